/*
 * Holds one skill or none and keeps the slot's icons in line with that. Unlock, AssignSkill and
 * UnassignSkill all end in Hold, which stores the skill and redraws. Interact leaves the change
 * itself to SkillInventory, which applies it to both rows.
 */
namespace Tidekeep.Game;

/// <summary>One place in the loadout: locked, empty or filled.</summary>
public sealed class SkillSlot : Component
{
    /// <summary>
    /// Must equal the slot's position in its row, since the inventory uses it to index skillSlots.
    /// </summary>
    public required int slotIndex { get; init; }
    public Skill? assignedSkill { get; private set; }
    public bool isSkillAssigned => assignedSkill is not null;
    public bool unlocked { get; private set; }
    public required Image icon { get; init; }
    public SceneObject? lockedIcon { get; init; }
    public SceneObject? AddIcon { get; init; }
    public SkillSlotsManager? slotsManager { get; internal set; }

    public void Unlock()
    {
        unlocked = true;
        Hold(null);
    }

    public void AssignSkill(Skill skill) => Hold(skill);

    public void UnassignSkill() => Hold(null);

    /// <summary>A tap: offers a locked slot, else opens the inventory, else empties the slot.</summary>
    public void Interact()
    {
        var inventory = SkillInventory.instance;
        // Selecting comes first because UnequipSkill empties whichever slot is selected.
        inventory.SelectSlot(slotIndex);
        if (!unlocked)
            slotsManager?.ShowSlotUnlockPanel();
        else if (!inventory.SkillInventoryUI.IsSwitchedOn)
            inventory.OpenInventory();
        else if (isSkillAssigned)
            inventory.UnequipSkill();
    }

    private void Hold(Skill? skill)
    {
        // Stored before the icons are set, as isSkillAssigned is derived from it.
        assignedSkill = skill;
        icon.Sprite = skill?.icon;
        icon.SetActive(isSkillAssigned);
        AddIcon?.SetActive(!isSkillAssigned);
        lockedIcon?.SetActive(false);
        slotsManager?.HideSlotUnlockPanel();
    }
}
