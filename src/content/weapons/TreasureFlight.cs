/*
 * Builds the flying treasure chest and the spawner that sends it out. The chest is a single
 * template, made when a spawner is first asked for and shared by later ones. BuildChest puts what
 * moves and shines under a Graphics object driven by the Flap animation, and keeps the coins,
 * stars, wreck and voice beside it, so that they do not depend on the graphics being active. The
 * animation finds its parts by name, so the names in Model and Flap must agree.
 */
namespace Parapet.Content;

/// <summary>The winged chest that crosses the sky.</summary>
internal static class TreasureFlight
{
    /// <summary>
    /// Scales both the model and the collider, whose radius comes to 1.55 * 3.6 = 5.58, so that the
    /// two grow together.
    /// </summary>
    private const float Size = 3.6f;

    /// <summary>
    /// Colours the wood of the chest and also the splinters of its wreck.
    /// </summary>
    private static readonly Coat Planks = 0xB5682F;

    private static FlyingChest Chest => field ??= BuildChest();

    /// <summary>
    /// It leaves the fortress and comes down the valley aslant, which keeps it in range for twenty seconds.
    /// </summary>
    public static SceneObject Spawner() => new("Flying chest spawner", new FlyingChestSpawner
    {
        _flyingChestTemplate = Chest,
        _spawnPosition = new(-14, 22, 235),
        _direction = new(0.17f, 0.06f, -1),
    });

    private static FlyingChest BuildChest()
    {
        var coins = Fx.Debris(40, [Palette.Gold, Palette.Amber], size: 2.6f, speed: 34, FxMeshes.Coin);
        var stars = Fx.Group("Stars", Fx.Flash(Palette.Gold, 32, 0.25f), Fx.Sparks(20, Fx.WhiteHot, 0.6f, 30, 0.8f));
        var wreck = Fx.Group(
            "Wreck",
            Fx.Debris(12, [Planks.Colour], size: 1.8f, speed: 18),
            Fx.Billow(8, Fx.Smoke, (2, 3.4f), reach: 4, life: (0.4f, 0.7f), shape: EmitShape.Sphere));
        // Raised returns the piece it was given, so bar is still the object that carries the gauge
        // fetched below.
        var bar = Raised(HitEffects.HealthBar(7).At(0, 7.5f, 0));
        // The glitter is not passed through Raised and keeps the layer it was made with, unlike
        // the chest and its health bar.
        var graphics = new SceneObject("Graphics", new Animator { Machine = new(Flap()) }).Holding(
            Raised(Model().Scaled(Size).Turned(yaw: 165)), Glitter().SelfPlaying(), bar);
        // The sphere sits on this root object and not on the animated parts, so the flapping and
        // bobbing do not move what the player has to hit.
        return new SceneObject(
            "Flying chest",
            new PoolableSceneObject(),
            new SphereCollider { Radius = 1.55f * Size },
            new FlyingChest
            {
                graphics = graphics,
                _healthBar = bar.Get<GaugeUI>(),
                destroyFx = wreck.Get<ParticleEmitter>(),
                chestOpeningFx = [coins.Get<ParticleEmitter>(), stars.Get<ParticleEmitter>()],
                breakSound = WeaponSounds.Voice(WeaponSounds.Jackpot).Into(out var voice).Get<Sound>(),
            })
            .OnLayer(CombatLayer.ENEMY_LAYER).Holding(graphics, coins, stars, wreck, voice).AsTemplate<FlyingChest>();
    }

    /// <summary>The chest is what a player looks for up there, so it is seen through the clock's ring.</summary>
    private static SceneObject Raised(SceneObject piece)
    {
        // Sets the layer on the piece and then on all its descendants by recursion. Parts attached
        // afterwards are not reached, so call it on a finished piece.
        piece.Layer = Layers.Raised;
        foreach (var part in piece.Transform.Children)
            Raised(part.SceneObject);
        return piece;
    }

    private static SceneObject Model() => new SceneObject("Chest", new MeshRenderer(Mesh.Make(m => m
        .Box(new(0, -0.45f, 0), new(2.2f, 1, 1.5f), Planks, 0.06f)
        .Cylinder(new(-1.1f, 0.1f, 0), new(1.1f, 0.1f, 0), 0.75f, 0.75f, Planks.Lighter(0.12f))
        .Box(new(0, 0.05f, 0), new(2.3f, 0.16f, 1.6f), Gunsmith.Brass)
        .Box(new(0, -0.05f, 0.8f), new(0.5f, 0.6f, 0.16f), Gunsmith.Brass, 0.06f)
        .Ball(new(0, -0.05f, 0.86f), 0.1f, Gunsmith.Soot, 6)
        .Mirrored(() => m
            .Box(new(0.8f, -0.47f, 0), new(0.28f, 1.06f, 1.6f), Gunsmith.Brass)
            .Cylinder(new(0.66f, 0.1f, 0), new(0.94f, 0.1f, 0), 0.81f, 0.81f, Gunsmith.Brass))))
    { Shadow = 1.3f })
        .Holding(Wing("Right wing").At(1.1f, 0.2f, 0), Wing("Left wing").At(-1.1f, 0.2f, 0).Turned(yaw: 180));

    /// <summary>
    /// Four feathers fan out from the hinge at rolls of 42, 23, 4 and -15, and each is shorter than
    /// the one before, from 1.1 down to 0.68.
    /// </summary>
    private static SceneObject Wing(string name) => new(name, new MeshRenderer(Mesh.Make(m =>
    {
        for (var i = 0; i < 4; i++)
        {
            // The using ends the rotation after each feather, so the angles are not added up from
            // one pass to the next.
            using (m.At(default, roll: 42 - 19 * i))
                m.Ball(new(1 - 0.12f * i, 0, 0), new Vector3(1.1f - 0.14f * i, 0.27f, 0.12f),
                    Coat.Glowing(Gunsmith.Snow, 0.5f), 8);
        }
    })));

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump. The left wing is a
    /// right wing turned by 180, which is why the same angles raise and lower both. The downstroke
    /// takes 0.25 seconds and the upstroke 0.35, and the chest rises as the wings beat down.
    /// </summary>
    private static AnimationClip Flap() => new AnimationClip("Flap", 0.6f) { Loops = true }
        .Turn("Right wing", Axes.Forward, (0, 25), (0.25f, -35), (0.6f, 25))
        .Turn("Left wing", Axes.Forward, (0, 25), (0.25f, -35), (0.6f, 25))
        .Move("Chest", (0, new(0, -0.4f, 0)), (0.3f, new(0, 0.4f, 0)), (0.6f, new(0, -0.4f, 0)));

    /// <summary>
    /// At 14 a second and at most 1.2 seconds of life, about 17 twinkles are alive at once.
    /// </summary>
    private static SceneObject Glitter() => Fx.Emitter(new()
    {
        Mesh = ParticleMeshes.Twinkle,
        Material = Fx.Bright,
        Facing = ParticleFacing.Camera,
        Rate = 14,
        Colours = [Palette.Gold, Colour.White],
        Size = (1, 2),
        Life = (0.7f, 1.2f),
        Radius = 3,
        Gravity = 4,
    });
}
