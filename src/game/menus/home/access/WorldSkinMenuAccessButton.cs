/*
 * Opens the world skin menu and keeps its badge in a stored preference. NewSkinAvailable writes 1,
 * OnEnable reads it and a click writes 0. A skin announced while the button is already enabled
 * therefore gets its badge from here only at the next enable.
 */
namespace Parapet.Screens;

public sealed class WorldSkinMenuAccessButton : SimpleMenuAccessButton
{
    private const string notifPrefsName = "newEnviroAvailable";

    /// <summary>Puts the badge on until the button is next pressed.</summary>
    public static void NewSkinAvailable() => Preferences.SetInt(notifPrefsName, 1);

    public override void SetInteractive(bool value)
    {
        base.SetInteractive(value);
        // The text adds one to the level: a WorldSkinLevel of 4 reads "UNLOCK AT BATTLE 5".
        SetUnlockReason(GlobalGameSettings.WorldSkinLevel);
        unlockReasonTxt?.SceneObject.SetActive(true);
    }

    public override void OnClick()
    {
        Open<WorldSkinMenu>();
        Preferences.SetInt(notifPrefsName, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EnableNotification(Preferences.GetInt(notifPrefsName) == 1);
    }
}
