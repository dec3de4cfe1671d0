namespace Parapet.Flow;

/// <summary>The battle's clock. It ticks at most once a frame and counts its ticks, not the time between.</summary>
public sealed class LevelTime : Behaviour
{
    internal int _tickFrequency = 30;

    private int _ticks;
    private Routine? _loop;

    /// <summary>With the length of a tick. The first comes inside <see cref="Begin"/>.</summary>
    public event Action<float>? Updated;

    /// <summary>Seconds survived.</summary>
    public float Time => (float)_ticks / _tickFrequency;

    private float _loopDt => 1f / _tickFrequency;

    public void Begin()
    {
        Stop();
        _loop = Run(Loop());
    }

    public void Stop() => _loop?.Stop();

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            Updated?.Invoke(_loopDt);
            yield return Wait.Seconds(_loopDt);
            _ticks++;
        }
    }
}
