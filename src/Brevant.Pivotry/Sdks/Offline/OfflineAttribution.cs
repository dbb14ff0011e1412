/*
 * Writes the connection, events and ad impressions to the log. Record is the one gate: Connect,
 * SendEvent and the impression handlers pass through it, so OptOut silences them from the next
 * call on and OptIn lets them through again.
 */
namespace Brevant.Pivotry;

/// <summary>Attribution without a network: no install came from a campaign, and events go no further than the log.</summary>
public sealed class OfflineAttribution : Component, IAttributionSdk
{
    private bool hasOptedOut;

    public string Name => "Offline";

    public IAttributionSdk GetInstance(string apiKey) => this;

    public void SetCustomerUserId(string userId) { }

    public void Connect() => Record("connected");

    /// <summary>
    /// The dictionary is empty, so a lookup of ClickedLinkKey finds no entry.
    /// </summary>
    public void GetDeeplink(Action<IReadOnlyDictionary<string, string>> received) =>
        After(0, () => received(new Dictionary<string, string>()));

    public void SubscribeToImpressions(IMediationSdk mediation)
    {
        // The handlers are never removed, so a second call would log each impression twice.
        foreach (var format in (IAdFormat[])[mediation.Banner, mediation.Interstitial, mediation.Rewarded])
            format.RevenuePaid += ad => Record($"impression of {ad.AdUnitId}");
    }

    public void SendEvent(string name) => Record($"event {name}");

    public void OptIn() => hasOptedOut = false;

    public void OptOut() => hasOptedOut = true;

    private void Record(string news)
    {
        if (!hasOptedOut)
            Log.Info($"[Attribution] {news}");
    }
}
