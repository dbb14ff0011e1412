/*
 * Splits a line of notation into bars and symbols once, then serves it in two ways. `At` looks up
 * the raw symbol at a moment, as for chords, while `Read` lays the line out as timed notes, with
 * holds merged and rests dropped.
 */
namespace Tidekeep.Content;

/// <summary>A line of notation: bars between <c>|</c>, each shared evenly by its symbols. It repeats as needed.</summary>
internal sealed class Bars(string text)
{
    private const string Hold = "-";
    private const string Rest = ".";

    private readonly string[][] bars =
    [
        .. text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    public int Count => bars.Length;

    /// <param name="time">In bars.</param>
    public string At(float time)
    {
        // For "G | Am D7", time 1.5 picks bar 1, then symbol 0.5 * 2 = 1: D7.
        var bar = bars[(int)time % Count];
        return bar[(int)(time % 1 * bar.Length)];
    }

    /// <summary>Everything that sounds, with its start and end in bars.</summary>
    public List<(string Symbol, float Start, float End)> Read(int barCount, int beatsPerBar)
    {
        List<(string Symbol, float Start, float End)> found = [];
        for (var index = 0; index < barCount; index++)
        {
            var bar = bars[index % Count];
            // A slot must be a whole number of quarter beats: 3 beats allow 1, 2, 3, 4, 6 or 12
            // symbols.
            if (barCount % Count != 0 || 4 * beatsPerBar % bar.Length != 0)
                throw new FormatException($"This does not fit {barCount} bars of {beatsPerBar} beats: {text}");

            for (var step = 0; step < bar.Length; step++)
            {
                var end = index + (step + 1f) / bar.Length;
                // A hold lengthens the entry before it, even across a bar line, so a line cannot
                // open with one.
                if (bar[step] == Hold)
                    found[^1] = found[^1] with { End = end };
                else
                    found.Add((bar[step], index + (float)step / bar.Length, end));
            }
        }

        // Rests stay until here so that a hold after a rest lengthens the rest, not the note
        // before it.
        found.RemoveAll(step => step.Symbol == Rest);
        return found;
    }
}
