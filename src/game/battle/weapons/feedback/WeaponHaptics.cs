namespace Parapet.Battle;

/// <summary>A pulse for each shot of the heavy weapons, and one for each burst of the gatling.</summary>
public sealed class WeaponHaptics : Component
{
    /// <summary>Whose pattern to play. Most weapons have none.</summary>
    internal WeaponType type;

    private Weapon weapon = null!;
    private bool isGatlingFiring;
    private bool isLaserFiring;

    public void StartLaserHaptic() => PulseOnce(ref isLaserFiring);

    public void StopLaserHaptic() => isLaserFiring = false;

    protected override void Wake() => weapon = Get<Weapon>();

    protected override void OnEnable()
    {
        weapon.OnProjectileFire += OnShot;
        weapon.OnCancelFire += StopGatlingHaptic;
    }

    protected override void OnDisable()
    {
        weapon.OnProjectileFire -= OnShot;
        weapon.OnCancelFire -= StopGatlingHaptic;
    }

    private static void Pulse() => Haptics.PlayHaptic(HapticPreset.LightImpact, false);

    private static void PulseOnce(ref bool isFiring)
    {
        if (!isFiring)
            Pulse();
        isFiring = true;
    }

    private void OnShot()
    {
        if (type is WeaponType.Cannon or WeaponType.Nuke)
            Pulse();
        else if (type is WeaponType.Gatling)
            StartGatlingHaptic();
    }

    private void StartGatlingHaptic() => PulseOnce(ref isGatlingFiring);

    private void StopGatlingHaptic() => isGatlingFiring = false;
}
