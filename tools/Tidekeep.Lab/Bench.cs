/*
 * Times the game and prints one line per figure: launches of the real program, a late battle,
 * frames at two quality levels, and steps with a crowd of a thousand. The battle and the frame
 * times share one Studio to draw in, while the crowd is only stepped. Each scenario sets up its
 * own game, and Repeat collects the samples. Work that is not to be measured, such as refilling
 * the crowd, stays outside the clocks.
 */
using System.Diagnostics;
using Tidekeep.Game;
using static Tidekeep.Lab.Figures;

namespace Tidekeep.Lab;

/// <summary>How long steps and frames take, and what they cost in memory.</summary>
internal static class Bench
{
    public static void Run(bool brief)
    {
        var frames = brief ? 3 : 600;
        Print("cores", Environment.ProcessorCount);
        Print("first_frame_s", FirstFrames(brief ? 1 : 5).Median());

        using var studio = new Studio(1280, 720);
        Battle(studio, frames);
        var low = FrameTimes(studio, Quality.Low, frames);
        Print("frame_low_ms", low.Median());
        // A ratio of 1.5 means that a frame at the 99th percentile takes half as long again as the
        // median one.
        Print("frame_p99_ratio", low.Percentile(0.99) / low.Median());
        Print("frame_high_ms", FrameTimes(studio, Quality.High, frames).Median());
        Crowd(frames);
    }

    private static IEnumerable<double> FirstFrames(int launches)
    {
        using var program = new RealProgram();
        for (var i = 0; i < launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using var game = program.StartAndAwaitFirstFrame();
            // The time is read before the yield, so ending the process is not part of it. The
            // lines below run when the caller asks for the next value, which keeps launches from
            // overlapping.
            yield return clock.Elapsed.TotalSeconds;
            // Disposing a Process does not end it, so it is killed and awaited here, before its
            // data folder is deleted.
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>Wave 20 against every defender at its top level.</summary>
    private static void Battle(Studio studio, int frames)
    {
        using var game = new TestGame(QuietPlatform()).With(Progress.Everything(1));
        game.Scene.Graphics.Quality = Quality.Low;
        game.Click("Start");
        game.SkipToWave(20);
        game.MakeInvulnerable();
        game.Wait(8);

        // A player's process holds the music too.
        Task.WaitAll(AudioManager.instance.musics.Select(track => track.Samples));
        // Warm-up that stays out of the figures below: 120 frames for 600, and none for 3.
        Repeat(frames / 5, () => Frame(game, studio));

        // This counter covers the current thread only, so what other threads allocate does not
        // show in the figure.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Repeat(frames, () => Frame(game, studio));
        Print("battle_alloc_kb", (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 1024.0 / frames);
        Print("memory_mb", Environment.WorkingSet / 1024.0 / 1024);
        Print("battle_step_ms", Repeat(frames, () => Milliseconds(game.Step)).Average());
    }

    private static List<double> FrameTimes(Studio studio, Quality quality, int frames)
    {
        using var game = Besieged();
        game.Scene.Graphics.Quality = quality;
        game.Click("Shop");
        // The first quarter is warm-up and is dropped: for 600 frames, 800 are run and 200
        // skipped. KeepWalking runs before Frame starts its clock.
        return [.. Repeat(frames + frames / 3, () =>
        {
            KeepWalking(game, units: 200);
            return Frame(game, studio);
        }).Skip(frames / 3)];
    }

    private static void Crowd(int frames)
    {
        using var game = Besieged();

        // Added up only so that the compiler cannot drop the bare loop as useless.
        var nearPairs = 0L;
        // The warm-up comes out of the given frames here, so 600 leave 400 samples and 3 leave 2.
        var samples = Repeat(frames, () =>
        {
            KeepWalking(game, units: 1000);
            // Copied into an array before either clock starts, so that neither the query nor the
            // copying is timed.
            Vector3[] positions = [.. game.Enemies.Select(npc => npc.Position)];
            return (Step: Milliseconds(game.Step), Bare: Milliseconds(() => nearPairs += CountNearPairs(positions)));
        }).Skip(frames / 3).ToList();

        var (step, bare) = (samples.Select(sample => sample.Step).Median(), samples.Select(sample => sample.Bare).Median());
        Print("crowd_step_ms", step);
        Print("crowd_bare_loop_ms", bare);
        Print("crowd_step_ratio", step / bare);
    }

    /// <summary>
    /// Compares every position with every other and with itself, so 1000 units make a million
    /// distances, and three that stand far apart still count 3.
    /// </summary>
    private static int CountNearPairs(Vector3[] positions)
    {
        var near = 0;
        foreach (var a in positions)
        {
            foreach (var b in positions)
            {
                var (x, y, z) = (a.X - b.X, a.Y - b.Y, a.Z - b.Z);
                near += MathF.Sqrt(x * x + y * y + z * z) < 2 ? 1 : 0;
            }
        }

        return near;
    }

    /// <summary>A run whose waves bring all five kinds, none of which the starting crossbow can kill.</summary>
    private static TestGame Besieged()
    {
        var game = new TestGame(QuietPlatform()).SkipLoading();
        game.Click("Start");
        game.SkipToWave(19);
        game.MakeInvulnerable();
        return game;
    }

    /// <summary>Holds the crowd at its size, and sends whoever nears the wall back to the shore.</summary>
    private static void KeepWalking(TestGame game, int units)
    {
        var random = game.Scene.CosmeticRandom;
        // ToList takes a copy first, because the loop removes units from the collection that is
        // being read.
        foreach (var npc in game.Enemies.Skip(units).ToList())
        {
            game.Waves.RemoveNpcFromHash(npc);
            npc.Object.Destroy();
        }

        for (var count = game.Enemies.Count(); count < units; count++)
            game.Scene.Run(() =>
                game.Waves.SpawnANpc(NpcType.Unit, Space.OnCircle(random.Range(0, 360), random.Range(3, 12)), isBoss: false));
        // The limit of 2.5 lies below the smallest spawning radius of 3, so fresh units are left
        // where they are.
        foreach (var npc in game.Enemies.Where(npc => npc.Position.Flat().Length() < 2.5f))
            npc.Position = npc.Position.Flat().Normalized() * 12;
    }

    private static double Frame(TestGame game, Studio studio)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        studio.Draw(game.Scene);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Runs all the work before it returns, so callers can read a counter on either side of it, and
    /// a later Skip only discards finished samples.
    /// </summary>
    private static List<T> Repeat<T>(int times, Func<T> work) => [.. Enumerable.Range(0, times).Select(_ => work())];
}
