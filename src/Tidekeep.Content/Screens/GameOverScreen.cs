/*
 * Lays out the screen for a finished run once, in the constructor, and exposes the labels whose
 * values its user fills in. The retry button looks up GameManager.instance only when clicked.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>Its backdrop blocks everything beneath: the speed button would set a finished run going again.</summary>
internal sealed class GameOverScreen
{
    public readonly UiElement Root;
    /// <summary>
    /// HighestWaveShadow is an ink copy set 2 lower than HighestWave, so give both the same text.
    /// The constructor assigns all four through out arguments, which readonly fields allow only
    /// there.
    /// </summary>
    public readonly Label Wave, Kills, HighestWave, HighestWaveShadow;

    public GameOverScreen() => Root = Layer(
        Backdrop(),
        Dialog(Label("GAME OVER", Theme.Title), Theme.Danger,
            Row(Result(Icons.Flag, out Wave), Result(Icons.Skull, out Kills)),
            Box(Theme.Well,
                Icon(Icons.Crown, 40).Anchored(Anchors.Left),
                Label(out HighestWaveShadow, Theme.Outlined(24, Theme.Ink)).Anchored(Anchors.Center, 0, 2),
                Label(out HighestWave, Theme.Outlined(24, Theme.Gold)),
                Icon(Icons.Crown, 40).Anchored(Anchors.Right)).Sized(Extent.Fill, 62).Padded(new Edges(14, 0)),
            Label("Your upgrades and gems stay with you.", Theme.Caption),
            Button("RETRY", Theme.Primary, () => GameManager.instance.OnClickRetryButton()).Sized(Extent.Fill, 64)));

    private static Image Result(Sprite icon, out Label value) =>
        Box(Theme.Card, Column(2, Icon(icon, 52), Label(out value, Theme.Heading))).Sized(Extent.Fill, 116).Padded(8);
}
