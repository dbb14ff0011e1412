namespace Tidekeep.Engine;

/// <summary>A shape that rays can hit. Sizes are in world units: the object's rotation and scale do not apply.</summary>
public abstract class Collider : Component
{
    public Layers Layer { get; init; } = Layers.Default;
    public string Tag { get; init; } = "";
    public bool Enabled { get; set; } = true;

    /// <summary>The distance at which a ray enters the shape from outside, if it does.</summary>
    internal abstract float? Intersect(Vector3 origin, Vector3 direction);

    protected override void OnSwitchedOn() => Scene.Physics.CollidersOn(Layer).Add(this);

    protected override void OnSwitchedOff() => Scene.Physics.CollidersOn(Layer).Remove(this);

    /// <summary>Where a ray from <paramref name="offset"/> first comes within a radius of the origin.</summary>
    private protected static float? Entry(Vector3 offset, Vector3 direction, float radius)
    {
        var a = direction.LengthSquared();
        var b = Vector3.Dot(offset, direction);
        var c = offset.LengthSquared() - radius * radius;
        var discriminant = b * b - a * c;
        return c < 0 || b >= 0 || discriminant < 0 ? null : (-b - MathF.Sqrt(discriminant)) / a;
    }
}
