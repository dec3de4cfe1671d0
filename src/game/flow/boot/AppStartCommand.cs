namespace Parapet.Flow;

/// <summary>From the splash to <see cref="EGlobal.GameReady"/>: loads the menus and closes the mask.</summary>
public sealed class AppStartCommand(SplashScreen? splashScreen) : ICommand
{
    private List<SceneLoad> scenesLoadingList = [];

    /// <summary>A player who has won nothing yet goes straight into the first battle.</summary>
    private static bool showWorldMap => GameSave.PlayerSave.CumulatedLevel > 0;

    public void Execute()
    {
        // A world's last win is stored in two files, and the game may have died between them.
        if (GameSave.PlayerSave.WorldToLoad != GameSave.PlayerSave.LastWorld)
            GameSave.WorldSave.StartNewRun();
        GameSave.UpdateProgression();
        SendCrossPromo(LoadGame);
    }

    private static void SendCrossPromo(Action loadGame) => VantorSDK.CrossPromo.ShowInterstitial(loadGame);

    private void LoadGame()
    {
        splashScreen?.EnableSplashScreen(false);
        var loader = new SceneLoader(
            Scenes.Find<MainContext>()!, Scenes.Find<SceneLoadingScreen>(), CheckSceneLoadEnd,
            hideLoadingScreenAtEnd: false);
        scenesLoadingList = [new SceneLoad(loader, EScene.Menus)];
        scenesLoadingList.ForEach(load => load.Load());
    }

    private void CheckSceneLoadEnd()
    {
        if (!scenesLoadingList.TrueForAll(load => load.isLoaded))
            return;

        EventDispatcher.Bind(EGlobal.GameReady, new GameStartCommand(showWorldMap, isAfterAppStart: true));
        FlowMenus.Mask.In(() => EventDispatcher.Dispatch(EGlobal.GameReady), forceEvenDuringTransition: true);
    }

    private sealed class SceneLoad
    {
        private readonly SceneLoader loader;
        private readonly EScene scene;

        public SceneLoad(SceneLoader loader, EScene scene)
        {
            (this.loader, this.scene) = (loader, scene);
            loader.OnSceneLoadEnd += () => isLoaded = true;
        }

        public bool isLoaded { get; private set; }

        public void Load() => loader.LoadAsyncAdditiveScene(scene, isActiveScene: false, forceUnload: true);
    }
}
