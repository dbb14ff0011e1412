namespace Brevant.Pivotry;

/// <summary>Asks whether adverts may be personalised, and remembers the answer. Its object is on while it shows.</summary>
public sealed class HouseConsentForm : Component
{
    private const string ConsentKey = "HOUSE_ADS_CONSENT";

    private Action? completed;

    public required Button Accept { get; init; }
    public required Button Decline { get; init; }
    public required Button PrivacyPage { get; init; }

    /// <summary>Null until the player has answered.</summary>
    public bool? Consent => ADataManager.HasKey(ConsentKey) ? ADataManager.GetBool(ConsentKey, false) : null;

    public void Show(Action completed)
    {
        this.completed = completed;
        Object.SetActive(true);
    }

    protected override void OnWake()
    {
        Accept.Clicked += () => Answer(true);
        Decline.Clicked += () => Answer(false);
        PrivacyPage.Clicked += BVManager.instance.adsManager.OpenPrivacyPage;
    }

    private void Answer(bool consent)
    {
        ADataManager.SetBool(ConsentKey, consent);
        Object.SetActive(false);
        completed?.Invoke();
    }
}
