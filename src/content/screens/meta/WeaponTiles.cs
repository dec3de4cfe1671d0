using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The grid of all weapons that the arsenal and the loadout picker share.</summary>
internal static class WeaponTiles
{
    private const float Spacing = 14;

    /// <summary>Room inside the clip for a tile's frame and badge.</summary>
    private const float Margin = 20;

    /// <summary>A window that is just tall enough for this many rows.</summary>
    public static SceneObject Window<TSlot>(WeaponGrid<TSlot> owner, int columns, int rows, Vector2 cell)
        where TSlot : WeaponSlotUI
    {
        var size = new Vector2(columns, rows) * (cell + new Vector2(Spacing)) + new Vector2(2 * Margin - Spacing);
        var grid = Grid(columns, cell, Spacing).Sized(size.X, 0).Out(out owner.grid).Out(out owner.slotContainer);
        owner.grid.Padding = Margin;
        grid.Add(new GridLayoutTweaker { grid = owner.grid, itemSizeRatio = cell.X / cell.Y });
        return Scroller(size.X, size.Y, grid).Out(out owner.scroller);
    }

    /// <summary>
    /// A weapon's name, picture and stars. One that is not owned is still well seen, on padlocked steel.
    /// </summary>
    public static SceneObject Face(WeaponSlotUI slot, Vector2 size) => Slab(Orange, size.X, size.Y,
        Slab(Steel, size.X, size.Y, Picture(Icons.Lock, 56).Pinned(Alignment.TopLeft, 38, -size.Y * 0.36f))
            .Into(out slot.locker),
        Disc(White.WithAlpha(0.24f), size.Y * 0.58f),
        Picture(null, size.Y * 0.7f).Out(out slot.icon),
        Text("", size.Y * 0.135f, width: size.X - 36).Pinned(Alignment.Top, 0, -size.Y * 0.16f).Out(out slot.title),
        Widgets.Grading(size.Y * 0.2f, out slot.starGrade).Pinned(Alignment.Bottom, 0, size.Y * 0.18f)).Stretched();

    /// <summary>The bright rim of a chosen tile.</summary>
    public static SceneObject Rim(Colour colour) =>
        Plate(Plates.Frame(50), 0, 0).Tinted(colour).Stretched(-5).Named("Rim");
}
