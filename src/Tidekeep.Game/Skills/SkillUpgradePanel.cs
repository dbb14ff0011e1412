/*
 * Shows one skill's level, figures and prices, and turns the card's actions into changes to the
 * gems and to the unlocked and equipped lists of the shared GameManager. InitializeSkillUpgrade
 * has to run first, since the other methods read the skill. ShowSkillStats works out the price and
 * keeps it in UpgradeCost, which UpgradeSkill and UnlockSkill then charge, so what the player pays
 * is the price last shown.
 */
namespace Tidekeep.Game;

/// <summary>One skill's card in the inventory: it unlocks, levels and equips the skill.</summary>
public sealed class SkillUpgradePanel : Component
{
    /// <summary>
    /// With an UpgradeCost of 30, unlocking costs 150.
    /// </summary>
    private const int UnlockPriceInUpgrades = 5;

    /// <summary>
    /// Reading it before InitializeSkillUpgrade has run throws, so a card used too early fails here
    /// and not at some later null.
    /// </summary>
    public Skill skill
    {
        get => field ?? throw new InvalidOperationException("The card has not been given its skill.");
        private set;
    }

    public required SceneObject equippedText { get; init; }

    /// <summary>Covers the card while the skill is locked.</summary>
    public required SceneObject UnlockPanel { get; init; }

    public required Image icon { get; init; }
    public required Label nameText { get; init; }
    public required Button EquipBtn { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required Button UnlockBtn { get; init; }
    public required SceneObject MaxxedOutIcon { get; init; }
    public required Label damageText { get; init; }
    public required Label timerText { get; init; }
    public required Label durationCountText { get; init; }
    public required Label levelText { get; init; }
    public required Label costUpgradeText { get; init; }
    public required Label costUnlockText { get; init; }
    /// <summary>
    /// Zero until ShowSkillStats first runs, and renewed only there. UnlockCost follows it.
    /// </summary>
    public int UpgradeCost { get; private set; }

    private static GameManager Game => GameManager.instance;

    private int UnlockCost => UnlockPriceInUpgrades * UpgradeCost;
    private SkillLevelStats Tuning => SkillInventory.instance.skillUpgradeData.For(skill.skillType);

    public void InitializeSkillUpgrade(Skill skill)
    {
        this.skill = skill;
        Object.Name = nameText.Text = skill.skillType.ToString().ToUpperInvariant();
        icon.Sprite = skill.icon;
        ShowSkillStats();
    }

    public void ShowSkillStats()
    {
        levelText.Text = $"LEVEL: {skill.Level}";
        damageText.Text = Utilities.General(skill.damage);
        timerText.Text = $"{Utilities.General(skill.coolDownTime)} Secs";
        durationCountText.Text = skill.timerDependent ? $"{Utilities.General(skill.timeSpan)} Secs" : $"{skill.ActionCount} Hits";

        // This has to come before the lines below, because both prices and both affordability
        // checks derive from UpgradeCost.
        UpgradeCost = skill.GetUpgradeCost(Tuning);
        costUpgradeText.Text = Utilities.FormatNumber(UpgradeCost);
        costUnlockText.Text = Utilities.FormatNumber(UnlockCost);
        UnlockBtn.Interactable = Game.Gems >= UnlockCost;
        UpgradeBtn.Interactable = Game.Gems >= UpgradeCost;
        MaxxedOutIcon.SetActive(skill.Level >= Tuning.maxLevel);
    }

    public void ReloadUpgradeButton()
    {
        ShowSkillStats();
        UnlockPanel.SetActive(!IsSkillUnlocked());
    }

    public bool IsSkillUnlocked() => Game.UnlockedSkills.Contains((int)skill.skillType);

    /// <param name="enable">Whether a slot is free.</param>
    public void SetEquipButton(bool enable)
    {
        var isEquipped = SkillInventory.instance.IsSkillEquipped(skill);
        // A free slot is not enough: a skill that is already equipped cannot be equipped a second
        // time.
        EquipBtn.Interactable = enable && !isEquipped;
        equippedText.SetActive(isEquipped);
    }

    public void UpgradeSkill()
    {
        if (Game.TrySpendGems(UpgradeCost))
            skill.Upgrade(Tuning);
    }

    public void UnlockSkill()
    {
        // The order matters: an unlocked skill returns before TrySpendGems is reached, so a second
        // press costs nothing.
        if (IsSkillUnlocked() || !Game.TrySpendGems(UnlockCost))
            return;

        Game.UnlockedSkills.Add((int)skill.skillType);
        SaveLoadManager.instance.SaveGame();

        // The other cards too: the gems that they were offering to take are gone.
        SkillInventory.instance.ReloadUpgradeBtns();
    }

    public void EquipSkill()
    {
        SkillInventory.instance.EquipSkill(skill);
        EquipBtn.Interactable = false;
        // The inventory is told each time, but a skill already in the saved list is neither added
        // twice nor saved again.
        if (Game.EquippedSkills.Contains(skill.skillType))
            return;

        Game.EquippedSkills.Add(skill.skillType);
        SaveLoadManager.instance.SaveGame();
    }

    public void UnequipSkill()
    {
        EquipBtn.Interactable = true;
        // Remove returns false for a skill that was not in the list, and then there is nothing new
        // to save.
        if (Game.EquippedSkills.Remove(skill.skillType))
            SaveLoadManager.instance.SaveGame();
    }
}
