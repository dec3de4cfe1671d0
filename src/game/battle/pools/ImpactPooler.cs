/*
 * Advances the ring first and only then sets rotation and scale, because LastCopy means the new
 * copy from that point on; the sealed classes give each kind of impact a pool of its own.
 */
namespace Parapet.Battle;

/// <summary>A pool whose effects are turned and sized for each impact.</summary>
public abstract class ImpactPooler<T> : SingletonBasePooler<T> where T : ImpactPooler<T>, new()
{
    public void CreateInstance(Vector3 position, Quaternion rotation, float size)
    {
        CreateInstance(position);
        LastCopy.Transform.Rotation = rotation;
        // Scaled from the template and not from the copy, so reuse does not compound sizes: a
        // template X of 2 and a size of 1.5 give 3 on all axes.
        LastCopy.Transform.LocalScale = new Vector3(template.Transform.LocalScale.X * size);
    }
}

public sealed class AtomicImpactPooler : ImpactPooler<AtomicImpactPooler>;

public sealed class BulletImpactPooler : ImpactPooler<BulletImpactPooler>;

public sealed class FireballImpactPooler : ImpactPooler<FireballImpactPooler>;

public sealed class GazBlastPooler : ImpactPooler<GazBlastPooler>;

public sealed class GroundImpactPooler : ImpactPooler<GroundImpactPooler>;
