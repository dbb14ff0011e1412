/*
 * Draws the icons as vector shapes, with coordinates in the form of SVG path data and y pointing
 * down. An IconSprite is a pile of shapes in which later ones cover earlier ones, so the order of
 * the arguments matters in nearly every icon. Fill, Solid, Line and Stroke at the end settle how a
 * path is painted, while Circle and Spiked write path text. Each icon is built once, when the
 * class is initialised, and then shared by the screens.
 */
namespace Tidekeep.Content;

/// <summary>The interface's pictures, drawn in a square of 100 with one dark outline.</summary>
public static class Icons
{
    /// <summary>
    /// Strokes are centred on their path, so a shape needs about half of this, 3.5, free around it
    /// to stay inside the square.
    /// </summary>
    private const float Edge = 7;

    /// <summary>
    /// The right half mirrors the left about x = 50 (20 becomes 80, 7 becomes 93), so a control
    /// point must be moved on both sides.
    /// </summary>
    private const string HeartPath = "M50 88C20 66 7 51 7 34C7 12 38 4 50 28C62 4 93 12 93 34C93 51 80 66 50 88Z";

    /// <summary>
    /// These colours must stay above the icons: static fields are set in written order, and an icon
    /// placed higher would read a colour not yet set.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xDCE6F2);
    private static readonly Color Wood = Color.Hex(0xC98A4B);
    private static readonly Color Glass = Color.Hex(0xBDEBFF);
    private static readonly Color Shine = Color.White.Faded(0.55f);

    /// <summary>
    /// Both bars share one path, so the dark underlay is laid beneath both at once. As two strokes,
    /// the second's underlay would cut through the first bar.
    /// </summary>
    public static readonly IconSprite Cross = new(Stroke("M24 24L76 76M76 24L24 76", Color.White, 18));
    public static readonly IconSprite Plus = new(Stroke("M50 16V84M16 50H84", Color.White, 18));
    public static readonly IconSprite Check = new(Stroke("M18 54L40 76L84 26", Theme.Green.Lighter(0.15f), 18));
    /// <summary>
    /// A Line rather than a Stroke, so it has no dark rim. Radius 44 and width 8 paint from 40 to
    /// 48, just inside the half-square of 50.
    /// </summary>
    public static readonly IconSprite Ring = new(Line(Circle(50, 50, 44), Color.White, 8));
    public static readonly IconSprite Faster =
        new(Solid("M8 18L50 50L8 82Z", Color.White), Solid("M50 18L92 50L50 82Z", Color.White));
    public static readonly IconSprite Upgrade = new(Solid("M50 6L90 50H68V92H32V50H10Z", Color.White));
    public static readonly IconSprite Lightning = new(Solid("M60 5L18 57H45L38 95L83 40H55Z", Theme.Gold));
    public static readonly IconSprite Heart = new(Solid(HeartPath, Theme.Red), Line("M21 36Q22 25 32 24", Shine, 7));
    public static readonly IconSprite EnemyHeart = new(Solid(HeartPath, Theme.Violet));
    public static readonly IconSprite Healing = new(Solid(HeartPath, Theme.Green), Line("M50 38V66M36 52H64", Color.White, 10));
    public static readonly IconSprite Star =
        new(Solid(Spiked(5, 47, 23), Theme.Orange), Fill(Spiked(5, 24, 12), Theme.Gold.Lighter(0.3f)));

    /// <summary>
    /// The rim reaches 43 + 3.5 = 46.5 from the centre, so it isn't clipped.
    /// </summary>
    public static readonly IconSprite Coin = new(
        Solid(Circle(50, 50, 43), Theme.Gold),
        Fill(Circle(50, 50, 28), Theme.Orange),
        Fill(Spiked(5, 22, 10), Theme.Gold.Lighter(0.5f)));

