using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>One of a set of buttons, with the highlight that shows while it is the chosen one.</summary>
internal sealed record Choice(Button Button, Image Highlight)
{
    public static Choice Of(string name, float height, UiElement face)
    {
        var highlight = Box(Theme.Accent).Sized(Extent.Fill, height).Anchored(Anchors.Top).SwitchedOff();
        return new Choice(Widgets.Button(name, Theme.Quiet, null, highlight, face).Sized(Extent.Fill, height), highlight);
    }
}
