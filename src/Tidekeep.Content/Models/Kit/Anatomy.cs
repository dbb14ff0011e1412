namespace Tidekeep.Content;

/// <summary>The meshes of a jointed figure, each about its own joint. The body's joint is between the hips.</summary>
internal sealed record Anatomy(Mesh Body, float HipHeight, Limbs Arms, Limbs Legs);

/// <param name="Joint">Where the right one meets the body.</param>
internal sealed record Limbs(Mesh Right, Mesh Left, Vector3 Joint)
{
    public Limbs(Mesh right, Vector3 joint = default) : this(right, right.Mirrored(), joint) { }
}
