namespace Tidekeep.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits.</summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    public Material Material { get; init; } = new() { CastsShadow = false };

    /// <summary>Particles per <see cref="ParticleSystem.Play"/>.</summary>
    public int Count { get; init; } = 1;

    public float Speed { get; init; }
    public float Lifetime { get; init; } = 1;
    public float Size { get; init; } = 1;

    /// <summary>The share by which speed, lifetime and size each may fall short.</summary>
    public float Variation { get; init; }

    /// <summary>The least and greatest angle between a particle's way and the emitter's forward direction.</summary>
    public (float Min, float Max) Spread { get; init; }

    /// <summary>How far along its way a particle is born.</summary>
    public float StartRadius { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second of tumbling.</summary>
    public float Spin { get; init; }

    /// <summary>The size factor over a life from 0 to 1.</summary>
    public Easing Growth { get; init; } = static _ => 1;

    /// <summary>The opacity over a life from 0 to 1.</summary>
    public Easing Fade { get; init; } = static _ => 1;
}
