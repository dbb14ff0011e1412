using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The title, the start button, and the only way to the loadout.</summary>
internal static class StartMenu
{
    public static UiElement Build()
    {
        var menuRow = SlotRow.Build(out var menuOffer);
        var inventoryRow = SlotRow.Build(out var inventoryOffer);

        var title = Column(0, Title(), Label("Hold the tower. Turn the tide.", Theme.Outlined(20))).Anchored(Anchors.Top);
        var dock = Row(16,
            Box(Theme.Pill, Column(2, Label("SKILLS", Theme.Outlined(15)), (UiElement)menuRow.Object).Sized(Extent.Fit, Extent.Fit))
                .Sized(Extent.Fit, Extent.Fit).Padded(new Edges(12, 4, 12, 10))
                .With(Layer(menuOffer.Anchored(Anchors.TopLeft, -12, -84))),
            Button("Start", Theme.Primary, () => NpcManager.instance.OnClickStart(), Label("START", Theme.Outlined(40))).Sized(270, 104));

        var inventory = Layer(
            Backdrop(() => SkillInventory.instance.CloseInventory()),
            Layer(Dialog("SKILLS",
                Row(14,
                    (UiElement)inventoryRow.Object,
                    Layer(
                        Label("Equipped skills fly in by themselves. Click a filled slot to empty it.", Theme.Caption.Left with { Wraps = true })
                            .Sized(Extent.Fill, Extent.Fill),
                        inventoryOffer.Sized(Extent.Fill, Extent.Fill)).Sized(Extent.Fill, SlotRow.SlotSize)),
                Row().Named("Cards").As(out var cards))
            .Sized(Extent.UpTo(640), Extent.Fit).With(CloseButton(() => SkillInventory.instance.CloseInventory()))
            ).Padded(new Edges(16, 24, 16, 0)))
            .Named("Inventory");

        return Layer(title, dock.Sized(Extent.Fit, Extent.Fit).Anchored(Anchors.Bottom, 0, -Theme.BannerClearance - 14), inventory)
            .With(new Responsive(screen => title.Offset = new Vector2(0, screen.X < 1000 ? 130 : 26)))
            .With(new EachFrame(() => title.Opacity = dock.Opacity = inventory.IsActive || SettingManager.instance.SettingPanel.IsActive ? 0 : 1))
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

    public static Label Title() => Label("TIDEKEEP", Theme.Outlined(92, Theme.Gold)).Sized(Extent.UpTo(560), 120);
}
