/*
 * Draws a point at most half the size from the centre on each axis.
 */
namespace VantorTools.Core.Extensions;

public static class RectX
{
    public static Vector2 GetRandomPosition(this Rect r) => r.Centre + MathExtension.RandomVector2(r.Size / 2).XY();
}
