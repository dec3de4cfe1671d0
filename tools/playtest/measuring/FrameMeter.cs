using System.Diagnostics;

namespace Parapet.Playtest;

/// <summary>What one frame cost. With no window, the frame is only its step.</summary>
internal readonly record struct FrameCost(double StepMs, double FrameMs, long StepBytes);

/// <summary>
/// Times every step of a playthrough and, given a window, draws around each as the game's own loop does: on a software
/// driver the picture is begun before the step and shown after it, elsewhere drawn after it. What the playtester does
/// between two steps is left out, as a person's thinking would be. Closing the window stops the run at the next step.
/// </summary>
internal sealed class FrameMeter
{
    private readonly GameWindow? _window;
    private List<FrameCost> _costs = [];
    private long _frameBegan, _stepBegan, _bytesBefore;
    private bool _isDrawing;

    public FrameMeter(Playthrough game, GameWindow? window)
    {
        _window = window;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public bool Draws => _window is not null;

    public int StepsPerDrawing { get; set; } = 1;

    /// <summary>The frames since the last call.</summary>
    public List<FrameCost> Take()
    {
        (var taken, _costs) = (_costs, []);
        return taken;
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void Begin()
    {
        _frameBegan = Stopwatch.GetTimestamp();
        if (_window?.PumpEvents() == false)
            throw new StoppedException("the window's close button");
        _isDrawing = _window is not null && (Clock.Frame + 1) % StepsPerDrawing == 0;
        if (_isDrawing && _window!.ShowsStepOld)
            _window.BeginDrawing();
        (_bytesBefore, _stepBegan) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    private void End()
    {
        var (step, bytes) = (Since(_stepBegan), GC.GetAllocatedBytesForCurrentThread() - _bytesBefore);
        if (_isDrawing && _window!.ShowsStepOld)
            _window.Show();
        else if (_isDrawing)
            _window!.Draw();
        _costs.Add(new FrameCost(step, Since(_frameBegan), bytes));
    }
}
