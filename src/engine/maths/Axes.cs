namespace Parapet.Engine;

/// <summary>The world's directions. Forward leads away from the wall.</summary>
public static class Axes
{
    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Left => new(-1, 0, 0);

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => new(0, -1, 0);

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Back => new(0, 0, -1);
}
