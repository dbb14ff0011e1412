using Brevant.Pivotry;

namespace Tidekeep.Content;

/// <summary>The publisher's package as this game ships it.</summary>
public static class PublisherServices
{
    /// <summary>Call it before the game's objects join the scene.</summary>
    public static void Start(Scene scene) => BVBootstrapper.ExecuteBVManager(scene, Resources(scene.Platform));

    public static void ShowSettings() => BVManager.instance.settingManager.Show();

    /// <summary>Everything that the package loads, by path.</summary>
    public static Dictionary<string, object> Resources(IPlatform platform) => new(Languages.Resources())
    {
        [BVConfig.ResourcePath] = BVConfig.Read(platform),
        [BVBootstrapper.TemplatePath] = new Template<BVManager>(() => Core()),
    };

    /// <summary>The core with its managers and screens. Each SDK that is not given is the offline one.</summary>
    public static BVManager Core(IMediationSdk? mediation = null, IAttributionSdk? attribution = null, ISocialSdk? social = null)
    {
        var core = new SceneObject("BVManager");
        var adverts = AdvertScreens.Build(out var house, out var bannerBacking, out var curtain);

        // Off until the hub starts it, or a return from the background would start it ahead of the mediation.
        var partner = new SceneObject("Attribution partner").SwitchedOff()
            .Add(new MmpPartnerManager { Sdk = attribution ?? core.Add(new OfflineAttribution()) });

        return core
            .With(adverts, partner.Object, PublisherPanel.Build())
            .With(new BVDataManager())
            .With(new ABTestingManager())
            .With(new AnalyticsManager())
            .With(new RequestManager())
            .With(new MmpManager { partnerManager = partner })
            .With(new SocialSdkManager { Sdk = social ?? core.Add(new OfflineSocial()) })
            .With(new I18nManager { i18NResourcesManager = core.Add(new I18nResourcesManager()) })
            .With(new AdsManager { Sdk = mediation ?? house, iBanner = bannerBacking, iInterstitial = curtain })
            .Add(new BVManager { bvConfig = BVConfig.Create() });
    }
}
