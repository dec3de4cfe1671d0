/*
 * Passes the button clicks on to bonusGenerator, which fills the slots and reports a pick through
 * OnBonusSelection. That event swaps the reroll button for the continue button, and the next show
 * swaps them back.
 */
namespace Menus;

/// <summary>The frame round the bonus cards before a battle: rerolls until the first pick, a way on after it.</summary>
public sealed class BonusChoiceMenu : Menu
{
    internal BonusGeneratorUI bonusGenerator = null!;
    internal float bonusAppearingDelay = 0.15f;
    internal SceneObject rerollButton = null!;
    internal SceneObject continueButton = null!;

    /// <summary>
    /// The slots are filled again only from the reward callback. No declined callback is given, so
    /// without a reward the present cards stay.
    /// </summary>
    public void OnClickReroll() => RewardVideoType.RerollSkillBonus.Watch(RerollSkills);

    /// <summary>
    /// Passes no delay, where the opening deal uses bonusAppearingDelay.
    /// </summary>
    public void RerollSkills() => bonusGenerator.SetBonusForEachSlot(0);

    public void FirstSelection()
    {
        continueButton.SetActive(true);
        ShowReroll(false);
        RewardVideoType.RerollSkillBonus.Propose();
    }

    public void OnClickContinue() => bonusGenerator.EndSelection();

    public void ShowReroll(bool value) => rerollButton.SetActive(value);

    /// <summary>
    /// Paired with the removal in OnDisable, so that switching the menu off and on does not leave
    /// FirstSelection subscribed twice.
    /// </summary>
    protected override void OnEnable() => bonusGenerator.OnBonusSelection += FirstSelection;

    protected override void OnDisable() => bonusGenerator.OnBonusSelection -= FirstSelection;

    protected override void OnShowStart()
    {
        bonusGenerator.SetBonusForEachSlot(bonusAppearingDelay);
        ShowReroll(true);
        continueButton.SetActive(false);
    }
}
