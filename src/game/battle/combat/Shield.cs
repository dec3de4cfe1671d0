/*
 * Answers a blocked hit with an animation, a sound and a text, and passes no damage on. It has no
 * hit points, so DamageProcessor does nothing to it.
 */
namespace Parapet.Battle;

/// <summary>Swallows every direct shot and never breaks.</summary>
public sealed class Shield : Behaviour, IDamageable, IAbsorbDamage
{
    private const float TextOffset = 1.5f;

    internal Animator anim = null!;
    internal Sound? shieldHitSound;
    internal float minDelayBetweenSound = 0.1f;

    private double lastSoundTime;

    public Vector3 Center => Transform.Position;

    public bool IsInvicible => false;

    public void Absorb(Damage damage)
    {
        anim.SetTrigger("Hit");
        // The time is stored only when a sound plays, so steady fire is thinned out, not silenced.
        if (shieldHitSound is not null && Clock.Time - lastSoundTime > minDelayBetweenSound)
        {
            shieldHitSound.PlayOneShot(1);
            lastSoundTime = Clock.Time;
        }

        BlockedDamageTextPooler.Instance?.CreateInstance(damage.Position, TextOffset);
    }
}
