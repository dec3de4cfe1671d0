/*
 * Checks when the engine calls a component's callbacks, and in what order. Recorder and Stubborn
 * write callbacks into a list; components made by Spy share the test's _calls, which is compared
 * after the host has stepped. A Recorder given a list of its own stays out of that comparison.
 */
namespace Parapet.Engine.Tests;

public sealed class LifeCycleTests : HostedTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_lives_from_activation_to_the_end_of_the_frame_that_destroys_it()
    {
        var thing = Scenes.Active.Add(new SceneObject("a", Spy()).Inactive());
        Game.Step();
        Assert.Empty(_calls);

        // Wake and enable run inside SetActive itself, before any frame; start waits for the next
        // step.
        thing.SetActive(true);
        Assert.Equal(["a wake", "a enable"], _calls);

        // Destruction waits for the end of the frame, so the object still gets its start and one
        // update. The second step shows that nothing is called after that.
        thing.Destroy();
        Assert.True(thing.Exists());
        Game.Step(2);
        Assert.Equal(["a wake", "a enable", "a start", "a update", "a disable", "a destroy"], _calls);
        Assert.False(thing.Exists());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_whole_scene_can_be_found_before_its_first_component_wakes_in_execution_order()
    {
        var seen = 0;
        // The early bird is listed last but must wake first. It then finds one Recorder while
        // _calls is still empty, 1 - 0 = 1; had "late" woken before it, the difference would be
        // smaller.
        Scenes.Define(1, "Second", () =>
        [
            new SceneObject("late", Spy()),
            new SceneObject(
                "early", new EarlyBird { Woke = () => seen = Scenes.FindAll<Recorder>().Count - _calls.Count }),
        ]);
        Scenes.Load(1);
        Assert.Equal(1, seen);
    }

    [Fact]
    public void A_load_waits_to_be_allowed_and_an_unload_spares_what_is_kept()
    {
        Scenes.Define(1, "Second", () => [new SceneObject("goes", Spy()), new SceneObject("stays", Spy())]);
        var load = Scenes.LoadLater(1);
        load.MayFinish = false;
        Game.Step(3);
        Assert.Equal((SceneOperation.ReadyProgress, false), (load.Progress, Scenes.Get(1).IsLoaded));

        load.MayFinish = true;
        Game.Step();
        Scenes.Active = Scenes.Get(1);
        // Roots follow the order of definition, so this is "stays"; keeping it must put it out of
        // reach of the unload.
        Scenes.Active.Roots[1].KeepAcrossScenes();
        Scenes.UnloadLater(1);
        Game.Step();
        Assert.Equal(["goes destroy"], _calls.Where(call => call.EndsWith("destroy")));
        Assert.Same(Scenes.Get(0), Scenes.Active);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        SceneObject.Spawn(
            "bad", new Recorder { Calls = [], Updating = () => throw new InvalidOperationException("boom") });
        SceneObject.Spawn("good", Spy());
        Game.Step(2);
        Assert.Equal(2, _calls.Count(call => call == "good update"));
        Assert.Equal(2, Game.Errors.Count(error => error.Contains("boom")));
    }

    [Fact]
    public void One_update_may_switch_off_those_still_to_come()
    {
        // Declared ahead because the first object's update captures it; it is assigned before any
        // frame runs.
        SceneObject? victim = null;
        SceneObject.Spawn("first", new Recorder { Calls = [], Updating = () => victim!.SetActive(false) });
        victim = SceneObject.Spawn("victim", Spy());
        SceneObject.Spawn("last", Spy());
        Game.Step(2);
        Assert.Equal(["last update", "last update"], _calls.Where(call => call.EndsWith("update")));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_takes_on_the_parents_state()
    {
        var parent = SceneObject.Spawn("parent").At(5, 0, 0).Turned(yaw: 90).Scaled(2).Inactive();
        var child = SceneObject.Spawn("child", Spy()).At(5, 0, -4);
        // The child lies 4 behind the parent in the world. With a yaw of 90 the parent's right
        // points along -Z, and its scale of 2 halves the distance, hence (2, 0, 0) locally.
        child.Transform.SetParent(parent.Transform);

        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Transform.LocalPosition) < 1e-4f);
        Assert.Equal("child disable", _calls[^1]);
        parent.At(6, 0, 0);
        Assert.True(Vector3.Distance(new Vector3(6, 0, -4), child.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void A_component_cannot_enable_itself_before_it_has_woken_or_while_it_is_destroyed()
    {
        var stubborn = SceneObject.Spawn("a").Add(new Stubborn { Calls = _calls });
        stubborn.DestroyComponent();
        Game.Step(2);
        Assert.Equal(["woke", "enable", "update", "destroyed"], _calls);
    }

    [Fact]
    public void A_child_that_a_dying_sibling_hands_to_another_parent_lives_on()
    {
        var (pool, lent) = (SceneObject.Spawn("pool"), new SceneObject("lent"));
        // The sibling is handed over from within OnDestroy, while its doomed parent is being torn
        // down, and must escape that.
        var borrower = new Stubborn { Calls = [], LastWords = () => pool.Holding(lent) };
        SceneObject.Spawn("doomed").Holding(new SceneObject("borrower", borrower), lent).Destroy();
        Game.Step();
        Assert.True(lent is { IsDestroyed: false, IsActiveInScene: true });
    }

    private Recorder Spy() => new() { Calls = _calls };

    /// <summary>
    /// The negative order puts its Wake ahead of the Recorder's, which declares no order, wherever
    /// the two stand in the scene.
    /// </summary>
    [ExecutionOrder(-1)]
    private sealed class EarlyBird : Behaviour
    {
        public required Action Woke { get; init; }

        protected override void Wake() => Woke();
    }

    private sealed class Stubborn : Behaviour
    {
        public required List<string> Calls { get; init; }

        public Action? LastWords { get; init; }

        protected override void Wake()
        {
            // Set before the note, so an enable callback fired too early would show up ahead of
            // "woke".
            Enabled = true;
            Calls.Add("woke");
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Update() => Calls.Add("update");

        protected override void OnDestroy()
        {
            // Would add a second "enable" to the list if the engine still acted on it here.
            Enabled = true;
            LastWords?.Invoke();
            Calls.Add("destroyed");
        }
    }

    private sealed class Recorder : Behaviour
    {
        public required List<string> Calls { get; init; }

        public Action? Updating { get; init; }

        protected override void Wake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update()
        {
            Note("update");
            Updating?.Invoke();
        }

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The callback's name comes last, as some tests pick out lines by their ending.
        /// </summary>
        private void Note(string call) => Calls.Add($"{SceneObject.Name} {call}");
    }
}
