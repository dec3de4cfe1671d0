namespace Parapet.Content;

/// <summary>The whole game as the engine sees it: four scenes and the resources that are loaded by name.</summary>
public static class GameContent
{
    /// <summary>For the window and the task bar.</summary>
    public static Sprite Emblem => Icons.Shield;

    /// <summary>For the window while the game is put together, so that the title arrives on its own colour.</summary>
    public static Colour Ground => TitlePoster.Zenith;

    /// <summary>Starts the game on the current host.</summary>
    public static void Launch()
    {
        Install();
        SingletonSettingsAsset.OnBeforeSceneLoad();
        SingletonAutoInitialize.OnBeforeSceneLoad();
        Scenes.Load((int)EScene.Main);
    }

    /// <summary>Only names the recipes: nothing is built before it is loaded.</summary>
    public static void Install()
    {
        Define(EScene.Main, MainScene.Build);
        Define(EScene.Level, LevelScene.Build);
        Define(EScene.Menus, MenusScene.Build);
        Define(EScene.WorldMap, WorldMapScene.Build);

        Resources.Define(GameSave.ResourceName, Records.Hub);
        Resources.Define(GameDataBase.ResourceName, Catalogues.All);
        Resources.Define(ArsenalUI.PriceResource, Economy.ArsenalPrice);
        Resources.Define(PerformanceApdaterSettings.ResourceName, ServiceAddOns.Performance);
        BuildSettings.Define();
        Campaign.Define();
        InterfaceResources.Install();
        Layers.Install();
    }

    private static void Define(EScene scene, Func<IEnumerable<SceneObject>> build) =>
        Scenes.Define((int)scene, scene.ToString(), build);
}
