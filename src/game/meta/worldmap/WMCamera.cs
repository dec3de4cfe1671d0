namespace WorldMap;

/// <summary>The map's camera, with a framing for the whole map and one for each world.</summary>
public sealed class WMCamera : Behaviour
{
    internal CameraOperator brain = null!;

    /// <summary>In the order of <see cref="VCType"/>.</summary>
    internal List<VirtualCamera> cams = [];

    public enum VCType
    {
        World,
        Cam01,
        Cam02,
        Cam03,
        Cam04,
        Cam05,
        Cam06,
        Cam07,
    }

    public Camera cam => Get<Camera>();

    public void SetCamera(VCType type)
    {
        for (var i = 0; i < cams.Count; i++)
            cams[i].SceneObject.SetActive(i == (int)type);
    }

    public void SetActive(bool value) => SceneObject.SetActive(value);
}
