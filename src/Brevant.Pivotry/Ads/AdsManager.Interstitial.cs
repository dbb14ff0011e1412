namespace Brevant.Pivotry;

public sealed partial class AdsManager
{
    private Action? aInterstitial;
    private bool _isEnableInterstitial;
    private bool _canDisplayInterstitial;

    /// <summary>Shows from an accepted request until its advert is over.</summary>
    public required Image iInterstitial { get; init; }

    public bool interstitialVisible { get; private set; }

    /// <summary>Real seconds until the next interstitial may show.</summary>
    public float delayInterstitial { get; private set; }

    /// <summary>Replaces the configured interval from the next reset on, unless it is negative.</summary>
    public float delayInterstitialOverride { get; set; } = -1;

    public float GetInterstitialDelay() =>
        delayInterstitialOverride >= 0 ? delayInterstitialOverride : Config.InterstitialInterval;

    public void ResetInterstitialDelay() => delayInterstitial = GetInterstitialDelay();

    public void LoadInterstitial() => Sdk.Interstitial.Load(GetInterstitialKey());

    public bool IsInterstitial(bool ignoreDelay) =>
        _canDisplayInterstitial
        && _isEnableInterstitial
        && (delayInterstitial <= 0 || ignoreDelay)
        && Sdk.Interstitial.IsReady(GetInterstitialKey());

    /// <summary>Says whether an advert will show. The first request of a launch is always refused.</summary>
    /// <param name="action">Runs when the advert is over, or at once after a refusal.</param>
    /// <param name="delay">Game time until the advert shows. A negative one also leaves the image out.</param>
    /// <param name="force">Ignores the countdown.</param>
    public bool ShowInterstitial(Action? action = null, float delay = 0, bool force = false)
    {
        if (!IsInterstitial(force))
        {
            _canDisplayInterstitial = true;
            action?.Invoke();
            return false;
        }

        // An earlier request may still be waiting out its delay, and its caller is owed a completion too.
        aInterstitial += action;
        iInterstitial.SetActive(delay >= 0);
        if (delay > 0)
            After(delay, _ShowInterstitial);
        else
            _ShowInterstitial();
        return true;
    }

    protected override void OnFrame()
    {
        if (delayInterstitial > 0)
            delayInterstitial -= Time.RealDelta;
    }

    private void _ShowInterstitial() => Sdk.Interstitial.Show(GetInterstitialKey());

    private void InitializeInterstitialAds()
    {
        if (GetInterstitialKey() == "")
            return;

        _isEnableInterstitial = true;
        ResetInterstitialDelay();
        Sdk.Interstitial.LoadFailed += () => After(LoadRetryDelay, LoadInterstitial);
        Sdk.Interstitial.DisplayFailed += FinishInterstitial;
        Sdk.Interstitial.Displayed += OnInterstitialDisplayed;
        Sdk.Interstitial.Hidden += OnInterstitialHidden;
        Sdk.Interstitial.Clicked += Analytics.InterstitialClick;
        RecordRevenue(Sdk.Interstitial, session => session.ads_interstitial);
        LoadInterstitial();
    }

    private void OnInterstitialDisplayed()
    {
        interstitialVisible = true;
        TimeScaleOff();
        Analytics.InterstitialShow();
        BVMANAGER.dataManager.IncrementInterstitialsNb();
    }

    private void OnInterstitialHidden()
    {
        interstitialVisible = false;
        TimeScaleOn();
        FinishInterstitial();
        ResetInterstitialDelay();
    }

    private void FinishInterstitial()
    {
        LoadInterstitial();
        iInterstitial.SetActive(false);
        (var completion, aInterstitial) = (aInterstitial, null);
        completion?.Invoke();
    }
}
