/*
 * Lays out the archers' tab and exposes its parts as fields, which ShopScreen.Build passes on to
 * the UpgradesPanel. The constructor makes the squad picker, then stacks the upgrade list and the
 * unlock box in one place; which of the two shows is not decided here. Clicks go to the panel
 * through GameUIManager at the time of the click.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The squads' buttons, and beside them (above, in a narrow window) the chosen squad's rows or its price.</summary>
internal sealed class ArcherPage
{
    private const float NarrowWidth = 900;

    public readonly Stack Root;
    public readonly SquadButton[] Squads = [.. Enumerable.Range(0, Site.Squads).Select(SquadButton.Of)];
    public readonly ArcherUpgradeItem[] Rows = [.. Enum.GetValues<ArcherUpgradeTypes>().Select(ShopCards.Archer)];
    public readonly ScrollView List;
    public readonly Image Locked, ProgressFill;
    public readonly Stack Progress;
    public readonly Label ArcherCount, ProgressText, UnlockPrice;
    public readonly Button Unlock;

    public ArcherPage()
    {
        var picker = Column(8,
            Row(6, [.. Squads.Select(squad => squad.Choice.Button)]),
            Column(2,
                Label(out ArcherCount, Theme.Strong),
                Bar(Theme.Blue, out ProgressFill).Sized(Extent.Fill, 26)
                    .With(Label(out ProgressText, Theme.Outlined(15)))).As(out Progress),
            Label("A squad's upgrades bring it more archers.", Theme.Caption).As(out var hint));

        Locked = Box(Theme.Well, Column(6,
            Icon(Icons.Bow, 60),
            Label("Man this gallery with a squad of archers.", Theme.Strong),
            PriceButton("Unlock", Icons.Coin, out UnlockPrice, "UNLOCK").Sized(260, 56).As(out Unlock))).Padded(10);
        Root = Row(picker, Layer(ShopCards.Page(Rows, rows: 1).As(out List), Locked)).Sized(Extent.Fill, Extent.Fill);

        Unlock.Clicked += () => GameUIManager.instance.upgradesPanel.UnlockArcherSquad();
        // At 600 units of width the root turns vertical, the picker lies across the top at full
        // width and the hint is hidden. From 900 up, that width included, the picker is a column
        // 300 wide beside the list.
        Root.Add(new Responsive(screen =>
        {
            var isNarrow = screen.X < NarrowWidth;
            (Root.Axis, picker.Axis) = isNarrow ? (Axis.Vertical, Axis.Horizontal) : (Axis.Horizontal, Axis.Vertical);
            hint.SetActive(!isNarrow);
            picker.Sized(isNarrow ? Extent.Fill : 300, Extent.Fit).Anchored(Anchors.Top);
        }));
    }

    internal sealed record SquadButton(Choice Choice, Image Lock, Label Count)
    {
        public static SquadButton Of(int index)
        {
            var choice = Choice.Of($"Squad {index + 1}", 76, Column(0,
                Icon(Icons.Bow, 32),
                Layer(Icon(Icons.Lock, 22).As(out var locked), Label(out var count, Theme.Readout)).Sized(Extent.Fill, 26)));
            // The index counts from 0 while the name counts from 1, so the button named "Squad 1"
            // opens squad 0.
            choice.Button.Clicked += () => GameUIManager.instance.upgradesPanel.OnOpenArcherSquad(index);
            return new SquadButton(choice, locked, count);
        }
    }
}
