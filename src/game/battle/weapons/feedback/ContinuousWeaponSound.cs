/*
 * Starts a looped sound on the weapon's fire event and fades it out on the cancel event, listening
 * to both only while enabled.
 */
namespace Parapet.Battle;

/// <summary>A loop that sounds for as long as a burst lasts.</summary>
public sealed class ContinuousWeaponSound : Component
{
    private const float FadeSeconds = 0.1f;

    internal Weapon weapon = null!;
    internal SoundData sound = null!;

    private Sound soundsource = null!;

    /// <summary>
    /// The sound description must be assigned before this runs, because the playable sound is made
    /// from it once, here.
    /// </summary>
    protected override void Wake() => soundsource = sound.CreateSound(Transform);

    protected override void OnEnable()
    {
        weapon.OnProjectileFire += PlaySound;
        weapon.OnCancelFire += StopSound;
    }

    protected override void OnDisable()
    {
        weapon.OnProjectileFire -= PlaySound;
        weapon.OnCancelFire -= StopSound;
    }

    private void PlaySound() => soundsource.Play();

    private void StopSound() => soundsource.FadeOut(FadeSeconds, true);
}
