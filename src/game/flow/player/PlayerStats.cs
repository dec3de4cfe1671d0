namespace Parapet.Flow;

/// <summary>The multipliers that bonuses change and weapons read.</summary>
public sealed class PlayerStats : Component
{
    /// <summary>The reduction at which a reload takes no time.</summary>
    public const float InfiniteAmmo = 100;

    public MultiplierStat damageMultiplier = new();

    /// <summary>Scales the time that a reload takes, so less is faster.</summary>
    public MultiplierStat reloadSpeedMultiplier = new();

    public MultiplierStat ammoCountMultiplier = new();

    public float CooldownReductionPercentage { get; set; }

    /// <summary>Raised with the new value whenever <see cref="GlobalDamageMultiplier"/> changes.</summary>
    public event Action<int>? GlobalDamageChanged;

    public int GlobalDamageMultiplier
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            GlobalDamageChanged?.Invoke(value);
        }
    } = 1;

    /// <summary>Spends the infinite ammunition that a video may have earned for this battle.</summary>
    public void Initialise()
    {
        var player = GameSave.PlayerSave;
        CooldownReductionPercentage = player.giveInfiniteAmmoNextGame ? InfiniteAmmo : 0;
        player.giveInfiniteAmmoNextGame = false;
        player.Save();
    }

    /// <summary>Leaves the cooldown reduction alone.</summary>
    public void ResetStats()
    {
        damageMultiplier.Reset();
        reloadSpeedMultiplier.Reset();
        ammoCountMultiplier.Reset();
        GlobalDamageMultiplier = 1;
    }

    /// <summary>Pushes the stats, upgrade levels and skins into the weapons, and refreshes the weapon bar.</summary>
    public void ApplyStats(bool forEndless)
    {
        var roster = GamePlayerHandler.Instance.playerWeapon;
        var owned = forEndless ? GameSave.EndlessModeSave.ChosenWeapons : GameSave.WorldSave.WorldUnlockedWeapons2;
        var types = roster.GetAvailableWeaponTypeList();
        foreach (var type in types)
        {
            if (!owned.Contains(type))
            {
                Log.Info($"Does not own weapon {type}");
                continue;
            }

            var weapon = roster.GetWeapon(type)!;
            var entry = GameDataBase.Instance.weaponDataBase.GetAssetFromType(type)!;
            weapon.RefreshWeaponStats(this, entry, GameSave.PlayerSave.GetHighestWeaponLevelOf(type));
            weapon.RefreshWeaponSkin(GameSave.PlayerSave);
        }

        MenuList.GetMenu<WeaponChoiceMenu>().RefreshWeaponSlotsFromPlayerEquipment(forEndless ? owned : types);
    }

    public sealed class MultiplierStat
    {
        public float value = 1;

        /// <summary>Percentages add up; they do not compound.</summary>
        public void AddPercentage(float percentage) => value = (GetPercentage() + percentage) / 100 + 1;

        public float GetPercentage() => (value - 1) * 100;

        public void SetValue(float newValue) => value = newValue;

        public void Reset() => value = 1;
    }
}
