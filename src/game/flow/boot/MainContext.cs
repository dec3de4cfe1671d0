namespace Parapet.Flow;

/// <summary>Boots the game. It is never unloaded, so the flow's scene loads run their routines on it.</summary>
public sealed class MainContext : Behaviour
{
    internal AddOn[] addOns = [];

    private readonly Dictionary<AddOn, SceneObject> loadedAddons = [];

    /// <summary>Unloads both the level and the map.</summary>
    public static void ReloadAll()
    {
        new QuitLevelCommand(useTransition: false, atQuitEnd: null).Execute();
        new QuitHomeCommand(useTransition: false, atQuitEnd: null).Execute();
    }

    /// <summary>Loads the map or the level as the active scene, behind the mask.</summary>
    internal static void LoadPlace(EScene scene, Action atEnd) =>
        new SceneLoader(Scenes.Find<MainContext>()!, loadingScreen: null, atEnd, hideLoadingScreenAtEnd: true)
            .LoadAsyncAdditiveScene(scene, isActiveScene: true, forceUnload: true);

    public void LoadAllAddons()
    {
        foreach (var addOn in addOns.Where(addOn => addOn.shouldBeEnabled))
            LoadAddon(addOn);
    }

    public void LoadAddon(AddOn addOn)
    {
        if (!IsAddonLoaded(addOn))
            loadedAddons[addOn] = addOn.template.Instantiate();
    }

    public void UnloadAll()
    {
        foreach (var addOn in addOns)
            UnLoadAddon(addOn);
    }

    public void UnLoadAddon(AddOn addOn)
    {
        if (loadedAddons.Remove(addOn, out var instance))
            instance.Destroy();
    }

    public bool IsAddonLoaded(AddOn addOn) => loadedAddons.ContainsKey(addOn);

    protected override void Wake() => Run(Initialise());

    protected override void OnDestroy() => UnloadAll();

    private static void DestroyObjectOf<T>() where T : Component => Scenes.Find<T>()?.SceneObject.Destroy();

    private IEnumerator<Wait> Initialise()
    {
        GameSave.PlayerSave.Load();
        GameSave.WorldSave.Load();
        GameSave.EndlessModeSave.Load();
        SoundManager.StartsMuted = GameSave.PlayerSave.muteSound;
        GameSave.PlayerSave.SessionCount++;
        GameSave.PlayerSave.Save();
        LoadAllAddons();

        EventDispatcher.Bind(EGlobal.AppStart, new AppStartCommand(Scenes.Find<SplashScreen>()));
        EventDispatcher.Bind(EGlobal.GameReady, DestroyObjectOf<SplashScreen>);
        EventDispatcher.Bind(EGlobal.GameReady, DestroyObjectOf<SceneLoadingScreen>);

        // The add-ons get a frame to start in.
        yield return Wait.Frame;
        EventDispatcher.Dispatch(EGlobal.AppStart);
    }

    /// <summary>A template that is instantiated at boot.</summary>
    public sealed class AddOn
    {
        public bool enabled = true;
        public SceneObject template = null!;
        public BuildType buildTypeActivation = BuildType.All;

        [Flags]
        public enum BuildType
        {
            All = 1,
            Development = 2,
            SoftLaunch = 4,
            Launch = 8,
            UA = 16,
        }

        /// <summary>For add-ons every build counts as a launch build.</summary>
        public bool shouldBeEnabled =>
            enabled && (buildTypeActivation == BuildType.All || buildTypeActivation.HasFlag(BuildType.Launch));
    }
}
