namespace Tidekeep.Lab;

/// <summary>Kills the real program while it writes its save, and looks whether the progress is still there.</summary>
internal static class SaveKiller
{
    private const int Gems = 4242;

    /// <summary>Only a kill that leaves the half-done draft behind counts as one.</summary>
    public static (int Kills, int LostSaves) Run(int wanted)
    {
        using var program = new RealProgram();
        var (save, draft) = (program.PathOf(TestGame.SaveFile), program.PathOf(TestGame.SaveFile + ".tmp"));
        var expected = Install(program);
        var (kills, lost) = (0, 0);
        for (var attempt = 0; kills < wanted && attempt < 5 * wanted; attempt++)
        {
            File.Delete(draft);
            using var game = program.StartAndAwaitFirstFrame();

            // Quitting saves.
            RealProgram.AskToQuit(game);
            while (!File.Exists(draft) && !game.HasExited)
                Thread.SpinWait(10);
            game.Kill();
            game.WaitForExit();

            kills += File.Exists(draft) ? 1 : 0;
            if (File.Exists(save) && File.ReadAllText(save) == expected)
                continue;

            lost++;
            Install(program);
        }

        return (kills, lost);
    }

    private static string Install(RealProgram program)
    {
        using var game = TestGame.AtMenu(Progress.Everything(0.5f) + (progress => progress.Gems = Gems)).Relaunch();
        var folder = new DataFolder(program.PathOf(""));
        foreach (var (name, text) in game.Platform.Data.Files)
            folder.Write(name, text);
        return game.Platform.Data.Files[TestGame.SaveFile];
    }
}
