/*
 * Puts the scenery together from three merged meshes, built once, and from palms, which stay
 * separate objects because they sway. Places are given as a bearing and a share of the way between
 * two lines, which OnMeadow, OnGrassEdge, OnBeach and OnPath turn into points. Each merged mesh
 * draws from a generator with its own fixed seed, so its layout repeats, but adding or reordering
 * a prop changes those that follow it in that mesh.
 */
namespace Tidekeep.Content;

/// <summary>Where everything grows and lies. Enemies walk through it all, so on the island it is low or thin.</summary>
internal static class Scenery
{
    /// <summary>
    /// Both Build and BuildIslets test this, so palms grow just where there is a bank of sand and
    /// grass; narrower islets are bare rocks.
    /// </summary>
    private const float PalmIsletRadius = 2;

    private static readonly Material Shadowless = new() { CastsShadow = false };
    private static readonly Mesh Floor = BuildFloor();
    private static readonly Mesh Boulders = BuildBoulders();
    private static readonly Mesh Islets = BuildIslets();

    /// <summary>
    /// Bearings 8 and 19, and 139 and 150, make pairs of a large palm and a small one.
    /// </summary>
    private static readonly (float Bearing, float Size)[] Palms =
        [(8, 1), (19, 0.74f), (68, 0.92f), (139, 1.05f), (150, 0.78f), (196, 0.9f)];

    public static SceneObject Build() => new SceneObject("Scenery")
        .With(new Shape(Floor, Shadowless), new Shape(Boulders), new Shape(Islets, Shadowless))
        .With([.. Palms.Select(palm => Palm.Build(OnGrassEdge(palm.Bearing, inland: 0.45f), palm.Bearing, palm.Size))])
        .With([.. Terrain.Islets.Where(islet => islet.Radius >= PalmIsletRadius).SelectMany(PalmsOn)]);

    private static Mesh BuildFloor()
    {
        var random = new Random(5);
        var mesh = new MeshBuilder().Add(Ground.Build());
        AddPath(mesh, random);
        Scatter(Props.Tuft, 44, OnMeadow);
        Scatter(Props.Flowers, 18, OnMeadow);
        Scatter(Props.Starfish, 5, OnBeach);
        Scatter(Props.Conch, 11, OnBeach);
        return mesh.Build();

        // Each gets a slice of the circle, which keeps them off the path and from piling up.
        void Scatter(Func<Random, Mesh> prop, int count, Func<float, float, Vector3> place)
        {
            for (var i = 0; i < count; i++)
            {
                // Leaves out 18 degrees on either side of the door, more than the 7 by which the
                // path swings. With 44 tufts a slice is 324 / 44, about 7.4 degrees.
                var bearing = TowerModel.DoorBearing + float.Lerp(18, 342, (i + random.NextSingle()) / count);
                mesh.Put(prop, random, place(bearing, random.Range(0.15f, 0.9f)), random.Range(0.85f, 1.2f));
            }
        }
    }

    private static void AddPath(MeshBuilder mesh, Random random)
    {
        var earth = Color.Lerp(Palette.WetSand, Palette.Sand, 0.5f);
        var way = Carpentry.Along(steps: 9, OnPath);
        // The disc round the tower and the path lie at one height and overlap, which doesn't show
        // as they share a colour.
        mesh.Add(Props.Disc(earth, 11, Site.TowerRadius + 0.62f), Space.Up * 0.01f).Band(_ => earth, Verge(-1), Verge(1));
        // Leaves out both ends, where a stone would run under the wall or over the edge of the
        // turf.
        foreach (var at in way[1..^1])
        {
            var flagstone = Props.Disc(Palette.Ivory.Darker(random.Range(0.04f, 0.14f)), 5, 0.23f);
            mesh.Put(_ => flagstone, random, at + random.InsideDisc(0.2f) + Space.Up * 0.02f);
        }

        // Widening along x works because the door's bearing of -90 makes the path run along z.
        // Turn the door and this must turn too.
        Vector3[] Verge(int side) => Array.ConvertAll(way, at => at + Vector3.UnitX * (side * random.Range(0.45f, 0.6f)));
    }

    /// <summary>
    /// The sine is 0 at both ends, so the path starts and ends straight out from the door. At a
    /// share of 0.25 it is 7 degrees to one side, at 0.75 as far to the other.
    /// </summary>
    private static Vector3 OnPath(float share) => Space.OnCircle(
        TowerModel.DoorBearing + 7 * MathF.Sin(share * MathF.Tau),
        float.Lerp(Site.TowerRadius, Terrain.GrassLine(TowerModel.DoorBearing), share),
        height: 0.01f);

