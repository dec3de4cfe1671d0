namespace VantorTools.Core.Attributes;

// Marks for build and designer tools. Nothing acts on them while the game runs.

/// <summary>The scripting symbol that a piece of code needs.</summary>
[ScriptingSymbol("VANTORCORE")]
[AttributeUsage(AttributeTargets.All)]
public sealed class ScriptingSymbolAttribute(string value) : Attribute
{
    public string Value => value;
}

/// <summary>A hook that adjusts the build settings.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SetupBuildSettingAttribute : Attribute;

/// <summary>A hook that adjusts the text form of the build settings.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SetupBuildSettingJSONAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HideInNormalInspectorAttribute : Attribute;

/// <summary>An integer that is edited as a choice of layer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerDropdownAttribute : Attribute;

/// <summary>A text that is edited as a choice of tag.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TagDropdownAttribute : Attribute;
