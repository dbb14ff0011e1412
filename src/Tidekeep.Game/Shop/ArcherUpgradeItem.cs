/*
 * Shows one stat of one squad and applies its purchase. SetData picks the squad and stat and
 * derives level, price and value from the squad's record and the tuning. ShopRow handles the
 * click: it takes the coins, raises CurrentLevel, calls TakeEffect and saves.
 */
namespace Tidekeep.Game;

/// <summary>One archer stat's row. The same rows serve every squad, and are refilled when another is shown.</summary>
public sealed class ArcherUpgradeItem : ShopRow
{
    public int SquadIndex { get; private set; }
    public ArcherUpgradeTypes ArcherUpgradeType { get; private set; }
    public required Label nameTxt { get; init; }
    public required Label LvlTx { get; init; }
    public required Label CurrentValueTxt { get; init; }
    public required Label PriceTxt { get; init; }
    public required Button UpgradeBtn { get; init; }
    public ArcherUpgraedData? ArcherUpgraedData { get; private set; }

    public void SetData(int Index, ArcherUpgradeTypes upgradeType)
    {
        (SquadIndex, ArcherUpgradeType) = (Index, upgradeType);
        ArcherUpgraedData = Game.UpgradeDataSO.Archer(upgradeType);
        TakeLevel(ArcherUpgraedData, Game.SquadRecord(Index).UpgradeLevels[(int)upgradeType]);

        Object.Name = nameTxt.Text = GetUpgradeName();
        LvlTx.Text = $"LEVEL: {CurrentLevel}";
        PriceTxt.Text = GameUIManager.FormatPrice(CurrentPrice);
        CurrentValueTxt.Text = ValueText;
    }

    public string GetUpgradeName() => ArcherUpgradeType switch
    {
        ArcherUpgradeTypes.FireRate => "FIRE RATE",
        ArcherUpgradeTypes.ArrowSpeed => "ARROW SPEED",
        ArcherUpgradeTypes.ArrowDamage => "DAMAGE",
        ArcherUpgradeTypes.CriticalChance => "CRITICAL CHANCE",
        ArcherUpgradeTypes.CriticalMultiplier => "CRITICAL FACTOR",
        ArcherUpgradeTypes.ArrowCount => "ARROW COUNT",
        _ => "",
    };

    protected override void OnFrame() => UpgradeBtn.Interactable = CanBuy;

    protected override void TakeEffect()
    {
        var (record, squad) = (Game.SquadRecord(SquadIndex), Game.Squad(SquadIndex));
        // Written back before SetData runs below, because SetData reads the level from the record
        // and would otherwise show the old one.
        record.UpgradeLevels[(int)ArcherUpgradeType] = CurrentLevel;
        record.TotalUpgrades++;
        // For a full squad the goal is null, and a comparison with null is false, so no archer is
        // added.
        if (record.TotalUpgrades >= Game.PurchasesForNextArcher(record))
        {
            record.ArcherCount++;
            squad.SetData();
        }

        var shop = GameUIManager.instance.upgradesPanel;
        shop.SetArcherSquadUpgradeBar(SquadIndex);
        shop.SetSquadButtonUI();
        // Refills the row, so that the next purchase is charged at the new level's price.
        SetData(SquadIndex, ArcherUpgradeType);
        squad.SetStats();
    }
}
