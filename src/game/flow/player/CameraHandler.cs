namespace Parapet.Flow;

/// <summary>Chooses which of the rig's virtual cameras drives the main one.</summary>
public sealed class CameraHandler : Behaviour
{
    private const float TeleportSeconds = 0.2f;

    internal Camera _mainCamera = null!;
    internal CameraOperator _brain = null!;

    /// <summary>The type that is active at the start.</summary>
    internal VCameraType ActiveCameraType;

    /// <summary>One for each <see cref="VCameraType"/>, in its order.</summary>
    internal List<VirtualCamera> _virtualCameras = [];

    internal VCameraType defaultVCamType;

    public enum VCameraType
    {
        FPS,
    }

    public Camera MainCam => _mainCamera;

    public VCameraType CurrentType { get; private set; }

    public void SetCameraType(VCameraType camType)
    {
        CurrentType = camType;
        foreach (var (index, camera) in _virtualCameras.Index())
            camera.SceneObject.SetActive(index == (int)camType);
    }

    public void ResetCameraView() => SetCameraType(defaultVCamType);

    public void SetActive(bool value) => _mainCamera.Enabled = value;

    public VirtualCamera GetVCamFromType(VCameraType camType) => _virtualCameras[(int)camType];

    public VirtualCamera GetCurrentCamera() => GetVCamFromType(CurrentType);

    /// <summary>Switches with the camera's damping off for a moment, so that it does not glide into place.</summary>
    public void TeleportCamera(VCameraType camType)
    {
        var camera = GetVCamFromType(camType);
        SetCameraType(camType);
        var damping = Damping.Of(camera);

        // In mid-teleport there is none to remember, and giving that back last would lose the real damping.
        if (damping == default)
            return;

        default(Damping).ApplyTo(camera);
        RunAfter(TeleportSeconds, () => damping.ApplyTo(camera));
    }

    protected override void Wake() => SetCameraType(ActiveCameraType);

    private readonly record struct Damping(Vector3 Follow, float LookAhead, float Horizontal, float Vertical)
    {
        public static Damping Of(VirtualCamera camera) =>
            new(camera.FollowDamping, camera.LookAheadSmoothing, camera.HorizontalDamping, camera.VerticalDamping);

        public void ApplyTo(VirtualCamera camera) =>
            (camera.FollowDamping, camera.LookAheadSmoothing, camera.HorizontalDamping, camera.VerticalDamping) = this;
    }
}
