namespace Parapet.Engine;

/// <summary>
/// Frame time. Every frame lasts 1/60 s of real time whatever the machine does, and game time is real time through
/// <see cref="Scale"/>.
/// </summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>Lets a wait of 1/30 s end after exactly two frames although neither is exact in binary.</summary>
    internal const double Tolerance = 1e-5;

    private const float ShortestPhysicsStep = 0.001f;

    private static double _physicsDebt;
    private static int _suspendedFrames;

    /// <summary>0 stops game time. A change shows from the next frame.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Game seconds per physics step; 0 stops physics.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = value <= 0 ? 0 : Math.Max(value, ShortestPhysicsStep);
    } = DefaultPhysicsStep;

    /// <summary>Stops real time as well as game time, as if another app were in front. Frames still run.</summary>
    public static bool IsSuspended { get; set; }

    public static int Frame { get; private set; }

    /// <summary>This frame's length in game time.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta => IsSuspended ? 0 : FrameSeconds;

    /// <summary>Game seconds since launch.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds since launch, pauses and slow motion notwithstanding.</summary>
    public static float RealTime => (float)PreciseRealTime;

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime => (Frame - _suspendedFrames) / (double)FramesPerSecond;

    /// <summary>Seconds since launch, even those spent suspended.</summary>
    internal static double Uptime => Frame / (double)FramesPerSecond;

    /// <summary>How much of the next physics step has already gone by, from 0 to 1.</summary>
    internal static float PhysicsProgress => Maths.Clamp01((float)(_physicsDebt / PhysicsStep));

    internal static bool HasReached(double gameTime) => PreciseTime >= gameTime - Tolerance;

    internal static void Restart()
    {
        (Scale, PhysicsStep, IsSuspended, _suspendedFrames) = (1, DefaultPhysicsStep, false, 0);
        (Frame, Delta, PreciseTime, _physicsDebt) = (0, FrameSeconds, 0, 0);
    }

    internal static void BeginFrame()
    {
        var delta = IsSuspended ? 0 : Scale / (double)FramesPerSecond;
        Frame++;
        _suspendedFrames += IsSuspended ? 1 : 0;
        Delta = (float)delta;
        PreciseTime += delta;
        _physicsDebt = PhysicsStep > 0 ? _physicsDebt + delta : 0;
    }

    internal static bool TakePhysicsStep()
    {
        if (PhysicsStep <= 0 || _physicsDebt < PhysicsStep - Tolerance)
            return false;
        _physicsDebt -= PhysicsStep;
        return true;
    }
}
