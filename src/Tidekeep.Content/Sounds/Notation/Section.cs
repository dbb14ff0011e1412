namespace Tidekeep.Content;

/// <summary>What one player plays.</summary>
internal sealed record Staff(Player Player, Bars Bars);

/// <summary>A stretch of a song, as long as its chords. Shorter staves repeat.</summary>
internal sealed class Section(string chords, params Staff[] staves)
{
    public Bars Chords { get; } = new(chords);
    public IReadOnlyList<Staff> Staves => staves;
}
