/*
 * Tries out small components for motion, physics, materials, visibility and user interface. A test
 * spawns them with the parts they act on, sets their fields, runs the game for a known time and
 * compares the state with a value worked out from speed and duration. Clock.Scale slows or stops
 * game time, which tells components that follow it from those that run on real time.
 */
using SmarterKiln.UI;

namespace Parapet.Foundation.Tests;

public sealed class SmallBehaviourTests : HostedTest
{
    [Fact]
    public void Turners_turn_in_game_time_and_a_follower_adds_its_offset()
    {
        var rotator = Spawn(new Rotator { speed = 30 }).Transform;
        var wheel = Spawn(new WheelController { rotateDirection = Axes.Up, rotateSpeed = 30, isRotating = true });
        var follower = Spawn(new AlignTransform { target = rotator, eulerOffset = new Vector3(20, 0, 0) });
        Clock.Scale = 0.5f;
        // Two seconds at half scale are one second of game time, so 30 degrees a second turns both
        // by 30. The follower has the rotator's 30 around Y plus its own 20 around X.
        Game.RunFor(2);

        Assert.True(rotator.Rotation.IsEqualTo(Rotations.Euler(new Vector3(0, 30, 0)), 1));
        Assert.True(wheel.Transform.Rotation.IsEqualTo(rotator.Rotation, 1));
        Assert.True(follower.Transform.Rotation.IsEqualTo(Rotations.Euler(new Vector3(20, 30, 0)), 1));
    }

    [Fact]
    public void Gravity_can_be_cancelled_and_friction_brakes_in_proportion_to_speed()
    {
        Physics.Gravity = Axes.Down * 9.81f;
        var body = new Body { Drag = 0 };
        // A force of -1 per unit of speed makes speed decay exponentially, so after one second 10
        // falls to 10 / e, about 3.68. The body's own drag is zero, so it adds nothing, and the
        // multiplier of 0 keeps gravity from moving it on Y.
        Spawn(new ApplyFriction { frictionForce = -1 }, body, new GravityModifier { _multiplier = 0 })
            .EnableFriction(true);
        Game.Step();
        body.Velocity = Axes.Right * 10;
        Game.RunFor(1);

        Assert.Equal(10 / MathF.E, body.Velocity.X, 0.2f);
        Assert.Equal(0, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void Painters_change_their_own_material_and_never_the_shared_one()
    {
        var (shared, red, blue) = (new Material(), new Colour(1, 0, 0), new Colour(0, 0, 1));
        // Both slots start with the same material, so a change made in place would show in the
        // other slot and in shared. Slot 1 gets the red and the queue of 7, and slot 0 the tween
        // and the offset.
        var renderer = Spawn(new MeshRenderer { Materials = [shared, shared] });
        renderer.SceneObject.With(
            new RandomColor { matIndex = 1, colors = [red] },
            new ChangeRenderQueue { renderQueue = 7, matIndex = [1] },
            new OffsetAnimator { rnd = renderer, speed = 2 },
            new ColorTween { rnd = renderer, endColor = blue, duration = 0.5f, startOnEnable = true });
        // One second is twice the length of the tween, so the colour has arrived, and at speed 2
        // the offset is about 2.
        Game.RunFor(1);

        var (first, second) = (renderer.Materials[0], renderer.Materials[1]);
        Assert.Equal((blue, red, 7), (first.Colour, second.Colour, second.RenderQueue));
        Assert.Equal(2, first.TextureOffset.X, 0.1f);
        Assert.Equal((Colour.White, Vector2.Zero), (shared.Colour, shared.TextureOffset));
    }

    [Fact]
    public void A_collision_relay_hears_a_body_land()
    {
        SceneObject.Spawn("Floor", new BoxCollider { Size = new Vector3(10, 1, 10) }).Tagged("Ground");
        var relay = new GenericCollision { tagFilter = "Ground" };
        // The absolute value makes the check independent of whether the normal points up or down.
        relay.OnEnterCollider += collision => Heard.Add($"{Math.Abs(collision.GetAverageNormal().Y):0.0}");
        Scenes.Active.Add(new SceneObject("Ball", new Body(), new SphereCollider(), relay).At(0, 2, 0));
        Game.RunFor(2);

        // Just the first contact is compared, since the ball may touch the floor again during the
        // run.
        Assert.Equal("1.0", Heard[0]);
    }

    [Fact]
    public void An_object_leaves_the_view_of_a_camera_that_copies_a_zoom()
    {
        var lens = new Camera { FieldOfView = 90 };
        Spawn(new CopyFovFromCamera { refCamera = lens }, new Camera());
        var dot = new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Colour.White).Build());
        // The box sits 10 up and 20 away, about 27 degrees off the axis. That is inside the 45
        // degrees on either side of a 90 degree view and outside the 5 degrees left after the
        // zoom.
        Spawn(new VisibleTrigger { BecameVisible = Note("seen"), BecameInvisible = Note("gone") }, dot)
            .SceneObject.At(0, 10, 20);
        Game.Step(2);
        lens.FieldOfView = 10;
        Game.Step(2);

        Assert.Equal(["seen", "gone"], Heard);
    }

