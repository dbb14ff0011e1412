/*
 * Plays one career per seed in parallel and prints the median of each figure across them. Career
 * lets a simulated player go on until everything is unlocked or the minutes run out, then hands
 * that game's saved files and last wave to one trial per defender. Figures are grouped by name, so
 * a career yields a goal even when it was missed.
 */
using Tidekeep.Game;
using static Tidekeep.Lab.Figures;

namespace Tidekeep.Lab;

/// <summary>How the tuning plays: medians over five seeds, in minutes of game time and in waves.</summary>
internal static class Balance
{
    private const double LongestCareerMinutes = 480;
    private const float LongestRunSeconds = 3600;

    public static void Run(bool brief)
    {
        // The inner ToList makes each career run on a worker thread; left lazy, the iterators
        // would run one after another in the grouping below.
        var careers = Enumerable.Range(1, brief ? 1 : 5).AsParallel().AsOrdered()
            .Select(seed => Career(seed, brief ? 2 : LongestCareerMinutes).ToList())
            .ToList();
        // A missed goal counts as infinity, so with five seeds the median turns infinite once
        // three careers miss it.
        foreach (var row in careers.SelectMany(figures => figures).GroupBy(figure => figure.Name))
            Print(row.Key, row.Select(figure => figure.Value).Median());
    }

    private static IEnumerable<(string Name, double Value)> Career(int seed, double minutes)
    {
        Dictionary<string, string> files;
        int wave;
        using (var game = new TestGame(QuietPlatform(), seed).SkipLoading())
        {
            var player = new SimulatedPlayer(game);
            yield return ("first_run_wave", wave = player.PlayRun());
            while (player.Minutes < minutes && !player.HasUnlockedEverything)
                wave = player.PlayRun();

            foreach (var milestone in player.Milestones)
                yield return milestone;
            files = game.Platform.Data.Files;
        }

        yield return ("wave_when_all_is_unlocked", wave);
        yield return ("idle_run_wave", UntouchedRun(seed, progress: null));
        yield return ("maxed_run_wave", UntouchedRun(seed, Progress.Everything(1)));

        // Kept in a dictionary because the values are summed again for each share, and every trial
        // is a whole battle.
        var damage = Enum.GetValues<Defender>()
            .ToDictionary(defender => defender, defender => DamageTrial.Measure(defender, files, wave, seed));
        foreach (var (defender, dealt) in damage)
            yield return ($"damage_share_{defender}".ToLowerInvariant(), dealt / damage.Values.Sum());
        yield return ("least_damage_share", damage.Values.Min() / damage.Values.Sum());
    }

    /// <summary>The wave in which a run ends when the player only watches.</summary>
    private static int UntouchedRun(int seed, Action<GameManager>? progress)
    {
        using var game = new TestGame(QuietPlatform(), seed).With(progress);
        game.Click("Start");
        game.WaitUntil(() => game.IsOver, LongestRunSeconds);
        return game.Waves.CurrentWave;
    }
}
