/*
 * Builds the markers of the world map: the stop for one battle, the dashed path through a world's
 * stops, and the knight who stands for the player. WorldMapScene calls Node for each territory,
 * lets the handler gather the worlds, and then calls Path, which needs stops that are already in
 * place. The materials, the plinth mesh and the particle styles are static and shared between
 * stops, so a change to one of them at run time shows on every stop that uses it. Agent stands
 * apart from the other two and is built once per map.
 */
namespace Parapet.Content;

/// <summary>The stops of the map, the path between them and the knight who walks it.</summary>
internal static class MapMarkers
{
    /// <summary>
    /// Height of the plinth's upper face. The stand and the conquest effects are raised by it and
    /// Path takes it off again, so the plinth can change height without leaving them behind.
    /// </summary>
    private const float Top = 0.55f;

    private static readonly Material Ahead = new() { Name = "Ahead", Colour = Colour.Hex(0x7F88A3) };
    private static readonly Material Won = new() { Name = "Won", Colour = Palette.Blue };
    private static readonly Material Boss = new() { Name = "Boss", Colour = Palette.Red };

    /// <summary>
    /// Profiles are pairs of radius and height, and the last pair at radius 0 closes the top. The
    /// upper tier starts at 0.3, below the lower tier's top at 0.34, so no gap shows between them.
    /// </summary>
    private static readonly Mesh Plinth = Mesh.Make(m => m
        .Lathe(
            default, Axes.Up, [(2.15f, 0), (2.15f, 0.2f), (2, 0.34f), (0, 0.34f)], Coat.Glowing(0xFFFFFF, 0.4f),
            sides: 24)
        .Lathe(default, Axes.Up, [(1.62f, 0.3f), (1.62f, 0.45f), (1.5f, Top), (0, Top)], Coat.Tint, sides: 24));

    /// <summary>
    /// White is listed twice so that, with evenly spaced stops, the ring stays opaque for the first
    /// half of its 0.6 seconds and fades in the second.
    /// </summary>
    private static readonly ParticleStyle Shockwave = new()
    {
        Mesh = ParticleMeshes.Ring,
        Material = Material.Unlit(Colour.White),
        Facing = ParticleFacing.Upright,
        Burst = 1,
        Life = 0.6f,
        Size = 19,
        SizeOverLife = Ease.OutCubic,
        ColourOverLife = Gradient.Even(Colour.White, Colour.White, Colour.White.WithAlpha(0)),
    };

