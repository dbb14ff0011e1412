using SkiaSharp;

namespace Tidekeep;

/// <summary>Paints rounded boxes from the back to the front: outline, lip, face, gloss.</summary>
internal sealed class BoxPainter : IDisposable
{
    private const float LipShade = 0.22f;
    private const float GlossHeight = 0.42f;

    private readonly SKPaint paint = new() { IsAntialias = true };

    public void Draw(BoxSprite sprite, Image image, SKRect box, Brush brush)
    {
        var fill = sprite.Fill * image.Color;
        if (image.FillMethod == FillMethod.Radial)
        {
            brush.Canvas.DrawArc(box, -90, 360 * image.FillAmount, useCenter: true, Colored(fill, brush));
            return;
        }

        box.Right = box.Left + box.Width * image.FillAmount;
        var radius = sprite.Radius * brush.Scale;
        if (sprite.OutlineWidth > 0)
        {
            var width = MathF.Round(sprite.OutlineWidth * brush.Scale);
            Fill(box, radius, sprite.Outline.Faded(image.Color.A), brush);
            box.Inflate(-width, -width);
            radius -= width;
        }

        if (sprite.Lip > 0)
        {
            Fill(box, radius, fill.Darker(LipShade), brush);
            box.Bottom -= MathF.Round(sprite.Lip * brush.Scale);
        }

        Fill(box, radius, fill, brush);
        if (sprite.Gloss > 0)
        {
            box.Inflate(-2 * brush.Scale, -2 * brush.Scale);
            box.Bottom = box.Top + box.Height * GlossHeight;
            Fill(box, radius - 2 * brush.Scale, Color.White.Faded(sprite.Gloss * fill.A), brush);
        }
    }

    public void Fill(SKRect box, float radius, Color color, Brush brush)
    {
        if (color.A > 0 && box is { Width: > 0, Height: > 0 })
            brush.Canvas.DrawRoundRect(box, radius, radius, Colored(color, brush));
    }

    public void Dispose() => paint.Dispose();

    private SKPaint Colored(Color color, Brush brush)
    {
        paint.Color = Brush.ToSkia((brush.IsGreyed ? Brush.Greyed(color) : color).Faded(brush.Opacity));
        return paint;
    }
}
