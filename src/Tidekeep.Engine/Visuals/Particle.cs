namespace Tidekeep.Engine;

/// <summary>One living particle, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Quaternion Rotation, float Size, float Lifetime)
{
    public float Age { get; set; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Life => Lifetime > 0 ? Age / Lifetime : 1;
}
