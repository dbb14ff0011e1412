/*
 * Launches the game's executable with its data directed to a temporary folder, which lasts as long
 * as this object and keeps its saves from one launch to the next. Callers must end each process
 * themselves before Dispose deletes the folder.
 */
using System.Diagnostics;

namespace Tidekeep.Lab;

/// <summary>The shipped executable, run without a display on a data folder of its own.</summary>
internal sealed class RealProgram : IDisposable
{
    private readonly DirectoryInfo home = OperatingSystem.IsLinux()
        ? Directory.CreateTempSubdirectory("tidekeep-lab")
        : throw new PlatformNotSupportedException("Only on Linux can the game be pointed away from the player's own data.");

    public string PathOf(string dataFile) => Path.Join(home.FullName, "Tidekeep", dataFile);

    private Process Start() => Process.Start(new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, "tidekeep"))
    {
        Environment = { ["XDG_DATA_HOME"] = home.FullName, ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        RedirectStandardError = true,
    }) ?? throw new InvalidOperationException("The game did not start.");

    /// <summary>Starts the game, and returns when its log says that the first frame is up.</summary>
    public Process StartAndAwaitFirstFrame()
    {
        // A log left by an earlier launch already holds the first-frame line and would end the
        // wait below at once.
        var log = PathOf("tidekeep.log");
        if (File.Exists(log))
            File.Delete(log);

        var game = Start();
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameLoop.FirstFrameLine, StringComparison.Ordinal))
        {
            // Serves as the pause between two looks at the log, and notices a game that ended
            // before its first frame.
            if (game.WaitForExit(milliseconds: 5))
                throw new InvalidOperationException($"The game ended at once: {game.StandardError.ReadToEnd()}");
        }

        return game;
    }

    /// <summary>
    /// Sends only the request and returns without waiting for the game to end.
    /// </summary>
    public static void AskToQuit(Process game) => Process.Start("kill", ["-TERM", $"{game.Id}"]).Dispose();

    public void Dispose() => home.Delete(recursive: true);
}
