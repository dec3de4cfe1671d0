/*
 * Brings the player record into a usable state after a reset or a load. When a file was read, the
 * base class first runs Repair, which clamps or drops bad values and saves if it reported any.
 * Then, whether or not the load succeeded, OnAfterLoad fills gaps in the weapon list, matches
 * skins to the catalogue, gives the extra weapons, resets the world skins and applies the haptics
 * setting.
 */
namespace Parapet.Flow;

// From a file, or the lack of one, to a record that the rest of the game can rely on.
public sealed partial class PlayerSave
{
    public override void ResetData()
    {
        base.ResetData();
        SetLastTimePlayedToNow();
        SessionCount = upgradeCount = Money = 0;
        LastLevel = LevelToLoad = LastWorld = WorldToLoad = WorldLoop = 0;
        HasAlreadyLaunchApp = muteSound = disableHaptics = hasSeenArsenalTuto = hasSeenEventTuto = false;
        BuildDefaultWeaponList();
        BuildDefaultWorldSkinList();
        unlockedBonuses = [.. defaultUnlockedBonuses];
        moneyMultiplierUseDate = [];
        tempUnlockedWeapons = [];
    }

    protected override void OnAfterLoad(bool loadSuccess)
    {
        base.OnAfterLoad(loadSuccess);
        // Has to come first: the steps below work on the items in the list, and UnlockWeapon does
        // nothing for a weapon without one.
        SaveCompatibilityPatching();
        AddMissingSkinDataToWeapons();

        foreach (var extra in ExtraWeapons())
            UnlockWeapon(extra, 0);

        // Ownership read from the file is dropped here, so a lock set with LockWorldSkin lasts
        // only until the next load.
        ResetWorldSkins();
        Haptics.UseHaptics = !disableHaptics;
    }

    private protected override void Repair(RecordRepair repair)
    {
        const int lastBattle = GlobalGameSettings.LevelPerWorld - 1;
        repair.Clamp(ref LastLevel, 0, lastBattle, nameof(LastLevel));
        repair.Clamp(ref LevelToLoad, 0, lastBattle, nameof(LevelToLoad));
        repair.Clamp(ref LastWorld, 0, GlobalGameSettings.TotalWorldCount - 1, nameof(LastWorld));

        // One past the last world is how the end of the campaign is stored.
        repair.Clamp(ref WorldToLoad, 0, GlobalGameSettings.TotalWorldCount, nameof(WorldToLoad));
        repair.Past(lastTimePlayed, nameof(lastTimePlayed));
        repair.Count(ref WorldLoop, nameof(WorldLoop));
        repair.Count(ref SessionCount, nameof(SessionCount));
        repair.Count(ref upgradeCount, nameof(upgradeCount));
        if (money < 0)
        {
            // The setter decides the new balance: -5 becomes 0, while -200000 lies below the
            // overflow mark and becomes int.MaxValue.
            Money = money;
            repair.Note(nameof(money));
        }

        repair.DropUnknownAndRepeated(unlockedBonuses, type => type, nameof(unlockedBonuses));
        repair.DropUnknownAndRepeated(tempUnlockedWeapons, type => type, nameof(tempUnlockedWeapons));
        repair.DropUnknownAndRepeated(unlockedWorldSkin, item => item.skin, nameof(unlockedWorldSkin));
        if (!Enum.IsDefined(currentWorldSkin))
        {
            currentWorldSkin = WorldSkin.Default;
            repair.Note(nameof(currentWorldSkin));
        }

        RepairWeapons(repair);
    }

    private void RepairWeapons(RecordRepair repair)
    {
        repair.DropUnknownAndRepeated(unlockedWeapons, item => item.weapon, nameof(unlockedWeapons));
        unlockedWeapons.Sort((a, b) => a.weapon.CompareTo(b.weapon));
        foreach (var item in unlockedWeapons)
            item.Repair(repair, CatalogueEntryOf(item));

        // Every world begins with this one.
        if (GetWeaponItemByType(defaultUnlockedWeapons[0]) is { isUnlocked: false } first)
        {
            // Reached only if the item exists but is locked. A missing item comes back unlocked
            // when SaveCompatibilityPatching rebuilds the list.
            first.isUnlocked = true;
            repair.Note(nameof(unlockedWeapons));
        }
    }

    /// <summary>An older version knew fewer weapons: the list is filled up around what the player had.</summary>
    private void SaveCompatibilityPatching()
    {
        // In a loaded record Repair has already dropped unknown and repeated weapons, so a full
        // count means that none is missing.
        if (unlockedWeapons.Count == Enum.GetValues<WeaponType>().Length)
            return;

        Log.Info("REBUILD WEAPON LIST SAVE, BECAUSE FOUND AN OLDER VERSION!");
        var older = unlockedWeapons;
        BuildDefaultWeaponList();
        foreach (var item in older)
        {
            // OwnWeapon reads the freshly built list here, so this asks whether the weapon is a
            // default one. It must run before the next line puts the older item in that place.
            item.isUnlocked |= OwnWeapon(item.weapon);
            // Uses the enumeration's number as the list index, which holds only while its values
            // run from 0 without gaps.
            unlockedWeapons[(int)item.weapon] = item;
        }
    }

    private void AddMissingSkinDataToWeapons()
    {
        foreach (var item in unlockedWeapons)
        {
            if (CatalogueEntryOf(item) is { } entry)
                item.MatchSkinsTo(entry.AvailableSkins);
        }
    }

    /// <summary>The weapon table marks them; without the catalogues there is nothing to give.</summary>
    private static IEnumerable<WeaponType> ExtraWeapons() =>
        GameDataBase.Find() is { } tables ? Enum.GetValues<WeaponType>().Where(tables.IsExtraWeapon) : [];

    private static WeaponAsset? CatalogueEntryOf(WeaponItem item) =>
        GameDataBase.Find()?.weaponDataBase.GetAssetFromType(item.weapon);
}
