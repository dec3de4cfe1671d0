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

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Write();
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value))
            return;
        Values[key] = value;
        Write();
    }

    private static void Write() => SafeFile.TryWriteAllText(FilePath, Values.ToJsonString());

    private static JsonObject Read() => SafeFile.ReadOrSetAside(FilePath, text =>
        JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("It holds no object.")) ?? [];
}
