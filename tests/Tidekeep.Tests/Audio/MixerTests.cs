/*
 * Plays clips of one constant level through a real mixer and judges the samples that come out.
 * Each test sets up sources, pulls sound with Listen, which also moves the mixer's time on, and
 * compares the last sample, the peak or the largest step between neighbours. Steady builds the
 * clips and can hold back their synthesis. The order of changes and Listen calls is therefore the
 * timeline of a test.
 */
namespace Tidekeep.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly AudioSource music = new();
    private readonly AudioSource effects = new();

    [Fact]
    public void Every_change_of_loudness_arrives_quickly_and_without_a_click()
    {
        mixer.Play(music, Steady(0.5f).Ready());
        List<float> heard = [.. mixer.Listen(0.1f)];

        (Action Change, float Level)[] steps =
        [
            (() => music.Mute = true, 0),
            (() => music.Mute = false, 0.5f),
            (() => music.Volume = 0.5f, 0.25f),
            (() => mixer.Mute = true, 0),
            (() => mixer.Mute = false, 0.25f),
            (() => mixer.Stop(effects), 0.25f),
            (() => mixer.Stop(music), 0),
        ];
        // The pieces are joined in one list, so a jump at a seam between two changes counts as
        // well. Stopping the idle effects source must leave the music at 0.25, which is 0.5 at
        // half volume.
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(mixer.Listen(0.05f));
            Assert.Equal(level, heard[^1], tolerance: 0.001f);
        }

        // With steps of at most 0.001, a drop from 0.5 to 0 has to be spread over 500 of them or
        // more.
        Assert.InRange(LargestJump(heard), 0, 0.001f);
    }

    [Fact]
    public void A_clip_that_is_late_fades_in_and_still_ends_on_time()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The synthesis blocks on the event, so the first of the clip's two seconds is mixed
        // before there are samples.
        var late = Steady(0.5f, seconds: 2, mayFinish.Wait);
        mixer.Play(music, late);
        Assert.Equal(0, mixer.Listen(1).Peak());

        mayFinish.Set();
        late.Ready();
        var rest = mixer.Listen(1);

        // The leading 0 stands for the silence before, so a sudden first sample would count as a
        // jump.
        Assert.InRange(LargestJump([0, .. rest]), 0, 0.001f);
        Assert.Equal(0.5f, rest[^1], tolerance: 0.001f);
        Assert.Equal(0, mixer.Listen(0.1f).Peak());
    }

    [Fact]
    public void A_muted_source_is_silent_from_its_first_sample_and_keeps_time()
    {
        effects.Mute = true;
        mixer.Play(effects, Steady(0.5f, seconds: 1).Ready());
        Assert.Equal(0, mixer.Listen(1).Peak());

        // The clip's one second has run out while muted, so unmuting must bring nothing back.
        effects.Mute = false;
        Assert.Equal(0, mixer.Listen(0.1f).Peak());
    }

    [Theory]
    [InlineData(4, 0.5f)]
    [InlineData(100_000, 0)]
    public void After_a_spell_without_mixing_a_track_is_where_its_source_thinks_it_is(int seconds, float level)
    {
        // Of five seconds, a skip of 4 leaves exactly one to hear; the long skip lands far past
        // the end.
        mixer.Play(music, Steady(0.5f, seconds: 5).Ready());
        mixer.Skip(TimeSpan.FromSeconds(seconds));

        Assert.Equal(level, mixer.Listen(1)[^1], tolerance: 0.001f);
        Assert.Equal(0, mixer.Listen(0.1f).Peak());
    }

    [Fact]
    public void A_track_that_starts_over_again_and_again_keeps_its_level()
    {
        var track = Steady(0.5f).Ready();
        // Ten restarts are mixed briefly and ninety not at all. Copies left fading or playing
        // would add up and lift the final level above 0.5.
        for (var round = 0; round < 100; round++)
        {
            mixer.Stop(music);
            mixer.Play(music, track);
            if (round < 10)
                mixer.Listen(0.01f);
        }

        Assert.Equal(0.5f, mixer.Listen(0.1f)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void A_flood_of_loud_effects_neither_clips_nor_allocates_nor_crowds_out_the_music()
    {
        var (shot, track) = (Steady(1, seconds: 0.1f).Ready(), Steady(0.5f).Ready());
        for (var shots = 0; shots < 1000; shots++)
            mixer.Play(effects, shot);
        mixer.Play(music, track);
        // One second's count of values is half a second of stereo, so the shots of 0.1 s are over
        // by the last sample and the music stands alone there.
        var heard = new float[AudioClip.SampleRate];

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(heard);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(heard.Peak(), 0.9f, 0.99f);
        Assert.Equal(0.5f, heard[^1], tolerance: 0.001f);
    }

    // Every sample is the same, so whatever changes in the output is the mixer's doing.
    private static AudioClip Steady(float level, float seconds = 5, Action? beforehand = null) => new("Steady", seconds, () =>
    {
        beforehand?.Invoke();
        return [.. Enumerable.Repeat((short)(level * short.MaxValue), 2 * (int)(seconds * AudioClip.SampleRate))];
    });

    private static float LargestJump(List<float> samples) => samples.Zip(samples.Skip(1), (a, b) => b - a).Peak();
}
