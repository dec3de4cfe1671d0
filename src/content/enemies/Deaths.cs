/*
 * Makes the templates for bodies that are flung, burnt, swallowed, carried off by balloons or
 * raised as zombies, and the poolers that stock them. Build is the way in: it fills a
 * KillFeedbacks with one pooler for each fate and hangs all of them under a single root. Flung,
 * fallen-horse and swallowed bodies move by a baked motion that a RagdollEnemy runs from 0 to 1,
 * while the others carry components of their own. Meshes and materials are shared between
 * templates, so a change to one can show in several deaths.
 */
namespace Parapet.Content;

/// <summary>What is left of the dead, for each kind of harm, and the pools that hand it out.</summary>
internal static class Deaths
{
    /// <summary>
    /// Also the skin of the walking zombies below, whose cloth is a darker shade of it, so one
    /// change recolours both.
    /// </summary>
    public static readonly Coat ZombieSkin = 0x6FD13F;

    /// <summary>
    /// One length for three things that must agree: the baked whirl, the run of its RagdollEnemy
    /// and the lifetime in the pool. If only the lifetime were shorter, a body would be taken back
    /// before its whirl had ended.
    /// </summary>
    private const float SwallowSeconds = 1.3f;

    private static readonly Material Ashen = new() { Name = "Dead", Colour = Colour.Hex(0xC2C4D8), Glow = 0.25f };
    private static readonly Material FallenBlue = new() { Name = "Dead ally", Colour = Colour.Hex(0x93AEDB) };
    private static readonly Colour[] PartyColours =
        [Palette.Gold, Palette.Green, Palette.Sky, Palette.Violet, Colour.Hex(0xFF6FB5)];

    /// <summary>
    /// Mixed at random, these make one blast a fountain: a few very high, most in between, some skidding away.
    /// </summary>
    private static readonly BakedMotion[] Throws =
    [
        Flights.Flung(height: 20, distance: 9, new(810, 40, 0), aside: 7),
        Flights.Flung(height: 17, distance: 7, new(-810, 0, 0), aside: -13),
        Flights.Flung(height: 14.5f, distance: 11, new(-630, 0, 360), aside: 15),
        Flights.Flung(height: 12.5f, distance: 4, new(630, -140, 0), aside: -6),
        Flights.Flung(height: 11, distance: 8, new(450, 300, 0), aside: -16),
        Flights.Flung(height: 9, distance: 13, new(450, -60, -360), aside: 9),
        Flights.Flung(height: 7.5f, distance: 6, new(-450, 70, 360), aside: 13),
        Flights.Flung(height: 6, distance: 8, new(-450, 120, 0), aside: -8),
        Flights.Flung(height: 3.5f, distance: 10, new(270, 200, 0), aside: 3),
    ];

    /// <summary>
    /// Made on first use and kept, so every caller gets the same template. Unlike the bodies below
    /// it has no pooler here; whoever wants a giant must copy it from this property.
    /// </summary>
    public static SceneObject GiantZombie => field ??= AllyTemplates
        .Unit("Giant zombie", hitPoints: 150, damage: 8, speed: 4.5f, reach: new(6, 9, 4), waits: false)
        .With(new Zombie())
        .Holding(Giants.Build(GiantLooks.Zombie, 9.5f).With(new Animator { Machine = GiantMoves.Zombie() }))
        .AsTemplate();

    /// <summary>Flung bodies are grey and tumbling, so they show no more than their outline from closer in.</summary>
    private const float FlungNearReach = 45;

    /// <summary>
    /// The near and far meshes are each made once and shared by all the flung templates and the
    /// swallowed one, so nine flights do not cost nine copies of the same body.
    /// </summary>
    private static Mesh Splayed => field ??= Centred(far: false);

    private static Mesh FarSplayed => field ??= Centred(far: true);

    /// <summary>
    /// Both parts use the tint coat and no fixed paint, so this one mesh can serve balloons of any
    /// of the party colours. The balloons that lift an enemy and the loose, tied ones both use it.
    /// </summary>
    private static Mesh PartyBalloon => field ??= Mesh.Make(m => m
        .Ball(default, new Vector3(0.85f, 1, 0.85f), Coat.Tint, sides: 8)
        .Cone(new(0, -1.2f, 0), new(0, -0.85f, 0), 0.18f, Coat.Tint, sides: 4));

