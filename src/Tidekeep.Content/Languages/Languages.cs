using Brevant.Pivotry;

namespace Tidekeep.Content;

/// <summary>The languages of the publisher's screens, in the order of their list. Each has a table in this folder.</summary>
internal static class Languages
{
    private static readonly (string Code, Sprite Flag)[] All =
        [("EN", Flags.Britain), ("FR", Flags.France), ("DE", Flags.Germany), ("ES", Flags.Spain)];

    public static IEnumerable<KeyValuePair<string, object>> Resources()
    {
        foreach (var (code, flag) in All)
        {
            yield return new($"{I18nResourcesManager.TableFolder}/{code}", Table(code));
            yield return new($"{I18nResourcesManager.FlagFolder}/{code}", flag);
        }
    }

    private static TextAsset Table(string code)
    {
        using var reader = new StreamReader(typeof(Languages).Assembly.GetManifestResourceStream($"Languages/{code}")
            ?? throw new FileNotFoundException($"There is no table for {code}."));
        return new TextAsset(reader.ReadToEnd());
    }
}
