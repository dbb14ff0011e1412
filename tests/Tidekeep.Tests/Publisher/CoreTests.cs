/*
 * Checks the core across launches: stored counters and values, the shipped and the damaged
 * configuration, logging by build type, and the drawing of test samples. A test prepares the
 * platform or the configuration first, because a launch reads them, and then inspects the managers
 * reached through Core. Calling Launch again on the same TestPublisher acts as the next start of
 * the same device, since the platform and its stored files are kept while the scene is replaced.
 */
using Brevant;
using Brevant.Pivotry;
using Tidekeep.Content;

namespace Tidekeep.Tests;

public sealed class CoreTests
{
    [Fact]
    public void Counters_and_the_first_launch_time_outlive_a_launch_under_versioned_keys()
    {
        var calendar = new ManualCalendar();
        using var app = new TestPublisher { Platform = { Calendar = calendar } }.Launch();
        Assert.True(app.Core.IsFirstTimeAppLaunched());
        app.Core.OnGameStarted(4);
        // A start while level 4 is still open is ignored: the current level stays 4 and the stored
        // game count stays 1.
        app.Core.OnGameStarted(9);
        Assert.Equal(4, app.Core.currentLevel);

        calendar.Now += TimeSpan.FromSeconds(90);
        app.Launch();

        Assert.Equal(2, app.Scene.Preferences.GetInt("BV_PLAYER_LAUNCH_COUNT1", 0));
        Assert.Equal(1, app.Scene.Preferences.GetInt("BV_PLAYER_GAME_COUNT1", 0));
        // The difference runs from the first launch, whose time was stored, to the calendar's
        // present, which moved by 90 seconds.
        Assert.Equal(90, app.Core.dataManager.GetDiffTimestamp());
    }

    [Fact]
    public void Odd_stored_values_read_safely()
    {
        using var app = new TestPublisher().Launch();
        var data = app.Core.dataManager;
        data.SetTalvexRevenue(new() { ["banner"] = 0.25 });
        // Without forceDeletion the stored values must survive, so the revenue is still readable
        // afterwards.
        ADataManager.DeleteAll(forceDeletion: false);
        Assert.Equal(0.25, data.GetTalvexRevenue()["banner"]);

        // Text that does not parse reads as an empty table instead of throwing, and a flag stored
        // as 2 reads as false.
        ADataManager.SetString(BVDataManager.TALVEX_REVENUE, "{ damaged");
        ADataManager.SetInt(BVDataManager.GDPR_ADS, 2);
        Assert.Empty(data.GetTalvexRevenue());
        Assert.False(data.GetGdprAds());
    }

    [Fact]
    public void Objects_and_arrays_are_stored_with_their_public_fields()
    {
        using var app = new TestPublisher().Launch();
        ADataManager.SetObject("one", new Vector2(1, 2));
        ADataManager.SetArray("many", [new Vector2(3, 4)]);

        Assert.Equal(new Vector2(1, 2), ADataManager.GetObject<Vector2>("one", "{}"));
        Assert.Equal([new Vector2(3, 4)], ADataManager.GetArray<Vector2>("many", "[]"));
    }

    [Fact]
    public void A_second_core_leaves_the_first_and_its_managers_in_charge()
    {
        using var app = new TestPublisher().Launch();
        var (core, ads) = (app.Core, app.Ads);

        PublisherServices.Start(app.Scene);
        app.Scene.Add(PublisherServices.Core().Object);
        // The step lets the second core give way; afterwards the root has one child again, and the
        // launch count of 1 shows that the newcomer did not count as a launch.
        app.Step();

        Assert.Single(app.Scene.Root.Children);
        Assert.Same(core, BVManager.instance);
        Assert.Same(ads, core.adsManager);
        Assert.Equal(1, core.GetPlayerLaunchCount());
    }

