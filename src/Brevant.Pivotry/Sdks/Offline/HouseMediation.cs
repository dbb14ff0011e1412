/*
 * Acts as a mediation SDK by handing out adverts, a consent form and a debugger that are given to
 * it as scene components. The setters only store their values; Initialize raises its event through
 * After with a delay of zero, and the debugger lists the stored values. Configuration is worked
 * out from the device's region on each read, so it can be read before Initialize.
 */
namespace Brevant.Pivotry;

/// <summary>Mediation without a network: it shows the game's own adverts, which earn nothing.</summary>
public sealed class HouseMediation : Component, IMediationSdk
{
    public const string Network = "House";

    // The European Economic Area with its outlying regions, the United Kingdom and Switzerland.
    private static readonly string[] ConsentRegion =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU", "IE", "IT", "LT", "LU", "LV", "MT",
        "NL", "PL", "PT", "RO", "SE", "SI", "SK", "IS", "LI", "NO", "AX", "GF", "GP", "MF", "MQ", "RE", "YT", "GB", "CH",
    ];

    private readonly Dictionary<string, string> extraParameters = [];
    private string userId = "";
    private bool isVerbose;
    private bool isInitialized;

    public event Action<SdkConfiguration>? Initialized;

    public required HouseBanner Banner { get; init; }
    public required HouseFullScreenAd Interstitial { get; init; }
    public required HouseFullScreenAd Rewarded { get; init; }
    public required HouseConsentForm ConsentForm { get; init; }
    public required HouseDebugger Debugger { get; init; }

    public string Name => Network;

    /// <summary>
    /// Region "" gives Unknown, "FR" gives Gdpr and "US" gives Other. The match is exact, so "fr"
    /// would give Other too.
    /// </summary>
    public SdkConfiguration Configuration => new(Region, Region switch
    {
        "" => ConsentGeography.Unknown,
        _ when ConsentRegion.Contains(Region) => ConsentGeography.Gdpr,
        _ => ConsentGeography.Other,
    });

    /// <summary>
    /// Explicit, because the interface wants the interface types while the debugger needs the
    /// concrete ones, whose Status the interfaces lack.
    /// </summary>
    IBannerAds IMediationSdk.Banner => Banner;
    IFullScreenAds IMediationSdk.Interstitial => Interstitial;
    IFullScreenAds IMediationSdk.Rewarded => Rewarded;

    private string Region => Scene.Platform.Device.Region;

    public void SetUserId(string userId) => this.userId = userId;

    public void SetVerboseLogging(bool on) => isVerbose = on;

    /// <summary>
    /// Setting a name again replaces its value, so the debugger shows one line for each name.
    /// </summary>
    public void SetExtraParameter(string name, string value) => extraParameters[name] = value;

    public void Initialize() => After(0, () =>
    {
        // Set before the event is raised, so that a handler which opens the debugger already finds
        // the state initialised.
        isInitialized = true;
        if (isVerbose)
            Log.Info($"[Mediation] initialised: {Configuration}");
        Initialized?.Invoke(Configuration);
    });

    public void ShowConsentForm(Action completed) => ConsentForm.Show(completed);

    public void ShowMediationDebugger() => Debugger.Show(
    [
        ("Network", $"{Network} (offline)"),
        ("State", isInitialized ? "Initialised" : "Not initialised"),
        ("User", userId),
        ("Region", $"{Region} ({Configuration.Geography})".Trim()),
        ("Consent", ConsentForm.Consent switch { true => "Given", false => "Refused", null => "Not asked" }),
        ("Banner", Banner.Status),
        ("Interstitial", Interstitial.Status),
        ("Rewarded", Rewarded.Status),
        ("Verbose log", isVerbose ? "On" : "Off"),
        .. extraParameters.Select(parameter => (parameter.Key, parameter.Value)),
    ]);
}
