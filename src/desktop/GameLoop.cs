/*
 * Drives the game in real time. Each pass of Run pumps window events, asks TakeDueFrames how many
 * fixed steps are owed, runs them and draws once, or sleeps for a moment when nothing is due. Time
 * that is too short for a step stays in _framesOwed for later passes. The loop ends when the
 * window stops pumping or a signal sets the flag.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Parapet.Desktop;

/// <summary>
/// Runs as many fixed frames as real time asks for and draws the one before the last, until the player or the
/// system quits.
/// </summary>
internal sealed class GameLoop : IDisposable
{
    /// <summary>A machine slower than this runs in slow motion rather than fall ever further behind.</summary>
    private const int MostStepsPerDrawing = 6;

    /// <summary>
    /// A drawing that took this close to a whole number of frames counts as exactly that, so motion is even.
    /// </summary>
    private const double BeatTolerance = 0.06;

    private const int MinimisedNapMilliseconds = 50;

    private readonly Host _host;
    private readonly GameWindow _window;
    private readonly Speakers _speakers;
    private readonly PosixSignalRegistration[] _signals;
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while Run reads it.
    /// </summary>
    private volatile bool _wasSignalled;
    private long _lastTick;
    private long _lastDrawing;
    /// <summary>
    /// Counted in steps, not seconds; after a drawing only the fraction is left.
    /// </summary>
    private double _framesOwed;

    public GameLoop(Host host, GameWindow window, Speakers speakers)
    {
        (_host, _window, _speakers) = (host, window, speakers);
        _signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    /// <summary>
    /// How many steps must be owed before a drawing. With a clock of 60, a target of 30 gives 2,
    /// and a target of 120 is raised to 1, since a drawing without a new step would show nothing
    /// new.
    /// </summary>
    private static double FramesPerDrawing =>
        Screen.TargetFrameRate > 0
            ? Math.Clamp((double)Clock.FramesPerSecond / Screen.TargetFrameRate, 1, MostStepsPerDrawing)
            : 1;

    public void Run()
    {
        var start = _lastTick = _lastDrawing = Stopwatch.GetTimestamp();
        var drawings = 0;
        while (!_wasSignalled && _window.PumpEvents())
        {
            _speakers.SetPaused(_window.IsMinimised);
            if (_window.IsMinimised)
            {
                Thread.Sleep(MinimisedNapMilliseconds);
                // Restarting both clocks keeps the time spent minimised from being owed as steps
                // or counted as one long drawing.
                _lastTick = _lastDrawing = Stopwatch.GetTimestamp();
            }
            else if (TakeDueFrames() is > 0 and var frames)
            {
                // Runs all but the last step, which is placed below according to how the window
                // draws.
                for (var i = 1; i < frames; i++)
                    _host.Step();
                if (_window.ShowsStepOld)
                {
                    // The driver fills the pixels while the last step runs, so drawing must begin
                    // before the step and Show must come after it.
                    _window.BeginDrawing();
                    _host.Step();
                    _window.Show();
                }
                else
                {
                    _host.Step();
                    _window.Draw();
                }

                drawings++;
                _host.DrawingSeconds = (float)Stopwatch.GetElapsedTime(_lastDrawing).TotalSeconds;
                _lastDrawing = Stopwatch.GetTimestamp();
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Log.Info($"Drew {drawings} pictures in {seconds:0.0} s, {drawings / seconds:0.0} a second, "
            + $"and took {_host.Input.Presses} presses and {_host.Input.Lifts} lifts of a finger");
    }

    /// <summary>
    /// Only the signal handlers belong to the loop; the host, window and speakers are left to the
    /// caller.
    /// </summary>
    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private int TakeDueFrames()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(_lastTick, now).TotalSeconds * Clock.FramesPerSecond;
        var whole = Math.Round(elapsed);
        _lastTick = now;
        // A gap of 1.04 steps counts as 1, but 1.1 stays 1.1. The test for whole > 0 matters for
        // short polls: a gap of 0.05 would otherwise round to nothing and be lost.
        _framesOwed += whole > 0 && Math.Abs(elapsed - whole) < BeatTolerance ? whole : elapsed;
        if (_framesOwed < FramesPerDrawing)
            return 0;

        // With 9.4 steps owed, 6 are run, 0.4 is kept and 3 are dropped, which is what slows the
        // game down on a slow machine.
        var due = (int)Math.Min(_framesOwed, MostStepsPerDrawing);
        _framesOwed %= 1;
        return due;
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that Run can leave its
    /// loop and write its log line.
    /// </summary>
    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _wasSignalled = true;
}
