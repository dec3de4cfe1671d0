/*
 * Keeps the index of the node the agent stands on and changes it in two ways: Warp places the
 * agent at once, and Transition starts a coroutine that takes it there. The coroutine runs in a
 * fixed order: pre-start event, BeforeTransition, delay, PreTransition, start event, the frames of
 * the walk, PostTransition, end event. It supplies only timing and progress; moving the agent is
 * left to UpdateTransition, which is empty here. Initialise must run first, since it sets the
 * duration.
 */
namespace WorldMap;

/// <summary>Moves one agent over an ordered list of nodes.</summary>
public class WMNavigation : Behaviour
{
    public WMAgent NavigationaAgent = null!;
    public List<WMNode?> Nodes = [];

    internal float defaultDuration = 1;

    private float transitionDuration;

    public event Action<int>? OnWarp;

    /// <summary>With the indices from and to, like the three that follow.</summary>
    public event Action<int, int>? OnTransitionPreStart;

    public event Action<int, int>? OnTransitionStart;

    /// <summary>Each frame of the walk, with a progress that stays below 1.</summary>
    public event Action<int, int, float>? OnTransitionUpdate;

    public event Action<int, int>? OnTransitionEnd;

    public enum Status
    {
        Idle,
        Transition,
    }

    /// <summary>Never past the last node, but it can be negative.</summary>
    public int CurrentNodeIndex { get; private set => field = Math.Min(value, Nodes.Count - 1); }

    public Status CurrentStatus { get; private set; }

    public WMNode? CurrentNode => GetNode(CurrentNodeIndex);

    public int GetDeltaFromCurrent(int to) => to - CurrentNodeIndex;

    /// <summary>An index outside the list reads its nearer end.</summary>
    public WMNode? GetNode(int index)
    {
        // The pattern fails for a null list as well as an empty one. The last entry may itself be
        // null, as a gap in the list.
        if (Nodes is not [.., var last])
        {
            Log.Error("Nodes list empty or null");
            return null;
        }

        if (index < Nodes.Count)
            return Nodes[Math.Max(index, 0)];

        Log.Error("Node index out of range, return last one");
        return last;
    }

    public virtual void Initialise() => transitionDuration = defaultDuration;

    public virtual void RefreshMap(PlayerSave playerSave) { }

    public void Warp(int to)
    {
        if (GetNode(to) is not { } node)
            return;

        // The setter caps an index past the end, but a negative one is stored as it is: Warp(-1)
        // stands the agent on node 0 and leaves the index at -1.
        CurrentNodeIndex = to;
        NavigationaAgent.SetPositionAndRotation(node.GetPosition(), node.GetRotation());
        node.ReceiveAgent(NavigationaAgent, false);
        CurrentStatus = Status.Idle;
        OnWarp?.Invoke(to);
    }

    public void Transition(int from, int to, float delay)
    {
        Warp(from);
        Transition(to, delay);
    }

    public void Transition(int to, float delay)
    {
        if (CurrentStatus == Status.Transition)
        {
            Log.Info("Already in transition");
            return;
        }

        // A longer step is only logged; the walk still goes straight from one node to the other.
        if (Math.Abs(GetDeltaFromCurrent(to)) > 1)
            Log.Info("you are trying to transition from an index delta larger than 1");
        Run(PlayTransition(CurrentNodeIndex, to, delay));
    }

    /// <summary>Before the delay.</summary>
    protected virtual void BeforeTransition(int from, int to, WMTransition transition) { }

    /// <summary>After the delay; the walk waits for it.</summary>
    protected virtual IEnumerator<Wait> PreTransition(int from, int to, WMTransition transition)
    {
        yield break;
    }

    protected virtual IEnumerator<Wait> PostTransition(int from, int to, WMTransition transition)
    {
        yield break;
    }

    protected virtual void UpdateTransition(WMTransition transition, float progress) { }

    private IEnumerator<Wait> PlayTransition(int from, int to, float delay)
    {
        OnTransitionPreStart?.Invoke(from, to);
        CurrentStatus = Status.Transition;
        CurrentNode?.ReleaseAgent(NavigationaAgent);
        if ((GetNode(from), GetNode(to)) is not ({ } start, { } end))
        {
            Log.Error("One node is null cant continue transition");
            yield break;
        }

        // Read after the pre-start event, so whatever its handlers move is already in place, and
        // then fixed for the whole walk.
        var transition = new WMTransition(
            transitionDuration, start.GetPosition(), end.GetPosition(), start.GetRotation(), end.GetRotation());
        BeforeTransition(from, to, transition);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.For(PreTransition(from, to, transition));

        OnTransitionStart?.Invoke(from, to);
        // With a duration of 1 and frames of 0.25 the progress runs 0, 0.25, 0.5, 0.75. The
        // closing 1 goes to UpdateTransition alone, after the loop. A duration of 0 skips the loop
        // and jumps to the end.
        for (var t = 0f; t < transition.duration; t += Clock.Delta)
        {
            UpdateTransition(transition, t / transition.duration);
            OnTransitionUpdate?.Invoke(from, to, t / transition.duration);
            yield return Wait.Frame;
        }

        UpdateTransition(transition, 1);
        yield return Wait.For(PostTransition(from, to, transition));

        // The index moves only on arrival. It and the status are set before the end event, so a
        // handler of that event can already start the next walk.
        CurrentNodeIndex = to;
        end.ReceiveAgent(NavigationaAgent, true);
        CurrentStatus = Status.Idle;
        OnTransitionEnd?.Invoke(from, to);
    }
}
