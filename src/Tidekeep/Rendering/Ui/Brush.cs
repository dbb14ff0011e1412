using SkiaSharp;

namespace Tidekeep;

/// <summary>What an element inherits from its parents while it is painted.</summary>
/// <param name="Scale">Pixels per canvas unit.</param>
internal readonly record struct Brush(SKCanvas Canvas, float Scale, float Opacity, bool IsGreyed)
{
    /// <summary>Snapped to whole pixels, which keeps edges and text sharp.</summary>
    public SKRect InPixels(Rect rect)
    {
        var (start, end) = (Vector2.Round(rect.Position * Scale), Vector2.Round(rect.End * Scale));
        return new SKRect(start.X, start.Y, end.X, end.Y);
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>The look of a control that cannot be used: a cool grey of about the same brightness.</summary>
    public static Color Greyed(Color color)
    {
        var brightness = 0.12f + 0.88f * (0.3f * color.R + 0.59f * color.G + 0.11f * color.B);
        return new Color(brightness * 0.95f, brightness * 0.98f, Math.Min(brightness * 1.1f, 1), color.A);
    }
}