    /// <summary>
    /// The facets have no outline of their own. The last line repeats the path of the first fill,
    /// so the rim lies over the facets' edges and must change along with that fill.
    /// </summary>
    public static readonly IconSprite Gem = new(
        Fill("M27 14H73L94 40L50 92L6 40Z", Theme.Violet),
        Fill("M27 14H73L94 40H6Z", Theme.Violet.Lighter(0.35f)),
        Fill("M50 14L68 40H32Z", Theme.Violet.Lighter(0.75f)),
        Fill("M68 40H94L50 92Z", Theme.Violet.Darker(0.22f)),
        Line("M27 14H73L94 40L50 92L6 40Z", Theme.Ink, Edge));

    /// <summary>
    /// The shackle ends at y = 48 and the body starts at 44, so the body, drawn later, hides the
    /// open ends. Stroke returns two shapes, which is why such icons use a list with a spread.
    /// </summary>
    public static readonly IconSprite Lock = new([
        .. Stroke("M32 48V32A18 18 0 0 1 68 32V48", Steel, 9),
        Solid("M22 44H78Q84 44 84 50V86Q84 92 78 92H22Q16 92 16 86V50Q16 44 22 44Z", Theme.Gold),
        Line("M50 62V75", Theme.Ink, 11)]);

    /// <summary>
    /// Four crossing bars make eight teeth. Each reaches 38 from the centre, the diagonal ones too
    /// (27 across and 27 down), so 6 shows beyond the disc of 32. The disc is a Fill, because an
    /// outline would part it from the teeth.
    /// </summary>
    public static readonly IconSprite Gear = new([
        .. Stroke("M50 12V88M12 50H88M23 23L77 77M77 23L23 77", Color.White, 16),
        Fill(Circle(50, 50, 32), Color.White),
        Fill(Circle(50, 50, 14), Theme.Ink)]);

    /// <summary>
    /// The arrowhead follows the arc to cover its blunt end at (72, 24).
    /// </summary>
    public static readonly IconSprite Orbit = new([
        .. Stroke("M82 62A34 34 0 1 1 72 24", Color.White, 12),
        Solid("M90 8L92 44L56 40Z", Color.White),
        Solid(Circle(50, 52, 11), Theme.Gold)]);

    /// <summary>
    /// The guard is drawn last, across the place where blade and grip meet, and hides the joint.
    /// </summary>
    public static readonly IconSprite Sword = new([
        Solid("M92 8L88 30L44 72L28 56L70 12Z", Steel),
        .. Stroke("M30 70L14 86", Wood, 9),
        .. Stroke("M20 50L50 80", Theme.Gold, 9)]);

    /// <summary>
    /// Path texts can be joined with + because each begins with its own M and ends with Z. The eyes
    /// and nose are thus one shape.
    /// </summary>
    public static readonly IconSprite Skull = new(
        Solid("M50 8C24 8 10 24 10 45C10 58 17 66 28 70V90H72V70C83 66 90 58 90 45C90 24 76 8 50 8Z", Color.White),
        Fill(Circle(33, 47, 11) + Circle(67, 47, 11) + "M50 58L56 69H44Z", Theme.Ink),
        Line("M43 79V88M57 79V88", Theme.Ink, 5));

    public static readonly IconSprite Crown = new(
        Solid("M14 82L6 26L32 48L50 14L68 48L94 26L86 82Z", Theme.Gold),
        Fill(Circle(50, 63, 8), Theme.Red));

    public static readonly IconSprite Flag = new([
        Solid("M24 14C46 2 62 28 90 14V56C62 70 46 44 24 56Z", Theme.Red),
        .. Stroke("M20 10V90", Wood, 7)]);

    public static readonly IconSprite Target = new(
        Solid(Circle(50, 50, 43), Theme.Red),
        Fill(Circle(50, 50, 28), Color.White),
        Fill(Circle(50, 50, 14), Theme.Red));

    public static readonly IconSprite Die = new(
        Solid("M26 10H74Q90 10 90 26V74Q90 90 74 90H26Q10 90 10 74V26Q10 10 26 10Z", Color.White),
        Fill(Circle(31, 31, 8) + Circle(69, 31, 8) + Circle(31, 69, 8) + Circle(69, 69, 8), Theme.Ink),
        Fill(Circle(50, 50, 9), Theme.Red));

