namespace Tidekeep.Tests;

/// <summary>A device and a pair of ears for the mixer.</summary>
internal static class Listening
{
    public static float[] Listen(this Mixer mixer, float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        mixer.Mix(stereo);
        return stereo;
    }

    /// <summary>Waits for the synthesis.</summary>
    public static AudioClip Ready(this AudioClip clip)
    {
        clip.Samples.Wait();
        return clip;
    }

    public static float Peak(this IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>The mean power, in decibels below full scale.</summary>
    public static double Loudness(this IEnumerable<float> samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
