using System.Runtime.InteropServices;

namespace Tidekeep;

/// <summary>
/// Lets neighbouring faces share their vertices, which more than halves the vertex shader's work. The look stays the same,
/// because a flat-shaded triangle takes its normal and colour from its last vertex alone.
/// </summary>
internal static class Welding
{
    public static Mesh Welded(this Mesh mesh)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<Vector3, int> byPosition = [];
        Dictionary<Vertex, int> leaders = [];
        HashSet<int> leading = [];

        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // Best is a corner that already has this face's look, next best one whose vertex no face relies on yet.
            var last = Array.FindIndex(corners, leaders.ContainsKey);
            if (last < 0)
                last = Math.Max(Array.FindIndex(corners, corner => !leading.Contains(At(corner))), 0);
            indices.AddRange(At(corners[(last + 1) % 3]), At(corners[(last + 2) % 3]), Lead(corners[last]));
        }

        return new Mesh([.. vertices], [.. indices]);

        int At(Vertex corner) =>
            byPosition.TryGetValue(corner.Position, out var index) ? index : byPosition[corner.Position] = Append(corner);

        int Lead(Vertex corner)
        {
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(leaders, corner, out var exists);
            if (!exists)
            {
                index = leading.Contains(At(corner)) ? Append(corner) : At(corner);
                vertices[index] = corner;
                leading.Add(index);
            }

            return index;
        }

        int Append(Vertex corner)
        {
            vertices.Add(corner);
            return vertices.Count - 1;
        }
    }
}
