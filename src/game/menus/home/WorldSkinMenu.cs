/*
 * Brings the skin buttons into line with the player save whenever the menu starts to show.
 */
namespace Menus;

public sealed class WorldSkinMenu : FeatureMenu
{
    public WorldSkinButton[] buttons { get; private set; } = [];

    public void Refresh()
    {
        // Searched for again at each refresh, so buttons added under the menu since the last one
        // are included.
        buttons = [.. SceneObject.FindAllInChildren<WorldSkinButton>()];
        foreach (var button in buttons)
            button.Refresh();
    }

    protected override void OnShowStart()
    {
        Refresh();
        base.OnShowStart();
    }
}
