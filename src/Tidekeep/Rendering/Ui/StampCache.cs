/*
 * Draws labels and icons from pictures held under a key of everything that shapes their pixels. On
 * a miss the text or icon is rasterised and Keep moves it to the graphics context; every draw then
 * marks the stamp with the current frame. Opacity is applied only while drawing, so a fading
 * element keeps its stamp. EndFrame has to follow each painted frame, because its count is what
 * ages the stamps.
 */
using SkiaSharp;

namespace Tidekeep;

/// <summary>
/// Texts and icons, each rasterised once at its size on screen and from then on drawn as a picture. Outlined glyphs and
/// paths are dear to draw, and most stay the same for many frames.
/// </summary>
internal sealed class StampCache(GRContext context) : IDisposable
{
    /// <summary>
    /// Counted in calls of EndFrame: about four seconds at 60 frames a second.
    /// </summary>
    private const int FramesKept = 240;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<Key, Stamp> stamps = [];
    private readonly Lettering lettering = new();
    private readonly SKPaint paint = new();
    private int frame;

    public void Draw(Label label, SKRect box, Brush brush)
    {
        var text = label.ShowsCaret ? label.Text + "|" : label.Text;
        if (text.Length == 0 || box.IsEmpty)
            return;

        // The size comes from the label's bounds and not from the snapped box, whose size can
        // change by a pixel as the label moves and would then need a new stamp.
        var key =
            new Key(label.Style, text, label.Color, IsGreyed: false, Vector2.Round(label.Bounds.Size * brush.Scale), brush.Scale);
        if (!stamps.TryGetValue(key, out var stamp))
            stamp = Keep(key, lettering.Rasterise(text, label.Style, label.Color, key.Size, brush.Scale));
        Draw(stamp, box, (float)label.Style.Align / 2, brush);
    }

    public void Draw(IconSprite icon, Color tint, SKRect box, Brush brush)
    {
        var side = Math.Min(box.Width, box.Height);
        // Rasterise gets the side cut to a whole number, which would be 0 here.
        if (side < 1)
            return;

        var key = new Key(icon, "", tint, brush.IsGreyed, new Vector2(side), Scale: 1);
        if (!stamps.TryGetValue(key, out var stamp))
            stamp = Keep(key, IconRasteriser.Rasterise(icon, (int)side, tint, brush.IsGreyed));
        Draw(stamp, box, across: 0.5f, brush);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, stamp) in stamps)
        {
            // A Dictionary allows Remove during its own enumeration, so no list of expired keys is
            // needed.
            if (frame - stamp.LastUsed > FramesKept && stamps.Remove(key))
                stamp.Picture.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var stamp in stamps.Values)
            stamp.Picture.Dispose();
        lettering.Dispose();
        paint.Dispose();
    }

    private Stamp Keep(Key key, SKImage raster)
    {
        using (raster)
            return stamps[key] = new Stamp(raster.ToTextureImage(context));
    }

    private void Draw(Stamp stamp, SKRect box, float across, Brush brush)
    {
        stamp.LastUsed = frame;
        paint.Color = Brush.ToSkia(Color.White.Faded(brush.Opacity));
        // The spare width is shared out by across: in a box 100 wide starting at 10, a picture of
        // 60 lands at 10, 30 or 50 for 0, 0.5 or 1. A picture larger than its box sticks out
        // accordingly.
        var left = MathF.Round(box.Left + (box.Width - stamp.Picture.Width) * across);
        var top = MathF.Round(box.MidY - stamp.Picture.Height / 2f);
        brush.Canvas.DrawImage(stamp.Picture, left, top, Smooth, paint);
    }

    private readonly record struct Key(object Look, string Text, Color Color, bool IsGreyed, Vector2 Size, float Scale);

    /// <summary>
    /// A class, so that setting LastUsed changes the very object in the dictionary.
    /// </summary>
    private sealed class Stamp(SKImage picture)
    {
        public SKImage Picture => picture;
        public int LastUsed { get; set; }
    }
}
