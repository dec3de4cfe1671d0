using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>Particles for the interface, in its units and in real time.</summary>
internal static class Sparkles
{
    private static ParticleStyle StarStyle => field ??= new ParticleStyle
    {
        Mesh = ParticleMeshes.Star,
        Facing = ParticleFacing.Camera,
        Burst = 22,
        Shape = EmitShape.Circle,
        Direction = Axes.Forward,
        Radius = 40,
        Speed = new(500, 1500),
        Drag = 3.5f,
        Life = new(0.5f, 0.9f),
        Size = new(40, 84),
        Spin = 240,
        Colours = [Gold, White, Gold.Lighter(0.4f)],
        InRealTime = true,
    };

    private static ParticleStyle ConfettiStyle => field ??= new ParticleStyle
    {
        Mesh = ParticleMeshes.Confetti,
        Burst = 60,
        Delay = 0.15f,
        Shape = EmitShape.Cone,
        Angle = 30,
        Speed = new(1000, 3400),
        Drag = 2.2f,
        Gravity = 900,
        Life = new(1.8f, 2.8f),
        Size = new(30, 48),
        SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
        Spin = new(200, 520),
        Colours = [Gold, Blue, Green, Red, Violet, White],
        InRealTime = true,
    };

    /// <summary>A ring of stars that flies apart when it is played.</summary>
    public static SceneObject StarBurst(out ParticleEmitter emitter, float scale = 1) =>
        Kit.Box(0, 0).Named("Stars").Floating().Scaled(scale).With(emitter = new ParticleEmitter(StarStyle));

    /// <summary>Two poppers at the sides of the safe area, which go off when they appear.</summary>
    public static SceneObject Confetti() => Kit.Layer(Popper(-1), Popper(1)).Named("Confetti").Floating();

    private static SceneObject Popper(int side) => Kit.Box(0, 0).At(side * 500, -250).Turned(roll: side * 12)
        .With(new ParticleEmitter(ConfettiStyle) { PlayOnEnable = true });
}
