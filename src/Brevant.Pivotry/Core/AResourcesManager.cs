/*
 * Looks assets up by exact path in a dictionary kept per thread, which BVBootstrapper fills before
 * it loads the core's template; on a thread without one, a load gives null and a folder search an
 * empty result.
 */
namespace Brevant.Pivotry;

public sealed record TextAsset(string Text);

/// <summary>Loads the assets that the build gave to <see cref="BVBootstrapper"/>.</summary>
public static class AResourcesManager
{
    [field: ThreadStatic]
    internal static IReadOnlyDictionary<string, object>? Resources { get; set; }

    public static T? Load<T>(string path) where T : class => Resources?.GetValueOrDefault(path) as T;

    /// <summary>Every resource of one type in a folder, by name.</summary>
    public static Dictionary<string, T> LoadDictionary<T>(string path) where T : class
    {
        Dictionary<string, T> found = [];
        foreach (var resourcePath in Resources?.Keys ?? [])
        {
            // The added slash keeps "I18nBase/FR" out of a search for "I18n". Deeper folders still
            // match, and of two equal file names the later one wins.
            if (resourcePath.StartsWith(path + "/", StringComparison.Ordinal) && Load<T>(resourcePath) is { } resource)
                found[Path.GetFileName(resourcePath)] = resource;
        }

        // The log goes through the core, so unlike Load this method throws while no core is awake.
        DebugLog($"[{path}] : {found.Count} {typeof(T).Name} load !");
        return found;
    }

    public static void DebugLog(object message) =>
        BVManager.instance.LogIf(BVLogCategories.PVResourceLoad, $"[Pivotry - Ressource Loader] {message}");
}
