/*
 * Turns a text into a picture: Fit chooses the font size and the line breaks, then the lines are
 * drawn on a surface just large enough, outline first and fill over it. Fit leaves its chosen size
 * in the shared font, and the measuring and drawing that follow rely on it, so two calls must not
 * overlap. The caller disposes the returned image.
 */
using SkiaSharp;

namespace Tidekeep;

/// <summary>Sets text in the game's font, shrunk until it fits its box.</summary>
internal sealed class Lettering : IDisposable
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;

    /// <summary>Puts the middle of a capital letter on the middle of its line, in font sizes.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly SKFont regular = Load("OpenSans-SemiBold");
    private readonly SKFont heavy = Load("OpenSans-ExtraBold");
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKImage Rasterise(string text, TextStyle style, Color color, Vector2 box, float scale)
    {
        var font = style.IsHeavy ? heavy : regular;
        var outline = style.OutlineWidth * scale;
        // The outline needs room on both sides, so the glyphs get that much less width. Read
        // font.Size only after this call, which sets it.
        var lines = Fit(text, style, font, new Vector2(box.X - 2 * outline, box.Y), style.Size * scale);

        var (pitch, margin) = (font.Size * TextStyle.LineHeight, outline + 1);
        var width = Widest(lines, font);
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)MathF.Ceiling(width + 2 * margin), (int)MathF.Ceiling(lines.Count * pitch + 2 * margin)));

        // The outline sits a little low, which reads as a shadow.
        if (outline > 0)
            DrawLines(SKPaintStyle.StrokeAndFill, style.Outline, drop: outline * 0.3f);
        DrawLines(SKPaintStyle.Fill, color, drop: 0);
        return surface.Snapshot();

        // A stroke straddles the glyph's edge, so it is set twice as wide as the part that should
        // show outside.
        void DrawLines(SKPaintStyle how, Color ink, float drop)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (how, 2 * outline, Brush.ToSkia(ink));
            foreach (var (index, line) in lines.Index())
            {
                // With a size of 20, a pitch of 24 and a margin of 3, the first baseline is 3 + 12
                // + 7.2, rounded to 22. The drop is added after rounding, so a small one is not
                // lost.
                var baseline = MathF.Round(margin + (index + 0.5f) * pitch + BaselineDrop * font.Size) + drop;
                // The casts need Align to number left, centre and right as 0, 1 and 2, like
                // SKTextAlign. The anchor is then at none, half or all of the width.
                surface.Canvas.DrawText(
                    line, margin + width * (int)style.Align / 2, baseline, (SKTextAlign)style.Align, font, paint);
            }
        }
    }

    public void Dispose()
    {
        regular.Dispose();
        heavy.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// Tries the wanted size, then 5% less each time: 40, 38, 36.1 and so on. Lines are wrapped
    /// afresh at each size because the words' widths change. Below SmallestSize it gives up and
    /// returns lines that may still overflow, which also ends the loop for a box of no size.
    /// </summary>
    private static List<string> Fit(string text, TextStyle style, SKFont font, Vector2 box, float size)
    {
        var paragraphs = text.TrimEnd('\n').Split('\n');
        for (font.Size = size; ; font.Size *= ShrinkStep)
        {
            List<string> lines = [.. style.Wraps ? paragraphs.SelectMany(paragraph => Wrap(paragraph, font, box.X)) : paragraphs];
            var fits = Widest(lines, font) <= box.X && lines.Count * font.Size * TextStyle.LineHeight <= box.Y + 1;
            if (fits || font.Size < SmallestSize)
                return lines;
        }
    }

    /// <summary>
    /// Fills each line with as many words as fit. A single word wider than the box stays whole on
    /// its own line, leaving Fit to shrink it, and an empty paragraph gives one empty line, so
    /// blank lines survive.
    /// </summary>
    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            var overflows = line.Length > 0 && font.MeasureText(longer) > width;
            if (overflows)
                yield return line;
            line = overflows ? word : longer;
        }

        yield return line;
    }

    private static float Widest(List<string> lines, SKFont font) => lines.Max(line => font.MeasureText(line));

    private static SKFont Load(string face)
    {
        using var file = Embedded.Open($"Fonts/{face}.ttf");
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data))
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }
}
