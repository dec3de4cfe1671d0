using System.Text.Json;

namespace Parapet.Platform;

/// <summary>
/// Tuning values and the A/B assignment, from a file that someone may put in the data folder:
/// <c>{"abTestId": "home", "abVariantId": "bar", "values": {"speed": 1.5}}</c>. Every key is optional.
/// </summary>
public static class RemoteValues
{
    public const string FileName = "remote-config.json";

    private static Delivery? _delivered;

    public static event Action? Updated;

    public static bool IsReady => _delivered is not null;

    public static string AbTestId => _delivered?.AbTestId ?? "";

    public static string AbVariantId => _delivered?.AbVariantId ?? "";

    /// <summary>A number or a truth value comes as the text that the file has for it.</summary>
    public static string GetValue(string key, string fallback) => _delivered?.Values?.GetValueOrDefault(key) switch
    {
        null or { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => fallback,
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        { } other => other.GetRawText(),
    };

    /// <summary>Reads the file and announces the update. Without a sound file every key keeps its default.</summary>
    public static void Fetch()
    {
        _delivered = Read(DataFolder.PathOf(FileName)) ?? new Delivery();
        Updated?.Invoke();
    }

    private static Delivery? Read(string path)
    {
        try
        {
            if (!Path.Exists(path))
                return null;

            var delivery = JsonSerializer.Deserialize<Delivery>(File.ReadAllText(path), JsonSerializerOptions.Web)
                ?? throw new JsonException("It holds no object.");

            // A broken escape inside a text comes to light only when that text is read.
            foreach (var value in delivery.Values?.Values.ToList() ?? [])
                _ = value.ToString();
            return delivery;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure)
            || failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"{path} cannot be read, so the defaults stand: {failure.Message}");
            return null;
        }
    }

    private sealed record Delivery(
        string? AbTestId = null, string? AbVariantId = null, Dictionary<string, JsonElement>? Values = null);
}
