namespace Parapet.Flow;

/// <summary>One asset for each value of an enumeration. A miss is logged and gives none.</summary>
public abstract class GenericDataBase<T, U> : SettingsAsset
    where T : class
    where U : struct, Enum
{
    private static readonly U[] Keys = Enum.GetValues<U>();

    internal List<DBData> assets = [];

    public List<DBData> Assets => assets;

    /// <summary>A row for every value, each asset made by the recipe on first use.</summary>
    public static List<DBData> RowsOf(Func<U, T?> recipe) =>
        [.. Keys.Select((key, index) => new DBData(index, key.ToString(), () => recipe(key)))];

    /// <summary>Adds an empty row for each value that has none.</summary>
    public virtual void CreateDataBase()
    {
        foreach (var (index, key) in Keys.Index())
        {
            if (!assets.Exists(row => row.Index == index))
                assets.Add(new DBData(index, key.ToString()));
        }

        SortAsset();
    }

    public virtual void SortAsset() => assets = [.. assets.OrderBy(row => row.Index)];

    public T? GetAssetFromType(U value)
    {
        var index = Array.IndexOf(Keys, value);
        var row = FindRow(row => row.Index == index);
        if (row is null)
            Log.Error($"cant find data from type {value}");
        return row?.Asset as T;
    }

    /// <summary>The enumeration's first value for an asset that is in no row.</summary>
    public U GetTypeFromAsset(T? asset)
    {
        var row = FindRow(row => row.Asset == asset);
        if (row is null)
            Log.Error($"cant find data from bonus {asset}");
        return Keys[row?.Index ?? 0];
    }

    public T? GetAsset(int i)
    {
        var row = assets.ElementAtOrDefault(i);
        if (row is null)
            Log.Error($"Data list is empty or miss the asset you want {i}");
        return row?.Asset as T;
    }

    public List<T?> GetAssets(IEnumerable<U> values) => [.. values.Select(GetAssetFromType)];

    /// <summary>Rows without an asset are always left out, whatever the argument.</summary>
    public List<T> GetAllAssets(bool filterNullAssets = true) => [.. assets.Select(row => row.Asset).OfType<T>()];

    private DBData? FindRow(Predicate<DBData> test)
    {
        if (assets.Count == 0)
            Log.Error("Data list is empty");
        return assets.Find(test);
    }
}
