/*
 * Setup fills in a card's picture, texts and colours from a bonus, and Show hides or reveals it
 * through opacity.
 */
namespace Parapet.Meta;

/// <summary>The face of a card.</summary>
public sealed class BonusCard : Behaviour
{
    internal Image iconImage = null!;
    internal Label title = null!;
    internal Label description = null!;
    internal Image titleBkg = null!;
    internal Image bkg = null!;
    internal StarGrading grading = null!;

    /// <summary>The level shows, as stars, only on a weapon.</summary>
    public void Setup(GameplayBonus bonus, int bonusLevel)
    {
        title.Text = bonus.GetTitle();
        description.Text = bonus.Description;
        iconImage.Sprite = bonus.GetIcon();
        titleBkg.Colour = bonus.titleBkgColor;
        bkg.Colour = bonus.bkgColor;
        grading.SetGrade(bonusLevel);
        grading.SetActive(bonus.IsWeapon());
    }

    /// <summary>
    /// Only the opacity changes, so a hidden card stays active in the scene; without an
    /// OpacityGroup the call does nothing.
    /// </summary>
    public void Show(bool value) => Find<OpacityGroup>()?.Alpha = value ? 1 : 0;
}
