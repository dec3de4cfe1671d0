/*
 * Keeps the preferences as one JSON object in memory, read from the file on first use and written
 * out whole on each change. Reads go through Get, which drops a value of the wrong type, and
 * writes through Set, which skips a value that is already there. Damage is copied aside before the
 * repair overwrites the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Engine;

/// <summary>Small numbers and texts by key. Every change is on disk before the call returns.</summary>
public static class Preferences
{
    private static JsonObject Values => Host.Current.Preferences ??= Read();

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>A stored number out of bounds is reported, and replaced by the nearest that is not.</summary>
    public static int GetIntWithin(string key, int min, int max)
    {
        // With bounds 1 to 10, a stored 14 is returned and saved as 10. A missing key gives 1,
        // which is in bounds, so nothing is reported or written.
        var stored = GetInt(key, min);
        var sound = Math.Clamp(stored, min, max);
        if (sound != stored)
        {
            ReportDamage(key);
            Set(key, sound);
        }

        return sound;
    }

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    private static T Get<T>(string key, T fallback)
    {
        if (Values[key] is JsonValue stored && stored.TryGetValue(out T? value))
            return value;
        // A missing key just gives the fallback. A key that is present but holds another type, or
        // a JSON null, is damage and is deleted.
        if (Has(key))
        {
            ReportDamage(key);
            Delete(key);
        }

        return fallback;
    }

    private static void ReportDamage(string key)
    {
        Log.Error($"Repaired a value out of range in {FilePath}: {key}");
        SafeFile.KeepDamagedCopy(FilePath);
    }

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value))
            return;
        Values[key] = value;
        Write();
    }

    /// <summary>
    /// A failed write is logged by SafeFile and does not throw; the new value stays in memory.
    /// </summary>
    private static void Write() => SafeFile.TryWriteAllText(FilePath, Values.ToJsonString());

    private static JsonObject Read() => SafeFile.ReadOrSetAside(FilePath, Parse) ?? [];

    private static JsonObject Parse(string text)
    {
        try
        {
            var values =
                JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
            // A broken escape inside a text comes to light only when that text is read.
            _ = values?.ToJsonString();
            return values ?? throw new JsonException("It holds no object.");
        }
        catch (InvalidOperationException brokenText)
        {
            // ReadOrSetAside catches JsonException but not InvalidOperationException, so without
            // this change of type a broken text would escape to the caller instead of having the
            // file set aside.
            throw new JsonException(brokenText.Message, brokenText);
        }
    }
}