    /// <summary>
    /// The speed lines are plain Lines, so they stay lighter than the outlined arrow. The shaft
    /// ends under the head.
    /// </summary>
    public static readonly IconSprite SwiftArrow = new([
        Line("M10 48L36 22M52 90L78 64", Theme.Blue, 8),
        .. Stroke("M16 84L70 30", Wood, 8),
        Solid("M92 8L82 48L52 18Z", Steel)]);

    /// <summary>
    /// The three heads share one path, so their outlines are painted over all three fills.
    /// </summary>
    public static readonly IconSprite Volley = new([
        .. Stroke("M50 90V30M40 90L19 42M60 90L81 42", Wood, 6),
        Solid("M50 5L63 34H37ZM9 20L33 40L9 51ZM91 20L91 51L67 40Z", Steel)]);

    /// <summary>
    /// Stroke adds the same rim to a thin line as to a thick one: the string of 2.5 gets an
    /// underlay of 2.5 + 14 = 16.5. The bow, arrow and head then go over it.
    /// </summary>
    public static readonly IconSprite Bow = new([
        .. Stroke("M36 8L10 50L36 92", Color.White, 2.5f),
        .. Stroke("M36 8C74 22 74 78 36 92", Theme.Orange, 10),
        .. Stroke("M10 50H78", Color.White, 5),
        Solid("M98 50L75 64V36Z", Theme.Gold)]);

    public static readonly IconSprite Tower = new(
        Solid("M16 8H33V20H42V8H58V20H67V8H84V38L74 44L78 92H22L26 44L16 38Z", Steel),
        Fill("M39 92V72A11 11 0 0 1 61 72V92ZM45 36H55V52H45Z", Theme.Ink));

    /// <summary>
    /// The horns come first so that the shell covers their roots.
    /// </summary>
    public static readonly IconSprite Helmet = new(
        Solid("M24 46C6 42 3 22 9 8C14 22 22 26 32 26ZM76 46C94 42 97 22 91 8C86 22 78 26 68 26Z", Theme.Gold),
        Solid("M18 54C18 10 82 10 82 54V82L62 93H38L18 82Z", Theme.Blue),
        Fill("M28 50H72V63H57V86H43V63H28Z", Theme.Ink),
        Line("M50 25V42", Theme.Gold, 9));

    /// <summary>
    /// The coin calls IconShape directly because Solid would force the full Edge, where a rim of 5
    /// is used here.
    /// </summary>
    public static readonly IconSprite Purse = new(
        Solid("M38 30L28 8Q50 16 72 8L62 30C84 42 92 62 88 78Q84 92 68 92H32Q16 92 12 78C8 62 16 42 38 30Z", Wood),
        Line("M36 30H64", Theme.Ink, Edge),
        new IconShape(Circle(50, 64, 16), Theme.Gold, Theme.Ink, 5));

    public static readonly IconSprite Clock = new(Solid(Circle(50, 50, 42), Glass), Line("M50 26V52L68 62", Theme.Ink, 8));

    /// <summary>
    /// The wooden caps at 11 and 89 come last and cover the flat ends of the glass at 12 and 88.
    /// </summary>
    public static readonly IconSprite Hourglass = new([
        Solid("M24 12H76Q76 40 56 50Q76 60 76 88H24Q24 60 44 50Q24 40 24 12Z", Glass),
        Fill("M32 84Q36 68 50 62Q64 68 68 84Z", Theme.Orange),
        .. Stroke("M20 11H80M20 89H80", Wood, 6)]);

    public static readonly IconSprite Speaker = new(
        Solid("M8 36H26L52 14V86L26 64H8Z", Theme.Blue),
        Line("M66 36Q75 50 66 64M78 22Q99 50 78 78", Theme.Ink, 8));

    public static readonly IconSprite Note = new(
        Line("M38 74V24M84 66V14", Theme.Ink, 9),
        Solid("M38 20L84 9V27L38 38Z" + Circle(25, 77, 14) + Circle(71, 69, 14), Theme.Violet));

