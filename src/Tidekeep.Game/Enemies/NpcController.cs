/*
 * Gives an enemy its health and look, takes its hits and ends its life. OnStart reads target,
 * water level and health from the managers; after that OnFrame moves the enemy and keeps a boss's
 * bar up to date. TakeDamage shows the hit, then either starts Flash or calls Die, which pays the
 * rewards and destroys the object after a delay. IsDead lets Die run only once, and the climbing
 * and striking routines also end when they see it.
 */
namespace Tidekeep.Game;

/// <summary>One enemy: a boat, a unit that walks, climbs and strikes, or a boss. This half is its life and death.</summary>
public sealed partial class NpcController : Component
{
    private const float BossHealthInBolts = 50;
    private const int BossGems = 25;
    private const int BossGemBursts = 3;
    private const int SeaCreatureGems = 2;
    private const float GemChance = 0.15f;
    private const float LargestPunchedScale = 2;

    /// <summary>
    /// Null until OnStart has run, which is why Flash and EndFlash check it.
    /// </summary>
    private Material[]? originalMaterials;
    private Routine? flashRoutine;

    public required NpcType npcType { get; init; }
    public EnemyType enemyType { get; init; }
    public bool isBoss { get; set; }
    public float MaxHealth { get; private set; }
    public float CurrentHealth { get; set; }
    public bool IsDead { get; private set; }

    /// <summary>The visible model, which hits punch and the climb pitches.</summary>
    public required SceneObject graphic { get; init; }

    /// <summary>Only the first entry is used.</summary>
    public required IReadOnlyList<EnemeyGraphicData> EnemyGraphicsPerType { get; init; }

    public ModelRenderer? Renderer { get; set; }
    public Material flashMaterial { get; init; } = Material.Default;
    public float flashDuration { get; init; } = 0.5f;
    public bool isFlashing { get; private set; }
    public Animator? Anim { get; init; }
    public SceneObject? targetedEffect { get; init; }

    /// <summary>The priority layer that this enemy was last filed into.</summary>
    public HashSet<NpcController>? myParentMap { get; private set; }

    public void AddToPriorityHashset(HashSet<NpcController> hashset)
    {
        // Only the first filing changes the number of members, so only it is reported; a later
        // move just leaves the old layer, which keeps the enemy in one layer at a time.
        if (myParentMap is null)
            NpcManager.instance.NoteChangeOfMembers();
        else if (hashset != myParentMap)
            myParentMap.Remove(this);
        myParentMap = hashset;
        hashset.Add(this);
    }

    public void ShowTargetedMarker() => targetedEffect?.SetActive(true);

    public void DelayedDestroy(float timer) => After(timer, Object.Destroy);

    /// <summary>One hit, its critical roll already made. A dead enemy still shows it, but pays nothing more.</summary>
    public void TakeDamage(float damage)
    {
        CurrentHealth -= damage;
        Punch();
        var ui = GameUIManager.instance;
        ui.SpawnFloatingText(ui.textData_damage, Utilities.General(damage), Position);

        // A dead enemy matches neither branch, and a hit during a flash does not restart it.
        if (CurrentHealth <= 0 && !IsDead)
            Die();
        else if (CurrentHealth > 0 && !isFlashing)
            flashRoutine = StartRoutine(Flash());
    }

    // Not on waking: the spawner marks a boss only after it has been created.
    protected override void OnStart()
    {
        var game = GameManager.instance;
        rb = Object.Get<RigidBody>();
        Target = game.Tower;
        initialY = game.WaterTraform.Position.Y;

        var waves = NpcManager.instance;
        // A boss's health scales with the tower's damage: with a stat of 10, a wave with remainder
        // 0 gives 10 * 50 * 1 = 500, and one with remainder 2 gives 1500.
        CurrentHealth = MaxHealth = isBoss
            ? game.Stat(TowerUpgradeTypes.Damage) * BossHealthInBolts * (waves.CurrentWave % NpcManager.WavesPerCycle + 1)
            : waves.CurrentEnemyHealth;
        if (isBoss)
            ShowBossBar();

        ChooseLook();
        // Must follow ChooseLook, which may put another model's renderer in place.
        originalMaterials = Renderer?.Materials;
    }

