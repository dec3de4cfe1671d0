namespace Parapet.Engine;

/// <summary>
/// Hands its object to the simulation, with the colliders on and under it as its shape. Setting the transform
/// teleports it. Switched off or made kinematic it loses its velocity, so a pooled body starts clean.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Null until the body first runs free; most limbs never do.</summary>
    private BodyMotion? _motion;

    [Stored] private Vector3? _centreOfMass;

    public float Mass { get; set => field = Math.Max(value, 1e-4f); } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>From 0, a dead stop, to 1, a perfect bounce.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    /// <summary>In radians a second. At 0 the body never turns.</summary>
    public float MaxSpin { get; set; } = 25;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            _motion?.Rouse();
        }
    } = true;

    /// <summary>Moved only by its transform, at no cost to the simulation; pushes do nothing to it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    public Vector3 Velocity
    {
        get => _motion?.Velocity ?? Vector3.Zero;
        set => Roused()?.Velocity = value;
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _motion?.Spin ?? Vector3.Zero;
        set => Roused()?.Spin = value;
    }

    /// <summary>
    /// From the object's origin along its own axes, in world units. Unless set, the middle of its shape.
    /// </summary>
    public Vector3 CentreOfMass
    {
        get => _centreOfMass ?? Extent().Centre;
        set => _centreOfMass = value;
    }

    internal List<Collider> Colliders => field ??= [];

    internal BodyMotion Motion => _motion ??= new BodyMotion(this);

    /// <summary>Running and not kinematic.</summary>
    internal bool IsFree => _motion is { IsFree: true };

    /// <summary>Free, and not lying still.</summary>
    internal bool IsAwake => _motion is { IsAwake: true };

    public void Push(Vector3 force, PushMode mode = PushMode.Force)
    {
        var effect = mode is PushMode.Force or PushMode.Impulse ? force / Mass : force;
        if (mode is PushMode.Force or PushMode.Acceleration)
            Roused()?.Acceleration += effect;
        else
            Roused()?.Velocity += effect;
    }

    /// <summary>Turns the body about the torque's direction in the world.</summary>
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        if (Roused() is not { } motion)
            return;

        var effect = mode is PushMode.Force or PushMode.Impulse ? motion.SpinFrom(torque) : torque;
        if (mode is PushMode.Force or PushMode.Acceleration)
            motion.SpinAcceleration += effect;
        else
            motion.Spin += effect;
    }

    /// <summary>Pushes the body away from the centre, with a force that fades to nothing at the radius.</summary>
    /// <param name="radius">0 for a blast that does not fade.</param>
    /// <param name="upwards">Aims the push as if the centre were this much lower.</param>
    public void Blast(float force, Vector3 centre, float radius, float upwards = 0, PushMode mode = PushMode.Force)
    {
        var offset = Transform.Position + Transform.Rotation.Rotate(CentreOfMass) - centre;
        var strength = radius > 0 ? 1 - offset.Length() / radius : 1;
        var away = (offset + Axes.Up * upwards).Normalised();
        if (strength > 0)
            Push((away == Vector3.Zero ? Axes.Up : away) * force * strength, mode);
    }

    /// <summary>
    /// The box around its colliders, from the object's origin along its axes. Triggers count only if alone.
    /// </summary>
    internal Bounds Extent()
    {
        var hasSolid = Colliders.Exists(static collider => !collider.IsTrigger);
        var back = Quaternion.Conjugate(Transform.Rotation);
        Bounds? extent = null;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger && hasSolid)
                continue;
            var solid = collider.Measure();
            var centre = back.Rotate(solid.Centre - Transform.Position);
            var box = (solid with { Centre = centre, Rotation = back * solid.Rotation }).Bounds;
            extent = extent?.Including(box.Min).Including(box.Max) ?? box;
        }

        return extent ?? Bounds.Around(Vector3.Zero, Vector3.One);
    }

    protected override void Wake()
    {
        // Colliders that were running before this body was added belong to it from now on.
        foreach (var collider in SceneObject.FindAllInChildren<Collider>())
        {
            if (collider.IsRunning)
                collider.JoinBody();
        }
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => _motion?.Stop();

    protected override void OnDestroy() => _motion?.Discard();

    private void Enlist()
    {
        if (IsKinematic)
            _motion?.Stop();
        else
            Motion.SetFree();
    }

    private BodyMotion? Roused()
    {
        if (IsKinematic)
            return null;
        Motion.Rouse();
        return Motion;
    }
}
