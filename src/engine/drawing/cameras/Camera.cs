namespace Parapet.Engine;

public enum ClearMode
{
    Sky,

    /// <summary>The camera's <see cref="Camera.Background"/>.</summary>
    Colour,

    /// <summary>Leaves what earlier cameras drew.</summary>
    Nothing,
}

/// <summary>
/// Draws the renderers on its layers. A frame is: the scene cameras by <see cref="Order"/>, the canvases in camera
/// mode (with the <see cref="RaisedLayers"/> among them), the <see cref="Overlays"/> of the scene cameras, and last the
/// canvases in overlay mode.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "Main camera";

    [Stored] private int? _layerMask;

    /// <summary>The scene camera tagged <see cref="MainTag"/>, or else the one drawn first.</summary>
    public static Camera? Main => Host.Current.Stage.MainCamera;

    /// <summary>In degrees from the bottom of the safe area to its top; a wider or taller window sees more.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 2000;

    /// <summary>
    /// Drawn only while it is among another camera's <see cref="Overlays"/>, in studio light with no fog.
    /// </summary>
    public bool IsOverlay { get; set; }

    /// <summary>Unless given: every layer for a scene camera, none for an overlay.</summary>
    public int LayerMask
    {
        get => _layerMask ?? (IsOverlay ? 0 : ~0);
        set => _layerMask = value;
    }

    /// <summary>Higher is drawn later.</summary>
    public int Order { get; set; }

    public ClearMode ClearMode { get; set; }

    public Colour Background { get; set; } = Colour.Ink;

    public List<Camera> Overlays { get; } = [];

    /// <summary>
    /// Of the layers that it draws, those drawn once more in front of the screen canvases in camera mode that are
    /// sorted below <see cref="RaisedUnder"/>, in the same light and still hidden by the scenery in front of them. So a
    /// target in the sky is seen through what is laid over the field, and a dialogue still covers it.
    /// </summary>
    public int RaisedLayers { get; set; }

    /// <inheritdoc cref="RaisedLayers"/>
    public int RaisedUnder { get; set; }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
        * Perspective(HalfView, Near, Far);

    /// <summary>Half the width and height of what it sees at a distance of 1.</summary>
    internal Vector2 HalfView => Screen.Size / Screen.SafeArea.Height * float.TanPi(FieldOfView / 360);

    /// <summary>Pixels in x and y, and in z the distance ahead of the camera, which is below 0 behind it.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Quaternion.Inverse(Transform.Rotation).Rotate(world - Transform.Position);
        var depth = Math.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z;
        return new Vector3(Screen.Size / 2 + seen.XY() / depth / HalfView * Screen.Size / 2, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var slope = (screen.XY() - Screen.Size / 2) / (Screen.Size / 2) * HalfView;
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(slope, 1) * screen.Z);
    }

    public Ray ScreenToRay(Vector2 pixels) =>
        new(Transform.Position, ScreenToWorld(new Vector3(pixels, 1)) - Transform.Position);

    /// <summary>From view space to a clip space whose depth runs from −1 to 1.</summary>
    internal static Matrix4x4 Perspective(Vector2 halfView, float near, float far) => new()
    {
        M11 = 1 / halfView.X,
        M22 = 1 / halfView.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    protected override void OnEnable()
    {
        Host.Current.Stage.Cameras.Add(this);
        Host.Current.Mixer.Listener = Main?.Transform;
    }

    protected override void OnDisable()
    {
        Host.Current.Stage.Cameras.Remove(this);
        Host.Current.Mixer.Listener = Main?.Transform;
    }
}
