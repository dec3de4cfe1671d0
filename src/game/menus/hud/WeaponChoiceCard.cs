/*
 * Draws what it is told about one weapon and decides nothing about the weapon itself. Setup stores
 * the two ammo flags and fills in the whole face; the Update methods then change single parts
 * during play. ShowsCount combines the flags and settles whether the card shows a number or the
 * infinite sign.
 */
namespace Parapet.Screens;

/// <summary>The face of a slot of the weapon bar: picture, stars, shots left and reload.</summary>
public sealed class WeaponChoiceCard : Component
{
    internal Image icon = null!;
    internal Image fillCooldownImg = null!;
    internal Image selectedImage = null!;
    internal SceneObject ammoPanel = null!;
    internal Label ammoTxt = null!;
    internal Image infiniteAmmo = null!;
    internal SceneObject newHighlight = null!;
    internal Animator anim = null!;
    internal ParticleEmitter reloadBonusFx = null!;
    internal StarGrading grading = null!;

    private bool useAmmoCount;
    private bool hasInfiniteAmmo;

    /// <summary>
    /// False both for infinite ammo and for a weapon that does not count its shots.
    /// </summary>
    private bool ShowsCount => useAmmoCount && !hasInfiniteAmmo;

    public void Setup(WeaponAsset asset, int level, int ammoCount, bool hasInfiniteAmmo, bool isNew)
    {
        (this.hasInfiniteAmmo, useAmmoCount) = (hasInfiniteAmmo, asset.useAmmoCount);
        icon.Sprite = asset.weaponIcon;
        infiniteAmmo.Enabled = !ShowsCount;
        UpdateCooldown(0);
        // Has to follow the assignment of the flags, since UpdateAmmoCount ignores the number
        // unless ShowsCount is true.
        UpdateAmmoCount(ammoCount);
        ammoPanel.SetActive(ShowsCount);
        newHighlight.SetActive(isNew);
        grading.SetGrade(level);
    }

    public void UpdateAmmoCount(int count)
    {
        if (ShowsCount)
            ammoTxt.SetNumber(count);
    }

    /// <summary>A weapon that has been selected is no longer new.</summary>
    public void Outline(bool value)
    {
        selectedImage.Enabled = value;
        // Deselecting does not bring the highlight back; only Setup can.
        if (value)
            newHighlight.SetActive(false);
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped, so 1.3 fills the image just as 1 does.
    /// </summary>
    public void UpdateCooldown(float progress) => fillCooldownImg.Fill = Maths.Clamp01(progress);

    /// <summary>
    /// Changes only the opacity, so the object stays active, and does nothing without an
    /// OpacityGroup.
    /// </summary>
    public void Show(bool value) => Find<OpacityGroup>()?.Alpha = value ? 1 : 0;

    public void PlayAmmoBonus() => anim.SetTrigger("ammo");

    public void PlayCooldownBonus() => reloadBonusFx.Play();
}
