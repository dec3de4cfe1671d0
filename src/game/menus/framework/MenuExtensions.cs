namespace Parapet.Screens;

public static class MenuExtensions
{
    /// <summary>
    /// On the map the world of the next battle, on the result screens that of the battle just played.
    /// </summary>
    public static WorldData LastWorld(this AssetLoadingList worlds) =>
        worlds.GetAsset<WorldData>(GameSave.PlayerSave.LastWorld, loadNextIfNull: false, debug: true)!;

    public static void SetAllActive(this SceneObject[] objects, bool value)
    {
        foreach (var each in objects)
            each.SetActive(value);
    }
}
