namespace Parapet.Screens;

internal static class HomeExit
{
    /// <summary>Closes the mask, unloads the map and enters a battle or an endless run.</summary>
    public static void ToLevel(bool endless, bool endlessWasFree) =>
        new QuitHomeCommand(true, new EnterLevelCommand(endless, endlessWasFree).Execute).Execute();
}