    public static readonly IconSprite Vibration = new(
        Solid("M36 10H64Q70 10 70 16V84Q70 90 64 90H36Q30 90 30 84V16Q30 10 36 10Z", Theme.Green),
        Line("M16 28L7 40L17 52L8 66M84 28L93 40L83 52L92 66", Theme.Ink, 6));

    /// <summary>
    /// The rotor, mast and skids come first, so the body hides where they join it.
    /// </summary>
    public static readonly IconSprite Helicopter = new([
        .. Stroke("M18 20H92M56 20V34M40 84H84M50 72V84M72 72V84", Steel, 3),
        Solid("M4 36H13L19 46H36Q42 32 60 32C82 32 95 46 95 58Q95 73 78 73H54Q42 73 36 59L9 55Z", Theme.Blue),
        Fill("M66 39Q84 42 88 56H66Z", Glass),
        Fill(Circle(52, 55, 7), Theme.Gold)]);

    public static readonly IconSprite Bomber = new(
        Solid("M50 26L96 42V56L50 54L4 56V42ZM50 74L72 84V93H28V84Z", Theme.Blue),
        Solid("M50 6C62 10 62 40 60 56L54 90H46L40 56C38 40 38 10 50 6Z", Steel),
        Fill(Circle(21, 47, 5) + Circle(79, 47, 5), Theme.Gold),
        Fill("M50 20Q56 24 55 36H45Q44 24 50 20Z", Theme.Navy));

    /// <summary>The tower on its island.</summary>
    public static readonly IconSprite Emblem = new(
        Fill(Circle(50, 50, 50), Theme.Blue.Lighter(0.55f)),
        Fill(Circle(74, 30, 9), Theme.Gold.Lighter(0.4f)),
        Fill("M14 76Q22 62 50 62Q78 62 86 76Z", Palette.Sand),
        Fill("M24 68Q34 59 50 59Q66 59 76 68Q50 73 24 68Z", Palette.Grass),
        new IconShape("M50 27V9L64 13L50 18", Theme.Gold, Theme.Ink, 1.8f),
        new IconShape("M35 24H41V28H47V24H53V28H59V24H65V36L61 39L63 66Q50 69 37 66L39 39L35 36Z", Color.White, Theme.Ink, 1.8f),
        Fill("M45 67V58A5 5 0 0 1 55 58V67ZM48 40H52V47H48Z", Theme.Ink),
        Fill("M6.5 74.6Q15 80 23 74Q32 81 41 75Q50 81 59 75Q68 81 77 74Q85 80 93.5 74.6A50 50 0 0 1 6.5 74.6Z",
            Color.Hex(0x3ED6D2)),
        Line(Circle(50, 50, 50), Theme.Ink, 2.6f));

    private static IconShape Fill(string path, Color color) => new(path, color);

    private static IconShape Solid(string path, Color color) => new(path, color, Theme.Ink, Edge);

    /// <summary>
    /// The clear fill matters for open paths, which would otherwise be filled as though closed.
    /// </summary>
    private static IconShape Line(string path, Color color, float width) => new(path, Color.Clear, color, width);

    /// <summary>A line with the outline round it.</summary>
    private static IconShape[] Stroke(string path, Color color, float width) =>
        [Line(path, Theme.Ink, width + 2 * Edge), Line(path, color, width)];

    /// <summary>
    /// Two half-turns, because an arc that ends where it starts draws nothing. Circle(50, 50, 44)
    /// gives "M6 50a44 44 0 1 0 88 0a44 44 0 1 0 -88 0Z": from the left edge to the right and back.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>
    /// Walks round 2 × points corners, outer at even steps and inner at odd ones. With 5 points
    /// that is 10 corners, 36 degrees apart, starting at -90. The centre is (50, 52), not the
    /// middle of the square, so a disc meant to match a star needs the same shift.
    /// </summary>
    private static string Spiked(int points, float outer, float inner) => "M" + string.Join('L', Enumerable.Range(0, 2 * points)
        .Select(i => Space.OnCircle(180f * i / points - 90, i % 2 == 0 ? outer : inner))
        .Select(corner => $"{50 + corner.X:f1} {52 + corner.Z:f1}")) + "Z";
}
