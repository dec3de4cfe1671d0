/*
 * Appends analytics events from both back-ends to one local file, a JSON object per line. Write
 * checks consent first, so after a refusal no file is opened or touched; a failed append is logged
 * and the event is lost.
 */
using System.Text.Json.Nodes;

namespace Parapet.Platform;

internal enum Backend
{
    Publisher,
    Design,
}

/// <summary>Stands in for both analytics back-ends: a JSON line per event, on this disk. Nothing is sent.</summary>
internal static class AnalyticsJournal
{
    public const int MaxBytes = 1 << 20;

    private const string FileName = "analytics.jsonl";

    private static RollingFile? _file;

    public static void Write(
        Backend backend, string name, float? value = null, IEnumerable<(string Name, object Value)>? fields = null)
    {
        if (!Consent.IsGiven)
            return;

        var line = new JsonObject { ["time"] = WallClock.UtcNow, ["backend"] = backend.ToString(), ["event"] = name };
        // JSON has no number for NaN or infinity, so such a value is left out and the event is
        // still written.
        if (value is { } number && float.IsFinite(number))
            line["value"] = number;
        if (fields is not null)
            line["fields"] = new JsonObject(fields.Select(ToJson));

        var path = DataFolder.PathOf(FileName);
        // True on the first write and whenever the data folder's path has changed.
        if (_file?.Path != path)
        {
            _file = new RollingFile(path, MaxBytes);
            _file.MakeReady();
        }

        if (_file.Append(line.ToJsonString()) is { } failure)
            Log.Error($"Could not write {path}: {failure.Message}");
    }

    /// <summary>
    /// An int stays a JSON number, while other values become text: 3 gives 3, but true gives
    /// "True".
    /// </summary>
    private static KeyValuePair<string, JsonNode?> ToJson((string Name, object Value) field) =>
        new(field.Name, field.Value is int number ? number : field.Value.ToString());
}
