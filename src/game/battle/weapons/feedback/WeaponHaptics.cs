/*
 * Answers a weapon's fire event with light haptic pulses chosen by weapon type. Cannon and nuke
 * pulse at every event, while the gatling goes through a flag that the cancel event clears. The
 * laser has a flag of its own, driven by callers of the public start and stop methods and not by
 * the weapon's events.
 */
namespace Parapet.Battle;

/// <summary>A pulse for each shot of the heavy weapons, and one for each burst of the gatling.</summary>
public sealed class WeaponHaptics : Component
{
    /// <summary>Whose pattern to play. Most weapons have none.</summary>
    internal WeaponType type;

    private Weapon weapon = null!;
    private bool isGatlingFiring;
    private bool isLaserFiring;

    /// <summary>
    /// Worked out afresh when subscribing and when unsubscribing, so the type must not change while
    /// enabled, or the old handler stays attached. A null result subscribes nothing.
    /// </summary>
    private Action? ShotHaptic => type switch
    {
        WeaponType.Cannon => CanonHaptic,
        WeaponType.Gatling => StartGatlingHaptic,
        WeaponType.Nuke => MortarHaptic,
        _ => null,
    };

    public void StartLaserHaptic() => PulseOnce(ref isLaserFiring);

    public void StopLaserHaptic() => isLaserFiring = false;

    protected override void Wake() => weapon = Get<Weapon>();

    protected override void OnEnable()
    {
        weapon.OnProjectileFire += ShotHaptic;
        weapon.OnCancelFire += StopGatlingHaptic;
    }

    protected override void OnDisable()
    {
        weapon.OnProjectileFire -= ShotHaptic;
        weapon.OnCancelFire -= StopGatlingHaptic;
    }

    private static void Pulse() => Haptics.PlayHaptic(HapticPreset.LightImpact, false);

    /// <summary>
    /// Pulses only when the caller's flag is still false, then sets it, so later calls stay silent
    /// until the matching stop method resets it.
    /// </summary>
    private static void PulseOnce(ref bool isFiring)
    {
        if (!isFiring)
            Pulse();
        isFiring = true;
    }

    private void CanonHaptic() => Pulse();

    private void MortarHaptic() => Pulse();

    private void StartGatlingHaptic() => PulseOnce(ref isGatlingFiring);

    private void StopGatlingHaptic() => isGatlingFiring = false;
}
