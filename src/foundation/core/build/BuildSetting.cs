/*
 * Holds the platform, kind and version of a build as a settings asset, writable inside this
 * assembly and read-only outside it through the properties.
 */
namespace VantorTools.Core.BuildHelpers;

/// <summary>
/// BuildSettingJSON takes its default texts from member names, here and in BuildTypes, so renaming
/// one changes that text.
/// </summary>
public enum Platforms
{
    iOS,
    Android,
}

public enum BuildTypes
{
    Development,
    UA,
    SoftLaunch,
    Launch,
}

/// <summary>What kind of build this is.</summary>
[SingletonSettingsAsset("BuildHelpersSetting")]
public sealed class BuildSetting : SingletonSettingsAsset<BuildSetting>
{
    public const string SymbolPrefix = "VANTORBUILD_";

    internal Platforms platform = Platforms.iOS;
    internal BuildTypes buildType = BuildTypes.Development;
    internal string versionNumber = "0.0.0";
    internal string buildNumber = "0";
    internal string developmentBuild = "false";

    public Platforms Platform => platform;

    public BuildTypes BuildType => buildType;

    public string VersionNumber => versionNumber;

    public string BuildNumber => buildNumber;

    public string DevelopmentBuild => developmentBuild;
}
