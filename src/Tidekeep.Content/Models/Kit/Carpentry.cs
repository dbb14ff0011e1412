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
        public MeshBuilder Spar(Color color, Vector3 from, Vector3 to, float radius, float taper = 1, int sides = 4) =>
            mesh.Add(Solids.Tube(color, sides, (from.X, from.Y, from.Z, radius), (to.X, to.Y, to.Z, radius * taper)));

        /// <summary>Fills the band between two lines of equal length. It faces whoever sees them run to the right.</summary>
        public MeshBuilder Band(Func<int, Color> colorOf, Vector3[] low, Vector3[] high)
        {
            for (var i = 0; i < low.Length - 1; i++)
                mesh.Face(colorOf(i), low[i], high[i], high[i + 1], low[i + 1]);
            return mesh;
        }

        /// <summary>A block that curves round the y axis, between two bearings. It has no underside.</summary>
        public MeshBuilder Kerb(
            Color color, (float From, float To) degrees, (float In, float Out) radius, (float Low, float High) y, int steps = 1)
        {
            Vector3[][] edges =
            [
                Arc(degrees, radius.Out, y.Low, steps), Arc(degrees, radius.Out, y.High, steps),
                Arc(degrees, radius.In, y.High, steps), Arc(degrees, radius.In, y.Low, steps),
            ];
            foreach (var (low, high) in edges.Zip(edges.Skip(1)))
                mesh.Band(_ => color, low, high);
            return mesh
                .Face(color, [.. edges.Select(edge => edge[0]).Reverse()])
                .Face(color, [.. edges.Select(edge => edge[^1])]);
        }
    }

    /// <summary>A flat stripe that curves round the y axis and faces up.</summary>
    public static Mesh Stripe(Color color, (float From, float To) degrees, float inner, float outer, int steps) =>
        new MeshBuilder().Band(_ => color, Arc(degrees, outer, 0, steps), Arc(degrees, inner, 0, steps)).Build();

    /// <summary>Points along a horizontal circle, both ends included.</summary>
    public static Vector3[] Arc((float From, float To) degrees, float radius, float y, int steps) =>
        Along(steps, share => Space.OnCircle(float.Lerp(degrees.From, degrees.To, share), radius, y));

    /// <summary>Points of a curve that runs from 0 to 1, both ends included.</summary>
    public static Vector3[] Along(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps))];

    /// <summary>The same colour, a little lighter or darker, so that neighbouring faces stand apart.</summary>
    public static Color Mottled(this Color color, Random random, float amount) => color.Darker(random.Range(-amount, amount));
}
