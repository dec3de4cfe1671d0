namespace Menus;

/// <summary>
/// Is shown with every home screen, but has something to see only under <see cref="ABTest.useGameBar"/>.
/// </summary>
public sealed class GameBarMenu : Menu
{
    internal GameBarUI gameBar = null!;
    internal SceneObject bottomBar = null!;
    internal SimpleMenuAccessButton worldskinButton = null!;
    internal SimpleMenuAccessButton playButton = null!;
    internal SimpleMenuAccessButton arsenalButton = null!;
    internal SimpleMenuAccessButton eventButton = null!;

    public GameBarUI GameBar => gameBar;

    /// <summary>Locks the tabs of the features that the player has not reached.</summary>
    public void Refresh()
    {
        worldskinButton.SetInteractive(GlobalGameSettings.ShowWorldSkinSelection);
        arsenalButton.SetInteractive(GlobalGameSettings.ShowArsenal);
        eventButton.SetInteractive(GlobalGameSettings.ShowEvents);
    }

    protected override void OnShowStart()
    {
        gameBar.Show(ABTest.useGameBar);
        bottomBar.SetActive(ABTest.useGameBar);
        Refresh();
    }

    protected override void OnShowEnd() =>
        eventButton.EnableNotification(GameSave.PlayerSave.CumulatedLevel == GlobalGameSettings.EventsLevel);
}
