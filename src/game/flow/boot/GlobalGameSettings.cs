namespace Parapet.Flow;

/// <summary>The game-wide constants, and the features that open up as the campaign goes on.</summary>
public static class GlobalGameSettings
{
    public const int LevelPerWorld = 8;
    public const int TotalWorldCount = 7;
    public const int MediumTresholdWeaponUpgrade = 3;
    public const int MaxWeaponUpgrade = 9;
    public const int MaxEquippedWeapons = 4;
    public const int SquareCrossPromoLevel = 5;

    /// <summary>Counted from 1, where the other levels here are cumulated levels.</summary>
    public const int AppReviewLevel = 4;

    public const float NoThanksDelay = 2;
    public const int ArsenalTutoLevel = 2;
    public const int ArsenalLevel = 2;
    public const int WorldSkinLevel = 3;
    public const int EventsLevel = 9;
    public const int MinOfflineMinutesCap = 5;
    public const int MaxOfflineMinutesCap = 15;

    public static bool ShowArsenal => Level >= ArsenalLevel;

    public static bool ShowArsenalTuto => Level == ArsenalTutoLevel && GameSave.PlayerSave.upgradeCount == 0;

    public static bool ShowWorldSkinSelection => Level >= WorldSkinLevel;

    public static bool ShowEvents => Level >= EventsLevel;

    public static bool ShowEventTuto => Level == EventsLevel;

    private static int Level => GameSave.PlayerSave.CumulatedLevel;
}
