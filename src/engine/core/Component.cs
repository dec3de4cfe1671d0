namespace Parapet.Engine;

/// <summary>
/// One ability of a <see cref="SceneObject"/>. It wakes once, when its object is first active in a scene, and is then
/// enabled and disabled any number of times. Derive from <see cref="Behaviour"/> to be called every frame as well.
/// </summary>
public abstract class Component : IDestroyable
{
    [Stored] private bool _enabled = true;
    private Age _age;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ComponentTraits Traits { get; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => SceneObject.Find<T>();

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Host.Current.Graveyard.Add(this, 0);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().FullName})";

    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        SceneObject = owner;
    }

    /// <summary>Brings the life cycle in line with the object's state, which any callback may change again.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || _age is Age.Waking or Age.Dying)
            return;

        if (_age == Age.Asleep && SceneObject.IsActiveInScene)
        {
            _age = Age.Waking;
            Callback.Run(this, static component => component.Wake());
            if (_age == Age.Waking)
                _age = Age.Awake;
        }

        SetRunning(_enabled && SceneObject.IsActiveInScene && !IsDestroyed);
    }

    internal void Dispose()
    {
        if (_age == Age.Dying)
            return;

        var hasWoken = _age != Age.Asleep;
        (_age, _enabled) = (Age.Dying, false);
        SetRunning(false);
        if (hasWoken)
            Callback.Run(this, static component => component.OnDestroy());
        StopOwnWork();
        IsDestroyed = true;
    }

    /// <summary>The object was deactivated or destroyed; merely disabling the component does not get here.</summary>
    internal virtual void StopOwnWork() { }

    private protected virtual void OnRunningChanged() { }

    void IDestroyable.DestroyNow()
    {
        Dispose();
        SceneObject.Forget(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        OnRunningChanged();
        if (running)
            Callback.Run(this, static component => component.OnEnable());
        else
            Callback.Run(this, static component => component.OnDisable());
    }

    /// <summary>While it is waking or dying, nothing that its own callbacks switch can enable it.</summary>
    private enum Age : byte
    {
        Asleep,
        Waking,
        Awake,
        Dying,
    }
}
