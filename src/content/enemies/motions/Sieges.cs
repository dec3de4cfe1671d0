namespace Parapet.Content;

/// <summary>What the animations of all who strike the wall have in common.</summary>
internal static class Sieges
{
    private const string Attack = "attack";

    /// <summary>The enemy raises "attack" for each blow, and the blow's clip lowers it again.</summary>
    public static AnimationMachine Machine(
        AnimationClip advance, AnimationClip blow, AnimationClip rest, AnimationClip fall) =>
        new AnimationMachine(advance, blow.Event<Animator>(0, animator => animator.SetBool(Attack, false)), rest, fall)
            .GoFromAny(fall, If.True("dead"))
            .Go(advance, blow, If.True(Attack))
            .Go(rest, blow, If.True(Attack))
            .Go(blow, rest, If.Ended);

    /// <summary>The moment at which the blow does its harm.</summary>
    public static AnimationClip Striking(this AnimationClip clip, float time) =>
        clip.Event<AnimationEventHelper>(time, helper => helper.Attack());

    public static AnimationClip Heard(this AnimationClip clip, float time, SoundData sound) =>
        clip.Event<Animator>(time, _ => BattleSpeaker.Play(sound));
}
