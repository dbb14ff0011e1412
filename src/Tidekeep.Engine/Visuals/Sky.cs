namespace Tidekeep.Engine;

/// <summary>The backdrop and the light that comes from it.</summary>
public sealed class Sky(ShaderMaterial material) : SceneObject("Sky")
{
    public ShaderMaterial Material => material;

    /// <summary>From the ground toward the sun.</summary>
    public required Vector3 SunDirection { get; init; }

    public required Color Sunlight { get; init; }

    /// <summary>The light on shaded faces that look up.</summary>
    public required Color Skylight { get; init; }

    /// <summary>The light on shaded faces that look down.</summary>
    public required Color GroundLight { get; init; }

    /// <summary>Shadows fall within this distance of the origin.</summary>
    public required float ShadowRadius { get; init; }
}
