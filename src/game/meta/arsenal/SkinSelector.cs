/*
 * Setup loads one weapon's skins, puts the owned ones first and opens at the skin that the save
 * has as current. Next and Previous go through Step, which moves the shared index, has SelectSkin
 * wrap it and show the skin, then clears the badge. Two numberings are in play: selectionIndex
 * counts in loadedSkins, while the save stores a place in Catalogue. Setup must come first, since
 * both the save entry and the catalogue are looked up by loadedWeapon.
 */
namespace Parapet.Meta;

/// <summary>Leafs through a weapon's skins. Showing one that is owned equips it; a locked one is only shown.</summary>
public sealed class SkinSelector : Component
{
    internal Image mainImage = null!;
    internal Label title = null!;
    internal SceneObject lockedOverlay = null!;
    internal Colour maskedColor;

    /// <summary>The badge for a new skin.</summary>
    internal SceneObject notification = null!;

    private WeaponSkinBonus[] loadedSkins = [];
    private WeaponType loadedWeapon;
    private int selectionIndex;

    /// <summary>The skin on show, if the player owns it.</summary>
    public WeaponSkin? WornSkin { get; private set; }

    private WeaponItem Item => GameSave.PlayerSave.GetWeaponItemByType(loadedWeapon)!;

    private List<WeaponSkin> Catalogue =>
        GameDataBase.Instance.weaponDataBase.GetAssetFromType(loadedWeapon)!.availableSkins;

    public void Setup(WeaponType weapon)
    {
        loadedWeapon = weapon;
        loadedSkins =
        [
            .. GameDataBase.Instance.weaponSkinDataBase.GetAssets(Item.skins.Select(entry => entry.skin))
                .OfType<WeaponSkinBonus>(),
        ];
        SortLoadedSkin();

        var worn = Catalogue[Item.currentSkinIndex];
        if (Array.FindIndex(loadedSkins, skin => skin.Skin == worn) is >= 0 and var position)
            selectionIndex = position;
        SelectSkin(ref selectionIndex);
        notification.SetActive(Item.recentlyUnlockSkin);
    }

    public void OnClickNext() => Step(1);

    public void OnClickPrevious() => Step(-1);

    /// <summary>An index off either end comes round to the other.</summary>
    public void SelectSkin(ref int index)
    {
        // With 4 skins, 4 becomes 0 and -1 becomes 3, and the ref hands the wrapped value back to
        // the caller. At least one skin must be loaded, or the lookup below throws.
        index = index < 0 ? loadedSkins.Length - 1 : index < loadedSkins.Length ? index : 0;
        var skin = loadedSkins[index];
        SetSkin(skin, IsOwned(skin));
        if (!IsOwned(skin))
            return;

        // A skin missing from the catalogue gives -1, which is stored as 0.
        Item.currentSkinIndex = Math.Max(Catalogue.IndexOf(skin.Skin), 0);
        GameSave.PlayerSave.Save();
    }

    public void SetSkin(WeaponSkinBonus skin, bool isUnlock)
    {
        mainImage.Sprite = skin.GetIcon();
        mainImage.Colour = isUnlock ? Colour.White : maskedColor;
        title.Text = skin.GetTitle();
        lockedOverlay.SetActive(!isUnlock);
        WornSkin = isUnlock ? skin.Skin : null;
    }

    /// <summary>Brings the owned skins to the front, in their order.</summary>
    public void SortLoadedSkin()
    {
        // Each pass swaps the first owned skin at or after i into place i, so locked skins can
        // change order: locked A, locked B, owned C becomes C, B, A.
        for (var i = 0; i < loadedSkins.Length; i++)
        {
            if (Array.FindIndex(loadedSkins, i, IsOwned) is >= 0 and var owned)
                (loadedSkins[i], loadedSkins[owned]) = (loadedSkins[owned], loadedSkins[i]);
        }
    }

    public void MarkSkinNotifAsSeen()
    {
        notification.SetActive(false);
        Item.recentlyUnlockSkin = false;
        GameSave.PlayerSave.Save();
        ArsenalUI.RefreshBadge();
    }

    private bool IsOwned(WeaponSkinBonus skin) => Item.IsSkinUnlocked(skin.Skin);

    private void Step(int by)
    {
        selectionIndex += by;
        SelectSkin(ref selectionIndex);
        MarkSkinNotifAsSeen();
    }
}
