namespace Parapet.Content;

/// <summary>The services that come up at boot, and their settings.</summary>
internal static class ServiceAddOns
{
    public static IEnumerable<SceneObject> All() =>
    [
        new SceneObject(nameof(UserTracker), new UserTracker()),
        new SceneObject(nameof(SocialCenter), new SocialCenter { androidLeaderboardID = "endless-kills" }),
        new SceneObject(nameof(Advertisement), new Advertisement()),
        new SceneObject(nameof(RemoteConfigMaster), new RemoteConfigMaster { initializeAtStart = true }),
        new SceneObject(nameof(AppRating), new AppRating()),
        new SceneObject(nameof(CrashReporter), new CrashReporter()),
        new SceneObject(nameof(LocalNotificationMaster), new LocalNotificationMaster { channels = [new()] }),
    ];

    public static PerformanceApdaterSettings Performance()
    {
        var tiers = new PerformanceApdaterSettings { Name = PerformanceApdaterSettings.ResourceName, _enabled = true };
        tiers.ResetDefinition();

        // A desktop's best tier draws one pixel for each of the window's: any other share only costs a blurry copy.
        tiers._tierSettings[^1]!.Dpi._dpi = DpiModule.REF_DPI;
        return tiers;
    }
}
