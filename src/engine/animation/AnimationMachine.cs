namespace Parapet.Engine;

/// <summary>
/// States and the ways between them, shared by every <see cref="Animator"/> that uses it. A state is a clip and has
/// its name; a layer starts in its first state, and the first transition whose conditions all hold is taken.
/// </summary>
/// <example><code>
/// new AnimationMachine(walk, swing, fall)
///     .Go(walk, swing, If.Trigger("attack"))
///     .Go(swing, walk, If.Ended)
///     .GoFromAny(fall, If.True("dead"));
/// </code></example>
public sealed class AnimationMachine : Asset
{
    private const float DefaultFade = 0.1f;

    public AnimationMachine(params AnimationClip[] states) => Layer(1, states);

    public IEnumerable<AnimationClip> Clips => Layers.SelectMany(layer => layer.States);

    internal List<MachineLayer> Layers { get; } = [];

    /// <summary>Begins a further layer, whose motion adds to the earlier ones; what follows applies to it.</summary>
    public AnimationMachine Layer(float weight, params AnimationClip[] states)
    {
        Layers.Add(new MachineLayer(weight, states));
        return this;
    }

    public AnimationMachine Go(AnimationClip from, AnimationClip to, params If[] conditions) =>
        Go(from, to, DefaultFade, conditions);

    public AnimationMachine Go(AnimationClip? from, AnimationClip to, float fade, params If[] conditions)
    {
        Layers[^1].Transitions.Add(new MachineTransition(from, to, fade, conditions));
        return this;
    }

    /// <summary>From every other state; a trigger also restarts the state itself.</summary>
    public AnimationMachine GoFromAny(AnimationClip to, params If[] conditions) =>
        Go(null, to, DefaultFade, conditions);

    /// <summary>Each animator gets a behaviour of its own for the state.</summary>
    public AnimationMachine Watched(AnimationClip state, Func<StateWatcher> make)
    {
        Layers[^1].Watchers.Add((state, make));
        return this;
    }
}

internal sealed record MachineLayer(float Weight, AnimationClip[] States)
{
    public List<MachineTransition> Transitions { get; } = [];

    public List<(AnimationClip State, Func<StateWatcher> Make)> Watchers { get; } = [];
}

internal sealed record MachineTransition(AnimationClip? From, AnimationClip To, float Fade, If[] Conditions)
{
    public bool IsTriggered { get; } = Conditions.Any(condition => condition.IsTrigger);
}
