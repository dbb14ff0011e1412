using System.Diagnostics;
using Tidekeep.Content;

namespace Tidekeep.WindowTests;

/// <summary>The real program in its window. A windowless twin, clicked alike, tells where the controls are.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Desktop desktop;
    private readonly Process process;
    private readonly TestGame twin;
    private string window = "";

    /// <summary>Launches with the given progress, and waits for the start menu.</summary>
    public RunningGame(Desktop desktop, Installation installation, Action<Game.GameManager>? progress = null)
    {
        this.desktop = desktop;
        twin = TestGame.AtMenu(progress);
        foreach (var (name, text) in progress is null ? [] : twin.Platform.Data.Files)
            installation.Data.Write(name, text);

        process = installation.Start(("DISPLAY", desktop.Display));
        Desktop.Await("the window", () => (window = desktop.Xdotool("search", "--onlyvisible", "--name", "^Tidekeep$")) != "");
        AwaitButton("Start", Theme.Green);
    }

    public Vector2 Size => Geometry("WIDTH", "HEIGHT");

    /// <summary>The client area's corner. Asking for the geometry would count the frame twice.</summary>
    private Vector2 Corner =>
        Pair(desktop.Xdotool("mousemove", "--window", window, 0, 0, "getmouselocation", "--shell"), "X", "Y");

    /// <param name="share">Of the window's width and height.</param>
    public Color PixelAt(Vector2 share) => desktop.PixelAt(Corner + share * Size);

    /// <summary>The middle one by brightness of a few pixels at a point of the world, so that no flower decides.</summary>
    public Color ColorAround(Vector3 point)
    {
        var pixel = Corner + twin.Scene.Graphics.Camera!.WorldToScreen(point);
        return Enumerable.Range(-3, 7).Select(step => desktop.PixelAt(pixel + new Vector2(3 * step, 0)))
            .OrderBy(color => color.G).ElementAt(3);
    }

    /// <summary>Waits until a button's face shows in its colour, which a covered, greyed or absent one does not.</summary>
    public void AwaitButton(string path, Color color)
    {
        var button = twin.Find(path);
        var besideCaption = button.Bounds.Position + new Vector2(6, 0.6f * button.Bounds.Size.Y);
        var face = besideCaption / button.Ancestor<Canvas>()!.Size;
        Desktop.Await($"the button {path}", () => PixelAt(face).IsNear(color));
    }

    /// <summary>Each click is over in an instant. With no pause between two, the window manager itself would drop some.</summary>
    public void Click(string path, int times = 1)
    {
        var point = twin.Find(path).ScreenCenter;
        desktop.Xdotool(
            "mousemove", "--window", window, (int)point.X, (int)point.Y, "click", "--repeat", times, "--delay", 15, 1);
        twin.ClickAt(point);
    }

    public void Resize(int width, int height)
    {
        desktop.Xdotool("windowmove", window, 20, 40, "windowsize", window, width, height);
        twin.Scene.Graphics.ScreenSize = new Vector2(width, height);
        twin.Wait(0.1f);
    }

    public void Minimise() => desktop.Xdotool("windowminimize", window);

    public void Restore() => desktop.Xdotool("windowactivate", window);

    public void AwaitIdle() => Desktop.Await("the process to idle", () =>
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(500);
        process.Refresh();
        return process.TotalProcessorTime - before < TimeSpan.FromMilliseconds(30);
    });

    public void CloseWindow() => desktop.Xdotool("windowactivate", "--sync", window, "key", "alt+F4");

    public void Signal(string signal) => Desktop.Signal(process, signal);

    public void AssertQuitsCleanly()
    {
        Desktop.Await("the program to end", () => process.HasExited);
        Assert.DoesNotMatch("Error|Exception", process.StandardError.ReadToEnd());
        Assert.Equal(0, process.ExitCode);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        twin.Dispose();
    }

    private Vector2 Geometry(string first, string second) =>
        Pair(desktop.Xdotool("getwindowgeometry", "--shell", window), first, second);

    private static Vector2 Pair(string assignments, string first, string second)
    {
        var values = assignments.Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
        return new Vector2(values[first], values[second]);
    }
}

internal static class Colors
{
    public static bool IsNear(this Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.06f;
}
