/*
 * Checks what instantiating a template copies, redirects, shares or drops. A Rope and a Bell are
 * wired together in a tree that never runs itself, and pulling the copy's rope shows by the ring
 * counts which bell its delegates reach.
 */
namespace Parapet.Engine.Tests;

public sealed class TemplateTests : HostedTest
{
    [Fact]
    public void A_copy_points_into_itself_shares_assets_and_leaves_run_time_state_behind()
    {
        var outside = SceneObject.Spawn("outside").Add<Bell>();
        var template = new SceneObject("root", new Rope { Shape = Curve.Constant(1) }.Into(out var rope))
            .Holding(new SceneObject("child", new Bell().Into(out var bell)).At(1, 2, 3));
        (rope.Pulled, rope.Knots) = (bell.Ring, [new Knot(bell), new Knot(outside)]);
        // Subscribed at run time, this handler must not reach the copy, or pulling the copy would
        // ring a bell once more.
        rope.Heard += bell.Ring;
        bell.Ring();

        var copy = template.AsTemplate<Rope>().Instantiate();
        var copiedBell = copy.SceneObject.FindInChildren<Bell>()!;
        copy.Pull();

        // The template's single ring came from the direct call, and the copy's from Pull, so
        // neither the count nor the Heard handler was carried over.
        Assert.Equal((1, 1), (bell.Rings, copiedBell.Rings));
        Assert.Equal([copiedBell, outside], copy.Knots.Select(knot => knot.Bell));
        Assert.Same(rope.Shape, copy.Shape);
        Assert.Equal(new Vector3(1, 2, 3), copiedBell.Transform.Position);
        Assert.True(copy.IsRunning && !rope.IsRunning);
    }

    [Fact]
    public void Wiring_by_a_lambda_that_captures_a_component_is_refused()
    {
        var bell = new Bell();
        // The delegate's target is a closure holding the bell, not the bell itself as with a
        // method group.
        var tree = new SceneObject("root", bell, new Rope { Pulled = () => bell.Ring() });
        Assert.Throws<InvalidOperationException>(() => tree.AsTemplate());
    }

    private sealed record Knot(Bell Bell);

    private sealed class Bell : Behaviour
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }

    private sealed class Rope : Behaviour
    {
        internal Action? Pulled;
        internal List<Knot> Knots = [];

        public event Action? Heard;

        public Curve? Shape { get; set; }

        /// <summary>
        /// Joining the delegates calls Pulled first, and gives null when both are empty.
        /// </summary>
        public void Pull() => (Pulled + Heard)?.Invoke();
    }
}
