/*
 * Passes the start, events and consent on to the partners in _mmps. OnWake fills that list, and
 * AdsManager calls Init once the mediation SDK has started.
 */
namespace Brevant.Pivotry;

/// <summary>The hub of the attribution partners.</summary>
public sealed class MmpManager : BaseManager
{
    private readonly List<MmpBaseManager> _mmps = [];
    private bool _isInit;

    public event Action? OnMmpsInit;

    public required MmpPartnerManager partnerManager { get; init; }

    public void Init()
    {
        foreach (var partner in _mmps)
        {
            partner.Object.SetActive(true);
            partner.Init();
        }

        OnMmpsInit?.Invoke();
        _isInit = true;
    }

    public bool IsInit() => _isInit;

    public void SendEvent(string eventName) => _mmps.ForEach(partner => partner.SendEvent(eventName));

    public void SetConsent(bool consent) => _mmps.ForEach(partner => partner.SetConsent(consent));

    protected override void OnWake()
    {
        BVMANAGER.mmpManager = this;
        // Without this setting the list stays empty: events and consent reach nobody, but Init
        // still raises OnMmpsInit.
        if (BVMANAGER.bvConfig.MmpPartner)
            _mmps.Add(partnerManager);
    }
}
