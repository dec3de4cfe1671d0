namespace Parapet.Platform;

/// <summary>Whether the player lets the game keep its analytics journal. It does until they refuse.</summary>
public static class Consent
{
    private const string Key = "AnalyticsConsent";

    public static bool IsGiven
    {
        get => Preferences.GetInt(Key, 1) != 0;
        set => Preferences.SetInt(Key, value ? 1 : 0);
    }
}
