namespace Parapet.Screens;

/// <summary>The sound switch, whose toggle is on while the game is muted.</summary>
public sealed class MuteSoundUI : Behaviour
{
    internal Toggle toggle = null!;

    private static bool IsMuted => SoundManager.instance is { IsMuted: true };

    public void RefreshUI() => toggle.SetSilently(IsMuted);

    public void OnClickToggleSound()
    {
        SoundManager.instance?.ToggleMuteAll();
        GameSave.PlayerSave.muteSound = IsMuted;
        GameSave.PlayerSave.Save();
        RefreshUI();
    }

    protected override void OnEnable() => RefreshUI();
}
