/*
 * Test doubles for the mediation, its adverts, the attribution and the clock. They record what the
 * services call and raise an event only when a test calls the matching method, such as BecomeReady
 * or Pay. TestPublisher hands the two SDK fakes to the core, and the tests keep the same objects
 * to steer and read them.
 */
using Brevant.Pivotry;

namespace Tidekeep.Tests;

/// <summary>A mediation SDK that does nothing until the test says so, for the failures that the offline one never has.</summary>
internal sealed class FakeMediation : IMediationSdk
{
    public event Action<SdkConfiguration>? Initialized;

    /// <summary>
    /// Holds the calls in the order they came; a test compares the full list, so recording another
    /// call changes its result.
    /// </summary>
    public List<string> Calls { get; } = [];
    public FakeAds Banner { get; } = new();
    public FakeAds Interstitial { get; } = new();
    public FakeAds Rewarded { get; } = new();
    public string Name => "Fake";
    /// <summary>
    /// The country given here reappears as country_code in an uploaded advert payment.
    /// </summary>
    public SdkConfiguration Configuration { get; } = new("NZ", ConsentGeography.Other);

    /// <summary>
    /// Explicit, so that tests see the FakeAds type with its triggers while the services see the
    /// SDK's interfaces.
    /// </summary>
    IBannerAds IMediationSdk.Banner => Banner;
    IFullScreenAds IMediationSdk.Interstitial => Interstitial;
    IFullScreenAds IMediationSdk.Rewarded => Rewarded;

    public void BecomeReady() => Initialized?.Invoke(Configuration);
    public void SetUserId(string userId) => Calls.Add($"user {userId}");
    public void SetVerboseLogging(bool on) => Calls.Add($"verbose {on}");
    public void SetExtraParameter(string name, string value) => Calls.Add($"{name} {value}");
    /// <summary>
    /// Only noted: the services stay uninitialized until BecomeReady raises the event, which lets a
    /// test act in between.
    /// </summary>
    public void Initialize() => Calls.Add("initialize");
    public void ShowConsentForm(Action completed) { }
    public void ShowMediationDebugger() { }
}

internal sealed class FakeAds : IBannerAds, IFullScreenAds
{
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action<AdInfo>? RevenuePaid;
    /// <summary>
    /// Empty accessors drop the subscriber, as this fake never raises these events.
    /// </summary>
    public event Action? Loaded { add { } remove { } }
    public event Action? Clicked { add { } remove { } }
    public event Action? Displayed { add { } remove { } }
    public event Action? RewardReceived { add { } remove { } }
    public event Action? Hidden { add { } remove { } }

    public int Loads { get; private set; }

    public void FailToLoad() => LoadFailed?.Invoke();
    public void FailToDisplay() => DisplayFailed?.Invoke();
    public void Pay(AdInfo ad) => RevenuePaid?.Invoke(ad);
    public void Load(string adUnitId) => Loads++;
    /// <summary>
    /// True even before any Load, so showing an advert never waits on this fake.
    /// </summary>
    public bool IsReady(string adUnitId) => true;
    public void Create(string adUnitId, BannerPosition position) { }
    public void SetPlacement(string adUnitId, string placement) { }
    public void Show(string adUnitId) { }
    public void Hide(string adUnitId) { }
}

internal sealed class FakeAttribution : IAttributionSdk
{
    public List<string> Events { get; } = [];
    public Dictionary<string, string> Deeplink { get; } = [];
    public int Connections { get; private set; }
    public string Name => "Fake";

    /// <summary>
    /// Returns the test's own object whatever the key, so the calls that follow are recorded where
    /// the test looks.
    /// </summary>
    public IAttributionSdk GetInstance(string apiKey) => this;
    public void SetCustomerUserId(string userId) { }
    public void Connect() => Connections++;
    /// <summary>
    /// Answers before returning, so the data is there without waiting for a frame.
    /// </summary>
    public void GetDeeplink(Action<IReadOnlyDictionary<string, string>> received) => received(Deeplink);
    public void SubscribeToImpressions(IMediationSdk mediation) { }
    public void SendEvent(string name) => Events.Add(name);
    public void OptIn() { }
    public void OptOut() { }
}

/// <summary>
/// Stands still until a test moves Now. Only the date is replaced; timestamps and timers still come
/// from the system through the base class.
/// </summary>
internal sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);

    public override DateTimeOffset GetUtcNow() => Now;
}
