/*
 * Collects games, events and advert revenue in the SessionData held by _appData, and posts the
 * whole AppData as JSON. OnStart and a resume open a session through SessionStart; a pause or a
 * quit closes it through SessionEnd, which fills in the last figures, sends the record and then
 * clears the session. In between, callers share the object that GetSession returns. OnGameStarted
 * and OnGameFinished work on _gameD, which is also in the session's list of games, so changes to
 * it reach the upload.
 */
using System.Text.Json;

namespace Brevant.Pivotry;

/// <summary>Keeps one session at a time, and uploads it when the application goes to the background or quits.</summary>
public sealed partial class AnalyticsManager : BaseManager
{
    private const int LastCustomEvent = 63;

    /// <summary>
    /// Copies the options of the PivotryJson context, so the indented text follows the same
    /// serialisation rules as the upload.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new(PivotryJson.Default.Options) { WriteIndented = true };

    private bool _onStart;
    /// <summary>
    /// The game being played; null between games and after an upload.
    /// </summary>
    private GameData? _gameD;
    /// <summary>
    /// Time.Now when the current game started; it is read only while _gameD is set.
    /// </summary>
    private double _gamePlaytime;
    private double _sessionPlaytime;

    /// <summary>
    /// Each thread has its own value, so switching it on in one thread does not make the others
    /// log.
    /// </summary>
    [field: ThreadStatic]
    public static bool SHOW_DEBUG { get; set; }

    /// <summary>
    /// Built on first use and then kept. DescribeApp reads BVMANAGER.requestManager, which must be
    /// set by then.
    /// </summary>
    private AppData _appData => field ??= DescribeApp();

    public void OnGameStarted(int level)
    {
        // A game that was never finished gets its playtime here, keeps the status START and stays
        // counted in nb_start.
        _gameD?.playtime = MillisecondsSince(_gamePlaytime);
        _gameD = new GameData { level = level };
        _gamePlaytime = Time.Now;

        var session = GetSession();
        session.games.Add(_gameD);
        session.nb_start++;
        DebugSession();
    }

    public void OnGameFinished(bool win, float score)
    {
        // Ignores a second finish, and the finish of a game that was cut off by an upload, since
        // SessionEnd clears _gameD.
        if (_gameD is null)
            return;

        _gameD.score = score;
        _gameD.playtime = MillisecondsSince(_gamePlaytime);
        _gameD.status = win ? "WIN" : "LOSE";
        _gameD = null;

        var session = GetSession();
        // A finished game moves from one count to another: after two starts and one win, nb_start
        // is 1 and nb_win is 1.
        session.nb_start--;
        if (win)
            session.nb_win++;
        else
            session.nb_lose++;
        DebugSession();
    }

    public void AddEvent(string key, int amount)
    {
        var events = GetSession().events;
        // A missing key counts as 0, so adding 3 and then 2 leaves 3 and then 5.
        events[key] = events.GetValueOrDefault(key) + amount;
        DebugSession();
    }

    public void AddCustomEvent(int key, int amount)
    {
        // Accepts 0 to 63: 63 becomes custom_event_63, while -1 and 64 are logged and dropped.
        if (key is < 0 or > LastCustomEvent)
        {
            Log.Error("[Analytics Manager] The custom event ID  you are trying to send is out of bounds. "
                + $"Please have it between 0 and {LastCustomEvent} included");
            return;
        }

        AddEvent($"custom_event_{key}", amount);
    }

    public void InterstitialShow() => AddEvent("interstitial_show", 1);
    public void InterstitialClick() => AddEvent("interstitial_click", 1);
    public void RewardedShow() => AddEvent("rewarded_show", 1);
    public void RewardedClick() => AddEvent("rewarded_click", 1);
    public void BannerShow() => AddEvent("banner_show", 1);
    public void BannerClick() => AddEvent("banner_click", 1);

    /// <summary>The current session; one begins if there is none.</summary>
    public SessionData GetSession()
    {
        var session = _appData.session ??= BeginSession();
        // This is the object that the partner's deep-link callback fills, so an answer that comes
        // later in the session still reaches the upload.
        session.mmp_partner = BVMANAGER.mmpManager.partnerManager.partnerData;
        return session;
    }

