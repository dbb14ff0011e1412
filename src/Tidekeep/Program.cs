/*
 * Starts the game and turns the outcome into an exit code. Play builds everything and stays in the
 * game loop until that returns; a CannotStartException on the way, such as FolderLock's, is told
 * to the player and gives 1.
 */
using SDL;
using Tidekeep.Content;

namespace Tidekeep;

internal static class Program
{
    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (CannotStartException problem)
        {
            Tell(problem.Message);
            return 1;
        }
    }

    private static void Play()
    {
        // These are disposed in reverse order: the scene before its platform, the renderer before
        // the window whose context it uses, and the folder's lock only after the log inside that
        // folder.
        using var signals = new QuitSignals();
        var data = DesktopPlatform.PlayersFolder();
        using var folderLock = FolderLock.Take(data);
        using var window = new GameWindow(1280, 720);
        using var renderer = new Renderer(window);
        using var platform = new DesktopPlatform(data, renderer.IsSoftware ? Quality.Low : Quality.High);
        using var scene = new Scene(platform, seed: Random.Shared.Next());
        scene.Graphics.ScreenSize = window.PixelSize;
        GameScene.Load(scene);
        new GameLoop(window, renderer, platform, scene, signals).Run();
    }

    private static unsafe void Tell(string sentence)
    {
        Console.Error.WriteLineIfPossible(sentence);

        // There the program has no console.
        if (OperatingSystem.IsWindows())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tidekeep"u8, sentence, window: null);
    }
}
