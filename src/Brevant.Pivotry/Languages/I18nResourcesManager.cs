/*
 * Builds one table per language as it wakes, from the JSON assets in two folders, and answers
 * later look-ups from memory; flags are loaded when asked for. Its order places it ahead of
 * I18nManager, which needs the tables while it wakes.
 */
using System.Text.Json;

namespace Brevant.Pivotry;

/// <summary>The translation tables and the flags.</summary>
public sealed class I18nResourcesManager : BaseManager
{
    public const string TableFolder = "I18n";
    public const string BaseTableFolder = "I18nBase";
    public const string FlagFolder = "Sprites/I18n";

    private readonly OrderedDictionary<string, Dictionary<string, string>> i18ns = [];

    /// <summary>The codes that have a table.</summary>
    public IReadOnlyList<string> Languages => i18ns.Keys;

    public IReadOnlyDictionary<string, string>? GetStrings(string lang) => i18ns.GetValueOrDefault(lang);

    /// <param name="debugObject">Named in the error about a missing translation.</param>
    public string GetString(string key, string lang, SceneObject? debugObject)
    {
        // A language with no table, or an empty one, gives the key back silently; only a gap in a
        // filled table is logged as an error.
        if (GetStrings(lang) is not { Count: > 0 } table)
            return key;
        if (table.TryGetValue(key, out var text))
            return text;

        var stored = BVMANAGER.dataManager.GetLanguage();
        var context = debugObject is { IsAlive: true } ? $" ({debugObject})" : "";
        Log.Error($"[BVManager.i18nManager] Couldn't find the {stored} translation for \"{key}\"{context}");
        return key;
    }

    public Sprite? GetSprite(string lang) => AResourcesManager.Load<Sprite>($"{FlagFolder}/{lang}");

    protected override void OnWake()
    {
        // This folder decides which languages exist: one that has only a base table is not loaded.
        foreach (var (lang, asset) in AResourcesManager.LoadDictionary<TextAsset>(TableFolder))
        {
            var table = i18ns[lang] = Parse(asset);
            // TryAdd leaves existing texts alone, so the base table only fills gaps.
            foreach (var (key, text) in Parse(AResourcesManager.Load<TextAsset>($"{BaseTableFolder}/{lang}")))
                table.TryAdd(key, text);
        }
    }

    /// <summary>
    /// A missing asset or a JSON null gives an empty table, but malformed JSON throws and ends the
    /// loading.
    /// </summary>
    private static Dictionary<string, string> Parse(TextAsset? asset) =>
        JsonSerializer.Deserialize(asset?.Text ?? "{}", PivotryJson.Default.TranslationTable) ?? [];
}