    public string GetAppJson() => JsonSerializer.Serialize(_appData, PivotryJson.Default.AppData);

    /// <summary>
    /// Gives the JSON text null when no session is open.
    /// </summary>
    public string GetSessionJson() => JsonSerializer.Serialize(_appData.session, Indented);

    public string GetUrlEmpty(string action) => BVMANAGER.requestManager.GetUrlEmpty($"analytics/{action}");

    public void DebugSession()
    {
        if (SHOW_DEBUG)
            Log.Info($"DebugSession {GetSessionJson()}");
    }

    protected override void OnWake() => BVMANAGER.analyticsManager = this;

    protected override void OnStart()
    {
        SessionStart();
        _onStart = true;
    }

    protected override void OnPause(bool paused)
    {
        // Pauses and resumes that come before OnStart are ignored; otherwise a resume could open a
        // session ahead of it.
        if (!_onStart)
            return;

        if (paused)
        {
            SessionEnd();
            NoteDeparture();
        }
        else
        {
            SessionStart();
            NoteReturn();
        }
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        SessionEnd();
    }

    private void SessionStart()
    {
        if (_appData.session is not null)
            return;

        GetSession();
        DebugSession();
    }

    private void SessionEnd()
    {
        // Once a pause has closed the session, a quit that follows sends nothing, unless a new
        // session has begun in between.
        if (_appData.session is not { } session)
            return;

        // Read again for each upload, because the rest of _appData was described only once.
        _appData.device_advertising_id = BVMANAGER.requestManager.GetAdvertisingId();
        Conclude(session);
        // Must come after Conclude, which completes the figures, and before the session is set to
        // null, or the record would go out without it.
        BVMANAGER.requestManager.SendPost(GetUrlEmpty("session"), GetAppJson(), action: null);
        DebugSession();
        _appData.session = null;
        _gameD = null;
    }

    private void Conclude(SessionData session)
    {
        var ads = BVMANAGER.adsManager;
        session.is_first = BVMANAGER.IsFirstTimeAppLaunched();
        session.is_consent_flow_shown = ads.isConsentFlowShown;
        session.consent_flow_status = ads.consentFlowStatus;
        session.playtime = MillisecondsSince(_sessionPlaytime);
        WriteFrameFigures(session);
        session.app_tracking_status = ads.GetAppTrackingStatus();
        // A game still running is uploaded with its playtime so far and the status START.
        _gameD?.playtime = MillisecondsSince(_gamePlaytime);
    }

    private SessionData BeginSession()
    {
        _sessionPlaytime = Time.Now;
        return new SessionData
        {
            bundleID = Scene.Platform.App.Identifier,
            mmp = BVMANAGER.bvConfig.MmpPartner ? BVMANAGER.mmpManager.partnerManager.Sdk.Name.ToUpperInvariant() : "",
            mediation = BVMANAGER.adsManager.Sdk.Name.ToUpperInvariant(),
            installerName = Scene.Platform.App.Installer,
        };
    }

    private AppData DescribeApp()
    {
        var (requests, device) = (BVMANAGER.requestManager, Scene.Platform.Device);
        return new AppData
        {
            device_key = requests.GetDeviceKey(),
            device_platform = requests.GetDevicePlatform(),
            device_advertising_id = requests.GetAdvertisingId(),
            device_model = device.Model,
            device_os_version = device.OperatingSystem,
            device_memory_size = device.MemoryMegabytes,
            device_processor_count = device.ProcessorCount,
            device_processor_frequency = device.ProcessorMegahertz,
            device_processor_type = device.ProcessorType,
            game_key = requests.GetGameKey(),
            game_version = requests.GetGameVersion(),
            game_ab_testing = requests.GetGameAbTesting(),
            sdk_version = BVConfig.VERSION,
        };
    }

    /// <summary>
    /// Turns seconds into whole milliseconds and cuts off the rest: 1.5 seconds give 1500. An int
    /// has room for just under 25 days.
    /// </summary>
    private int MillisecondsSince(double gameTime) => (int)((Time.Now - gameTime) * 1000);
}
