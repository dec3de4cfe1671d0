namespace Meta.Store;

/// <summary>Chooses the store that suits the player's progress.</summary>
public sealed class StoreManager : Component
{
    internal int cumulatedLevel;
    internal List<GameplayStore> stores = [];
    internal GPStoreUI? storeUI;
    internal int maxIntBeforePickingRandomFromLastStore = 5;
    internal int storeStartingLevel = 3;

    /// <summary>
    /// The first stores in turn, then any of the later ones. Where the list has none to offer, its nearer end.
    /// </summary>
    public GameplayStore GetFittingStore()
    {
        var index = cumulatedLevel + 1 - storeStartingLevel;
        if (index >= maxIntBeforePickingRandomFromLastStore)
            index = Dice.Game.Range(maxIntBeforePickingRandomFromLastStore, stores.Count);
        return stores[Math.Clamp(index, 0, stores.Count - 1)];
    }
}
