namespace Tidekeep.Game;

/// <summary>An unarmed vehicle that marks a far enemy and drives at it, round the middle of the island.</summary>
public sealed class TankController : Component
{
    private const int FirstLayerSearched = 2;
    private const float SidePointFactor = 1.4f;
    private const float TurnRate = 5;

    public Vector3 circleCenter { get; init; }

    /// <summary>Has no effect.</summary>
    public float outerRadius { get; init; } = 10;

    /// <summary>The vehicle never heads for a point this near the origin, and detours round a circle √2 times as wide.</summary>
    public float innerRadius { get; init; } = 2;

    public float speed { get; init; } = 5;
    public NpcController? targetNpc { get; private set; }
    public Vector3 currentPosition { get; private set; }
    public Vector3 toTarget { get; private set; }
    public required Line tankPathVisual { get; init; }

    private static NpcManager npcManager => NpcManager.instance;

    private float DetourRadiusSquared => 2 * innerRadius * innerRadius;

    /// <summary>Takes the farthest enemy of the innermost layer, from 2 outward, that has any.</summary>
    public void FindTagret()
    {
        targetNpc = null;
        for (var layer = FirstLayerSearched; targetNpc is null && layer < npcManager.SpawnedNpcs.Length; layer++)
        {
            foreach (var npc in npcManager.Enemies(layer..(layer + 1)))
            {
                if (targetNpc is null || Position.DistanceTo(npc.Position) > Position.DistanceTo(targetNpc.Position))
                    targetNpc = npc;
            }
        }

        targetNpc?.ShowTargetedMarker();
    }

    /// <summary>Whether a segment of the ground plane crosses the detour circle. One wholly inside does not.</summary>
    public bool IntersectsInnerCircle(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var (a, b, c) = (way.LengthSquared(), 2 * Vector2.Dot(from, way), from.LengthSquared() - DetourRadiusSquared);
        var discriminant = b * b - 4 * a * c;
        if (a == 0 || discriminant < 0)
            return false;

        var root = MathF.Sqrt(discriminant);
        return (-b - root) / (2 * a) is >= 0 and <= 1 || (-b + root) / (2 * a) is >= 0 and <= 1;
    }

    /// <summary>Of the two points beside the circle, as seen from one end of the way, the one nearer the other end.</summary>
    public Vector3 GetTangentPoint(Vector3 from, Vector3 to)
    {
        var side = Vector3.Cross(circleCenter.DirectionTo(from), Space.Up).Normalized() * (SidePointFactor * innerRadius);
        var (first, second) = (circleCenter + side, circleCenter - side);
        return first.DistanceTo(to) < second.DistanceTo(to) ? first : second;
    }

    public void MoveTowards(Vector3 point)
    {
        if (point.Flat().Length() < innerRadius)
            return;

        tankPathVisual.SetPoints(Position + Space.Up, point + Space.Up);
        var way = Position.DirectionTo(point);
        Position += way * (speed * Time.Delta);
        Object.TurnToward(way, TurnRate * Time.Delta);
    }

    protected override void OnFrame()
    {
        if (targetNpc is not { IsAlive: true })
        {
            FindTagret();
            return;
        }

        var target = targetNpc.Position;
        currentPosition = Position;
        toTarget = target - currentPosition;
        var needsDetour = !IsLeavingCircle() && IntersectsInnerCircle(OnGround(currentPosition), OnGround(target));
        MoveTowards(needsDetour ? GetTangentPoint(currentPosition, target) : target);
    }

    // The way out of the circle crosses it too, but chasing side points from in there would spiral into the middle.
    private bool IsLeavingCircle() =>
        currentPosition.Flat().LengthSquared() < DetourRadiusSquared && Vector3.Dot(currentPosition.Flat(), toTarget) >= 0;

    private static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);
}
