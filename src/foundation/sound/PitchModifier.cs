/*
 * Gives a sound a random pitch drawn from a range, 1 unless set otherwise.
 */
namespace VantorTools.SoundManager;

public sealed class PitchModifier : SoundModifier
{
    /// <summary>The lowest and the highest.</summary>
    internal Vector2 pitchRange = Vector2.One;

    public override void ApplyModifier(Sound sound) => sound.Pitch = Dice.Looks.Range(pitchRange.X, pitchRange.Y);
}
