/*
 * Checks what the attribution SDK is told about launches, wins and deep links, and how a
 * configured social app id affects the game's speed on pause. Each test launches a TestPublisher,
 * drives it through Core or Scene and reads what was recorded. A fake handed to TestPublisher
 * outlives a launch, so its lists build up over several.
 */
using Brevant.Pivotry;

namespace Tidekeep.Tests;

public sealed class AttributionTests
{
    [Fact]
    public void A_milestone_is_owed_until_the_partners_have_started_and_is_then_sent_once()
    {
        using var app = new TestPublisher { Mediation = new(), Attribution = new() }.Launch();
        Play(level: 3, won: true);
        app.Scene.Pause(true);
        app.Scene.Pause(false);
        // The win at level 3 is already owed, but the mediation has not reported ready, so coming
        // back must not connect.
        Assert.Equal(0, app.Attribution!.Connections);

        app.Mediation!.BecomeReady();
        app.Scene.Pause(true);
        app.Scene.Pause(false);
        Play(level: 3, won: true);
        Play(level: 3, won: true);
        Play(level: 4, won: true);
        Play(level: 5, won: false);

        Assert.Equal(1, app.Attribution.Connections);
        // Winning level 3 again adds no second event, and neither the win at 4 nor the loss at 5
        // adds one.
        Assert.Equal(["3_level_reached"], app.Attribution.Events);

        void Play(int level, bool won)
        {
            app.Core.OnGameStarted(level);
            app.Core.OnGameFinished(won, score: 0);
        }
    }

    [Fact]
    public void Only_the_twentieth_launch_is_reported()
    {
        using var app = new TestPublisher { Attribution = new() }.Launch();
        app.Core.dataManager.SetPlayerLaunchCount(18);
        // The stored 18 makes these launches 19, 20 and 21; the last still finds the one entry.
        Assert.Empty(app.Launch().Attribution!.Events);
        Assert.Equal(["20_game_launch"], app.Launch().Attribution!.Events);
        Assert.Single(app.Launch().Attribution!.Events);
    }

    [Fact]
    public void The_deep_link_data_goes_into_the_session()
    {
        var sdk = new FakeAttribution
        {
            Deeplink = { ["campaign_id"] = "C7", [IAttributionSdk.ClickedLinkKey] = "True", ["is_first_session"] = "1" },
        };
        using var app = new TestPublisher { Attribution = sdk }.Launch();
        // The text "1" leaves is_first_session unset, while "True" sets clicked_partner_link.
        var expected = new MmpPartnerData { is_init = true, campaign_id = "C7", clicked_partner_link = true };
        Assert.Equal(expected, app.Session.mmp_partner);
    }

    [Theory]
    [InlineData("social-app", 3, 0)]
    [InlineData("social-app", 0, 0)]
    [InlineData("", 3, 3)]
    [InlineData(null, 3, 3)]
    public void The_social_sdk_stops_a_hidden_game_and_gives_its_speed_back(string? appId, float speed, float whileHidden)
    {
        using var app = new TestPublisher { Configure = config => config.SocialAppId = appId }.Launch();
        app.Scene.Time.Scale = speed;

        app.Scene.Pause(true);
        // The second pause must not record the stopped speed as the one to restore: 3 has to come
        // back, not 0.
        app.Scene.Pause(true);
        Assert.Equal(whileHidden, app.Scene.Time.Scale);
        app.Scene.Pause(false);
        Assert.Equal(speed, app.Scene.Time.Scale);
    }
}
