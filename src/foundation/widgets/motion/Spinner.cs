namespace Parapet.Foundation;

/// <summary>Turns its object without end, or on to a given angle.</summary>
public sealed class Spinner : Behaviour
{
    internal bool Enable = true;
    internal bool unscaledTime;

    /// <summary>In degrees per second.</summary>
    internal float DesiredSpeed = 1;

    internal bool worldSpace;
    internal Vector3 spinAxis = Axes.Up;

    /// <summary>The share of the way to <see cref="DesiredSpeed"/> that is made each frame.</summary>
    internal float smoothValue = 0.125f;

    /// <summary>Head for <see cref="endEuler"/> whenever the speed falls below <see cref="speedTreshold"/>.</summary>
    internal bool stopRotationTo;

    internal float speedTreshold = 1;
    internal Vector3 endEuler;

    /// <summary>How near each angle must come. It has to cover a frame's turn, or the stop is missed.</summary>
    internal float eulerDeltaTreshold;

    private bool freeSpin;

    public float Speed { get; set; }

    private bool IsAtEnd =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Transform.LocalEuler - endEuler), new Vector3(eulerDeltaTreshold));

    /// <summary>Keeps the present speed until <see cref="endEuler"/> is reached.</summary>
    public void StopRotationToDefault() => freeSpin = false;

    public void StopRotationTo(Vector3 euler) => (freeSpin, endEuler) = (false, euler);

    protected override void OnEnable() => (freeSpin, Speed) = (true, DesiredSpeed);

    protected override void Update()
    {
        if (!Enable)
            return;

        if (freeSpin)
            Speed = Maths.Lerp(Speed, DesiredSpeed, smoothValue);
        else if (IsAtEnd)
            (Speed, freeSpin) = (0, true);

        var turn = spinAxis.Normalised() * Speed * (unscaledTime ? Clock.RealDelta : Clock.Delta);
        if (worldSpace)
            Transform.Rotation = Quaternion.Normalize(Rotations.Euler(turn) * Transform.Rotation);
        else
            Transform.Turn(turn);

        if (stopRotationTo && Speed < speedTreshold)
            freeSpin = false;
    }
}