    [Fact]
    public void The_shipped_configuration_is_sound_and_names_no_endpoint()
    {
        using var app = new TestPublisher().Launch();
        Assert.Empty(app.Platform.Log.Messages(LogLevel.Error));
        Assert.Equal(("", ""), (RequestManager.URL_PROD, RequestManager.URL_DEV));
        Assert.Matches("^[A-Z0-9]{32}$", MmpPartnerManager.API_KEY);
        // The privacy address has to name a file that ships with the game, not merely be some
        // text.
        Assert.NotNull(app.Platform.ReadShippedFile(AdsManager.DATA_PRIVACY_URL));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{ "InterstitialInterval": 5, """)]
    [InlineData("""{ "InterstitialInterval": 5, "UseBanners": "yes" }""")]
    [InlineData("""{ "InterstitialInterval": 5, "ABSamples": null }""")]
    [InlineData("""{ "InterstitialInterval": 5, "ABSamples": [null] }""")]
    public void An_unusable_configuration_gives_one_error_and_the_defaults(string? json)
    {
        using var app = new TestPublisher { Platform = { ShippedFiles = { [BVConfig.FileName] = json } } }.Launch();
        Assert.Contains(BVConfig.FileName, Assert.Single(app.Platform.Log.Messages(LogLevel.Error)));
        // Several of the cases hold a readable interval of 5. Getting 20 shows that one bad part
        // rejects the whole file, so values from a broken file never mix with the defaults.
        Assert.Equal(20, app.Core.bvConfig.InterstitialInterval);
    }

    [Theory]
    [InlineData(true, "false")]
    [InlineData(false, "true")]
    public void Only_test_builds_write_the_optional_logs_and_force_a_sample(bool isDebugBuild, string noLogs)
    {
        using var app = new TestPublisher { Mediation = new() };
        app.Platform.App = app.Platform.App with { IsDebugBuild = isDebugBuild };
        // The spaces around the forced sample are trimmed, and the version is put in front: " x "
        // becomes "1-x".
        app.Platform.ShippedFiles[BVConfig.FileName] = """{ "activeLogs": 7, "ABForcedSample": " x ", "AndroidBanner": "b" }""";
        app.Launch().Core.requestManager.SendGet("nowhere", null);

        string[] optional =
        [
            "[Pivotry - Ressource Loader] [I18n] : 4 TextAsset load !", "[AB Testing] : 1-x", "[Pivotry - Request][GET] nowhere",
        ];
        // The whole list is compared in order, so a new information message at launch has to be
        // added here too.
        Assert.Equal(
            ["[Pivotry] BVManager : Initialize !", .. isDebugBuild ? optional : []], app.Platform.Log.Messages(LogLevel.Info));
        Assert.Equal(
            ["user headless-device", $"verbose {isDebugBuild}", $"disable_all_logs {noLogs}", "initialize"],
            app.Mediation.Calls);
        Assert.Equal(isDebugBuild ? "1-x" : "", app.Core.abTestingManager.GetPlayerSample());
        // A forced sample is not stored as the device's own, so it lasts only as long as the
        // setting that forces it.
        Assert.Equal("", app.Core.dataManager.GetPlayerSample());
    }

    [Fact]
    public void Each_sample_gets_its_share_of_new_devices_and_a_device_keeps_its_own()
    {
        // One frame as long as the wait in Launch keeps ninety launches quick.
        using var app = new TestPublisher { FrameLength = 0.5f };
        List<string> draws = [];
        for (var device = 0; device < 90; device++)
        {
            // Without stored files the next launch counts as a new device and draws again. The
            // scenes get the seeds 0 to 89, which makes the draws repeatable.
            app.Platform.Data.Files.Clear();
            draws.Add(app.Launch().Core.abTestingManager.GetPlayerSample());
        }

        Assert.Equal(["1-a", "1-b", "1-control"], draws.Distinct().Order());
        // Three equal shares of 90 would be 30 each; the range leaves 12 either way for chance.
        Assert.All(draws.CountBy(sample => sample), share => Assert.InRange(share.Value, 18, 42));

        app.Configure = config => config.ABSamples = ["other"];
        // The last device keeps its draw although the configuration no longer lists it.
        // IsPlayerSample takes the name without the version, so "1-a" is cut to "a".
        Assert.True(app.Launch().Core.abTestingManager.IsPlayerSample(draws[^1]["1-".Length..]));
    }
}
