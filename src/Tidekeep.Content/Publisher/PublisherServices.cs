using Brevant.Pivotry;

namespace Tidekeep.Content;

/// <summary>The publisher's package as this game ships it.</summary>
public static class PublisherServices
{
    /// <summary>Call it before the game's objects join the scene.</summary>
    public static void Start(Scene scene) => BVBootstrapper.ExecuteBVManager(scene, new Dictionary<string, object>
    {
        [BVBootstrapper.TemplatePath] = new Template<BVManager>(() => new SceneObject("BVManager").Add(new BVManager())),
    });

    public static void ShowSettings() { }
}
