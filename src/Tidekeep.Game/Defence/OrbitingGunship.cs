namespace Tidekeep.Game;

/// <summary>A helicopter that circles a centre until its target lines up with that centre.</summary>
public abstract class OrbitingGunship : BoltWeapon
{
    protected const float UsualHeight = 6;

    /// <summary>Targets are chosen by their distance from this height above the centre, so climbers come first.</summary>
    private const float GuardedHeight = 3;

    public float baseOrbitRadius { get; init; } = 10;

    /// <summary>In degrees per second.</summary>
    public float orbitSpeed { get; init; } = 20;

    public float aimToleranceAngle { get; init; } = 2;
    public float rotationSpeed { get; init; } = 2;
    public float radiusLerpSpeed { get; init; } = 2;

    /// <summary>In degrees from +x toward +z.</summary>
    public float currentAngle { get; protected set; }

    public float currentOrbitRadius { get; protected set; }

    protected abstract Vector3 Center { get; }

    protected bool IsLoaded => attackTimer >= 1 / attackRate;

    protected NpcController? MostPressingEnemy() => npcManager.Nearest(Center + Space.Up * GuardedHeight);

    /// <summary>Lets the radius follow the target's distance from the centre, and returns the place on the orbit.</summary>
    protected Vector3 FollowOrbit(NpcController? target, float height)
    {
        var wanted = baseOrbitRadius + (target?.Position.DistanceTo(Center) ?? 0);
        currentOrbitRadius = float.Lerp(currentOrbitRadius, wanted, Space.Clamp01(radiusLerpSpeed * Time.Delta));
        return Center + Space.OnCircle(currentAngle, currentOrbitRadius, height);
    }

    protected void Face(Vector3 direction) => Object.TurnToward(direction, rotationSpeed * Time.Delta);

    /// <summary>Moves along the orbit toward the target's line; true when it is there already.</summary>
    protected bool LineUpWith(NpcController target)
    {
        var (toCenter, toTarget) = (Position.DirectionTo(Center), Position.DirectionTo(target.Position));
        if (toCenter.AngleTo(toTarget) <= aimToleranceAngle)
            return true;

        Circle(Vector3.Cross(toCenter, toTarget).Y >= 0 ? 1 : -1);
        return false;
    }

    protected void Circle(int sense) => currentAngle = (currentAngle + sense * orbitSpeed * Time.Delta) % 360;
}
