namespace Brevant.Pivotry;

public sealed record AdInfo(
    string AdUnitId, string NetworkName, string NetworkPlacement, string Placement, string CreativeId, double Revenue);

public interface IAdFormat
{
    event Action? Loaded;
    event Action? Clicked;
    event Action<AdInfo>? RevenuePaid;
}

public interface IBannerAds : IAdFormat
{
    void Create(string adUnitId, BannerPosition position);
    void SetPlacement(string adUnitId, string placement);
    void Show(string adUnitId);
    void Hide(string adUnitId);
}

/// <summary>Events come in this order: loaded or load failed, displayed or display failed, reward received, hidden.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action? LoadFailed;
    event Action? Displayed;
    event Action? DisplayFailed;

    /// <summary>Only from rewarded adverts.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId);
}
