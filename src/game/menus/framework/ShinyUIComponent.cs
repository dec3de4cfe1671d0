namespace Parapet.Screens;

/// <summary>Sweeps a shine across the image beside it, rests, and sweeps again.</summary>
public sealed class ShinyUIComponent : Behaviour
{
    /// <summary>The resource that an image without a material of its own shines with.</summary>
    public const string DefaultMaterial = "ShinyUI_Default";

    /// <summary>Sweeps per second.</summary>
    internal float speed = 1;
    internal float phase;
    internal float pauseDelay = 0.5f;

    /// <summary>How far the sweep runs on beyond the image.</summary>
    internal float extendedUVRemapping;
    internal Vector2 panDirection = Vector2.UnitX;
    internal Curve panCurve = Ease.Linear;

    private Image? image;
    private Material? sourceMaterial;

    public Vector4 uvPan { get; private set; }

    /// <summary>The length of a sweep and its rest, in sweeps.</summary>
    public float fmodCoeff => speed * pauseDelay + 1;

    public void RefreshMaterial(float time)
    {
        if (image is null)
            return;
        var reach = extendedUVRemapping + 1;
        var along = Maths.Lerp(-reach, reach, panCurve.Evaluate(Maths.Repeat(speed * time, fmodCoeff)));
        uvPan = new Vector4(panDirection * (along + phase), 0, 0);
        image.Material?.SetVector("_UvPan", uvPan);
    }

    protected override void Wake()
    {
        image = Find<Image>();
        sourceMaterial = image?.Material;
        image?.Material = (sourceMaterial ?? Resources.Load<Material>(DefaultMaterial))?.Copy();
        panDirection = panDirection.Normalised();
    }

    protected override void Update() => RefreshMaterial(Clock.Time);

    protected override void OnDestroy() => image?.Material = sourceMaterial;
}
