namespace Tidekeep.Content;

/// <summary>An instrument with its place in the band.</summary>
/// <param name="Lowest">Where the player's chords begin, or the pitch of a plain hit.</param>
internal sealed record Player(Instrument Instrument, float Level, float Pan = 0, string Lowest = "C4")
{
    /// <summary>
    /// A line for this player. A bar is shared evenly by its symbols:
    /// <code>
    /// C5 F#4 Bb4   that note                 -     hold on       .   rest
    /// 1 3 5        root, third, fifth        v ^   strum down, and more lightly up
    /// a b c d e    the chord's notes upward  X x   a hit, and a lighter one
    /// </code>
    /// </summary>
    public Staff Plays(string notation) => new(this, new Bars(notation));

    /// <summary>The pitches that a symbol stands for, in the order in which they are struck, and how hard.</summary>
    public (int[] Pitches, float Force) Read(string symbol, Chord chord)
    {
        const float Lightly = 0.55f;
        const int Strings = 4;
        var lowest = Pitch.Parse(Lowest);
        return symbol switch
        {
            "X" => ([lowest], 1),
            "x" => ([lowest], Lightly),
            "v" => ([.. chord.Upward(lowest).Take(Strings)], 1),
            "^" => ([.. chord.Upward(lowest).Take(Strings).Reverse()], Lightly),
            ['1' or '3' or '5'] => ([Pitch.Fold(chord.Tones[(symbol[0] - '1') / 2], lowest)], 1),
            [>= 'a' and <= 'e'] => ([chord.Upward(lowest).ElementAt(symbol[0] - 'a')], 1),
            _ => ([Pitch.Parse(symbol)], 1),
        };
    }
}
