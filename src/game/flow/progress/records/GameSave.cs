namespace Parapet.Flow;

/// <summary>Hands out the three save records and steps the campaign's counters.</summary>
public sealed class GameSave : SettingsAsset
{
    public const string ResourceName = "GameSave";

    private static readonly ResidentAsset<GameSave> Hub = new(ResourceName);

    internal bool logOperations;
    internal PlayerSave playerSave = null!;
    internal PlayerWorldSave worldSave = null!;
    internal EndlessModeSave endlessModeSave = null!;

    public static GameSave Instance => Hub.Get();

    public static PlayerSave PlayerSave => Instance.playerSave;

    public static PlayerWorldSave WorldSave => Instance.worldSave;

    public static EndlessModeSave EndlessModeSave => Instance.endlessModeSave;

    /// <summary>The wall's health in that mode: an endless run has a pool of its own.</summary>
    public static PlayerHealth HealthFor(bool endless) => endless ? EndlessModeSave.health : WorldSave.health;

    /// <summary>Makes the battle to load the current one, and starts the campaign over after its last world.</summary>
    public static void UpdateProgression()
    {
        var player = PlayerSave;
        if (player.WorldToLoad >= GlobalGameSettings.TotalWorldCount)
        {
            (player.WorldToLoad, player.LevelToLoad) = (0, 0);
            player.WorldLoop++;
            WorldSave.StartNewRun();
            Log.Info("World loop detected");
        }

        (player.LastWorld, player.LastLevel) = (player.WorldToLoad, player.LevelToLoad);
        player.Save();
    }

    public static void IncrementLevelToLoad(int worldLevelCount, out bool reachEndLevel)
    {
        var player = PlayerSave;
        reachEndLevel = ++player.LevelToLoad >= worldLevelCount;
        if (reachEndLevel)
        {
            player.WorldToLoad++;
            player.LevelToLoad = 0;
        }

        player.Save();
    }

    /// <summary>Ends the trial of the weapons that were lent for a battle, and saves both records.</summary>
    public static void ReturnTempWeapons()
    {
        WorldSave.RemoveTempWeapons(PlayerSave);
        WorldSave.Save();
        PlayerSave.ResetTempWeaponList();
        PlayerSave.Save();
    }
}
