/*
 * Marks the battle as lost and, in the campaign, brings up the fail screen after a short delay.
 */
namespace Parapet.Flow;

public sealed class LevelFailCommand(GamePlayerHandler player, LevelController levelController)
    : LevelOutcomeCommand(player, levelController)
{
    private const float FailScreenDelay = 0.3f;

    public override void Execute()
    {
        // A retry therefore starts the world over, unless the flag is set again before
        // LevelRetryCommand reads it.
        GameSave.PlayerSave.keepProgressionOnRetry = false;
        Level.FailLevel();

        // An endless run has a result screen of its own.
        if (!Level.isInfiniteMode)
            Level.Run(PlayFailLevel());
    }

    private static IEnumerator<Wait> PlayFailLevel()
    {
        yield return Wait.Seconds(FailScreenDelay);
        MenuList.HideAllMenus();
        FlowMenus.Show<FailMenu>();
        MenuList.GetMenu<CurrencyMenu>().ShowImmediately();
    }
}
