using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidekeep.Engine;

/// <summary>Small values by key. Changes are on disk by the end of the frame; a value of another type reads as missing.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly IDataFolder folder;
    private readonly Log log;
    private readonly JsonObject values = [];
    private bool hasChanged;

    /// <summary>What is wrong with the file, which stays until its successor is ready: no file means a first launch.</summary>
    private string? damage;

    public Preferences(IDataFolder folder, Log log)
    {
        this.folder = folder;
        this.log = log;
        try
        {
            if (folder.Read(FileName) is { } text)
                values = Parse(text);
        }
        catch (Exception problem) when (problem is JsonException or IOException or InvalidOperationException)
        {
            WasUnreadable = true;
            damage = problem.Message;
        }
    }

    /// <summary>There was a file, but its values are lost: a missing key then does not mean that it was never set.</summary>
    public bool WasUnreadable { get; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback);

    public string GetString(string key, string fallback) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), "JSON has only finite numbers."));

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => hasChanged |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        hasChanged = true;
    }

    public void Save()
    {
        hasChanged = false;
        try
        {
            if (damage is null)
                folder.Write(FileName, values.ToJsonString());
            else if (folder.Supersede(FileName, values.ToJsonString()) is { } aside)
                log.Warning($"{FileName} is unreadable ({damage}); it was kept as {aside}.");
            damage = null;
        }
        catch (IOException problem)
        {
            log.Error($"The preferences could not be written: {problem.Message}");
        }
    }

    internal void SaveIfChanged()
    {
        if (hasChanged)
            Save();
    }

    private static JsonObject Parse(string text)
    {
        var parsed = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });

        // Texts are decoded only when they are used. Writing them all finds a broken one now, and not in some later frame.
        _ = parsed?.ToJsonString();
        return parsed as JsonObject ?? throw new JsonException("It is not a JSON object.");
    }

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        values[key] = value;
        hasChanged = true;
    }
}
