/*
 * Gathers the weapons, cards and skins into one database, handing each table's RowsOf the function
 * that supplies its assets.
 */
namespace Parapet.Content;

internal static class Catalogues
{
    /// <summary>
    /// Each call builds a new database. Only DesolatedEarth gets a valley; other world skins get an
    /// empty, named object.
    /// </summary>
    public static GameDataBase All() => new()
    {
        Name = GameDataBase.ResourceName,
        weaponDataBase = new() { assets = WeaponDataBase.RowsOf(Armoury.Asset) },
        skillBonusDataBase = new() { assets = SkillBonusDataBase.RowsOf(Cards.Skill) },
        weaponBonusDataBase = new() { assets = WeaponBonusDataBase.RowsOf(Cards.Weapon) },
        weaponSkinDataBase = new() { assets = WeaponSkinDataBase.RowsOf(Cards.Skin) },
        worldSkinDataBase = new() { assets = WorldSkinDataBase.RowsOf(Scenery) },
    };

    /// <summary>A template without a level design leaves each world its own scenery.</summary>
    private static SceneObject Scenery(WorldSkin skin) =>
        skin == WorldSkin.DesolatedEarth ? Valleys.Desolated.SceneObject : new SceneObject("Each world's own");
}
