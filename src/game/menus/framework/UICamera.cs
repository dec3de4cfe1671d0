namespace Parapet.Screens;

/// <summary>A camera of the interface, which scene cameras stack over their own picture.</summary>
public sealed class UICamera : Behaviour
{
    internal bool isMainUICamera;

    private Camera? cam;

    /// <summary>The first main one that woke.</summary>
    public static UICamera? mainInstance { get; private set; }

    public Camera Cam => cam ??= Get<Camera>();

    public void RegisterToCamera(Camera camera)
    {
        if (!camera.Overlays.Contains(Cam))
            camera.Overlays.Add(Cam);
    }

    public void UnregisterFromCamera(Camera camera) => camera.Overlays.Remove(Cam);

    protected override void Wake()
    {
        if (isMainUICamera && !mainInstance.Exists())
            mainInstance = this;
    }
}
