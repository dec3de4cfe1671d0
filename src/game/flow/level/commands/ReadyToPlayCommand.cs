/*
 * Puts a prepared battle on hold: it shows the start prompt, readies the level and aim, and turns
 * on touch input.
 */
namespace Parapet.Flow;

/// <summary>Places the allies and waits for the first touch outside the interface.</summary>
public sealed class ReadyToPlayCommand(
    GamePlayerHandler player, LevelController levelController, bool isInfiniteLevelMode) : ICommand
{
    public static event Action? PlayerReady;

    public void Execute()
    {
        PlayerReady?.Invoke();
        FlowMenus.Show<TapToStartMenu>();
        FlowMenus.Show<CrosshairMenu>();
        // Cleared so that a later battle without cards does not find this one's choice.
        MenuList.GetMenu<BonusChoiceMenu>().bonusGenerator.ResetChoiceReport();

        levelController.CurrentLD.WhenPlayerReadyToPlay();
        levelController.ReadyToPlay();
        player.controlInput.CenterAimer();
        TouchInputHandler.INSTANCE.SetActive(true);
        player.FirstInput.OnFirstScreenTouch +=
            new StartPlayingCommand(player, levelController, isInfiniteLevelMode).Execute;
    }
}
