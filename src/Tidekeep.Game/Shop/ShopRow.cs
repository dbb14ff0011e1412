namespace Tidekeep.Game;

/// <summary>A row of the shop that sells the next level of something.</summary>
public abstract class ShopRow : Component
{
    public int CurrentLevel { get; protected set; }
    public float CurrentValue { get; private set; }
    public int CurrentPrice { get; protected set; }
    public bool isMaxed { get; private set; }

    protected static GameManager Game => GameManager.instance;

    /// <summary>The top level is enforced here, on the button, and not by the purchase.</summary>
    protected bool CanBuy => Game.Coins >= CurrentPrice && !isMaxed;

    protected string ValueText => isMaxed ? "MAX" : $"{CurrentValue:f2}";

    public void OnClickUpgrade()
    {
        AudioManager.instance.OnButtonClickSound();
        if (!IsOnSale || !Game.TrySpendCoins(CurrentPrice))
            return;

        CurrentLevel++;
        TakeEffect();
        SaveLoadManager.instance.SaveGame();
        Game.VibrateVerySmall();
    }

    protected virtual bool IsOnSale => true;

    /// <summary>Puts the raised <see cref="CurrentLevel"/> into the game, and shows it.</summary>
    protected abstract void TakeEffect();

    protected void TakeLevel(UpgradeCurve curve, int level)
    {
        CurrentLevel = level;
        CurrentValue = curve.ValueAt(level);
        CurrentPrice = curve.PriceAt(level);
        isMaxed = level >= curve.MaxLevel;
    }
}
