/*
 * Tests rays against a sphere offset from its object's position, ignoring rotation and scale.
 */
namespace Tidekeep.Engine;

public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    internal override float? Intersect(Vector3 origin, Vector3 direction) => Entry(origin - Position - center, direction, radius);
}
