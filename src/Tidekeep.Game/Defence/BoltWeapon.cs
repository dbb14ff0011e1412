namespace Tidekeep.Game;

/// <summary>A weapon whose bolt is only a picture: the hit is settled at the shot and lands when the bolt would.</summary>
public abstract class BoltWeapon : Component
{
    public required SceneObject barrel { get; init; }
    public required ParticleSystem attackEffect { get; init; }
    public NpcController? targetNpc { get; protected set; }
    public float attackRate { get; set; } = 1;
    public float damage { get; set; } = 2;

    /// <summary>Game time toward the next shot.</summary>
    public float attackTimer { get; protected set; }

    protected static NpcManager npcManager => NpcManager.instance;

    protected ParticleMainModule particleMainModule => attackEffect.Main;

    protected abstract float BoltSpeed { get; }

    public virtual void ShootTarget(NpcController npc, float damageValue)
    {
        var flightTime = Position.DistanceTo(npc.Position) / BoltSpeed;
        barrel.LookAt(npc.Position);
        particleMainModule.StartSpeed = BoltSpeed;
        particleMainModule.StartLifetime = flightTime;
        attackEffect.Play();
        StartRoutine(DelayedDamage(npc, damageValue, flightTime));
    }

    public static IEnumerable<Wait> DelayedDamage(NpcController npc, float damageValue, float delay)
    {
        yield return Wait.Seconds(delay);
        if (npc.IsActive)
            npc.TakeDamage(damageValue);
    }
}
