/*
 * Gives the game and the managers one object through which they reach each other: each manager
 * enters itself in a property as it wakes, and reading that property earlier throws. The game
 * brackets a level with OnGameStarted and OnGameFinished, which pass it on to the analytics and
 * the stored counters. OnWake makes the first copy the thread's core and removes a later copy
 * while the first is alive.
 */
namespace Brevant.Pivotry;

/// <summary>The core of the publisher services, and the game's only way in.</summary>
public sealed class BVManager : BaseManager
{
    private const int MilestoneLaunch = 20;

    public static BVManager instance => BVMANAGER;

    public required BVConfig bvConfig { get; init; }

    public bool HasGameStarted { get; private set; }
    public int currentLevel { get; private set; }

    // Each manager enters itself here when it wakes.
    public ABTestingManager abTestingManager { get => Awake(field); internal set; }
    public AdsManager adsManager { get => Awake(field); internal set; }
    public AnalyticsManager analyticsManager { get => Awake(field); internal set; }
    public SocialSdkManager socialSdkManager { get => Awake(field); internal set; }
    public I18nManager i18nManager { get => Awake(field); internal set; }
    public MmpManager mmpManager { get => Awake(field); internal set; }
    public RequestManager requestManager { get => Awake(field); internal set; }
    public SettingManager settingManager { get => Awake(field); internal set; }
    public BVDataManager dataManager { get => Awake(field); internal set; }

    public override int Order => ExecutionOrder.Core;

    public static bool IsTestBuild() => instance.Scene.Platform.App is { IsDeveloperInstall: true } or { IsDebugBuild: true };

    public void OnGameStarted(int level)
    {
        // A repeated start is ignored until the level is finished, so one session adds one game
        // and keeps its first level.
        if (HasGameStarted)
            return;

        HasGameStarted = true;
        analyticsManager.OnGameStarted(level);
        dataManager.IncrementPlayerGameCount();
        // Remembered for OnGameFinished, which is not told the level. While the analytics handle
        // the start, this still holds the previous one.
        currentLevel = level;
    }

    public void OnGameFinished(bool levelComplete, float score)
    {
        if (!HasGameStarted)
            return;

        HasGameStarted = false;
        analyticsManager.OnGameFinished(levelComplete, score);
        dataManager.IncrementLevelPlayed(currentLevel, levelComplete);
    }

    public int GetPlayerLaunchCount() => dataManager.GetPlayerLaunchCount();

    /// <summary>
    /// True only once OnStart has counted this launch; before that, a new device still reads 0.
    /// </summary>
    public bool IsFirstTimeAppLaunched() => GetPlayerLaunchCount() == 1;

    internal void LogIf(BVLogCategories category, string message)
    {
        if (bvConfig.activeLogs.HasFlag(category))
            Log.Info(message);
    }

    protected override void OnWake()
    {
        if (HasCore)
        {
            // Switched off first, or this copy's managers would wake and take the places of the first core's.
            Object.SwitchedOff().Destroy();
            return;
        }

        // Must precede IsTestBuild, which finds the platform through the registered core.
        bvManager = this;
        if (!IsTestBuild())
        {
            // Outside test builds this overrides whatever the configuration switched on.
            bvConfig.activeLogs = BVLogCategories.None;
            bvConfig.ABDebugLog = false;
        }

        Log.Info("[Pivotry] BVManager : Initialize !");
    }

    protected override void OnStart()
    {
        // Counted before the comparison, so the launch that brings the total to exactly 20 is the
        // one that subscribes. The event waits for OnMmpsInit because partners that have not
        // started would drop it.
        dataManager.IncrementPlayerLaunchCount();
        if (GetPlayerLaunchCount() == MilestoneLaunch)
            mmpManager.OnMmpsInit += () => mmpManager.SendEvent("20_game_launch");
    }
}
