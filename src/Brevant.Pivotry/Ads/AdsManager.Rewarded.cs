/*
 * Loads and shows rewarded adverts, and tells the caller of ShowRewarded whether the reward was
 * earned. The completion waits in aRewarded while the advert is up. Hidden or DisplayFailed then
 * leads to FinishRewarded, which loads the next advert and hands over the result. Until
 * InitializeRewardedAds has run with a key that is not empty, requests are refused.
 */
namespace Brevant.Pivotry;

public sealed partial class AdsManager
{
    private Action<bool>? aRewarded;
    private bool _finishRewarded;
    private bool _isEnableRewarded;

    public bool rewardedVisible { get; private set; }
    public BooleanOverride rewardedResetDelayOverride { get; set; }

    public void LoadRewardedAd() => Sdk.Rewarded.Load(GetRewardedKey());

    public bool IsRewardedAdReady() => _isEnableRewarded && Sdk.Rewarded.IsReady(GetRewardedKey());

    public bool IsRewardBasedVideo() => IsRewardedAdReady();

    /// <summary>Says whether an advert was ready.</summary>
    /// <param name="action">Is told, once, whether the reward was earned.</param>
    public bool ShowRewarded(Action<bool>? action)
    {
        // A refused request must leave the completion of an advert that is on screen alone.
        if (!IsRewardedAdReady())
        {
            action?.Invoke(false);
            return false;
        }

        aRewarded = action;
        // Forgets the reward of the previous advert, so closing this one early reports false.
        _finishRewarded = false;
        Sdk.Rewarded.Show(GetRewardedKey());
        return true;
    }

    private void InitializeRewardedAds()
    {
        if (GetRewardedKey() == "")
            return;

        _isEnableRewarded = true;
        Sdk.Rewarded.LoadFailed += () => After(LoadRetryDelay, LoadRewardedAd);
        Sdk.Rewarded.DisplayFailed += () => FinishRewarded(isEarned: false);
        Sdk.Rewarded.Displayed += OnRewardedDisplayed;
        // Only noted here; the caller hears of it when the advert is hidden.
        Sdk.Rewarded.RewardReceived += () => _finishRewarded = true;
        Sdk.Rewarded.Hidden += OnRewardedHidden;
        Sdk.Rewarded.Clicked += Analytics.RewardedClick;
        RecordRevenue(Sdk.Rewarded, session => session.ads_rewarded);
        LoadRewardedAd();
    }

    private void OnRewardedDisplayed()
    {
        rewardedVisible = true;
        TimeScaleOff();
        Analytics.RewardedShow();
        BVMANAGER.dataManager.IncrementRewardedsNb();
    }

    private void OnRewardedHidden()
    {
        rewardedVisible = false;
        // The game's time scale is back before the completion runs, so a completion that changes
        // the scale is not overwritten.
        TimeScaleOn();
        FinishRewarded(_finishRewarded);
        if (Resolve(rewardedResetDelayOverride, Config.rewardedResetDelay))
            ResetInterstitialDelay();
    }

    private void FinishRewarded(bool isEarned)
    {
        LoadRewardedAd();
        (var completion, aRewarded) = (aRewarded, null);
        // The field is already empty here, so a completion that calls ShowRewarded again keeps the
        // new completion it stores.
        completion?.Invoke(isEarned);
    }
}
