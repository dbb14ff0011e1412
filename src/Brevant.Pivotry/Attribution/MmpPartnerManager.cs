/*
 * Connects the attribution SDK, forwards events and consent to it, and copies its deep-link answer
 * into partnerData, which AnalyticsManager attaches to the session. Init is reached from
 * MmpManager or from a resume, whichever comes first. It sets _sdk, which is both the connection
 * in use and the sign that the start has been made.
 */
namespace Brevant.Pivotry;

/// <summary>The partner behind the attribution SDK. Until <see cref="Init"/> it drops whatever it is told.</summary>
public sealed class MmpPartnerManager : MmpBaseManager
{
    private IAttributionSdk? _sdk;

    public static string API_KEY => BVMANAGER.bvConfig.API_KEY ?? "";

    public required IAttributionSdk Sdk { get; init; }

    public MmpPartnerData partnerData { get; } = new();

    public override int Order => ExecutionOrder.Late;

    public override void Init()
    {
        // Later calls, such as the one on each resume, stop here, so the SDK is connected and
        // subscribed only once.
        if (_sdk is not null)
            return;

        _sdk = Sdk.GetInstance(API_KEY);
        // Set before Connect, so the device key is already in place when the connection starts.
        _sdk.SetCustomerUserId(BVMANAGER.requestManager.GetDeviceKey());
        _sdk.Connect();
        _sdk.GetDeeplink(DeferredDeeplinkCallback);
        _sdk.SubscribeToImpressions(BVMANAGER.adsManager.Sdk);
    }

    public override void SendEvent(string eventName) => _sdk?.SendEvent(eventName);

    public override void SetConsent(bool consent)
    {
        if (consent)
            _sdk?.OptIn();
        else
            _sdk?.OptOut();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Init();
    }

    protected override void OnDestroyed() { }

    private void DeferredDeeplinkCallback(IReadOnlyDictionary<string, string> data)
    {
        // Set by any answer, even one with no entries.
        partnerData.is_init = true;
        foreach (var (key, text) in data)
        {
            // Used only for the two flags: "True" and "TRUE" count as true, while other text, such
            // as "1", counts as false.
            var isTrue = text.Equals("true", StringComparison.OrdinalIgnoreCase);
            // Unknown keys are skipped, and a property whose key is absent keeps the value it had.
            switch (key)
            {
                case "advertising_id": partnerData.advertising_id = text; break;
                case "ad_network": partnerData.ad_network = text; break;
                case "campaign_id": partnerData.campaign_id = text; break;
                case "campaign_name": partnerData.campaign_name = text; break;
                case "site_id": partnerData.site_id = text; break;
                case "referrer": partnerData.referrer = text; break;
                case "deferred_deeplink_url": partnerData.deferred_deeplink_url = text; break;
                case IAttributionSdk.ClickedLinkKey: partnerData.clicked_partner_link = isTrue; break;
                case "is_first_session": partnerData.is_first_session = isTrue; break;
            }
        }
    }
}
