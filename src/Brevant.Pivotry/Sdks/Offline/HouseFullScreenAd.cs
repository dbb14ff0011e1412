namespace Brevant.Pivotry;

/// <summary>An interstitial or, with a <see cref="Reward"/>, a rewarded advert. It can be closed at any time.</summary>
public sealed class HouseFullScreenAd : HouseAd, IFullScreenAds
{
    private Routine? watching;

    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public required Button Close { get; init; }
    public HouseReward? Reward { get; init; }

    // One at a time, whatever the format: a second would save the first one's stopped clock as the one to restore.
    private bool IsScreenTaken => Scene.Root.ComponentsInTree<HouseFullScreenAd>().Any(advert => advert.View.IsSwitchedOn);

    public void Load(string adUnitId) => After(0, adUnitId == "" ? () => LoadFailed?.Invoke() : () => FinishLoading(adUnitId));

    public bool IsReady(string adUnitId) => LoadedUnit == adUnitId && !View.IsSwitchedOn;

    public void Show(string adUnitId)
    {
        if (!IsReady(adUnitId) || IsScreenTaken)
        {
            DisplayFailed?.Invoke();
            return;
        }

        View.SetActive(true);
        Displayed?.Invoke();
        ReportImpression(adUnitId, placement: "");
        if (Reward is not null)
            watching = StartRoutine(Watch(Reward));
    }

    protected override void OnWake()
    {
        base.OnWake();
        Close.Clicked += Dismiss;
    }

    private IEnumerable<Wait> Watch(HouseReward reward)
    {
        // Capped, because the frame after a return from the background spans time in which nobody watched.
        for (var watched = 0f; watched < reward.Seconds; watched += Math.Min(Time.RealDelta, Clock.MaxDelta))
        {
            reward.ShowProgress(watched / reward.Seconds);
            yield return Wait.NextFrame;
        }

        reward.ShowProgress(1);
        RewardReceived?.Invoke();
    }

    private void Dismiss()
    {
        watching?.Stop();
        LoadedUnit = null;
        View.SetActive(false);
        Hidden?.Invoke();
    }
}
