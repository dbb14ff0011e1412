/*
 * Holds the start sequence and the helpers that the advert formats share. OnWake registers the
 * manager, hides both images and starts the mediation SDK if at least one advert key is set. The
 * SDK answers with Initialized, and OnSdkInitializedEvent then starts the attribution partners and
 * after them the formats, so no format is enabled earlier. The full-screen formats stop the game
 * through TimeScaleOff while an advert is displayed, and RecordRevenue files paid impressions in
 * the analytics session.
 */
namespace Brevant.Pivotry;

/// <summary>Starts the mediation SDK, shows the banner, and keeps the full-screen adverts loaded.</summary>
public sealed partial class AdsManager : BaseManager
{
    private const string NotInitWarning = "[Ads] not init";
    private const float LoadRetryDelay = 2;

    private float _onDisplayTimeScale;

    public enum BooleanOverride
    {
        /// <summary>
        /// The default of a property that was never set, so the configuration decides until a
        /// choice is made.
        /// </summary>
        NoOverride = 0,
        True = 1,
        False = 2,
    }

    public static string DATA_PRIVACY_URL => Config.DATA_PRIVACY_URL ?? "";

    public required IMediationSdk Sdk { get; init; }

    public bool isConsentFlowShown { get; set; }
    public int consentFlowStatus { get; set; }

    public override int Order => ExecutionOrder.Late;

    private static BVConfig Config => BVMANAGER.bvConfig;
    private static AnalyticsManager Analytics => BVMANAGER.analyticsManager;

    public string GetInterstitialKey() => Config.AndroidInterstitial ?? "";

    public string GetRewardedKey() => Config.AndroidRewarded ?? "";

    public string GetBannerKey() => Config.AndroidBanner ?? "";

    public bool IsInterstitialOrRewardedVisible() => rewardedVisible || interstitialVisible;

    /// <summary>Empty: this platform does not ask for permission to track.</summary>
    public string GetAppTrackingStatus() => "";

    public void DisplayGDPR()
    {
        if (Sdk.Configuration.Geography == ConsentGeography.Gdpr)
            Sdk.ShowConsentForm(static () => { });
        else
            OpenPrivacyPage();
    }

    public void TimeScaleOff()
    {
        // One field holds the saved scale, so each call needs its TimeScaleOn before the next: a
        // second call in a row would save the 0 set by the first.
        _onDisplayTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void TimeScaleOn() => Time.Scale = _onDisplayTimeScale;

    public AdData OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) => new()
    {
        revenue = (float)adInfo.Revenue,
        country_code = Sdk.Configuration.CountryCode,
        network_name = adInfo.NetworkName,
        ad_unit_id = adInfo.AdUnitId,
        network_placement = adInfo.NetworkPlacement,
        placement = adInfo.Placement,
        creative_id = adInfo.CreativeId,
    };

    internal void OpenPrivacyPage()
    {
        if (DATA_PRIVACY_URL == "")
            Config.LogWarning("[Ads] no privacy page");
        else
            Scene.Platform.OpenLink(DATA_PRIVACY_URL);
    }

    protected override void OnWake()
    {
        BVMANAGER.adsManager = this;
        iBanner.SetActive(false);
        iInterstitial.SetActive(false);
        if (GetInterstitialKey() != "" || GetRewardedKey() != "" || GetBannerKey() != "")
            InitMediation();
        else
            Config.LogWarning(NotInitWarning);
    }

    /// <summary>
    /// With configured true, NoOverride and True give true and False gives false; with configured
    /// false, only True gives true.
    /// </summary>
    private static bool Resolve(BooleanOverride choice, bool configured) =>
        choice == BooleanOverride.NoOverride ? configured : choice == BooleanOverride.True;

    private void InitMediation()
    {
        var isVerbose = Config.activeLogs.HasFlag(BVLogCategories.MediationSdk);
        // Subscribed before Initialize, so that an event raised during that call is not missed.
        Sdk.Initialized += OnSdkInitializedEvent;
        Sdk.SetUserId(Config.deviceKey);
        Sdk.SetVerboseLogging(isVerbose);
        // The inverse of the verbose flag, passed as text: with the MediationSdk log category on,
        // the SDK gets "false".
        Sdk.SetExtraParameter("disable_all_logs", isVerbose ? "false" : "true");
        Sdk.Initialize();
    }

    private void OnSdkInitializedEvent(SdkConfiguration sdkConfiguration)
    {
        // Unsubscribes first, since a repeated event would run InitAds again and attach the
        // formats' handlers twice.
        Sdk.Initialized -= OnSdkInitializedEvent;
        // Comes before InitAds, so the partner has subscribed to impressions by the time the first
        // advert is loaded.
        BVMANAGER.mmpManager.Init();
        InitAds();
    }

    private void InitAds()
    {
        if (Config.UseBanners)
            InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    /// <summary>
    /// The session is looked up when the revenue arrives, not when the handler is attached, so each
    /// impression lands in the session open at that moment.
    /// </summary>
    private void RecordRevenue(IAdFormat format, Func<SessionData, List<AdData>> list) =>
        format.RevenuePaid += ad => list(Analytics.GetSession()).Add(OnAdRevenuePaidEvent(ad.AdUnitId, ad));
}
