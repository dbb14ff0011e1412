namespace Tidekeep.Content;

/// <summary>One sine wave of a tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Ring">Seconds in which it dies away by 60 dB.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Ring = float.PositiveInfinity);

/// <summary>A band of noise: a breath, a mallet's knock, seeds in a gourd.</summary>
/// <param name="Ring">Seconds in which it dies away by 60 dB.</param>
internal readonly record struct Noise(float Hertz, float Level, float Ring = float.PositiveInfinity);

/// <summary>A timbre: overtones and noise that each die away at their own pace, under one envelope.</summary>
internal sealed record Instrument(params Overtone[] Overtones)
{
    public Noise? Noise { get; init; }

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds from the end of a note to silence.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How far the pitch sways on a long note, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>How sharp a note starts, as a share of its frequency: a struck skin or a loosed string slackens.</summary>
    public float Bend { get; init; }
}
