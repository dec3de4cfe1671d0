/*
 * Registers the build's settings as resources under fixed names.
 */
namespace Parapet.Content;

internal static class BuildSettings
{
    public static void Define()
    {
        // The factory reads App.IsDevelopment when the resource is made, not when it is
        // registered.
        Resources.Define("BuildHelpersSetting", () => For(App.IsDevelopment));
        Resources.Define("ScriptingSymbolManaged", () => new ScriptingSymbolManaged());
    }

    private static BuildSetting For(bool development) => new()
    {
        platform = Platforms.Android,
        buildType = development ? BuildTypes.Development : BuildTypes.Launch,
        developmentBuild = development ? "true" : "false",
        versionNumber = App.Version,
        buildNumber = "1",
    };
}
