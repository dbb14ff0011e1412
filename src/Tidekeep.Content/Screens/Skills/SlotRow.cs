/*
 * Builds a row of skill slots and the panel that sells the next one. StartMenu calls Build twice,
 * for the dock and for the inventory, so each row has its own slots, manager and offer. The offer
 * is returned apart from the row and starts switched off; the caller must place it in the layout.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

internal static class SlotRow
{
    public const float SlotSize = 68;

    /// <param name="offer">The panel that sells the next slot, for the caller to place.</param>
    public static SkillSlotsManager Build(out Image offer)
    {
        SkillSlot[] slots = [.. Enumerable.Range(0, Tuning.SkillSlots).Select(Slot)];
        offer = Box(Theme.Card with { Outline = Theme.Ink, OutlineWidth = 3 },
                Row(Label("NEW SLOT", Theme.Strong),
                    PriceButton("Buy slot", Icons.Gem, out var price).Sized(130, 48).As(out var buy)))
            .Sized(280, SlotSize).Padded(new Edges(10, 0, 10, 2)).Blocking().With(new PopIn()).SwitchedOff();

        var row = Row(8, [.. slots.Select(slot => (UiElement)slot.Object)]).Hugging().Add(new SkillSlotsManager
        {
            skillSlots = slots,
            UnlockPanel = offer,
            unlockCostText = price,
            baseUnlockCost = Tuning.BaseSlotPrice,
        });
        buy.Clicked += row.ConfirmSlotUnlock;
        // Only the colour tells whether the player can pay: a price equal to the gems in hand
        // still counts as affordable, and the button stays clickable either way.
        offer.Add(new EachFrame(() =>
            buy.Sprite = GameManager.instance.Gems >= row.NextSlotPrice ? Theme.Primary : Theme.Danger));
        return row;
    }

    private static SkillSlot Slot(int index)
    {
        // A new slot shows its lock; the skill's icon and the plus wait, switched off, for the
        // SkillSlot.
        var button = Button($"Slot {index + 1}", Theme.Secondary, null,
            Icon(null, 52).As(out var icon).SwitchedOff(),
            Icon(Icons.Plus, 32).As(out var add).SwitchedOff(),
            Icon(Icons.Lock, 36).As(out var locked)).Sized(SlotSize, SlotSize);
        var slot = button.Add(new SkillSlot { slotIndex = index, icon = icon, AddIcon = add, lockedIcon = locked });
        button.Clicked += slot.Interact;
        return slot;
    }
}
