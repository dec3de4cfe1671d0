namespace Parapet.Flow;

/// <summary>Turns the aim pivot within its limits.</summary>
public sealed class FPSAimController : Behaviour
{
    /// <summary>A frame longer than this is a hitch, and would throw the aim off.</summary>
    private const float LongestFrame = 0.1f;

    internal float xSensitivity = 1;
    internal float ySensitivity = 1;

    /// <summary>Least and most, in degrees, as is <see cref="pitchlimits"/>.</summary>
    internal Vector2 yawlimits = new(-90, 90);

    internal Vector2 pitchlimits = new(-90, 90);

    public float yaw { get; private set; }

    /// <summary>Positive looks down.</summary>
    public float pitch { get; private set; }

    public void RotateBy(float deltaX, float deltaY)
    {
        if (Clock.Delta > LongestFrame)
            return;

        // The lower bound keeps the aim as quick as ever in slow motion.
        var seconds = Math.Clamp(Clock.Delta, 1 / 60f, 1 / 30f);
        TurnTo(
            Math.Clamp(yaw + deltaX * xSensitivity * seconds, yawlimits.X, yawlimits.Y),
            Math.Clamp(pitch - deltaY * ySensitivity * seconds, pitchlimits.X, pitchlimits.Y));
    }

    public void CenterAimer() => TurnTo(0, 0);

    protected override void Start() => yaw = pitch = 0;

    private void TurnTo(float newYaw, float newPitch)
    {
        (yaw, pitch) = (newYaw, newPitch);
        Transform.LocalRotation = Rotations.Euler(pitch, yaw, 0);
    }
}