    [Fact]
    public void An_outline_is_a_share_of_its_element_and_needs_a_material()
    {
        var image = new Image();
        var outline = Spawn(new UIOutline(), new UiRect { ExtraSize = new Vector2(200, 50) }, image);
        // Without a material there is nothing to write to, so this call has to log one error.
        outline.Set(new Vector2(10));
        Assert.Single(Game.Errors);

        image.Material = new Material();
        outline.Set(new Vector2(10));
        // The thickness is divided by the element's size on each axis: 10 / 200 is 0.05 and 10 /
        // 50 is 0.2.
        Assert.Equal((0.05f, 0.2f), (image.Material.GetFloat("_Horizontal"), image.Material.GetFloat("_Vertical")));
    }

    [Fact]
    public void Labels_follow_a_slider_a_float_and_their_own_length()
    {
        var (slider, ofSlider, ofFloat) = (new Slider(), new Label(), new Label());
        Spawn(slider, new UiRect());
        Spawn(new SliderValueDisplay { Slider = slider, format = "0.0" }, new UiRect(), ofSlider);
        var number = Spawn(new FloatDisplay { TxtDisplay = ofFloat, TextFormat = "{0} m" }, new UiRect(), ofFloat);
        var plate = Spawn(new WidthFromTextFitter { text = ofFloat }, new UiRect());
        (slider.Value, number.Value) = (0.5f, 11.6f);
        // The values are set before these steps, which let the labels take their new text and the
        // plate its width from that text. 11.6 is shown rounded, as 12.
        Game.Step(3);

        Assert.Equal(("0.5", "12 m", 50), (ofSlider.Text, ofFloat.Text, plate.Get<UiRect>().ExtraSize.X));
    }

    [Fact]
    public void A_click_squeezes_once_even_in_a_pause_and_a_flight_is_undone_by_disabling()
    {
        var button = new Button();
        Spawn(new SqueezeOnClick { squeezing = new Vector3(0.5f) }, new UiRect(), button);
        var (goal, cargo) = (SceneObject.Spawn("Goal").At(0, 8, 0), new SceneObject("Cargo"));
        var mover = Spawn(new MoveTo { target = goal.Transform });
        mover.SceneObject.Holding(cargo);
        mover.Play();
        Game.RunFor(1.1f);
        // By now the flight has arrived and the child is hidden. Disabling and enabling again must
        // put back both the starting position and the child.
        Assert.Equal((8, false), (mover.Transform.Position.Y, cargo.IsActive));
        mover.Enabled = false;
        mover.Enabled = true;
        Assert.Equal((0, true), (mover.Transform.Position.Y, cargo.IsActive));

        Clock.Scale = 0;
        button.OnClick!();
        Game.RunFor(0.1f);
        Assert.Equal(0.5f, button.Transform.LocalScale.X, 0.1f);
        // This click comes while the button is still squeezed. It must not take the squeezed scale
        // as the one to return to, or the button would not end at exactly one.
        button.OnClick();
        Game.RunFor(0.3f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }
}
