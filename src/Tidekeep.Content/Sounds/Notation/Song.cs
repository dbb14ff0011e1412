namespace Tidekeep.Content;

/// <summary>A piece of music, and the small liberties that keep its performance from sounding like a machine's.</summary>
internal sealed class Song
{
    /// <summary>Seconds after the last bar in which the final chord dies away.</summary>
    private const float Tail = 1;

    private const float Reverb = 0.55f;
    private const float SecondsBetweenStrings = 0.009f;
    private const float MaxLateness = 0.007f;
    private const float MinForce = 0.86f;
    private const float OffbeatForce = 0.88f;

    /// <summary>The share of its written length that a note is held, which leaves air before the next.</summary>
    private const float Articulation = 0.92f;

    public required string Name { get; init; }
    public required float BeatsPerMinute { get; init; }
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The share of a beat that its first half takes: 0.5 is straight, 0.67 a full shuffle.</summary>
    public float Swing { get; init; } = 0.5f;

    public required Section[] Sections { get; init; }

    public AudioClip ToClip() =>
        Recording.Clip(Name, Seconds(Sections.Sum(section => section.Chords.Count)) + Tail, Reverb, Perform);

    private IEnumerable<Note> Perform()
    {
        var random = new Random(0);
        var firstBar = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Staves.SelectMany(staff => Perform(staff, section.Chords, random)))
                yield return note with { Start = Seconds(firstBar) + note.Start };
            firstBar += section.Chords.Count;
        }
    }

    private IEnumerable<Note> Perform(Staff staff, Bars chords, Random random)
    {
        var player = staff.Player;
        foreach (var (symbol, from, to) in staff.Bars.Read(chords.Count, BeatsPerBar))
        {
            var (pitches, force) = player.Read(symbol, Chord.Parse(chords.At(from)));
            var level = player.Level * force * random.Range(MinForce, 1) * (IsOnBeat(from) ? 1 : OffbeatForce);
            var start = Seconds(from) + random.Range(0, MaxLateness);
            var held = (Seconds(to) - Seconds(from)) * Articulation;
            foreach (var (index, pitch) in pitches.Index())
                yield return new Note(player.Instrument, pitch, start + index * SecondsBetweenStrings, held, level, player.Pan);
        }
    }

    private bool IsOnBeat(float bars) => Math.Abs(MathF.IEEERemainder(bars * BeatsPerBar, 1)) < 0.01f;

    private float Seconds(float bars)
    {
        var beats = bars * BeatsPerBar;
        var nearnessToOffbeat = 2 * Math.Abs(MathF.IEEERemainder(beats, 1));
        return (beats + (Swing - 0.5f) * nearnessToOffbeat) * 60 / BeatsPerMinute;
    }
}
