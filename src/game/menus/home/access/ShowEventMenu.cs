/*
 * Takes its onboarding state from EventMenuAccessButton's static flag, and writes the player save
 * when it appears during onboarding.
 */
namespace Menus;

public sealed class ShowEventMenu : OnboardingButtonMenu
{
    protected override bool IsOnboarding => EventMenuAccessButton.OnBoardingTuto;

    protected override void OnShowStart()
    {
        base.OnShowStart();
        if (IsOnboarding)
            GameSave.PlayerSave.Save();
    }
}
