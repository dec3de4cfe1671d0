namespace Parapet.Meta;

/// <summary>A weapon in the loadout picker, which each tap takes or puts back.</summary>
public sealed class EndlessWeaponSlotUI : WeaponSlotUI
{
    internal SceneObject selectionOverlay = null!;

    public void OnClick() => SetSelected(!IsSelected);

    public override void Select() => SetSelected(true);

    public override void Deselect() => SetSelected(false);

    public void AtSelection()
    {
        selectionOverlay.SetActive(IsSelected);
        OnSelection?.Invoke(this);
    }

    /// <summary>Greys the tile out, or brings it back.</summary>
    public void SetInteractable(bool value) => button.Get<ButtonExtension>().SetInteractable(value);

    private void SetSelected(bool value)
    {
        IsSelected = value;
        AtSelection();
    }
}
