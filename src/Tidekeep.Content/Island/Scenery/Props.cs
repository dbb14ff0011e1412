/*
 * Makes small meshes whose shapes and tints vary with the Random handed in. The caller owns that
 * generator and goes on drawing from it, so one more draw in here shifts whatever is made after
 * it. Rocks and bushes are built from Lump, flowers from Disc, and tufts and starfish from facets
 * turned about the origin.
 */
namespace Tidekeep.Content;

/// <summary>The small things that lie about. Each stands on its origin, and no two are quite alike.</summary>
internal static class Props
{
    /// <summary>
    /// Ivory stands twice to make it likelier than the other colours.
    /// </summary>
    private static readonly Color[] Petals = [Palette.Ivory, Palette.Ivory, Color.Hex(0xFFE45C), Color.Hex(0xFFB3CF)];
    private static readonly Color Bleached = Color.Hex(0xC2A183);
    private static readonly Color Shell = Color.Hex(0xFFC9BD);

    /// <summary>About two units wide and one high, with a foot that reaches below the ground.</summary>
    public static Mesh Rock(Random random) => Lump(Palette.Rock.Mottled(random, 0.08f), random);

    /// <summary>
    /// The small lump's centre is 0.45 from the big one's, less than their reaches together, so
    /// they merge into one bush.
    /// </summary>
    public static Mesh Bush(Random random) => new MeshBuilder()
        .Add(Lump(Palette.Leaf.Lighter(0.04f), random), scale: new(0.45f, 0.5f, 0.45f))
        .Add(Lump(Color.Lerp(Palette.Leaf, Palette.Grass, 0.4f), random), new(0.42f, 0, 0.15f), scale: new(0.32f))
        .Build();

    public static Mesh Tuft(Random random)
    {
        var mesh = new MeshBuilder();
        var color = Color.Lerp(Palette.Leaf, Palette.Grass, random.Range(0.2f, 0.6f));
        for (var bearing = 0; bearing < 360; bearing += 120)
        {
            var tip = Space.OnCircle(bearing, 0.17f, random.Range(0.2f, 0.34f));
            // A blade's foot spans 140 degrees while blades are 120 apart, so neighbours overlap
            // at the ground.
            mesh.Sheet(color, Space.OnCircle(bearing - 70, 0.08f), tip, Space.OnCircle(bearing + 70, 0.08f));
        }

        return mesh.Build();
    }

    public static Mesh Flowers(Random random)
    {
        var mesh = new MeshBuilder();
        var color = random.Pick(Petals);
        for (var bearing = 0; bearing < 360; bearing += 120)
        {
            var head = Space.OnCircle(bearing, random.Range(0.14f, 0.34f), 0.08f);
            // The gold heart is raised by 0.015 to keep it from flickering against the petals.
            mesh.Add(Disc(color, 5, 0.1f), head).Add(Disc(Palette.Gold, 3, 0.045f), head + Space.Up * 0.015f);
        }

        return mesh.Build();
    }

    public static Mesh Starfish(Random random)
    {
        var mesh = new MeshBuilder();
        var color = Color.Hex(0xFFA26B).Mottled(random, 0.04f);
        for (var bearing = 0; bearing < 360; bearing += 72)
        {
            // Arms are 72 degrees apart, so the left corner of one is the right corner of the next
            // and no gap opens between them.
            var (left, right) = (Space.OnCircle(bearing + 36, 0.09f, 0.03f), Space.OnCircle(bearing - 36, 0.09f, 0.03f));
            mesh.Face(color, Space.Up * 0.07f, left, Space.OnCircle(bearing, 0.23f, 0.03f), right);
        }

        return mesh.Build();
    }

    public static Mesh Conch(Random random) =>
        Solids.Tube(Color.Lerp(Shell, Palette.Ivory, random.NextSingle()), 5, (0, 0.05f, -0.1f, 0.1f), (0, 0.03f, 0.16f, 0));

    public static Mesh Driftwood(Random random) => new MeshBuilder()
        .Spar(Bleached.Mottled(random, 0.08f), new(-0.6f, 0.06f, 0), new(0.6f, 0.08f, 0), 0.12f, taper: 0.65f, sides: 5)
        .Spar(Bleached, new(0, 0.08f, 0), new(0.42f, 0.2f, 0.32f), 0.07f, taper: 0.5f)
        .Build();

    /// <summary>A flat polygon that faces up.</summary>
    public static Mesh Disc(Color color, int sides, float radius) => Solids.Dot(color, sides, radius).Turned(pitch: -90);

    private static Mesh Lump(Color color, Random random)
    {
        const int Sides = 6;
        // Drawn once and shared by the three outlines, so that a corner which juts out does so
        // from foot to top.
        var reach = Enumerable.Range(0, Sides).Select(_ => random.Range(0.8f, 1.15f)).ToArray();
        var lean = random.InsideDisc(0.22f);
        return Primitives.Loft(color, Outline(1, -0.3f), Outline(0.92f, 0.5f), Outline(0.48f, 0.95f));

        // The shift grows with height, so the lump leans while staying over its origin. The last
        // term tilts the outline by 0.22 at most, which still leaves the foot, at -0.3, below the
        // ground.
        Vector3[] Outline(float radius, float y) =>
            [.. Primitives.Circle(Sides, radius).Select((at, i) => at * reach[i] + lean * y + Space.Up * (y + at.X * lean.X))];
    }
}
