/*
 * Moves one edge of a rect by rewriting one component of OffsetMin for left and bottom, or of
 * OffsetMax for right and top.
 */
namespace VantorTools.Core.Extensions;

/// <summary>Each sets how far one edge lies inside its anchor.</summary>
public static class RectTransformX
{
    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin.WithX(left);

    /// <summary>
    /// Negated because a positive OffsetMax reaches outward: an inset of 10 is stored as -10.
    /// </summary>
    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax.WithX(-right);

    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax.WithY(-top);

    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin.WithY(bottom);
}
