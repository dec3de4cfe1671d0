namespace Parapet.Engine;

/// <summary>Places the active children of its rectangle, in their order.</summary>
public abstract class Layout : Behaviour
{
    private readonly List<UiRect> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>The directions in which the rectangle wraps itself around the children.</summary>
    public Fit Fit { get; set; }

    private protected List<UiRect> Items => _items;

    private protected Rect Inside => Padding.Shrink(((UiRect)Transform).Rect);

    internal void SizeChildren()
    {
        _items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { SceneObject.IsActive: true } item
                && item.Find<LayoutItem>() is not { IsIgnored: true })
                _items.Add(item);
        }

        Size();
    }

    internal void PlaceChildren()
    {
        var extent = Measure();
        Fit.Apply((UiRect)Transform, extent + Padding.Total);
        var corner = Inside.Min + (Inside.Size - extent) * Alignment.ToPoint();
        Place(Rect.Between(corner, corner + extent));
    }

    private protected abstract void Size();

    private protected abstract Vector2 Measure();

    /// <param name="block">The measured extent, already aligned.</param>
    private protected abstract void Place(Rect block);
}
