namespace Tidekeep.Content;

/// <param name="Tones">The root, the third, the fifth and perhaps the seventh, in no particular octave.</param>
internal sealed record Chord(int[] Tones)
{
    /// <summary>Reads "C", "F#m" or "Bb7".</summary>
    public static Chord Parse(string name)
    {
        var root = Pitch.ParseLetter(name, out var kind);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
        return new([.. intervals.Select(interval => root + interval)]);
    }

    /// <summary>
    /// The chord's tones from a pitch upward. Taking every chord from the same pitch makes each voice move by small steps.
    /// </summary>
    public IEnumerable<int> Upward(int lowest) =>
        Enumerable.Range(lowest, 3 * Pitch.Octave).Where(pitch => Tones.Any(tone => (pitch - tone) % Pitch.Octave == 0));
}
