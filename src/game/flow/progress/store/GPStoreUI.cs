/*
 * Display rebuilds the row for a store: it clears the container, picks the items and makes one
 * card for each from the template. A click on a card goes straight to the store's BuyItem, which
 * decides whether its budget allows the sale. The cards' entrances are staggered by their place in
 * the list.
 */
namespace Meta.Store;

/// <summary>Shows a few of a store's items as cards that pop in one after the other.</summary>
public sealed class GPStoreUI : Component
{
    private const float FirstCardDelay = 1;
    private const float CardInterval = 0.2f;

    internal int maxItemCountToDisplay = 3;
    internal Transform marketItemContainer = null!;
    internal GPStoreItemUI displayTemplate = null!;

    public GameplayStore? Store { get; private set; }

    public void Display(GameplayStore store)
    {
        Store = store;
        marketItemContainer.SafeDestroyChildren();
        var items = GetItemList(store);
        Log.Info($"get {items.Count} from {store}");
        foreach (var (index, item) in items.Index())
        {
            var card = CreateItemDisplay(item);
            // The card holds this subscription, not the store, so clearing the cards leaves no
            // handlers behind on the store.
            card.onClick += store.BuyItem;
            if (card.Find<ScaleTween>() is not { } entrance)
                continue;
            // The cards at index 0, 1 and 2 get delays of 1, 1.2 and 1.4.
            entrance.delay = FirstCardDelay + CardInterval * index;
            entrance.PlayTween();
        }
    }

    /// <summary>All the items in order if they fit, or else a random few.</summary>
    public List<GPStoreItem> GetItemList(GameplayStore store) => store.GetItemCount() <= maxItemCountToDisplay
        ? [.. store.itemList]
        : [
            .. MathExtension.GetRandomNumbers(0, store.GetItemCount(), maxItemCountToDisplay, noDuplicate: true)
                .Select(index => store.itemList[index]),
        ];

    public GPStoreItemUI CreateItemDisplay(GPStoreItem item)
    {
        var card = displayTemplate.Instantiate(marketItemContainer);
        card.Set(item);
        return card;
    }
}
