/*
 * Passes the world skin unlock setting to its button on show, if that button also has a game bar
 * tab.
 */
namespace Menus;

public sealed class ShowWorldSkinMenu : AccessButtonMenu
{
    protected override void OnShowStart()
    {
        base.OnShowStart();
        if (AccessButton is WorldSkinMenuAccessButton { isAvailableInGameBar: true } button)
            button.SetInteractive(GlobalGameSettings.ShowWorldSkinSelection);
    }
}
