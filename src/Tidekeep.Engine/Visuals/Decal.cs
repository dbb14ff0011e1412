namespace Tidekeep.Engine;

/// <summary>A flat mark on the ground, made from a mesh one unit across.</summary>
public sealed class Decal(Mesh mesh, Material material) : Shape(mesh, material)
{
    public Vector3 Size
    {
        get => LocalScale;
        set => LocalScale = value;
    }
}
