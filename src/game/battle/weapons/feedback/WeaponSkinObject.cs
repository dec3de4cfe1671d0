/*
 * Plays and stops a model's muzzle and warming particles in answer to the events of the weapon
 * handed to Setup. That weapon is remembered so that UnSetup can detach from the same one, and
 * destruction does this as well. Warming effects run from the prewarm event until a shot or a
 * cancel.
 */
namespace Parapet.Battle;

/// <summary>The root of a weapon's model, which also plays the particles at its muzzle.</summary>
public sealed class WeaponSkinObject : Component
{
    internal WeaponSkin skin;
    internal ParticleEmitter[] muzzleParticles = [];

    /// <summary>Shown while the finger is held before a shot.</summary>
    internal ParticleEmitter[] warmingParticles = [];

    private Weapon? currentWeapon;

    public WeaponSkin Skin => skin;

    /// <summary>
    /// Call UnSetup before passing another weapon, or the same one again: handlers added earlier
    /// are not removed here.
    /// </summary>
    public void Setup(Weapon? weapon)
    {
        currentWeapon = weapon;
        if (weapon is null)
            return;

        weapon.OnProjectileFire += PlayMuzzle;
        weapon.OnProjectileFire += StopWarming;
        weapon.OnCancelFire += CancelFire;
        weapon.OnFailFiringBecauseCooldown += StopMuzzle;
        weapon.OnPrewarmFire += PlayWarming;
    }

    public void UnSetup()
    {
        if (currentWeapon is not { } weapon)
            return;

        weapon.OnProjectileFire -= PlayMuzzle;
        weapon.OnProjectileFire -= StopWarming;
        weapon.OnCancelFire -= CancelFire;
        weapon.OnFailFiringBecauseCooldown -= StopMuzzle;
        weapon.OnPrewarmFire -= PlayWarming;
        // Forgetting the weapon makes a second call do nothing, so destruction after an explicit
        // UnSetup is harmless.
        currentWeapon = null;
    }

    protected override void OnDestroy() => UnSetup();

    private void PlayMuzzle() => Array.ForEach(muzzleParticles, static emitter => emitter.Play());

    private void StopMuzzle() => Array.ForEach(muzzleParticles, static emitter => emitter.Stop());

    private void StopWarming() => Array.ForEach(warmingParticles, static emitter => emitter.Stop());

    private void PlayWarming()
    {
        foreach (var emitter in warmingParticles)
        {
            // The prewarm event can come again during one hold, and an emitter already running is
            // left to go on and not restarted.
            if (!emitter.IsPlaying)
                emitter.Play();
        }
    }

    private void CancelFire()
    {
        // Only a continuous weapon's muzzle effect is cut here; that of a single shot is left to
        // play out.
        if (currentWeapon is { useContinuousShootingMode: true })
            StopMuzzle();
        StopWarming();
    }
}
