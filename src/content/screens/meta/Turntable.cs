namespace Parapet.Content;

/// <summary>The camera and the stand on which the arsenal shows a skin.</summary>
internal static class Turntable
{
    private const float Distance = 10;
    private const float FieldOfView = 30;

    /// <summary>How wide a model is on the screen, in the canvas's units.</summary>
    private const float ModelSize = 500;

    /// <summary>Far below anything that a scene's own cameras look at.</summary>
    private static readonly Vector3 Cellar = new(0, -3000, 0);

    private static float ModelLength =>
        ModelSize / Canvas.ReferenceSize.Y * 2 * Distance * float.TanPi(FieldOfView / 360);

    public static Arsenal3DPreview Build()
    {
        var preview = new Arsenal3DPreview { distanceToCamera = Distance, previewCamera = new UICamera() };
        var camera = new Camera
        {
            IsOverlay = true,
            FieldOfView = FieldOfView,
            Far = 2 * Distance,
            LayerMask = 1 << Arsenal3DPreview.PreviewLayer,
        };
        var stand = new SceneObject("Stand").Turned(pitch: -30).Out(out preview.assetContainer);
        preview.displayScaler =
            new ScaleTween { from = 0.3f, to = 1, duration = 0.25f, loop = 1, easing = Ease.OutBack };
        new SceneObject("Turntable", preview).At(Cellar).Inactive().Holding(
            new SceneObject("Camera", camera, preview.previewCamera),
            new SceneObject("Entrance", preview.displayScaler).Holding(stand));
        return preview;
    }

    /// <summary>The model, sized for the turntable and turning about its middle.</summary>
    public static SceneObject Exhibit(SceneObject model)
    {
        var bounds = model.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds)
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
        var fitted = new SceneObject("Fitted").Scaled(ModelLength / bounds.Size.Length())
            .Holding(model.At(-bounds.Centre));
        return new SceneObject(model.Name).Holding(fitted).Turned(yaw: 70);
    }
}
