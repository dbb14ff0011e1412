namespace Tidekeep.Engine;

/// <summary>An object that shows a mesh.</summary>
public class Shape(Mesh mesh, Material? material = null) : SceneObject
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Fades this one shape without needing a material of its own.</summary>
    public float Opacity { get; set; } = 1;
}
