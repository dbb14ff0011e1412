using Brevant.Pivotry;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>What the publisher's screens have in common.</summary>
internal static class PublisherWidgets
{
    // Only the banner lies beneath the game's loading screen.
    public const int BannerOrder = 60;
    public const int PanelOrder = 100;
    public const int SdkOrder = 110;

    /// <summary>A label that follows the player's language. Its English text is the key.</summary>
    public static Label Translated(string text, TextStyle style) => Label(text, style).With(new I18nElement());

    public static Label Paragraph(string text, TextStyle style, int lines) =>
        Translated(text, style with { Wraps = true }).Sized(Extent.Fill, lines * style.Size * TextStyle.LineHeight);

    public static Button TranslatedButton(string caption, BoxSprite look)
    {
        var button = Button(caption, look);
        button.Tree().OfType<Label>().First().Add(new I18nElement());
        return button;
    }

    /// <summary>A wide button with a picture to the left of its caption.</summary>
    public static Button PictureButton(Image picture, Label caption, BoxSprite look) =>
        Button(caption.Text, look, null, picture.Anchored(Anchors.Left, 14), Layer(caption).Padded(new Edges(66, 0)));

    /// <summary>A dialog that is off until it is needed. Popups open over other dialogs, which their shade hides.</summary>
    public static UiElement Popup(UiElement dialog) =>
        Layer(Box(Theme.Shade with { Fill = Theme.Ink.Faded(0.94f) }).Blocking(), dialog).SwitchedOff();

    /// <summary>An item of a list on a sheet.</summary>
    public static Button ListItem(string name, params UiElement[] face) => Button(name, Theme.Card, null, face);
}
