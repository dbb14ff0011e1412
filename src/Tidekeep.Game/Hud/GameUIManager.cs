/*
 * Shows the state of the run and switches its panels. OnFrame reads the wave, health and speed
 * afresh from NpcManager, the crossbow and the clock, so nobody has to report those changes.
 * Passing events, such as a finished wave, a loading screen or a game over, come in as calls from
 * other classes. Timed panels share ShowFor and run as routines, some on game time and some on
 * real time.
 */
namespace Tidekeep.Game;

/// <summary>The HUD and the screens of a run.</summary>
public sealed partial class GameUIManager : Singleton<GameUIManager>
{
    public const float LoadingTime = 3;

    private const float WaveCompleteTime = 1.65f;

    /// <summary>Lifts the battle above the open shop.</summary>
    private static readonly Vector3 ShopCameraOffset = new(0, -6.5f, -3);

    public required Image HealthBarFill { get; init; }

    /// <summary>Trails behind <see cref="HealthBarFill"/>; only <see cref="UpdateHealthBar"/> moves it.</summary>
    public required Image HealthBarInnerFill { get; init; }

    public required Label WaveTxt { get; init; }
    public required Label HealthTxt { get; init; }
    public required Label enemyHealthTxt { get; init; }
    public required Label enemyDamageTxt { get; init; }
    public required Label timeScaleTxt { get; init; }
    public required SceneObject camRotateIcon { get; init; }
    public required UpgradesPanel upgradesPanel { get; init; }
    public required SceneObject waveCompletePanel { get; init; }
    public required Label waveCompleteCoinsTxt { get; init; }
    public required SceneObject StartMenuCanvas { get; init; }
    public required SceneObject LoadingCanvas { get; init; }

    /// <summary>The play camera.</summary>
    public required VirtualCamera orvoCam { get; init; }

    public required VirtualCamera orvoCamStartGame { get; init; }

    /// <summary>By <see cref="resourceType"/>.</summary>
    public required IReadOnlyList<Sprite> ResourceTypeIcons { get; init; }

    public required SceneObject BossHealthBarObejct { get; init; }
    public required Image BossHealthFill { get; init; }
    public required Label BossHealthTxt { get; init; }

    public required SceneObject GameOverPanel { get; init; }
    public required Label KillsTxt { get; init; }
    public required Label DeathAtWaveTxt { get; init; }
    public required Label HighestWaveTxt { get; init; }

    /// <summary>Lies behind <see cref="HighestWaveTxt"/> and always says the same.</summary>
    public required Label HighestWaveTxtBack { get; init; }

    public override int Order => RunOrder.Hud;

    private static GameManager Game => GameManager.instance;

    /// <summary>The speed button: one step faster, or back to 1 from the top.</summary>
    public void CycleTimeScale()
    {
        AudioManager.instance.OnButtonClickSound();
        var faster = Time.Scale + Game.TimeStep;
        // With a top of 3 and a step of 0.5, 2.5 goes to 3, and the next press would give 3.5 and
        // so returns to 1.
        Time.Scale = faster > Game.maxTimeScale ? 1 : faster;
    }

    /// <summary>
    /// A toggle, despite its name: each call flips the flag that GameManager reads in its OnFrame,
    /// and the icon follows it.
    /// </summary>
    public void EnableAutoCameraRotate()
    {
        Game.autoCamRotateEnabled = !Game.autoCamRotateEnabled;
        camRotateIcon.SetActive(Game.autoCamRotateEnabled);
    }

    // In real time: a game over closes the shop with the clock stopped.
    public void ToggleUICameraOffset(bool giveOffset)
    {
        if (orvoCam.Offset is not { } shift)
            return;

        var goal = giveOffset ? ShopCameraOffset : Vector3.Zero;
        // Without this, closing the shop while it is still opening would leave two animations
        // writing the same offset. The new one starts from wherever the camera is now.
        shift.Object.KillTweens();
        shift.Object.Animate(0.5f, () => shift.Offset, (from, t) => shift.Offset = Vector3.Lerp(from, goal, t)).InRealTime();
    }

