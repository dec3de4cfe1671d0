namespace VantorTools.Core.Helpers;

/// <summary>Notices that the app was updated since it last ran. A first run counts as an update.</summary>
public sealed class AppVersion : SingletonAutoInitialize<AppVersion>
{
    private const string PreferenceKey = "AppVersion";

    private static Action<string, string>? whenUpdated;
    private static bool isInitialized;

    public static bool hasBeenUpdated { get; private set; }

    public static string previousVersion { get; private set; } = "";

    public static string currentVersion { get; private set; } = "";

    /// <summary>The callback gets the previous and the current version, or is never called.</summary>
    public static void WhenUpdated(Action<string, string> callback)
    {
        if (!isInitialized)
            whenUpdated += callback;
        else if (hasBeenUpdated)
            callback(previousVersion, currentVersion);
    }

    protected override void Wake()
    {
        base.Wake();
        (previousVersion, currentVersion) = (Preferences.GetString(PreferenceKey, "0.0.0"), App.Version);
        hasBeenUpdated = previousVersion != currentVersion;
        if (hasBeenUpdated)
            whenUpdated?.Invoke(previousVersion, currentVersion);
        whenUpdated = null;
        Preferences.SetString(PreferenceKey, currentVersion);
        isInitialized = true;
    }
}
