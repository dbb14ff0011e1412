/*
 * Tests banners, interstitials and rewarded adverts through a launched publisher app. The built-in
 * house adverts serve most tests, and FakeMediation steps in where loading or display has to fail.
 * Across them the same rules hold: a request that can't be shown still calls back, the game's
 * speed returns after an advert, and the interstitial countdown runs in real time. Many tests make
 * a first interstitial request only to use it up, because that one shows nothing.
 */
using static Brevant.Pivotry.AdsManager;

namespace Tidekeep.Tests;

public sealed class AdvertTests
{
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void Without_keys_nothing_starts(string? key)
    {
        using var app = new TestPublisher
        {
            Configure = config => config.AndroidBanner = config.AndroidInterstitial = config.AndroidRewarded = key,
        }.Launch();
        // Null tells a callback that never ran from one that reported false; Assert.False rejects
        // null.
        bool? earned = null;

        Assert.False(app.Ads.ShowRewarded(result => earned = result));
        Assert.False(earned);
        Assert.Contains("[Pivotry][CONFIG][Ads] not init", app.Platform.Log.Messages(LogLevel.Warning));
        Assert.False(app.Core.mmpManager.IsInit());
        Assert.False(app.Shows("Banner backing"));
    }

    [Fact]
    public void The_banner_shows_in_the_bottom_strip_is_counted_and_earns_nothing()
    {
        using var app = new TestPublisher().Launch();
        Assert.All(["house-strip", "Banner backing"], part => Assert.InRange(app.Find(part).Bounds.Position.Y, 672, 700));
        app.Click("house-strip");

        Assert.Equal(new() { ["banner_show"] = 1, ["banner_click"] = 1 }, app.Session.events);
        var impression = Assert.Single(app.Session.ads_banner);
        // The house banner is recorded as an impression, but with no revenue.
        Assert.Equal((0, "MY_BANNER_PLACEMENT"), (impression.revenue, impression.placement));

        app.Ads.bannerTransparencyOverride = BooleanOverride.True;
        Assert.Equal(Color.Clear, app.Ads.iBanner.Color);
        app.Ads.HideBanner(true);
        Assert.False(app.Shows("house-strip") || app.Shows("Banner backing"));
    }

    [Fact]
    public void Banners_can_be_switched_off_alone()
    {
        using var app = new TestPublisher { Configure = config => config.UseBanners = false }.Launch();
        // Asking for the banner to be shown has no effect while banners are off in the
        // configuration, and rewarded adverts stay available.
        app.Ads.HideBanner(false);
        Assert.False(app.Shows("house-strip"));
        Assert.True(app.Ads.IsRewardedAdReady());
    }

    [Fact]
    public void An_interstitial_needs_a_second_request_and_the_interval_in_real_time()
    {
        using var app = new TestPublisher().Launch();
        var completions = 0;
        app.Scene.Time.Scale = 0;

        // Even when forced, the first request shows nothing, but it completes at once so that its
        // caller can go on.
        Assert.False(app.Ads.ShowInterstitial(() => completions++, force: true));
        Assert.Equal(1, completions);
        Assert.True(app.Ads.IsInterstitial(ignoreDelay: true));
        // The interval is 20 seconds: refused after 19, granted after one more. The scale of 0
        // shows that game time plays no part.
        app.Wait(19);
        Assert.False(app.Ads.ShowInterstitial());
        app.Wait(1);
        Assert.True(app.Ads.ShowInterstitial());
    }

    [Fact]
    public void An_interstitial_stops_the_game_until_it_is_closed()
    {
        using var app = new TestPublisher().Launch();
        var completions = 0;
        app.Scene.Time.Scale = 2;
        app.Ads.delayInterstitialOverride = 7;
        app.Ads.ShowInterstitial();

        app.Ads.ShowInterstitial(() => completions++, delay: 1.5f, force: true);
        // The delay of 1.5 is in game time, so at scale 2 it lasts 0.75 real seconds. After 0.7
        // only the curtain is up; after 0.8 the advert is visible and the game stands still.
        app.Wait(0.7f);
        Assert.Equal((true, false), (app.Shows("Curtain"), app.Ads.interstitialVisible));
        app.Wait(0.1f);
        Assert.Equal((0, 0), (app.Scene.Time.Scale, completions));

        app.Click("house-poster", "Close");
        // Closing restores the speed of 2 from before the advert, not a plain 1, and only now does
        // the request complete.
        Assert.Equal((2, 1, false), (app.Scene.Time.Scale, completions, app.Shows("Curtain")));
        // The countdown starts again at closing from the override of 7; the tolerance allows for a
        // few frames.
        Assert.Equal(7, app.Ads.delayInterstitial, tolerance: 0.1);
        Assert.Equal((1, 1), (app.Session.events["interstitial_show"], app.Session.events["interstitial_click"]));
        Assert.Equal(1, app.Core.dataManager.GetInterstitialsNb());
        app.Step();
        Assert.True(app.Ads.IsInterstitial(ignoreDelay: true));
    }

