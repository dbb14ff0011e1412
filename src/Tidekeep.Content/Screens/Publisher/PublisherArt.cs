/*
 * Draws the pictures for the adverts and the settings panel as layered vector shapes, later ones
 * covering earlier ones. They are built once and shared. Inked gives a shape its dark outline, and
 * shapes made directly have none or set their own.
 */
namespace Tidekeep.Content;

/// <summary>The pictures of the publisher's screens.</summary>
internal static class PublisherArt
{
    public static readonly IconSprite Shield = new(
        new("M50 9Q66 21 85 21Q88 73 50 92Q12 73 15 21Q34 21 50 9Z", Color.White, Theme.Ink, 8),
        new("M34 50L46 62L67 38", Color.Clear, Theme.Green, 11));

    public static readonly IconSprite Chevron = new(new IconShape("M22 36L50 64L78 36", Color.Clear, Theme.Slate, 16));

    /// <summary>The tower on its island.</summary>
    public static readonly IconSprite Keep = new(
        Inked("M5 90Q14 74 50 73Q86 74 95 90Q50 99 5 90Z", Palette.Sand),
        new("M21 81Q50 68 79 81Q50 90 21 81Z", Palette.Grass),
        Inked("M50 28V4", Color.Clear),
        Inked("M50 5Q60 3 69 10Q60 16 50 16Z", Palette.Gold),
        Inked("M37 42H63L66 80Q50 85 34 80Z", Palette.Stone),
        new("M56 43H62L65 79L57 81Z", Palette.Stone.Darker(0.14f)),
        Inked("M30 23H39V29H45.5V23H54.5V29H61V23H70V38L64 44H36L30 38Z", Palette.Ivory),
        Inked("M44 44H56V59L50 55L44 59Z", Palette.Blue),
        Inked("M44 82V72A6 6 0 0 1 56 72V82Z", Palette.DarkWood));

    /// <summary>
    /// The mast has a clear fill, so only its ink line shows, and the sail and hull drawn later
    /// cover most of it.
    /// </summary>
    public static readonly IconSprite Boat = new(
        Inked("M50 70V12", Color.Clear, 5),
        Inked("M28 20H72Q82 40 72 58H28Q38 40 28 20Z", Palette.Red, 5),
        Inked("M8 62Q50 76 92 62Q86 88 70 88H30Q14 88 8 62Z", Palette.Wood, 5));

    public static readonly IconSprite Cloud =
        new(new IconShape("M20 68A14 14 0 0 1 22 40A22 22 0 0 1 63 36A17 17 0 1 1 76 68Z", Color.White));

    /// <summary>
    /// Each T mirrors the control point before it, so the wave goes up, down and up again.
    /// </summary>
    public static readonly IconSprite Ripple =
        new(new IconShape("M8 52Q22 38 36 52T64 52T92 52", Color.Clear, Color.White.Faded(0.6f), 8));

    /// <summary>
    /// The width scales with the picture. The boat passes 5, which at a size of 72 gives a line of
    /// 3.6, where 2.4 would give 1.7.
    /// </summary>
    private static IconShape Inked(string path, Color fill, float width = 2.4f) => new(path, fill, Theme.Ink, width);
}
