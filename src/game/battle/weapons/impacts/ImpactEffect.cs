/*
 * Holds the settings of one hit's effect and plays them through the static battlefield helpers,
 * explosion first, then surface mark, then slow motion, with no state kept between calls.
 */
namespace Parapet.Battle;

public enum SurfaceImpactType
{
    None,
    Ground,
}

public enum ExplosionImpactType
{
    None,
    Bullet,
    Fireball,
    Atomic,
    Gaz,
}

/// <summary>What is seen where something hits: a burst, a mark on the ground and perhaps slow motion.</summary>
public sealed class ImpactEffect
{
    public SurfaceImpactType Surface;
    public float SurfaceSize = 1;
    public ExplosionImpactType Explosion;
    public float ExplosionSize = 1;
    public bool TriggerSlowMotionEffect;
    public SlowMotionEffect SlowMo = new();

    public void PlayImpactEffect(Vector3 position, Vector3 normal, bool disableSurfaceFx = false)
    {
        BattlefieldFeedbacks.PlayExplosionFx(position, normal, Explosion, ExplosionSize);
        if (!disableSurfaceFx)
            BattlefieldFeedbacks.PlaySurfaceFx(position, normal, Surface, SurfaceSize);
        // Time starts at SlowMo.Value and is brought back to 1 over SlowMo.Duration; without a
        // SlowMotion instance this step is skipped.
        if (TriggerSlowMotionEffect)
            SlowMotion.INSTANCE?.AnimTimeScale(SlowMo.Duration, to: 1, from: SlowMo.Value);
    }
}
