namespace Parapet.Content;

/// <summary>
/// Sizes and places a piece of interface in the middle of an expression. Units are the canvas's, y upwards.
/// </summary>
internal static class Placing
{
    /// <summary>From its anchor, which is the middle of the parent unless it was pinned.</summary>
    public static SceneObject At(this SceneObject piece, float x, float y)
    {
        piece.Get<UiRect>().AnchoredPosition = new Vector2(x, y);
        return piece;
    }

    /// <summary>Puts its middle at an offset from an edge or corner of the parent.</summary>
    public static SceneObject Pinned(this SceneObject piece, Alignment to, float x = 0, float y = 0)
    {
        var rect = piece.Get<UiRect>();
        rect.AnchorMin = rect.AnchorMax = to.ToPoint();
        return piece.At(x, y);
    }

    /// <summary>Lays its own edge or corner against the same one of the parent, and grows away from there.</summary>
    public static SceneObject Docked(this SceneObject piece, Alignment to, float x = 0, float y = 0) =>
        piece.Pivoted(to).Pinned(to, x, y);

    public static SceneObject Pivoted(this SceneObject piece, Alignment on)
    {
        piece.Get<UiRect>().Pivot = on.ToPoint();
        return piece;
    }

    public static SceneObject Sized(this SceneObject piece, float width, float height)
    {
        piece.Get<UiRect>().ExtraSize = new Vector2(width, height);
        return piece;
    }

    /// <summary>Covers its parent but for the margins; negative ones reach beyond it.</summary>
    public static SceneObject Stretched(this SceneObject piece, Insets margins = default)
    {
        var rect = piece.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.OffsetMin = new Vector2(margins.Left, margins.Bottom);
        rect.OffsetMax = -new Vector2(margins.Right, margins.Top);
        return piece;
    }

    /// <summary>
    /// Moves it sideways by <paramref name="x"/> while the money, in the window's upper right corner, would stand
    /// over it: in a window that is about the safe area's shape, and not in a wider or taller one.
    /// </summary>
    public static SceneObject ClearOfMoney(this SceneObject piece, float x) => piece.With(new GivesWay
    {
        Shift = new Vector2(x, 0),
        Room = new Vector2(Math.Abs(x), Frames.StatusDepth),
    });

    /// <summary>In a row or column of fixed length: takes a share of what the others leave.</summary>
    public static SceneObject Flexing(this SceneObject piece, float share = 1) =>
        piece.With(new LayoutItem { Flex = share });

    /// <summary>In a row, column or grid: keeps its own place.</summary>
    public static SceneObject Floating(this SceneObject piece) => piece.With(new LayoutItem { IsIgnored = true });

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    /// <summary>Colours the first graphic in the piece.</summary>
    public static SceneObject Tinted(this SceneObject piece, Colour colour) =>
        piece.Set<Graphic>(graphic => graphic.Colour = colour);

    /// <summary>
    /// Makes the first graphic in the piece swallow touches. Only controls, panels and dimmers do unasked.
    /// </summary>
    public static SceneObject Blocking(this SceneObject piece) =>
        piece.Set<Graphic>(graphic => graphic.TakesTouches = true);

    /// <summary>
    /// Hands out the first component of that kind in the piece: <c>Text("0").Out(out menu.amount)</c>.
    /// </summary>
    public static SceneObject Out<T>(this SceneObject piece, out T part) where T : class?
    {
        part = piece.FindAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{piece.Name}\" holds no {typeof(T).Name}.");
        return piece;
    }

    /// <summary>Adjusts the first component of that kind in the piece, at once.</summary>
    public static SceneObject Set<T>(this SceneObject piece, Action<T> adjust) where T : class
    {
        piece.Out(out T part);
        adjust(part);
        return piece;
    }
}
