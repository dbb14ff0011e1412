/*
 * Checks what is sent over real HTTP, and when: the session posted on pause or quit, and the
 * requests with their answers. The constructor launches the app against a LoopbackServer, and the
 * tests read the arrivals with Next, which blocks until one comes. Answers reach their callbacks
 * only while frames are stepped, so a test has to step the app to see them. The test framework
 * builds a new instance for each test, so no server or session is shared.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Brevant.Pivotry;

namespace Tidekeep.Tests;

public sealed class UploadTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly ManualCalendar calendar = new();
    private readonly TestPublisher app;

    /// <summary>
    /// The server is a field, so it is already listening when its address goes into the
    /// configuration. A frame of 1/32 second is exact in binary, which keeps the sums of frames
    /// free of rounding, and the advertising id holds a space and an ampersand to test escaping.
    /// </summary>
    public UploadTests() => app = new TestPublisher
    {
        Platform = { Calendar = calendar, AdvertisingId = "ad id&1" },
        Mediation = new(),
        FrameLength = 1 / 32f,
        Configure = config => (config.URL_PROD, config.ABSamples) = (server.BaseAddress, []),
    }.Launch();

    private RequestManager Requests => app.Core.requestManager;

    public void Dispose()
    {
        // The app goes first, since quitting may still post a session to the server.
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Quitting_posts_the_session_in_the_wire_format()
    {
        app.Mediation!.BecomeReady();
        app.Mediation.Rewarded.Pay(new AdInfo("unit", "net", "slot", "place", "art", Revenue: 0.25));
        // The two amounts for 63 add up to 5 in the upload, while 64 does not appear there at all.
        app.Core.analyticsManager.AddCustomEvent(63, 2);
        app.Core.analyticsManager.AddCustomEvent(63, 3);
        app.Core.analyticsManager.AddCustomEvent(64, 1);
        app.Core.OnGameStarted(0);
        app.Wait(2);
        app.Core.OnGameFinished(true, 1.5f);
        app.Core.OnGameStarted(1);
        app.Core.OnGameFinished(false, 0);
        app.Core.OnGameStarted(2);
        app.Wait(1);
        // Stopped time still counts towards time_no_ads, which is 6 from waits of 2, 1 and 3
        // seconds, but not towards the open game, whose playtime stays at 1000 milliseconds.
        app.Scene.Time.Scale = 0;
        app.Wait(3);
        // Read before the quit, while the session can still be reached; the key is not known in
        // advance.
        var key = app.Session.key;
        app.Scene.Dispose();

        // Each game counts once, under its last status, so three starts give nb_start 1, nb_win 1
        // and nb_lose 1. The playtime of 3468 is 3000 milliseconds of games plus 468.75, or
        // fifteen frames, cut to a whole number. The line breaks are removed because the body is
        // compared character by character.
        var expected = """
            {"device_key":"headless-device","device_platform":2,"device_advertising_id":"ad id\u00261","device_model":"Headless",
            "device_os_version":"None","device_memory_size":1024,"device_processor_count":1,"device_processor_frequency":1000,
            "device_processor_type":"Simulated","game_key":"tidekeep","game_version":"1.0.0","game_ab_testing":"",
            "sdk_version":"2.6.0","session":{"key":"KEY","is_first":true,"is_consent_flow_shown":false,
            "consent_flow_status":0,"nb_start":1,"nb_win":1,"nb_lose":1,"playtime":3468,"time_load":0,"time_no_ads":6,
            "time_ads":0,"fps":32,"fps_no_ads":32,"fps_ads":0,"app_tracking_status":"","push_notif_status":null,
            "mmp_partner":{"is_init":true,"advertising_id":null,"ad_network":null,"campaign_id":null,"campaign_name":null,
            "site_id":null,"referrer":null,"deferred_deeplink_url":null,"clicked_partner_link":false,"is_first_session":false},
            "bundleID":"test.app","mmp":"OFFLINE","mediation":"FAKE","installerName":"none","subplatform":"Google",
            "events":{"custom_event_63":5},
            "games":[{"level":0,"score":1.5,"status":"WIN","playtime":2000},{"level":1,"score":0,"status":"LOSE","playtime":0},
            {"level":2,"score":0,"status":"START","playtime":1000}],"ads_interstitial":[],
            "ads_rewarded":[{"revenue":0.25,"country_code":"NZ","currency":null,"network_name":"net","ad_unit_id":"unit",
            "network_placement":"slot","placement":"place","creative_id":"art"}],"ads_banner":[],"ads_inapp":[]}}
            """.ReplaceLineEndings("").Replace("KEY", key);
        Assert.Equal(new ReceivedRequest("POST", "/v6/analytics/session", "application/json", expected), server.Next());
        Assert.Single(app.Platform.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Each_stay_in_the_foreground_is_one_session_and_the_time_away_is_not_a_frame()
    {
        app.Core.OnGameStarted(0);
        app.Wait(2);
        app.Scene.Pause(true);
        var first = NextSession();

        calendar.Now += TimeSpan.FromMinutes(10);
        app.Scene.Pause(false);
        // One frame as long as the absence. If it were counted, time_no_ads would jump by 600 and
        // the frame rate would collapse.
        app.Scene.Step(600);
        app.Wait(1);
        app.Core.OnGameFinished(true, 0);
        app.Scene.Pause(true);
        // The pause has already sent this session, so the quit must not send it again; the unread
        // count below checks that.
        app.Scene.Dispose();
        var second = NextSession();

        Assert.NotEqual((string?)first["key"], (string?)second["key"]);
        Assert.Equal([1, 0, 2, 32], Figures(first));
        // The win belongs to a game begun in the session before, so it is not counted here. The 3
        // is the earlier 2 seconds plus 1, as this time runs on across sessions.
        Assert.Equal([0, 0, 3, 32], Figures(second));
        Assert.Equal(0, server.Unread);

        JsonNode NextSession() => JsonNode.Parse(server.Next().Body)!["session"]!;

        static IEnumerable<int> Figures(JsonNode session) =>
            new[] { "nb_start", "nb_win", "time_no_ads", "fps" }.Select(name => (int)session[name]!);
    }

    [Fact]
    public void A_hanging_endpoint_holds_up_no_frame_and_only_two_seconds_at_quit()
    {
        // The server now takes requests but never answers them.
        server.Status = null;
        var watch = Stopwatch.StartNew();
        app.Scene.Pause(true);
        app.Scene.Pause(false);
        app.Step();
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1.5);

        watch.Restart();
        app.Scene.Dispose();
        // The session from the pause and the one from the quit share a single wait of two seconds.
        // Waiting for each in turn would take four and break the upper limit.
        Assert.InRange(watch.Elapsed.TotalSeconds, 1.9, 3.9);
    }

    [Fact]
    public void Requests_carry_escaped_values_and_utf8_and_a_callback_may_send_another()
    {
        List<string?> answers = [];
        Requests.SendGet(Requests.GetUrl("promo", "&page=2"), answer =>
        {
            answers.Add(answer);
            // Set before the second request goes out, so the first answer is the echoed path and
            // the second, a server error, arrives as null.
            server.Status = HttpStatusCode.InternalServerError;
            Requests.SendPost(Requests.GetUrlEmpty("note"), "\"marée\"", answers.Add);
        });
        // Stepping inside the wait is what delivers the answers; sleeping alone would run into the
        // time limit.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            app.Step();
            return answers.Count == 2;
        }, TimeSpan.FromSeconds(30)));

        Assert.Equal(["/v6/promo", null], answers);
        // The base address ends in "v" and the request adds the 6. The id is escaped, while the
        // caller's own "&page=2" is appended as it stands.
        Assert.Equal(
            "/v6/promo?&game_key=tidekeep&game_version=1.0.0&game_ab_testing=&device_platform=2&device_key=headless-device"
            + "&device_advertising_id=ad%20id%261&page=2",
            server.Next().Target);
        Assert.Equal("\"marée\"", server.Next().Body);
    }

    [Fact]
    public void Without_a_base_address_requests_fail_one_per_frame()
    {
        app.Core.bvConfig.URL_PROD = "";
        List<string?> answers = [];
        Requests.SendGet(Requests.GetUrlEmpty("one"), answers.Add);
        Requests.SendGet(Requests.GetUrlEmpty("two"), answers.Add);

        // A single step delivers the first failure and leaves the second for a later frame, even
        // though neither request can go out.
        app.Step();
        Assert.Equal([null], answers);
        app.Wait(1);
        Assert.Equal([null, null], answers);
    }
}
