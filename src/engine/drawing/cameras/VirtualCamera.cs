namespace Parapet.Engine;

/// <summary>
/// A point of view that a <see cref="CameraOperator"/> can take. Damping is the seconds it takes to catch up.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float ShakesPerSecond = 13;

    private static readonly Vector3 ShakeDegrees = new(0.5f, 0.4f, 0.3f);

    private Vector3 _lastTarget;
    private Vector3 _targetVelocity;
    private bool _isTracking;

    /// <summary>The highest is used; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 60;

    /// <summary>With none it stays where its object is put.</summary>
    public Transform? Follow { get; set; }

    /// <summary>In the space of what it follows.</summary>
    public Vector3 FollowOffset { get; set; }

    public Vector3 FollowDamping { get; set; }

    /// <summary>With none it faces as what it follows does.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Looks at where the target will be in that many seconds.</summary>
    public float LookAhead { get; set; }

    public float LookAheadSmoothing { get; set; }

    public float HorizontalDamping { get; set; }

    public float VerticalDamping { get; set; }

    /// <summary>3 is a hard jolt of about a degree.</summary>
    public float ShakeAmplitude { get; set; }

    /// <summary>Runs on game time, so a pause holds the picture still.</summary>
    internal Quaternion Shake => ShakeAmplitude == 0
        ? Quaternion.Identity
        : Rotations.Euler(new Vector3(Noise(0.5f), Noise(7.5f), Noise(14.5f)) * ShakeDegrees * ShakeAmplitude);

    internal void Track()
    {
        if (Follow.Exists())
        {
            var gap = Follow.Position + Follow.Rotation.Rotate(FollowOffset) - Transform.Position;
            var share = new Vector3(Share(FollowDamping.X), Share(FollowDamping.Y), Share(FollowDamping.Z));
            Transform.Position += gap * share;
        }

        if (LookAt.Exists())
            Aim(LookAt.Position);
        else if (Follow.Exists())
            Transform.Rotation = Follow.Rotation;
        _isTracking = true;
    }

    protected override void OnEnable()
    {
        (_isTracking, _targetVelocity) = (false, default);
        Host.Current.Stage.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => Host.Current.Stage.VirtualCameras.Remove(this);

    private static float Noise(float row) => 2 * Maths.Perlin(row, Clock.Time * ShakesPerSecond) - 1;

    private void Aim(Vector3 target)
    {
        if (_isTracking && Clock.Delta > 0)
            _targetVelocity = Vector3.Lerp(
                _targetVelocity, (target - _lastTarget) / Clock.Delta, Share(LookAheadSmoothing));
        _lastTarget = target;

        var now = Transform.Euler;
        var wanted = Rotations.Look(target + _targetVelocity * LookAhead - Transform.Position).ToEuler();
        Transform.Euler = new Vector3(
            now.X + Maths.ShortestTurn(now.X, wanted.X) * Share(VerticalDamping),
            now.Y + Maths.ShortestTurn(now.Y, wanted.Y) * Share(HorizontalDamping),
            0);
    }

    /// <summary>The share of a gap to close in this frame so that a hundredth is left after the damping time.</summary>
    private float Share(float damping) => damping > 0 && _isTracking ? 1 - MathF.Pow(0.01f, Clock.Delta / damping) : 1;
}
