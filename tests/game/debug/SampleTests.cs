/*
 * Runs the small demo and sample components in a real scene, so that they keep working along with
 * the systems they show. Each test spawns its sample, steps the game, and checks what can be seen
 * from outside: logged lines, playing sources, drawn edges, positions or money. The tests share no
 * data, and the marker test runs in a sandbox with its own host.
 */
using Meta.Store;

namespace Parapet.Game.Tests;

public sealed class SampleTests : HostedTest
{
    [Fact]
    public void The_scheduler_demo_counts_one_task_after_the_other()
    {
        SceneObject.Spawn("Demo", new SchedulerDemo());
        Game.RunFor(5);

        // Joining the lines fixes their order: the second count may start only after the first has
        // logged its end.
        Assert.Equal(
            "START count to five..12345END count to five..START count to three..123END count to three..",
            string.Concat(Game.Lines.Select(line => line.Message)));
    }

    [Fact]
    public void The_sound_sample_makes_plays_and_fades()
    {
        // The sound loops, so it doesn't run out by itself, and two sources must still be playing
        // after the two seconds.
        var data = SoundData.Create(new AudioClip("Hum", 1, () => []), loop: true);
        var sample = SceneObject.Spawn("Sample")
            .Add(new ExampleScript { soundToCreate = data, TestingSound = data.CreateSound() });
        sample.CreatePooledSound();
        sample.CreateSoundInScene();
        sample.FadeInSound(1);
        sample.FadeOutSound(1);
        Game.RunFor(2);

        Assert.Equal(2, Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void The_gizmo_and_the_bone_matrix_follow_their_objects()
    {
        var (box, bone) = (new BoxCollider { Size = new Vector3(2, 4, 6) }, SceneObject.Spawn("Bone").Transform);
        var (gizmo, test) =
            (new GizmoDrawer { useColliderRef = true, colliderRef = box }, new BoneTest { bone = bone });
        SceneObject.Spawn("Sample", box, gizmo, test).At(10, 0, 0);
        // This step comes before the bone moves, so the bind pose holds its old place and the
        // later difference is the movement alone.
        Game.Step();
        bone.Position = Axes.Up;
        Game.Step();

        List<Vector3> ends = [];
        gizmo.DrawGizmos((from, to, _) => ends.AddRange(from, to));
        // A box has 12 edges, so 24 ends on 8 distinct corners. Half of (2, 4, 6) added to the
        // centre (10, 0, 0) puts the highest corner at (11, 2, 3).
        Assert.Equal(
            (24, 8, new Vector3(11, 2, 3)), (ends.Count, ends.Distinct().Count(), ends.Aggregate(Vector3.Max)));
        // The bone went up by one and the matrix goes down by one, as the inverse of a movement
        // does.
        Assert.Equal(Axes.Down, test.pose.Translation - test.bindPose.Translation);
    }

    [Fact]
    public void The_hand_follows_a_finger_in_a_pause()
    {
        // A scale of zero is the pause: the hand has to follow without any game time passing.
        var hand = Scenes.Active.Add(TouchOverlay.Build()).Get<UAHand>();
        (hand.Active, Clock.Scale) = (true, 0);
        // Going back from the first picture wraps round to the last, which the final check
        // expects.
        hand.Previous();
        Game.Host.Input.Press(0, Screen.Size / 2);
        Game.Host.Input.Move(0, Screen.Size / 2 + new Vector2(60, 0));
        Game.Step(2);

        // The finger moved 60 pixels, turned into canvas units here; the last argument compares to
        // two decimals.
        Assert.Equal(60 / Canvas.PixelsPerUnit / 6, hand.Self.Position.X, 2);
        Assert.Same(hand.assets[^1].sprite, hand.HandImage.Sprite);
    }

    [Fact]
    public void The_marker_keeps_under_a_finger() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var marker = new Animator();
        SceneObject.Spawn("Touch", new TouchInputHandler { autoEnabledOnStart = true });
        SceneObject.Spawn("Marker", marker, new UAInputDisplay { touchDisplayAnim = marker });
        host.Host.Input.Press(0, Screen.Size / 2);
        host.Host.Input.Move(0, Screen.Size / 4);
        host.Step(2);
        // The marker must stand where the finger is now, not where it was first pressed.
        Assert.Equal(Canvas.ScreenToCanvas(Screen.Size / 4), marker.Transform.Position);
        Assert.True(marker.GetBool("open"));

        host.Host.Input.Release(0, Screen.Size / 4);
        host.Step();
        Assert.False(marker.GetBool("open"));
    });

    [Fact]
    public void The_store_shows_a_few_cards_and_sells_within_its_budget()
    {
        var card = new GPStoreItemUI { img = new(), nameText = new(), costText = new(), button = new() };
        // Building the object attaches the parts to the card, which then serves as the template,
        // so the object itself needn't be kept.
        _ = new SceneObject("Card", card, card.img, card.nameText, card.costText, card.button, new ScaleTween());
        var shelf = SceneObject.Spawn("Shelf").Transform;
        var store = new GameplayStore
        {
            money = 250,
            itemList =
                [.. Enumerable.Range(0, 5).Select(i => new GPStoreItem { itemData = { Name = $"{i}", Cost = 100 } })],
        };
        shelf.SceneObject.Add(new GPStoreUI { marketItemContainer = shelf, displayTemplate = card }).Display(store);

        var cards = shelf.GetOnlyChildrenOfType<GPStoreItemUI>();
        // Three cards at 100 each meet a budget of 250: two sales leave 50 and the third is
        // refused.
        cards.ForEach(shown => shown.button.OnClick!());
        // Distinct names show that no item was put on two cards.
        Assert.Equal(3, cards.DistinctBy(shown => shown.nameText.Text).Count());
        Assert.Equal(("$100", 50), (cards[0].costText.Text, store.money));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(6, 4, 4)]
    [InlineData(7, 5, 6)]
    public void The_store_fits_the_level(int level, int first, int last)
    {
        var manager = new StoreManager { cumulatedLevel = level };
        manager.stores.AddRange(Enumerable.Range(0, 7).Select(_ => new GameplayStore()));

        // Level 7 may give either of the last two of the seven stores. A store from outside the
        // list has index -1 and fails the range.
        Assert.InRange(manager.stores.IndexOf(manager.GetFittingStore()), first, last);
    }
}