    /// <summary>
    /// The object that carries <see cref="KillFeedbacks"/>. Every death is seen, so every chance is 1.
    /// </summary>
    public static SceneObject Build()
    {
        // The root must exist before the initialiser below runs, because each call to Pool in it
        // also hangs a new child on this object.
        var root = new SceneObject("Deaths");
        // Pool sizes are counted for each flight: nine throws of 74 give 666 enemy bodies.
        // Throws[^2..] takes the last two, with heights of 6 and 3.5, so allies fly low and have 2
        // x 25 = 50 bodies. Reordering Throws, or adding to its end, therefore changes how allies
        // fall.
        return root.With(new KillFeedbacks
        {
            _enemyRagdollPooler = Ragdolls(Throws, Ashen, 74),
            _allyRagdollPooler = Ragdolls(Throws[^2..], FallenBlue, 25),
            _ragdollHorsePooler = Pool(new RagdollPooler { template = Horse(), poolSize = 30 }),
            _burningEnemyPooler = Pool(
                    new DeadEnemyPooler { template = Burning(), poolSize = 150, _lifetime = 1.4f }),
            _zombieEnemyPooler = Pool(new DeadEnemyPooler { template = Walker(), poolSize = 150, _lifetime = 6 }),
            _balloonEnemyPooler = Pool(
                    new DeadEnemyPooler { template = Ballooned(), poolSize = 200, _lifetime = 6 }),
            _fallingEnemyPooler = Pool(
                    new DeadEnemyPooler { template = Swallowed(), poolSize = 300, _lifetime = SwallowSeconds }),
            _chanceToCreateRagdollHorseOnDeath = 1,
            _chanceToCreateBurningEnemyOnDeath = 1,
            _chanceToCreateZombieEnemyOnDeath = 1,
            _chanceToCreateBalloonEnemyOnDeath = 1,
            _chanceToCreateFallingEnemyOnDeath = 1,
        })
            .Holding(new SceneObject("Balloons", new BalloonPooler { template = TiedBalloon(), poolSize = 40 }));

        // Hands back the pooler it was given, so that one expression can both put it in the scene
        // and assign it to a field. The template must already be set, because the new object takes
        // its name.
        T Pool<T>(T pooler) where T : SimpleBasePooler<Transform>
        {
            root.Holding(new SceneObject(pooler.template.Name, pooler));
            return pooler;
        }

        // A flight is baked into the renderer of a template, so each flight needs a template and a
        // pooler of its own. Which pooler a body is taken from decides how it flies.
        KillFeedbacks.MultiRagdollPooler Ragdolls(BakedMotion[] flights, Material material, int each) => new()
        {
            _chanceToCreateRagdollOnDeath = 1,
            _ragdollPoolers =
            [
                .. flights.Select(flight =>
                    Pool(new RagdollPooler { template = Flung(flight, material), poolSize = each })),
            ],
        };
    }

    /// <summary>
    /// Lowers the person by half its height, so that the origin lies at the middle of the body and
    /// not at its feet. The baked flights turn a body about its origin, and without this it would
    /// swing round its soles.
    /// </summary>
    private static Mesh Centred(bool far) => Mesh.Make(m =>
    {
        using (m.At(Axes.Down * Figures.Height / 2))
            m.Person(Stance.Splayed, far);
    });

    /// <summary>
    /// The seconds given here should be the length of the motion on the body's renderer, as they
    /// are for all three callers. A different number would play the same motion faster or slower.
    /// </summary>
    private static SceneObject Baked(string name, MeshRenderer body, float seconds) =>
        new(name, body, new RagdollEnemy { animDuration = seconds, startValue = 0, endValue = 1 });

    private static SceneObject Flung(BakedMotion flight, Material material)
    {
        var body = new MeshRenderer(Splayed, material)
        {
            FarMesh = FarSplayed,
            FarDistance = FlungNearReach,
            Motion = flight,
            Shadow = 0.55f,
        };
        return Baked("Flung", body, Flights.Seconds).AsTemplate();
    }

    private static SceneObject Horse()
    {
        var flight = Flights.Flung(height: 5, distance: 6, new(0, 100, 450), thickness: 0.6f);
        return Baked("Horse", new(TroopModels.FallenHorse, Ashen) { Motion = flight, Shadow = 1.2f }, Flights.Seconds)
            .Scaled(1.3f).AsTemplate();
    }

    /// <summary>
    /// The whirl is baked with the fall speed that FallingEnemy declares, so a change to that
    /// constant reaches the baked motion as well.
    /// </summary>
    private static SceneObject Swallowed()
    {
        var whirl = Flights.Swallowed(SwallowSeconds, FallingEnemy.FallSpeed);
        var body = new MeshRenderer(Splayed, Ashen) { FarMesh = FarSplayed, Motion = whirl };
        return Baked("Swallowed", body, SwallowSeconds).With(new FallingEnemy { rotationSpeed = 12 }).AsTemplate();
    }

