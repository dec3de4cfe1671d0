namespace Parapet.Battle;

/// <summary>Puts pooled objects away when their time is up, without the cost of a routine for each.</summary>
internal sealed class DeactivationQueue
{
    /// <summary>Keeps a delay of a whole number of frames from lasting one more through rounding.</summary>
    private const float Slack = 1e-3f;

    private readonly PriorityQueue<(SceneObject Target, int Frame), float> _waiting = new();

    /// <summary>The delay is in game time and lasts at least until the next frame.</summary>
    public void Add(SceneObject target, float delay) => _waiting.Enqueue((target, Clock.Frame), Clock.Time + delay);

    public void DeactivateDue()
    {
        while (_waiting.TryPeek(out var next, out var due) && due <= Clock.Time + Slack && next.Frame < Clock.Frame)
        {
            _waiting.Dequeue();
            if (next.Target.Exists())
                next.Target.SetActive(false);
        }
    }
}
