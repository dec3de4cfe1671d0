namespace Parapet.Flow;

/// <summary>What the player has of one weapon.</summary>
public sealed class WeaponItem
{
    public WeaponType weapon;
    public bool isUnlocked;
    public int level;
    public int watchedRvsToUnlock;
    public int currentSkinIndex;

    /// <summary>A skin was unlocked that the player has not looked at yet.</summary>
    public bool recentlyUnlockSkin;

    /// <summary>In the order of the weapon's catalogue entry.</summary>
    public List<WeaponSkinItem> skins = [];

    public List<WeaponSkinItem> Skins => skins;

    public void ClearSkins() => skins.Clear();

    public WeaponSkinItem? GetSkinItem(WeaponSkin skin) => skins.Find(item => item.skin == skin);

    public bool IsSkinUnlocked(WeaponSkin skin) => GetSkinItem(skin) is { isUnlocked: true };

    public void UnlockSkin(WeaponSkin skin, bool sendNotification)
    {
        GetSkinItem(skin)?.isUnlocked = true;
        recentlyUnlockSkin |= sendNotification;
    }

    public void LockSkin(WeaponSkin skin) => GetSkinItem(skin)?.isUnlocked = false;

    public void AddSkin(WeaponSkin skin, bool unlock)
    {
        if (GetSkinItem(skin) is null)
            skins.Add(new WeaponSkinItem { skin = skin, isUnlocked = unlock });
    }

    public void RemoveSkin(WeaponSkin skin)
    {
        if (GetSkinItem(skin) is { } item)
            skins.Remove(item);
    }

    public List<WeaponSkin> GetUnlockedSkins() => [.. skins.Where(item => item.isUnlocked).Select(item => item.skin)];

    public List<WeaponSkin> GetLockedSkins() => [.. skins.Where(item => !item.isUnlocked).Select(item => item.skin)];

    /// <summary>The first skin when the index names none; nothing for a weapon without skins.</summary>
    public WeaponSkinItem? GetCurrentSkinItem() => skins.ElementAtOrDefault(currentSkinIndex) ?? skins.FirstOrDefault();

    /// <summary>Lists exactly these skins, keeping what was unlocked and worn. The first is always owned.</summary>
    internal void MatchSkinsTo(IReadOnlyList<WeaponSkin> catalogue)
    {
        var worn = GetCurrentSkinItem()?.skin;
        skins =
        [
            .. catalogue.Select((skin, i) =>
                new WeaponSkinItem { skin = skin, isUnlocked = i == 0 || IsSkinUnlocked(skin) }),
        ];
        currentSkinIndex = Math.Max(skins.FindIndex(item => item.skin == worn), 0);
    }

    internal void Repair(RecordRepair repair, WeaponAsset? entry)
    {
        repair.Clamp(ref level, 0, GlobalGameSettings.MaxWeaponUpgrade, nameof(level));
        repair.Count(ref watchedRvsToUnlock, nameof(watchedRvsToUnlock));

        var worn = skins.ElementAtOrDefault(currentSkinIndex);
        if (worn is null && currentSkinIndex != 0 && skins.Count > 0)
            repair.Note(nameof(currentSkinIndex));
        repair.DropUnknownAndRepeated(skins, item => item.skin, nameof(skins));
        repair.Drop(skins, item => entry?.IsSkinAvailable(item.skin) == false, nameof(skins));
        currentSkinIndex = Math.Max(skins.IndexOf(worn!), 0);
    }
}

public sealed class WeaponSkinItem
{
    public WeaponSkin skin;
    public bool isUnlocked;
}
