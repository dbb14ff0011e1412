/*
 * Runs the banner advert and the image behind it. InitAds calls InitializeBannerAds when the
 * configuration uses banners; it tints the image and, given a key that is not empty, creates the
 * banner, subscribes to its events and shows it. From then on HideBanner switches advert and image
 * together, while before that it only logs a warning.
 */
namespace Brevant.Pivotry;

public sealed partial class AdsManager
{
    private bool _isEnableBanner;

    /// <summary>The backing behind the banner.</summary>
    public required Image iBanner { get; init; }

    public BooleanOverride bannerTransparencyOverride
    {
        get;
        set
        {
            field = value;
            SetBannerTransparency();
        }
    }

    public void SetBannerTransparency() => TintBacking(Resolve(bannerTransparencyOverride, Config.TransparentBannerBackground));

    public void HideBanner(bool hide)
    {
        if (!_isEnableBanner)
        {
            Config.LogWarning(NotInitWarning);
            return;
        }

        if (hide)
            Sdk.Banner.Hide(GetBannerKey());
        else
            Sdk.Banner.Show(GetBannerKey());
        iBanner.SetActive(!hide);
    }

    private void InitializeBannerAds()
    {
        TintBacking(Config.TransparentBannerBackground);
        if (GetBannerKey() == "")
            return;

        // Set before HideBanner(false) below, which would otherwise only log the warning and leave
        // the image hidden, as OnWake left it.
        _isEnableBanner = true;
        CreateMediationBanner();
        Sdk.Banner.Clicked += Analytics.BannerClick;
        Sdk.Banner.Loaded += Analytics.BannerShow;
        RecordRevenue(Sdk.Banner, session => session.ads_banner);
        HideBanner(false);
    }

    private void CreateMediationBanner()
    {
        Sdk.Banner.Create(GetBannerKey(), BannerPosition.BottomCenter);
        Sdk.Banner.SetPlacement(GetBannerKey(), "MY_BANNER_PLACEMENT");
    }

    private void TintBacking(bool isTransparent) => iBanner.Color = isTransparent ? Color.Clear : Color.White;
}
