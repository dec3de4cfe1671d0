/*
 * Picks one of two texts by the weapon's useContinuousShootingMode. OnEnable writes the current
 * weapon's text at once, because OnChangeWeapon reports only later switches. It keeps the
 * PlayerWeapon it subscribed to, so that OnDisable detaches from that same one.
 */
namespace Parapet.Screens;

/// <summary>Says how the weapon in hand fires, and keeps saying it when the player takes another.</summary>
public sealed class FiringHint : Behaviour
{
    internal Label label = null!;
    internal string onRelease = "";
    internal string whileHeld = "";

    private PlayerWeapon? _weapons;

    protected override void OnEnable()
    {
        _weapons = GamePlayerHandler.Instance?.playerWeapon;
        // With no player the label keeps the text it has.
        if (_weapons is null)
            return;
        _weapons.OnChangeWeapon += Follow;
        Tell(_weapons.GetWeapon(_weapons.currentWeaponType));
    }

    protected override void OnDisable() => _weapons?.OnChangeWeapon -= Follow;

    private void Follow(PlayerWeapon.WeaponSwitch change) => Tell(change.selectedWeapon);

    /// <summary>
    /// A null weapon gets the onRelease text.
    /// </summary>
    private void Tell(Weapon? weapon) =>
        label.Text = weapon is { useContinuousShootingMode: true } ? whileHeld : onRelease;
}
