namespace Brevant.Pivotry;

/// <summary>How long a rewarded advert must be watched, and what shows how far the player has got.</summary>
public sealed record HouseReward(float Seconds, Image Gauge, SceneObject WhileWatching, SceneObject OnceEarned)
{
    internal void ShowProgress(float share)
    {
        Gauge.FillAmount = share;
        WhileWatching.SetActive(share < 1);
        OnceEarned.SetActive(share >= 1);
    }
}
