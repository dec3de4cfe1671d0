namespace Parapet.Meta;

/// <summary>A scrolling grid with a tile for every weapon of the catalogue, the player's own first.</summary>
public abstract class WeaponGrid<TSlot> : Behaviour, IWeaponSlotSelector where TSlot : WeaponSlotUI
{
    internal ScrollView scroller = null!;
    internal TSlot slotTemplate = null!;

    /// <summary>Carries the <see cref="GridLayoutTweaker"/>.</summary>
    internal Transform slotContainer = null!;
    internal GridLayout grid = null!;

    /// <summary>In the catalogue's order, which is not the order they are shown in.</summary>
    public List<TSlot> loadedSlots { get; private set; } = [];

    public static WeaponAsset[] GetAllAssets() => [.. GameDataBase.Instance.weaponDataBase.GetAllAssets()];

    public abstract void ClickSlot(IWeaponSlotUI slot);

    public virtual void SetScrollPosition() => scroller.VerticalPosition = 1;

    /// <param name="setUp">Gets each new tile, its weapon, whether that is owned, and its level.</param>
    protected void BuildSlots(Action<TSlot, WeaponAsset, bool, int> setUp)
    {
        KilnExtension.SafeDestroyChildren(slotContainer);
        loadedSlots = [];
        var save = GameSave.PlayerSave;
        foreach (var asset in GetAllAssets())
        {
            var slot = slotTemplate.Instantiate(slotContainer);
            var isOwned = save.OwnWeapon(asset.weaponType);
            loadedSlots.Add(slot);
            setUp(slot, asset, isOwned, isOwned ? save.GetHighestWeaponLevelOf(asset.weaponType) : 0);
        }

        foreach (var locked in loadedSlots.Where(slot => !slot.Unlocked))
            locked.Transform.SiblingIndex = slotContainer.Children.Length;

        var tweaker = slotContainer.Get<GridLayoutTweaker>();
        tweaker.AtTweakEnd += SetScrollPosition;
        tweaker.Refresh(waitOneFrame: true);
    }
}
