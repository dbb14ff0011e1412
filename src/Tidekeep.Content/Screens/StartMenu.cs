/*
 * Builds the start menu from two layers, the front with title and dock, and the skill inventory.
 * Each has its own row of slots, and the SkillInventory component receives both rows, the dialog
 * and the stack for the cards. Each frame the front is hidden while the inventory or the settings
 * are open, so SettingManager.instance must exist by the first frame.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The title, the start button, and the only way to the loadout.</summary>
internal static class StartMenu
{
    /// <summary>In a narrower window the title moves down, clear of the wallet.</summary>
    private const float WideEnough = 1000;

    public static UiElement Build()
    {
        var title = Column(0, Title(), Label("Hold the tower. Turn the tide.", Theme.Outlined(20))).Anchored(Anchors.Top);
        var front = Layer(title, Dock(out var menuRow));
        var inventory = Inventory(out var inventoryRow, out var cards);

        // The title sits 130 down in a window 999 wide, and 26 down from 1000 up. The front is
        // switched from this outer layer, since a component on the front itself would stop once it
        // was hidden.
        return Layer(front, inventory)
            .With(new Responsive(screen => title.Offset = new Vector2(0, screen.X < WideEnough ? 130 : 26)))
            .With(new EachFrame(() => front.SetActive(!inventory.IsActive && !SettingManager.instance.SettingPanel.IsActive)))
            .With(new SkillInventory
            {
                skillDefinitions = SkillTemplates.Definitions(),
                skillUpgradeData = Tuning.Skills,
                slotManagerPrimary = menuRow,
                slotManagerSecondary = inventoryRow,
                SkillInventoryUI = inventory,
                skillUpgradePrefab = SkillCard.Build,
                upgradesParent = cards,
            });
    }

    /// <summary>
    /// At most 560 wide, so it fits the narrowest layout, which is 600.
    /// </summary>
    public static Label Title() => Label("TIDEKEEP", Theme.Outlined(92, Theme.Gold)).Sized(Extent.UpTo(560), 120);

    private static Stack Dock(out SkillSlotsManager slots)
    {
        slots = SlotRow.Build(out var offer);
        // The offer floats above the pill. Its top is 84 over the content and it is 68 high, so it
        // ends 16 above the content and, after the pill's padding of 4, 12 above the pill. The -12
        // cancels the padding on the left.
        return Row(16,
                Box(Theme.Pill,
                    Column(2, Label("SKILLS", Theme.Outlined(15)), (UiElement)slots.Object).Hugging(),
                    Layer(offer.Anchored(Anchors.TopLeft, -12, -84)))
                .Hugging().Padded(new Edges(12, 4, 12, 10)),
                Button("Start", Theme.Primary, () => NpcManager.instance.OnClickStart(), Label("START", Theme.Outlined(40)))
                    .Sized(270, 104))
            .Hugging().Anchored(Anchors.Bottom, 0, -Theme.BannerClearance - 14);
    }

    private static UiElement Inventory(out SkillSlotsManager slots, out Stack cards)
    {
        const string Hint = "Equipped skills fly in by themselves. Click a filled slot to empty it.";
        // Here the offer gives up its own size and fills the space of the hint, covering it while
        // it is on.
        slots = SlotRow.Build(out var offer);
        var dialog = Dialog("SKILLS",
            Row(14,
                (UiElement)slots.Object,
                Layer(
                    Label(Hint, Theme.Caption.Left with { Wraps = true }).Sized(Extent.Fill, Extent.Fill),
                    offer.Sized(Extent.Fill, Extent.Fill))
                .Sized(Extent.Fill, SlotRow.SlotSize)),
            Row().As(out cards));

        return Layer(
                Backdrop(Close),
                Layer(dialog.Sized(Extent.UpTo(640), Extent.Fit).With(CloseButton(Close))).Padded(new Edges(16, 24, 16, 0)))
            .Named("Inventory");

        // Looked up on click, because Build creates the SkillInventory only after this dialog is
        // made.
        static void Close() => SkillInventory.instance.CloseInventory();
    }
}
