namespace Tidekeep.Engine;

/// <summary>One playing of a clip in the <see cref="Mixer"/>. Its loudness never jumps, because that would click.</summary>
/// <param name="delay">Frames of silence before it begins.</param>
internal sealed class Voice(AudioSource source, AudioClip clip, float level, int delay)
{
    /// <summary>From full volume to silence in 30 ms.</summary>
    private const float MaxGainStep = 1 / (0.03f * AudioClip.SampleRate);

    private const int MaxFadeInFrames = AudioClip.SampleRate / 2;

    private int position = -delay;
    private int missedFrames;
    private float gain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsStopped { get; private set; }
    public bool HasFinished => position >= clip.Length * AudioClip.SampleRate || (IsStopped && gain == 0);

    // A voice that joins part-way fades in, the more slowly the more it has missed.
    private float FadeIn =>
        missedFrames == 0 ? 1 : Math.Min(1, (position - missedFrames) / (float)Math.Min(missedFrames, MaxFadeInFrames));

    public void Stop() => IsStopped = true;

    public void Skip(TimeSpan time) => position = int.CreateSaturating(position + time.TotalSeconds * AudioClip.SampleRate);

    public void AddTo(Span<Vector2> frames, bool mute)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
        {
            position += frames.Length;
            missedFrames = Math.Max(position, 0);
            return;
        }

        var samples = clip.Samples.Result;
        var target = mute || source.Mute || IsStopped ? 0 : source.Volume;

        // A clip starts from silence by itself; a ramp would only blunt its attack.
        if (position <= 0)
            gain = target;

        foreach (ref var frame in frames)
        {
            gain += Math.Clamp(target - gain, -MaxGainStep, MaxGainStep);
            if (position >= 0 && position < samples.Length / 2)
                frame += new Vector2(samples[2 * position], samples[2 * position + 1]) * (gain * level * FadeIn / short.MaxValue);
            position++;
        }
    }
}
