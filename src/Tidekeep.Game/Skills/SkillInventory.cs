/*
 * Keeps the loadout in step across the primary row, the secondary row and the skill cards. Changes
 * to a slot go through selectedSlotIndex: a method sets or relies on it, then InBothRows applies
 * the same change at that index in both rows. The buttons on the cards are refreshed afterwards,
 * because they depend on the resulting slots. At start the saved number of slots is unlocked, then
 * the cards are built and the saved skills equipped.
 */
namespace Tidekeep.Game;

/// <summary>The skills, their cards, and two rows of slots that always hold the same loadout.</summary>
public sealed class SkillInventory : Singleton<SkillInventory>
{
    /// <summary>
    /// In the order of skillDefinitions, so a card can be looked up by its skill's SkillType value.
    /// Reordering either list would make UnequipSkill address the wrong card.
    /// </summary>
    private readonly List<SkillUpgradePanel> cards = [];

    /// <summary>By <see cref="SkillType"/>.</summary>
    public required IReadOnlyList<Skill> skillDefinitions { get; init; }

    public required SkillUpgradeData skillUpgradeData { get; init; }

    /// <summary>The row that answers every question about the loadout.</summary>
    public required SkillSlotsManager slotManagerPrimary { get; init; }

    public required SkillSlotsManager slotManagerSecondary { get; init; }
    public required SceneObject SkillInventoryUI { get; init; }
    public int selectedSlotIndex { get; private set; }
    public required Template<SkillUpgradePanel> skillUpgradePrefab { get; init; }
    public required SceneObject upgradesParent { get; init; }
    public IReadOnlyList<SkillUpgradePanel> upgradePanels => cards;

    protected override bool ReplacesEarlier => true;

    private static GameManager Game => GameManager.instance;

    private SkillSlotsManager[] Rows => [slotManagerPrimary, slotManagerSecondary];

    public void SelectSlot(int index) => selectedSlotIndex = index;

    public bool IsSkillEquipped(Skill skill) => slotManagerPrimary.IsSkillAssigned(skill);

    public void EquipSkill(Skill skill)
    {
        // This replaces any earlier selection. With no free slot the index is -1 and both rows
        // stay as they are.
        selectedSlotIndex = slotManagerPrimary.FindAvailableSlot();
        if (selectedSlotIndex >= 0)
            InBothRows(slot => slot.AssignSkill(skill));
        ReloadEquipBtns();
    }

    /// <summary>Empties the selected slot.</summary>
    public void UnequipSkill()
    {
        // The card is told first, since its skill is found through the slot that the next step
        // empties.
        if (slotManagerPrimary.skillSlots[selectedSlotIndex].assignedSkill is { } skill)
            cards[(int)skill.skillType].UnequipSkill();
        InBothRows(slot => slot.UnassignSkill());
        ReloadEquipBtns();
    }

    /// <summary>Opens the next slot in row order.</summary>
    public void UnlockSlot()
    {
        // Slots open from the left, so the count of open slots is also the index of the next one:
        // with 2 open, index 2 is the third slot. The count must therefore be raised after this
        // read, and a locked slot must remain.
        selectedSlotIndex = Game.unlockedSlotCount;
        InBothRows(slot => slot.Unlock());
        Game.unlockedSlotCount++;
        ReloadCards();
    }

    public void ReloadEquipBtns()
    {
        var free = slotManagerPrimary.FindAvailableSlot() >= 0;
        cards.ForEach(card => card.SetEquipButton(free));
    }

    public void ReloadUpgradeBtns() => cards.ForEach(card => card.ReloadUpgradeButton());

    public void OpenInventory()
    {
        SkillInventoryUI.SetActive(true);
        ReloadCards();
    }

    public void CloseInventory() => SkillInventoryUI.SetActive(false);

    /// <summary>Builds the cards, and puts the saved loadout into the first free slots, in the order of the skills.</summary>
    public void SetupSkillUpgrades()
    {
        foreach (var (index, skill) in skillDefinitions.Index())
        {
            Log.Info(string.Join(", ", Game.SkillLevelIndexes));
            Log.Info($"{Game.SkillLevelIndexes[index]}");
            // The saved value is the level minus one: 0 gives level 1, and 2 replays two
            // increments to reach level 3. This comes before the card is initialized with the
            // skill.
            skill.SetInitialStats(skillUpgradeData.skillLevelStatsDatas[index], Game.SkillLevelIndexes[index]);

            var card = skillUpgradePrefab();
            upgradesParent.AddChild(card.Object).SetActive(true);
            cards.Add(card);
            card.InitializeSkillUpgrade(skill);

            foreach (var _ in Game.EquippedSkills.Where(type => type == skill.skillType))
                EquipSkill(skill);
        }
    }

    protected override void OnStart()
    {
        // Slots must be unlocked before the saved skills are equipped, because FindAvailableSlot
        // passes over locked ones.
        foreach (var row in Rows)
            row.SetupSlots(Game.unlockedSlotCount);
        CloseInventory();
        SetupSkillUpgrades();
    }

    private void ReloadCards()
    {
        ReloadUpgradeBtns();
        ReloadEquipBtns();
    }

    /// <summary>
    /// Needs a selected index that is valid in both rows.
    /// </summary>
    private void InBothRows(Action<SkillSlot> change)
    {
        foreach (var row in Rows)
            change(row.skillSlots[selectedSlotIndex]);
    }
}
