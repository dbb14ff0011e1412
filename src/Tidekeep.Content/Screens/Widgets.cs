using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>The few pieces that every screen is made of. A control is named by its caption.</summary>
public static class Widgets
{
    public static Stack Row(params UiElement[] children) => Row(Theme.Gap, children);

    public static Stack Row(float spacing, params UiElement[] children) =>
        new Stack(Axis.Horizontal, spacing) { Height = Extent.Fit }.With(children);

    public static Stack Column(params UiElement[] children) => Column(Theme.Gap, children);

    public static Stack Column(float spacing, params UiElement[] children) =>
        new Stack(Axis.Vertical, spacing) { Height = Extent.Fit }.With(children);

    /// <summary>Fills its space, with the children on top of each other.</summary>
    public static UiElement Layer(params UiElement[] children) => new UiElement().With(children);

    public static Image Box(Sprite sprite, params UiElement[] children) => new Image(sprite).With(children);

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Sized(size, size);

    public static Label Label(string text, TextStyle style) => new(text, style);

    /// <summary>A label that a component fills in.</summary>
    public static Label Label(out Label label, TextStyle style) => label = new Label("", style);

    public static Button Button(string caption, BoxSprite look, Action? clicked = null) =>
        Button(caption, look, clicked, Label(caption, Theme.ButtonText)).Padded(new Edges(12, 0, 12, look.Lip));

    public static Button Button(string name, BoxSprite look, Action? clicked, params UiElement[] face)
    {
        var button = new Button(look) { Name = name, Height = Theme.ButtonHeight, Padding = new Edges(0, 0, 0, look.Lip) };
        button.Clicked += clicked;
        return button.With(face).With(new ButtonScaler());
    }

    public static Button IconButton(
        string name, Sprite icon, BoxSprite look, Action? clicked = null, float size = Theme.ButtonHeight) =>
        Button(name, look, clicked, Icon(icon, size * 0.58f)).Sized(size, size);

    /// <summary>A button that fills its space and shows a price, after a verb if there is one.</summary>
    public static Button PriceButton(string name, Sprite currency, out Label price, string? verb = null)
    {
        var tag = Row(3, Icon(currency, 24), Label(out price, Theme.Readout)).Sized(Extent.UpTo(88), Extent.Fit);
        var amount = price;
        tag.Add(new EachFrame(() => amount.Style = amount.Color == Color.Red ? Theme.ReadoutInRed : Theme.Readout));
        var face = verb is null ? tag : Row(4, Label(verb, Theme.Readout), tag).Sized(Extent.UpTo(200), Extent.Fit);
        return Button(name, Theme.Primary, null, face)
            .Sized(Extent.Fill, Extent.Fill).Padded(new Edges(9, 0, 7, Theme.Primary.Lip));
    }

    /// <summary>The cross on the top right corner of a dialog.</summary>
    public static Button CloseButton(Action? clicked = null) =>
        IconButton("Close", Icons.Cross, Theme.Danger, clicked, 48).Anchored(Anchors.TopRight, 10, -12);

    /// <summary>Dims the screen and takes every click.</summary>
    public static Button Backdrop(Action? clicked = null)
    {
        var backdrop = new Button(Theme.Shade) { Name = "Backdrop", ShowsFeedback = false };
        backdrop.Clicked += clicked;
        return backdrop;
    }

    public static Image Dialog(string title, params UiElement[] rows) => Dialog(Label(title, Theme.Title), Theme.Secondary, rows);

    /// <summary>A sheet with a ribbon across its top edge, as tall as its rows.</summary>
    public static Image Dialog(Label title, BoxSprite ribbon, params UiElement[] rows) =>
        Box(Theme.Sheet,
            Layer(Column(rows)).Sized(Extent.Fill, Extent.Fit).Padded(new Edges(26, 52, 26, 30)),
            Box(ribbon, title).Sized(300, 64).Padded(new Edges(14, 0, 14, ribbon.Lip)).Anchored(Anchors.Top, 0, -28))
        .Named(title.Text).Sized(Extent.UpTo(460), Extent.Fit).Blocking().With(new PopIn());

    /// <summary>A gauge in a dark groove.</summary>
    public static Image Bar(Color color, out Image fill) =>
        Box(Theme.Groove, BarFill(color).As(out fill)).Padded(3);

    public static Image BarFill(Color color) => new(new BoxSprite(color, 8) { Gloss = 0.3f });
}
