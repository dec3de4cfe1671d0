using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace VantorTools.SoundManager;

/// <summary>The global mute.</summary>
[Singleton(autoCreate: AutoCreateMode.Disable, destroy: DestroyMode.SceneObject)]
public sealed class SoundManager : Singleton<SoundManager>
{
    public event Action<bool>? OnMuteChange;

    /// <summary>The player's saved choice, which the game hands down before or after the manager wakes.</summary>
    public static bool StartsMuted
    {
        get;
        set
        {
            field = value;
            Current?.MuteAll(value);
        }
    }

    /// <summary>
    /// For bare audio sources, such as those of the interface: what plays through it follows the mute.
    /// </summary>
    public static AudioGroup InterfaceGroup { get; } = new() { Volume = 0.4f };

    public bool IsMuted { get; private set; }

    public static List<Sound> GetAllActiveSounds() => Scenes.FindAll<Sound>();

    public static void SetAllSoundMute(bool mute) => GetAllActiveSounds().ForEach(sound => sound.Mute = mute);

    public void MuteAll(bool value)
    {
        IsMuted = InterfaceGroup.IsMuted = value;
        SetAllSoundMute(value);
        OnMuteChange?.Invoke(value);
    }

    public void ToggleMuteAll() => MuteAll(!IsMuted);

    protected override void Wake()
    {
        base.Wake();
        if (IsInstance)
            MuteAll(StartsMuted);
    }
}