    /// <summary>
    /// Negative gravity lets the puffs rise, while the drag soon brakes their fast start.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Burst = 18,
        Shape = EmitShape.Circle,
        Radius = 1.5f,
        Speed = (10, 16),
        Drag = 3.5f,
        Gravity = -3,
        Size = (1.4f, 2.4f),
        Life = (0.5f, 0.85f),
    };

    /// <summary>
    /// Gold is listed twice among four colours, which makes it about half of the stars if the picks
    /// are even.
    /// </summary>
    private static readonly ParticleStyle Stars = new()
    {
        Mesh = ParticleMeshes.Star,
        Material = Material.Unlit(Colour.White, Blend.Opaque),
        Facing = ParticleFacing.Camera,
        Burst = 22,
        Shape = EmitShape.Cone,
        Angle = 38,
        Speed = (12, 21),
        Gravity = 32,
        Spin = (120, 360),
        Size = (1.1f, 2),
        Life = (0.8f, 1.2f),
        Colours = [Palette.Gold, Palette.Gold, Palette.Blue, Palette.White],
    };

    public static SceneObject Node(Vector3 place, LxMapTerritory territory, bool isBoss)
    {
        // The renderer begins with the same material that the node holds for this case, and the
        // node keeps the renderer so that it can swap the material later.
        var marker = new MeshRenderer(Plinth, isBoss ? Boss : Ahead);
        var stand = new SceneObject("Stand").At(0, Top, 0).Turned(yaw: 165);
        var conquest = new SceneObject(
            "Conquest", new ParticleEmitter(Shockwave), new ParticleEmitter(Smoke), new ParticleEmitter(Stars));
        var node = new LxMapNode
        {
            targetReference = stand.Transform,
            territory = territory,
            mainRenderer = marker,
            nodeDefaultMaterial = Ahead,
            nodeActivatedMaterial = Won,
            nodeFinalBossMaterial = Boss,
            activationFx = conquest.Get<ParticleEmitter>(),
            isFinalBossNode = isBoss,
        };
        // Stand and Conquest are children, so their heights count from the stop: one placed at
        // height 2 has its stand at 2.55.
        return new SceneObject("Stop", node, marker).At(place).Holding(stand, conquest.At(0, Top, 0));
    }

    /// <summary>
    /// The next world is null for the last one, whose path has nothing to lead on to.
    /// </summary>
    public static SceneObject Path(LxMapWorld world, LxMapWorld? next)
    {
        // A fresh material for each path, so that setting the panner speed here touches no other
        // line.
        var paint = Material.Unlit(Colour.White);
        paint.SetFloat(MaterialProperty.PannerSpeed, 0.5f);
        var line = new LineRenderer { Material = paint, Width = 0.55f, DashLength = 1.5f, LiesFlat = true };
        var spline = new LxMapSplines
        {
            world = world,
            nextWorld = next,
            splineRenderer = line,
            offset = Axes.Up * (0.14f - Top),
        };
        // Fills the line's points. It has to run before they are copied into the track below,
        // which would otherwise get none, and the copy does not follow later refreshes.
        spline.RefreshSpline();
        var trodden = Material.Unlit(Palette.Ink.WithAlpha(0.17f));
        // One queue earlier than the dashes, so that the wide dark track is drawn first and they
        // lie on top of it.
        trodden.RenderQueue = paint.RenderQueue - 1;
        var track = new LineRenderer { Material = trodden, Width = 1.15f, LiesFlat = true, Points = [.. line.Points] };
        return new SceneObject("Path", line, track, spline);
    }

    /// <summary>
    /// The clips find their targets by the names Knight and Halo under the figure that holds the
    /// animator, so renaming either object means renaming it in the clips too.
    /// </summary>
    public static SceneObject Agent()
    {
        // First and last keys are equal, so the breath loops without a jump.
        var idle = new AnimationClip("Idle", 1.4f) { Loops = true }
            .Stretch("Knight", (0, Vector3.One), (0.7f, new(0.97f, 1.05f, 0.97f)), (1.4f, Vector3.One))
            .Scale("Halo", (0, 1), (0.7f, 1.1f), (1.4f, 1));
        // Holds one pose: a lean of 12 degrees, the halo shrunk to nothing and full strides. When
        // the clip is not playing, the stride size rests at 0 and the legs stand still.
        var run = new AnimationClip("Run", 1) { Loops = true }
            .Turn("Knight", Axes.Right, (0, 12), (1, 12))
            .Scale("Halo", (0, 0), (1, 0))
            .Drive<MeshRenderer>(
                "Knight", static (knight, size) => knight.StrideSize = size, Curve.Constant(1), rest: 0);
        var animator = new Animator
        {
            Machine = new AnimationMachine(idle, run).Go(idle, run, If.True("Run")).Go(run, idle, If.False("Run")),
        };

        var knight = new MeshRenderer(Mesh.Make(Commander))
        {
            StrideRate = 3,
            StrideSize = 0,
            StrideBounce = 0.2f,
            CastsShadow = true,
        };
        var halo = Mesh.Make(
            m => m.Disc(default, 1.65f, Palette.Gold, sides: 24)
                .Ring(default, 2.45f, 2.8f, Palette.Gold.Lighter(0.2f), sides: 32));
        var agent = new SceneObject("Agent").Holding(new SceneObject("Figure", animator).Holding(
            new SceneObject("Knight", knight).Scaled(2.1f),
            new SceneObject("Halo", new MeshRenderer(halo, new Material { Glow = 1 })).At(0, 0.03f, 0)));
        return agent.With(new LxMapAgent { target = agent.Transform, stickmanVersion = animator });
    }

    /// <summary>The player, with plume and cape so that he is known from behind too.</summary>
    private static void Commander(MeshBuilder m)
    {
        // The figure faces +z: the eyes are at z 0.4, the cape hangs from -0.3 to -0.62.
        Coat steel = 0xE6ECF5;
        m.Capsule(new(0, 0.95f, 0), new(0, 1.3f, 0), 0.33f, 0.38f, Palette.Blue);
        m.Torus(new(0, 0.92f, 0), Axes.Up, 0.32f, 0.07f, Palette.Gold, sides: 10, rings: 4);
        m.Ball(new(0, 1.95f, 0), 0.44f, 0xFFD3A8).Dome(new(0, 2.08f, -0.03f), new(0.5f, 0.48f, 0.5f), steel);
        m.Ball(new(0, 2.62f, -0.12f), new Vector3(0.12f, 0.22f, 0.42f), Palette.Red, sides: 8);
        m.Sheet(
            Palette.Red, new(-0.3f, 1.6f, -0.3f), new(0.3f, 1.6f, -0.3f), new(0.52f, 0.45f, -0.62f),
            new(-0.52f, 0.45f, -0.62f));
        // Written for the side of positive x and repeated on the other. Arm and leg have swings of
        // opposite sign, so they move against each other in a stride.
        m.Mirrored(() => m
            .Ball(new(0.16f, 1.95f, 0.4f), 0.06f, Palette.Ink, sides: 6)
            .Ball(new(0.42f, 1.5f, 0), 0.2f, steel, sides: 8)
            .Capsule(new(0.44f, 1.45f, 0), new(0.6f, 0.98f, 0.08f), 0.13f, 0.14f, Palette.Blue, sides: 8, swing: -0.35f)
            .Capsule(new(0.16f, 0.8f, 0), new(0.2f, 0.16f, 0), 0.16f, 0.17f, Palette.Slate, sides: 8, swing: 0.45f));
        // The same swing as the arm beside it, so that blade and hand move as one. The shield
        // below, on the other side, has the opposite sign.
        using (m.Swinging(-0.35f))
            m.Prism(new(0.62f, 0.9f, 0.12f), new(0.85f, 2.3f, 0.55f), 0.11f, 0.02f, 0xFFFFFF, sides: 4);
        using (m.Swinging(0.35f))
            m.Cylinder(new(-0.62f, 1.05f, 0.18f), new(-0.68f, 1.05f, 0.27f), 0.4f, 0.36f, steel, cap: Palette.Gold);
    }
}
