namespace Menus;

/// <summary>The home screen's title. It counts on through later passes of the campaign.</summary>
public sealed class WorldDisplayMenu : Menu
{
    internal Label levelDisplay = null!;

    public void UpdateLevel() => levelDisplay.Text = $"WORLD {GameSave.PlayerSave.LastCumulatedWorld + 1}";

    protected override void OnShowStart() => UpdateLevel();
}
