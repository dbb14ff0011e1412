/*
 * Drives the hidden debug window by clicks and keys alone: a double tap on the version, the
 * password, then the cheats and their popups. Open launches and taps, Unlock adds the right
 * password, and Submit fills whichever popup is showing. Configure has to be set before Open or
 * Unlock, because both start a new launch that reads it.
 */
using Brevant.Pivotry;

namespace Tidekeep.Tests;

public sealed class DebugWindowTests : IDisposable
{
    /// <summary>
    /// Not launched here, so that a test can still change the configuration.
    /// </summary>
    private readonly TestPublisher app = new();

    /// <summary>
    /// Found anew on each use, because a launch replaces the scene and the password and value
    /// popups each have their own field.
    /// </summary>
    private InputField Entry => (InputField)app.Find("Entry");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.3f, false)]
    public void Only_a_quick_double_tap_on_the_version_opens_it_even_in_a_stopped_game(float pause, bool opens)
    {
        // With the game's time stopped, the gap between the taps can be measured only in unscaled
        // time. A gap of 0.25 seconds still counts as a double tap and 0.3 does not.
        app.Launch().Scene.Time.Scale = 0;
        app.OpenSettings();
        app.Click("Version");
        app.Wait(pause);
        app.Click("Version");
        Assert.Equal(opens, app.Shows("PASSWORD"));
    }

    [Fact]
    public void The_password_is_masked_exact_and_asked_only_once()
    {
        Open();
        // Only the capital differs, so the comparison has to respect case. The refused text stays,
        // masked, and turns red until the next key.
        Submit("Tidekeep");
        Assert.Equal(["••••••••"], app.Texts("Entry"));
        Assert.Equal((Color.Red, false), (Entry.TextColor, app.Shows("CHEATS")));
        app.Press(Key.Backspace);
        Assert.Equal(Color.Black, Entry.TextColor);

        Submit("tidekeep");
        app.Click("CHEATS/Close");
        // Open starts another launch, so the unlocking must have been stored and not just
        // remembered by the window.
        Open();
        Assert.Equal((true, false), (app.Shows("CHEATS"), app.Shows("PASSWORD")));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void Without_a_game_id_nothing_opens_it(string? gameId)
    {
        app.Configure = config => config.gameBvId = gameId;
        Open();
        // With an empty game id, a plain comparison would accept an empty entry as the password.
        Submit("");
        Assert.False(app.Shows("CHEATS"));
    }

    [Fact]
    public void Choosing_a_sample_wipes_the_preferences_and_quits_and_the_next_launch_keeps_it()
    {
        app.Configure = config => (config.ABVersion, config.ABSamples) = (3, ["a", "b"]);
        Unlock();
        // Stands for any other preference; it must be gone once a sample has been chosen.
        app.Scene.Preferences.SetInt("FirstTime", 0);
        app.Click("Choose sample", "Sample");
        // The control group is offered first although the configuration does not list it.
        Assert.Equal(["control", "a", "b"], app.Core.settingManager.debugWindow.abDropdown.Options);
        app.Click("b", "OK");

        Assert.True(app.Scene.IsQuitRequested);
        app.Scene.Dispose();
        Assert.Equal("""{"BV_PLAYER_SAMPLE1":"3-b"}""", app.Platform.Data.Read(Preferences.FileName));

        Open();
        Assert.Equal(["v1.0.0  sdk2.6.0 (3-b)"], app.Texts("Version"));
        // The wipe took the stored unlocking with it, so the password is asked again while the
        // sample 3-b remains.
        Assert.True(app.Shows("PASSWORD"));
    }

    [Fact]
    public void Without_samples_there_is_none_to_choose_or_show()
    {
        app.Configure = config => config.ABSamples = [];
        Unlock();
        app.Click("Choose sample");
        Assert.False(app.Shows("Sample"));
        Assert.Equal(["v1.0.0  sdk2.6.0"], app.Texts("Version"));
    }

    [Fact]
    public void Each_entry_shows_and_changes_its_own_value()
    {
        Unlock();
        Change("Change Interstitial Delay", from: "20", to: "2.5");
        Change("Change Timescale", from: "1", to: "0");
        Assert.Equal((2.5f, 0), (app.Ads.GetInterstitialDelay(), app.Scene.Time.Scale));
        // A negative delay is accepted and brings back the configured 20, unlike a negative
        // timescale, which is refused.
        Change("Change Interstitial Delay", from: "2.5", to: "-1");
        Assert.Equal(20, app.Ads.GetInterstitialDelay());

        void Change(string entry, string from, string to)
        {
            app.Click(entry);
            Assert.Equal(from, Entry.Text);
            Submit(to);
        }
    }

    [Theory]
    [InlineData("Change Timescale", "fast")]
    [InlineData("Change Timescale", "-1")]
    [InlineData("Change Timescale", "NaN")]
    [InlineData("Change Timescale", "1,5")]
    [InlineData("Change Interstitial Delay", "1e99")]
    public void What_is_not_a_usable_number_changes_nothing_and_keeps_the_popup_open(string entry, string text)
    {
        Unlock();
        app.Click(entry);
        Submit(text);
        Assert.Equal((true, 1, 20), (app.Shows("NEW VALUE"), app.Scene.Time.Scale, app.Ads.GetInterstitialDelay()));
    }

    [Fact]
    public void The_mediation_debugger_and_buttons_added_by_code_can_be_reached()
    {
        Unlock();
        var clicks = 0;
        SettingsDebugWindow.AddDirectCustomDebug("Extra", () => clicks++);
        // Opened twice, to show that closing the debugger leaves it able to open again.
        app.Click("Mediation Debugger", "MEDIATION/Close", "Mediation Debugger");
        Assert.Equal(["Rewarded", "house-rewarded (ready)"], app.Texts("MEDIATION/Rewarded"));

        app.Click("MEDIATION/Close", "Extra");
        Assert.Equal(1, clicks);
    }

    private void Open()
    {
        app.Launch().OpenSettings();
        app.Click("Version", "Version");
    }

    private void Unlock()
    {
        Open();
        Submit("tidekeep");
    }

    private void Submit(string text)
    {
        // The click gives the field the keyboard. It may hold the current value or a refused
        // password, so it is emptied before typing.
        app.Click("Entry");
        while (Entry.Text != "")
            app.Press(Key.Backspace);
        app.Type(text);
        app.Click("OK");
    }
}
