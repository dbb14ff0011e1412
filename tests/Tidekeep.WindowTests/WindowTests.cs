/*
 * Tests the built program from outside, in a real window on a virtual desktop. Clicks, window
 * commands and signals go in; pixels, the save file, requests to a loopback server, error output
 * and exit codes come back. Since the program runs on its own, a test waits for a visible effect
 * before it relies on the step before.
 */
using System.Text.Json.Nodes;
using Tidekeep.Content;

namespace Tidekeep.WindowTests;

/// <summary>
/// The desktop is shared by the tests in this class, while xUnit builds a new instance for each
/// test, so each has its own program copy and save data.
/// </summary>
public sealed class WindowTests(Desktop desktop) : IClassFixture<Desktop>, IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    [Fact]
    public void The_window_shows_the_island_and_a_run_is_started_paid_for_and_closed_by_real_clicks()
    {
        using var game = new RunningGame(desktop, installation);
        Assert.Equal(new Vector2(1280, 720), game.Size);
        Assert.True(game.PixelAt(new Vector2(0.1f, 0.03f)) is { B: > 0.9f, R: < 0.8f }, "no sky");
        Assert.True(game.PixelAt(new Vector2(0.04f, 0.9f)) is { B: > 0.6f, R: < 0.6f }, "no sea");
        // Two spots of grass, one in sunlight and one in shadow: both must be clearly green, and
        // the first brighter by more than 0.1.
        var (sunny, shaded) = (game.ColorAround(new Vector3(-3.5f, 0, -3)), game.ColorAround(new Vector3(3, 0, 2)));
        Assert.All([sunny, shaded], grass => Assert.True(grass.G > grass.R + 0.1f && grass.G > grass.B + 0.1f, "no grass"));
        Assert.True(sunny.G > shaded.G + 0.1f, $"no shadow: {sunny} against {shaded}");
        Assert.True(game.ColorAround(new Vector3(-1, 1, -1.25f)) is var wall && wall.R >= wall.G, "no tower");

        game.Click("Start");
        game.AwaitButton("Shop", Theme.Orange);
        game.Resize(540, 960);
        // The new shape moves the controls, so the button must show at its new place before it is
        // clicked.
        game.AwaitButton("Shop", Theme.Orange);
        game.Click("Shop");
        game.AwaitButton("DAMAGE/Buy", Theme.Green);
        game.Click("DAMAGE/Buy");
        // The save file is polled while the game runs, so the purchase must be stored without
        // waiting for the exit.
        Desktop.Await("the purchase", () => (int)installation.Progress["TowerUpgradeLevels"]![0]! == 2);

        game.CloseWindow();
        game.AssertQuitsCleanly();
    }

    [Fact]
    public void Every_quick_click_counts_exactly_once()
    {
        // Gems are plentiful, so only the number of clicks decides the level.
        using var game =
            new RunningGame(desktop, installation, progress => (progress.Gems, progress.UnlockedSkills) = (1_000_000, [0]));
        game.Click("Slot 1");
        game.AwaitButton("Helicopter/Upgrade", Theme.Green);
        game.Click("Helicopter/Upgrade", times: 9);

        // Clicks are handled in order, so this one's effect marks the end of the others.
        game.Click("Helicopter/Equip");
        Desktop.Await("the last click", () => installation.Progress["EquippedSkills"]!.AsArray().Count > 0);
        // The index starts at 0, so a lost click would leave 8 and one counted twice 10.
        Assert.Equal(9, (int)installation.Progress["SkillLevelIndexes"]![0]!);
    }

    [Fact]
    public void Minimising_idles_and_ends_a_session_and_quitting_ends_the_next()
    {
        using var server = new LoopbackServer();
        // Must come before the launch, since it edits the configuration file of this copy.
        installation.Configure("URL_PROD", server.BaseAddress);
        using var game = new RunningGame(desktop, installation);
        game.Click("Start");
        game.AwaitButton("Shop", Theme.Orange);

        game.Minimise();
        // Minimising alone must send the first session; the program is still running here.
        var first = NextSession();
        game.AwaitIdle();
        game.Restore();
        game.AwaitButton("Shop", Theme.Orange);
        game.Click("Shop");
        game.AwaitButton("Close", Theme.Red);
        game.CloseWindow();
        game.AssertQuitsCleanly();

        Assert.Single(first["games"]!.AsArray());
        // Takes the second session, sent on quitting. Its key must be new, and nothing may remain
        // unread after it, so there were exactly two.
        Assert.NotEqual((string?)first["key"], (string?)NextSession()["key"]);
        Assert.Equal(0, server.Unread);

        JsonNode NextSession() => JsonNode.Parse(server.Next().Body)!["session"]!;
    }

    [Theory]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    [InlineData("HUP", false)]
    public void A_signal_quits_in_order_even_while_minimised_or_with_an_endpoint_that_hangs(string signal, bool minimised)
    {
        // A null status makes the endpoint hang, and quitting must not wait for it forever.
        using var server = new LoopbackServer { Status = null };
        installation.Configure("URL_PROD", server.BaseAddress);
        using var game = new RunningGame(desktop, installation);
        if (minimised)
        {
            game.Minimise();
            game.AwaitIdle();
        }

        // With the old save gone, the file read at the end can only have been written after this
        // point.
        File.Delete(installation.Data.PathOf(TestGame.SaveFile));
        game.Signal(signal);
        game.AssertQuitsCleanly();
        Assert.Equal(0, (int)installation.Progress["Gems"]!);
    }

    [Fact]
    public void A_second_copy_is_turned_away_without_touching_a_file_until_the_first_is_killed()
    {
        // The block's end kills the first copy rather than closing it, so nothing it left behind
        // may stop the next one.
        using (var first = new RunningGame(desktop, installation))
        {
            first.Minimise();
            // Once the first copy is idle, its own saving should not disturb the comparison of
            // file times.
            first.AwaitIdle();
            var before = Files();
            AssertRefusesToStart("already running");
            Assert.Equal(before, Files());
        }

        // Creating it is the check: the constructor returns only when the start menu is showing.
        using var next = new RunningGame(desktop, installation);

        Dictionary<string, DateTime> Files() =>
            Directory.GetFiles(installation.Data.PathOf("")).ToDictionary(file => file, File.GetLastWriteTimeUtc);
    }

    /// <summary>
    /// A null value unsets the variable, so the first case has no display at all.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_plain_sentence(string variable, string? value, string complaint) =>
        AssertRefusesToStart(complaint, (variable, value));

    private void AssertRefusesToStart(string complaint, params (string Name, string? Value)[] environment)
    {
        // The given variables come last and are applied in order, so they override the usual
        // display.
        using var game = installation.Start([("DISPLAY", desktop.Display), .. environment]);
        try
        {
            Desktop.Await("the program to end", () => game.HasExited);
        }
        finally
        {
            // Ends a program that wrongly kept running, so that a timeout leaves no process
            // behind.
            game.Kill();
        }

        // The complaint must be the only line of error output, so a stack trace would fail here.
        Assert.Contains(complaint, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.NotEqual(0, game.ExitCode);
    }
}
