namespace Tidekeep.Content;

/// <summary>Lets a mesh be written as a list of placed solids. Every step returns a new mesh.</summary>
internal static class Sculpting
{
    /// <summary>For a part that only some variants of a model have.</summary>
    public static Mesh Nothing { get; } = new([], []);

    public static Mesh Join(params ReadOnlySpan<Mesh> parts)
    {
        var whole = new MeshBuilder();
        foreach (var part in parts)
            whole.Add(part);
        return whole.Build();
    }

    extension(Mesh mesh)
    {
        public Mesh At(Vector3 position) => new MeshBuilder().Add(mesh, position).Build();

        public Mesh At(float x, float y, float z) => mesh.At(new Vector3(x, y, z));

        public Mesh Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
            new MeshBuilder().Add(mesh, turn: Space.Turn(pitch, yaw, roll)).Build();

        public Mesh Scaled(float x, float y, float z) => new MeshBuilder().Add(mesh, scale: new Vector3(x, y, z)).Build();

        public Mesh Scaled(float factor) => mesh.Scaled(factor, factor, factor);

        /// <summary>Left becomes right.</summary>
        public Mesh Mirrored() => mesh.Scaled(-1, 1, 1);

        /// <summary>The mesh and its mirror image.</summary>
        public Mesh Paired() => Join(mesh, mesh.Mirrored());

        /// <summary>Copies spread evenly round the y axis.</summary>
        public Mesh Ringed(int count) => Join([.. Enumerable.Range(0, count).Select(i => mesh.Turned(yaw: 360f * i / count))]);
    }
}
