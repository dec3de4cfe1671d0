/*
 * Lays children out along one axis, index 0 of a vector for a row and 1 for a column, so the same
 * code serves both. Size shares the leftover length out by Flex before the children lay out their
 * own contents; afterwards Measure adds up the resulting lengths and Place sets the children one
 * after another from the left or the top.
 */
namespace Parapet.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

public abstract class LineLayout : Layout
{
    private readonly int _along;

    private protected LineLayout(int along) => _along = along;

    public float Spacing { get; set; }

    /// <summary>Makes each child as wide as the column, or as tall as the row.</summary>
    public bool StretchesChildren { get; set; }

    private int Across => 1 - _along;

    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    private protected override void Size()
    {
        var (spare, shares) = (Inside.Size[_along] - Gaps, 0f);
        foreach (var item in Items)
        {
            var flex = FlexOf(item);
            shares += flex;
            spare -= flex > 0 ? 0 : item.Size[_along];
        }

        foreach (var item in Items)
        {
            var size = item.Size;
            if (StretchesChildren)
                size[Across] = Inside.Size[Across];
            // With 300 to spare and shares of 1 and 2, the two children get 100 and 200. When the
            // others already overfill the line, a flexible child gets 0 rather than a negative
            // length.
            if (FlexOf(item) is > 0 and var flex)
                size[_along] = Math.Max(spare, 0) * flex / shares;
            if (size != item.Size)
                item.Size = size;
        }
    }

    private protected override Vector2 Measure()
    {
        var extent = Vector2.Zero;
        extent[_along] = Gaps;
        foreach (var item in Items)
        {
            extent[_along] += item.Size[_along];
            extent[Across] = Math.Max(extent[Across], item.Size[Across]);
        }

        return extent;
    }

    private protected override void Place(Rect block)
    {
        var travelled = 0f;
        foreach (var item in Items)
        {
            var corner = block.Min + (block.Size - item.Size) * Alignment.ToPoint();
            // Y runs upwards, so a column starts at the block's top and takes off the item's
            // height to reach its lower corner.
            corner[_along] = _along == 0 ? block.X + travelled : block.Max.Y - travelled - item.Size.Y;
            item.TakeSlot(corner);
            travelled += item.Size[_along] + Spacing;
        }
    }

    private static float FlexOf(UiRect item) => item.Find<LayoutItem>()?.Flex ?? 0;
}