    protected override void OnFrame()
    {
        if (CanMove)
            Move();
        if (isBoss)
            ShowBossBar();
    }

    /// <summary>
    /// Switching off stops a flash halfway, so its own ending never runs. Without this, isFlashing
    /// would stay true and the enemy would keep the flash material and never flash again.
    /// </summary>
    protected override void OnSwitchedOn() => EndFlash();

    protected override void OnSwitchedOff()
    {
        flashRoutine?.Stop();
        if (isBoss)
            GameUIManager.instance.BossHealthBarObejct.SetActive(false);
    }

    private void ChooseLook()
    {
        if (EnemyGraphicsPerType is not [var looks, ..])
        {
            Log.Warning("EnemyType index out of range.");
            return;
        }

        foreach (var slot in looks.GraphicsData)
        {
            // A slot that shows nothing leaves Renderer alone; of several slots marked for the
            // flash, the last one wins.
            if (slot.ShowOne(Scene.CosmeticRandom) is { } shown && slot.UseThisForFlash)
                Renderer = shown.Get<ModelRenderer>();
        }
    }

    private void ShowBossBar()
    {
        var ui = GameUIManager.instance;
        ui.BossHealthBarObejct.SetActive(true);
        ui.BossHealthFill.FillAmount = CurrentHealth / MaxHealth;
        ui.BossHealthTxt.Text = $"{Utilities.General(Math.Max(CurrentHealth, 0))}/{Utilities.General(MaxHealth)}";
    }

    private void Punch()
    {
        // Hits in quick succession build on the scale already reached. The limit is tested before
        // growing, so a model at 1.95 can still reach about 2.44, but then waits until it has
        // shrunk.
        if (graphic.LocalScale.X <= LargestPunchedScale)
            graphic.ScaleTo(graphic.LocalScale * 1.25f, 0.08f)
                .OnComplete(() => graphic.ScaleTo(Vector3.One, 0.09f).Eased(Ease.InQuad));
    }

    private IEnumerable<Wait> Flash()
    {
        isFlashing = true;
        // Puts the flash material in every slot, keeping the array as long as the original.
        if (originalMaterials is not null)
            Renderer?.Materials = Array.ConvertAll(originalMaterials, _ => flashMaterial);
        yield return Wait.Seconds(flashDuration);
        EndFlash();
    }

    private void EndFlash()
    {
        if (originalMaterials is not null)
            Renderer?.Materials = originalMaterials;
        isFlashing = false;
    }

    private void Die()
    {
        IsDead = true;
        CanMove = false;
        PayRewards(GameManager.instance);
        NpcManager.instance.RemoveNpcFromHash(this);
        Anim?.Play("Death");
        // Without an animator the delay is 0; otherwise it is the length of the animation current
        // after Play.
        DelayedDestroy(Anim?.Current.Length ?? 0);
    }

    private void PayRewards(GameManager game)
    {
        var coins = game.Reward(UtilityUpgradeTypes.CoinsPerKill);
        game.Kills++;
        game.AddCoins(coins);
        game.Spawn3DCoin(Position, coins);

        // The order matters: octopus and crab units are caught first and get a sure 2 gems, so
        // only other units roll for a single one. Bursts count the effects shown, not gems: a boss
        // pays 25 gems in 3 bursts. Boats pay coins only.
        var (gems, bursts) = npcType switch
        {
            NpcType.Boss => (BossGems, BossGemBursts),
            NpcType.Unit when enemyType is EnemyType.Octopus or EnemyType.Crab => (SeaCreatureGems, 1),
            NpcType.Unit when Random.NextSingle() <= GemChance => (1, 1),
            _ => (0, 0),
        };
        for (var i = 0; i < bursts; i++)
            GameUIManager.instance.SpawnGemAttractorEffect(Position, isBoss: npcType == NpcType.Boss);
        game.Gems += gems;
    }
}
