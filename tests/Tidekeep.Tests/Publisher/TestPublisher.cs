using Brevant.Pivotry;
using Tidekeep.Content;

namespace Tidekeep.Tests;

/// <summary>The publisher services as shipped, in a scene without the game. Set it up, then <see cref="Launch"/> it.</summary>
internal sealed class TestPublisher : SceneDriver
{
    private int launches;

    public TestPublisher() : this(new HeadlessPlatform()) { }

    private TestPublisher(HeadlessPlatform platform) : base(new Scene(platform, seed: 0)) => Platform = platform;

    public HeadlessPlatform Platform { get; }
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public Action<BVConfig>? Configure { get; set; }
    public Action<Dictionary<string, object>>? EditResources { get; init; }

    // Each stands in for the offline SDK when it is set.
    public FakeMediation? Mediation { get; init; }
    public FakeAttribution? Attribution { get; init; }

    public BVManager Core => Scene.Root.ComponentsInTree<BVManager>().First();
    public AdsManager Ads => Core.adsManager;
    public SessionData Session => Core.analyticsManager.GetSession();

    /// <summary>Quits whatever is running, and runs a new launch until the offline adverts have loaded.</summary>
    public TestPublisher Launch()
    {
        Scene.Dispose();
        Scene = new Scene(Platform, seed: launches++) { Graphics = { ScreenSize = ScreenSize } };
        var resources = PublisherServices.Resources(Platform);
        resources[BVBootstrapper.TemplatePath] = new Template<BVManager>(() => PublisherServices.Core(Mediation, Attribution));
        Configure?.Invoke((BVConfig)resources[BVConfig.ResourcePath]);
        EditResources?.Invoke(resources);
        BVBootstrapper.ExecuteBVManager(Scene, resources);
        Wait(0.5f);
        return this;
    }

    public TestPublisher OnDevice(string language = "en", string region = "US")
    {
        Platform.Device = Platform.Device with { Language = language, Region = region };
        return this;
    }

    public bool Shows(string path) => TryFind(path) is not null;

    public void OpenSettings()
    {
        PublisherServices.ShowSettings();
        Step();
    }
}
