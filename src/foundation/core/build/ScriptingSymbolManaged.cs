namespace VantorTools.Core.BuildHelpers;

/// <summary>Its presence tells build tools that they manage the scripting symbols.</summary>
[SingletonSettingsAsset("ScriptingSymbolManaged")]
public sealed class ScriptingSymbolManaged : SingletonSettingsAsset<ScriptingSymbolManaged>;
