/*
 * Binds one shop row to a tower stat, a utility stat or a giant, chosen by upgradeType. Fill reads
 * the level from the game manager's array, looks up the tuning, and shows name, level, value and
 * price; tower and utility rows also write the value into the game's stat array. On a purchase,
 * ShopRow raises CurrentLevel and TakeEffect stores it in the array before filling again. A
 * giant's first level is bought through OnClickUnlockTank instead.
 */
namespace Tidekeep.Game;

/// <summary>A tower, utility or giant row. Filling a tower or utility row is what turns its level into the game's stat.</summary>
public sealed class UpgradeItem : ShopRow
{
    public required UpgradeTypes upgradeType { get; init; }
    public TowerUpgradeTypes towerUpgradeType { get; init; }
    public UtilityUpgradeTypes utilityUpgradeType { get; init; }
    public bool IsForLevelUp { get; init; }

    /// <summary>Has no effect: the tuning record's top level counts.</summary>
    public int MaxLevel { get; init; }

    public Image? Icon { get; init; }
    public required Label NameText { get; init; }
    public required Label LevelTxt { get; init; }
    public Label? ValueTxt { get; init; }
    public required Label PriceTxt { get; init; }
    public required Button UpgradeButton { get; init; }
    /// <summary>
    /// Null until the row is first filled; UnlockPrice falls back on the giants' tuning until then.
    /// </summary>
    public UpgradeData? upgradeData { get; private set; }

    // Of a giant's row only.
    public int TankIndex { get; init; }
    public Label? UpgradeNameTxt { get; init; }
    public Label? UpgradeValueTxt { get; init; }
    public Button? UnlockButton { get; init; }
    public Label? UnlockPriceTxt { get; init; }
    public SceneObject? TankLockedPanel { get; init; }

    /// <summary>Of this row's giant.</summary>
    public int UnlockPrice => (upgradeData ?? Game.UpgradeDataSO.Tank()).TankUnlockPrice * (TankIndex + 1);

    /// <summary>
    /// Checked by OnClickUpgrade before any coins are taken, so a locked giant cannot be raised to
    /// level 1 at the upgrade price.
    /// </summary>
    protected override bool IsOnSale => !IsLockedTank;

    /// <summary>
    /// The type is tested first, so TanksLevels is not indexed for a tower or utility row, whose
    /// TankIndex means nothing.
    /// </summary>
    private bool IsLockedTank => upgradeType == UpgradeTypes.Tank && Game.TanksLevels[TankIndex] < 1;

    public void SetData()
    {
        var level = Game.TowerUpgradeLevels[(int)towerUpgradeType];
        ShowStat(Game.UpgradeDataSO.Tower(towerUpgradeType), level, getTowerUpgradeName());
        setPlayerTowerStat();
    }

    public void setUtilityData()
    {
        var level = Game.UtilityUpgradeLevels[(int)utilityUpgradeType];
        ShowStat(Game.UpgradeDataSO.Utility(utilityUpgradeType), level, getUtilityUpgradeName());
        setPlayerUtilityStats();
    }

    public void SetTankData()
    {
        var data = Game.UpgradeDataSO.Tank();
        Show(data, Game.TanksLevels[TankIndex], $"TANK {TankIndex + 1}");
        // Replaces the price that Show took from level 0 for a locked giant. With a starting price
        // of 100 and an increment of 50, level 0 would give 100 + 50 * -1 = 50, while level 1
        // gives the intended 100.
        CurrentPrice = data.PriceAt(Math.Max(CurrentLevel, 1));
        PriceTxt.Text = isMaxed ? "MAX" : $"{CurrentPrice}";

        var stats = Enum.GetValues<TankUpgradeTypes>();
        // Names and values go into two separate labels, one line per stat; both run through the
        // same array, so the lines match up.
        UpgradeNameTxt?.Text = string.Concat(stats.Select(stat => $"{stat}:\n"));
        UpgradeValueTxt?.Text = string.Concat(stats.Select(stat => $"{data.TankValueAt(stat, CurrentLevel):f1}\n"));
        UnlockOffer.Show(UnlockPrice, UnlockPriceTxt, UnlockButton);
        TankLockedPanel?.SetActive(IsLockedTank);
    }

