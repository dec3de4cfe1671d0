using Mxl.BalisticHUB;

namespace Parapet.Battle;

/// <summary>
/// Flies a body along the parabola of a throw, but at a pace of its own. It steers by velocity and does not place the
/// body, so that whatever is in the way is really hit.
/// </summary>
public sealed class KinematicBalisticProjectile : Behaviour
{
    private const int PATH_RESOLUTION = 10;

    /// <summary>Along the path, in units per second. The speed of the throw only shapes the path.</summary>
    internal float _speed = 10;
    internal Curve _trajectoryEasing = Ease.Linear;

    private Body _rbody = null!;
    private Vector3[] _path = [];
    private float _pathLength;
    private Vector3 _lastPosition;
    private Vector3 _lastNormal;
    private Collider? _lastCollider;
    private float? _flightTime;

    /// <summary>With the position and the normal at the path's end.</summary>
    public event Action<Vector3, Vector3>? BalisticPathEnded;

    public void Throw(Vector3 origin, Vector3 direction, float speed)
    {
        _rbody.IsKinematic = false;
        _rbody.UseGravity = false;
        CreatePath(origin, direction.Normalised() * speed);
        _flightTime = 0;
    }

    public void CreatePath(Vector3 origin, Vector3 velocity)
    {
        _path = BalisticPhysics.BuildTrajectory3D(
            origin, velocity, PATH_RESOLUTION, out _lastPosition, out _lastNormal, out _lastCollider,
            CombatLayer.GroundBitLayer);
        _pathLength = _path.Zip(_path.Skip(1), Vector3.Distance).Sum();
    }

    protected override void Wake() => _rbody = Get<Body>();

    protected override void OnDisable() => _flightTime = null;

    protected override void PhysicsUpdate()
    {
        if (_flightTime is not { } flown)
            return;

        _flightTime = flown += Clock.PhysicsStep;
        var progress = flown * _speed / _pathLength;
        var target = PointAt(_trajectoryEasing.Evaluate(progress) * _pathLength);
        _rbody.Velocity = (target - Transform.Position) / Clock.PhysicsStep;
        if (progress < 1)
            return;

        _flightTime = null;
        BalisticPathEnded?.Invoke(_lastPosition, _lastNormal);
    }

    private Vector3 PointAt(float distance)
    {
        for (var i = 1; i < _path.Length; i++)
        {
            var length = Vector3.Distance(_path[i - 1], _path[i]);
            if (distance < length)
                return Vector3.Lerp(_path[i - 1], _path[i], distance / length);
            distance -= length;
        }

        return _lastPosition;
    }
}
