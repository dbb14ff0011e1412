namespace Tidekeep.Content;

/// <summary>Pitches are counted in semitones; middle C, written C4, is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name) => ParseLetter(name, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and its sharp or flat at the head of a name, as semitones above C.</summary>
    public static int ParseLetter(string name, out string rest)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' does not begin with a note.");

        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
