/*
 * Rebuilds the home screen from the top, whatever was open before. A click runs OpenHomeUIConfig,
 * which hides all menus, brings up the game bar with play selected, lets ShowFeatures add the
 * access menus that the global settings allow, and then shows the remaining home menus. The order
 * matters where a menu reads a flag that is set just before it is shown.
 */
namespace Parapet.Screens;

/// <summary>Leads back to the home screen itself.</summary>
public sealed class PlayGameAccessButton : SimpleMenuAccessButton
{
    /// <summary>Puts the home screen together from the features that the player has reached.</summary>
    public static void OpenHomeUIConfig()
    {
        MenuList.HideAllMenus();
        var bar = MenuList.GetMenu<GameBarMenu>();
        bar.ShowImmediately();
        // Play is the one type for which Select leaves the square cross promotion alone.
        bar.GameBar.Select(GameBarUI.GameBarButtonType.play);
        ShowFeatures(GameSave.PlayerSave);
        MenuList.GetMenu<CurrencyMenu>().ShowImmediately();
        MenuList.GetMenu<HealthBarMenu>().ShowImmediately();
        MenuList.GetMenu<GameOptionsMenu>().ShowImmediately();
        MenuList.GetMenu<WorldDisplayMenu>().ShowImmediately();
        var start = MenuList.GetMenu<LevelStartMenu>();
        // Set before the call below, so that the menu already has it when it starts to show.
        start.showStartImmediately = true;
        start.ShowImmediately();
    }

    public override void OnClick() => OpenHomeUIConfig();

    private static void ShowFeatures(PlayerSave player)
    {
        if (GlobalGameSettings.ShowArsenal)
        {
            // Both conditions are needed: a player who has seen the tutorial gets false even while
            // the setting is on.
            var onboarding = !player.hasSeenArsenalTuto && GlobalGameSettings.ShowArsenalTuto;
            ArsenalMenuAccessButton.OnBoardingTuto = onboarding;
            MenuList.GetMenu<ArsenalMenu>().OnBoardingTuto = onboarding;
            MenuList.GetMenu<ShowArsenalMenu>().Show();
        }

        if (GlobalGameSettings.ShowWorldSkinSelection)
            MenuList.GetMenu<ShowWorldSkinMenu>().Show();
        if (GlobalGameSettings.ShowEvents)
        {
            // ShowEventMenu reads this static flag in OnShowStart, so it has to be written before
            // Show.
            EventMenuAccessButton.OnBoardingTuto = !player.hasSeenEventTuto && GlobalGameSettings.ShowEventTuto;
            MenuList.GetMenu<ShowEventMenu>().Show();
        }
    }
}
