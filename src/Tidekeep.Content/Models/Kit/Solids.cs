namespace Tidekeep.Content;

/// <summary>Shapes beyond the <see cref="Primitives"/>, all sparing with triangles.</summary>
internal static class Solids
{
    /// <summary>A lathe whose every band takes the colour of the point that ends it.</summary>
    public static Mesh Banded(int sides, params (Color Color, float Radius, float Y)[] profile) =>
        Primitives.Loft([.. profile.Select(point => (point.Color, Primitives.Circle(sides, point.Radius, point.Y)))]);

    /// <summary>A tube along a path; a radius of 0 makes a point.</summary>
    public static Mesh Tube(Color color, int sides, params (float X, float Y, float Z, float Radius)[] path) =>
        Tube(color, color, sides, path);

    /// <summary>A tube whose last stretch has a colour of its own.</summary>
    public static Mesh Tube(Color color, Color tip, int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = Array.ConvertAll(path, point => new Vector3(point.X, point.Y, point.Z));
        var rings = new (Color, Vector3[])[path.Length];
        var (turn, last) = (Quaternion.Identity, path.Length - 1);
        for (var i = 0; i <= last; i++)
        {
            // Each ring is tipped from the one before by the shortest way, which keeps the tube from twisting.
            var way = points[Math.Max(i - 1, 0)].DirectionTo(points[i]) + points[i].DirectionTo(points[Math.Min(i + 1, last)]);
            turn = Tipping(Vector3.Transform(Space.Up, turn), way.Normalized()) * turn;
            var ring = Primitives.Circle(sides, path[i].Radius);
            rings[i] = (i == last ? tip : color, Array.ConvertAll(ring, corner => points[i] + Vector3.Transform(corner, turn)));
        }

        return Primitives.Loft(rings);
    }

    /// <summary>One face that looks along +z. Its convex outline runs counterclockwise, with x to the right and y up.</summary>
    public static Mesh Patch(Color color, params (float X, float Y)[] outline) =>
        new MeshBuilder().Face(color, Outline(outline, 0)).Build();

    /// <summary>A round <see cref="Patch"/>.</summary>
    public static Mesh Dot(Color color, int sides, float radius) =>
        new MeshBuilder().Face(color, Primitives.Circle(sides, radius)).Build().Turned(pitch: -90);

    /// <summary>A <see cref="Patch"/> with thickness.</summary>
    public static Mesh Slab(Color color, float thickness, params (float X, float Y)[] outline) =>
        Primitives.Loft(color, Outline(outline, thickness / 2), Outline(outline, -thickness / 2));

    private static Vector3[] Outline((float X, float Y)[] outline, float z) =>
        Array.ConvertAll(outline, corner => new Vector3(corner.X, corner.Y, z));

    private static Quaternion Tipping(Vector3 from, Vector3 to) => (from + to).IsZero()
        ? Space.Turn(pitch: 180)
        : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
}