    private static Mesh BuildBoulders()
    {
        var random = new Random(8);
        var mesh = new MeshBuilder();
        // The bearings in these lists keep at least 30 degrees from the door, which is at 270.
        foreach (var bearing in new[] { 38, 104, 172, 232, 322 })
            mesh.AddRocks(random, OnBeach(bearing, random.Range(0.55f, 1)), random.Range(0.42f, 0.6f));
        foreach (var bearing in new[] { 13, 56, 88, 144, 203, 238, 314 })
            mesh.Put(Props.Bush, random, OnGrassEdge(bearing, inland: 0.6f), random.Range(0.75f, 0.95f));
        foreach (var bearing in new[] { 78, 212, 300 })
            mesh.Put(Props.Driftwood, random, OnBeach(bearing, 0.45f));
        return mesh.Build();
    }

    private static Mesh BuildIslets()
    {
        var random = new Random(13);
        var mesh = new MeshBuilder();
        foreach (var islet in Terrain.Islets)
        {
            // Heights below are measured from the water, not from the tower's foot.
            var (centre, radius) = (islet.Centre with { Y = Site.WaterLevel }, islet.Radius);
            if (radius < PalmIsletRadius)
            {
                mesh.AddRocks(random, centre, radius * 1.15f, steepness: 1.5f);
                continue;
            }

            // The sand begins under water and breaks the surface near the islet's radius: at about
            // 2.77 for one of 2.9. The grass starts a little lower and wider than the sand's top,
            // which hides the seam.
            mesh.Add(Primitives.Lathe(Palette.Sand, 11, (radius + 0.6f, -0.25f), (radius * 0.6f, 0.35f)), centre)
                .Add(Primitives.Lathe(Palette.Grass, 7, (radius * 0.64f, 0.3f), (radius * 0.56f, 0.5f), (0, 0.7f)), centre)
                .Put(Props.Bush, random, centre + Space.OnCircle(islet.Bearing + 150, radius * 0.35f, 0.5f), 1.3f)
                .AddRocks(random, centre + Space.OnCircle(islet.Bearing + 80, radius * 0.7f), radius * 0.4f, steepness: 1.5f);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The two lean 190 degrees apart, so their crowns part.
    /// </summary>
    private static SceneObject[] PalmsOn(Islet islet) =>
    [
        Palm.Build(islet.Centre + Space.OnCircle(islet.Bearing - 90, 0.7f), islet.Bearing - 90, islet.Radius * 0.36f),
        Palm.Build(islet.Centre, islet.Bearing + 100, islet.Radius * 0.27f),
    ];

    /// <summary>
    /// The root moves points outward, where there is more ground to cover: a share of 0.25 lands
    /// half way to the grass line.
    /// </summary>
    private static Vector3 OnMeadow(float bearing, float share) =>
        Space.OnCircle(bearing, float.Lerp(Site.TowerRadius + 0.5f, Terrain.GrassLine(bearing), MathF.Sqrt(share)));

    private static Vector3 OnGrassEdge(float bearing, float inland) =>
        Space.OnCircle(bearing, Terrain.GrassLine(bearing) - inland);

    /// <summary>
    /// Starts 0.3 beyond the grass, clear of the turf's edge, which is 0.16 wide. The beach slopes,
    /// so the height is looked up.
    /// </summary>
    private static Vector3 OnBeach(float bearing, float share) => Terrain.OnGround(
        Space.OnCircle(bearing, float.Lerp(Terrain.GrassLine(bearing) + 0.3f, Terrain.ShoreLine(bearing), share)));

    extension(MeshBuilder mesh)
    {
        // The prop makes its draws before the yaw is drawn.
        private MeshBuilder Put(Func<Random, Mesh> prop, Random random, Vector3 at, float size = 1, float steepness = 1) =>
            mesh.Add(prop(random), at, Space.Turn(yaw: random.Range(0, 360)), new Vector3(size, size * steepness, size));

        // The second rock is 1.1 sizes away and about 0.55 as large, so it leans into the first.
        private MeshBuilder AddRocks(Random random, Vector3 at, float size, float steepness = 0.9f) => mesh
            .Put(Props.Rock, random, at, size, steepness)
            .Put(Props.Rock, random, at + Space.OnCircle(random.Range(0, 360), size * 1.1f), size * 0.55f, steepness);
    }
}
