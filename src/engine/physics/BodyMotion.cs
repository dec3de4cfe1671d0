using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Parapet.Engine;

/// <summary>
/// A body's state between steps. The solver is lent it for each step and has no shapes of its own: contacts come from
/// <see cref="ContactFinder"/>. The transform shows a pose between the last two steps, so the true one is kept here.
/// </summary>
internal sealed class BodyMotion(Body body)
{
    private const float CalmSpeed = 0.15f;
    private const float CalmSecondsToSleep = 0.5f;
    private const float SmallestSize = 0.2f;

    public Vector3 Velocity;
    public Vector3 Spin;
    public Vector3 Acceleration;
    public Vector3 SpinAcceleration;

    private RigidBody? _solved;
    private Pose _before;
    private Pose _now;
    private Pose _shown;
    private int _shownVersion;
    private bool _isPlaced;
    private float _calmSeconds;
    private Vector3 _centre;
    private Vector3 _inertia;
    private (Vector3 Scale, float Mass, bool Turns)? _weighedAs;

    public Body Body => body;

    public bool IsFree { get; private set; }

    public bool IsAwake => IsFree && _calmSeconds < CalmSecondsToSleep;

    /// <summary>
    /// Whether <see cref="PhysicsWorld"/> has it in its list, which it clears of stopped bodies lazily.
    /// </summary>
    public bool IsListed { get; set; }

    /// <summary>How many parents it had when it was listed.</summary>
    public int Depth { get; set; }

    /// <summary>The body that this one's limb joint holds on to; the two pass through each other.</summary>
    public Body? JoinedTo { get; set; }

    /// <summary>How far the last step took it.</summary>
    public Vector3 Path => _now.Position - _before.Position;

    public Vector3 WorldCentre => _now.Position + _now.Rotation.Rotate(_centre);

    public RigidBody Solved => _solved ??= Physics.World.CreateSolvedBody();

    public void Rouse() => _calmSeconds = 0;

    public void SetFree()
    {
        if (IsFree)
            return;
        (IsFree, _isPlaced, _weighedAs, _calmSeconds) = (true, false, null, 0);
        Physics.World.Add(this);
    }

    public void Stop()
    {
        IsFree = false;
        Velocity = Spin = Acceleration = SpinAcceleration = Vector3.Zero;
        _solved?.MotionType = MotionType.Static;
    }

    public void Discard()
    {
        _solved?.World.Remove(_solved);
        _solved = null;
    }

    /// <summary>The change of spin that an angular impulse brings.</summary>
    public Vector3 SpinFrom(Vector3 impulse)
    {
        Weigh();
        var rotation = body.Transform.Rotation;
        return body.MaxSpin > 0 ? rotation.Rotate(Quaternion.Conjugate(rotation).Rotate(impulse) / _inertia) : default;
    }

    /// <summary>
    /// Takes over what was set from outside. Turning a body in flight leaves its true position alone.
    /// </summary>
    public void NoticeTeleport()
    {
        if (_isPlaced && body.Transform.Version == _shownVersion)
            return;

        var pose = Pose.Of(body.Transform);
        if (!_isPlaced || Vector3.DistanceSquared(pose.Position, _shown.Position) > 1e-7f)
            (_before, _now) = (_before with { Position = pose.Position }, _now with { Position = pose.Position });
        if (!_isPlaced || (pose.Rotation - _shown.Rotation).LengthSquared() > 1e-9f)
            (_before, _now) = (_before with { Rotation = pose.Rotation }, _now with { Rotation = pose.Rotation });
        (_shown, _shownVersion, _isPlaced) = (pose, body.Transform.Version, true);
        Rouse();
    }

    /// <summary>Puts the transform this far from the previous step's pose to the last one's.</summary>
    public void Show(float progress)
    {
        var pose = progress < 1 ? Pose.Between(_before, _now, progress) : _now;
        body.Transform.Place(pose.Position, pose.Rotation);
        (_shown, _shownVersion) = (Pose.Of(body.Transform), body.Transform.Version);
    }

    public void BeginStep(Vector3 gravity, float seconds)
    {
        Weigh();
        _before = _now;
        Velocity += (body.UseGravity ? Acceleration + gravity : Acceleration) * seconds;
        Velocity *= Maths.Clamp01(1 - body.Drag * seconds);
        Spin += SpinAcceleration * seconds;
        Spin = (Spin * Maths.Clamp01(1 - body.AngularDrag * seconds)).ClampLength(body.MaxSpin);
        Acceleration = SpinAcceleration = Vector3.Zero;
    }

    public void LendToSolver()
    {
        var solved = Solved;
        solved.MotionType = MotionType.Dynamic;
        (solved.Friction, solved.Restitution) = (Math.Max(body.Friction, 0), Maths.Clamp01(body.Bounciness));
        solved.Velocity = Velocity;
        solved.AngularVelocity = Spin;
        PlaceInSolver(WorldCentre, _now.Rotation);
    }

    /// <summary>For a body that the solver does not move, when a joint hangs from it.</summary>
    public void LendAsAnchor()
    {
        Weigh();
        var (position, rotation) = Pose.Of(body.Transform);
        PlaceInSolver(position + rotation.Rotate(_centre), rotation);
    }

    public void TakeFromSolver()
    {
        ref var data = ref Solved.Data;
        Quaternion rotation = data.Orientation;
        (Velocity, Spin) = (data.Velocity, data.AngularVelocity);
        _now = new Pose((Vector3)data.Position - rotation.Rotate(_centre), rotation);
    }

    public void Shift(Vector3 offset) => _now = _now with { Position = _now.Position + offset };

    public void EndStep(float seconds)
    {
        Show(1);
        var isCalm = Velocity.Length() < CalmSpeed && Spin.Length() < 2 * CalmSpeed;
        _calmSeconds = isCalm ? _calmSeconds + seconds : 0;
        if (IsAwake)
            return;

        (_before, Velocity, Spin) = (_now, Vector3.Zero, Vector3.Zero);
        Solved.MotionType = MotionType.Static;
    }

    /// <summary>
    /// Only a real move is passed on, because it costs the solver what it has learned of the contacts.
    /// </summary>
    private void PlaceInSolver(Vector3 centre, Quaternion rotation)
    {
        if (Vector3.DistanceSquared(Solved.Position, centre) > 1e-7f)
            Solved.Position = centre;
        if ((Quaternion)Solved.Orientation != rotation)
            Solved.Orientation = Quaternion.Normalize(rotation);
    }

    /// <summary>
    /// Gives the body the inertia of the ellipsoid that fills its extent, which suits balls and limbs alike.
    /// </summary>
    private void Weigh()
    {
        var state = (body.Transform.Scale, body.Mass, Turns: body.MaxSpin > 0);
        if (_weighedAs == state)
            return;

        _weighedAs = state;
        _centre = body.CentreOfMass;
        var size = Vector3.Max(body.Extent().Size, new Vector3(SmallestSize));
        var squares = size * size;
        _inertia = (new Vector3(Vector3.Sum(squares)) - squares) * (body.Mass / 20);

        var ease = state.Turns ? Vector3.One / _inertia : Vector3.Zero;
        Solved.SetMassInertia(new JSymmetricMatrix(ease.X, 0, 0, ease.Y, 0, ease.Z), 1 / body.Mass, setAsInverse: true);
    }
}
