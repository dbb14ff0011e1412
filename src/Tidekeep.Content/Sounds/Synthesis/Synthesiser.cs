using static Tidekeep.Engine.AudioClip;

namespace Tidekeep.Content;

/// <summary>Turns one note at a time into mono samples, always in the same buffer.</summary>
internal sealed class Synthesiser(int maxFrames)
{
    private const int SineSteps = 1 << 14;
    private const double VibratoHertz = 5;
    private const double VibratoOnsetFrames = 0.6 * SampleRate;
    private const float BendRing = 0.12f;
    private const float Inaudible = 0.0005f;

    // A track takes tens of millions of sines, too many to work out one by one.
    private static readonly float[] Sines = [.. Enumerable.Range(0, SineSteps).Select(i => float.SinPi(2f * i / SineSteps))];

    private readonly float[] buffer = new float[maxFrames];
    private readonly double[] cycles = new double[maxFrames];
    private readonly Random random = new(0);

    public static int Frames(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>The samples are good until the next call.</summary>
    public ReadOnlySpan<float> Play(Note note)
    {
        var instrument = note.Instrument;
        var samples = buffer.AsSpan(0, Frames(note.Length));
        samples.Clear();

        CountCycles(note, samples.Length);
        foreach (var overtone in instrument.Overtones)
            Add(overtone, samples);
        if (instrument.Noise is { } noise)
            Add(noise, samples);

        Fade(samples[..Frames(instrument.Attack)], from: 0, to: 1);
        Fade(samples[^Frames(instrument.Release)..], from: 1, to: 0);
        return samples;
    }

    private static float Sine(double cycles) => Sines[double.ConvertToIntegerNative<long>(cycles * SineSteps) & (SineSteps - 1)];

    private static float DecayPerFrame(float ring) => MathF.Pow(0.001f, 1 / (ring * SampleRate));

    private static void Fade(Span<float> samples, float from, float to)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            samples[i] *= from + (to - from) * progress * progress * (3 - 2 * progress);
        }
    }

    // How often the fundamental has swung by each frame. The overtones follow it through every bend and vibrato.
    private void CountCycles(Note note, int frames)
    {
        var (step, vibrato) = (note.Hertz / SampleRate, note.Instrument.Vibrato);
        var (bend, bendDecay) = ((double)note.Instrument.Bend, DecayPerFrame(BendRing));
        var count = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var sway = vibrato == 0 ? 0 : vibrato * Math.Min(i / VibratoOnsetFrames, 1) * Sine(i * VibratoHertz / SampleRate);
            cycles[i] = count;
            count += step * (1 + bend + sway);
            bend *= bendDecay;
        }
    }

    private void Add(Overtone overtone, Span<float> samples)
    {
        var (ratio, level, decay) = (overtone.Ratio, overtone.Level, DecayPerFrame(overtone.Ring));
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
            samples[i] += level * Sine(cycles[i] * ratio);
    }

    // White noise through a state-variable filter, which is stable up to about a sixth of the sample rate.
    private void Add(Noise noise, Span<float> samples)
    {
        const float Damping = 0.7f;
        var tuning = 2 * float.SinPi(noise.Hertz / SampleRate);
        var (level, decay) = (noise.Level, DecayPerFrame(noise.Ring));
        var (low, band, smooth) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
        {
            low += tuning * band;
            band += tuning * (random.Range(-1, 1) - low - Damping * band);
            smooth += Math.Min(tuning, 0.5f) * (band - smooth);
            samples[i] += level * smooth;
        }
    }
}
