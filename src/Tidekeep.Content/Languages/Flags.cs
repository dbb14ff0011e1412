/*
 * Draws flags as layered vector icons on a shared rectangle of cloth. Flag paints the field, then
 * the charges in the order given, and the inked outline last, so that it covers the edges where
 * charges meet the border.
 */
namespace Tidekeep.Content;

internal static class Flags
{
    private const string Cloth = "M5 20H95V80H5Z";

    /// <summary>
    /// The colours must stay above the flags, whose initialisers read them.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xE0313A);
    private static readonly Color Blue = Color.Hex(0x24479E);
    private static readonly Color Yellow = Color.Hex(0xFFCB2B);

    /// <summary>
    /// Order matters: each red cross is narrower than the white one painted just before it, which
    /// is left showing as its edging.
    /// </summary>
    public static readonly IconSprite Britain = Flag(Blue,
        new("M5 20H15L95 73V80H85L5 27ZM85 20H95V27L15 80H5V73Z", Color.White),
        new("M5 20H9L95 77.3V80H91L5 22.7ZM91 20H95V22.7L9 80H5V77.3Z", Red),
        new("M40 20H60V40H95V60H60V80H40V60H5V40H40Z", Color.White),
        new("M44 20H56V44H95V56H56V80H44V56H5V44H44Z", Red));

    public static readonly IconSprite France = Flag(Color.White, new("M5 20H35V80H5Z", Blue), new("M65 20H95V80H65Z", Red));

    public static readonly IconSprite Germany =
        Flag(Red, new("M5 20H95V40H5Z", Color.Hex(0x17171C)), new("M5 60H95V80H5Z", Yellow));

    public static readonly IconSprite Spain = Flag(Red,
        new("M5 35H95V65H5Z", Yellow),
        new("M26 45H39V53A6.5 6.5 0 0 1 26 53ZM27 43L26 39L30 41L32.5 38L35 41L39 39L38 43Z", Red));

    private static IconSprite Flag(Color field, params IconShape[] charges) =>
        new([new(Cloth, field), .. charges, new(Cloth, Color.Clear, Theme.Ink, 5)]);
}
