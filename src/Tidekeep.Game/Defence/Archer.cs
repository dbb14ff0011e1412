namespace Tidekeep.Game;

/// <summary>One figure of a squad. It shoots into the cone before it, but first at an enemy close behind its back.</summary>
public sealed class Archer : Component
{
    /// <summary>Seconds after which an arrow is gone, whether or not it has arrived.</summary>
    public const float ArrowLifetime = 5;

    private const float RatePerVolley = 100;
    private const float AimHeight = 1.5f;
    private const float ArrowSpacing = 0.5f;
    private const float ArcPerDistance = 0.2f;
    private const float MinArcHeight = 1;

    private float fireTimer;

    /// <summary>The visible body, which turns with each arrow while the zones stay as this object faces.</summary>
    public required SceneObject ArcherObject { get; init; }

    public required SceneObject firePoint { get; init; }
    public required Template<SceneObject> arrowPrefab { get; init; }
    public required Animator Anim { get; init; }

    public ArcherSquad squad
    {
        get => field ?? throw new InvalidOperationException("The archer's squad has not started.");
        set;
    }

    /// <summary>The full width of the front cone, in degrees.</summary>
    public float viewAngle { get; init; } = 180;

    public float maxArcHeight { get; init; } = 4.5f;

    /// <summary>The radius of the zone behind the archer.</summary>
    public float priorityRadius { get; init; } = 3.5f;

    /// <summary>The full width of the zone behind the archer, in degrees.</summary>
    public float behindAngle { get; init; } = 60;

    private static NpcManager npcManager => NpcManager.instance;

    private float FireInterval => RatePerVolley / squad.fireRate;

    // Kept, so that a search in every frame allocates nothing.
    private Func<NpcController, bool> IsBehind => field ??= npc => AngleTo(npc) >= 180 - behindAngle / 2;
    private Func<NpcController, bool> IsInFront => field ??= npc => AngleTo(npc) <= viewAngle / 2;

    public NpcController? FindTarget() =>
        npcManager.Nearest(Position, Math.Min(priorityRadius, squad.AttackRange), IsBehind)
        ?? npcManager.Nearest(Position, squad.AttackRange, IsInFront);

    /// <summary>Looses one volley. Each arrow takes its damage from the squad when it arrives, not from the argument.</summary>
    public void ShootTarget(NpcController npc, float damageValue)
    {
        Anim.Play("Attack");
        var count = squad.arrowsPerShot;
        for (var i = 0; i < count; i++)
        {
            var spread = count > 1 ? Random.Range(-squad.spreadAngle, squad.spreadAngle) : 0;
            Loose(npc, spread, sideways: (i - (count - 1) / 2f) * ArrowSpacing);
        }
    }

    protected override void OnFrame()
    {
        var before = fireTimer;
        fireTimer += Time.Delta;
        if (fireTimer < FireInterval || FindTarget() is not { } target)
            return;

        ShootTarget(target, squad.baseDamage);
        fireTimer = FireTimer.AfterShot(before, fireTimer, FireInterval);
    }

    private float AngleTo(NpcController npc) => Object.Forward.AngleTo(npc.Position - Position);

    private void Loose(NpcController npc, float spread, float sideways)
    {
        var goal = npc.Position + Space.Up * AimHeight;
        var way = Vector3.Transform(firePoint.Position.DirectionTo(goal), Space.Turn(yaw: spread));
        ArcherObject.TurnToward(way.Flat(), 1);

        var start = firePoint.Position + Vector3.Cross(Space.Up, way).Normalized() * sideways;
        var distance = start.DistanceTo(goal);
        var arc = ArcPerDistance * distance;
        var arrow = Scene.Spawn(arrowPrefab, start, Space.Look(way));
        arrow.JumpTo(goal, arc < MinArcHeight ? MinArcHeight : Math.Min(arc, maxArcHeight), distance / squad.arrowSpeed)
            .Eased(Ease.Linear)
            .OnUpdate(() => arrow.LookAt(goal))
            .OnComplete(() => Strike(npc, arrow));
        arrow.Destroy(ArrowLifetime);
    }

    // An arrow that arrives always hits, wherever the enemy has walked meanwhile.
    private void Strike(NpcController npc, SceneObject arrow)
    {
        if (!npc.IsActive)
            return;

        var isCritical = Critical.Strikes(Random, squad.criticalChance);
        if (isCritical)
            Log.Info("Critical Hit!");
        npc.TakeDamage(isCritical ? squad.baseDamage * squad.CriticalFactor : squad.baseDamage);
        arrow.SetParent(npc.Object);
    }
}
