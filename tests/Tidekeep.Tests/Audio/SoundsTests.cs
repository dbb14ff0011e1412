/*
 * Holds the shipped sounds to limits on length, level and silence at the ends, then mixes rapid
 * crossbow fire with the music. Samples scales a clip to the range around -1 to 1, waiting for its
 * synthesis if need be. FastestFire plays shots into a mixer and collects what is heard.
 */
using Tidekeep.Content;

namespace Tidekeep.Tests;

public class SoundsTests
{
    private const int SamplesPerSecond = 2 * AudioClip.SampleRate;

    // Side by side, they are ready in the time of one.
    public SoundsTests() => Array.ForEach(Sounds.Tracks, new Mixer().Prepare);

    [Fact]
    public void There_are_three_different_tracks_of_a_minute_or_more_that_play_softly_throughout()
    {
        // The sum of the samples serves as a fingerprint: two equal sums count as the same track.
        Assert.Equal(3, Sounds.Tracks.DistinctBy(track => Samples(track).Sum()).Count());
        Assert.All(Sounds.Tracks, track =>
        {
            Assert.InRange(track.Length, 60, 80);
            Assert.InRange(Samples(track).Loudness(), -27, -23);
            var beforeTheLastChordDies = Samples(track).Chunk(SamplesPerSecond).SkipLast(3);
            Assert.All(beforeTheLastChordDies, second => Assert.InRange(second.Loudness(), -40, -20));
        });
    }

    [Fact]
    public void Every_clip_is_as_long_as_it_says_has_headroom_and_begins_and_ends_in_silence()
    {
        Assert.All([Sounds.ButtonClick, Sounds.CrossBowShoot, Sounds.CoinDrop, .. Sounds.Tracks], clip =>
        {
            var samples = Samples(clip);
            Assert.Equal(clip.Length, (float)samples.Length / SamplesPerSecond, tolerance: 0.001f);
            Assert.InRange(samples.Peak(), 0.05f, 0.5f);
            // Looks at the first 4 values and the last 200, left and right interleaved.
            Assert.InRange(samples[..4].Concat(samples[^200..]).Peak(), 0, 0.001f);
        });
    }

    [Fact]
    public void The_fastest_crossbow_stays_softer_than_the_music_and_the_two_together_are_far_from_clipping()
    {
        Assert.All(Sounds.Tracks, track =>
        {
            Assert.InRange(FastestFire(over: track).Peak(), 0, 0.7f);
            // Loudness is in decibels, so 3 less means about half the music's mean power.
            Assert.InRange(FastestFire(over: null).Loudness(), -40, Samples(track).Loudness() - 3);
        });
    }

    private static float[] Samples(AudioClip clip) =>
        Array.ConvertAll(clip.Samples.Result, sample => sample / (float)short.MaxValue);

    // Fifteen shots a second of game time, at triple speed.
    private static float[] FastestFire(AudioClip? over)
    {
        const int ShotsPerSecond = 45;
        var (mixer, effects) = (new Mixer(), new AudioSource());
        if (over is not null)
            mixer.Play(new AudioSource(), over.Ready());

        List<float> heard = [];
        // Without a track it fires for 2 seconds, which makes 90 shots. Listening between shots
        // lets their tails overlap as they would in play.
        for (var shot = 0; shot < (over?.Length ?? 2) * ShotsPerSecond; shot++)
        {
            mixer.Play(effects, Sounds.CrossBowShoot.Ready());
            heard.AddRange(mixer.Listen(1f / ShotsPerSecond));
        }

        return [.. heard];
    }
}
