/*
 * Drives a giant through a repeated attack: wait out the interval, pick the densest crowd, run
 * part of the way, leap, and deal area damage on landing. Tweens move the run-up and the squashes,
 * while OnFrame moves the leap itself, so control passes from StartJump through the tween's
 * completion to TakeOff, then to Leap in each frame, and by a last tween to Impact. TakeOff sets
 * the start, end and elapsed time that Leap reads while isJumping is true.
 */
namespace Tidekeep.Game;

/// <summary>
/// A giant, sold in the shop as a tank. It runs up, leaps onto the densest crowd and hurts all around its landing.
/// </summary>
public sealed class HulkController : Component
{
    private const float SearchReach = 30;
    private const float ClusterRadius = 3;
    private const float DestinationLift = 0.5f;
    private const float TurnTime = 0.15f;
    private const float SquashTime = 0.1f;

    private static readonly Vector3 Crouch = new(1.4f, 0.6f, 1.4f);
    private static readonly Vector3 Stretch = new(0.8f, 1.4f, 0.8f);
    private static readonly Vector3 LandingSquash = new(1.3f, 0.6f, 1.3f);

    private float attackTimer;
    private Vector3 startPos;
    private Vector3 endPos;
    private float elapsedTime;
    /// <summary>
    /// Holds the crouch of the wind-up, so that the landing can stop it; the stretch that follows
    /// is not kept here.
    /// </summary>
    private Tween? scaleTween;

    public required int TankIndex { get; init; }
    public Vector3 targetLocation { get; private set; }
    public int targetCount { get; private set; }
    public float attackInterval { get; private set; } = 3;

    /// <summary>Shown in the shop, but the search always reaches over the whole island.</summary>
    public float attackRange { get; private set; } = 10;

    public float damage { get; private set; } = 2;
    public float damageArea { get; private set; } = 2;
    public float CriticalChance { get; private set; }
    public float CriticalFactor { get; private set; }
    public float jumpHeight { get; init; } = 2;
    public float jumpSpeed { get; init; } = 10;
    public float sprintDuration { get; init; } = 0.3f;

    /// <summary>The share of the way that the run-up covers.</summary>
    public float sprintFraction { get; init; } = 0.4f;

    public bool isJumping { get; private set; }
    public Layers groundLayer { get; init; } = Layers.Ground;
    public required Animator Anim { get; init; }

    private static NpcManager npcManager => NpcManager.instance;

    private UpgradeData upgradeData => field ??= GameManager.instance.UpgradeDataSO.Tank();

    public void SetStats()
    {
        // OnFrame calls this before anything else, so the initial values of these stats give way
        // to the tank's level in the first frame. TanksLevels needs an entry at TankIndex.
        var level = GameManager.instance.TanksLevels[TankIndex];
        damage = upgradeData.TankValueAt(TankUpgradeTypes.Damage, level);
        damageArea = upgradeData.TankValueAt(TankUpgradeTypes.DamageArea, level);
        // The AttackRate value serves here as seconds between attacks, so a smaller one means more
        // frequent jumps.
        attackInterval = upgradeData.TankValueAt(TankUpgradeTypes.AttackRate, level);
        attackRange = upgradeData.TankValueAt(TankUpgradeTypes.Range, level);
        CriticalChance = upgradeData.TankValueAt(TankUpgradeTypes.CritChance, level);
        CriticalFactor = upgradeData.TankValueAt(TankUpgradeTypes.CritFactor, level);
    }

    public void FindTargetLocation()
    {
        // Without a cluster the count is 0 and the location falls back to the ground under the
        // giant; callers must check the count.
        var cluster = npcManager.DensestCluster(ClusterRadius, Position, SearchReach);
        targetCount = cluster?.Count ?? 0;
        targetLocation = FixGroundHeight(cluster?.Position ?? Position);
    }

    /// <summary>
    /// Finds ground from 50 above the position to 50 below it; if the ray meets none, the position
    /// comes back unchanged.
    /// </summary>
    public Vector3 FixGroundHeight(Vector3 position) =>
        Scene.Physics.Raycast(position + Space.Up * 50, -Space.Up, 100, groundLayer)?.Point ?? position;

    /// <summary>Cancels whatever is left of the last landing, its damage included.</summary>
    public void StartJump(Vector3 destination)
    {
        // This has to precede the new tweens, or it would cancel them as well.
        Object.KillTweens();
        var way = (destination - Position).Flat();
        if (!way.IsZero())
            Object.RotateTo(Space.Look(way), TurnTime);

        // The clamp keeps the run-up from passing the destination. With a fraction of 0.4 and 10
        // units to go, it covers 4 and leaves 6 for the leap.
        Object.MoveTo(Position + way * Space.Clamp01(sprintFraction), sprintDuration)
            .OnStart(WindUp)
            .OnComplete(() => TakeOff(destination));
    }

    protected override void OnFrame()
    {
        SetStats();
        JumpWhenReady();
        if (isJumping)
            Leap();
    }

    private void JumpWhenReady()
    {
        attackTimer += Time.Delta;
        if (attackTimer < attackInterval)
            return;

        FindTargetLocation();
        // The timer is left full here, so the search repeats each frame and the attack starts as
        // soon as a crowd is found.
        if (targetCount == 0)
            return;

        // TakeOff puts the landing point back on the ground, so the lift lasts only where its ray
        // finds none.
        StartJump(targetLocation + Space.Up * DestinationLift);
        // The next interval counts from the start of the run-up, so the run, leap and landing all
        // use up part of it.
        attackTimer = 0;
    }

    /// <summary>
    /// Crouch and stretch take 0.1 + 0.15 = 0.25 seconds, which fits within the default run-up of
    /// 0.3.
    /// </summary>
    private void WindUp() =>
        scaleTween = Object.ScaleTo(Crouch, SquashTime).OnComplete(() => Object.ScaleTo(Stretch, 0.15f).Eased(Ease.InOutSine));

    private void TakeOff(Vector3 destination)
    {
        // The leap starts where the run-up ended, not where the attack began.
        Anim.SetBool("Attack", true);
        (startPos, endPos) = (Position, FixGroundHeight(destination));
        elapsedTime = 0;
        isJumping = true;
    }

    private void Leap()
    {
        elapsedTime += Time.Delta;
        // Speed is measured along the straight line, not the arc: 6 units at speed 10 take 0.6
        // seconds. On the spot, any elapsed time divided by 0 is infinite and clamps to 1, which
        // lands at once.
        var duration = startPos.DistanceTo(endPos) / jumpSpeed;

        // A leap on the spot has no duration, and with the clock stopped that would be 0 / 0.
        var t = elapsedTime > 0 ? Space.Clamp01(elapsedTime / duration) : 0;
        Position = Space.OnArc(startPos, endPos, jumpHeight, t);
        if (t < 1)
            return;

        isJumping = false;
        Anim.SetBool("Attack", false);
        scaleTween?.Kill();
        // The damage waits for this squash to finish, 0.1 seconds after touchdown.
        Object.ScaleTo(LandingSquash, SquashTime).OnComplete(Impact);
    }

    private void Impact()
    {
        Object.ScaleTo(Vector3.One, 0.2f).Eased(Ease.OutElastic);
        GameManager.instance.VibrateBig();
        GlobalEffectsManager.instance.ShowJumpImpact(Position);
        // Damage, area and critical stats are those of this moment, so an upgrade made during the
        // leap already counts.
        npcManager.AreaDamage(Position, damage, damageArea, CriticalChance, CriticalFactor);
    }
}
