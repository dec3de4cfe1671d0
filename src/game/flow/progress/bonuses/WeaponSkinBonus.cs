/*
 * Taking the card unlocks its skin in the player's permanent record, whoever the player argument
 * is and whether or not effects are wanted.
 */
namespace Parapet.Flow;

/// <summary>A skin's card, which also holds what the skin looks like.</summary>
public sealed class WeaponSkinBonus : GameplayBonus
{
    internal WeaponSkin skin;
    internal WeaponSkinObject skinTemplate = null!;
    internal SceneObject skinPreview = null!;
    internal SceneObject? specificProjectile;

    public WeaponSkin Skin => skin;

    public WeaponSkinObject SkinTemplate => skinTemplate;

    public SceneObject SkinPreview => skinPreview;

    public SceneObject? SpecificProjectile => specificProjectile;

    public override void BonusEffect(PlayerBonus player, bool withEffects)
    {
        GameSave.PlayerSave.UnlockWeaponSkin(skin);
        // UnlockWeaponSkin changes memory only, so without this save the skin could be lost.
        GameSave.PlayerSave.Save();
    }

    public override bool IsWeapon() => false;

    public override bool IsAlly() => false;
}
