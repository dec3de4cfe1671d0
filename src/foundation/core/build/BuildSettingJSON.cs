namespace VantorTools.Core.BuildHelpers;

/// <summary><see cref="BuildSetting"/> as the text that build tools exchange.</summary>
public sealed class BuildSettingJSON
{
    public string Platform = nameof(Platforms.iOS);
    public string BuildType = nameof(BuildTypes.Development);
    public string VersionNumber = "0.0.0";
    public string BuildNumber = "0";
    public string DevelopmentBuild = "false";
}
