/*
 * Enters a battle through a chain of callbacks: Execute loads the scene, PrepareLevel initialises
 * its controller, and StartLevel runs when prewarming is over. The mask opens only at the end of
 * the chain.
 */
namespace Parapet.Flow;

/// <summary>Loads and prepares a battle, starts it and opens the mask.</summary>
public sealed class EnterLevelCommand(bool isInfiniteLevelMode, bool endlessWasFree) : ICommand
{
    public static EnterLevelCommand Campaign() => new(isInfiniteLevelMode: false, endlessWasFree: true);

    public void Execute()
    {
        Resources.FreeUnused();
        GameSave.UpdateProgression();

        // Campaign battles stamp the endless record too.
        var endless = GameSave.EndlessModeSave;
        // Healing comes before the save, so the stored endless run has full health.
        endless.health.HealByPercentage(100);
        endless.StartPlaying(endlessWasFree);
        endless.Save();

        MenuList.HideAllMenus();
        MainContext.LoadPlace(EScene.Level, PrepareLevel);
    }

    /// <summary>
    /// Has to wait for the scene, because the level controller is part of it and is not created on
    /// demand.
    /// </summary>
    private void PrepareLevel()
    {
        Log.Info("at load end");
        LevelController.Instance.Initialise(StartLevel, isInfiniteLevelMode);
    }

    private void StartLevel()
    {
        Log.Info("after level init");
        GamePlayerHandler.Instance.Initialise(isInfiniteLevelMode);
        new LevelStartCommand(GamePlayerHandler.Instance, LevelController.Instance, isInfiniteLevelMode).Execute();
        Resources.Settle();
        FlowMenus.Mask.Out(null, forceEvenDuringTransition: true);
    }
}
