namespace Parapet.Screens;

/// <summary>The haptics switch, whose toggle is on while they are off.</summary>
public sealed class EnableHapticUI : Behaviour
{
    internal Toggle toggle = null!;

    public void RefreshUI() => toggle.SetSilently(!Haptics.UseHaptics);

    public void OnClickToggleHaptics()
    {
        Haptics.UseHaptics = !Haptics.UseHaptics;
        GameSave.PlayerSave.disableHaptics = !Haptics.UseHaptics;
        GameSave.PlayerSave.Save();
        RefreshUI();
    }

    protected override void OnEnable() => RefreshUI();
}
