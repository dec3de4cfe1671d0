/*
 * Drives small UI and scene components through simulated time and checks what they leave on a
 * label, an image or a transform. A test spawns its component through the base class, moves the
 * clock with Game.Step or Game.RunFor, and then reads the result. The label and image fields are
 * the targets the components write to, and xUnit builds a new instance per test, so they start
 * fresh. Note and Heard record callbacks in order, which lets a test compare a sequence of events.
 */
using SmarterKiln.UI;

namespace Parapet.Foundation.Tests;

public sealed class WidgetTests : HostedTest
{
    private readonly Label _label = new();
    private readonly Image _image = new();

    [Fact]
    public void A_fade_runs_from_the_present_state_between_its_two_events()
    {
        var fader = Spawn(new ImageFader { _renderer = _image });
        Assert.Equal(0, _image.Colour.A);
        fader.OnFadeInStart += Note("start").Invoke;
        fader.OnFadeInEnd += Note("end").Invoke;
        fader.SetFadeTo(0.4f);

        fader.FadeIn(1);
        Game.RunFor(0.5f);
        // Halfway from the present 0.4 to 1 is 0.7; a fade that began again from 0 would read 0.5
        // here.
        Assert.Equal(0.7f, _image.Colour.A, 2);
        Game.RunFor(0.6f);
        Assert.Equal(["start", "end"], Heard);
    }

