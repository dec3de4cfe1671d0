namespace Meta.Store;

public sealed class GPStoreItemData
{
    public string Name = "my item";
    public int Cost;
}

/// <summary>Something that a <see cref="GameplayStore"/> sells.</summary>
public sealed class GPStoreItem : SettingsAsset
{
    public Sprite? uiImage;
    public GPStoreItemData itemData = new();
}
