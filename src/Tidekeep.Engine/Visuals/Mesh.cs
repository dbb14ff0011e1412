namespace Tidekeep.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Coloured triangles. Build a mesh once and share it: all shapes that use it are drawn in one go.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The diagonal of the bounding box.</summary>
    public float Size { get; } = vertices.Length == 0
        ? 0
        : Vector3.Distance(
            vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
            vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));
}
