using System.Globalization;
using System.Reflection;

namespace VantorTools.RemoteConfigs;

/// <summary>One static field that takes a remote value.</summary>
public sealed class RemoteConfig(RemoteConfigAttribute tag, FieldInfo target)
{
    public string Key => tag.Key;

    public string Description => tag.Description;

    public FieldInfo Field => target;

    public string Type => target.FieldType.Name switch
    {
        nameof(Int32) => "Int",
        nameof(Single) => "Float",
        nameof(Boolean) => "Bool",
        var name => name,
    };

    /// <summary>As text; at first the field's compiled value.</summary>
    public string Value { get; private set; } =
        Convert.ToString(target.GetValue(null), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Applies and stores the text. One that does not fit the field is reported, and changes nothing.
    /// </summary>
    /// <returns>Whether it was taken.</returns>
    public bool SetValue(string _value)
    {
        var parsed = target.GetValue(null) switch
        {
            bool => bool.TryParse(_value, out var flag) ? flag : null,
            int => int.TryParse(_value, out var whole) ? whole : null,
            float => float.TryParse(_value, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
                ? real
                : null,
            _ => (object?)_value,
        };
        if (parsed is null)
        {
            Log.Warning($"[RemoteConfig] \"{_value}\" is no {Type}, so {Key} stays at {Value}");
            return false;
        }

        if (parsed.GetType() == target.FieldType)
            target.SetValue(null, parsed);
        Value = _value;
        Preferences.SetString(Key, _value);
        return true;
    }

    /// <returns>Whether there was a stored value to apply.</returns>
    public bool ResetToStoredValue()
    {
        if (!Preferences.Has(Key) || !SetValue(Preferences.GetString(Key, Value)))
            return false;
        Log.Info($"[RemoteConfig] Set last known value to {Key} at {Value} ");
        return true;
    }
}
