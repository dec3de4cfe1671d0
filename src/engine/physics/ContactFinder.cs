using System.Runtime.InteropServices;
using Jitter2;

namespace Parapet.Engine;

/// <summary>
/// Finds what the moving bodies touch, hands the solver those points and reports touches that begin or end. To the
/// solver every obstacle is the same immovable body, which is what keeps a crowd out of it.
/// </summary>
internal sealed class ContactFinder(ColliderGrid colliders, LayerTable layers)
{
    /// <summary>
    /// A stopped body is left this far inside the surface, so that the next step surely finds the touch.
    /// </summary>
    private const float Bite = 0.005f;

    private const float RousingSpeed = 1;

    private readonly Dictionary<(int, int), Touching> _touching = [];
    private readonly List<Collider> _candidates = [];
    private readonly List<Touching> _begun = [];
    private readonly List<Touching> _ended = [];
    private readonly List<BodyMotion> _disturbed = [];
    private int _step;

    public void BeginStep() => _step++;

    public void FindContacts(Body body, World solver)
    {
        foreach (var collider in body.Colliders)
        {
            var margin = new Vector3(SolidPairs.Margin);
            foreach (var other in Obstacles(collider, -margin, margin))
            {
                // Two moving bodies find each other; one of them is enough.
                if (other.Body is { IsAwake: true } && other.Life < collider.Life)
                    continue;

                var contacts = SolidPairs.Touch(collider.Solid, other.Solid);
                if (contacts.Count == 0)
                    continue;
                var meeting = new Meeting(collider, other);
                See(meeting, contacts);
                Register(meeting, contacts, solver);
            }
        }
    }

    /// <summary>
    /// Takes a body that the step carried into or through something back to where it first met it. It keeps its
    /// velocity, and bounces in the next step. Its colliders must still stand where the step began.
    /// </summary>
    public void StopAtFirstObstacle(Body body)
    {
        var path = body.Motion.Path;
        (float Fraction, Meeting Meeting, Contact Contact)? first = null;
        foreach (var collider in body.Colliders)
        {
            if (path.Length() <= collider.Solid.Thickness / 2)
                continue;

            foreach (var other in Obstacles(collider, Vector3.Min(path, default), Vector3.Max(path, default)))
            {
                var meeting = new Meeting(collider, other);
                if (Blocks(meeting, path, out var fraction, out var contact) && !(fraction >= first?.Fraction))
                    first = (fraction, meeting, contact);
            }
        }

        if (first is not { } hit)
            return;
        body.Motion.Shift(path * (hit.Fraction - 1) + hit.Contact.Normal * (hit.Contact.Depth - Bite));
        See(hit.Meeting, new ContactSet(hit.Contact));
    }

    /// <summary>
    /// Drops the touches that this step did not find, and wakes the bodies that were hit or lost support.
    /// </summary>
    public void EndStep(World? solver)
    {
        foreach (var (key, touch) in _touching)
        {
            var (first, second) = (touch.Meeting.First.Body, touch.Meeting.Second.Body);
            var isAsleep = touch.Meeting.IsCurrent && first is { IsFree: true, IsAwake: false }
                && second is not { IsAwake: true } && touch.Meeting.Second.Solid == touch.Support;
            if (touch.LastSeen == _step || isAsleep)
                continue;

            _touching.Remove(key);
            _ended.Add(touch);
            if (solver is not null && solver.GetArbiter((ulong)key.Item1, (ulong)key.Item2, out var arbiter))
                solver.Remove(arbiter);
            Disturb(first);
            Disturb(second);
        }
    }

    public void Report()
    {
        _disturbed.ForEach(static motion => motion.Rouse());
        foreach (var touch in _ended)
            touch.Tell<ICollisionExit>(static (side, collision) => side.OnCollisionExit(collision));
        foreach (var touch in _begun)
            touch.Tell<ICollisionEnter>(static (side, collision) => side.OnCollisionEnter(collision));

        _disturbed.Clear();
        _ended.Clear();
        _begun.Clear();
    }

    private static void Register(Meeting meeting, in ContactSet contacts, World solver)
    {
        var (older, younger) = ((ulong)meeting.Key.Older, (ulong)meeting.Key.Younger);
        var mover = meeting.First.Body!.Motion.Solved;
        var obstacle = meeting.Second.Body is { IsAwake: true } body ? body.Motion.Solved : solver.NullBody;

        // A body that has fallen asleep or woken since the last step is another one to the solver.
        if (solver.GetArbiter(older, younger, out var known) && (known.Body1 != obstacle || known.Body2 != mover))
            solver.Remove(known);

        for (var i = 0; i < contacts.Count; i++)
        {
            var (point, normal, depth) = contacts[i];
            solver.RegisterContact(older, younger, obstacle, mover, point, point - normal * depth, normal);
        }
    }

    private bool Blocks(Meeting meeting, Vector3 path, out float fraction, out Contact contact)
    {
        var (mover, obstacle) = (meeting.First.Solid, meeting.Second.Solid);
        var isInSolver = _touching.TryGetValue(meeting.Key, out var known) && known.LastSeen == _step;
        if (!isInSolver)
        {
            if (!SolidPairs.Sweep(mover, path, obstacle, out fraction, out contact))
                return false;
            if (fraction > 0)
                return true;
        }

        // The solver holds only the corners that already touch. A fast body may trip over those, but not through.
        var ray = new Ray(mover.Centre, path);
        var isCrossing = obstacle.Meets(ray, out var distance, out var normal) && distance <= path.Length();
        (fraction, contact) = (distance / path.Length(), new Contact(ray.At(distance), normal, mover.Thickness));
        return isCrossing;
    }

    /// <summary>What a solid collider could hit if its bounds grew by this much each way.</summary>
    private ReadOnlySpan<Collider> Obstacles(Collider collider, Vector3 down, Vector3 up)
    {
        if (collider.IsTrigger || collider is FlatCollider)
            return [];

        var (min, max) = collider.Entry.Bounds;
        colliders.Gather(new Bounds(min + down, max + up), layers.MetBy(collider.SceneObject.Layer), _candidates);
        var found = CollectionsMarshal.AsSpan(_candidates);
        var count = 0;
        foreach (var other in found)
        {
            if (!other.IsTrigger && !collider.IsKinOf(other) && !AreJoined(collider.Body!, other.Body))
                found[count++] = other;
        }

        return found[..count];

        static bool AreJoined(Body a, Body? b) => b is not null && (a.Motion.JoinedTo == b || b.Motion.JoinedTo == a);
    }

    private void See(Meeting meeting, in ContactSet contacts)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(_touching, meeting.Key, out var wasTouching);
        known = new Touching(meeting, contacts, meeting.Second.Solid, _step);
        if (!wasTouching)
            _begun.Add(known);
        if (meeting.First.Body!.Velocity.Length() > RousingSpeed)
            Disturb(meeting.Second.Body);
    }

    /// <summary>A sleeper wakes only after the step, so that it is one thing to the solver throughout.</summary>
    private void Disturb(Body? body)
    {
        if (body is { IsFree: true, IsAwake: false })
            _disturbed.Add(body.Motion);
    }

    /// <param name="Support">The obstacle as it stood, to tell whether it has moved from under a sleeper.</param>
    private readonly record struct Touching(Meeting Meeting, ContactSet Contacts, Solid Support, int LastSeen)
    {
        public void Tell<T>(Action<T, Collision> tell) =>
            Meeting.Tell(new(Meeting.Second, Contacts), new(Meeting.First, Contacts.Reversed()), tell);
    }
}
