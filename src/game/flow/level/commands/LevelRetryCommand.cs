/*
 * Prepares the saves for another try, then leaves the level with the campaign's entry as the
 * follow-up.
 */
namespace Parapet.Flow;

/// <summary>Enters a lost battle again, or its world's first one when progression is not kept.</summary>
public sealed class LevelRetryCommand(GamePlayerHandler player, LevelController levelController)
    : LevelOutcomeCommand(player, levelController)
{
    public override void Execute()
    {
        Level.Retry();
        var (progress, run) = (GameSave.PlayerSave, GameSave.WorldSave);
        if (progress.keepProgressionOnRetry)
        {
            // The flag is good for one retry, so it is cleared before the save below. This branch
            // keeps the run and only restores its health.
            progress.keepProgressionOnRetry = false;
            run.health.SetDefaultHealth();
            run.Save();
        }
        else
        {
            run.DeleteFile();
            progress.LevelToLoad = 0;
        }

        progress.Save();
        new QuitLevelCommand(useTransition: true, EnterLevelCommand.Campaign().Execute).Execute();
    }
}
