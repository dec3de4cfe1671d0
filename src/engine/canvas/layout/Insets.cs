namespace Parapet.Engine;

/// <summary>A margin inside each edge of a rectangle. A single number gives the same on all four.</summary>
public readonly record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical) { }

    /// <summary>What the margins take up across and upwards.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) =>
        Rect.Between(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
