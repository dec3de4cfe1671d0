namespace Parapet.Foundation;

/// <summary>Turns the contacts of its object's collider into events, filtered by tag and spaced in time.</summary>
public abstract class ContactRelay : Behaviour
{
    internal Action? OnEnter;
    internal Action? OnExit;

    /// <summary>Off, no entry or exit is relayed.</summary>
    internal bool allowInOut = true;

    /// <summary>Rest for <see cref="delay"/> seconds after each entry or exit that is relayed.</summary>
    internal bool waitDelay;

    internal float delay = 1.5f;

    /// <summary>Empty lets everything through.</summary>
    internal string tagFilter = "";

    private Routine? _rest;

    /// <summary>The rest ends with its routine, so a relay that is deactivated meanwhile wakes up listening.</summary>
    private bool IsResting => _rest is { IsDone: false };

    public bool PassTagFilter(string? tag) => tagFilter == "" || tag == tagFilter;

    private protected bool Admits(SceneObject visitor) => allowInOut && !IsResting && PassTagFilter(visitor.Tag);

    private protected void Conclude(Action? wired)
    {
        wired?.Invoke();
        if (waitDelay)
            _rest = Run(Delayer.Delay(delay, action: null));
    }
}
