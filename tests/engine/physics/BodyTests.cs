/*
 * Throws bodies into a small physics world and checks where they end up and which hits are
 * reported. Tests have a host of their own and build the scene with helpers brought in by the
 * static import; stepping the host then moves the bodies. Homing and Lift steer a body from the
 * physics callback, and Dispose fails a test whose host logged an error.
 */
using static Parapet.Engine.Tests.Rigs;

namespace Parapet.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        // Torn down first, so that errors logged while closing are in the list too.
        _host.Dispose();
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("sphere", -300, 0)]
    [InlineData("capsule", -212, 212)]
    [InlineData("box", -30, 298)]
    public void A_fast_body_lands_on_thin_ground_and_comes_to_rest(string shape, float down, float forward)
    {
        // At about 300 a second a body covers 5 units in a frame of 1/60 s, far more than its own
        // size, so checking end positions alone would miss the ground.
        var ground = Ground();
        var body = Thrown(Shape(shape), new(3, 20, -400), new(0, down, forward));
        (body.Drag, body.AngularDrag, body.Transform.Euler) = (1, 2, new(20, 30, 10));

        for (var frame = 0; frame < 900; frame++)
        {
            _host.Step();
            Assert.True(body.Transform.Position.Y > 0, $"Under the ground in frame {frame}.");
        }

        var landing = body.Get<Witness>().Hits[0];
        Assert.Same(ground, landing.Other);
        AssertNear(Axes.Up, landing.Normal);
        Assert.Equal(0, landing.Point.Y, 0.02f);
        Assert.Equal(0.2f, body.Transform.Position.Y, 0.11f);
        Assert.False(body.IsAwake);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_body_hits_a_hit_box_only_if_their_layers_meet(bool meet)
    {
        Physics.SetLayersMeet(0, CrowdLayer, meet);
        var soldier = HitBox("Soldier", 0, 50);
        var body = Thrown(Shape("sphere"), new(0, 1.5f, 0), new(0, 0, 300));

        // Unhindered, the body flies 90 units in this time, well past the soldier at 50.
        _host.RunFor(0.3f);

        Assert.Equal(meet, body.Transform.Position.Z < 50);
        Assert.Equal(meet ? 1 : 0, soldier.Hits.Count);
        Assert.Equal(meet ? 1 : 0, body.Get<Witness>().Hits.Count);
    }

    [Fact]
    public void A_bouncy_body_bounces_and_each_landing_is_reported()
    {
        Ground();
        var ball = Thrown(Shape("sphere"), new(0, 2, 0), new(0, -40, 0));
        ball.Bounciness = 0.25f;

        _host.RunFor(0.1f);
        // A quarter of 40 is 10, less what gravity takes in the rest of the tenth of a second. At
        // that speed the ball lands a second time within the next 2.1 seconds.
        Assert.InRange(ball.Velocity.Y, 8, 10.5f);
        _host.RunFor(2.1f);
        Assert.Equal(2, ball.Get<Witness>().Hits.Count);
    }

    [Fact]
    public void A_body_covers_the_same_distance_every_frame_even_while_it_is_turned_from_outside()
    {
        var body = Thrown(Shape("sphere"), Vector3.Zero, new(0, 0, 60));
        body.UseGravity = false;
        _host.Step(3);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Transform.Position.Z;
            body.Transform.Turn(new(0, 5, 0));
            _host.Step();
            // 60 a second over frames of 1/60 s is one unit a frame; the turn must not disturb
            // that.
            Assert.Equal(1, body.Transform.Position.Z - before, 0.01f);
        }
    }

    [Fact]
    public void A_body_steered_by_its_position_arrives_without_overshooting()
    {
        var body = Thrown(Shape("sphere"), Vector3.Zero);
        body.UseGravity = false;
        body.SceneObject.Add<Homing>();

        for (var frame = 0; frame < 10; frame++)
        {
            _host.Step();
            Assert.InRange(body.Transform.Position.X, 0, 1.001f);
        }
    }

    [Fact]
    public void A_teleport_skips_what_lies_between_and_a_pooled_body_starts_clean()
    {
        var soldier = HitBox("Soldier", 0, 50);
        var body = Thrown(new SphereCollider { IsTrigger = true }, new(0, 1, 0), new(5, 0, 0));
        body.UseGravity = false;
        _host.Step(3);

        // Written to the transform, this is a jump, so the soldier at 50 on the way must not be
        // entered.
        body.Transform.Position = new(0, 1, 100);
        _host.Step(3);
        Assert.Equal(100, body.Transform.Position.Z);
        Assert.Empty(soldier.Entered);

        // No frame runs between the push and the switching off. Neither the push nor the old
        // velocity of 5 may survive, so the body stays where it is put.
        body.Push(new(0, 500, 0));
        body.SceneObject.SetActive(false);
        body.SceneObject.At(1, 2, 3).SetActive(true);
        _host.Step(10);
        AssertNear(new(1, 2, 3), body.Transform.Position);
    }

    [Fact]
    public void A_sleeper_holds_up_another_and_both_fall_when_the_ground_goes()
    {
        var ground = Ground();
        var lower = Thrown(new BoxCollider { Size = new(2, 1, 2) }, new(0, 0.5f, 0));
        // Gives the lower box time to fall asleep before the upper one lands. That one then rests
        // at 1.5, the lower's top at 1 plus half its own height.
        _host.RunFor(1);
        var upper = Thrown(new BoxCollider(), new(0, 3, 0));
        _host.RunFor(3);
        AssertNear(new(0, 1.5f, 0), upper.Transform.Position, 0.1f);

        // Boxes that have gone to sleep must wake when their support goes, or they would hang in
        // the air.
        ground.SceneObject.Destroy();
        _host.RunFor(1.5f);
        Assert.All([lower, upper], body => Assert.True(body.Transform.Position.Y < -3));
    }

    [Fact]
    public void A_balloon_stays_on_its_string_and_lifts_its_load_once_that_is_free()
    {
        var load = Thrown(Shape("box"), Vector3.Zero);
        load.IsKinematic = true;
        var balloon = Thrown(Shape("sphere"), new(0, 1, 0));
        (balloon.UseGravity, balloon.Drag) = (false, 1);
        balloon.SceneObject.With(new SpringJoint { Connected = load, Spring = 5000, MaxDistance = 3 }, new Lift());

        _host.RunFor(3);
        AssertNear(new(0, 3, 0), balloon.Transform.Position, 0.1f);

        // From here the lift has to carry the load as well, with the string still taut at 3.
        load.IsKinematic = false;
        _host.RunFor(3);
        Assert.True(load.Transform.Position.Y > 10);
        Assert.Equal(3, Vector3.Distance(load.Transform.Position, balloon.Transform.Position), 0.1f);
    }

    [Fact]
    public void Nested_limbs_stay_in_their_sockets_each_time_the_rig_is_flung()
    {
        Ground();
        var trunk = Limb(null);
        Limb(Limb(trunk));
        // The copy's joints must connect its own limbs, not those of the pattern.
        var rig = trunk.SceneObject.At(0, 6, 0).Instantiate();
        Body[] limbs = [.. rig.FindAllInChildren<Body>()];

        for (var life = 0; life < 2; life++)
        {
            Array.ForEach(limbs, limb => limb.IsKinematic = false);
            // The outermost limb takes the blow, and the joints must drag the trunk along.
            limbs[2].Push(new(30, 10, 5), PushMode.Impulse);
            _host.RunFor(4);

            Assert.True(limbs[0].Transform.Position.X > 2 && limbs[0].Transform.Position.Y is > 0 and < 2);
            Assert.All(limbs[1..], limb => AssertNear(Axes.Down, limb.Transform.LocalPosition, 0.05f));
            // Made kinematic first, so that the physics does not work against the poses set by
            // hand.
            Array.ForEach(limbs, limb => limb.IsKinematic = true);
            Array.ForEach(limbs, limb => limb.SceneObject.Turned().At(limb == limbs[0] ? new(0, 6, 0) : Axes.Down));
            _host.Step(3);
        }

        rig.Destroy();
        _host.Step(3);

        static Body Limb(Body? parent)
        {
            // The limb's origin is at the capsule's upper end, and the next limb's socket lies at
            // the lower end, one unit down.
            var shape = new CapsuleCollider { Centre = new(0, -0.5f, 0), Radius = 0.2f, Height = 1 };
            var limb = new SceneObject("Limb", shape, new Body { IsKinematic = true });
            parent?.SceneObject.Holding(limb.At(Axes.Down).With(new LimbJoint { Connected = parent }));
            return limb.Get<Body>();
        }
    }

    private sealed class Homing : Behaviour
    {
        /// <summary>
        /// Asks for the speed that covers the rest of the way in one step. A position that lagged
        /// behind the body would make it overshoot.
        /// </summary>
        protected override void PhysicsUpdate() =>
            Get<Body>().Velocity = (Axes.Right - Transform.Position) / Clock.PhysicsStep;
    }

    private sealed class Lift : Behaviour
    {
        protected override void PhysicsUpdate() => Get<Body>().Push(new(0, 20, 0));
    }
}
