/*
 * Stores numbers, flags, text and JSON objects in the scene's Preferences. Calls for a single
 * entry go through GetKey, and the richer types rest on the simple ones: a bool is an int, and an
 * object or array is a JSON string. The store is looked up through BVManager.instance on each use,
 * so that instance must exist before the first call.
 */
using System.Text.Json;
using Brevant.Pivotry;

namespace Brevant;

/// <summary>Typed values in the preferences, under keys that carry the store's version and so never meet the game's.</summary>
public static class ADataManager
{
    /// <summary>
    /// Part of each key, so changing it puts existing entries out of reach and reads then give
    /// their defaults.
    /// </summary>
    private const int _version = 1;
    private const string _prefix = "";

    /// <summary>
    /// System.Text.Json leaves public fields out by default. Reading and writing share these
    /// options, so fields that are saved also come back.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static Preferences Store => BVManager.instance.Scene.Preferences;

    public static string GetKey(string key) => $"{_prefix}{key}{_version}";

    public static bool HasKey(string key) => Store.Has(GetKey(key));

    public static void DeleteKey(string key) => Store.Delete(GetKey(key));

    /// <summary>Deletes the game's preferences too.</summary>
    public static void DeleteAll(bool forceDeletion)
    {
        if (forceDeletion)
            Store.DeleteAll();
    }

    public static void ForceSave() => Store.Save();

    public static int GetInt(string key, int defaultValue) => Store.GetInt(GetKey(key), defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(GetKey(key), value);

    /// <summary>
    /// Only a stored 1 is true; another stored number reads as false even if the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(GetKey(key), defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(GetKey(key), value);

    public static string GetString(string key, string value) => Store.GetString(GetKey(key), value);

    public static void SetString(string key, string value) => Store.SetString(GetKey(key), value);

    /// <param name="value">The JSON that stands in for a missing or damaged entry.</param>
    public static T? GetObject<T>(string key, string value)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(GetString(key, value), WithFields);
        }
        catch (JsonException)
        {
            // The damaged entry stays in the store until it is overwritten. The fallback must
            // itself be valid JSON for T, since a failure here reaches the caller.
            return JsonSerializer.Deserialize<T>(value, WithFields);
        }
    }

    public static void SetObject<T>(string key, T value) => SetString(key, JsonSerializer.Serialize(value, WithFields));

    /// <summary>
    /// The JSON text null, whether stored or given as the fallback, becomes an empty array, so
    /// callers need no null check.
    /// </summary>
    public static T[] GetArray<T>(string key, string value) => GetObject<T[]>(key, value) ?? [];

    public static void SetArray<T>(string key, T[] value) => SetObject(key, value);
}
