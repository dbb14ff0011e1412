namespace Tidekeep.Engine;

/// <summary>The solids that models are put together from. Round ones stand on the origin, along y.</summary>
public static class Primitives
{
    /// <summary>A box about the origin. Its top may be narrower than its bottom.</summary>
    public static Mesh Box(Color color, float width, float height, float depth, float taper = 1)
    {
        var low = new Vector3(width, -height, depth) / 2;
        var high = new Vector3(width * taper, height, depth * taper) / 2;
        return Loft(color, Corners(low), Corners(high));

        static Vector3[] Corners(Vector3 c) => [c, c with { X = -c.X }, c with { X = -c.X, Z = -c.Z }, c with { Z = -c.Z }];
    }

    public static Mesh Prism(Color color, int sides, float radius, float height) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    public static Mesh Cone(Color color, int sides, float radius, float height) => Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>A faceted ball about the origin.</summary>
    public static Mesh Sphere(Color color, float radius, int sides = 8, int bands = 5) =>
        Lathe(color, sides, [.. Enumerable.Range(0, bands + 1)
            .Select(band => MathF.SinCos(MathF.PI * band / bands))
            .Select(angle => (radius * Math.Max(angle.Sin, 0), -radius * angle.Cos))]);

    /// <summary>Turns a profile, given from bottom to top, about the y axis.</summary>
    public static Mesh Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(sides, point.Radius, point.Y))]);

    /// <summary>Skins a stack of convex outlines and closes its ends. Seen from the last, each runs counterclockwise.</summary>
    public static Mesh Loft(Color color, params Vector3[][] outlines) => Loft([.. outlines.Select(outline => (color, outline))]);

    /// <summary>A loft whose every band takes the colour of the outline that ends it.</summary>
    public static Mesh Loft(params (Color Color, Vector3[] Outline)[] rings)
    {
        var (first, last) = (rings[0], rings[^1]);
        var mesh = new MeshBuilder().Face(first.Color, first.Outline).Face(last.Color, [.. Enumerable.Reverse(last.Outline)]);
        foreach (var ((_, low), (color, high)) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                if (high[i].DistanceTo(high[next]) < 1e-5f)
                    mesh.Face(color, low[i], high[i], low[next]);
                else if (low[i].DistanceTo(low[next]) < 1e-5f)
                    mesh.Face(color, low[i], high[i], high[next]);
                else
                    mesh.Face(color, low[i], high[i], high[next], low[next]);
            }
        }

        return mesh.Build();
    }

    /// <summary>A regular polygon with a flat side, not a corner, toward +x.</summary>
    public static Vector3[] Circle(int sides, float radius, float y = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => Space.OnCircle(360 * (i + 0.5f) / sides, radius, y))];
}
