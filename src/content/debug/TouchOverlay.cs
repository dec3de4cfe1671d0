/*
 * Builds a screen sheet holding a hand picture and a press ring, both driven by a UAHand component
 * that starts inactive. Build creates that component first, because the Out calls store the
 * finished parts in its fields as the tree goes up. Pointing pairs each picture with its offset,
 * and Press makes the animator's states, which follow the "Down" flag.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>
/// The hand for recordings, switched off until the debugger asks. It is built at a fifth of its usual size.
/// </summary>
internal static class TouchOverlay
{
    /// <summary>
    /// Serves as both the picture's side and the factor in Pointing, so the offsets stay true if it
    /// changes.
    /// </summary>
    private const float HandSize = 44;

    private static readonly Sprite Arrow = Icons.Icon(Icons.Inked("M-26-44V30L-8 14 5 44 21 37 8 8H32Z", White));
    private static readonly Sprite Glove = Icons.Icon([.. Icons.Hand.Layers.Select(layer =>
        layer is Shape { Fill.Count: > 1 } skin ? skin.Filled(Gold, Gold, Amber) : layer)]);

    public static SceneObject Build()
    {
        var hand = new UAHand
        {
            Active = false,
            assets =
            [
                Pointing(Icons.Hand, Icons.HandTip),
                Pointing(Glove, Icons.HandTip),
                Pointing(Arrow, tip: new Vector2(0.28f, 0.9f)),
            ],
        };
        // The clips find "Press" by name, and ring and hand both sit under it, so they fade and
        // scale as one. Alpha 0 hides them until a clip raises it.
        var follower = Box(0, 0, Box(0, 0,
                Picture(Plates.Ring, 28).Named("Circle").Out(out hand.CircleRectTransform),
                Picture(null, HandSize).Out(out hand.HandRectTransform).Out(out hand.HandImage))
            .Named("Press").With(new OpacityGroup { Alpha = 0 }));
        follower.Scaled(hand.Size).Out(out hand.Self)
            .With(hand.Animator = new Animator { Machine = Press(), InRealTime = true });
        return Sheet("Touch overlay", SortOrders.TouchOverlay, follower).With(hand);
    }

    /// <summary>
    /// The tip is a fraction of the picture, and the result is the shift from tip to centre: the
    /// arrow's (0.28, 0.9) gives (0.22, -0.4) * 44 = (9.68, -17.6).
    /// </summary>
    private static UAHand.Asset Pointing(Sprite picture, Vector2 tip) =>
        new(picture, (new Vector2(0.5f) - tip) * HandSize);

    /// <summary>
    /// Nothing leads back to "away"; after the first press the states alternate between "down" and
    /// "up", which itself ends at alpha 0.
    /// </summary>
    private static AnimationMachine Press()
    {
        var away = Fading(new AnimationClip("away"), (0, 0), (1, 0));
        var down = Fading(new AnimationClip("down", 0.15f), (0, 0.4f), (0.08f, 1))
            .Scale("Press", (0, 1.3f), (0.15f, 1));
        var up = Fading(new AnimationClip("up", 0.35f), (0.1f, 1), (0.35f, 0)).Scale("Press", (0, 1), (0.35f, 1.3f));
        return new AnimationMachine(away, down, up)
            .Go(away, down, 0, If.True("Down"))
            .Go(down, up, 0, If.False("Down"))
            .Go(up, down, 0, If.True("Down"));
    }

    private static AnimationClip Fading(AnimationClip clip, params (float Time, float Alpha)[] keys) =>
        clip.Drive<OpacityGroup>("Press", static (group, alpha) => group.Alpha = alpha, Curve.Linear(keys));
}
