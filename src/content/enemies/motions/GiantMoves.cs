/*
 * Builds the giants' clips from keys of seconds and degrees, and joins them into machines that
 * choose which one plays. A shared stride moves legs, trunk and body; the walk and the zombie add
 * their own arms to it. An attacker's clips go through the wiring common to all who strike the
 * wall, the champion has transitions of its own, and the zombie has one looping clip.
 */
using static Parapet.Content.Giants;

namespace Parapet.Content;

/// <summary>How the giants move. The clips are for an animator on the root of a <see cref="Giants"/> tree.</summary>
internal static class GiantMoves
{
    /// <summary>From the killing hit until the body has sunk out of sight.</summary>
    public const float FallSeconds = 3.6f;

    /// <summary>
    /// Shared by the keys of arm, weapon, trunk and legs and by the harm, sound and dust, so that
    /// they stay together. It must lie between the neighbouring keys at 0.52 and 0.95.
    /// </summary>
    private const float BlowLands = 0.72f;

    /// <summary>Walks until told to attack, and from then on stands between blows.</summary>
    public static AnimationMachine Attacker(float secondsPerStride) =>
        Sieges.Machine(Walk(secondsPerStride), Swing(), Stand(), Fall());

    /// <summary>
    /// A blow starts only from standing, so a walking champion must first drop below a speed of
    /// 0.5.
    /// </summary>
    public static AnimationMachine Champion()
    {
        // Held in variables because each call builds a new clip, and the transitions must name the
        // very clips that the machine was given.
        var (stand, walk, swing, fall) = (Stand(), Walk(1), Swing(), Fall());
        return new AnimationMachine(stand, walk, swing, fall)
            .GoFromAny(fall, If.Trigger("dead"))
            .Go(stand, swing, If.Trigger("attack"))
            .Go(stand, walk, If.Above("speed", 0.5f))
            .Go(walk, stand, If.Below("speed", 0.5f))
            .Go(swing, stand, If.Ended);
    }

    /// <summary>
    /// The arm and head keys are written out for a stride of 1.7 seconds, with 0.85 as its half;
    /// change them together.
    /// </summary>
    public static AnimationMachine Zombie() => new(Stride(1.7f)
        .Turn(RightArm, Axes.Right, (0, -95), (0.85f, -78), (1.7f, -95))
        .Turn(LeftArm, Axes.Right, (0, -78), (0.85f, -95), (1.7f, -78))
        .Turn(Head, Axes.Forward, (0, 22), (0.85f, 10), (1.7f, 22)));

    /// <summary>
    /// The last key of each track repeats its first, so the loop closes without a jump. The body
    /// dips twice a stride, when the legs are furthest apart: for 2 seconds it is low at 0, 1 and
    /// 2, and high at 0.5 and 1.5.
    /// </summary>
    private static AnimationClip Stride(float seconds) => new AnimationClip("Walk", seconds) { Loops = true }
        .Turn(RightLeg, Axes.Right, (0, 28), (seconds / 2, -28), (seconds, 28))
        .Turn(LeftLeg, Axes.Right, (0, -28), (seconds / 2, 28), (seconds, -28))
        .Turn(Trunk, (0, new(5, -9, 4)), (seconds / 2, new(5, 9, -4)), (seconds, new(5, -9, 4)))
        .Move(Figure, (0, Lift(-0.06f)), (seconds / 4, Lift(0.05f)), (seconds / 2, Lift(-0.06f)),
            (seconds * 0.75f, Lift(0.05f)), (seconds, Lift(-0.06f)));

    private static AnimationClip Walk(float seconds) => Stride(seconds)
        .Turn(RightArm, Axes.Right, (0, -38), (seconds / 2, -8), (seconds, -38))
        .Turn(LeftArm, Axes.Right, (0, 24), (seconds / 2, -28), (seconds, 24))
        .Heard(seconds / 2, ArmySounds.Footfall);

    private static AnimationClip Stand() => new AnimationClip("Stand", 2) { Loops = true }
        .Scale(Trunk, (0, 1), (1, 1.03f), (2, 1))
        .Turn(RightArm, Axes.Right, (0, -14), (1, -22), (2, -14));

    /// <summary>
    /// Winds up until 0.52, strikes within 0.2 seconds, holds until 0.95 and recovers. The arm ends
    /// at -15, next to the -14 at which standing begins.
    /// </summary>
    private static AnimationClip Swing() => new AnimationClip("Swing", 1.3f)
        .Turn(RightArm, Axes.Right, (0, -15), (0.52f, -175), (BlowLands, -50), (0.95f, -48), (1.3f, -15))
        .Turn(Armament, Axes.Right, (0, 0), (0.52f, 55), (BlowLands, 118), (0.95f, 112), (1.3f, 0))
        .Turn(
            Trunk, (0, default), (0.52f, new(-14, 22, 0)), (BlowLands, new(26, -18, 0)), (0.95f, new(22, -15, 0)),
            (1.3f, default))
        .Turn(RightLeg, Axes.Right, (0, 0), (0.52f, 14), (BlowLands, -10), (1.3f, 0))
        .Turn(LeftLeg, Axes.Right, (0, 0), (0.52f, 5), (BlowLands, -40), (1.3f, 0))
        .Striking(BlowLands)
        .Heard(BlowLands, ArmySounds.Smash)
        .Event<ParticleEmitter>(HitEffects.BlowName, BlowLands, dust => dust.Play());

    /// <summary>
    /// The body hits the ground at 1 second, which the sound and dust must match, then rebounds by
    /// 8 degrees and settles at 1.3. It lies still until 2.4 before it sinks.
    /// </summary>
    private static AnimationClip Fall() => new AnimationClip("Fall", FallSeconds)
        .Turn(
            Figure, Ease.InQuad, (0, default), (0.25f, Pitch(8)), (1, Pitch(-88)), (1.15f, Pitch(-80)),
            (1.3f, Pitch(-88)))
        .Move(Figure, (0, default), (1, Lift(0.35f)), (2.4f, Lift(0.35f)), (FallSeconds, Lift(-1)))
        .Turn(RightArm, Axes.Forward, (0, 0), (0.5f, 125), (1.2f, 80))
        .Turn(LeftArm, Axes.Forward, (0, 0), (0.5f, -125), (1.2f, -80))
        .Turn(RightLeg, Axes.Right, (0.6f, 0), (1.1f, -55), (1.6f, 0))
        .Turn(LeftLeg, Axes.Right, (0.7f, 0), (1.2f, -40), (1.7f, 0))
        .Heard(1, ArmySounds.Smash)
        .Event<ParticleEmitter>(HitEffects.FallName, 1, dust => dust.Play());

    private static Vector3 Lift(float height) => Axes.Up * height;

    private static Vector3 Pitch(float degrees) => Axes.Right * degrees;
}
