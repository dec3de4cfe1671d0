namespace Parapet.Meta;

/// <summary>A weapon's tile in a grid.</summary>
public interface IWeaponSlotUI
{
    WeaponAsset CurrentAsset { get; }

    int CurrentAssetLevel { get; }

    bool Unlocked { get; }

    bool IsSelected { get; }

    Action<IWeaponSlotUI>? OnSelection { get; set; }

    void Deselect();

    void Select();

    void EnableButton(bool value);
}

/// <summary>A screen that owns weapon tiles and hears when one is chosen.</summary>
public interface IWeaponSlotSelector
{
    void ClickSlot(IWeaponSlotUI slot);
}
