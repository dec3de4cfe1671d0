namespace Parapet.Battle;

/// <summary>
/// A model's limbs: animated while it lives, free to fall on demand, and put back in place when it is deactivated so
/// that a pooled model returns intact.
/// </summary>
public sealed class RagdollControl : Behaviour
{
    private const float DirectionalReach = 10;

    internal Renderer? rnd;
    internal Animator? anim;

    private readonly Dictionary<Body, PosRot> _originalLimbState = [];
    private Body[]? rBodies;
    private Collider[]? colliders;

    public IReadOnlyList<Body> LimbBodies => Limbs;

    public IReadOnlyList<Collider> LimbColliders => colliders ??= CollidersOf(Limbs);

    private Body[] Limbs => rBodies ??= FindLimbs();

    public void FetchLimbs() => (rBodies, colliders) = (FindLimbs(), null);

    /// <param name="value">True lets the body go limp.</param>
    /// <param name="forceTrigger">Keeps a limp body from colliding.</param>
    public void SetRagdollActive(bool value, bool forceTrigger)
    {
        anim?.Enabled = !value;
        for (var i = 0; i < LimbColliders.Count; i++)
            LimbColliders[i].IsTrigger = !value || forceTrigger;
        foreach (var limb in Limbs)
        {
            limb.IsKinematic = !value;
            limb.UseGravity = value;
        }
    }

    public Body? GetClosestLimbBody(Vector3 pos) => ClosestLimb(pos, float.PositiveInfinity);

    public void AddForce(Vector3 center, float force, float radius)
    {
        foreach (var limb in Limbs)
            limb.Blast(force, center, radius, 0, PushMode.Force);
    }

    /// <summary>Pushes the limb nearest to the centre, or the first one when none is near.</summary>
    public void AddDirectionalForce(Vector3 center, Vector3 force) =>
        (ClosestLimb(center, DirectionalReach) ?? Limbs.FirstOrDefault())?.Push(force, PushMode.Force);

    public void EnableProjection(bool value)
    {
        foreach (var joint in SceneObject.FindAllInChildren<LimbJoint>())
            joint.Projection = value;
    }

    public void SetDrag(float drag)
    {
        foreach (var limb in Limbs)
            limb.Drag = drag;
    }

    // On waking, before any animation has moved a limb out of its rest pose.
    protected override void Wake()
    {
        FetchLimbs();
        SetRagdollActive(false, false);
        foreach (var limb in Limbs)
            _originalLimbState[limb] = new PosRot(limb.Transform.LocalPosition, limb.Transform.LocalRotation);
    }

    protected override void OnDisable()
    {
        SetRagdollActive(false, false);
        foreach (var (limb, pose) in _originalLimbState)
            (limb.Transform.LocalPosition, limb.Transform.LocalRotation) = pose;
    }

    private static Collider[] CollidersOf(Body[] limbs) => [.. limbs.Select(limb => limb.Get<Collider>())];

    private Body[] FindLimbs() => [.. SceneObject.FindAllInChildren<Body>()];

    private Body? ClosestLimb(Vector3 point, float reach)
    {
        var (closest, closestDistance) = (default(Body), reach * reach);
        foreach (var limb in Limbs)
        {
            var distance = Vector3.DistanceSquared(point, limb.Transform.Position);
            if (distance < closestDistance)
                (closest, closestDistance) = (limb, distance);
        }

        return closest;
    }

    public readonly record struct PosRot(Vector3 Position, Quaternion Rotation);
}
