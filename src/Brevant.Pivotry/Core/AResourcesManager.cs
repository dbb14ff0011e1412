namespace Brevant.Pivotry;

/// <summary>Loads the assets that the build gave to <see cref="BVBootstrapper"/>.</summary>
public static class AResourcesManager
{
    [field: ThreadStatic]
    internal static IReadOnlyDictionary<string, object>? Resources { get; set; }

    public static T? Load<T>(string path) where T : class => Resources?.GetValueOrDefault(path) as T;
}
