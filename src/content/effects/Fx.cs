namespace Parapet.Content;

/// <summary>What effects are put together from: stock styles of particle, and the objects that throw them.</summary>
internal static class Fx
{
    public static readonly Colour[] WhiteHot = [Colour.Hex(0xFFF07A), Colour.Hex(0xFFE45C)];
    public static readonly Colour[] Flame = [Colour.Hex(0xFF9A26), Colour.Hex(0xFFBE33), Colour.Hex(0xFF8024)];
    public static readonly Colour[] Smoke = [Colour.Hex(0xF4EEE8), Colour.Hex(0xE2DADA)];
    public static readonly Colour[] Dust = [Colour.Hex(0xE2C58C), Colour.Hex(0xF6E6BC)];

    /// <summary>Turns a yellow flame orange and then red as it dies.</summary>
    public static readonly Gradient Cooling = Gradient.Even(Colour.White, Colour.Hex(0xFFC8A0), Colour.Hex(0xFF6A50));

    /// <summary>Full size almost at once, and gone only at the very end.</summary>
    public static readonly Curve Lingering = Curve.Smooth((0, 0.35f), (0.12f, 0.95f), (0.55f, 1), (1, 0));

    public static readonly Material Bright = new() { Name = "Bright", Glow = 1, IsTwoSided = true };
    public static readonly Material Sheer = Material.Unlit(Colour.White);

    private static readonly Gradient Fading =
        new((0, Colour.White), (0.45f, Colour.White), (1, Colour.White.WithAlpha(0)));

    /// <summary>Emitters that play and stop together.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> parts) =>
        new SceneObject(name, new ParticleEmitter()).Holding(parts);

    public static SceneObject Emitter(ParticleStyle style) => new("Particles", new ParticleEmitter(style));

    /// <summary>Plays from the start each time it is switched on.</summary>
    public static SceneObject SelfPlaying(this SceneObject effect)
    {
        foreach (var emitter in effect.FindAllInChildren<ParticleEmitter>())
            emitter.PlayOnEnable = emitter.Style is not null;
        return effect;
    }

    /// <summary>A template for a pool: it is off until it is handed out, and then plays.</summary>
    public static SceneObject Pooled(string name, params IEnumerable<SceneObject> parts) =>
        Group(name, parts).SelfPlaying().Inactive().AsTemplate();

    /// <summary>For parts of an impact that must not turn with the surface that was hit.</summary>
    public static SceneObject Level(params IEnumerable<SceneObject> parts) =>
        new SceneObject("Level", new StayUpright()).Holding(parts);

    /// <summary>Round puffs that burst out to about that reach, hang, and drift up at that speed.</summary>
    public static SceneObject Billow(
        int count, Colour[] colours, Spread size, float reach, Spread life, float rise = 0, float delay = 0,
        EmitShape shape = EmitShape.Dome)
    {
        const float drag = 9;
        return Emitter(new()
        {
            Burst = count,
            Delay = delay,
            Colours = colours,
            Size = size,
            SizeOverLife = Lingering,
            Life = life,
            Shape = shape,
            Speed = (0.55f * reach * drag, reach * drag),
            Drag = drag,
            Gravity = -rise * drag,
        });
    }

    public static SceneObject Sparks(int count, Colour[] colours, float size, float speed, float life) => Emitter(new()
    {
        Mesh = ParticleMeshes.Spark,
        Material = Bright,
        Facing = ParticleFacing.Velocity,
        Burst = count,
        Colours = colours,
        Size = (0.6f * size, size),
        Life = (0.6f * life, life),
        Shape = EmitShape.Dome,
        Speed = (0.5f * speed, speed),
        Drag = 2,
        Gravity = speed * 0.7f,
    });

    /// <summary>Solid bits that are thrown up and fall back.</summary>
    public static SceneObject Debris(int count, Colour[] colours, float size, float speed, Mesh? mesh = null) =>
        Emitter(new()
        {
            Mesh = mesh ?? ParticleMeshes.Chunk,
            Material = Material.Plain,
            Burst = count,
            Colours = colours,
            Size = (0.5f * size, size),
            SizeOverLife = Lingering,
            Life = (0.7f, 1.2f),
            Shape = EmitShape.Cone,
            Angle = 50,
            Speed = (0.55f * speed, speed),
            Gravity = speed * 1.7f,
            Spin = (200, 500),
        });

    /// <summary>A star that is there for a blink.</summary>
    public static SceneObject Flash(Colour colour, float size, float life = 0.1f, bool isLocal = false) => Emitter(new()
    {
        Mesh = FxMeshes.Flash,
        Material = Bright,
        Facing = ParticleFacing.Camera,
        Burst = 1,
        Colours = [colour],
        Size = (0.8f * size, size),
        SizeOverLife = Curve.Linear((0, 0.7f), (0.35f, 1), (1, 0.3f)),
        Life = life,
        IsLocal = isLocal,
    });

    /// <summary>A ring that races out to that radius across the emitter's up axis.</summary>
    public static SceneObject Shock(Colour colour, float radius, float life) =>
        Spreading(ParticleMeshes.Ring, Ease.OutCubic, colour, radius, life);

    /// <summary>A flat patch that stays a while and fades.</summary>
    public static SceneObject Stain(Colour colour, float radius, float life) =>
        Spreading(FxMeshes.Splat, Curve.Linear((0, 0.3f), (0.03f, 1), (1, 1)), colour, radius, life);

    /// <summary>Puffs left behind by something that moves.</summary>
    public static SceneObject Wake(Colour[] colours, float size, float life, float rate = 60) => Emitter(new()
    {
        Rate = rate,
        Colours = colours,
        Size = (0.6f * size, size),
        Life = (0.7f * life, life),
        Speed = size,
        Drag = 1,
    });

    private static SceneObject Spreading(Mesh flat, Curve growth, Colour colour, float radius, float life) =>
        Emitter(new()
        {
            Mesh = flat,
            Material = Sheer,
            Facing = ParticleFacing.Upright,
            Burst = 1,
            Colours = [colour],
            ColourOverLife = Fading,
            Size = 2 * radius,
            SizeOverLife = growth,
            Life = life,
        });
}
