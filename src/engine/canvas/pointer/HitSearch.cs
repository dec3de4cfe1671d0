namespace Parapet.Engine;

/// <summary>The one hit test: it walks the canvases in the reverse of the order in which they are drawn.</summary>
internal static class HitSearch
{
    /// <summary>
    /// With a list every hit is added to it; without one the search ends at the first, which it returns.
    /// </summary>
    public static SceneObject? Run(Vector2 pixels, List<SceneObject>? hits)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixels))
            return null;

        var canvases = Host.Current.Ui.SortedCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (RayInto(canvas, pixels) is { } ray
                && canvas.IsShowing
                && OpacityGroup.Over(canvas.Transform).BlocksTouches
                && Search(canvas.Transform, ray, hits) is { } hit)
                return hit;
        }

        return null;
    }

    private static Ray? RayInto(Canvas canvas, Vector2 pixels) => canvas.Space == CanvasMode.World
        ? canvas.Camera?.ScreenToRay(pixels)
        : new Ray(Canvas.ScreenToCanvas(pixels), Axes.Forward);

    private static SceneObject? Search(Transform node, in Ray ray, List<SceneObject>? hits)
    {
        if (node.Find<OpacityGroup>() is { Enabled: true, BlocksTouches: false }
            || (node.Find<Clip>() is { Enabled: true } && !Covers(node, ray)))
            return null;

        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.SceneObject.IsActive && child.Find<Canvas>() is null && Search(child, ray, hits) is { } hit)
                return hit;
        }

        if (node.Find<Graphic>() is not { Enabled: true, TakesTouches: true } graphic
            || (graphic is not InverseMask && !Covers(node, ray)))
            return null;

        hits?.Add(node.SceneObject);
        return hits is null ? node.SceneObject : null;
    }

    /// <summary>Works from the rectangle's own two axes, so that a scale of zero in depth does no harm.</summary>
    private static bool Covers(Transform node, in Ray ray)
    {
        if (node is not UiRect rect)
            return false;

        ref readonly var world = ref rect.WorldMatrix;
        var (right, up) = (world.X.AsVector3(), world.Y.AsVector3());
        var (acrossRight, acrossUp) = (Vector3.Cross(ray.Direction, right), Vector3.Cross(up, ray.Direction));
        var facing = Vector3.Dot(right, acrossUp);
        var offset = ray.Origin - world.Translation;
        var point = new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight));
        return facing != 0 && rect.Rect.Contains(point / facing);
    }
}
