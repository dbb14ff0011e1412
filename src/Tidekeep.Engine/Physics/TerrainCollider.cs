namespace Tidekeep.Engine;

/// <summary>Endless ground, in world space. Bodies rest on it; of rays it meets only those cast straight down.</summary>
public sealed class TerrainCollider(HeightField heights) : Collider
{
    public HeightField Heights => heights;

    internal override float? Intersect(Vector3 origin, Vector3 direction)
    {
        var drop = origin.Y - heights.At(origin.X, origin.Z);
        return direction.Y < 0 && direction.Flat().IsZero() && drop >= 0 ? drop : null;
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        Scene.Physics.Terrains.Add(this);
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Scene.Physics.Terrains.Remove(this);
    }
}