    [Fact]
    public void A_reward_is_earned_only_by_watching_to_the_end()
    {
        using var app = new TestPublisher { Attribution = new() }.Launch();
        List<bool> results = [];
        // Six seconds of watching are enough for the reward, four are not.
        foreach (var seconds in new[] { 6, 4 })
        {
            Assert.True(app.Ads.ShowRewarded(results.Add));
            app.Wait(seconds);
            app.Click("Close");
            app.Step();
        }

        Assert.Equal([true, false], results);
        // The event counts adverts shown, not rewards earned: the second one was closed early and
        // still brings the count to 2.
        Assert.Equal(["2_rewardeds_watched"], app.Attribution!.Events);
    }

    [Fact]
    public void Requests_during_an_advert_cost_neither_its_reward_nor_the_game_speed()
    {
        using var app = new TestPublisher().Launch();
        List<string> results = [];
        app.Ads.ShowInterstitial();

        app.Ads.ShowRewarded(earned => results.Add($"first {earned}"));
        // An advert is already up, so this request is refused at once with false and leaves the
        // first one's callback in place.
        app.Ads.ShowRewarded(earned => results.Add($"second {earned}"));
        app.Ads.ShowInterstitial(() => results.Add("interstitial"), force: true);
        app.Wait(6);
        app.Click("Close");

        // The later requests are answered first, as the reward waits for the advert to close.
        Assert.Equal(["second False", "interstitial", "first True"], results);
        // Had a request made during the advert taken the stopped speed as the one to restore, this
        // would be 0.
        Assert.Equal(1, app.Scene.Time.Scale);
    }

    [Theory]
    [InlineData(false, BooleanOverride.NoOverride, false)]
    [InlineData(true, BooleanOverride.NoOverride, true)]
    [InlineData(false, BooleanOverride.True, true)]
    [InlineData(true, BooleanOverride.False, false)]
    public void A_rewarded_advert_may_restart_the_interstitial_countdown(bool configured, BooleanOverride choice, bool restarts)
    {
        using var app = new TestPublisher { Configure = config => config.rewardedResetDelay = configured }.Launch();
        // NoOverride leaves the choice to the configuration; True and False win over it.
        app.Ads.rewardedResetDelayOverride = choice;
        app.Ads.ShowRewarded(null);
        app.Wait(3);
        app.Click("Close");
        // The countdown is 20 when it restarts, so a value above 19 right after closing means that
        // it did. Otherwise the three seconds of watching have brought it lower.
        Assert.Equal(restarts, app.Ads.delayInterstitial > 19);
    }

    [Fact]
    public void A_failed_display_completes_the_request_and_loads_the_next_advert()
    {
        var sdk = new FakeMediation();
        using var app = new TestPublisher { Mediation = sdk }.Launch();
        List<string> results = [];
        sdk.BecomeReady();
        // Uses up the first request, so that the forced one below really gets as far as the
        // display.
        app.Ads.ShowInterstitial();

        app.Ads.ShowInterstitial(() => results.Add("interstitial"), force: true);
        sdk.Interstitial.FailToDisplay();
        app.Ads.ShowRewarded(earned => results.Add($"rewarded {earned}"));
        sdk.Rewarded.FailToDisplay();

        Assert.Equal(["interstitial", "rewarded False"], results);
        // One load came at the start and one after the failure, so a failed advert is replaced
        // without a new request.
        Assert.Equal((2, 2), (sdk.Interstitial.Loads, sdk.Rewarded.Loads));
        // The failure must also lift the curtain and leave the game running.
        Assert.Equal((false, 1), (app.Shows("Curtain"), app.Scene.Time.Scale));
    }

    [Fact]
    public void A_failed_load_is_retried_after_two_seconds_of_game_time()
    {
        var sdk = new FakeMediation();
        using var app = new TestPublisher { Mediation = sdk }.Launch();
        sdk.BecomeReady();
        sdk.Interstitial.FailToLoad();
        sdk.Rewarded.FailToLoad();
        app.Scene.Time.Scale = 0.5f;

        // At half speed, 3.9 real seconds are 1.95 of game time, too early for the retry; another
        // 0.2 brings it to 2.05.
        app.Wait(3.9f);
        Assert.Equal((1, 1), (sdk.Interstitial.Loads, sdk.Rewarded.Loads));
        app.Wait(0.2f);
        Assert.Equal((2, 2), (sdk.Interstitial.Loads, sdk.Rewarded.Loads));
    }
}
