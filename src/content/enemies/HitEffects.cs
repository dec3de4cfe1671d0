namespace Parapet.Content;

/// <summary>What shows that a unit was hit, or has hit something.</summary>
internal static class HitEffects
{
    /// <summary>The emitters that a big model's animations look for.</summary>
    public const string BlowName = "Blow";

    /// <inheritdoc cref="BlowName"/>
    public const string FallName = "Fall dust";

    private static readonly ParticleStyle Stars = new()
    {
        Mesh = ParticleMeshes.Star,
        Material = Fx.Bright,
        Facing = ParticleFacing.Camera,
        Burst = 3,
        Shape = EmitShape.Dome,
        Speed = (9, 15),
        Drag = 5,
        Life = (0.2f, 0.32f),
        Size = (0.9f, 1.4f),
        Spin = 300,
        Colours = [Colour.White, Palette.Gold],
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Mesh = ParticleMeshes.Spark,
        Material = Fx.Bright,
        Rate = 22,
        Speed = (1.5f, 3.5f),
        Life = (0.2f, 0.4f),
        Size = (0.25f, 0.45f),
        Colours = [Palette.Gold, Palette.Orange, Colour.White],
    };

    /// <summary>
    /// A text that pops up, rises and fades, with this colour and these words until it is given a value.
    /// </summary>
    public static SceneObject FloatingText(Colour colour, string words = "")
    {
        // The root faces the wall, which is the way that it drifts; the label is turned back to be read.
        var label = new WorldLabel { Text = words, FontSize = 4.6f };
        var number = new HitDamageNumber
        {
            text = label,
            damageScaler = new SceneObject("Text", label).Turned(yaw: 180).At(0, 0, 4).Transform,
            damageToScaleRemapper = new Rect(2, 120, 0.8f, 1.7f),
            totalLifeTime = 0.75f,
            upSpeed = 13,
            gradient = new Gradient((0, Colour.White), (0.15f, colour), (0.75f, colour), (1, colour.WithAlpha(0))),
            scaleCurve = Curve.Smooth((0, 0.5f), (0.12f, 1.35f), (0.3f, 1), (1, 0.85f)),
        };
        return new SceneObject("Floating text", number).Turned(yaw: 180).Holding(label.SceneObject).AsTemplate();
    }

    /// <summary>With a <see cref="GaugeUI"/>; it is read looking along its +z.</summary>
    public static SceneObject HealthBar(float width)
    {
        const float unitsPerPixel = 0.028f;
        return Kit.Gauge(Palette.Red, width / unitsPerPixel, 56, out var fill).Scaled(unitsPerPixel)
            .With(new Canvas { Mode = CanvasMode.World }, new GaugeUI { fillBar = fill });
    }

    public static SceneObject Spark() => Fx.Pooled("Hit", Fx.Emitter(Stars));

    public static SceneObject Fuse() => Fx.Emitter(Sparks).SelfPlaying();

    public static SceneObject Dust(string name) => Fx.Group(
        name,
        Fx.Billow(
            10, Fx.Dust, size: (0.35f, 0.6f), reach: 0.8f, life: (0.5f, 0.8f), rise: 0.3f, shape: EmitShape.Circle));

    public static SceneObject Splinters() => Fx.Group(
        FallName,
        Fx.Debris(18, [Palette.Wood, Paints.DarkWood.Colour], size: 0.8f, speed: 8),
        Dust("Dust").Scaled(2.5f));

    public static SceneObject Shreds() => Fx.Group(
        FallName, Fx.Debris(14, [Palette.Red, Paints.Bone.Colour], size: 1, speed: 6, ParticleMeshes.Confetti));
}
