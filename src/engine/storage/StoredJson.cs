/*
 * Converts records to and from JSON by walking the fields that StoredFields lists for a type.
 * Write descends through WriteValue, which passes lists and records on and is called back for each
 * item and field. Merge has two phases: ReadRecord and ReadValue convert the whole text and only
 * queue their changes in one shared list, which Merge runs once the conversion has succeeded. The
 * queue's order matters, since inner values are completed before outer ones take them.
 */
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Parapet.Engine;

/// <summary>
/// The compact JSON of an object's stored fields: enumerations as numbers, an absent text as "", an absent list as []
/// and an absent record as its defaults. Dates, dictionaries, delegates, interfaces and assets are left out.
/// </summary>
public static class StoredJson
{
    /// <summary>
    /// Limits nesting both ways. A record at depth 30 still writes its fields, so a list in it
    /// opens depth 31 and holds empty records at depth 32, the deepest that Merge parses.
    /// </summary>
    private const int MaxDepth = 32;

    public static string Write(object record)
    {
        using var bytes = new MemoryStream();
        // The writer buffers, so it must be disposed before the bytes are read.
        using (var writer = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteValue(writer, record, record.GetType());
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>Overwrites the fields that the text names, nested records in place. It is all or nothing.</summary>
    /// <exception cref="JsonException">The text is malformed, or a value does not fit its field.</exception>
    public static void Merge(string json, object target)
    {
        using var document = JsonDocument.Parse(json, new() { MaxDepth = MaxDepth });
        List<Action> assignments = [];
        try
        {
            ReadRecord(document.RootElement, target, assignments);
        }
        catch (Exception mismatch) when (mismatch is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"A value does not fit its field. {mismatch.Message}", mismatch);
        }

        assignments.ForEach(assign => assign());
    }

    /// <summary>A new record with the text merged into its defaults.</summary>
    public static T Read<T>(string json) where T : class, new()
    {
        var record = new T();
        Merge(json, record);
        return record;
    }

    /// <summary>
    /// JSON has no NaN or infinity and the writer would throw on them, so they are stored as 0.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float single)
            writer.WriteNumberValue(float.IsFinite(single) ? single : 0);
        else if (value is double real)
            writer.WriteNumberValue(double.IsFinite(real) ? real : 0);
        else if (type.IsPrimitive || type.IsEnum)
            writer.WriteNumberValue(Convert.ToDecimal(value));
        else if (StoredFields.ElementOf(type) is { } element)
            WriteList(writer, (IList?)value ?? Array.Empty<object>(), element);
        else
            WriteRecord(writer, value ?? StoredFields.Blank(type), type);
    }

    private static void WriteList(Utf8JsonWriter writer, IList items, Type element)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, item, element);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record, Type type)
    {
        writer.WriteStartObject();
        // A null record is written as its defaults, so a type with a field of its own type would
        // recurse without end but for this limit.
        foreach (var field in writer.CurrentDepth < MaxDepth - 1 ? StoredFields.Of(type) : [])
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }

    private static object ReadRecord(JsonElement json, object record, List<Action> assignments)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new FormatException($"{record.GetType().Name} needs an object.");

        foreach (var field in StoredFields.Of(record.GetType()))
        {
            // A name missing from the text leaves its field alone; of duplicate names the last
            // counts.
            if (!json.TryGetProperty(field.Name, out var stored))
                continue;
            // Queues the nested assignments first. A nested struct is a box here and must be
            // filled before SetValue copies it into the record.
            var value = ReadValue(stored, field.FieldType, field.GetValue(record), assignments);
            assignments.Add(() => field.SetValue(record, value));
        }

        return record;
    }

    private static object ReadValue(JsonElement json, Type type, object? current, List<Action> assignments)
    {
        if (type == typeof(string))
            return json.GetString() ?? "";
        if (type == typeof(bool))
            return json.GetBoolean();
        if (type.IsEnum)
            return Enum.ToObject(type, ReadNumber(json, type.GetEnumUnderlyingType()));
        if (type.IsPrimitive)
            return ReadNumber(json, type);
        if (StoredFields.ElementOf(type) is not { } element)
            return ReadRecord(json, current ?? StoredFields.Blank(type), assignments);

        // ToList converts the items now, so a bad one throws before Merge has changed anything.
        var items = json.EnumerateArray().Select(item => ReadValue(item, element, null, assignments)).ToList();
        var array = Array.CreateInstance(element, items.Count);
        if (type.IsArray)
        {
            // Runs after the items' own assignments, so that struct items are copied complete.
            assignments.Add(() => ((ICollection)items).CopyTo(array, 0));
            return array;
        }

        var list = (IList)StoredFields.Blank(type);
        assignments.Add(() => items.ForEach(item => list.Add(item)));
        return list;
    }

    private static object ReadNumber(JsonElement json, Type type)
    {
        // Rounds fractions, halves to the even neighbour: 2.5 becomes 2 in an int. 300 overflows a
        // byte, which Merge reports as a JsonException.
        if (type != typeof(float) && type != typeof(double))
            return Convert.ChangeType(json.GetDecimal(), type);

        // Without the cast to object both branches would become double, which a float field
        // refuses. 1e39 is infinite as a float and is rejected.
        var number = type == typeof(float) ? (object)json.GetSingle() : json.GetDouble();
        return double.IsFinite(Convert.ToDouble(number)) ? number : throw new OverflowException();
    }
}
