/*
 * Builds two resource counters beside a settings button in the top right corner. Each counter
 * hands its icon and label to a `ResourceCountItem`, and the gem icon is also passed out through
 * `GemIcon`.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The coins, the gems and the way to the settings, on the start menu and in a run alike.</summary>
internal sealed class Wallet
{
    /// <summary>
    /// Two counters of 38 with a gap of 6: 38 + 6 + 38 = 82.
    /// </summary>
    public const float Height = 82;

    public readonly UiElement Root;
    public readonly Image GemIcon;

    public Wallet() => Root = Layer(
        Row(8,
            Column(6, Counter(resourceType.Coin, out _).Named("Coins"), Counter(resourceType.Gems, out GemIcon).Named("Gems")),
            IconButton("Settings", Icons.Gear, Theme.Quiet, () => SettingManager.instance.OpenSettingPanel(), 48)
                .Anchored(Anchors.Top))
        .Sized(Hud.CornerWidth, Height).Anchored(Anchors.TopRight)).Padded(Theme.Margin);

    private static Image Counter(resourceType type, out Image icon) =>
        Box(Theme.Pill, Row(4, Icon(null, 32).As(out icon), Label(out var count, Theme.Outlined(20))))
            .Sized(Extent.Fill, 38).Padded(new Edges(4, 0, 10, 0))
            .With(new ResourceCountItem { type = type, Icon = icon, countTxt = count });
}
