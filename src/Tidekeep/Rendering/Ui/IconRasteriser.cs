/*
 * Turns an icon's shapes, given as SVG path data, into a picture for StampCache to keep. Shapes
 * are drawn in their listed order, so later ones cover earlier ones, and the caller has to dispose
 * the returned image.
 */
using SkiaSharp;

namespace Tidekeep;

internal static class IconRasteriser
{
    private const float DesignSize = 100;

    /// <summary>Room for strokes that stick out of the design square.</summary>
    private const float Bleed = 0.1f;

    public static SKImage Rasterise(IconSprite icon, int side, Color tint, bool isGreyed)
    {
        // For a side of 64 the margin is 7, and the picture measures 78 each way.
        var margin = (int)MathF.Ceiling(side * Bleed);
        using var surface = SKSurface.Create(new SKImageInfo(side + 2 * margin, side + 2 * margin));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        // Translating before scaling keeps the margin in pixels; after both, design coordinates 0
        // to 100 span exactly the side.
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(side / DesignSize);
        foreach (var shape in icon.Shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path)
                ?? throw new FormatException($"'{shape.Path}' is not path data.");
            paint.StrokeWidth = shape.StrokeWidth;
            // The fill goes first, or it would hide the inner half of the stroke.
            Draw(path, SKPaintStyle.Fill, shape.Fill);
            if (shape.StrokeWidth > 0)
                Draw(path, SKPaintStyle.Stroke, shape.Stroke);
        }

        return surface.Snapshot();

        void Draw(SKPath path, SKPaintStyle style, Color color)
        {
            (paint.Style, paint.Color) = (style, Brush.ToSkia(isGreyed ? Brush.Greyed(color * tint) : color * tint));
            surface.Canvas.DrawPath(path, paint);
        }
    }
}
