namespace Tidekeep.Content;

/// <summary>Reverberation: the sound is smeared, then circles in delay lines that feed one another and dull it.</summary>
internal sealed class Room
{
    private const float Ring = 1.3f;
    private const float Diffusion = 0.6f;

    /// <summary>Keeps what lies below some 250 Hz out of the echoes, where it would turn the bass to mud.</summary>
    private const float LowCut = 0.035f;

    /// <summary>Each round takes away some of what lies above 4 kHz.</summary>
    private const float HighCut = 0.45f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly Delay[] diffusers = [new(149), new(241), new(383), new(557)];
    private readonly Delay[] walls = [new(1087), new(1283), new(1511), new(1759), new(2027), new(2297), new(2621), new(2999)];
    private float rumble;

    /// <summary>Takes the next sample and gives the next left and right samples of the echoes alone.</summary>
    public Vector2 Echo(float sound)
    {
        rumble += LowCut * (sound - rumble);
        sound = Diffuse(sound - rumble);

        var (left, right) = (0f, 0f);
        for (var i = 0; i < walls.Length; i += 2)
        {
            left += walls[i].Reflect();
            right += walls[i + 1].Reflect();
        }

        // A Householder reflection: it spreads each line over all the others and adds no energy.
        var shared = (left + right) * 2 / walls.Length;
        foreach (var wall in walls)
            wall.Push(sound + wall.Reflection - shared);
        return new Vector2(left, right) / walls.Length;
    }

    private float Diffuse(float sound)
    {
        foreach (var diffuser in diffusers)
        {
            var fed = sound + Diffusion * diffuser.Oldest;
            sound = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        return sound;
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] samples = new float[frames];
        private readonly float loss = MathF.Pow(0.001f, frames / (Ring * AudioClip.SampleRate));
        private int cursor;

        public float Oldest => samples[cursor];
        public float Reflection { get; private set; }

        public float Reflect() => Reflection += HighCut * (Oldest * loss - Reflection);

        public void Push(float sample)
        {
            samples[cursor] = sample;
            if (++cursor == samples.Length)
                cursor = 0;
        }
    }
}
