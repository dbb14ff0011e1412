namespace Brevant.Pivotry;

/// <summary>One format of <see cref="HouseMediation"/>, with a single ad unit.</summary>
public abstract class HouseAd : Component, IAdFormat
{
    public event Action? Loaded;
    public event Action? Clicked;
    public event Action<AdInfo>? RevenuePaid;

    /// <summary>Everything that shows while the advert does.</summary>
    public required SceneObject View { get; init; }

    /// <summary>The part that counts as a click on the advert. Its name is the creative's id.</summary>
    public required Button Creative { get; init; }

    internal string Status => LoadedUnit is null ? "Not loaded" : $"{LoadedUnit} ({(View.IsSwitchedOn ? "showing" : "ready")})";

    protected string? LoadedUnit { get; set; }

    protected override void OnWake() => Creative.Clicked += () => Clicked?.Invoke();

    protected void FinishLoading(string adUnitId)
    {
        LoadedUnit = adUnitId;
        Loaded?.Invoke();
    }

    protected void ReportImpression(string adUnitId, string placement) =>
        RevenuePaid?.Invoke(new AdInfo(adUnitId, HouseMediation.Network, Object.Name, placement, Creative.Name, Revenue: 0));
}
