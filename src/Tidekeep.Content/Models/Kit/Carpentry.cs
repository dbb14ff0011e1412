namespace Tidekeep.Content;

/// <summary>Parts that are easier to place by their corners than by a position and a turn.</summary>
internal static class Carpentry
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A face that shows from both sides: cloth, a leaf.</summary>
        public MeshBuilder Sheet(Color color, params Vector3[] corners) =>
            mesh.Face(color, corners).Face(color, [.. Enumerable.Reverse(corners)]);

        /// <summary>A pole between two points, whose far end is <paramref name="taper"/> times as thick.</summary>
        public MeshBuilder Spar(Color color, Vector3 from, Vector3 to, float radius, float taper = 1, int sides = 4) => mesh.Add(
            Primitives.Lathe(color, sides, (radius, 0), (radius * taper, from.DistanceTo(to))),
            from,
            Space.Look(to - from) * Space.Turn(pitch: 90));

        /// <summary>Fills the band between two lines of equal length. It faces whoever sees them run to the right.</summary>
        public MeshBuilder Band(Func<int, Color> colorOf, Vector3[] low, Vector3[] high)
        {
            for (var i = 0; i < low.Length - 1; i++)
                mesh.Face(colorOf(i), low[i], high[i], high[i + 1], low[i + 1]);
            return mesh;
        }

        /// <summary>A block that curves round the y axis, between two bearings. It has no underside.</summary>
        public MeshBuilder Arch(Color color, (float From, float To) degrees, (float In, float Out) radius, (float Low, float High) y,
            int steps = 1)
        {
            Vector3[][] edges = [Edge(radius.Out, y.Low), Edge(radius.Out, y.High), Edge(radius.In, y.High), Edge(radius.In, y.Low)];
            foreach (var (low, high) in edges.Zip(edges.Skip(1)))
                mesh.Band(_ => color, low, high);
            return mesh.Face(color, [.. edges.Select(edge => edge[0]).Reverse()]).Face(color, [.. edges.Select(edge => edge[^1])]);

            Vector3[] Edge(float distance, float height) => Arc(degrees, distance, height, steps);
        }
    }

    /// <summary>Points along a horizontal circle, both ends included.</summary>
    public static Vector3[] Arc((float From, float To) degrees, float radius, float y, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Space.OnCircle(float.Lerp(degrees.From, degrees.To, (float)i / steps), radius, y))];

    /// <summary>The same colour, a little lighter or darker, so that neighbouring faces stand apart.</summary>
    public static Color Mottled(this Color color, Random random, float amount) =>
        color.Darker(random.Range(-amount, amount));
}
