namespace Tidekeep.Game;

/// <summary>One row of skill slots, and the panel that sells the next slot.</summary>
public sealed class SkillSlotsManager : Component
{
    public required SkillSlot[] skillSlots
    {
        get;
        init
        {
            field = value;
            foreach (var slot in value)
                slot.slotsManager = this;
        }
    }

    public required SceneObject UnlockPanel { get; init; }
    public required Label unlockCostText { get; init; }
    public int baseUnlockCost { get; init; } = 1000;

    /// <summary>In gems.</summary>
    public int NextSlotPrice => baseUnlockCost * (GameManager.instance.unlockedSlotCount + 1);

    public void SetupSlots(int unlockedSlotsCount)
    {
        foreach (var slot in skillSlots.Take(unlockedSlotsCount))
            slot.Unlock();
    }

    /// <summary>The index of the first unlocked empty slot, or -1.</summary>
    public int FindAvailableSlot() => Array.FindIndex(skillSlots, slot => slot is { unlocked: true, isSkillAssigned: false });

    public bool IsSkillAssigned(Skill skill) => skillSlots.Any(slot => slot.assignedSkill?.skillType == skill.skillType);

    /// <summary>Opens the panel, or closes it when it is open.</summary>
    public void ShowSlotUnlockPanel()
    {
        UnlockPanel.SetActive(!UnlockPanel.IsSwitchedOn);
        unlockCostText.Text = $"{NextSlotPrice}";
    }

    public void HideSlotUnlockPanel() => UnlockPanel.SetActive(false);

    public void ConfirmSlotUnlock()
    {
        if (GameManager.instance.TrySpendGems(NextSlotPrice))
            SkillInventory.instance.UnlockSlot();
        SaveLoadManager.instance.SaveGame();
    }
}
