/*
 * Covers the game with a blocking picture whose bar fills over GameUIManager.LoadingTime, by time
 * alone and not by work done.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

internal static class LoadingScreen
{
    public static UiElement Build() =>
        Box(new BoxSprite(Color.Hex(0x2B86DE), 0),
            Column(14,
                Icon(Icons.Emblem, 250),
                StartMenu.Title(),
                Bar(Theme.Gold, out var fill).Sized(340, 24),
                Label("LOADING", Theme.Readout)))
        .Blocking().With(new Progress(fill));

    private sealed class Progress(Image fill) : Component
    {
        /// <summary>
        /// Runs at each showing, so the bar must be emptied first: the previous showing left it
        /// full.
        /// </summary>
        protected override void OnSwitchedOn()
        {
            fill.FillAmount = 0;
            fill.FillTo(1, GameUIManager.LoadingTime).Eased(Ease.InOutSine);
        }
    }
}
