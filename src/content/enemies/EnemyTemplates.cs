/*
 * Turns a kind of enemy into the template that its spawner copies. For looks the kind up in a
 * cache, which on the first request fetches its numbers from Troops and passes them to the builder
 * for that kind; giants, bosses and war machines are built by other classes. The builders here
 * start from Recruit, which gives the hit box, health and voice, and then add a marching figure
 * and whatever sets the kind apart.
 */
using static Parapet.Content.Recruits;

namespace Parapet.Content;

/// <summary>
/// The enemies that go on foot or on horseback and fall like the crowd, and the way to all the others.
/// </summary>
internal static class EnemyTemplates
{
    /// <summary>
    /// Given both to the charge and to the effect of its blast, so that what is seen matches what
    /// is hit.
    /// </summary>
    private const float DynamiteRadius = 5;

    /// <summary>A horse runs a little askew: seen dead ahead it has no outline to be known by.</summary>
    private const float CanterDegrees = 26;

    /// <summary>
    /// Each kind is built once, when it is first asked for. The builders below return plain
    /// objects, and this is where they become templates.
    /// </summary>
    private static readonly Cache<EnemyType, SceneObject> Templates = new(kind => Build(Troops.Of(kind)).AsTemplate());

    /// <summary>For <see cref="EnemyType.Boss"/>, the first world's.</summary>
    public static SceneObject For(EnemyType kind) => Templates[kind];

    /// <summary>
    /// There is no default case, so a kind that is missing here throws when it is first asked for.
    /// A new kind also needs its row in Troops.All, which is read before this switch.
    /// </summary>
    private static SceneObject Build(TroopStats stats) => stats.Kind switch
    {
        EnemyType.Basic => Soldier(stats),
        EnemyType.Medium => FlagBearer(stats),
        EnemyType.HalfBoss => Bosses.Giant(stats),
        EnemyType.Boss => Bosses.For(0),
        EnemyType.Kamikaze => Runner(stats),
        EnemyType.Flying => WarMachines.Balloonist(stats),
        EnemyType.Horseman => Horseman(stats),
        EnemyType.Shieldman => Shieldman(stats),
        EnemyType.Catapult => WarMachines.Catapult(stats),
    };

    /// <summary>One object, and no component on it that is called every frame.</summary>
    private static SceneObject Soldier(TroopStats stats)
    {
        // The renderer goes on the enemy itself and not on a child, which is what keeps a soldier
        // to one object. CrowdVariant is given the same renderer.
        var figure = Marching(Figures.Soldier, 1.9f);
        figure.FarMesh = Figures.FarSoldier;
        return Recruit(stats, new(1.2f, 1.1f), ArmySounds.WarCry, ArmySounds.Squeal)
            .With(figure, new CrowdVariant { _rendererLod0 = figure, _weathering = 0.12f });
    }

    /// <summary>
    /// KeyBearing adds the ReleaseKeyOnDeath that the spawner looks for on a template when it
    /// decides whether the kind can be given a key.
    /// </summary>
    private static SceneObject FlagBearer(TroopStats stats) =>
        Recruit(stats, new(2.2f, 2), ArmySounds.Bugle, ArmySounds.Groan)
            .Holding(new SceneObject("Figure", Marching(TroopModels.FlagBearer, 1.3f)).Scaled(1.7f))
            .KeyBearing(keyHeight: 10);

    private static SceneObject Horseman(TroopStats stats) =>
        Recruit(stats, new(2.2f, 4.4f), ArmySounds.Gallop, ArmySounds.Neigh)
            .With(new HorseDeathEffect())
            .Holding(new SceneObject("Figure", Marching(TroopModels.Horseman, 2.4f, bounce: 0.4f, shadow: 1.2f))
                .Scaled(new Vector3(1.5f, 1.45f, 1.6f)).Turned(yaw: CanterDegrees));

