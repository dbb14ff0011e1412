namespace Brevant.Pivotry;

public static class BVBootstrapper
{
    /// <summary>The resource that holds the core's template.</summary>
    public const string TemplatePath = "BVManager";

    /// <summary>Makes the core unless there is one. Call it before the game's objects join the scene.</summary>
    /// <param name="resources">The build's assets by path, for <see cref="AResourcesManager"/>.</param>
    public static void ExecuteBVManager(Scene scene, IReadOnlyDictionary<string, object> resources)
    {
        if (BaseManager.HasCore)
            return;

        AResourcesManager.Resources = resources;
        var template = AResourcesManager.Load<Template<BVManager>>(TemplatePath)
            ?? throw new ArgumentException($"The template '{TemplatePath}' is missing.", nameof(resources));
        scene.Add(template().Object);
    }
}
