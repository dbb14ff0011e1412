namespace Tidekeep.Content;

/// <param name="Pitch">In semitones; middle C is 60.</param>
/// <param name="Start">In seconds.</param>
/// <param name="Held">Seconds until the instrument's release begins.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal readonly record struct Note(Instrument Instrument, int Pitch, float Start, float Held, float Level, float Pan = 0)
{
    public double Hertz => 440 * Math.Pow(2, (Pitch - 69) / 12.0);

    /// <summary>In seconds, with the release.</summary>
    public float Length => Held + Instrument.Release;
}
