/*
 * Checks the event dispatcher, event bus, prototype pool and state machines by the order of the
 * notes they leave. Most tests collect words in the inherited Heard list and compare it whole, so
 * a missing, extra or misplaced call fails. The dispatcher is static, which is why its test clears
 * it first. The small private classes at the end are the least that each base type needs to run.
 */
using MxAnimatorStateMachine;

namespace Parapet.Foundation.Tests;

public sealed class EventAndPatternTests : HostedTest
{
    private enum Door
    {
        Shut,
        Open,
    }

    [Fact]
    public void Commands_run_before_actions_on_live_lists()
    {
        EventDispatcher.UnBindAll();
        Action? once = null;
        // Assigning inside the argument lets the lambda name its own delegate, the very instance
        // that UnBind has to be given.
        EventDispatcher.Bind(Door.Shut, once = () => EventDispatcher.UnBind(Door.Shut, once!));
        EventDispatcher.Bind(Door.Shut, Note("skipped once"));
        EventDispatcher.Bind(Door.Shut, new Step(() => EventDispatcher.Bind(Door.Shut, Note("late"))));
        // Sunday and Shut both have the value 0, so bindings must be kept apart by enumeration
        // type and not by number.
        EventDispatcher.Bind(DayOfWeek.Sunday, Note("another enumeration"));

        // The command runs first and adds a late action. The first action then removes itself, the
        // next slides into its place and is passed over, and late is heard. The second dispatch
        // adds another late and runs all three.
        EventDispatcher.Dispatch(Door.Shut);
        EventDispatcher.Dispatch(Door.Shut);
        EventDispatcher.UnBindAll(Door.Shut);
        EventDispatcher.Dispatch(Door.Shut);

        Assert.Equal(["late", "skipped once", "late", "late"], Heard);
    }

    [Fact]
    public void The_bus_has_one_event_for_each_class()
    {
        EventBus.Get<Knock>().AddListener(Heard.Add);
        EventBus.Get<Knock>().Invoke("knock");
        Assert.Equal(["knock"], Heard);

        var hub = new EventBusHub();
        // Binding a class that already has its event returns the existing one and logs an error
        // instead of throwing.
        Assert.Same(hub.Get<Knock>(), hub.Bind<Knock>());
        Assert.Equal(["EventBusAction already registered for type Knock"], Game.Errors);
    }

    [Fact]
    public void A_prototype_hides_and_hands_out_the_clone_returned_last()
    {
        var model = Spawn(new Card());
        Game.Step();
        var (first, second) = (model.Clone(), model.Clone());
        Game.Step();
        Assert.Equal((false, true), (model.IsRunning, first.IsRunning));

        // Returned clones come back last in, first out, so second is handed out again while first
        // stays in the pool.
        first.Unclone();
        second.Unclone();
        Assert.Same(second, model.Clone());
        model.SceneObject.Destroy();
        Game.Step();
        // Destroying the model takes the waiting clone with it, but not the one in use.
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void A_machine_of_components_runs_only_its_current_state()
    {
        var walk = new Walking();
        var actor = Spawn(new Actor(), walk);
        actor.SwitchToState(typeof(Walking));
        // Switching and enabling together must start the state once. Two steps then give two
        // updates, and the third, after disabling, gives none.
        walk.EnableState();
        Game.Step(2);
        walk.DisableState();
        Game.Step();

        Assert.Equal((1, 2, false), (walk.Starts, walk.Updates, walk.activate));
    }

    [Fact]
    public void A_light_machine_finds_its_states_by_name()
    {
        Spawn(new StateMachineUpdater());
        // Starting in Shut and then setting Open calls Shut_End and Open_Start at once, while
        // Open_Update waits for a step. Shut_Start does not exist, and its absence raises nothing.
        var machine = new StateMachineLite<Door>(this, Door.Shut) { State = Door.Open };
        Game.Step();
        machine.Destroy();
        Game.Step();

        Assert.Equal(["shut ends", "open starts", "open"], Heard);
    }

    [Fact]
    public void An_animation_state_reports_one_exit_for_each_entry()
    {
        var state = new Watcher(Heard);
        state.OnStateEnter(null!, default, 0);
        // A repeated entry is not reported. Disabling and then exiting gives one exit between
        // them, and the entry made while disabled stays silent, as does the exit after enabling.
        state.OnStateEnter(null!, default, 0);
        state.Disable();
        state.OnStateExit(null!, default, 0);
        state.OnStateEnter(null!, default, 0);
        state.Enable();
        state.OnStateExit(null!, default, 0);

        Assert.Equal(["in", "out"], Heard);
    }

    /// <summary>
    /// Found by its name, state then underscore then phase, so renaming it or the Door member
    /// breaks the link without a compile error.
    /// </summary>
    private void Shut_End() => Heard.Add("shut ends");

    private void Open_Start() => Heard.Add("open starts");

    private void Open_Update() => Heard.Add("open");

    private sealed class Step(Action work) : ICommand
    {
        public void Execute() => work();
    }

    private sealed class Knock : EventBusAction<string>;

    private sealed class Card : Prototype<Card>
    {
        protected override void OnClone() { }

        protected override void OnUnclone() { }
    }

    private sealed class Actor : StateMachineActor<Actor>;

    private sealed class Walking : State<Actor>
    {
        public int Starts { get; private set; }

        public int Updates { get; private set; }

        public override void StartState() => Starts++;

        public override void UpdateState() => Updates++;
    }

    private sealed class Watcher(List<string> heard) : MxStateMachineBehaviour<object>
    {
        protected override void OnStateEntered() => heard.Add("in");

        protected override void OnStateExited() => heard.Add("out");
    }
}
