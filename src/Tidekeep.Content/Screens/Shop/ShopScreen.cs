/*
 * Builds the shop's button and the sheet that opens from the bottom of the screen, and returns the
 * UpgradesPanel that runs them. Build makes the rows first, groups them into pages with matching
 * tabs, and then gives the panel references to every piece it has to fill or switch. The sheet
 * starts switched off; opening and closing go through the panel, while the button's visibility
 * follows the sheet's each frame.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The shop's button, and the sheet with its tabs that takes the button's place.</summary>
internal static class ShopScreen
{
    private const float TabHeight = 44;

    // Tall enough for two rows of cards, or for four in an upright window. The shifted camera holds the battle above it.
    private const float LowSheet = 272;
    /// <summary>
    /// Four rows of 93 with three gaps of 8 take 396. The tabs add 44, the gap below them 2 and the
    /// sheet's padding 30, which makes 472. Two rows come to 270 in the same way, so a change to
    /// the card height in ShopCards needs new values here.
    /// </summary>
    private const float TallSheet = 474;

    /// <summary>
    /// Looked up on each use, because the panel is only created at the end of Build, after the
    /// buttons that call it.
    /// </summary>
    private static UpgradesPanel Shop => GameUIManager.instance.upgradesPanel;

    public static UpgradesPanel Build()
    {
        UpgradeItem[] tower = [.. Enum.GetValues<TowerUpgradeTypes>().Select(ShopCards.Tower)];
        UpgradeItem[] giants = [.. Enumerable.Range(0, Tuning.Giants).Select(ShopCards.Giant)];
        UpgradeItem[] utility = [.. Enum.GetValues<UtilityUpgradeTypes>().Select(ShopCards.Utility)];
        var archers = new ArcherPage();

        // Both by UpgradeTypes.
        UiElement[] pages =
            [ShopCards.Page(tower, rows: 1), archers.Root, ShopCards.Page(giants, rows: 2), ShopCards.Page(utility, rows: 2)];
        // A page, its tab and its highlight share one index, so the orders must agree: entry 1 is
        // the archers in both lists. Moving an entry in one list alone would make a tab open
        // another tab's page.
        Choice[] tabs =
            [Tab("TOWER", Icons.Tower), Tab("ARCHERS", Icons.Bow), Tab("TANKS", Icons.Helmet), Tab("UTILITY", Icons.Purse)];

        var window = Column(2,
                Row(6,
                    Layer(Row(6, [.. tabs.Select(tab => tab.Button)]).Sized(Extent.UpTo(620), Extent.Fit).Anchored(Anchors.Left))
                        .Sized(Extent.Fill, TabHeight),
                    IconButton("Close", Icons.Cross, Theme.Danger, () => Shop.CloseUpgradePanel(), TabHeight))
                .Padded(new Edges(6, 0)),
                Box(Theme.Sheet, pages).Padded(new Edges(12, 12, 6, 18)).Blocking())
            .Anchored(Anchors.Bottom).With(new PopIn { StartScale = 0.96f }).SwitchedOff();

        // The button asks for the tower page each time, whichever page was open last.
        var open = Button("Shop", Theme.Accent, () => Shop.OpenUpgradePanel(UpgradeTypes.Tower),
                Row(8, Icon(Icons.Upgrade, 40), Label("SHOP", Theme.Outlined(28))).Padded(new Edges(16, 0)))
            .Sized(Hud.CornerWidth, 76).Anchored(Anchors.BottomRight);

        // These components sit on the outer layer, which stays on while the sheet is off; on the
        // sheet itself they would stop with it, and the button could not come back. The sheet is
        // at most 1256 wide, and takes its tall form when the canvas is more than 1000 high.
        return Layer(open, window).Padded(new Edges(Theme.Margin, 0, Theme.Margin, Theme.BannerClearance))
            .With(new Responsive(screen => window.Sized(Extent.UpTo(1256), screen.IsUpright ? TallSheet : LowSheet)))
            .With(new EachFrame(() =>
                open.SetActive(!window.IsSwitchedOn && !GameUIManager.instance.StartMenuCanvas.IsSwitchedOn)))
            .Add(new UpgradesPanel
            {
                UpgradesParentObject = window,
                UpgradesObjectPerType = pages,
                UpgradeTabButtonsPerType = [.. tabs.Select(tab => tab.Button)],
                SelectedBackGroundForTabButtons = [.. tabs.Select(tab => tab.Highlight)],
                AllTowerUpgradeItems = tower,
                AllTanksUpgradeItems = giants,
                AllUtilityUpgradeItems = utility,

                AllArcherUpgradeItems = archers.Rows,
                SelectedBackGroundForArhcerSquadButtons = [.. archers.Squads.Select(squad => squad.Choice.Highlight)],
                ArcherSquadButtonLocks = [.. archers.Squads.Select(squad => squad.Lock)],
                ArcherSquadCountOnButtonTxts = [.. archers.Squads.Select(squad => squad.Count)],
                ArcherUpgradesScrollRect = archers.List,
                ArcherUpgradeContent = archers.List,
                ArcherUpgradeLocked = archers.Locked,
                ArcherCountbar = archers.Progress,
                ArcherCountFill = archers.ProgressFill,
                ArcherCountFillText = archers.ProgressText,
                SquadArcherCountTxt = archers.ArcherCount,
                ArcherSquadUnlockPriceTxt = archers.UnlockPrice,
                ArcherSquadUnlockButton = archers.Unlock,
            });
    }

    private static Choice Tab(string name, Sprite icon) =>
        Choice.Of(name, TabHeight, Row(4, Icon(icon, 28), Label(name, Theme.Readout)).Padded(new Edges(9, 0)));
}
