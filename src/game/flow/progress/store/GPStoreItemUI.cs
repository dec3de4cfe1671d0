/*
 * Set fills the widgets from an item and wires the button, whose click then raises onClick with
 * the item held at that moment.
 */
namespace Meta.Store;

/// <summary>The card of one item.</summary>
public sealed class GPStoreItemUI : Component
{
    internal Image img = null!;
    internal Label nameText = null!;
    internal Label costText = null!;
    internal Button button = null!;

    private GPStoreItem? _item;

    public event Action<GPStoreItem>? onClick;

    public void Set(GPStoreItem? item)
    {
        _item = item;
        // Null leaves the old picture, texts and button wiring in place, but a click then does
        // nothing because _item is null.
        if (item is null)
            return;

        (img.Sprite, nameText.Text) = (item.uiImage, item.itemData.Name);
        costText.Text = item.itemData.Cost <= 0 ? "FREE" : $"${item.itemData.Cost:0}";

        // A card that is set again must not buy twice.
        button.OnClick -= OnClickButton;
        button.OnClick += OnClickButton;
    }

    public void OnClickButton()
    {
        if (_item is not null)
            onClick?.Invoke(_item);
    }

    protected override void OnDestroy() => onClick = null;
}
