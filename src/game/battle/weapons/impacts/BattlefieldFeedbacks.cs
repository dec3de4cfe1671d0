/*
 * Routes an impact to the pooled effect for its type, passing on position and scale with a
 * rotation worked out from the surface normal. A pool with no current instance is skipped, so the
 * effect is dropped without an error.
 */
namespace Parapet.Battle;

/// <summary>
/// Finds the pool for a kind of impact. Every effect is turned to look into the surface that was hit.
/// </summary>
public static class BattlefieldFeedbacks
{
    public static void PlaySurfaceFx(Vector3 position, Vector3 normal, SurfaceImpactType type, float scale)
    {
        if (type == SurfaceImpactType.Ground)
            GroundImpactPooler.Instance?.CreateInstance(position, Facing(normal), scale);
    }

    public static void PlayExplosionFx(Vector3 position, Vector3 normal, ExplosionImpactType type, float scale)
    {
        var rotation = Facing(normal);
        // A type with no case here plays nothing, so a new kind of explosion needs its own case
        // and pool.
        switch (type)
        {
            case ExplosionImpactType.Bullet:
                BulletImpactPooler.Instance?.CreateInstance(position, rotation, scale);
                break;
            case ExplosionImpactType.Fireball:
                FireballImpactPooler.Instance?.CreateInstance(position, rotation, scale);
                break;
            case ExplosionImpactType.Atomic:
                AtomicImpactPooler.Instance?.CreateInstance(position, rotation, scale);
                break;
            case ExplosionImpactType.Gaz:
                GazBlastPooler.Instance?.CreateInstance(position, rotation, scale);
                break;
        }
    }

    /// <summary>
    /// The normal points out of the surface and is negated: level ground with (0, 1, 0) gives a
    /// look direction of (0, -1, 0).
    /// </summary>
    private static Quaternion Facing(Vector3 normal) => Rotations.Look(-normal, Axes.Forward);
}
