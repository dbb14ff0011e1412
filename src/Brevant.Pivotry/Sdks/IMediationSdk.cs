/*
 * Puts an ad-mediation SDK behind one interface, through which callers configure it and reach its
 * three ad formats. Initialize returns nothing; the outcome comes through Initialized, with the
 * country and the consent geography in an SdkConfiguration.
 */
namespace Brevant.Pivotry;

public enum ConsentGeography
{
    /// <summary>
    /// Also the default value. HouseMediation gives it when the device names no region.
    /// </summary>
    Unknown = 0,
    Gdpr = 1,
    Other = 2,
}

public enum BannerPosition
{
    BottomCenter,
}

public sealed record SdkConfiguration(string CountryCode, ConsentGeography Geography);

/// <summary>An ad-mediation SDK. Its events arrive on the main loop.</summary>
public interface IMediationSdk
{
    event Action<SdkConfiguration>? Initialized;

    string Name { get; }
    SdkConfiguration Configuration { get; }
    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }

    void SetUserId(string userId);
    void SetVerboseLogging(bool on);
    void SetExtraParameter(string name, string value);
    void Initialize();
    void ShowConsentForm(Action completed);
    void ShowMediationDebugger();
}
