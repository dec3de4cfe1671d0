namespace Meta.Store;

/// <summary>Items for sale, paid for from the store's own budget and not from the player's money.</summary>
public sealed class GameplayStore : SettingsAsset
{
    public int money;
    public List<GPStoreItem> itemList = [];

    /// <summary>Raised before the budget is charged.</summary>
    public event Action<GPStoreItem>? OnBuyItem;

    public int GetItemCount() => itemList.Count;

    public GPStoreItem? GetItem(int index) => itemList.ElementAtOrDefault(index);

    /// <summary>Does nothing when the budget is too small.</summary>
    public void BuyItem(GPStoreItem item)
    {
        var rest = money - item.itemData.Cost;
        if (rest < 0)
            return;
        OnBuyItem?.Invoke(item);
        money = rest;
    }
}
