namespace Parapet.Engine;

/// <summary>Steps that run over several frames, begun by <see cref="Behaviour.Run"/>.</summary>
[Transient]
public sealed class Routine
{
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _due;
    private int _waitingSinceFrame = -1;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsDone => _steps is null;

    /// <summary>The steps of a delayed call.</summary>
    public static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => (_steps, _callers, _wait) = (null, null, default);

    /// <summary>Runs on to the next wait if the last one is over. An exception ends the routine.</summary>
    internal void Resume()
    {
        if (IsDone || _waitingSinceFrame == Clock.Frame)
            return;
        try
        {
            if (WaitIsOver())
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool WaitIsOver() => _wait.Kind switch
    {
        WaitKind.GameTime => Clock.HasReached(_due),
        WaitKind.RealTime => Clock.PreciseRealTime >= _due - Clock.Tolerance,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => ((Routine)_wait.Subject!).IsDone,
        WaitKind.Frame or WaitKind.Nested => true,
    };

    private void Advance()
    {
        while (_steps is { } steps)
        {
            if (!steps.MoveNext())
            {
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            }
            else if (!IsDone && steps.Current.Kind == WaitKind.Nested)
            {
                (_callers ??= []).Push(steps);
                _steps = (IEnumerator<Wait>)steps.Current.Subject!;
            }
            else
            {
                _wait = steps.Current;
                _due = _wait.Duration + (_wait.Kind == WaitKind.RealTime ? Clock.PreciseRealTime : Clock.PreciseTime);
                _waitingSinceFrame = Clock.Frame;
                return;
            }
        }
    }
}
