/*
 * Hovers around the most pressing enemy and shoots at it whenever its weapon is loaded. Each frame
 * picks a target, eases toward the orbit position for it, turns to face it and then fires if
 * IsLoaded allows. Target choice, orbit and shooting come from OrbitingGunship, while this class
 * sets the order of the steps and the exit climb.
 */
namespace Tidekeep.Game;

/// <summary>The gunship of the helicopter skill. It reports no actions, so only a time limit ends it.</summary>
public sealed class HelicopterController : OrbitingGunship, ISkill
{
    private const float ApproachRate = 2;

    public float BulletSpeed { get; init; } = 10;
    public bool deactivated { get; private set; }

    protected override Vector3 Center => Vector3.Zero;
    protected override float BoltSpeed => BulletSpeed;

    public void InitiateSkill(int skillIndex) => damage = SkillManager.instance.skillBtns[skillIndex].skill?.damage ?? damage;

    public void Activate() => Position += Space.Up * Sortie.EntryLift;

    public void Deactivate()
    {
        deactivated = true;
        DelayedDestroy(Sortie.ExitTime);
    }

    /// <summary>With no enemy left it keeps its last target, dead or not.</summary>
    public void FindTagret() => targetNpc = MostPressingEnemy() ?? targetNpc;

    protected override void OnFrame()
    {
        if (deactivated)
        {
            Position += Space.Up * (Sortie.ExitClimbSpeed * Time.Delta);
            return;
        }

        attackTimer += Time.Delta;
        FindTagret();
        // The target may be a dead one that was kept, so it is checked here before moving or
        // firing. attackTimer has already advanced by then.
        if (targetNpc is not { IsAlive: true } target)
            return;

        // Covers a share of the remaining distance, 4% at a Time.Delta of 0.02. The clamp keeps a
        // frame longer than half a second from overshooting.
        Position = Vector3.Lerp(Position, FollowOrbit(target, UsualHeight), Space.Clamp01(ApproachRate * Time.Delta));
        Face(target.Position - Position);
        if (LineUpWith(target))
            Log.Info("Aimed at target!");
        if (IsLoaded)
            Fire(target);
    }

    private void Fire(NpcController target)
    {
        var game = GameManager.instance;
        game.VibrateHeliBulelt();
        ShootTarget(target, damage * game.Stat(TowerUpgradeTypes.Damage));
        attackTimer = 0;
    }

    private void DelayedDestroy(float timer) => After(timer, Object.Destroy);
}
