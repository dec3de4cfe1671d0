using Jitter2;
using Jitter2.Dynamics;

namespace Parapet.Engine;

/// <summary>
/// One host's simulation. A step runs on one thread and in the order things were switched on, so it repeats exactly,
/// and it calls game code only when it is over.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>Parents before children, because placing a limb moves the limbs under it.</summary>
    private readonly List<BodyMotion> _free = [];

    /// <summary>More than the bodies of a fight ever touch at once.</summary>
    private const ulong ContactsToMakeRoomFor = 4096;

    /// <summary>Beyond any collider's life number, so that no placeholder meets a real pair.</summary>
    private const ulong PlaceholderId = ulong.MaxValue;

    private readonly List<BodyMotion> _awake = [];
    private readonly ContactFinder _contacts;
    private readonly TriggerWatch _triggers;
    private World? _solver;
    private int _lastLife;

    public PhysicsWorld()
    {
        _contacts = new ContactFinder(Colliders, Layers);
        _triggers = new TriggerWatch(Colliders, Layers);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public ColliderGrid Colliders { get; } = new();

    public LayerTable Layers { get; } = new();

    public List<Joint> Joints { get; } = [];

    private World Solver => _solver ??= CreateSolver();

    public int NextLife() => ++_lastLife;

    public void Add(BodyMotion motion)
    {
        if (motion.IsListed)
            _free.Remove(motion);

        // The first free body comes with a scene as it loads; the solver is made then, not in the frame that first
        // moves one, since making room in its tables takes the better part of a frame.
        _solver ??= CreateSolver();
        (motion.IsListed, motion.Depth) = (true, 0);
        for (var parent = motion.Body.Transform.Parent; parent is not null; parent = parent.Parent)
            motion.Depth++;

        var index = _free.Count;
        while (index > 0 && _free[index - 1].Depth > motion.Depth)
            index--;
        _free.Insert(index, motion);
    }

    public RigidBody CreateSolvedBody()
    {
        var body = Solver.CreateRigidBody();
        body.Damping = (0, 0);
        body.AffectedByGravity = false;
        body.MotionType = MotionType.Static;
        return body;
    }

    public void Step(float seconds)
    {
        foreach (var joint in Joints)
            joint.RouseBodies();
        FindAwake();

        _contacts.BeginStep();
        if (_awake.Count > 0)
            MoveBodies(seconds);
        Colliders.CatchUp();
        _contacts.EndStep(_solver);
        _triggers.Look();

        _triggers.Report();
        _contacts.Report();
    }

    /// <summary>Shows the bodies this far through their last step, so that frames between steps move evenly.</summary>
    public void Show(float progress)
    {
        FindAwake();
        foreach (var motion in _awake)
            motion.Show(progress);
    }

    public void Dispose() => _solver?.Dispose();

    private static World CreateSolver()
    {
        var solver = new World { AllowDeactivation = false, SolverIterations = (8, 3) };
        solver.NullBody.Friction = 0;
        MakeRoomForContacts(solver);
        return solver;
    }

    /// <summary>
    /// The solver files its touches in several tables by a hash that differs from run to run, and each table grows by
    /// itself when it fills. Filling and emptying them once here makes that happen while the game loads, and not in
    /// some frame of a fight that should allocate nothing.
    /// </summary>
    private static void MakeRoomForContacts(World solver)
    {
        var body = solver.CreateRigidBody();
        for (var i = 0UL; i < ContactsToMakeRoomFor; i++)
            solver.RegisterContact(PlaceholderId - i, PlaceholderId, solver.NullBody, body, default, default, Axes.Up);
        for (var i = 0UL; i < ContactsToMakeRoomFor; i++)
        {
            if (solver.GetArbiter(PlaceholderId - i, PlaceholderId, out var placeholder))
                solver.Remove(placeholder);
        }

        solver.Remove(body);
    }

    private void FindAwake()
    {
        _free.RemoveAll(static motion => !(motion.IsListed = motion.IsFree));
        _awake.Clear();
        foreach (var motion in _free)
        {
            motion.NoticeTeleport();
            if (motion.IsAwake)
                _awake.Add(motion);
        }
    }

    private void MoveBodies(float seconds)
    {
        foreach (var motion in _awake)
            motion.BeginStep(Gravity, seconds);
        foreach (var joint in Joints)
            joint.Pull(seconds);
        foreach (var motion in _awake)
            motion.LendToSolver();
        foreach (var joint in Joints)
            joint.Constrain();
        Colliders.CatchUp();
        foreach (var motion in _awake)
            _contacts.FindContacts(motion.Body, Solver);

        Solver.Step(seconds, multiThread: false);

        foreach (var motion in _awake)
        {
            motion.TakeFromSolver();
            _contacts.StopAtFirstObstacle(motion.Body);
        }

        foreach (var joint in Joints)
            joint.Mend();
        foreach (var motion in _awake)
            motion.EndStep(seconds);
    }
}
