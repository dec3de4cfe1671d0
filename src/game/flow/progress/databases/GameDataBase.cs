/*
 * Bundles five lookup tables behind one shared instance, which a ResidentAsset fetches by resource
 * name. Each table only closes the generic base over an asset type and the enumeration that keys
 * it, so lookups, row order and the logging of misses come from there.
 */
namespace Parapet.Flow;

/// <summary>The catalogues of weapons, cards and sceneries. The game only reads them.</summary>
public sealed class GameDataBase : SettingsAsset
{
    public const string ResourceName = "GAME_DATABASE";

    private static readonly ResidentAsset<GameDataBase> Catalogues = new(ResourceName);

    internal WeaponDataBase weaponDataBase = null!;
    internal SkillBonusDataBase skillBonusDataBase = null!;
    internal WeaponBonusDataBase weaponBonusDataBase = null!;
    internal WeaponSkinDataBase weaponSkinDataBase = null!;
    internal WorldSkinDataBase worldSkinDataBase = null!;

    public static GameDataBase Instance => Catalogues.Get();

    /// <summary>For callers that can do without.</summary>
    public static GameDataBase? Find() => Catalogues.Find();

    /// <summary>
    /// A weapon whose row or asset is missing counts as not extra; the lookup logs an error when
    /// the row is missing.
    /// </summary>
    public bool IsExtraWeapon(WeaponType type) => weaponDataBase.GetAssetFromType(type) is { isExtraWeapon: true };
}

public sealed class WeaponDataBase : GenericDataBase<WeaponAsset, WeaponType>;

public sealed class SkillBonusDataBase : GenericDataBase<SkillBonus, SkillBonusType>;

public sealed class WeaponBonusDataBase : GenericDataBase<WeaponBonus, WeaponType>;

public sealed class WeaponSkinDataBase : GenericDataBase<WeaponSkinBonus, WeaponSkin>;

public sealed class WorldSkinDataBase : GenericDataBase<SceneObject, WorldSkin>;
