/*
 * Draws a box sprite as layers that share one running rectangle and radius, which the outline and
 * the lip shrink for whatever follows, so the steps of Draw depend on their order. Each layer
 * takes its colour from Colored, which sets up the one shared paint just before it is used. Radial
 * images skip the layers and become a plain pie.
 */
using SkiaSharp;

namespace Tidekeep;

/// <summary>
/// Paints rounded boxes from the back to the front: outline, lip, face, gloss. Only the face covers the middle.
/// </summary>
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
            // The sweep starts at the top and runs clockwise: a FillAmount of 0.25 covers the 90
            // degrees from twelve to three o'clock.
            brush.Canvas.DrawArc(box, -90, 360 * image.FillAmount, useCenter: true, Colored(fill, brush));
            return;
        }

        box.Right = box.Left + box.Width * image.FillAmount;
        var radius = sprite.Radius * brush.Scale;
        if (sprite.OutlineWidth > 0)
        {
            var width = MathF.Round(sprite.OutlineWidth * brush.Scale);
            Outline(box, radius, width, sprite.Outline.Faded(image.Color.A), brush);
            box.Inflate(-width, -width);
            radius -= width;
        }

        if (sprite.Lip > 0)
        {
            var lip = MathF.Round(sprite.Lip * brush.Scale);
            // The lip reaches a corner's diameter up behind the face, so that it shows around the
            // face's rounded bottom corners. With a lip of 6 and a radius of 10 it is 26 pixels
            // high, and the face then covers all but the lowest 6. Max keeps it inside a low box.
            Fill(box with { Top = Math.Max(box.Top, box.Bottom - lip - 2 * radius) }, radius, fill.Darker(LipShade), brush);
            box.Bottom -= lip;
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

    // It reaches a pixel under the face, or the world would show through the seam between two smoothed edges.
    private void Outline(SKRect box, float radius, float width, Color color, Brush brush)
    {
        // A stroke is centred on its path. For a width of 4, half is 2.5: the path runs 2.5 pixels
        // inside the edge and the stroke covers 0 to 5, one more than the face is inset.
        var half = (width + 1) / 2;
        box.Inflate(-half, -half);
        paint.StrokeWidth = 2 * half;
        brush.Canvas.DrawRoundRect(box, radius - half, radius - half, Colored(color, brush, SKPaintStyle.Stroke));
    }

    private SKPaint Colored(Color color, Brush brush, SKPaintStyle style = SKPaintStyle.Fill)
    {
        // The paint returned is the shared one, so it must be drawn with before the next call
        // changes it.
        paint.Style = style;
        paint.Color = Brush.ToSkia((brush.IsGreyed ? Brush.Greyed(color) : color).Faded(brush.Opacity));
        return paint;
    }
}
