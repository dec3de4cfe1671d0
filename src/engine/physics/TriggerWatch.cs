/*
 * Compares who meets a trigger in this step with the step before, and turns the difference into
 * enter, stay and exit calls. Look stamps each pair it finds in _inside with the step number,
 * filling _entered and _stayed on the way, then moves pairs with an old stamp to _left. Report
 * tells the three lists and empties them, so it has to follow each Look, or the next one would add
 * to old news.
 */
using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>Keeps track of who is inside which trigger, and reports the changes after each step.</summary>
internal sealed class TriggerWatch(ColliderGrid colliders, LayerTable layers)
{
    private readonly Dictionary<(int, int), (Meeting Meeting, int LastSeen)> _inside = [];
    private readonly List<Collider> _candidates = [];
    private readonly List<(float Fraction, Meeting Meeting)> _entered = [];
    private readonly List<Meeting> _stayed = [];
    private readonly List<Meeting> _left = [];
    private int _step;

    public void Look()
    {
        _step++;
        colliders.CatchUp();
        foreach (var entry in colliders.All)
        {
            var collider = entry.Collider;
            var path = collider.Body is { IsAwake: true } body ? body.Motion.Path : Vector3.Zero;
            var isFast = path != Vector3.Zero && path.Length() > collider.Solid.Thickness;

            // A slow solid is found by the trigger it is in. A fast one may be through it already.
            if (collider.IsTrigger || isFast)
                LookAround(collider, isFast ? path : Vector3.Zero);
        }

        // A pair without this step's stamp has parted. A trigger that is crossed whole in step 7
        // is entered in 7 and, if not met again, left in 8. Dictionary allows Remove while it is
        // being enumerated.
        foreach (var (key, (meeting, lastSeen)) in _inside)
        {
            if (lastSeen != _step && _inside.Remove(key))
                _left.Add(meeting);
        }
    }

    public void Report()
    {
        foreach (var meeting in _left)
            Tell<ITriggerExit>(meeting, static (side, other) => side.OnTriggerExit(other));
        foreach (var (_, meeting) in _entered)
            Tell<ITriggerEnter>(meeting, static (side, other) => side.OnTriggerEnter(other));
        foreach (var meeting in _stayed)
            Tell<ITriggerStay>(meeting, static (side, other) => side.OnTriggerStay(other));

        _left.Clear();
        _entered.Clear();
        _stayed.Clear();
    }

    private static void Tell<T>(Meeting meeting, Action<T, Collider> tell) =>
        meeting.Tell(meeting.Second, meeting.First, tell);

    private void LookAround(Collider collider, Vector3 path)
    {
        var firstEntry = _entered.Count;
        // The solid already stands at the end of its path, so the sweep starts one path back: at
        // 10 after moving 4, it starts from 6.
        var start = collider.Solid with { Centre = collider.Solid.Centre - path };
        var mask = layers.MetBy(collider.SceneObject.Layer);
        colliders.Gather(SolidPairs.Swept(collider.Entry.Bounds, -path), mask, _candidates, collider is FlatCollider);
        foreach (var other in _candidates)
        {
            if (!(collider.IsTrigger || other.IsTrigger) || collider.IsKinOf(other))
                continue;

            var fraction = 1f;
            var isCrossed = path != Vector3.Zero && SolidPairs.Sweep(start, path, other.Solid, out fraction, out _);
            var meeting = new Meeting(collider, other);

            // One that it was in when the step began and has now left is an exit, not a crossing.
            if ((isCrossed && !_inside.ContainsKey(meeting.Key)) || SolidPairs.Overlap(collider.Solid, other.Solid))
                See(meeting, fraction);
        }

        // Sorts only what this collider added, so a fast one enters triggers in the order it
        // reached them, 0.2 before 0.7.
        if (path != Vector3.Zero)
            CollectionsMarshal.AsSpan(_entered)[firstEntry..].Sort(static (a, b) => a.Fraction.CompareTo(b.Fraction));
    }

    private void See(Meeting meeting, float fraction)
    {
        // The reference points into the dictionary, so nothing may be added to it before the write
        // below. A pair met twice in one step already bears its number the second time and is not
        // listed again.
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(_inside, meeting.Key, out var wasInside);
        if (!wasInside)
            _entered.Add((fraction, meeting));
        else if (known.LastSeen != _step)
            _stayed.Add(meeting);
        known = (meeting, _step);
    }
}
