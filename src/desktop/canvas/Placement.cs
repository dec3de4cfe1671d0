namespace Parapet.Desktop;

/// <summary>How a graphic's own flat space lies on the target.</summary>
/// <param name="ToPixels">From the graphic's space.</param>
/// <param name="Tint">What the opacity groups above it add up to.</param>
internal readonly record struct Placement(Matrix3x2 ToPixels, Colour Tint)
{
    /// <summary>Pixels per unit, along the axis that has more.</summary>
    public float Scale => Math.Max(ToPixels.X.Length(), ToPixels.Y.Length());

    public Vector2 Of(Vector2 point) => Vector2.Transform(point, ToPixels);

    /// <summary>The upright box in pixels around a rectangle.</summary>
    public Rect Around(Rect area)
    {
        var half = (Vector2.Abs(ToPixels.X * area.Width) + Vector2.Abs(ToPixels.Y * area.Height)) / 2;
        return Rect.Between(Of(area.Centre) - half, Of(area.Centre) + half);
    }

    public static Matrix3x2 OnScreen(Transform node)
    {
        ref readonly var world = ref node.WorldMatrix;
        var (scale, origin) = (Canvas.PixelsPerUnit, Canvas.CanvasToScreen(world.Translation));
        return Matrix3x2.Create(world.X.AsVector2() * scale, world.Y.AsVector2() * scale, origin);
    }

    /// <summary>
    /// None behind the camera. It is seen without perspective of its own, which is exact for a bar or a number that
    /// faces the camera and near enough for anything small.
    /// </summary>
    public static Matrix3x2? InWorld(Transform node, Camera camera)
    {
        var origin = camera.WorldToScreen(node.Position);
        if (origin.Z < camera.Near)
            return null;

        const float Step = 0.5f;
        var right = (camera.WorldToScreen(node.PointToWorld(Axes.Right * Step)) - origin).XY() / Step;
        var up = (camera.WorldToScreen(node.PointToWorld(Axes.Up * Step)) - origin).XY() / Step;
        return Matrix3x2.Create(right, up, origin.XY());
    }
}