    [Fact]
    public void A_pulse_ignores_a_second_play_and_is_put_back_when_disabled()
    {
        var pulse = Spawn(new ScaleTween { autoStart = true });
        Game.RunFor(0.5f);
        pulse.PlayTween();
        Game.RunFor(0.5f);
        // This is one second after the automatic start but half a second after PlayTween, so a
        // second play that restarted the tween would be read at its midpoint instead.
        Assert.Equal(1.2f, pulse.Transform.LocalScale.X, 3);

        pulse.Enabled = false;
        Game.RunFor(0.5f);
        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);
    }

    [Fact]
    public void A_bounce_with_no_duration_does_not_hang()
    {
        // The curve is 2 wherever it is sampled, so the expected scale does not depend on what
        // progress means with a zero duration.
        var bouncer = Spawn(new Bouncer { duration = 0, curve = Curve.Constant(2) });
        Game.Step();
        bouncer.BounceLoop();
        Game.Step(3);
        Assert.Equal((true, 2), (bouncer.IsBouncing, bouncer.Transform.LocalScale.X));

        bouncer.Stop();
        Assert.Equal((false, 1), (bouncer.IsBouncing, bouncer.Transform.LocalScale.X));
    }

    [Fact]
    public void A_spinner_stays_at_the_angle_it_is_sent_to()
    {
        var spinner = Spawn(new Spinner { DesiredSpeed = 120, stopRotationTo = true, eulerDeltaTreshold = 1.5f });
        spinner.StopRotationTo(new Vector3(0, 90, 0));
        Game.RunFor(2);

        // The tolerance equals the threshold given to the spinner, so coming to rest anywhere
        // within 1.5 of the target passes.
        Assert.Equal(90, spinner.Transform.LocalEuler.Y, 1.5f);
    }

    [Fact]
    public void A_gauge_without_a_maximum_is_empty_and_recovers()
    {
        var gauge = Spawn(
            new GaugeUI { fillBar = _image, useSmoothProgression = true, autoInit = true },
            new GaugeText { text = _label, usePercentage = true, formatting = "{0} %" });
        // Nothing has set a maximum yet, and a floating-point 0 / 0 would give NaN; both the fill
        // and the text have to read zero.
        Game.RunFor(3);
        Assert.Equal((0, "0 %"), (Math.Round(_image.Fill, 2), _label.Text));

        // The smoothed fill has to climb from its earlier value to 0.5, which a NaN left in that
        // value would prevent.
        gauge.Init(50, 100);
        Game.RunFor(3);
        Assert.Equal((0.5, "50 %"), (Math.Round(_image.Fill, 2), _label.Text));
    }

    [Theory]
    [InlineData(100, 105, 0.5f)]
    [InlineData(100, 0, 2)]
    public void A_count_takes_its_time_both_ways(int from, int to, float seconds)
    {
        var display = Spawn(new IntDisplay { TxtDisplay = _label, TextFormat = "{0}", useProgressiveUpdate = true });
        Game.Step();
        display.Value = from;
        display.UpdateDisplay();
        Assert.Equal($"{from}", _label.Text);

        display.Value = to;
        display.ProgressiveUpdate();
        Game.RunFor(seconds / 2);
        // Halfway through, the number must be strictly between the ends: 101 to 104 in the first
        // row, 1 to 99 in the second. A jump straight to either end fails.
        Assert.InRange(int.Parse(_label.Text), Math.Min(from, to) + 1, Math.Max(from, to) - 1);
        Game.RunFor(seconds / 2);
        Assert.Equal(($"{to}", false), (_label.Text, display.UpdateEachFrame));
    }

    [Fact]
    public void A_typewriter_shows_a_character_a_frame_and_can_take_them_back()
    {
        _label.Text = "Hello";
        var writer = Spawn(new TypeWriter { playOnEnable = true }, _label);
        Game.Step(2);
        Assert.Equal(3, _label.VisibleCharacters);

        // Three of the five letters are out, so five more frames are ample for the rest and the
        // reverse starts from the whole word.
        Game.Step(5);
        writer.PlayReverseForDuration(1);
        Game.RunFor(1.1f);
        Assert.Equal(0, _label.VisibleCharacters);
    }

    [Fact]
    public void A_modifier_shows_its_toggle_from_the_start()
    {
        var toggle = new Toggle { IsOn = true };
        Spawn(new ToggleImageColorModifier { imageTarget = _image, _selectedColor = Colour.Black }, toggle);
        // No frame has run and the toggle has not changed since the spawn, so the modifier must
        // read the toggle's state itself and not wait for a change.
        Assert.Equal(Colour.Black, _image.Colour);

        toggle.IsOn = false;
        Assert.Equal(Colour.White, _image.Colour);
    }

    [Fact]
    public void Haptics_keep_their_gap_and_their_switch()
    {
        // The switch is static, so the test sets it and does not rely on the value it finds.
        Haptics.UseHaptics = true;
        List<bool> played = [Haptics.PlayHaptic(force: true)];
        for (var i = 0; i < 2; i++)
        {
            // The unforced plays come 0.05 and 0.1 seconds after the first. The earlier one falls
            // inside the gap and is refused; the later one passes, which also shows that a refused
            // play does not start the gap again.
            Game.RunFor(0.05f);
            played.Add(Haptics.PlayHaptic());
        }

        Haptics.UseHaptics = false;
        Assert.Equal([true, false, true, false], [.. played, Haptics.PlayHaptic(force: true)]);
    }

    [Fact]
    public void A_relay_filters_rests_and_is_not_deafened_by_a_deactivation()
    {
        // The friend fails the tag filter and the foe gives the first "in". Its exit one second
        // later falls in the rest and is dropped; at 1.6 seconds the rest is over and a second
        // "in" is heard. That starts another rest, which the deactivation must end, or the final
        // "out" would be lost.
        var relay = Spawn(
            new GenericTrigger { waitDelay = true, tagFilter = "Foe", OnEnter = Note("in"), OnExit = Note("out") });
        var (foe, friend) = (Spawn(new BoxCollider()), Spawn(new BoxCollider()));
        foe.SceneObject.Tag = "Foe";
        relay.OnTriggerEnter(friend);
        relay.OnTriggerEnter(foe);
        Game.RunFor(1);
        relay.OnTriggerExit(foe);
        Game.RunFor(0.6f);
        relay.OnTriggerEnter(foe);

        relay.SceneObject.SetActive(false);
        relay.SceneObject.SetActive(true);
        relay.OnTriggerExit(foe);
        Assert.Equal(["in", "in", "out"], Heard);
    }

    [Fact]
    public void A_flat_trigger_destroys_what_enters_at_any_depth()
    {
        Spawn(new GenericTrigger2D { DestroyOnEnter = true }, new FlatCollider { IsTrigger = true });
        // The visitor is 50 away along Z, so only a contact test that ignores depth can find it.
        var visitor = SceneObject.Spawn("Visitor", new FlatCollider()).At(0, 0, 50);
        Game.Step(3);

        Assert.True(visitor.IsDestroyed);
    }

    [Fact]
    public void A_shake_leaves_its_object_where_it_was()
    {
        var shaker = Spawn(new Shaker());
        shaker.Shake(5);
        Game.RunFor(0.3f);
        Assert.NotEqual(Vector3.Zero, shaker.Transform.Position);

        Game.RunFor(0.8f);
        // The object was spawned at the origin, so the length of its position is the drift that
        // the shake left behind.
        Assert.Equal(0, shaker.Transform.Position.Length(), 4);
        Assert.True(shaker.Transform.Rotation.IsEqualTo(Quaternion.Identity, 0.2f));
    }
}
