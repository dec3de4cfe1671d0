namespace SmarterKiln;

/// <summary>Counts game time up or down, past zero too.</summary>
public sealed class Timer(Timer.TimerType type, float startTime, bool play)
{
    public enum TimerType
    {
        Up,
        Down,
    }

    public TimerType Type { get; set; } = type;

    public float StartTime { get; set; } = startTime;

    public float CurrentTime { get; private set; } = startTime;

    public bool isLaunched { get; private set; } = play;

    /// <summary>The owner calls this every frame.</summary>
    public void UpdateTime()
    {
        if (isLaunched)
            CurrentTime += Type == TimerType.Up ? Clock.Delta : -Clock.Delta;
    }

    public void ResetTimer() => CurrentTime = StartTime;

    public void Pause() => isLaunched = false;

    public void Play() => isLaunched = true;
}
