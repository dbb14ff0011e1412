using static Tidekeep.Content.Synthesiser;

namespace Tidekeep.Content;

/// <summary>
/// Records notes in a room. It goes through them in order of time and finishes everything before each one's start, so that
/// besides the result it holds only as much sound as the longest note.
/// </summary>
internal sealed class Recording
{
    /// <summary>The last share of a clip, over which what is left of the echoes fades to nothing.</summary>
    private const float FadeOutShare = 0.02f;

    private readonly short[] result;
    private readonly Vector2[] pending;
    private readonly Synthesiser synthesiser;
    private readonly Room room = new();
    private readonly float reverb;
    private int finishedFrames;

    private Recording(int frames, int longestNote, float reverb)
    {
        result = new short[2 * frames];
        pending = new Vector2[longestNote];
        synthesiser = new Synthesiser(longestNote);
        this.reverb = reverb;
    }

    private int TotalFrames => result.Length / 2;

    /// <param name="reverb">How loud the room is; 0 for none.</param>
    /// <param name="compose">Called only when the clip is first needed.</param>
    public static AudioClip Clip(string name, float seconds, float reverb, Func<IEnumerable<Note>> compose) =>
        new(name, seconds, () => Record([.. compose().OrderBy(note => note.Start)], Frames(seconds), reverb));

    private static short[] Record(Note[] notes, int frames, float reverb)
    {
        var recording = new Recording(frames, notes.Max(note => Frames(note.Length)), reverb);
        foreach (var note in notes)
        {
            recording.FinishUpTo(Frames(note.Start));
            recording.Add(note);
        }

        recording.FinishUpTo(frames);
        return recording.result;
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private void Add(Note note)
    {
        // A quarter circle keeps the power the same wherever the player stands.
        var (right, left) = float.SinCosPi((note.Pan + 1) / 4);
        var gain = new Vector2(left, right) * note.Level;
        var slot = finishedFrames % pending.Length;
        foreach (var sample in synthesiser.Play(note))
        {
            pending[slot] += gain * sample;
            if (++slot == pending.Length)
                slot = 0;
        }
    }

    private void FinishUpTo(int frame)
    {
        for (; finishedFrames < frame; finishedFrames++)
        {
            ref var dry = ref pending[finishedFrames % pending.Length];
            var fade = Math.Min(1, (TotalFrames - 1 - finishedFrames) / (TotalFrames * FadeOutShare));
            var sound = (dry + reverb * room.Echo(dry.X + dry.Y)) * fade;
            result[2 * finishedFrames] = Quantise(sound.X);
            result[2 * finishedFrames + 1] = Quantise(sound.Y);
            dry = Vector2.Zero;
        }
    }
}
