namespace Tidekeep.Engine;

/// <summary>A sea at this object's height, coloured by the depth of its bed.</summary>
public sealed class Water(ShaderMaterial material, HeightField bed) : SceneObject("Water")
{
    public ShaderMaterial Material => material;

    /// <summary>Its square is also the one that <see cref="Imprint"/> and the ripples cover.</summary>
    public HeightField Bed => bed;

    /// <summary>Redrawn every frame, from above, with every <see cref="Disturbance"/> that touches the surface.</summary>
    public required RenderTexture Imprint { get; init; }
}

/// <summary>A ball that stirs the water while it touches the surface.</summary>
public sealed class Disturbance(float radius) : SceneObject("Disturbance")
{
    public float Radius => radius;

    /// <summary>About 1 for a moving hull; 0 leaves the water alone.</summary>
    public float Strength { get; set; } = 1;
}
