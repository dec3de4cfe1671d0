/*
 * Shows the weapon held in weaponType and, once the video is watched, writes it to both the
 * player's and the world's save before revealing it.
 */
namespace Menus;

/// <summary>Offers a weapon after the very first victory, and equips it in the current world.</summary>
public sealed class StartingWeaponRvMenu : GiftOfferMenu
{
    internal WeaponType weaponType = WeaponType.Nuke;
    internal Image weaponIcon = null!;
    internal Label weaponText = null!;
    internal Button continueButton = null!;
    internal OpacityGroup equippedCanvasGroup = null!;
    internal Bouncer iconBouncer = null!;
    internal ParticleEmitter? fxUnlock;

    protected override RewardVideoType Placement => RewardVideoType.StartingGift;

    protected override Button OnwardButton => continueButton;

    /// <summary>
    /// Call this before the menu shows: OnShowStart fills the icon and title from weaponType, and
    /// GetWeapon later unlocks whatever it holds.
    /// </summary>
    public void SetGiftWeapon(WeaponType weapon) => weaponType = weapon;

    public void GetWeapon()
    {
        if (!TryAccept())
            return;
        // Levels count from 0, so the weapon starts at its lowest.
        GameSave.PlayerSave.UnlockWeapon(weaponType, 0);
        GameSave.PlayerSave.Save();
        GameSave.WorldSave.UnlockWeapon(weaponType);
        GameSave.WorldSave.Save();
        ShowRevealed(true);
        equippedCanvasGroup.Alpha = 1;
        iconBouncer.BounceLoop();
        fxUnlock?.Play();
    }

    protected override void Reward() => GetWeapon();

    protected override void OnShowStart()
    {
        var weapon = GameDataBase.Instance.weaponDataBase.GetAssetFromType(weaponType)!;
        weaponIcon.Sprite = weapon.weaponIcon;
        weaponText.Text = weapon.title;
        equippedCanvasGroup.Alpha = 0;
        base.OnShowStart();
    }

    protected override void OnHideStart()
    {
        // The base class stops the get button's bounce, but not this loop, which GetWeapon
        // started.
        iconBouncer.Stop();
        base.OnHideStart();
    }
}
