namespace Parapet.Flow;

/// <summary>
/// Everything that the player keeps for good. Operations change memory only, unless they say otherwise: callers save.
/// The stored fields are all here, in the order of the file; money, weapons and loading each have a file of their own.
/// </summary>
public sealed partial class PlayerSave : GameRecord<PlayerSave>
{
    private static readonly WeaponType[] defaultUnlockedWeapons =
        [WeaponType.Cannon, WeaponType.Gatling, WeaponType.Nuke];

    private static readonly SkillBonusType[] defaultUnlockedBonuses =
    [
        SkillBonusType.Ammo, SkillBonusType.Currency, SkillBonusType.Damage, SkillBonusType.Heal, SkillBonusType.Reload,
        SkillBonusType.KnightAlly, SkillBonusType.CanonTowerAlly,
    ];

    public bool HasAlreadyLaunchApp;
    public int SessionCount;
    public SerializedDate lastTimePlayed = SerializedDate.Of(WallClock.Now);
    public bool muteSound;
    public bool disableHaptics;
    public int LastLevel;
    public int LevelToLoad;
    public bool keepProgressionOnRetry;
    public int LastWorld;
    public int WorldToLoad;
    public int WorldLoop;
    [Stored] private int money;
    public List<WeaponItem> unlockedWeapons = GetDefaultWeaponList();
    public List<SkillBonusType> unlockedBonuses = [.. defaultUnlockedBonuses];
    public List<WorldSkinItem> unlockedWorldSkin = GetDefaultWorldSkinItem();
    public WorldSkin currentWorldSkin;
    public List<WeaponType> tempUnlockedWeapons = [];
    public bool giveInfiniteAmmoNextGame;
    public int upgradeCount;
    public bool hasSeenArsenalTuto;
    public bool hasSeenEventTuto;
    public List<string> moneyMultiplierUseDate = [];

    public SerializedDate LastTimePlayed => lastTimePlayed;

    public int LastCumulatedWorld => WorldToLoad + GlobalGameSettings.TotalWorldCount * WorldLoop;

    /// <summary>
    /// How many battles lie behind the player. From a world's last win to the next
    /// <see cref="GameSave.UpdateProgression"/> it reads too high, because only the world has moved on.
    /// </summary>
    public int CumulatedLevel => LastLevel + GlobalGameSettings.LevelPerWorld * LastCumulatedWorld;

    public List<SkillBonusType> UnlockedBonuses => unlockedBonuses;

    public List<WorldSkinItem> UnlockedWorldSkin => unlockedWorldSkin;

    /// <summary>A selected skin that is not owned gives way to the default one.</summary>
    public WorldSkin CurrentWorldSkin =>
        OwnWorldSkin(currentWorldSkin) ? currentWorldSkin : currentWorldSkin = WorldSkin.Default;

    public static List<WorldSkinItem> GetDefaultWorldSkinItem() =>
        [.. Enum.GetValues<WorldSkin>().Select(skin => new WorldSkinItem { skin = skin })];

    public void SetLastTimePlayedToNow() => lastTimePlayed = SerializedDate.Of(WallClock.Now);

    public void UnlockBonus(SkillBonusType type)
    {
        if (!unlockedBonuses.Contains(type))
            unlockedBonuses.Add(type);
    }

    public void LockBonus(SkillBonusType type) => unlockedBonuses.Remove(type);

    public List<SkillBonusType> GetLockedAllyList() =>
    [
        .. GameDataBase.Instance.skillBonusDataBase.GetAllAssets(filterNullAssets: true)
            .Where(card => card.IsAlly() && !unlockedBonuses.Contains(card.type))
            .Select(card => card.type),
    ];

    public WorldSkinItem? GetWorldItemByType(WorldSkin skin) => unlockedWorldSkin.Find(item => item.skin == skin);

    public bool OwnWorldSkin(WorldSkin skin) => GetWorldItemByType(skin) is { isUnlocked: true };

    public void UnlockWorldSkin(WorldSkin skin) => GetWorldItemByType(skin)?.isUnlocked = true;

    public void LockWorldSkin(WorldSkin skin) => GetWorldItemByType(skin)?.isUnlocked = false;

    public void SelectWorldSkin(WorldSkin skin) => currentWorldSkin = skin;

    public void BuildDefaultWorldSkinList() => unlockedWorldSkin = GetDefaultWorldSkinItem();

    /// <summary>Back to the skins that are everyone's, which at present are both.</summary>
    public void ResetWorldSkins()
    {
        BuildDefaultWorldSkinList();
        UnlockWorldSkin(WorldSkin.Default);
        UnlockWorldSkin(WorldSkin.DesolatedEarth);
    }
}