    /// <summary>
    /// The front bar takes 0.2 seconds. The trailing one starts when that is over and needs 0.5
    /// more, so the health just lost stays visible for a moment.
    /// </summary>
    public void UpdateHealthBar(float newHealth)
    {
        var share = newHealth / Game.GunController.MaxHealth;
        HealthBarFill.KillTweens();
        HealthBarInnerFill.KillTweens();
        HealthBarFill.FillTo(share, 0.2f);
        HealthBarInnerFill.FillTo(share, 0.5f).Delayed(0.2f);
    }

    public void ShowWaveCompelte(int coins)
    {
        waveCompleteCoinsTxt.Text = FormatPrice(coins);
        StartRoutine(ToggleWaveCompletePanel(WaveCompleteTime));
    }

    /// <summary>
    /// Real time keeps the panel up equally long at every game speed.
    /// </summary>
    public IEnumerable<Wait> ToggleWaveCompletePanel(float sec) => ShowFor(waveCompletePanel, Wait.RealSeconds(sec));

    /// <summary>
    /// Counts game time, so on a retry with the clock stopped it runs down only once
    /// OnClickRetryButton has set the scale back to 1.
    /// </summary>
    public IEnumerable<Wait> ShowLoading(float sec) => ShowFor(LoadingCanvas, Wait.Seconds(sec));

    public void ShowLoadingCanvas(float sec) => StartRoutine(ShowLoading(sec));

    public void ShowGameOverPanel()
    {
        upgradesPanel.CloseUpgradePanel();
        GameOverPanel.SetActive(true);
        // Must come before SetGameOverUI, which prints the record, so that a new best shows at
        // once.
        Game.HighestWave = Math.Max(Game.HighestWave, NpcManager.instance.CurrentWave);
        SetGameOverUI();
    }

    public void HideGameOverPanel() => GameOverPanel.SetActive(false);

    public void SetGameOverUI()
    {
        KillsTxt.Text = $"KILLS: {Game.Kills}";
        DeathAtWaveTxt.Text = $"WAVE: {NpcManager.instance.CurrentWave}";
        HighestWaveTxt.Text = HighestWaveTxtBack.Text = $"HIGHEST WAVE: {Game.HighestWave}";
    }

    protected override void OnWake()
    {
        base.OnWake();
        ShowLoadingCanvas(LoadingTime);
    }

    protected override void OnStart() => HealthBarFill.FillAmount = HealthBarInnerFill.FillAmount = 1;

    protected override void OnFrame()
    {
        var (waves, crossbow) = (NpcManager.instance, Game.GunController);
        WaveTxt.Text = $"Wave {waves.CurrentWave}";
        // The casts drop the fraction, so 0.9 health reads as 0.
        HealthTxt.Text = $"HP {FormatPrice((int)crossbow.CurrentHealth)}/{FormatPrice((int)crossbow.MaxHealth)}";
        // Taken straight from the crossbow, so the front bar also follows changes that come
        // without a call to UpdateHealthBar.
        HealthBarFill.FillAmount = crossbow.CurrentHealth / crossbow.MaxHealth;
        enemyHealthTxt.Text = $"{waves.CurrentEnemyHealth:f0}";
        enemyDamageTxt.Text = $"{waves.CurrentEnemyDamage:f0}";
        timeScaleTxt.Text = $"{Time.Scale:f1}x";
    }

    /// <summary>
    /// The panel is hidden when the routine resumes after the wait. Two runs for one panel should
    /// not overlap, because the end of the first hides it for both.
    /// </summary>
    private static IEnumerable<Wait> ShowFor(SceneObject panel, Wait duration)
    {
        panel.SetActive(true);
        yield return duration;
        panel.SetActive(false);
    }
}
