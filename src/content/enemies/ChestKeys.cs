/*
 * Builds one gold key in two forms: the drop, a template made on first use and then reused, and
 * the worn key, made anew for each enemy that can carry one. Both come from the same turning,
 * twinkling model and differ only in scale, place and components, so a change to the mesh, tilt or
 * twinkles shows in both.
 */
namespace Parapet.Content;

/// <summary>The chest key as it is seen in a battle.</summary>
internal static class ChestKeys
{
    private static readonly Material Polished = new() { Name = "Key", Glow = 0.55f };

    public static KeyDrop Drop => field ??= new SceneObject(
            "Key drop",
            new KeyDrop { jumpHeight = 11, jumpRange = 3, jumpDuration = 1.1f },
            new Sound { data = ArmySounds.KeyChime })
        .Holding(Model().At(0, 4.5f, 0).Scaled(1.5f))
        .AsTemplate<KeyDrop>();

    private static Mesh Shape => field ??= Mesh.Make(m => m
        .Torus(new(-1, 0, 0), Axes.Forward, 0.62f, 0.27f, Paints.Gold, sides: 12)
        .Capsule(new(-0.3f, 0, 0), new(1.7f, 0, 0), 0.23f, 0.23f, Paints.Gold, sides: 8)
        .Box(new(1.55f, -0.45f, 0), new(0.36f, 0.8f, 0.3f), Paints.Gold, bevel: 0.06f)
        .Box(new(0.9f, -0.38f, 0), new(0.36f, 0.62f, 0.3f), Paints.Gold, bevel: 0.06f));

    private static ParticleStyle Twinkles => field ??= new ParticleStyle
    {
        Mesh = ParticleMeshes.Twinkle,
        Material = Fx.Bright,
        Facing = ParticleFacing.Camera,
        Rate = 9,
        Radius = 2,
        Life = (0.4f, 0.7f),
        Size = (1, 1.8f),
        Colours = [Colour.White, Palette.Gold],
    };

    /// <summary>
    /// A new object on each call, because the caller places it over its own enemy. It starts
    /// inactive, so it stays hidden until something switches it on.
    /// </summary>
    public static SceneObject Worn() => Model().Scaled(1.25f).Inactive();

    private static SceneObject Model() => new SceneObject("Key", new Rotator { speed = 160 }).Holding(
        new SceneObject("Metal", new MeshRenderer(Shape, Polished)).Turned(roll: -25),
        Fx.Emitter(Twinkles).SelfPlaying());
}
