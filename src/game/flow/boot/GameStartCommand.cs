/*
 * Unloads the level and the map if they are there, shows offline earnings after an app start if
 * there are any, and then hands over to the home or battle command. Each stage is passed to the
 * one before it as a callback.
 */
namespace Parapet.Flow;

/// <summary>Leaves whatever place is loaded and enters home or a battle. The caller has closed the mask.</summary>
public sealed class GameStartCommand(bool showWorldMap, bool isAfterAppStart) : ICommand
{
    public void Execute()
    {
        DevicePerformance.DetectAndApply();

        Action next = AfterQuit;
        // The chain is built from its end: with both places loaded, the map quits first, then the
        // level, and AfterQuit runs last.
        if (SceneLoader.GetScene(EScene.Level).IsLoaded)
            next = new QuitLevelCommand(useTransition: false, next).Execute;
        if (SceneLoader.GetScene(EScene.WorldMap).IsLoaded)
            next = new QuitHomeCommand(useTransition: false, next).Execute;
        next();
    }

    private void AfterQuit()
    {
        if (!isAfterAppStart || !MenuList.GetMenu<OfflineEarningMenu>().DisplayEarning())
        {
            Enter();
            return;
        }

        MenuList.GetMenu<OfflineEarningMenu>().OnMenuEnd += Enter;
        FlowMenus.Show<OfflineEarningMenu>();
        FlowMenus.Show<CurrencyMenu>().ForceOverlayMode();
        FlowMenus.Mask.Out(null, forceEvenDuringTransition: true);
    }

    private void Enter()
    {
        MenuList.GetMenu<CurrencyMenu>().HideImmediately();
        ICommand enter = showWorldMap ? new EnterHomeCommand() : EnterLevelCommand.Campaign();
        enter.Execute();
    }
}
