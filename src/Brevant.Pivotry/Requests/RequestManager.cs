/*
 * Builds the endpoint's addresses and sends requests whose answers reach their callbacks on the
 * main loop. SendPost and SendGet start a WebRequest on the thread pool, and OnFrame polls those
 * that have a callback. Posts are also listed in uploads, with or without a callback, so that
 * OnDestroyed can give them a moment to finish at quit. OnStart begins a routine that stores the
 * advertising id, which GetUrl then reads from the data manager.
 */
namespace Brevant.Pivotry;

/// <param name="response">The body, or null when the request failed.</param>
public delegate void OnComplete(string? response);

/// <summary>The link to the publisher's endpoint, and the identifiers that go with every request.</summary>
public sealed class RequestManager : BaseManager
{
    public const int VERSION = 6;

    /// <summary>
    /// The limit for all uploads together, not for each.
    /// </summary>
    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(2);

    private readonly OrderedDictionary<WebRequest, OnComplete> _requests = [];
    private readonly List<Task> uploads = [];

    public static string URL_PROD => BVMANAGER.bvConfig.URL_PROD ?? "";
    public static string URL_DEV => BVMANAGER.bvConfig.URL_DEV ?? "";

    [field: ThreadStatic]
    public static bool DEV_MODE { get; set; }

    /// <summary>
    /// A base ending in "/v" and the path "x" give "/v6/x" at the end. The development base needs
    /// both DEV_MODE and a caller that does not insist on production. An empty base gives "6/x",
    /// which WebRequest answers with an error instead of sending it.
    /// </summary>
    public static string GetUrlEmptyStatic(string path, bool prod) =>
        $"{(DEV_MODE && !prod ? URL_DEV : URL_PROD)}{VERSION}/{path}";

    public string GetUrlEmpty(string path) => GetUrlEmptyStatic(path, prod: false);

    /// <param name="gets">Further parameters, already escaped, each with its leading ampersand.</param>
    public string GetUrl(string path, string gets) => GetUrlEmpty(path) + "?"
        + Parameter("game_key", GetGameKey())
        + Parameter("game_version", GetGameVersion())
        + Parameter("game_ab_testing", GetGameAbTesting())
        + Parameter("device_platform", GetDevicePlatform().ToString())
        + Parameter("device_key", GetDeviceKey())
        + Parameter("device_advertising_id", GetAdvertisingId())
        + gets;

    public void SendPost(string uri, string data, OnComplete? action)
    {
        var request = WebRequest.Post(uri, data);
        // Finished uploads need no wait at quit, and dropping them here keeps the list from
        // growing all session.
        uploads.RemoveAll(upload => upload.IsCompleted);
        uploads.Add(request.Outcome);
        Remember(request, action);
        DebugLog($"[POST] {uri} = {data}");
    }

    public void SendGet(string uri, OnComplete? action)
    {
        Remember(WebRequest.Get(uri), action);
        DebugLog($"[GET] {uri}");
    }

    public string GetDeviceKey() => BVMANAGER.bvConfig.deviceKey;

    public string GetAdvertisingId() => BVMANAGER.dataManager.GetAdvertisingId();

    public string GetDeviceAdvertisingId() => GetAdvertisingId();

    /// <summary>The endpoint knows only phones, and files every other machine with these.</summary>
    public e_Platforms GetPlatform() => e_Platforms.Android;

    public int GetDevicePlatform() => (int)GetPlatform();

    public string? GetGameKey() => BVMANAGER.bvConfig.gameBvId;

    public string GetGameVersion() => Scene.Platform.App.Version;

    public string GetGameAbTesting() => BVMANAGER.abTestingManager.GetPlayerSample();

    public void DebugLog(object message) => BVMANAGER.LogIf(BVLogCategories.PVRequests, $"[Pivotry - Request]{message}");

    protected override void OnWake() => BVMANAGER.requestManager = this;

    /// <summary>
    /// Addresses built before the answer arrives carry the id stored by an earlier launch, or an
    /// empty one.
    /// </summary>
    protected override void OnStart() => StartRoutine(FetchAdvertisingId());

    protected override void OnFrame()
    {
        foreach (var (request, action) in _requests)
        {
            if (request.Outcome.IsCompleted)
            {
                Complete(request, action);
                // Complete has changed the collection, so going on with the loop would throw.
                // Other finished requests wait for the next frames, one in each, in the order they
                // were sent.
                return;
            }
        }
    }

    // Destruction comes after every manager has heard of the quit, so the last session is among the uploads.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Blocking works here because uploads run on the thread pool and need no further frame.
        // Failed ones end with an error value, so the wait does not throw for them.
        if (isQuitting)
            Task.WhenAll(uploads).Wait(PatienceAtQuit);
    }

    /// <summary>
    /// Each pair brings its own ampersand, so the query begins "?&amp;game_key=" and more pairs can
    /// simply be appended. A null value is sent as an empty one.
    /// </summary>
    private static string Parameter(string name, string? value) => $"&{name}={Uri.EscapeDataString(value ?? "")}";

    private void Remember(WebRequest request, OnComplete? action)
    {
        // Without a callback the request still runs, but it is not polled and its error is not
        // logged.
        if (action is not null)
            _requests.Add(request, action);
    }

    // Forgotten first, so that a callback that throws is not called again in every frame.
    private void Complete(WebRequest request, OnComplete action)
    {
        _requests.Remove(request);
        // OnFrame has seen the task completed, so reading the result does not block.
        var (body, error) = request.Outcome.Result;
        action(body);
        if (error is not null)
            DebugLog($"[{nameof(WebRequest)}][ERROR] {request.Url} {error}");
    }

    private IEnumerable<Wait> FetchAdvertisingId()
    {
        var answer = Scene.Platform.RequestAdvertisingId();
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;

        // A failed, cancelled or empty answer leaves the stored id as it was.
        if (answer is { IsCompletedSuccessfully: true, Result: { Length: > 0 } id })
            BVMANAGER.dataManager.SetAdvertisingId(id);
    }
}
