namespace Parapet.Engine;

/// <summary>
/// Plays an <see cref="AnimationMachine"/> on this object's tree. Disabling it freezes the pose; deactivating the
/// object clears the parameters and returns to the first state, so a pooled figure comes back as new.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, float> _parameters = [];
    private Puppet? _puppet;
    private LayerPlayer[]? _layers;

    /// <summary>Set before the animator is first used. Without one it only keeps its parameters.</summary>
    public AnimationMachine? Machine { get; set; }

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    private Puppet Puppet => _puppet ??= new Puppet(SceneObject, Machine?.Clips ?? []);

    private LayerPlayer[] Layers => _layers ??=
        [.. (Machine?.Layers ?? []).Select((layer, index) => new LayerPlayer(this, Puppet, layer, index))];

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    public void SetInteger(string parameter, int value) => SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public StateInfo GetState(int layer = 0) => Layers[layer].Info;

    public IEnumerable<T> WatchersOf<T>() =>
        Layers.SelectMany(layer => layer.Watchers).Select(watcher => watcher.Behaviour).OfType<T>();

    /// <summary>A layer that the machine lacks is ignored.</summary>
    public void SetLayerWeight(int layer, float weight) => Layers.ElementAtOrDefault(layer)?.Weight = weight;

    /// <summary>Jumps to a state, that share of the way through its clip.</summary>
    public void Play(string state, int layer = 0, float progress = 0) =>
        Layers.ElementAtOrDefault(layer)?.Play(state, progress);

    /// <summary>Poses the tree now, without waiting for the frame's animation pass.</summary>
    public void Sample()
    {
        foreach (var layer in Layers)
            layer.Mix();
        Puppet.Pose();
    }

    internal override void StopOwnWork()
    {
        base.StopOwnWork();
        _parameters.Clear();
        foreach (var layer in _layers ?? [])
            layer.Rewind();
        _puppet?.Pose();
    }

    /// <summary>Binding here takes the rest pose before any other code has moved a part.</summary>
    protected override void Wake() => _ = Layers;

    private protected override void Animate()
    {
        var delta = (InRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        foreach (var layer in Layers)
        {
            layer.Advance(delta);
            if (!IsRunning)
                return; // An event switched it off.
        }

        Sample();
    }
}
