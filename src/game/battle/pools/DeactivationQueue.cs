namespace Parapet.Battle;

/// <summary>Puts pooled objects away when their time is up, without the cost of a routine for each.</summary>
internal sealed class DeactivationQueue
{
    /// <summary>Keeps a delay of a whole number of frames from lasting one more through rounding.</summary>
    private const float Slack = 1e-3f;

    private readonly PriorityQueue<(SceneObject Target, int Ticket, int Frame), float> _waiting = new();

    /// <summary>The one entry of each object that still counts.</summary>
    private readonly Dictionary<SceneObject, int> _tickets = [];
    private int _lastTicket;

    /// <summary>The delay is in game time, lasts at least until the next frame and replaces an earlier one.</summary>
    public void Add(SceneObject target, float delay) =>
        _waiting.Enqueue((target, _tickets[target] = ++_lastTicket, Clock.Frame), Clock.Time + delay);

    /// <summary>For an object that is handed out again, and must not vanish on its last user's clock.</summary>
    public void Remove(SceneObject target) => _tickets.Remove(target);

    public void DeactivateDue()
    {
        while (_waiting.TryPeek(out var next, out var due) && due <= Clock.Time + Slack && next.Frame < Clock.Frame)
        {
            _waiting.Dequeue();
            if (_tickets.GetValueOrDefault(next.Target) != next.Ticket)
                continue;
            _tickets.Remove(next.Target);
            if (next.Target.Exists())
                next.Target.SetActive(false);
        }
    }
}
