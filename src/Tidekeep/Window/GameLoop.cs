/*
 * Drives the game one frame at a time: each pass of Run hands window events to the scene's input,
 * follows a change of minimising, then steps, draws and presents the scene and sleeps off what is
 * left of the frame. While minimised, a pass only waits for events. The reasons to stop are looked
 * at between passes, so a frame once begun is finished.
 */
using System.Diagnostics;

namespace Tidekeep;

/// <summary>Runs frames until the game is told to quit, and none while the window is minimised.</summary>
internal sealed class GameLoop(GameWindow window, Renderer renderer, DesktopPlatform platform, Scene scene, QuitSignals signals)
{
    public const string FirstFrameLine = "The first frame is on screen.";

    /// <summary>A hair faster than the display, so that where vsync blocks, vsync alone sets the pace.</summary>
    private const double PaceMargin = 0.997;

    private static readonly TimeSpan SignalCheckInterval = TimeSpan.FromMilliseconds(200);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool isInBackground;

    public void Run()
    {
        while (!window.IsClosing && !signals.Received && !scene.IsQuitRequested)
        {
            window.PumpEvents(scene.Input);
            FollowMinimising();
            if (isInBackground)
            {
                // A signal only sets a flag and is no window event, so the wait must time out for
                // the loop condition to notice it.
                window.WaitForEvents(SignalCheckInterval);
                continue;
            }

            RunFrame();
            KeepPace();
        }
    }

    private void FollowMinimising()
    {
        if (isInBackground == window.IsMinimised)
            return;

        isInBackground = window.IsMinimised;
        scene.Pause(isInBackground);
        platform.Pause(isInBackground);
    }

    private void RunFrame()
    {
        var now = clock.Elapsed;
        scene.Graphics.ScreenSize = window.PixelSize;
        scene.Step((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        renderer.Draw(scene);
        window.Present();
        if (scene.Time.Frame > 1)
            return;

        platform.Log.Info(FirstFrameLine);
        platform.FlushLog();
    }

    private void KeepPace()
    {
        nextFrame += TimeSpan.FromSeconds(PaceMargin / window.RefreshRate);
        var spare = nextFrame - clock.Elapsed;
        // Deadlines add up, so a slight oversleep shortens the next sleep; a late frame moves the
        // deadline to now instead, and no burst of frames follows.
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            nextFrame = clock.Elapsed;
    }
}
