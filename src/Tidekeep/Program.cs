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
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Play()
    {
        using var signals = new QuitSignals();
        using var window = new GameWindow(1280, 720);
        using var renderer = new Renderer(window);
        using var platform = new DesktopPlatform(renderer.IsSoftware ? Quality.Low : Quality.High);
        using var scene = new Scene(platform, seed: Random.Shared.Next());
        scene.Graphics.ScreenSize = window.PixelSize;
        GameScene.Load(scene);
        new GameLoop(window, renderer, platform, scene, signals).Run();
    }
}
