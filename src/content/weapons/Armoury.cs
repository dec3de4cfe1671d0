namespace Parapet.Content;

/// <summary>The weapons and their skins, as the rest of the content asks for them. Each is made once.</summary>
public static class Armoury
{
    private static readonly Dictionary<WeaponType, WeaponAsset> Assets = [];
    private static readonly Dictionary<WeaponType, Weapon> Weapons = [];
    private static readonly Dictionary<WeaponSkin, WeaponLook> Looks = [];
    private static readonly Dictionary<WeaponSkin, WeaponSkinObject> Views = [];
    private static readonly Dictionary<WeaponSkin, SceneObject?> Projectiles = [];
    private static readonly Dictionary<WeaponSkin, Sprite> Portraits = [];

    public static WeaponAsset Asset(WeaponType type) => Once(Assets, type, () => Catalogue(WeaponTable.Of(type)));

    /// <summary>What the player's roster makes its copy from.</summary>
    public static Weapon Template(WeaponType type) => Once(Weapons, type, () => WeaponRigs.Build(WeaponTable.Of(type)));

    /// <summary>A fresh bare model, about four units long and pointing along z.</summary>
    public static SceneObject Model(WeaponSkin skin) => WeaponViews.Model(Look(skin));

    public static Sprite Portrait(WeaponSkin skin) =>
        Once(Portraits, skin, () => Sprite.Of(new Portrait(() => Model(skin))
        {
            Yaw = 112,
            Pitch = IsFlat(WeaponTable.Wearing(skin).Type) ? 42 : 16,
            Roll = 20,
        }));

    public static string SkinName(WeaponSkin skin) => Look(skin).Title;

    /// <summary>The skin as it is held in a battle.</summary>
    public static WeaponSkinObject SkinTemplate(WeaponSkin skin) =>
        Once(Views, skin, () => WeaponViews.Held(WeaponTable.Wearing(skin), skin, Look(skin)));

    /// <summary>None for a weapon that sends nothing flying.</summary>
    public static SceneObject? Projectile(WeaponSkin skin) =>
        Once(Projectiles, skin, () => WeaponTable.Wearing(skin).Shot?.Invoke(Look(skin)));

    internal static WeaponLook Look(WeaponSkin skin) => Once(Looks, skin, () =>
    {
        var design = WeaponTable.Wearing(skin);
        return design.Looks[skin - design.FirstSkin]();
    });

    /// <summary>Those that are only recognised from above.</summary>
    private static bool IsFlat(WeaponType type) =>
        type is WeaponType.Bow or WeaponType.AirBombing or WeaponType.TrapGun;

    private static WeaponAsset Catalogue(WeaponDesign design) => new()
    {
        Name = design.Title,
        weaponType = design.Type,
        title = design.Title,
        weaponIcon = Portrait(design.FirstSkin),
        baseDamage = design.Damage.First,
        baseMagazineSize = design.Magazine.First,
        baseReloadCooldown = design.Reload.First,
        magasineFlatBonus = design.ExtraShots,
        rvNeededToUnlock = design.VideosToUnlock,
        isExtraWeapon = design.IsExtra,
        availableSkins = [.. design.Skins],
        upgrades =
            [.. Enumerable.Range(0, GlobalGameSettings.MaxWeaponUpgrade + 1).Select(level => Upgrade(design, level))],
    };

    private static WeaponAsset.WeaponUpgrade Upgrade(WeaponDesign design, int level)
    {
        var share = (float)level / GlobalGameSettings.MaxWeaponUpgrade;
        return new()
        {
            damage = Maths.RoundToInt(float.Lerp(design.Damage.First, design.Damage.Last, share)),
            magasineSize = Maths.RoundToInt(float.Lerp(design.Magazine.First, design.Magazine.Last, share)),
            reloadCooldown = MathF.Round(float.Lerp(design.Reload.First, design.Reload.Last, share), 2),
        };
    }

    private static TValue Once<TKey, TValue>(Dictionary<TKey, TValue> made, TKey key, Func<TValue> make)
        where TKey : notnull =>
        made.TryGetValue(key, out var known) ? known : made[key] = make();
}
