namespace Menus;

/// <summary>The home screen's start panel, which names the battle to come.</summary>
public sealed class LevelStartMenu : Menu
{
    /// <summary>The start button enters without its designed delay at the next show.</summary>
    public bool showStartImmediately;

    internal AssetLoadingList worldDataList = null!;
    internal Label levelDisplay = null!;
    internal ScaleTween buttonStartScaler = null!;

    private float originalDelay;

    public void UpdateLevel() => levelDisplay.Text = $"Battle {ScreenTexts.BattleOfWorld(worldDataList)}";

    public void OnClickStart() => HomeExit.ToLevel(endless: false, endlessWasFree: true);

    protected override void Wake() => originalDelay = buttonStartScaler.delay;

    protected override void OnShowStart() => UpdateLevel();

    protected override void OnShowEnd()
    {
        buttonStartScaler.delay = showStartImmediately ? 0 : originalDelay;
        buttonStartScaler.PlayTween();
        showStartImmediately = false;
    }
}
