/*
 * Setup fills a tile from a weapon and binds its OnSelection to the ClickSlot of the screen that
 * owns it. Subclasses decide in Select and Deselect how IsSelected changes and when OnSelection is
 * raised. WeaponGrid builds the tiles, then reads Unlocked to move the locked ones to the end.
 */
namespace Parapet.Meta;

/// <summary>What the tiles of the arsenal and of the loadout picker have in common.</summary>
public abstract class WeaponSlotUI : Behaviour, IWeaponSlotUI
{
    internal Label title = null!;
    internal Image icon = null!;
    internal Button button = null!;
    internal SceneObject locker = null!;
    internal StarGrading starGrade = null!;

    public WeaponAsset CurrentAsset { get; private set; } = null!;

    public int CurrentAssetLevel { get; private set; }

    public bool Unlocked { get; private set; }

    public bool IsSelected { get; protected set; }

    [field: Transient]
    public Action<IWeaponSlotUI>? OnSelection { get; set; }

    public abstract void Deselect();

    public abstract void Select();

    public void EnableButton(bool value) => button.Enabled = value;

    /// <summary>A locked weapon is shown, but cannot be chosen.</summary>
    public void Setup(IWeaponSlotSelector selector, WeaponAsset asset, bool enabled, int assetLevel)
    {
        // Assigned, not added, so setting a tile up again leaves a single listener.
        OnSelection = selector.ClickSlot;
        (CurrentAsset, CurrentAssetLevel, Unlocked) = (asset, assetLevel, enabled);
        title.Text = asset.title;
        icon.Sprite = asset.weaponIcon;
        button.Interactable = enabled;
        starGrade.SetGrade(assetLevel);
        starGrade.SetActive(asset.IsWeapon());
        locker.SetActive(!enabled);
    }
}
