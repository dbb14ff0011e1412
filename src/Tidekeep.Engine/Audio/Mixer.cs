using System.Runtime.InteropServices;

namespace Tidekeep.Engine;

/// <summary>Adds up whatever is playing. The game starts and stops clips while a device's own thread mixes them.</summary>
public sealed class Mixer : ISpeakers
{
    private const int MaxVoices = 32;

    // Well below the number of voices, so that no volley crowds out a click or the next track.
    private const int MaxCopies = 8;

    private const int MaxScatterFrames = AudioClip.SampleRate / 60;
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    // Made beforehand, so that not even the first mix allocates.
    private readonly Predicate<Voice> hasFinished = voice => voice.HasFinished;
    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly Random random = new(0);

    /// <summary>Fades everything out, as if every source were muted.</summary>
    public bool Mute { get; set; }

    public void Prepare(AudioClip clip) => _ = clip.Samples;

    public void Play(AudioSource source, AudioClip clip)
    {
        Prepare(clip);
        lock (gate)
        {
            var copies = CountCopies(source, clip);
            if (copies == MaxCopies || voices.Count == MaxVoices)
                return;

            // Copies that overlap come in softer and a little out of step: rapid fire patters instead of swelling to a buzz.
            var delay = copies == 0 ? 0 : random.Next(MaxScatterFrames);
            voices.Add(new Voice(source, clip, level: 1 / MathF.Sqrt(1 + copies), delay));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }

            DropFinished();
        }
    }

    /// <summary>Catches up with the sources, which keep real time, after a spell in which nothing was mixed.</summary>
    public void Skip(TimeSpan time)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip(time);
            DropFinished();
        }
    }

    /// <summary>Fills a buffer with the next interleaved samples, all within ±1. It allocates nothing.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(stereo), Mute);
            DropFinished();
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    // Leaves ordinary levels alone and bends louder ones smoothly toward the ceiling.
    private static float Limit(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private int CountCopies(AudioSource source, AudioClip clip) =>
        voices.Count(voice => voice.Source == source && voice.Clip == clip && !voice.IsStopped);

    private void DropFinished() => voices.RemoveAll(hasFinished);
}
