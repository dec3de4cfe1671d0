using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Battle;

/// <summary>
/// Sounds for the units of a battle, which are too many, and vanish too soon, to have sources of their own.
/// </summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class BattleSpeaker : Singleton<BattleSpeaker>
{
    private const float PitchSpread = 0.12f;

    /// <summary>Lends its source, and keeps it under the global mute.</summary>
    internal Sound sound = null!;

    public static void Play(SoundData? data)
    {
        if (data is null || Current?.sound is not { } sound)
            return;

        sound.Pitch = data.Pitch * (1 + Dice.Looks.Range(-PitchSpread, PitchSpread));
        sound.source.PlayOneShot(data.Clip, data.MaxVolume);
    }
}
