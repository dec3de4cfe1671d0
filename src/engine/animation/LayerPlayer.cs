/*
 * Keeps one state playing in a layer and, during a cross-fade, the state before it. Animator calls
 * Advance, which enters the first state or else looks for a transition, moves both clocks, then
 * tells the watchers and raises clip events. Mix then hands the weighted clips to the puppet that
 * the layers share, and Animator poses it once they have all mixed. Play and transitions change
 * state through Enter, while Rewind bypasses it.
 */
namespace Parapet.Engine;

/// <summary>Where one animator stands in one layer of its machine.</summary>
internal sealed class LayerPlayer(Animator animator, Puppet puppet, MachineLayer layer, int index)
{
    private AnimationClip _state = layer.States[0];
    private float _time;
    private bool _hasEntered;
    private AnimationClip? _fadingState;
    private float _fadingTime;
    private float _fadeLeft;
    private float _fadeLength;

    public float Weight { get; set; } = layer.Weight;

    public (AnimationClip State, StateWatcher Behaviour)[] Watchers { get; } =
        [.. layer.Watchers.Select(watcher => (watcher.State, watcher.Make()))];

    /// <summary>
    /// Progress runs past 1 as a clip repeats: 3 seconds into a 2-second clip is 1.5. A clip of no
    /// length counts as played through, so If.Ended holds at once.
    /// </summary>
    public StateInfo Info => new(_state.Name, _state.Length > 0 ? _time / _state.Length : 1);

    public void Advance(float delta)
    {
        if (!_hasEntered)
            Enter(_state, _time, fade: 0);
        TakeTransition();

        var (state, before) = (_state, _time);
        _time += delta;
        _fadingTime += delta;
        if ((_fadeLeft -= delta) <= 0)
            _fadingState = null;

        Tell(static (watcher, animator, info, index) => watcher.OnStateUpdate(animator, info, index));
        puppet.RaiseEvents(state, before, _time);
    }

    public void Mix()
    {
        // With 0.025 left of a 0.1 fade the new state gets 0.75 of the weight and the old one
        // 0.25. An instant change has no fading state, which avoids dividing by zero.
        var share = _fadingState is null ? 1 : 1 - _fadeLeft / _fadeLength;
        if (_fadingState is not null)
            puppet.Mix(_fadingState, _fadingTime, Weight * (1 - share));
        puppet.Mix(_state, _time, Weight * share);
        if (Weight > 0)
            puppet.Drive(_state, _time);
    }

    public void Play(string name, float progress)
    {
        foreach (var state in layer.States)
        {
            if (state.Name != name)
                continue;
            Enter(state, progress * state.Length, fade: 0);
            return;
        }

        Log.Warning($"{animator} has no state \"{name}\".");
    }

    /// <summary>
    /// Watchers hear OnDisable but not OnStateExit, and the next Advance enters the first state
    /// afresh.
    /// </summary>
    public void Rewind()
    {
        if (_hasEntered)
            puppet.LetGo(_state);
        (_state, _time, _hasEntered, _fadingState) = (layer.States[0], 0, false, null);
        foreach (var watcher in Watchers)
            watcher.Behaviour.OnDisable();
    }

    private void TakeTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            var startsHere = transition.From is null
                ? transition.To != _state || transition.IsTriggered
                : transition.From == _state;
            if (!startsHere || !AllHold(transition.Conditions))
                continue;

            // Triggers are used up only once every condition holds, and before Enter, so one that
            // a watcher sets on entering survives.
            foreach (var condition in transition.Conditions)
            {
                if (condition.IsTrigger)
                    animator.ResetTrigger(condition.Parameter!);
            }

            Enter(transition.To, 0, transition.Fade);
            return;
        }
    }

    private bool AllHold(If[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(animator, Info.Progress))
                return false;
        }

        return true;
    }

    private void Enter(AnimationClip state, float time, float fade)
    {
        if (_hasEntered)
        {
            // Tell matches watchers against the current state, so the exit must be told before it
            // is replaced.
            Tell(static (watcher, animator, info, index) => watcher.OnStateExit(animator, info, index));
            puppet.LetGo(_state);
        }

        (_fadingState, _fadingTime) = (fade > 0 ? _state : null, _time);
        (_state, _time, _fadeLeft, _fadeLength, _hasEntered) = (state, time, fade, fade, true);
        Tell(static (watcher, animator, info, index) => watcher.OnStateEnter(animator, info, index));
    }

    private void Tell(Action<StateWatcher, Animator, StateInfo, int> news)
    {
        foreach (var (state, behaviour) in Watchers)
        {
            if (state == _state)
                news(behaviour, animator, Info, index);
        }
    }
}
