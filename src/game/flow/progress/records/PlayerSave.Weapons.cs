/*
 * Answers what the player owns by searching a list of weapon items, each with its own lock, level
 * and skins. Weapons lent for a battle sit in a separate list and do not count as owned. A query
 * for a weapon without an item gives null, false or 0, and a change to it is ignored; the loading
 * code fills such gaps. Callers have to save.
 */
namespace Parapet.Flow;

// The arsenal: one item for each weapon, in the order of the enumeration.
public sealed partial class PlayerSave
{
    public List<WeaponItem> UnlockedWeapons => unlockedWeapons;

    /// <summary>Weapons lent for one battle.</summary>
    public List<WeaponType> TempUnlockedWeapons => tempUnlockedWeapons;

    public static List<WeaponItem> GetDefaultWeaponList() =>
    [
        .. Enum.GetValues<WeaponType>()
            .Select(type => new WeaponItem { weapon = type, isUnlocked = defaultUnlockedWeapons.Contains(type) }),
    ];

    public void BuildDefaultWeaponList() => unlockedWeapons = GetDefaultWeaponList();

    public WeaponItem? GetWeaponItemByType(WeaponType type) => unlockedWeapons.Find(item => item.weapon == type);

    public bool OwnWeapon(WeaponType type) => GetWeaponItemByType(type) is { isUnlocked: true };

    /// <summary>Never lowers the level.</summary>
    public void UnlockWeapon(WeaponType type, int weaponLevel = 0)
    {
        if (GetWeaponItemByType(type) is not { } item)
            return;
        item.isUnlocked = true;
        // A weapon at level 3 that is unlocked again with level 0 stays at 3, which lets each load
        // unlock the extra weapons anew.
        item.level = Math.Max(item.level, weaponLevel);
    }

    /// <summary>
    /// Only the flag changes. The level stays on the item, so a later unlock brings the weapon back
    /// at the level it had.
    /// </summary>
    public void LockWeapon(WeaponType type) => GetWeaponItemByType(type)?.isUnlocked = false;

    public List<WeaponType> GetUnlockWeaponList() => WeaponsWhere(item => item.isUnlocked);

    public List<WeaponType> GetLockedWeaponList() => WeaponsWhere(item => !item.isUnlocked);

    public List<WeaponType> GetUnlockExtraWeaponList() =>
        WeaponsWhere(item => item.isUnlocked && GameDataBase.Instance.IsExtraWeapon(item.weapon));

    /// <summary>
    /// The limit itself is excluded: a weapon at exactly MaxWeaponUpgrade is not listed.
    /// </summary>
    public List<WeaponType> GetWeaponNotMaxUpgradedList() =>
        WeaponsWhere(item => item is { isUnlocked: true, level: < GlobalGameSettings.MaxWeaponUpgrade });

    /// <summary>
    /// Reads the level of a locked weapon too, so a result above 0 does not prove ownership.
    /// </summary>
    public int GetHighestWeaponLevelOf(WeaponType type) => GetWeaponItemByType(type)?.level ?? 0;

    public int GetWatchedRvsToUnlock(WeaponType type) => GetWeaponItemByType(type)?.watchedRvsToUnlock ?? 0;

    /// <returns>The new count.</returns>
    public int IncrementWatchedRvToUnlock(WeaponType type) =>
        GetWeaponItemByType(type) is { } item ? ++item.watchedRvsToUnlock : 0;

    public bool OwnWeaponSkin(WeaponSkin skin) => unlockedWeapons.Exists(item => item.IsSkinUnlocked(skin));

    /// <summary>Those of locked weapons too.</summary>
    public List<WeaponSkin> GetUnlockWeaponSkinList() =>
        [.. unlockedWeapons.SelectMany(item => item.GetUnlockedSkins())];

    public List<WeaponSkin> GetOwnedWeaponLockedSkin() =>
        [.. unlockedWeapons.Where(item => item.isUnlocked).SelectMany(item => item.GetLockedSkins())];

    /// <summary>Unlocks the skin on the weapon that the catalogue lists it for, and marks it as new.</summary>
    public void UnlockWeaponSkin(WeaponSkin skin)
    {
        var catalogue = GameDataBase.Find()?.weaponDataBase.GetAllAssets(filterNullAssets: true);
        // The first catalogue entry that lists the skin is used, and its weapon may still be
        // locked. With no catalogue or no such entry, nothing is unlocked.
        if (catalogue?.Find(entry => entry.IsSkinAvailable(skin)) is { } wearer)
            GetWeaponItemByType(wearer.weaponType)?.UnlockSkin(skin, sendNotification: true);
    }

    public void TemporarlyUnlockWeapon(WeaponType type)
    {
        if (!IsTempUnlocked(type))
            tempUnlockedWeapons.Add(type);
    }

    public bool IsTempUnlocked(WeaponType type) => tempUnlockedWeapons.Contains(type);

    /// <summary>
    /// PlayerWorldSave.RemoveTempWeapons reads this list to know what to take back, so it has to
    /// run before the list is cleared; GameSave.ReturnTempWeapons keeps that order.
    /// </summary>
    public void ResetTempWeaponList() => tempUnlockedWeapons.Clear();

    private List<WeaponType> WeaponsWhere(Func<WeaponItem, bool> test) =>
        [.. unlockedWeapons.Where(test).Select(item => item.weapon)];
}
