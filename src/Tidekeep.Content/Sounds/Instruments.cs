namespace Tidekeep.Content;

/// <summary>The island's band. An overtone reads: ratio, level, seconds of ring.</summary>
internal static class Instruments
{
    /// <summary>The bars are carved so that their overtones lie two octaves and three octaves and a third up.</summary>
    public static readonly Instrument Marimba = new(
        new(1, 1, 1.5f), new(2, 0.05f, 0.5f), new(4, 0.3f, 0.28f), new(10, 0.04f, 0.07f))
    {
        Noise = new(1200, 0.35f, 0.03f),
        Attack = 0.002f,
        Release = 0.45f,
    };

    /// <summary>Its shimmer is the slow beating of overtones that are nearly, but not quite, the same.</summary>
    public static readonly Instrument SteelPan = new(
        new(1, 0.75f, 2.5f), new(2, 0.4f, 1.9f), new(2.007f, 0.15f, 2.3f), new(3, 0.2f, 1), new(4.01f, 0.09f, 0.55f),
        new(5.02f, 0.03f, 0.3f), new(6.4f, 0.02f, 0.12f))
    {
        Attack = 0.006f,
        Release = 0.35f,
        Bend = 0.006f,
    };

    public static readonly Instrument Chime = new(new(1, 1, 1.8f), new(3, 0.08f, 0.5f), new(5.4f, 0.04f, 0.15f))
    {
        Release = 0.6f,
    };

    public static readonly Instrument Flute = new(new(1, 1, 14), new(2, 0.22f, 9), new(3, 0.1f, 6), new(4, 0.025f, 4))
    {
        Noise = new(2000, 0.1f, 2),
        Attack = 0.055f,
        Release = 0.1f,
        Vibrato = 0.005f,
    };

    public static readonly Instrument Ukulele = Plucked(overtones: 9, ring: 1.8f, mellowness: 1.2f) with { Release = 0.07f };
    public static readonly Instrument Guitar = Plucked(overtones: 9, ring: 2.6f, mellowness: 1.4f) with { Release = 0.5f };

    /// <summary>The upper overtones carry it on speakers too small for the fundamental.</summary>
    public static readonly Instrument Bass = new(new(1, 1, 3), new(2, 0.5f, 1.7f), new(3, 0.2f, 0.9f), new(4, 0.08f, 0.5f))
    {
        Attack = 0.009f,
        Release = 0.07f,
    };

    public static readonly Instrument HandDrum = new(new(1, 1, 0.28f), new(1.59f, 0.35f, 0.12f), new(2.14f, 0.2f, 0.07f))
    {
        Noise = new(1500, 0.6f, 0.04f),
        Attack = 0.002f,
        Bend = 0.2f,
    };

    public static readonly Instrument Woodblock = new(new(1, 1, 0.09f), new(2.6f, 0.25f, 0.04f))
    {
        Noise = new(2200, 0.5f, 0.015f),
        Attack = 0.001f,
        Release = 0.03f,
    };

    public static readonly Instrument Shaker = new() { Noise = new(6000, 2, 0.15f), Attack = 0.014f, Release = 0.03f };

    public static readonly Instrument Bubble = new(new(1, 1, 0.11f), new(2, 0.15f, 0.05f))
    {
        Noise = new(2000, 0.3f, 0.015f),
        Attack = 0.002f,
        Release = 0.04f,
        Bend = -0.3f,
    };

    public static readonly Instrument Bowstring = new(new(1, 1, 0.13f), new(2, 0.4f, 0.09f), new(3, 0.15f, 0.06f))
    {
        Noise = new(1000, 2.2f, 0.1f),
        Attack = 0.005f,
        Release = 0.04f,
        Bend = 1.1f,
    };

    // A string lacks the overtones that have a node where it is plucked, and loses its higher ones first.
    private static Instrument Plucked(int overtones, float ring, float mellowness)
    {
        const float PluckedAt = 0.19f;
        return new([.. Enumerable.Range(1, overtones).Select(n => new Overtone(n, Level(n), ring / MathF.Pow(n, 0.7f)))]);

        float Level(int n) => Math.Abs(float.SinPi(n * PluckedAt)) / MathF.Pow(n, mellowness);
    }
}
