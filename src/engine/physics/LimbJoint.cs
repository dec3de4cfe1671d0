using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Parapet.Engine;

/// <summary>
/// A shoulder or a hip: a ball and socket with a limited swing and twist. It takes hold, and its limits are measured,
/// in the pose in which its body goes limp.
/// </summary>
public sealed class LimbJoint : Joint
{
    private const float ProjectionDistance = 0.1f;

    private readonly List<Constraint> _constraints = [];
    private BallSocket? _socket;
    private Body? _heldTo;

    /// <summary>Along the limb, in its own space.</summary>
    public Vector3 Axis { get; set; } = Axes.Up;

    /// <summary>How far the axis may lean, in degrees.</summary>
    public float SwingLimit { get; set; } = 70;

    /// <summary>How far the limb may turn about its axis each way, in degrees.</summary>
    public float TwistLimit { get; set; } = 30;

    /// <summary>Puts a limb straight back in its socket when a violent pull has torn it out.</summary>
    public bool Projection { get; set; }

    internal override void Constrain()
    {
        var isNeeded = Holds && (Own.IsFree || Connected is { IsFree: true });
        if (!isNeeded || Connected != _heldTo)
            LetGo();
        if (!isNeeded)
            return;

        var (own, other) = (InSolver(Own), Connected is null ? Own.Motion.Solved.World.NullBody : InSolver(Connected));
        if (_socket is null)
            TakeHold(own, other);
    }

    internal override void Mend()
    {
        if (!Projection || _socket is null || !Own.IsAwake)
            return;
        Vector3 gap = _socket.Anchor2 - _socket.Anchor1;
        if (gap.Length() > ProjectionDistance)
            Own.Motion.Shift(gap);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
    }

    private static RigidBody InSolver(Body body)
    {
        if (!body.IsAwake)
            body.Motion.LendAsAnchor();
        return body.Motion.Solved;
    }

    private void TakeHold(RigidBody own, RigidBody other)
    {
        var axis = Transform.Rotation.Rotate(Axis);
        _socket = Create<BallSocket>();
        _socket.Initialize(Transform.PointToWorld(Anchor));
        Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        Own.Motion.JoinedTo = _heldTo = Connected;

        T Create<T>() where T : Constraint, new()
        {
            var constraint = own.World.CreateConstraint<T>(own, other);
            _constraints.Add(constraint);
            return constraint;
        }
    }

    private void LetGo()
    {
        if (_socket is null)
            return;

        foreach (var constraint in _constraints)
        {
            // A destroyed body has taken its constraints with it.
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
        (_socket, _heldTo, Own.Motion.JoinedTo) = (null, null, null);
    }
}