    public string getTowerUpgradeName() => towerUpgradeType switch
    {
        TowerUpgradeTypes.Damage => "DAMAGE",
        TowerUpgradeTypes.AttackRate => "ATTACK RATE",
        TowerUpgradeTypes.BulletSpeed => "BULLET SPEED",
        TowerUpgradeTypes.Range => "RANGE",
        TowerUpgradeTypes.MaxHealth => "MAX HEALTH",
        TowerUpgradeTypes.HealthRegen => "HEALTH REGEN",
        TowerUpgradeTypes.CritialFactor => "CRITITAL FACTOR",
        TowerUpgradeTypes.CriticalChance => "CRITICAL CHANCE",
        _ => "NONE",
    };

    public string getUtilityUpgradeName() => utilityUpgradeType switch
    {
        UtilityUpgradeTypes.CoinsBouns => "COINS BONUS",
        UtilityUpgradeTypes.CoinsPerKill => "COINS/KILL",
        UtilityUpgradeTypes.CoinsPerWave => "COINS/WAVE",
        _ => "NONE",
    };

    public void setPlayerTowerStat()
    {
        if (Enum.IsDefined(towerUpgradeType))
            Game.TowerStatValues[(int)towerUpgradeType] = CurrentValue;
        else
            Log.Error("Invalid Tower Upgrade Type");
    }

    public void setPlayerUtilityStats()
    {
        if (Enum.IsDefined(utilityUpgradeType))
            Game.UtilityStatValues[(int)utilityUpgradeType] = CurrentValue;
        else
            Log.Error("Invalid Utility Upgrade Type");
    }

    public void OnClickUnlockTank()
    {
        AudioManager.instance.OnButtonClickSound();
        // The lock is tested before the coins, so a giant already owned is not charged again. With
        // a base price of 500, the giant at index 2 costs 500 * 3 = 1500.
        if (!IsLockedTank || !Game.TrySpendCoins(UnlockPrice))
            return;

        // Comes first because SetTankData reads this level to hide the locked panel, and SaveGame
        // copies it into the file.
        Game.TanksLevels[TankIndex] = 1;
        SetTankData();
        Game.ActivateTank();
        SaveLoadManager.instance.SaveGame();
        Game.VibrateSmall();
    }

    /// <summary>Fills the row as its type asks.</summary>
    internal void Fill()
    {
        // A row of the archer type matches no branch and stays unfilled; ArcherUpgradeItem shows
        // those stats.
        if (upgradeType == UpgradeTypes.Tower)
            SetData();
        else if (upgradeType == UpgradeTypes.Utility)
            setUtilityData();
        else if (upgradeType == UpgradeTypes.Tank)
            SetTankData();
    }

    /// <summary>
    /// UpgradesPanel fills its rows at its own start too. Filling twice does no harm, since the
    /// same level gives the same stat.
    /// </summary>
    protected override void OnStart() => Fill();

    protected override void OnFrame()
    {
        UpgradeButton.Interactable = CanBuy;
        // Repeated each frame because the colour and the button depend on the current coins.
        if (IsLockedTank)
            UnlockOffer.Show(UnlockPrice, UnlockPriceTxt, UnlockButton);
    }

    protected override void TakeEffect()
    {
        switch (upgradeType)
        {
            case UpgradeTypes.Tower:
                Game.TowerUpgradeLevels[(int)towerUpgradeType] = CurrentLevel;
                Game.GunController.playUpgradeEffect();
                break;
            case UpgradeTypes.Utility:
                Game.UtilityUpgradeLevels[(int)utilityUpgradeType] = CurrentLevel;
                break;
            case UpgradeTypes.Tank:
                Game.TanksLevels[TankIndex] = CurrentLevel;
                break;
        }

        // Reads the level back from the array just written, and so brings the row and, for tower
        // and utility, the game's stat up to date.
        Fill();
    }

    private void ShowStat(UpgradeData data, int level, string name)
    {
        Show(data, level, name);
        ValueTxt?.Text = ValueText;
        PriceTxt.Text = $"{CurrentPrice}";
    }

    private void Show(UpgradeData data, int level, string name)
    {
        upgradeData = data;
        TakeLevel(data, level);
        // The label keeps the slash while the object's name loses it: "COINS/KILL" becomes "COINS
        // PER KILL".
        Object.Name = name.Replace("/", " PER ");
        NameText.Text = name;
        LevelTxt.Text = $"Level {level}";
    }
}
