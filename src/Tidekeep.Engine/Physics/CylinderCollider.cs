/*
 * Looks for the ray's entry through the side first, then through the top for rays that come down
 * from above.
 */
namespace Tidekeep.Engine;

/// <summary>An upright cylinder that stands on its object's position.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider
{
    internal override float? Intersect(Vector3 origin, Vector3 direction)
    {
        var offset = origin - Position;
        // Flattening only drops Y, so the result still counts in lengths of the full direction. A
        // vertical ray gets null here and can only meet the lid.
        if (Entry(offset.Flat(), direction.Flat(), radius) is { } side && IsWithinHeight(offset.Y + direction.Y * side))
            return side;

        if (offset.Y <= height || direction.Y >= 0)
            return null;

        var lid = (height - offset.Y) / direction.Y;
        return (offset + direction * lid).Flat().Length() <= radius ? lid : null;
    }

    private bool IsWithinHeight(float y) => y >= 0 && y <= height;
}
