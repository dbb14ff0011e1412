/*
 * Lets a Monkey act at random on one headless game while a Watchman, hooked to the same game's
 * steps, counts what goes wrong. Once ten hours of game time have passed, or five minutes when
 * brief, SaveKiller tries the real program. All counts are printed, and any fault above zero fails
 * the run.
 */
using static Tidekeep.Lab.Figures;

namespace Tidekeep.Lab;

/// <summary>Endurance: hours of random play, and the real program killed in the middle of saving.</summary>
internal static class Soak
{
    /// <summary>False when anything went wrong.</summary>
    public static bool Run(bool brief)
    {
        // Faults must not throw here, since the errors are read from the log after the play.
        using var game = new TestGame(QuietPlatform(throwsFaults: false)).SkipLoading();
        var (monkey, watchman) = (new Monkey(game, new Random(1)), new Watchman(game));
        var seconds = 0.0;
        game.Stepped += () => seconds += game.Scene.Time.Delta;
        while (seconds < (brief ? 300 : 10 * 3600))
        {
            monkey.Act();
            if (game.IsOver && monkey.TryRetry())
                watchman.CountLeaksAfterRetry();
        }

        var errors = game.Platform.Log.Messages(LogLevel.Error).ToList();
        // Each distinct message is shown once, but the count below includes repeats.
        errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        var (kills, lostSaves) = SaveKiller.Run(brief ? 2 : 100);

        Print("game_hours", seconds / 3600);
        Print("retries", watchman.Retries);
        Print("sorties", watchman.Sorties);
        Print("relaunches", monkey.Relaunches);
        Print("kills_while_saving", kills);
        (string Name, int Count)[] faults =
        [
            ("errors", errors.Count),
            ("bad_positions", watchman.BadPositions),
            ("stuck_skills", watchman.StuckSkills),
            ("leaked_objects", watchman.LeakedObjects),
            ("lost_saves", lostSaves),
        ];
        foreach (var (name, count) in faults)
            Print(name, count);
        return faults.All(fault => fault.Count == 0);
    }
}
