/*
 * Stands in for a tree until damage empties its one hit point, then swaps it for a pooled trunk
 * that is thrown away from the blast. The path runs from the hit point pool's MinReached event to
 * OnKill and on to Topple.
 */
namespace Parapet.Battle;

/// <summary>Scenery that any blast blows over.</summary>
public sealed class DestroyableTree : Behaviour, IHaveHp, IDamageable
{
    private const int SpareTrunks = 5;
    private const float TrunkLifetime = 5;

    internal SceneObject _treeRagdollTemplate = null!;
    internal float _explosionForceMultiplier = 1;

    private Body? _treeRagdoll;
    private Vector3 _blastForce;

    public StatPoolValue Hp { get; } = new();

    public Vector3 Center => Transform.Position;

    public bool IsInvicible => false;

    protected override void Wake()
    {
        Hp.SetMax(1);
        Hp.MinReached += OnKill;
        SceneObjectPool.PopulatePool(_treeRagdollTemplate, SpareTrunks);
    }

    /// <summary>
    /// An emptied pool ignores damage, so without this refill a tree enabled again could not be
    /// felled.
    /// </summary>
    protected override void OnEnable() => Hp.SetToMax();

    protected override void OnDestroy() => Hp.MinReached -= OnKill;

    private void OnKill()
    {
        if (SceneObjectPool.Get(_treeRagdollTemplate) is { } trunk)
        {
            trunk.Transform.Place(Center, Transform.Rotation);
            // LastDamage is set before MinReached is raised, so it is present here.
            Topple(trunk, Center - Hp.LastDamage!.SourcePosition);
            SceneObjectPool.ReleaseWithDelay(trunk, TrunkLifetime);
        }

        TreeBlastPooler.Instance?.CreateInstance(Center);
        SceneObject.SetActive(false);
    }

    private void Topple(SceneObject trunk, Vector3 fromBlast)
    {
        // Falls with the square of the distance: 2 units give 0.25, under 1 unit is capped at 1,
        // and beyond about 3.2 units the floor of 0.1 holds.
        var nearness = Math.Clamp(1 / fromBlast.LengthSquared(), 0.1f, 1);
        var spin = MathExtension.RandomVector3(Vector3.One).Normalised();
        _blastForce = nearness * (fromBlast.Normalised() + Axes.Up) * _explosionForceMultiplier;
        _treeRagdoll = trunk.Get<Body>();
        _treeRagdoll.Push(_blastForce, PushMode.Force);
        _treeRagdoll.Twist(spin * _explosionForceMultiplier * 0.5f, PushMode.Force);
    }
}
