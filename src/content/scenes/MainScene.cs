namespace Parapet.Content;

/// <summary>The scene that boots the game and holds what must be there from the first frame to the last.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new("Sound", new SoundManager(), new AudioSourcePooler { prewarmedSourcePoolCount = 16 }),
        new("Time", new SlowMotion(), new PauseManager()),

        // With a touch zone, a drag would stop aiming where it leaves the window.
        new("Touch", new TouchInputHandler { Settings = new TouchManagerSettings { useRectZone = false } }),
        BootScreens.Splash(),
        BootScreens.Loading(),
        new("Main", new MainContext { addOns = [.. AddOns.Select(AtEveryLaunch)] }),
    ];

    private static IEnumerable<SceneObject> AddOns => [.. ServiceAddOns.All(), .. DebugTools.All()];

    private static MainContext.AddOn AtEveryLaunch(SceneObject template) => new() { template = template };
}
