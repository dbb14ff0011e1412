namespace Tidekeep.Engine;

/// <summary>Makes its object fall until it rests on the ground, and lifts it when it is below.</summary>
public sealed class RigidBody : Component
{
    public bool UseGravity { get; set; } = true;

    /// <summary>In kilograms. Bodies do not push one another, so it changes no fall.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>How far above the ground the object's position comes to rest.</summary>
    public float Clearance { get; init; }

    internal float FallSpeed { get; set; }

    protected override void OnSwitchedOn() => Scene.Physics.Bodies.Add(this);

    protected override void OnSwitchedOff() => Scene.Physics.Bodies.Remove(this);
}
