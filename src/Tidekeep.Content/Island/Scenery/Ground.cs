/*
 * Lays the ground as nested rings from the middle outward. Build keeps the last ring in a local,
 * and Extend stitches the next one to it, so the calls must run from the innermost ring to the
 * outermost. Radii and heights come from the same Terrain lines as its height field, which keeps
 * the facets close to the ground that props are set on.
 */
namespace Tidekeep.Content;

/// <summary>The facets of the grass and the beach, laid in rings that follow the lines of the <see cref="Terrain"/>.</summary>
internal static class Ground
{
    private const int Sectors = 60;
    private const int MeadowSectors = 20;

    private static readonly Color Turf = Color.Hex(0x58A843);
    private static readonly Color SunnyGrass = Color.Hex(0xA6DA58);
    private static readonly Color LushGrass = Color.Hex(0x68BE4E);

    public static Mesh Build()
    {
        var random = new Random(3);
        var mesh = new MeshBuilder();
        // A single point at the centre, from which the first Extend fans out.
        var ring = Ring(1, _ => 0);

        Extend(Meadow(0.32f, MeadowSectors / 2), Grass);
        Extend(Meadow(0.5f, MeadowSectors), Grass);
        Extend(Meadow(0.68f, MeadowSectors + 6), Grass);
        Extend(Meadow(0.86f, MeadowSectors + 14), Grass);
        Extend(Ring(Sectors, Terrain.GrassLine), Grass);
        Extend(Beach(0), _ => Turf.Mottled(random, 0.04f));
        Extend(Beach(0.4f), Sand);
        Extend(Beach(0.74f), Sand);
        // A share above 1 runs past the waterline: the height is -0.14 - 0.31 * 1.15, about -0.5,
        // so the mesh ends just under the water at -0.45.
        Extend(Beach(1.15f), _ => Palette.WetSand.Mottled(random, 0.012f));
        return mesh.Build();

        Vector3[] Meadow(float share, int sectors) =>
            Ring(sectors, bearing => Terrain.GrassLine(bearing) * share + random.Range(-0.3f, 0.3f));

        Color Sand(Vector3 at) => Palette.Sand.Mottled(random, 0.018f);

        Color Grass(Vector3 at)
        {
            // The sign picks the tint and the size its strength: 0.5 lies half way to SunnyGrass,
            // -0.5 half way to LushGrass.
            var patch = MathF.Sin(at.X * 0.6f + 1) * MathF.Cos(at.Z * 0.7f) * 0.8f + random.Range(-0.35f, 0.35f);
            return Color.Lerp(Palette.Grass, patch > 0 ? SunnyGrass : LushGrass, Math.Abs(patch));
        }

        void Extend(Vector3[] outer, Func<Vector3, Color> colorAt)
        {
            Stitch(mesh, ring, outer, colorAt);
            ring = outer;
        }
    }

    /// <summary>A line along the beach: 0 runs below the turf, 1 is the waterline.</summary>
    private static Vector3[] Beach(float share) => Ring(
        Sectors,
        bearing => float.Lerp(Terrain.GrassLine(bearing) + Terrain.TurfEdgeWidth, Terrain.ShoreLine(bearing), share),
        float.Lerp(Terrain.BeachTop, Site.WaterLevel, share));

    private static Vector3[] Ring(int sectors, Func<float, float> radiusAt, float height = 0) =>
        [.. Enumerable.Range(0, sectors).Select(i => 360f * i / sectors).Select(at => Space.OnCircle(at, radiusAt(at), height))];

    /// <summary>Joins two rings with triangles, always advancing along the one that lags.</summary>
    private static void Stitch(MeshBuilder mesh, Vector3[] inner, Vector3[] outer, Func<Vector3, Color> colorAt)
    {
        // Takes one step per point of either ring, so 10 points inside 20 give 30 triangles, and
        // the modulo closes the loop. Comparing the middles of the steps ahead keeps either index
        // from passing its length.
        for (int i = 0, o = 0; i < inner.Length || o < outer.Length;)
        {
            var (a, b) = (outer[o % outer.Length], inner[i % inner.Length]);
            var innerLags = (i + 0.5f) / inner.Length < (o + 0.5f) / outer.Length;
            var c = innerLags ? inner[++i % inner.Length] : outer[++o % outer.Length];
            mesh.Face(colorAt((a + b + c) / 3), a, b, c);
        }
    }
}
