/*
 * Fills rows from the top: Size gives each child the cell size, Measure returns the grid's extent,
 * and Place steps through the aligned block one pitch at a time.
 */
namespace Parapet.Engine;

/// <summary>Gives its children one size and sets them in rows, from the upper left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column needs no gap after it, so one is added to the width: 320 with cells of 100
    /// and gaps of 10 gives 330 / 110 = 3. It is at least 1 because Measure and Place divide by it.
    /// </summary>
    private int PerRow => Columns > 0 ? Columns : Math.Max((int)((Inside.Width + Spacing.X) / Pitch.X + 0.001f), 1);

    private protected override void Size()
    {
        foreach (var item in Items)
            item.Size = CellSize;
    }

    private protected override Vector2 Measure()
    {
        var cells = new Vector2(Math.Min(PerRow, Items.Count), (Items.Count + PerRow - 1) / PerRow);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Place(Rect block)
    {
        var first = new Vector2(block.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < Items.Count; i++)
            Items[i].TakeSlot(first + new Vector2(i % PerRow, -(i / PerRow)) * Pitch);
    }
}
