/*
 * Ends a battle in a fixed order: claim the end, stop the player, clock, scenery and touch input,
 * then run the command for the outcome. The clock stops before the outcome runs, so the endless
 * result reads a final time.
 */
namespace Parapet.Flow;

/// <summary>Stops the battle and hands over to its outcome. Of several ends only the first acts.</summary>
public sealed class LevelEndCommand(
    LevelEndCommand.EndType endType, GamePlayerHandler player, LevelController levelController) : ICommand
{
    private const float CeaseFireDelay = 0.1f;

    public enum EndType
    {
        Fail,
        Success,
        Endless,
    }

    public void Execute()
    {
        // LevelEnd answers whether this call is the one that ends the battle; on false nothing
        // below may run twice.
        if (!levelController.LevelEnd())
            return;

        player.StopPlaying();
        levelController.LevelTime.Stop();
        levelController.CurrentLD.End();
        TouchInputHandler.INSTANCE.SetActive(false);

        ICommand outcome = endType switch
        {
            EndType.Success => new LevelSuccessCommand(player, levelController),
            EndType.Endless => new LevelEndlessEndCommand(player, levelController),
            EndType.Fail => new LevelFailCommand(player, levelController),
        };
        outcome.Execute();
        RoutineService.Delay(CeaseFireDelay, () => EventDispatcher.Dispatch(EGlobal.EndLevel));
    }
}
