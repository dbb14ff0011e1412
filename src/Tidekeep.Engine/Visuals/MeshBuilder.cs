namespace Tidekeep.Engine;

/// <summary>Collects flat-shaded faces into a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Adds a convex face whose corners run clockwise as seen from outside. A face without area is skipped.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.LengthSquared() < 1e-14f)
            return this;

        var first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(new Vertex(corner, Vector3.Normalize(normal), color));
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds a copy of another mesh, scaled, then turned, then moved. A negative scale mirrors it.</summary>
    public MeshBuilder Add(Mesh part, Vector3 at = default, Quaternion? turn = null, Vector3? scale = null)
    {
        var (rotation, size) = (turn ?? Quaternion.Identity, scale ?? Vector3.One);
        var first = vertices.Count;
        foreach (var vertex in part.Vertices)
        {
            vertices.Add(new Vertex(
                at + Vector3.Transform(vertex.Position * size, rotation),
                Vector3.Transform(vertex.Normal / size, rotation).Normalized(),
                vertex.Color));
        }

        var isMirrored = size.X * size.Y * size.Z < 0;
        for (var i = 0; i < part.Indices.Length; i++)
            indices.Add(first + part.Indices[isMirrored ? part.Indices.Length - 1 - i : i]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
