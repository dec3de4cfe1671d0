/*
 * Gives out the assets, weapons, looks, portraits, held views and projectiles for each weapon type
 * or skin. Each kind has a cache that runs its builder on the first request, and the builders call
 * one another through the public methods: an asset needs a portrait, a portrait a model, and a
 * model a look. Looks are at the bottom of that chain, so Forge must not ask for any of the
 * others. Model is the exception to the caching and makes a new object at each call.
 */
namespace Parapet.Content;

/// <summary>The weapons and their skins, as the rest of the content asks for them. Each is made once.</summary>
internal static class Armoury
{
    private static readonly Cache<WeaponType, WeaponAsset> Assets = new(type => Catalogue(WeaponTable.Of(type)));
    private static readonly Cache<WeaponType, Weapon> Weapons = new(type => WeaponRigs.Build(WeaponTable.Of(type)));
    private static readonly Cache<WeaponSkin, WeaponLook> Looks = new(Forge);
    private static readonly Cache<WeaponSkin, Sprite> Portraits = new(Paint);

    private static readonly Cache<WeaponSkin, WeaponSkinObject> Views =
        new(skin => WeaponViews.Held(WeaponTable.Wearing(skin), skin, Look(skin)));

    /// <summary>
    /// A design without a Shot yields null here, which is a valid answer and not a failure.
    /// </summary>
    private static readonly Cache<WeaponSkin, SceneObject?> Projectiles =
        new(skin => WeaponTable.Wearing(skin).Shot?.Invoke(Look(skin)));

    public static WeaponAsset Asset(WeaponType type) => Assets[type];

    /// <summary>What the player's roster makes its copy from.</summary>
    public static Weapon Template(WeaponType type) => Weapons[type];

    /// <summary>A fresh bare model, about four units long and pointing along z.</summary>
    public static SceneObject Model(WeaponSkin skin) => WeaponViews.Model(Look(skin));

    public static Sprite Portrait(WeaponSkin skin) => Portraits[skin];

    public static string SkinName(WeaponSkin skin) => Look(skin).Title;

    /// <summary>The skin as it is held in a battle.</summary>
    public static WeaponSkinObject SkinTemplate(WeaponSkin skin) => Views[skin];

    /// <summary>None for a weapon that sends nothing flying.</summary>
    public static SceneObject? Projectile(WeaponSkin skin) => Projectiles[skin];

    public static WeaponLook Look(WeaponSkin skin) => Looks[skin];

    private static WeaponLook Forge(WeaponSkin skin)
    {
        var design = WeaponTable.Wearing(skin);
        // The skin's distance from the design's first skin is the index of its look, so a weapon's
        // skins must have consecutive enum values in the order of Looks. The third skin, for
        // example, is FirstSkin + 2 and takes Looks[2]. The entry is a factory, run here.
        return design.Looks[skin - design.FirstSkin]();
    }

    /// <summary>
    /// Flat weapons are tilted by 42 instead of 16, so that the picture shows their outline from
    /// above.
    /// </summary>
    private static Sprite Paint(WeaponSkin skin) => Sprite.Of(new Portrait(() => Model(skin))
    {
        Yaw = 112,
        Pitch = IsFlat(WeaponTable.Wearing(skin).Type) ? 42 : 16,
        Roll = 20,
    });

    /// <summary>Those that are only recognised from above.</summary>
    private static bool IsFlat(WeaponType type) =>
        type is WeaponType.Bow or WeaponType.AirBombing or WeaponType.TrapGun;

    /// <summary>
    /// The base figures are the First values of the design. The upgrades run from level 0 to the
    /// maximum inclusive, hence the + 1, and level 0 repeats the base figures.
    /// </summary>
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
        // The cast keeps this from being an integer division, which would give 0 at every level
        // but the last. If the maximum were 10, level 5 would have a share of 0.5, and a damage
        // from 20 to 40 would come to 30.
        var share = (float)level / GlobalGameSettings.MaxWeaponUpgrade;
        return new()
        {
            damage = Maths.RoundToInt(float.Lerp(design.Damage.First, design.Damage.Last, share)),
            magasineSize = Maths.RoundToInt(float.Lerp(design.Magazine.First, design.Magazine.Last, share)),
            reloadCooldown = MathF.Round(float.Lerp(design.Reload.First, design.Reload.Last, share), 2),
        };
    }
}