    private static SceneObject Burning()
    {
        // The large flames are part of the figure's own mesh, so they stride and bounce with it
        // and need no second renderer. The emitter below adds only the loose sparks.
        var figure = Mesh.Make(m => m
            .Person(Stance.HandsUp, far: true, cloth: 0x3A2C33)
            .Lathe(
                new(0, 1.9f, -0.1f), new(0, 1, -0.35f), [(0.3f, 0), (0.62f, 0.45f), (0, 1.9f)], Paints.Flame, sides: 5)
            .Cone(new(0, 2.2f, 0.25f), new(0, 3.2f, -0.1f), 0.36f, Paints.Ember, sides: 4));
        var flames = new ParticleStyle
        {
            Mesh = ParticleMeshes.Spark,
            Rate = 12,
            Radius = 0.4f,
            Gravity = -9,
            Life = (0.3f, 0.5f),
            Size = (0.9f, 1.4f),
            ColourOverLife = Gradient.Even(Palette.Gold, Palette.Orange, Palette.Red),
        };
        return new SceneObject(
            "Burning", new BurningEnemy(),
            new MeshRenderer(figure) { StrideRate = 4, StrideBounce = 0.35f, Shadow = 0.6f })
            .Holding(Fx.Emitter(flames).SelfPlaying().At(0, 1.9f, 0))
            .AsTemplate();
    }

    /// <summary>
    /// This is a working unit and not just a corpse: it has a hit point, a speed and a reach, and
    /// it walks until its six seconds in the pool are over.
    /// </summary>
    private static SceneObject Walker()
    {
        var figure = new MeshRenderer(Mesh.Make(m => Shambler(m, far: false).Eyes(Paints.Ember)))
        {
            FarMesh = Mesh.Make(m => Shambler(m, far: true)),
            StrideRate = 1.1f,
            StrideBounce = 0.1f,
            Shadow = 0.62f,
        };
        return AllyTemplates.Unit(
            "Zombie", hitPoints: 1, damage: 2, speed: 3.5f, reach: new(0.9f, 2.4f, 0.9f), waits: false, inCrowd: true)
            .With(new Zombie(), figure).Scaled(1.15f).AsTemplate();

        // Both distances use the same stance and colours, so the body does not change its look
        // when the far mesh takes over. Only the near one is given eyes.
        static MeshBuilder Shambler(MeshBuilder m, bool far) =>
            m.Person(Stance.Shambling, far, ZombieSkin.Darker(0.2f), ZombieSkin);
    }

    private static SceneObject Ballooned()
    {
        // These places are used twice, for the ends of the strings and for the balloons
        // themselves, so the two cannot drift apart. Each string starts from a hand at 0.9 of its
        // balloon's X: -0.75 gives -0.675 and 0.8 gives 0.72, one hand on either side.
        Vector3[] bunch = [new(-0.75f, 4.6f, 0), new(0.8f, 5, 0.2f)];
        var hanging = Mesh.Make(m =>
        {
            m.Person(Stance.HandsUp, far: true);
            foreach (var balloon in bunch)
                m.Tube(
                    Stance.HandsUp.Hand with { X = balloon.X * 0.9f }, balloon, 0.04f, 0.04f, Paints.White, sides: 3);
        });
        var body = new MeshRenderer(hanging, CrowdColours.Uniform) { StrideRate = 2.6f, Shadow = 0.6f };
        // The balloons are objects apart from the figure because each needs a renderer of its own
        // to be coloured, while the strings stay in the figure's mesh.
        var balloons = Array.ConvertAll(bunch, place =>
            new SceneObject("Balloon", new MeshRenderer(PartyBalloon)).At(place));
        var flight = new BalloonedEnemy
        {
            rnd = body,
            balloonRenderers = Array.ConvertAll(balloons, balloon => balloon.Get<Renderer>()),
            possibleColors = PartyColours,
            flyingSpeed = 19,
            ascensionNoiseAmplitude = 3,
            ascensionNoisePhaseMax = MathF.Tau,
            ascensionNoisePeriod = 1.6f,
        };
        return new SceneObject("Ballooned", body, flight).Holding(balloons).AsTemplate();
    }

    /// <summary>One of them just outweighs a giant.</summary>
    private static SceneObject TiedBalloon()
    {
        // The line, joint and renderer are made here and added to the object below as the same
        // instances. A part that is replaced in only one of the two places would leave the balloon
        // steering something that is not on it.
        var balloon = new Balloon
        {
            continuousFlyingForceAmplitude = 58,
            stringLength = 0,
            magnitudeMax = 16,
            stringLine = new LineRenderer { Width = 0.12f },
            attachJoint = new SpringJoint { Spring = 45, Damper = 3, MaxDistance = 8 },
            rnd = new MeshRenderer(PartyBalloon),
            possibleColors = PartyColours,
        };
        // Gravity is off, so the balloon's own force does not have to carry its weight, and the
        // drag keeps that force from speeding it up without end. With no spin allowed it stays
        // upright when it is knocked.
        var body = new Body { Mass = 0.3f, UseGravity = false, Drag = 1.5f, MaxSpin = 0, Friction = 0 };
        return new SceneObject("Balloon", balloon, body, balloon.attachJoint, balloon.rnd, balloon.stringLine)
            .With(new SphereCollider { Radius = 0.8f })
            .OnLayer(Layers.Balloons).Scaled(1.8f).AsTemplate();
    }
}
