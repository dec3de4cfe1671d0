namespace Parapet.Foundation;

/// <summary>A component whose work is done at a fixed rate of game time in place of every frame.</summary>
public class CustomLooper : Behaviour
{
    internal bool autoStartLoop;

    /// <summary>Updates per second, read when the component is enabled. At 0 there is only the first update.</summary>
    internal float updateFrequency = 30;

    private Routine? loopRoutine;
    private float _delta;
    private Wait _waitDelta;
    private bool _isLooping;

    /// <summary>Starts over, with a first update at once.</summary>
    public void BeginLoop()
    {
        EndLoop();
        _isLooping = true;
        loopRoutine = Run(Loop());
    }

    public void EndLoop()
    {
        // The flag is for an end asked for by the first update, when the routine has no handle yet.
        _isLooping = false;
        loopRoutine?.Stop();
    }

    protected override void OnEnable()
    {
        _delta = updateFrequency > 0 ? 1 / updateFrequency : 0;
        _waitDelta = Wait.Seconds(_delta);
        if (autoStartLoop)
            BeginLoop();
    }

    protected override void OnDisable() => EndLoop();

    protected virtual void ExecuteUpdate(float dt) { }

    private IEnumerator<Wait> Loop()
    {
        do
        {
            ExecuteUpdate(Math.Max(_delta, Clock.Delta));
            yield return _delta < Clock.Delta ? Wait.Frame : _waitDelta;
        }
        while (_isLooping && updateFrequency > 0);
    }
}
