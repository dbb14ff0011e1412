/*
 * Runs the player's crossbow: each frame it copies its stats from GameManager, heals, and fires at
 * the nearest living enemy in range once its timer is full. Critical damage is rolled at the shot,
 * and the base class plays the bolt and lands the hit after the flight time. Health is kept here
 * too; when TakeDamage brings it to 0, the clock stops, the object is switched off, the game-over
 * panel shows and the game is saved.
 */
namespace Tidekeep.Game;

/// <summary>The crossbow on the tower. Its health is the player's life.</summary>
public sealed class GunController : BoltWeapon
{
    /// <summary>The attack rate that gives one shot a second.</summary>
    private const float RatePerShot = 50;

    private const float RecoilSquash = 0.75f;
    private const float RecoilTime = 0.05f;

    public float attackRange { get; private set; }
    public float BulletSpeed { get; private set; }
    public float MaxHealth { get; private set; }
    public float HealthRegen { get; private set; }
    public float CriticalChance { get; private set; }
    public float CriticalFactor { get; private set; }
    public float CurrentHealth { get; set; }
    public SceneObject? XbowTransform { get; init; }
    public required Decal RangeDecal { get; init; }
    public required ParticleSystem UpgradeEffect { get; init; }

    protected override float BoltSpeed => BulletSpeed;

    /// <summary>
    /// At rate 100 this is 0.5 seconds; at rate 0 it is infinite, so no shot is ever due.
    /// </summary>
    private float FireInterval => RatePerShot / attackRate;

    /// <summary>Makes the crossbow as good as new.</summary>
    public void SetData()
    {
        // The stats come first, because health is filled to the MaxHealth that they bring.
        CopyStats();
        CurrentHealth = MaxHealth;
        particleMainModule.StartSpeed = BulletSpeed;
    }

    public void playUpgradeEffect() => UpgradeEffect.Play();

    /// <summary>
    /// The result is also kept in targetNpc, so a search that finds nobody clears the previous
    /// target.
    /// </summary>
    public NpcController? FindTagret() => targetNpc = npcManager.Nearest(Position, attackRange, static npc => !npc.IsDead);

    public override void ShootTarget(NpcController npc, float damageValue)
    {
        AudioManager.instance.PlayOneShot(AudioClipNames.CrossBowShoot);
        base.ShootTarget(npc, damageValue);
        if (XbowTransform is { } bow)
            Recoil(bow);
    }

    public void TakeDamage(float amount)
    {
        CurrentHealth -= amount;
        if (CurrentHealth > 0)
            return;

        CurrentHealth = 0;
        Time.Scale = 0;
        Object.SetActive(false);
        GameUIManager.instance.ShowGameOverPanel();
        SaveLoadManager.instance.SaveGame();
    }

    protected override void OnStart() => SetData();

    protected override void OnFrame()
    {
        // Reading the stats every frame lets a new upgrade count without a call to this class. It
        // precedes healing and firing, which both use them.
        CopyStats();
        Regenerate();
        FireWhenReady();
        if (Scene.Input.WasPressed(Key.T))
            TakeDamage(1);
    }

    private void CopyStats()
    {
        var game = GameManager.instance;
        damage = game.Stat(TowerUpgradeTypes.Damage);
        attackRate = game.Stat(TowerUpgradeTypes.AttackRate);
        BulletSpeed = game.Stat(TowerUpgradeTypes.BulletSpeed);
        attackRange = game.Stat(TowerUpgradeTypes.Range);
        MaxHealth = game.Stat(TowerUpgradeTypes.MaxHealth);
        HealthRegen = game.Stat(TowerUpgradeTypes.HealthRegen);
        CriticalFactor = game.Stat(TowerUpgradeTypes.CritialFactor);
        CriticalChance = game.Stat(TowerUpgradeTypes.CriticalChance);
        // The range is a radius and the decal's size a full width: range 12 gives 24.
        RangeDecal.Size = new Vector3(2 * attackRange);
    }

    private void Regenerate() => CurrentHealth = Math.Min(CurrentHealth + HealthRegen * Time.Delta, MaxHealth);

    // The timer keeps running without a target, so the first enemy in reach is shot at once.
    private void FireWhenReady()
    {
        var before = attackTimer;
        attackTimer += Time.Delta;
        if (attackTimer < FireInterval || FindTagret() is not { } target)
            return;

        ShootTarget(target, Critical.Roll(Random, damage, CriticalChance, CriticalFactor));
        // With an interval of 0.5, a timer going from 0.49 to 0.51 keeps 0.01; one already at 0.6
        // before this frame restarts from 0.
        attackTimer = FireTimer.AfterShot(before, attackTimer, FireInterval);
    }

    private static void Recoil(SceneObject bow)
    {
        // A shot may interrupt the last recoil, so the bow returns to full size first. Old tweens
        // must be killed before the new one starts, or it would die with them.
        bow.LocalScale = Vector3.One;
        bow.KillTweens();
        bow.ScaleTo(new Vector3(1, RecoilSquash, 1), RecoilTime)
            .OnComplete(() => bow.ScaleTo(Vector3.One, RecoilTime).Eased(Ease.OutElastic));
    }
}
