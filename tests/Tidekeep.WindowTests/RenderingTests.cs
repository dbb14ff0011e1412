/*
 * Compares pictures drawn by the real renderer, pixel by pixel. The constructor loads a
 * low-quality game at the studio's size and stops its clock; each test then changes one thing,
 * steps and draws some frames, and counts the pixels that differ.
 */
using SkiaSharp;
using Tidekeep.Content;
using Tidekeep.Lab;

namespace Tidekeep.WindowTests;

/// <summary>The real renderer on the real scene, with the clock stopped so that only what a test changes can differ.</summary>
public sealed class RenderingTests : IDisposable
{
    private readonly Studio studio = new(640, 360);
    private readonly TestGame game;

    public RenderingTests()
    {
        game = new TestGame(new HeadlessPlatform { DefaultQuality = Quality.Low }, screen: studio.Size).SkipLoading();
        game.Scene.Time.Scale = 0;
    }

    public void Dispose()
    {
        game.Dispose();
        studio.Dispose();
    }

    [Fact]
    public void Calm_water_stays_as_it_is_and_a_disturbance_makes_ripples_that_settle_again()
    {
        var calm = PictureAfter(frames: 2);
        Assert.Equal(0, Differences(calm, PictureAfter(frames: 60)));

        // The ripples move although the clock stands still, so they advance by frames. Twenty
        // frames after the source is gone they must still show; 600 more must bring back the calm
        // picture.
        var splash = game.Scene.Add(new Disturbance(radius: 1).At(-10, Site.WaterLevel, -5));
        PictureAfter(frames: 20);
        splash.Destroy();
        Assert.InRange(Differences(calm, PictureAfter(frames: 20)), 200, int.MaxValue);
        Assert.Equal(0, Differences(calm, PictureAfter(frames: 600)));
    }

    [Fact]
    public void Each_quality_level_draws_a_different_picture()
    {
        var pictures = Enum.GetValues<Quality>().Select(level =>
        {
            game.Scene.Graphics.Quality = level;
            return PictureAfter(frames: 1);
        }).ToList();

        // Pairs each level with the next. The upper bound is a quarter of the picture, 57,600 of
        // 230,400 pixels, so the scene must stay recognisable.
        Assert.All(pictures.Zip(pictures.Skip(1)),
            pair => Assert.InRange(Differences(pair.First, pair.Second), 100, pair.First.Length / 4));
    }

    [Fact]
    public void The_very_first_frame_at_the_highest_quality_is_like_the_next()
    {
        game.Scene.Graphics.Quality = Quality.High;
        // Arguments are evaluated from left to right, so the first picture is the first frame ever
        // drawn in this test.
        Assert.Equal(0, Differences(PictureAfter(frames: 1), PictureAfter(frames: 1)));
    }

    private SKColor[] PictureAfter(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            studio.Draw(game.Scene);
        }

        using var picture = SKBitmap.Decode(studio.Capture());
        return picture.Pixels;
    }

    /// <summary>
    /// Adds up the three channel differences: 4 + 4 + 4 = 12 still counts as equal, 13 does not.
    /// </summary>
    private static int Differences(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
        + Math.Abs(pair.First.Blue - pair.Second.Blue) > 12);
}
