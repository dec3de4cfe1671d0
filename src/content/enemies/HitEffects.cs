namespace Parapet.Content;

/// <summary>What shows that a unit was hit, or has hit something.</summary>
public static class HitEffects
{
    /// <summary>The emitters that a big model's animations look for.</summary>
    internal const string BlowName = "Blow";

    /// <inheritdoc cref="BlowName"/>
    internal const string FallName = "Fall dust";

    private static readonly Material Bright = Material.Unlit(Colour.White, Blend.Opaque);

    private static readonly ParticleStyle Stars = new()
    {
        Mesh = ParticleMeshes.Star,
        Material = Bright,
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
        Material = Bright,
        Rate = 22,
        Speed = (1.5f, 3.5f),
        Life = (0.2f, 0.4f),
        Size = (0.25f, 0.45f),
        Colours = [Palette.Gold, Palette.Orange, Colour.White],
    };

    private static readonly ParticleStyle Puffs = new()
    {
        Burst = 10,
        Shape = EmitShape.Circle,
        Radius = 0.25f,
        Speed = (1.6f, 2.8f),
        Drag = 3.5f,
        Gravity = -0.6f,
        Life = (0.5f, 0.8f),
        Size = (0.35f, 0.6f),
        Colours = [Colour.Hex(0xF4EBDA), Colour.Hex(0xDDD0BC)],
    };

    private static readonly ParticleStyle Planks = Scatter(ParticleMeshes.Chunk, 18, gravity: 12, Palette.Wood, Paints.DarkWood.Colour);

    private static readonly ParticleStyle Rags = Scatter(ParticleMeshes.Confetti, 14, gravity: 5, Palette.Red, Paints.Bone.Colour);

    /// <summary>A text that pops up, rises and fades, with this colour and these words until it is given a value.</summary>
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

    internal static SceneObject Spark() => new SceneObject("Hit", new ParticleEmitter(Stars) { PlayOnEnable = true }).AsTemplate();

    internal static SceneObject Fuse() => new("Fuse", new ParticleEmitter(Sparks) { PlayOnEnable = true });

    internal static SceneObject Dust(string name) => new(name, new ParticleEmitter(Puffs));

    internal static SceneObject Splinters(string name) => new SceneObject(name, new ParticleEmitter(Planks)).Holding(Dust("Dust").Scaled(2));

    internal static SceneObject Shreds() => new("Shreds", new ParticleEmitter(Rags));

    private static ParticleStyle Scatter(Mesh piece, int count, float gravity, params Colour[] colours) => new()
    {
        Mesh = piece,
        Material = Material.Plain,
        Burst = count,
        Shape = EmitShape.Dome,
        Radius = 1,
        Speed = (3, 7),
        Drag = 1,
        Gravity = gravity,
        Life = (0.8f, 1.2f),
        Size = (0.4f, 0.8f),
        Spin = (200, 500),
        Colours = colours,
    };
}
