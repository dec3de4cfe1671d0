namespace VantorTools.RemoteConfigs;

/// <summary>Lets a static truth value, whole number, float or text be set from outside the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteConfigAttribute(string _key, string _description = "") : Attribute
{
    /// <summary>The remote key, which is also the preference that keeps the last value.</summary>
    public string Key => _key;

    public string Description => _description;
}

/// <summary>Has a static method without parameters run after each update of the remote values.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnRemoteConfigsUpdatedAttribute : Attribute;
