namespace Parapet.Screens;

public static class ABTest
{
    /// <summary>A tab bar at the foot of the home screen takes the place of the floating buttons.</summary>
    public static bool useGameBar;

    [OnRemoteConfigsUpdated]
    public static void RefreshGameBar()
    {
        foreach (var button in Scenes.FindAll<SimpleMenuAccessButton>())
            button.FollowLayout();

        // Remote values can arrive before the menus are loaded.
        if (MenuList.GetMenu(nameof(GameBarMenu)) is not GameBarMenu menu)
            return;
        menu.GameBar.Show(useGameBar);
        menu.Refresh();
    }
}
