/*
 * Shows one weapon's card on the bar and keeps its ammunition count and reload gauge current
 * through that weapon's events. Setup detaches the previous weapon, fills the card, attaches the
 * new weapon and resets what is visible, while Unsetup only detaches. A tap outlines the card,
 * switches the player's weapon and then tells the listeners. A shot refused during the cooldown
 * fades cGroup, the same group that Show uses to hide the slot, so both write its alpha.
 */
namespace Parapet.Screens;

/// <summary>One button of the weapon bar. It follows its own weapon, whichever is in the player's hands.</summary>
public sealed class WeaponChoiceSlot : Component
{
    private const float BlinkAlpha = 0.4f;
    private const float BlinkLegSeconds = 0.3f;
    /// <summary>
    /// At 0.3 seconds a leg, four legs last 1.2 seconds. An even count brings the alpha back to 1
    /// on the last leg.
    /// </summary>
    private const int BlinkLegs = 4;

    internal WeaponChoiceCard innerCard = null!;
    internal WeaponTutorial tutorial = null!;
    internal Button button = null!;
    internal OpacityGroup cGroup = null!;
    internal SceneObject reloadingMessage = null!;

    /// <summary>
    /// The handlers are attached exactly while this is set: Follow sets it and Unsetup clears it.
    /// It stays null for an empty slot, or when the player has no such weapon at set-up.
    /// </summary>
    private Weapon? associatedWeapon;
    private Tween? blinkTween;
    private bool hasInfiniteAmmo;
    private bool _isFilled;

    /// <summary>Raised after a tap has switched the weapon. Every set-up drops its listeners.</summary>
    public event Action? onClick;

    public WeaponType weaponType { get; private set; }

    public bool isSetup { get; private set; }

    private static PlayerWeapon? playerWeapon =>
        GamePlayerHandler.Instance is { IsDestroyed: false } player ? player.playerWeapon : null;

    /// <summary>With no item the slot is left empty and hidden.</summary>
    public void Setup(WeaponItem? item, bool hasInfiniteAmmo, bool isNew)
    {
        // Has to run before Follow overwrites associatedWeapon, the only way to reach the old
        // weapon. Otherwise that weapon would go on updating this card.
        Unsetup();
        if (item is not null && GameDataBase.Instance.weaponDataBase.GetAssetFromType(item.weapon) is { } asset)
        {
            weaponType = asset.weaponType;
            // A level without an upgrade entry counts as a magazine of 0. The live count replaces
            // this figure below if a weapon is followed.
            innerCard.Setup(asset, item.level, asset.GetUpgrade(item.level)?.magasineSize ?? 0, hasInfiniteAmmo, isNew);
            Follow(playerWeapon?.GetWeapon(weaponType));
        }

        // A blink left running would bring an emptied slot back into view.
        blinkTween?.Kill();
        _isFilled = item is not null;
        Show(_isFilled);
        Enable(_isFilled);
        SetActiveTutorial(false);
        onClick = null;
        // Hidden here too, so that the message does not depend on EndBlink having run for the
        // blink stopped above.
        reloadingMessage.SetActive(false);
        this.hasInfiniteAmmo = hasInfiniteAmmo;
        UpdateAmmoCount();
        isSetup = true;
    }

    public void Unsetup()
    {
        // Lets Setup call this on a fresh slot, and makes a repeated call do nothing.
        if (associatedWeapon is not { } weapon)
            return;

        weapon.AtCooldownStart -= EnterCD;
        weapon.AtCooldownEnd -= ExitCD;
        weapon.OnReloadProgress -= UpdateCooldown;
        weapon.OnProjectileFire -= UpdateAmmoCount;
        weapon.OnFailFiringBecauseCooldown -= BlinkReload;
        associatedWeapon = null;
    }

    /// <summary>An emptied slot holds nothing, although it still names its last weapon.</summary>
    public bool Holds(WeaponType weapon) => _isFilled && weaponType == weapon;

    public void OnClick()
    {
        Select();
        playerWeapon?.ChangeWeapon(weaponType);
        onClick?.Invoke();
    }

    public void Select()
    {
        // The others are cleared first, so that this slot's own outline is set last.
        SceneObject.FindInParents<WeaponChoiceMenu>()?.DeselectAll();
        innerCard.Outline(true);
    }

    public void Deselect() => innerCard.Outline(false);

    public void Show(bool value)
    {
        innerCard.Show(value);
        SetAlpha(value ? 1 : 0);
        cGroup.Interactable = cGroup.BlocksTouches = value;
    }

    public void SetAlpha(float alpha) => cGroup.Alpha = alpha;

    public void SetActiveTutorial(bool value) => tutorial.Show(value);

    public void Enable(bool value) => button.Enabled = value;

    public void RefreshDisplayedData() => UpdateAmmoCount();

    public void UpdateAmmoCount()
    {
        // Setup calls this for empty slots as well, so there may be no weapon to read.
        if (associatedWeapon.Exists())
            innerCard.UpdateAmmoCount(associatedWeapon.magazineCount);
    }

    public void EnterCD() => RestartGauge();

    public void ExitCD() => RestartGauge();

    public void UpdateCooldown(float progress) => innerCard.UpdateCooldown(progress);

    /// <summary>Answers a shot that was asked of an empty magazine.</summary>
    public void BlinkReload()
    {
        // Further refused shots during a running blink neither restart it nor repeat the haptic.
        if (hasInfiniteAmmo || blinkTween is { IsActive: true, IsPlaying: true })
            return;

        Haptics.PlayHaptic(HapticPreset.LightImpact, false);
        reloadingMessage.SetActive(true);
        blinkTween = cGroup.TweenFade(BlinkAlpha, BlinkLegSeconds).From(1).Looping(BlinkLegs, LoopMode.Yoyo)
            .OnComplete(EndBlink);
    }

    private void Follow(Weapon? weapon)
    {
        associatedWeapon = weapon;
        if (weapon is null)
            return;

        weapon.AtCooldownStart += EnterCD;
        weapon.AtCooldownEnd += ExitCD;
        weapon.OnReloadProgress += UpdateCooldown;
        weapon.OnProjectileFire += UpdateAmmoCount;
        weapon.OnFailFiringBecauseCooldown += BlinkReload;
    }

    /// <summary>
    /// Serves both ends of the cooldown. Between them OnReloadProgress moves the gauge, and each
    /// end puts it back to 0 and reads the magazine again.
    /// </summary>
    private void RestartGauge()
    {
        UpdateCooldown(0);
        UpdateAmmoCount();
    }

    private void EndBlink()
    {
        SetAlpha(1);
        reloadingMessage.SetActive(false);
    }
}
