namespace Parapet.Meta;

/// <summary>The loadout picker: the player may go on with exactly as many weapons as it asks for.</summary>
public sealed class WeaponSelectionUI : WeaponGrid<EndlessWeaponSlotUI>
{
    internal Label selectedWeaponCountText = null!;

    /// <summary>Has a <see cref="ButtonExtension"/> beside it.</summary>
    internal Button continueButton = null!;
    internal int maxSelectedWeaponCount;

    /// <summary>In the order they were picked. The run begins with the first in hand.</summary>
    public List<WeaponType> chosenWeapons { get; private set; } = [];

    public int WeaponSelectedCount => Math.Min(chosenWeapons.Count, MaxWeaponToSelect);

    public int MaxWeaponToSelect => Math.Min(maxSelectedWeaponCount, GameSave.PlayerSave.GetUnlockWeaponList().Count);

    public static WeaponAsset[] GetAvailableAssets() => GetAllAssets();

    public void BuildList()
    {
        chosenWeapons = [];
        BuildSlots((slot, asset, isOwned, level) =>
        {
            slot.Setup(this, asset, isOwned, level);
            slot.Deselect();
        });
    }

    public override void ClickSlot(IWeaponSlotUI slot)
    {
        chosenWeapons.Remove(slot.CurrentAsset.weaponType);
        if (slot.IsSelected)
            chosenWeapons.Add(slot.CurrentAsset.weaponType);
        SetUnSelectedSlotsGrey(WeaponSelectedCount >= MaxWeaponToSelect);
        UpdateWeaponCount();
    }

    public void SetUnSelectedSlotsGrey(bool value)
    {
        foreach (var slot in loadedSlots.Where(slot => slot is { Unlocked: true, IsSelected: false }))
            slot.SetInteractable(!value);
    }

    public void UpdateWeaponCount()
    {
        var isComplete = WeaponSelectedCount == MaxWeaponToSelect;
        selectedWeaponCountText.Text = $"{WeaponSelectedCount}/{MaxWeaponToSelect}";
        continueButton.Enabled = isComplete;
        continueButton.Get<ButtonExtension>().SetInteractable(isComplete);
    }
}
