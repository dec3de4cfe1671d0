/*
 * Runs a small animation machine on a hosted scene and reads the results from the figure itself.
 * The constructor builds a giant whose arm the clips move, and each test sets a parameter, lets
 * game time pass, then checks the state's name and the arm's height. The Counter records the
 * clip's event, and the Diary the entering and leaving of the swing.
 */
namespace Parapet.Engine.Tests;

public sealed class AnimatorTests : HostedTest
{
    private readonly Animator _animator;
    private readonly Transform _arm;

    public AnimatorTests()
    {
        var idle = new AnimationClip("idle") { Loops = true };
        var swing = new AnimationClip("swing").Move("arm", (0, Vector3.Zero), (0.5f, Axes.Up), (1, Vector3.Zero))
            .Event<Counter>(0.5f, counter => counter.Blows++);
        var dead = new AnimationClip("dead").Move("arm", (0, Axes.Down));
        // Death can cut in from any state, while the swing starts only from idle and goes back by
        // itself once it has ended.
        var machine = new AnimationMachine(idle, swing, dead)
            .GoFromAny(dead, If.True("dead")).Go(idle, swing, If.Trigger("attack")).Go(swing, idle, If.Ended)
            .Watched(swing, () => new Diary());
        // The clips find the arm by this name. Their keys are added to its place at rest, so a
        // height of 5 becomes 6 at the top of the swing and 4 in death.
        var arm = new SceneObject("arm").At(0, 5, 0);
        Scenes.Active.Add(
            new SceneObject("giant", _animator = new Animator { Machine = machine }, new Counter()).Holding(arm));
        _arm = arm.Transform;
    }

    [Fact]
    public void A_trigger_plays_its_state_once_with_its_event_and_comes_back_to_rest()
    {
        _animator.SetTrigger("attack");
        Game.RunFor(0.5f);
        Assert.Equal(6, _arm.LocalPosition.Y, 0.01f);
        // Long enough for a second swing, so one blow also shows that the trigger was used up by
        // the first.
        Game.RunFor(3);
        Assert.Equal((1, "idle", 5), (_animator.Get<Counter>().Blows, _animator.GetState().Name, _arm.LocalPosition.Y));
        Assert.Equal(["in", "out"], _animator.WatchersOf<Diary>().Single().Entries);
    }

    [Fact]
    public void A_pooled_figure_comes_back_alive()
    {
        _animator.SetBool("dead", true);
        Game.RunFor(1);
        Assert.Equal(4, _arm.LocalPosition.Y);
        // The parameter is not set back by hand: switching the object off and on has to forget it,
        // or the next step would lead from idle to dead again.
        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        Game.Step();
        Assert.Equal(("idle", 5), (_animator.GetState().Name, _arm.LocalPosition.Y));
    }

    private sealed class Diary : StateWatcher
    {
        public List<string> Entries { get; } = [];

        public override void OnStateEnter(Animator animator, StateInfo state, int layer) => Entries.Add("in");

        public override void OnStateExit(Animator animator, StateInfo state, int layer) => Entries.Add("out");
    }

    private sealed class Counter : Component
    {
        public int Blows { get; set; }
    }
}
