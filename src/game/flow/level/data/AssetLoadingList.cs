namespace Parapet.Flow;

/// <summary>A numbered list of resources. Callers count from 0 and the items from 1.</summary>
public sealed class AssetLoadingList : SettingsAsset
{
    internal string AssetPath = "LEVELS";
    internal string FileNamePrefix = "LD_";
    internal string IndexFormat = "000";
    internal string AssetExtension = "template";
    internal bool reoderList;
    internal bool UseTestAsset;
    internal string TestPath = "LEVELS/Tests/LD_Test";
    internal List<AssetItem> items = [];

    private int _assetCount;

    public int AssetCount
    {
        get => _assetCount;
        set => _assetCount = value;
    }

    /// <summary>Lists this many resources, named by the folder, the prefix and their number.</summary>
    public AssetLoadingList Numbered(int count)
    {
        _assetCount = count;
        items =
        [
            .. Enumerable.Range(1, count)
                .Select(number => new AssetItem(number, $"{AssetPath}/{FileNamePrefix}{number.ToString(IndexFormat)}")),
        ];
        return this;
    }

    public T? GetAsset<T>(int i, bool loadNextIfNull = false, bool debug = true) where T : class
    {
        if (items.Find(item => item.index == i + 1) is { } item && Resources.Load<T>(item.assetPath) is { } asset)
            return asset;

        if (loadNextIfNull && i < GetMaxIndexList())
        {
            Log.Info($"Cant load asset for index = {i}, continue searching...");
            return GetAsset<T>(i + 1, loadNextIfNull, debug);
        }

        if (debug)
            Log.Error($"Cant find asset : {Name}, for index = {i}");
        return null;
    }

    /// <summary>One entry for each index, also where nothing could be loaded.</summary>
    public List<T?> GetAssets<T>() where T : class => [.. Enumerable.Range(0, _assetCount).Select(i => GetAsset<T>(i))];

    public int GetAssetCount() => _assetCount;

    public int GetMaxIndexList() => items.Select(item => item.index).DefaultIfEmpty(-1).Max();

    /// <summary>The count is fixed when the list is made, so a running game has nothing to set.</summary>
    public void SetAssetCount() { }

    public sealed record AssetItem(int index, string assetPath);
}
