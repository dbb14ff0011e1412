namespace Tidekeep.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when someone listens.</summary>
/// <param name="synthesise">Makes the interleaved stereo samples. It runs once, off the main thread.</param>
public sealed class AudioClip(string name, float length, Func<short[]> synthesise)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Asking for it starts the synthesis.</summary>
    public Task<short[]> Samples => samples.Value;
}
