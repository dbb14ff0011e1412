/*
 * Runs a private X server and a window manager for the window tests, and offers them input and
 * pixels. Input goes through xdotool; colours are read straight from the server's frame buffer
 * file. The server must be up before anything else starts, because its display number is handed to
 * the later processes.
 */
using System.Diagnostics;

// One desktop, one pointer.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tidekeep.WindowTests;

/// <summary>A virtual X screen with a window manager that grabs clicks, as many players' do.</summary>
public sealed class Desktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo screenFolder = Directory.CreateTempSubdirectory("tidekeep-screen");
    private readonly Process server;
    private readonly Process windowManager;

    public Desktop()
    {
        // With -displayfd the server picks a free display and prints its number once it accepts
        // connections, so reading that line also waits for it.
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x1100x24", "-fbdir", screenFolder.FullName, "-nolisten",
            "tcp", "-noreset");
        Display = ":" + server.StandardOutput.ReadLine();
        windowManager = Start("openbox");
        // Until the window manager has set up its desktops, the answer is empty or 0.
        Await("the window manager", () => Xdotool("get_num_desktops") is not ("" or "0"));
    }

    public string? Display { get; }

    public static void Await(string what, Func<bool> condition)
    {
        // The condition is tested before the clock, so one that already holds returns at once.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}.");
        }
    }

    public string Xdotool(params object[] words)
    {
        using var tool = Start("xdotool", [.. words.Select(word => $"{word}")]);
        // Reading to the end before waiting keeps a full pipe from blocking the tool.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Reads the server's frame buffer, which it keeps as an X window dump.</summary>
    public Color PixelAt(Vector2 point)
    {
        using var dump = File.OpenHandle(Path.Join(screenFolder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (headerSize, rowLength, paletteSize) = (Field(0), Field(12), 12 * Field(19));
        // A pixel takes 4 bytes, blue first. With rows of 6400 bytes, point (10, 2) lies 2 * 6400
        // + 40 = 12840 bytes past the header and palette.
        var bgr = Read(headerSize + paletteSize + (int)point.Y * rowLength + 4 * (int)point.X);
        return new Color(bgr[2] / 255f, bgr[1] / 255f, bgr[0] / 255f);

        int Field(int index) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(Read(4 * index));

        byte[] Read(int offset)
        {
            var word = new byte[4];
            RandomAccess.Read(dump, word, offset);
            return word;
        }
    }

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        windowManager.Kill();
        // TERM lets the server clean up after itself, which a plain kill would not. Its folder
        // goes only after it has ended.
        Signal(server, "TERM");
        server.WaitForExit();
        windowManager.Dispose();
        server.Dispose();
        screenFolder.Delete(recursive: true);
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = Display },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;
}
