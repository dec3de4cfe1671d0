namespace Parapet.Desktop;

/// <summary>From where things are drawn, and in what light.</summary>
internal readonly struct View(Matrix4x4 viewProjection, Vector3 eye, Quaternion facing)
{
    /// <summary>From the left and a little behind the viewer.</summary>
    private static readonly Vector3 UsualSun = Vector3.Normalize(new Vector3(-0.5f, 0.72f, -0.48f));

    private static readonly Light FineDay = new();

    public Matrix4x4 ViewProjection { get; } = viewProjection;

    public Frustum Frustum { get; } = new(viewProjection);

    public Vector3 Eye { get; } = eye;

    public Vector3 Forward { get; } = facing.Rotate(Axes.Forward);

    /// <summary>Turns up towards the viewer.</summary>
    public Quaternion ToViewer { get; } = facing * Rotations.Euler(-90, 0, 0);

    public Light Light { get; private init; } = FineDay;

    /// <summary>Studio light keeps its place beside the viewer.</summary>
    public Vector3 ToSun { get; private init; } = facing.Rotate(UsualSun);

    /// <summary>None in the studio, which has no fog, sky or ground.</summary>
    public Atmosphere? Outdoors { get; private init; }

    public static View Of(Camera camera)
    {
        var view = new View(camera.ViewProjection, camera.Transform.Position, camera.Transform.Rotation);
        if (camera.IsOverlay)
            return view;

        var sun = Host.Current.Stage.Lights is [.., var latest] ? latest : null;
        return view with
        {
            Light = sun ?? FineDay,
            ToSun = -sun?.Transform.Forward ?? UsualSun,
            Outdoors = Scenes.Active.Atmosphere,
        };
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
