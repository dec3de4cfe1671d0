namespace VantorTools.SoundManager;

public sealed class VolumeModifier : SoundModifier
{
    /// <summary>The lowest and the highest normalised volume.</summary>
    internal Vector2 volumeRange = Vector2.One;

    public override void ApplyModifier(Sound sound) =>
        sound.NormalizedVolume = Dice.Looks.Range(volumeRange.X, volumeRange.Y);
}
