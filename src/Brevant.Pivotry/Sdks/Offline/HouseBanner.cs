namespace Brevant.Pivotry;

public sealed class HouseBanner : HouseAd, IBannerAds
{
    private string placement = "";

    // The view is laid out at the one position that there is.
    public void Create(string adUnitId, BannerPosition position) => After(0, () =>
    {
        FinishLoading(adUnitId);
        if (View.IsSwitchedOn)
            ReportImpression(adUnitId, placement);
    });

    public void SetPlacement(string adUnitId, string placement) => this.placement = placement;

    public void Show(string adUnitId) => View.SetActive(true);

    public void Hide(string adUnitId) => View.SetActive(false);
}
