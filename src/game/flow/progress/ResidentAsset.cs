namespace Parapet.Flow;

/// <summary>A named resource that is loaded on first use and then held, so that no scene change frees it.</summary>
internal sealed class ResidentAsset<T>(string name) where T : SettingsAsset
{
    private Host? _loadedBy;
    private T? _asset;

    /// <summary>None when the content defines no such resource.</summary>
    public T? Find()
    {
        if (_asset is null || _loadedBy != Host.Current)
            (_asset, _loadedBy) = (Resources.Load<T>(name), Host.Current);
        return _asset;
    }

    public T Get() => Find() ?? throw new InvalidOperationException($"The resource \"{name}\" is not defined.");
}
