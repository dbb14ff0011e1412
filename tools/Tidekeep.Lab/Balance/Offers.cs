/*
 * Turns the present state of the shop and the inventory into offers, each with a price and the
 * clicks that buy it. Coin offers come from the upgrade rows and the archer squads, gem offers
 * from the skill cards and the next slot. What is at its top level is left out, so an empty result
 * means that nothing is left to buy.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Lab;

/// <summary>Something for sale, and the clicks that buy it from the open shop or inventory.</summary>
internal sealed record Offer(int Price, bool IsUnlock, params string[] Clicks);

/// <summary>What a player would find by leafing through the shop and the inventory.</summary>
internal static class Offers
{
    /// <summary>
    /// The list is filled at the call from the current levels, so it must be asked for again after
    /// a purchase. A tank row gives an unlock at level 0 and an upgrade above it.
    /// </summary>
    public static IEnumerable<Offer> ForCoins(GameManager game, UpgradesPanel shop) =>
    [
        .. Levels(shop.AllTowerUpgradeItems, "Run/Tower"),
        .. Levels(shop.AllUtilityUpgradeItems, "Run/Utility"),
        .. Levels(shop.AllTanksUpgradeItems.Where(row => row.CurrentLevel > 0), "Run/Tanks"),
        .. shop.AllTanksUpgradeItems.Where(row => row.CurrentLevel == 0)
            .Select(row => new Offer(row.UnlockPrice, IsUnlock: true, "Run/Tanks", $"{row.Object.Name}/Unlock")),
        .. game.ArcherSquadLevelDataList.SelectMany(squad => OfSquad(game, squad)),
    ];

    /// <summary>
    /// Runs lazily: locks, levels and prices are read while the caller enumerates.
    /// </summary>
    public static IEnumerable<Offer> ForGems(SkillInventory inventory)
    {
        foreach (var card in inventory.upgradePanels)
        {
            var name = card.Object.Name;
            if (!card.IsSkillUnlocked())
                yield return new Offer(card.UnlockCost, IsUnlock: true, $"{name}/Unlock");
            else if (card.skill.Level < Tuning.Skills.For(card.skill.skillType).maxLevel)
                yield return new Offer(card.UpgradeCost, IsUnlock: false, $"{name}/Upgrade");
        }

        // However many slots are locked, only the first is offered. Buying it takes two clicks,
        // one on the slot and one on the button.
        if (Array.Find(inventory.slotManagerPrimary.skillSlots, slot => !slot.unlocked) is { } locked)
            yield return new Offer(inventory.slotManagerPrimary.NextSlotPrice, IsUnlock: true, $"Inventory/{locked.Object.Name}",
                "Inventory/Buy slot");
    }

    private static IEnumerable<Offer> Levels(IEnumerable<UpgradeItem> rows, string tab) =>
        rows.Where(row => !row.isMaxed)
            .Select(row => new Offer(row.CurrentPrice, IsUnlock: false, tab, $"{row.Object.Name}/Buy"));

    private static IEnumerable<Offer> OfSquad(GameManager game, ArcherSquadLevelData squad)
    {
        // Squads count from 0 in the data and from 1 on the buttons, so index 0 is reached through
        // "Run/Squad 1".
        string[] way = ["Run/Archers", $"Run/Squad {squad.SquadIndex + 1}"];
        if (game.ArcherSquadLevels[squad.SquadIndex] == 0)
            return [new Offer(UpgradesPanel.SquadPrice(squad.SquadIndex), IsUnlock: true, [.. way, "Unlock"])];

        return
            from stat in Enum.GetValues<ArcherUpgradeTypes>()
            let curve = game.UpgradeDataSO.Archer(stat)
            let level = squad.UpgradeLevels[(int)stat]
            where level < curve.MaxLevel
            select new Offer(curve.PriceAt(level), IsUnlock: false, [.. way, $"{ArcherUpgradeItem.NameOf(stat)}/Buy"]);
    }
}