    private static SceneObject Shieldman(TroopStats stats)
    {
        // The clip finds its target by name, so the child called Plate must keep that name. A hit
        // tips it by 24 degrees and swells it to 1.2 within 0.04 seconds, and it is back at rest
        // by 0.22.
        var (held, rung) = (new AnimationClip("Held"), new AnimationClip("Rung", 0.22f));
        rung.Turn("Plate", Axes.Right, (0, 0), (0.04f, -24), (0.22f, 0))
            .Scale("Plate", (0, 1), (0.04f, 1.2f), (0.22f, 1));
        var animator = new Animator
        {
            Machine = new AnimationMachine(held, rung).Go(null, rung, 0, If.Trigger("Hit")).Go(rung, held, If.Ended),
        };
        var shield = new Shield { anim = animator, shieldHitSound = new Sound { data = ArmySounds.Clang } };

        // Its collider leans back over the bearer's head, because the shots come from above.
        var guard = new SceneObject("Shield", shield, animator, shield.shieldHitSound)
            .With(new BoxCollider { Centre = new(0, 0.45f, -0.25f), Size = new(1.8f, 2.7f, 0.7f) })
            .OnLayer(CombatLayer.SHIELD_LAYER).At(0, 1.1f, 0.85f).Turned(pitch: -12)
            .Holding(new SceneObject("Plate", Marching(TroopModels.TowerShield, 1.4f, bounce: 0.08f, shadow: 0)));
        // The guard hangs under the figure and is scaled with it: its collider, 2.7 tall as
        // written, stands about 3.9 tall in the battle.
        return Recruit(stats, new(1.8f, 1.5f), ArmySounds.ShieldsUp, ArmySounds.Clatter)
            .With(new ShieldedEnemy { shield = shield })
            .Holding(
                new SceneObject("Figure", Marching(TroopModels.Shieldman, 1.4f, shadow: 0.85f)).Scaled(1.45f)
                    .Holding(guard));
    }

    private static SceneObject Runner(TroopStats stats)
    {
        var dynamite = new SceneObject("Dynamite", new MeshRenderer(TroopModels.DynamiteBundle)).At(0, 2.95f, 0)
            .Holding(HitEffects.Fuse().At(0.3f, 1.1f, 0));
        var figure = new SceneObject("Figure", Marching(TroopModels.Runner, 3.4f, bounce: 0)).Scaled(1.55f)
            .Holding(dynamite);

        // This clip makes the runner hop, 0.6 up at 0.15 seconds and down again at 0.3, which is
        // why the figure's own bounce is 0.
        var run = new AnimationClip("Run", 0.3f) { Loops = true }
            .Move("Figure", (0, default), (0.15f, Axes.Up * 0.6f), (0.3f, default))
            .Turn("Dynamite", Axes.Forward, (0, -9), (0.15f, 9), (0.3f, -9));
        // The blow lands at 0.4 and the charge goes off at 0.45, just as the leap and the swelling
        // reach their peak. Both must stay within the clip's 0.5 seconds.
        var leap = new AnimationClip("Leap", 0.5f)
            .Move("Figure", Ease.OutQuad, (0, default), (0.45f, new(0, 4, 3)))
            .Scale("Dynamite", (0, 1), (0.45f, 1.7f))
            .Striking(0.4f)
            .Event<ExplodeOnDeath>(0.45f, charge => charge.GoOffAtWall());

        // Kept in a variable because it is passed to Besieging as its own model: the animator then
        // sits on the root, above both Figure and Dynamite, which the clips move by name.
        var runner = Recruit(stats, new(2.2f, 1.6f), ArmySounds.Cackle, death: null);
        return runner.Holding(figure)
            .Besieging(runner, new AnimationMachine(run, leap).Go(run, leap, If.True("attack")), secondsPerBlow: 1)
            .With(
                new EnemyTrajectory { autoStartLoop = true, _sinPeriod = EnemySystems.RushSeconds, _amplitude = 0.55f },
                new ExplodeOnDeath
                {
                    explosionCenter = dynamite.Transform,
                    explosionRadius = DynamiteRadius,
                    dynamiteObject = dynamite,
                    _impact = Shots.Impact(ExplosionImpactType.Fireball, DynamiteRadius),
                });
    }
}
