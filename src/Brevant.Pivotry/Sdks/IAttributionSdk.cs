namespace Brevant.Pivotry;

/// <summary>An attribution SDK. It answers on the main loop.</summary>
public interface IAttributionSdk
{
    /// <summary>The entry of the deep-link data that says whether the player came by one of the partner's links.</summary>
    const string ClickedLinkKey = "clicked_link";

    string Name { get; }

    /// <summary>The handle on which the other operations are called.</summary>
    IAttributionSdk GetInstance(string apiKey);

    void SetCustomerUserId(string userId);
    void Connect();
    void GetDeeplink(Action<IReadOnlyDictionary<string, string>> received);
    void SubscribeToImpressions(IMediationSdk mediation);
    void SendEvent(string name);
    void OptIn();
    void OptOut();
}
