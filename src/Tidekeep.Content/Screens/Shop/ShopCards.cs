/*
 * Builds the shop's cards and the scrolling grids that hold them. Small, Large and Giant lay out a
 * card and collect its labels and buy button in a Card record; Sell then connects that button to a
 * row component and puts the component on the card's root. Page takes such components and places
 * the objects they sit on in a grid. The enumeration values passed in are also indexes into the
 * tables below, so tables and enumerations must keep the same order.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The shop's rows, each a card with a price on its button.</summary>
internal static class ShopCards
{
    private const float MinWidth = 262;
    private const float RowHeight = 93;
    /// <summary>
    /// Page counts a gap for each row and takes the last one off: a card two rows high is 2 * (93 +
    /// 8) - 8 = 194, exactly two small cards and the gap between them.
    /// </summary>
    private const float Spacing = 8;

    // Each by its enumeration.
    private static readonly Sprite[] TowerIcons =
        [Icons.Sword, Icons.Lightning, Icons.SwiftArrow, Icons.Target, Icons.Heart, Icons.Healing, Icons.Star, Icons.Die];

    private static readonly Sprite[] ArcherIcons =
        [Icons.Lightning, Icons.SwiftArrow, Icons.Sword, Icons.Die, Icons.Star, Icons.Volley];

    /// <summary>
    /// Ordered by UtilityUpgradeTypes. ShopScreen asks for a card for each value of that
    /// enumeration, so a new value without an entry here throws an index error while the shop is
    /// built.
    /// </summary>
    private static readonly (Sprite Icon, string Hint)[] UtilityLooks =
    [
        (Icons.Purse, "Multiplies all coins you earn."),
        (Icons.Skull, "Paid for every enemy that falls."),
        (Icons.Flag, "Paid at the end of every wave."),
    ];

    /// <param name="rows">How many rows of small cards each card is high.</param>
    public static ScrollView Page(IEnumerable<Component> cards, int rows) => new ScrollView().Padded(new Edges(0, 0, 6, 0)).With(
        new Grid(MinWidth, rows * (RowHeight + Spacing) - Spacing, Spacing).Sized(Extent.Fill, Extent.Fit).Anchored(Anchors.Top)
            .With([.. cards.Select(card => card.Object)]));

    public static UpgradeItem Tower(TowerUpgradeTypes stat) =>
        StatRow(Small(TowerIcons[(int)stat]), UpgradeTypes.Tower, tower: stat);

    public static UpgradeItem Utility(UtilityUpgradeTypes stat)
    {
        var (icon, hint) = UtilityLooks[(int)stat];
        return StatRow(Large(icon, hint), UpgradeTypes.Utility, utility: stat);
    }

    /// <summary>
    /// The stat only picks the icon and is not stored in the row; ArcherPage.Rows holds the rows in
    /// the order of the enumeration.
    /// </summary>
    public static ArcherUpgradeItem Archer(ArcherUpgradeTypes stat)
    {
        var card = Small(ArcherIcons[(int)stat]);
        return card.Sell(new ArcherUpgradeItem
        {
            nameTxt = card.Name,
            LvlTx = card.Level,
            CurrentValueTxt = card.Value,
            PriceTxt = card.Price,
            UpgradeBtn = card.Buy,
        });
    }

    public static UpgradeItem Giant(int index)
    {
        // The stat names and their values are two labels laid over each other, left and right
        // aligned. The same height and text size keep their lines level.
        const float ListHeight = 120;
        var root = Box(Theme.Card, Column(4,
            Row(8,
                Column(0, Badge(Icons.Helmet, 70), Label(out var name, Theme.Strong), Label(out var level, Theme.Caption))
                    .Sized(80, Extent.Fit),
                Layer(
                    Label(out var stats, Theme.Caption.Left).Sized(Extent.Fill, ListHeight),
                    Label(out var values, (Theme.Caption with { Color = Theme.Ink }).Right).Sized(Extent.Fill, ListHeight))
                .Sized(Extent.Fill, ListHeight)),
            Layer(
                PriceButton("Buy", Icons.Coin, out var price).As(out var buy),
                Layer(PriceButton("Unlock", Icons.Coin, out var unlockPrice, "UNLOCK").As(out var unlock)).As(out var locked))
            .Sized(Extent.Fill, 50))).Padded(new Edges(12, 0));

        // The values label serves twice, as the card's value and as UpgradeValueTxt. The unlock
        // panel shares its place with the buy button, and both are handed over for the row to
        // switch.
        var item = new Card(root, name, level, values, price, buy).Sell(new UpgradeItem
        {
            upgradeType = UpgradeTypes.Tank,
            TankIndex = index,
            NameText = name,
            LevelTxt = level,
            UpgradeNameTxt = stats,
            UpgradeValueTxt = values,
            PriceTxt = price,
            UpgradeButton = buy,
            TankLockedPanel = locked,
            UnlockButton = unlock,
            UnlockPriceTxt = unlockPrice,
        });
        // Sell connects only the buy button, so the second button is connected here, once the row
        // exists.
        unlock.Clicked += item.OnClickUnlockTank;
        return item;
    }

    /// <summary>
    /// The labels are declared inside the first argument and used in the later ones. This works
    /// because C# evaluates arguments from left to right, so the box must stay first.
    /// </summary>
    private static Card Small(Sprite icon) => new(
        Box(Theme.Card, Row(8, Badge(icon, 58), Column(2,
            Label(out var name, (Theme.Strong with { Size = 16 }).Left),
            Row(4,
                Column(0, Label(out var value, Theme.Value), Label(out var level, Theme.Caption.Left)),
                PriceButton("Buy", Icons.Coin, out var price).Sized(104, 48).As(out var buy))))).Padded(new Edges(9, 0, 9, 3)),
        name, level, value, price, buy);

    private static Card Large(Sprite icon, string hint) => new(
        Box(Theme.Card, Column(8,
            Row(12, Badge(icon, 84), Column(0,
                Label(out var name, Theme.Strong.Left),
                Label(out var value, Theme.Value with { Size = 28 }),
                Label(out var level, Theme.Caption.Left))),
            Label(hint, Theme.Caption.Left),
            PriceButton("Buy", Icons.Coin, out var price).Sized(Extent.Fill, 50).As(out var buy))).Padded(new Edges(12, 0)),
        name, level, value, price, buy);

    /// <summary>
    /// The icon takes 76% of the badge: in a badge of 58 it is about 44 wide, which leaves a rim of
    /// 7 on each side.
    /// </summary>
    private static Image Badge(Sprite icon, float size) => Box(Theme.Well, Icon(icon, size * 0.76f)).Sized(size, size);

    /// <summary>
    /// Callers name only the stat that fits the type. The other keeps its enumeration's zero value,
    /// so a utility row also carries a tower stat that means nothing; upgradeType tells which one
    /// counts.
    /// </summary>
    private static UpgradeItem StatRow(
        Card card, UpgradeTypes type, TowerUpgradeTypes tower = default, UtilityUpgradeTypes utility = default) =>
        card.Sell(new UpgradeItem
        {
            upgradeType = type,
            towerUpgradeType = tower,
            utilityUpgradeType = utility,
            NameText = card.Name,
            LevelTxt = card.Level,
            ValueTxt = card.Value,
            PriceTxt = card.Price,
            UpgradeButton = card.Buy,
        });

    private sealed record Card(UiElement Root, Label Name, Label Level, Label Value, Label Price, Button Buy)
    {
        public T Sell<T>(T row) where T : ShopRow
        {
            // Call Sell once per card: a second call would add another handler, and one click
            // would then buy for both rows.
            Buy.Clicked += row.OnClickUpgrade;
            return Root.Add(row);
        }
    }
}
