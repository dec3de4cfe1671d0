/*
 * Keeps a list of groups for each frame phase, sorted by execution order, with members in the
 * order they were enabled. Adding a behaviour files it under each of its phases and queues it if
 * its start is still due; running a phase works through that queue first. The behaviour's Slots
 * hold its index in each group, so a removal needs no search but must follow an addition.
 */
namespace Parapet.Engine;

/// <summary>Calls the running behaviours, by execution order and then in the order they were enabled.</summary>
internal sealed class UpdateLoop
{
    private readonly List<Behaviour> _starting = [];
    private readonly List<Group>[] _groupsByPhase = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Group>())];

    public void Add(Behaviour behaviour)
    {
        if (behaviour.Traits.HasStart && !behaviour.HasStarted)
            _starting.Add(behaviour);
        foreach (var phase in behaviour.Traits.Phases)
            GroupOf(behaviour, phase).Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        foreach (var phase in behaviour.Traits.Phases)
            GroupOf(behaviour, phase).Remove(behaviour);
    }

    public void Run(FramePhase phase)
    {
        StartNewcomers();
        var groups = _groupsByPhase[(int)phase];
        for (var i = 0; i < groups.Count; i++)
        {
            var group = groups[i];
            group.Run();
            // With order 5 at index 0, a callback that adds order 2 pushes 5 to index 1; going on
            // from 0 would run 5 twice.
            i = groups.IndexOf(group); // A callback may have made a group that sorts earlier.
        }
    }

    private void StartNewcomers()
    {
        ComponentTraits.SortByOrder(_starting);
        // The count is read afresh each time, so whoever a start enables is started in this same
        // pass.
        for (var i = 0; i < _starting.Count; i++)
        {
            // One disabled before its start is dropped here and queued again by Add.
            if (_starting[i] is { IsRunning: true, HasStarted: false } behaviour)
                behaviour.CallStart();
        }

        _starting.Clear();
    }

    private Group GroupOf(Behaviour behaviour, FramePhase phase)
    {
        var groups = _groupsByPhase[(int)phase];
        var order = behaviour.Traits.Order;
        var index = 0;
        while (index < groups.Count && groups[index].Order < order)
            index++;
        if (index == groups.Count || groups[index].Order != order)
            groups.Insert(index, new Group(phase, order));
        return groups[index];
    }

    /// <summary>Leavers leave a hole that the next run closes, so a callback may enable or disable anyone.</summary>
    private sealed class Group(FramePhase phase, int order)
    {
        private readonly List<Behaviour?> _members = [];
        private bool _hasHoles;

        public int Order => order;

        public void Add(Behaviour behaviour)
        {
            behaviour.Slots[(int)phase] = _members.Count;
            _members.Add(behaviour);
        }

        public void Remove(Behaviour behaviour)
        {
            // Taking the entry out would shift the slots after it and upset a run in progress.
            _members[behaviour.Slots[(int)phase]] = null;
            _hasHoles = true;
        }

        public void Run()
        {
            if (_hasHoles)
                CloseHoles();

            // The count is fixed beforehand, so members added during the run wait for the next.
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                if (_members[i] is not { } behaviour || (behaviour.Traits.HasStart && !behaviour.HasStarted))
                    continue;
                try
                {
                    behaviour.Call(phase);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        private void CloseHoles()
        {
            _members.RemoveAll(static member => member is null);
            // From A, hole, C, the last moves from index 2 to 1, and its slot must follow.
            for (var i = 0; i < _members.Count; i++)
                _members[i]!.Slots[(int)phase] = i;
            _hasHoles = false;
        }
    }
}
