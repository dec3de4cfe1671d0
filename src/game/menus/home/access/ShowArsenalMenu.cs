/*
 * Takes its onboarding state from the static flag that PlayGameAccessButton sets before showing
 * it.
 */
namespace Menus;

public sealed class ShowArsenalMenu : OnboardingButtonMenu
{
    protected override bool IsOnboarding => ArsenalMenuAccessButton.OnBoardingTuto;
}
