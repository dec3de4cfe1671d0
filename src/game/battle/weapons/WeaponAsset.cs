namespace Parapet.Battle;

/// <summary>A weapon's entry in the catalogue: how it is shown, its upgrade levels and the skins it may wear.</summary>
public sealed class WeaponAsset : SettingsAsset
{
    private const int LevelCount = GlobalGameSettings.MaxWeaponUpgrade + 1;

    public WeaponType weaponType;
    public Sprite weaponIcon = null!;
    public string title = "";

    /// <summary>Off, the weapon bar shows the endless mark in place of the shots left.</summary>
    public bool useAmmoCount = true;
    public int baseDamage = 1;
    public int baseMagazineSize = 1;
    public float baseReloadCooldown = 1;

    /// <summary>Shots added for each whole step of the player's ammunition multiplier.</summary>
    public int magasineFlatBonus;
    public int rvNeededToUnlock;
    public bool isExtraWeapon;
    public List<WeaponUpgrade> upgrades = [];

    /// <summary>The first is the default. Saves refer to the equipped skin by its position here.</summary>
    public List<WeaponSkin> availableSkins = [];

    public WeaponUpgrade? baseUpgrade => GetUpgrade(0);

    public List<WeaponSkin> AvailableSkins => availableSkins;

    public WeaponSkin DefaultSkin => availableSkins is [var first, ..] ? first : WeaponSkin.CannonBase;

    public bool IsWeapon() => true;

    public bool IsSkinAvailable(WeaponSkin skin) => availableSkins.Contains(skin);

    /// <summary>A level outside the list gives the nearest one; only an empty list gives none.</summary>
    public WeaponUpgrade? GetUpgrade(int level)
    {
        if (upgrades is null or [])
        {
            Log.Error("upgrades list is empty, at list put one, return null");
            return null;
        }

        if (level < 0)
            Log.Error("no negative upgrade, return max upgrade available");
        else if (level >= upgrades.Count)
            Log.Info("no upgrade at this level, too high, return max upgrade available");
        return upgrades[Math.Clamp(level, 0, upgrades.Count - 1)];
    }

    /// <summary>Gives a designer a table to start from: every level at the base values.</summary>
    public void PrefillUpgrades()
    {
        if (upgrades.Count == 0)
            upgrades.AddRange(Enumerable.Range(0, LevelCount).Select(_ => new WeaponUpgrade()));
        foreach (var upgrade in upgrades)
        {
            upgrade.damage = baseDamage;
            upgrade.magasineSize = baseMagazineSize;
            upgrade.reloadCooldown = baseReloadCooldown;
        }
    }

    public sealed class WeaponUpgrade
    {
        public int damage;
        public int magasineSize;
        public float reloadCooldown;
    }
}
