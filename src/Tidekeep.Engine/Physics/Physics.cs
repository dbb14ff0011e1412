namespace Tidekeep.Engine;

public readonly record struct RayHit(Vector3 Point, float Distance, Collider Collider);

/// <summary>Rays against colliders, and gravity that rests bodies on the ground.</summary>
public sealed class Physics
{
    private const float Gravity = 9.81f;

    // Kept by layer, so that a crowd's rays at a wall never look at the crowd itself.
    private readonly (Layers Layer, HashSet<Collider> Colliders)[] layers =
        [(Layers.Default, []), (Layers.Ground, []), (Layers.Wall, [])];

    internal HashSet<RigidBody> Bodies { get; } = [];
    internal List<TerrainCollider> Terrains { get; } = [];

    /// <summary>The nearest hit along a unit direction. Colliders that are off or contain the origin are ignored.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float length, Layers mask = Layers.All)
    {
        RayHit? nearest = null;
        foreach (var (layer, colliders) in layers)
        {
            if ((layer & mask) == 0)
                continue;

            foreach (var collider in colliders)
            {
                if (collider.Enabled && collider.Intersect(origin, direction) is { } distance && distance <= length)
                {
                    length = distance;
                    nearest = new RayHit(origin + direction * distance, distance, collider);
                }
            }
        }

        return nearest;
    }

    internal HashSet<Collider> CollidersOn(Layers layer) => layers[BitOperations.Log2((uint)layer)].Colliders;

    internal void Advance(float seconds)
    {
        foreach (var body in Bodies)
        {
            if (body.UseGravity)
                Fall(body, seconds);
        }
    }

    private void Fall(RigidBody body, float seconds)
    {
        body.FallSpeed += Gravity * seconds;
        var position = body.Position - Space.Up * (body.FallSpeed * seconds);
        foreach (var terrain in Terrains)
        {
            var floor = terrain.Heights.At(position.X, position.Z) + body.Clearance;
            if (terrain.Enabled && position.Y <= floor)
                (position.Y, body.FallSpeed) = (floor, 0);
        }

        body.Position = position;
    }
}
