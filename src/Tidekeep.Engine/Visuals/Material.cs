namespace Tidekeep.Engine;

/// <summary>How a <see cref="Shape"/> takes the light.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the shape see-through and shadowless.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Painted over the lit colour, as strongly as its alpha says.</summary>
    public Color Overlay { get; init; } = Color.Clear;

    /// <summary>From 0, shaded by the sun, to 1, shining with its own colour.</summary>
    public float Glow { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Below 1, the shape counts as that much smaller when a low quality level drops small shadows.</summary>
    public float ShadowWeight { get; init; } = 1;
}
