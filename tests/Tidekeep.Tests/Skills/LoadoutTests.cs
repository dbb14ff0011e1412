/*
 * Plays the skill inventory through clicks in a windowless game, covering buying slots, equipping,
 * emptying and upgrading. A test seeds gems and unlocked or equipped skills, clicks by control
 * name, then reads the slots, the labels or the save file. Relaunching shows what was really
 * stored.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class LoadoutTests
{
    /// <summary>
    /// Yields null for an empty slot, so the comparisons check position as well as content.
    /// </summary>
    private static IEnumerable<SkillType?> Slots =>
        SkillInventory.instance.slotManagerPrimary.skillSlots.Select(slot => slot.assignedSkill?.skillType);

    [Fact]
    public void A_bought_slot_can_be_filled_at_once_and_the_cards_know_that_the_gems_are_gone()
    {
        // One gem short, the first click on the buy button must change nothing. The single gem
        // added later makes the same click succeed.
        const int Price = 2 * Tuning.BaseSlotPrice;
        using var game = TestGame.AtMenu(progress => (progress.Gems, progress.UnlockedSkills) = (Price - 1, [0, 1]));
        game.Click("Slot 1", "BomberPlane/Equip", "Helicopter/Equip", "Inventory/Slot 2", "Buy slot");
        Assert.Equal([SkillType.BomberPlane, null], Slots);
        Assert.Equal([$"{Price}"], game.Texts("Buy slot"));

        game.Manager.Gems++;
        game.Click("Buy slot");
        Assert.False(((Button)game.Find("Helicopter/Upgrade")).Interactable);
        game.Click("Helicopter/Equip");
        Assert.Equal([SkillType.BomberPlane, SkillType.Helicopter], Slots);

        game.Relaunch();
        // The order filled was bomber, helicopter; after loading, the helicopter comes first.
        Assert.Equal([SkillType.Helicopter, SkillType.BomberPlane], Slots);
    }

    [Fact]
    public void The_first_click_on_a_slot_opens_the_inventory_the_second_empties_it_and_the_hud_closes_the_gap()
    {
        using var game = TestGame.AtMenu(Progress.Equipped(SkillType.Helicopter, SkillType.BomberPlane));
        game.Click("Slot 1");
        Assert.Equal([SkillType.Helicopter, SkillType.BomberPlane], Slots);
        game.Click("Inventory/Slot 1");
        Assert.Equal([null, SkillType.BomberPlane], Slots);
        // The save already holds the change while the game is still running.
        Assert.Contains("\"EquippedSkills\":[1]", game.Platform.Data.Files[TestGame.SaveFile]);

        game.Click("Inventory/Close", "Start");
        Assert.Equal([SkillType.BomberPlane, null], SkillManager.instance.skillBtns.Select(button => button.skill?.skillType));
        Assert.False(game.Shows("Slot 1"));
    }

    [Fact]
    public void Nobody_pays_for_a_second_unlock_or_for_a_level_past_the_top()
    {
        // Level indexes start at 0, so top - 2 is the level just below the top and leaves room for
        // exactly one paid upgrade.
        var top = Tuning.Skills.For(SkillType.Helicopter).maxLevel;
        using var game = TestGame.AtMenu(
            progress => (progress.Gems, progress.UnlockedSkills, progress.SkillLevelIndexes) = (1_000_000, [0], [top - 2, 0]));
        var card = SkillInventory.instance.upgradePanels[0];
        // Read before the upgrade, since the price depends on the level.
        var left = 1_000_000 - card.UpgradeCost;
        game.Click("Slot 1", "Helicopter/Upgrade");
        game.ClickAt(card.UpgradeBtn.ScreenCenter);
        card.UnlockSkill();

        game.Relaunch().Click("Slot 1");
        Assert.Equal(left, game.Manager.Gems);
        Assert.Contains($"LEVEL: {top}", game.Texts("Helicopter"));
    }
}
