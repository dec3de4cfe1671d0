namespace Parapet.Foundation;

/// <summary>Keeps the camera of its object zoomed as another is.</summary>
public sealed class CopyFovFromCamera : Behaviour
{
    internal Camera refCamera = null!;

    private Camera _cam = null!;

    protected override void Wake() => _cam = Get<Camera>();

    protected override void Update() => _cam.FieldOfView = refCamera.FieldOfView;
}
