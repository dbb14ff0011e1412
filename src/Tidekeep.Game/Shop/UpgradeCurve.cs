namespace Tidekeep.Game;

/// <summary>A value and a price that both grow in a straight line from level 1.</summary>
public abstract class UpgradeCurve
{
    public float startingValue { get; init; }
    public float ValueIncrement { get; init; }

    /// <summary>In coins, of the purchase made at level 1.</summary>
    public int startingPrice { get; init; }

    public int PriceIncrement { get; init; }
    public int MaxLevel { get; init; }

    public float ValueAt(int level) => Linear(startingValue, ValueIncrement, level);

    public int PriceAt(int level) => startingPrice + PriceIncrement * (level - 1);

    protected static float Linear(float start, float increment, int level) => start + increment * (level - 1);
}
