namespace Parapet.Flow;

/// <summary>The run through the current world, which is thrown away when that world ends.</summary>
public sealed class PlayerWorldSave : GameRecord<PlayerWorldSave>
{
    public PlayerHealth health = PlayerHealth.Full();

    /// <summary>In the order taken; a card taken twice is here twice.</summary>
    public List<SkillBonusType> worldUnlockedBonus = [];

    public List<WeaponType> worldUnlockedWeapons2 = [];

    /// <summary>Where older versions kept the weapons. Every load empties it.</summary>
    public List<WeaponItem> worldUnlockedWeapons = [];

    public List<LevelSave> levelSaves = [];

    public event Action<WeaponType>? WeaponUnlocked;

    public List<SkillBonusType> WorldUnlockedBonus => worldUnlockedBonus;

    public List<WeaponType> WorldUnlockedWeapons2 => worldUnlockedWeapons2;

    /// <summary>The list itself, not a copy.</summary>
    public List<WeaponType> GetUnlockWeaponList() => worldUnlockedWeapons2;

    public bool OwnWeapon(WeaponType type) => worldUnlockedWeapons2.Contains(type);

    public void UnlockWeapon(WeaponType type)
    {
        if (OwnWeapon(type))
            return;
        worldUnlockedWeapons2.Add(type);
        WeaponUnlocked?.Invoke(type);
    }

    public void RemoveWeapon(WeaponType type) => worldUnlockedWeapons2.Remove(type);

    /// <summary>Removes the weapons taken last.</summary>
    public void RemoveWeapons(int count)
    {
        count = Math.Clamp(count, 0, worldUnlockedWeapons2.Count);
        worldUnlockedWeapons2.RemoveRange(worldUnlockedWeapons2.Count - count, count);
    }

    public void ClearWeapons() => worldUnlockedWeapons2.Clear();

    /// <summary>Each goes right after the first weapon.</summary>
    public void AddTempWeapons(PlayerSave player)
    {
        foreach (var type in player.TempUnlockedWeapons)
            worldUnlockedWeapons2.Insert(Math.Min(1, worldUnlockedWeapons2.Count), type);
    }

    public void RemoveTempWeapons(PlayerSave player) => player.TempUnlockedWeapons.ForEach(RemoveWeapon);

    /// <summary>The player's weapons that have not been taken into this world.</summary>
    public List<WeaponType> GetLockedAvailableWeaponList(PlayerSave player) =>
        player.GetUnlockWeaponList().FindAll(type => !OwnWeapon(type));

    public List<WeaponType> GetLockedAvailableExtraWeaponList(PlayerSave player) =>
        player.GetUnlockExtraWeaponList().FindAll(type => !OwnWeapon(type));

    /// <summary>Saves the record.</summary>
    public void AddBonus(SkillBonusType type)
    {
        worldUnlockedBonus.Add(type);
        Save();
    }

    /// <summary>Saves the record.</summary>
    public void RemoveBonus(SkillBonusType type)
    {
        worldUnlockedBonus.Remove(type);
        Save();
    }

    /// <summary>Saves the record.</summary>
    public void RemoveAllBonus()
    {
        worldUnlockedBonus.Clear();
        Save();
    }

    public List<SkillBonusType> GetAvailableBonusList(PlayerSave player) =>
        player.UnlockedBonuses.FindAll(type => !worldUnlockedBonus.Contains(type));

    /// <summary>Grows the list when it is too short, and then saves.</summary>
    public LevelSave GetLevelSave(int levelIndex)
    {
        if (levelIndex >= levelSaves.Count)
        {
            while (levelIndex >= levelSaves.Count)
                levelSaves.Add(new LevelSave());
            Save();
        }

        return levelSaves[levelIndex];
    }

    /// <summary>Replaces the record and its file with fresh ones.</summary>
    public void StartNewRun()
    {
        ResetData();
        Save();
    }

    /// <summary>For a player who left at a defeat, and so missed the retry that heals.</summary>
    public void RebuildFallenWall()
    {
        if (health.healthPoint > 0)
            return;
        health.HealByPercentage(100);
        Save();
    }

    public override void ResetData()
    {
        base.ResetData();
        health.SetDefaultHealth();
        (worldUnlockedBonus, worldUnlockedWeapons2, worldUnlockedWeapons, levelSaves) = ([], [], [], []);
    }

    protected override void OnAfterLoad(bool loadSuccess)
    {
        base.OnAfterLoad(loadSuccess);
        SaveCompatibilityPatching();
    }

    private protected override void Repair(RecordRepair repair)
    {
        health.Repair(repair);
        repair.DropUnknown(worldUnlockedBonus, nameof(worldUnlockedBonus));
        // A kept card is applied at every battle, so a money card among them would pay for ever.
        var cards = GameDataBase.Find()?.skillBonusDataBase;
        repair.Drop(
            worldUnlockedBonus,
            type => cards?.GetAssetFromType(type) is { oneTimeBonus: true },
            nameof(worldUnlockedBonus));
        repair.DropUnknownAndRepeated(worldUnlockedWeapons2, type => type, nameof(worldUnlockedWeapons2));
        repair.Drop(worldUnlockedWeapons, item => !Enum.IsDefined(item.weapon), nameof(worldUnlockedWeapons));
    }

    private void SaveCompatibilityPatching()
    {
        if (worldUnlockedWeapons.Count > 0)
        {
            Log.Info("WORLD SAVE HAS AN OLD VERSION, PATCHING SAVED DATA...");
            ClearWeapons();
            foreach (var item in worldUnlockedWeapons)
                UnlockWeapon(item.weapon);
        }

        worldUnlockedWeapons.Clear();
        Save();
    }
}

public sealed class LevelSave
{
    /// <summary>So that a retry does not offer the cards again.</summary>
    public bool bonusChoiceDone;
}
