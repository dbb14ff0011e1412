namespace Tidekeep.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <param name="Size">The font size in canvas units.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public const float LineHeight = 1.3f;

    public bool IsHeavy { get; init; } = true;
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Breaks long lines between words.</summary>
    public bool Wraps { get; init; }
}

/// <summary>Text, one line high unless told otherwise. The layout never asks a font: the text shrinks to fit its box.</summary>
public sealed class Label : UiElement
{
    public Label(string text, TextStyle style)
    {
        Text = text;
        Style = style;
        Color = style.Color;
        Height = style.Size * TextStyle.LineHeight;
    }

    public string Text { get; set; }
    public TextStyle Style { get; set; }
    public Color Color { get; set; }
    public bool ShowsCaret { get; internal set; }
}
