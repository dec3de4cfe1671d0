/*
 * Builds the templates that weapons launch: tracers, nukes, bombs, arrows, grenades, traps and gas
 * canisters, as well as lingering areas of damage. The thrown ones follow one path: a method fills
 * in its projectile, Thrown gives it a body, a small collider and a child that deals the harm, and
 * then SpentOnContact or RestingOnGround sets how it meets the world and makes it a template. That
 * last step must come after Thrown, because it looks up the parts that Thrown has attached. Grown,
 * Trail and Model supply the looks they share, and Impact scales the explosions.
 */
namespace Parapet.Content;

/// <summary>The templates of what the weapons send flying. Each is dressed by the skin that fires it.</summary>
internal static class Shots
{
    /// <summary>
    /// The radii serve twice, as the reach of the damage and as the measure of the visible blast,
    /// so that what is seen matches what is hurt.
    /// </summary>
    public const float NukeRadius = 20;
    public const float BombRadius = 6.5f;
    public const float ArrowRadius = 3.5f;
    public const float GrenadeRadius = 9;
    public const float TrapRadius = 9;
    public const float GasRadius = 9;

    /// <summary>A shot leaves just before the eye, where at its full size it would fill the view.</summary>
    private const float SizeAtMuzzle = 0.07f;

    /// <summary>Enough to take all of a throw's speed along the ground, so that it stays on its marker.</summary>
    private const float Grip = 8;

    /// <summary>
    /// Far smaller than the model: on a flat path a fat ball would touch down well short of the marker.
    /// </summary>
    private const float CoreRadius = 0.1f;

    /// <summary>
    /// Built once and shared by the arrows of all skins, as it does not depend on the look.
    /// </summary>
    private static SceneObject StuckArrow => field ??= new SceneObject(
        "Stuck arrow", new PoolableSceneObject()).Holding(
        new SceneObject("Shaft", new MeshRenderer(BowLooks.Arrow)).At(0, 1.2f, 0).Turned(pitch: 40)
            .Scaled(BowLooks.FieldScale)).AsTemplate();

    /// <summary>
    /// A bullet does not go through Thrown and so gets no body or collider here. A look without a
    /// shot mesh is allowed, and leaves only the trail.
    /// </summary>
    public static SceneObject Tracer(WeaponLook look, float width) =>
        new SceneObject("Tracer", new Bullet(), Trail(look.Accent, width, 0.1f))
            .Holding(look.Shot is null ? [] : [Grown(0.2f, new SceneObject("Ball", new MeshRenderer(look.Shot)))])
            .Inactive().AsTemplate();

    /// <summary>
    /// Arguments are evaluated from left to right, so the initialiser of the projectile sets model
    /// and flight before the second argument and the final With use them. Swapping the arguments
    /// would not compile. The flight has to be added by hand, since Thrown attaches only the parts
    /// it knows of.
    /// </summary>
    public static SceneObject Nuke(WeaponLook look) => Thrown(
        new Nuke
        {
            _explosionRadius = NukeRadius,
            _impact =
                Impact(ExplosionImpactType.Atomic, NukeRadius, slowMotion: new() { Value = 0.2f, Duration = 1.1f }),
            rotationDuration = 2.2f,
            rotationEase = Ease.InQuad,
            _customBalistic = new KinematicBalisticProjectile { _speed = 85 }.Into(out var flight),
            rotationPivot = Model(look).Into(out var model).Transform,
        },
        Grown(0.7f, model.Holding(
            Fx.Wake(Fx.Flame, 1.7f, 0.14f).At(0, 0, -3.8f), Fx.Wake(Fx.Smoke, 1, 0.7f, rate: 40).At(0, 0, -5))))
        .With(flight).SpentOnContact();

    /// <summary>
    /// Not wrapped in Grown, so it has its full size from the start, which suits something that
    /// does not leave from before the player's eye.
    /// </summary>
    public static SceneObject Bomb(WeaponLook look) => Thrown(
        new Nuke
        {
            _explosionRadius = BombRadius,
            _impact = Impact(ExplosionImpactType.Fireball, BombRadius),
            rotationDuration = 1,
            rotationPivot = Model(look).Into(out var model).Transform,
        },
        model).SpentOnContact();

    /// <summary>
    /// The visible burst is set by hand at 1.1 and does not come from Impact, so a change of
    /// ArrowRadius alters the harm but not the look of the hit.
    /// </summary>
    public static SceneObject Arrow(WeaponLook look) => Thrown(
        new Arrow
        {
            _explosionRadius = ArrowRadius,
            _impact = new() { Explosion = ExplosionImpactType.Bullet, ExplosionSize = 1.1f },
            hitSound = WeaponSounds.Thud,
            colorGradient = EqualShares(OddityLooks.Party),
            persistentArrow = StuckArrow,
            transformToAlign = Model(look).Into(out var model).Transform,
            rnd = model.Get<MeshRenderer>(),
            trail = Trail(Colour.White, 0.42f, 0.7f),
        },
        Grown(0.45f, model)).SpentOnContact();

    /// <summary>
    /// The two tweens sit on the model while the growth sits on its parent. The scales multiply, so
    /// the swelling does not disturb the growth from the muzzle. The colour tween runs back and
    /// forth without end between black and red, and works on the emission of the model's own
    /// renderer.
    /// </summary>
    public static SceneObject Grenade(WeaponLook look) => Thrown(
        new Grenade
        {
            _explosionRadius = GrenadeRadius,
            _detonateDelay = 0.7f,
            _dragOnGround = 1.5f,
            _detonateImpact = Impact(ExplosionImpactType.Fireball, GrenadeRadius),
            hitSound = WeaponSounds.Fuse,
            transformToAlign = Model(look).Into(out var model).Transform,
            scaleTween = model.Add(new ScaleTween { to = 1.45f, duration = 0.08f }),
            colorTween = model.Add(new ColorTween
            {
                rnd = model.Get<MeshRenderer>(),
                property = MaterialProperty.Emission,
                startColor = Colour.Black,
                endColor = new(1, 0.35f, 0.2f),
                useFrom = true,
                duration = 0.08f,
                loop = Tween.Forever,
                type = LoopMode.Yoyo,
            }),
            trail = Trail(look.Accent, 0.35f, 0.4f),
        },
        Grown(0.5f, model)).RestingOnGround(bounciness: 0.27f, reach: 1);

    /// <summary>
    /// It does not bounce and has a reach of 2.7 against the grenade's 1, so it stays where it
    /// lands and catches those who pass close by. Fx.Level holds the spinning model and the ring
    /// together.
    /// </summary>
    public static SceneObject Trap(WeaponLook look) => Thrown(
        new Trap
        {
            _explosionRadius = TrapRadius,
            _dragOnGround = 4,
            _detonateImpact = Impact(ExplosionImpactType.Fireball, TrapRadius),
            hitSound = WeaponSounds.Arming,
            trail = Trail(look.Accent, 0.35f, 0.3f),
        },
        Grown(0.5f, Fx.Level(Model(look).With(new Spinner { DesiredSpeed = 140 }), Ping(look.Accent))))
        .RestingOnGround(bounciness: 0, reach: 2.7f);

    /// <summary>
    /// The smoke is created in the initialiser, so that the projectile has a reference to it, and
    /// is hung under the model in the next argument. Gas is passed as the damage type, where the
    /// other thrown shots keep the physical default.
    /// </summary>
    public static SceneObject Canister(WeaponLook look) => Thrown(
        new ZombieGrenade
        {
            _explosionRadius = GasRadius,
            _impact = new() { Explosion = ExplosionImpactType.Gaz, ExplosionSize = GasRadius / Explosions.GasRadius },
            transformToAlign = Model(look).Into(out var model).Transform,
            smoke = Fx.Wake([look.Accent, look.Accent.Lighter(0.4f), Palette.Violet], 1.8f, 0.6f).Into(out var smoke),
        },
        Grown(0.6f, model.Holding(smoke)),
        Damage.DamageType.Gaz).SpentOnContact();

    /// <summary>A patch that hurts whoever is in it or walks into it, however high above it the shot landed.</summary>
    public static SceneObject Area(Damage.DamageType type, float radius, float height, params SceneObject[] parts) =>
        new SceneObject(
            "Area",
            new CapsuleCollider { IsTrigger = true, Radius = radius, Height = height },
            new TriggerHitDamage { Damage = new() { Type = type } }.Into(out var trigger),
            new DamagingArea { _damageHit = trigger })
            .OnLayer(Layers.Shots).Holding(parts).SelfPlaying().Inactive().AsTemplate();

    /// <summary>An explosion and its scorch mark, sized for a blast of that radius.</summary>
    public static ImpactEffect Impact(ExplosionImpactType type, float radius, SlowMotionEffect? slowMotion = null) =>
        new()
        {
            Explosion = type,
            ExplosionSize = radius / type switch
            {
                ExplosionImpactType.Atomic => Explosions.AtomicRadius,
                ExplosionImpactType.Bullet => Explosions.BulletRadius,
                ExplosionImpactType.Fireball or ExplosionImpactType.Gaz or ExplosionImpactType.None =>
                    Explosions.FireballRadius,
            },
            Surface = SurfaceImpactType.Ground,
            SurfaceSize = radius / Explosions.FireballRadius,
            TriggerSlowMotionEffect = slowMotion is not null,
            SlowMo = slowMotion ?? new(),
        };

    /// <summary>A body that harms nobody before its blast unless it is given a trigger.</summary>
    private static SceneObject Thrown(
        PhysicProjectile projectile,
        SceneObject model,
        Damage.DamageType type = Damage.DamageType.Physic)
    {
        // With a MaxSpin of 0 the physics cannot tumble the body, which leaves the turning of the
        // model to the projectile.
        projectile._rbody = new Body { MaxSpin = 0 };
        projectile._collisionHit = new TriggerCollisionHit();
        projectile._damageHit = new TriggerHitDamage { Damage = new() { Type = type } };
        // The object is named after the projectile's runtime class, such as Grenade or Trap. The
        // parts stored in the projectile's fields are the same instances that are attached here.
        var shot = new SceneObject(
            projectile.GetType().Name, projectile._rbody, new SphereCollider { Radius = CoreRadius },
            projectile._collisionHit, projectile);
        // The trail is optional: the nuke, the bomb and the canister set none.
        if (projectile.trail is not null)
            shot.Add(projectile.trail);
        return shot.Holding(new SceneObject("Harm", projectile._damageHit).OnLayer(Layers.Shots), model).SelfPlaying()
            .Inactive();
    }

    /// <summary>Goes off at the first thing that it strikes, enemy or ground, and is gone.</summary>
    private static SceneObject SpentOnContact(this SceneObject shot)
    {
        // Looked up by the base class, so this works for whichever projectile Thrown was given.
        shot.Get<PhysicProjectile>()._stopAtFirstHit = true;
        return shot.OnLayer(Layers.Shots).AsTemplate();
    }

    /// <summary>
    /// Only the ground stops it, so that a marching crowd does not kick it about, but it hurts within its reach.
    /// </summary>
    private static SceneObject RestingOnGround(this SceneObject shot, float bounciness, float reach)
    {
        // The harm object is reached through the projectile's own reference, which needs no search
        // by name. Without the trigger sphere added next, it would have no shape with which to
        // touch an enemy.
        var harm = shot.Get<PhysicProjectile>()._damageHit.SceneObject;
        harm.Add(new SphereCollider { IsTrigger = true, Radius = reach });
        var body = shot.Get<Body>();
        (body.Friction, body.Bounciness) = (Grip, bounciness);
        // The shot itself goes on the debris layer, while the harm child was put on the shots
        // layer in Thrown.
        return shot.OnLayer(Layers.Debris).AsTemplate();
    }

    /// <summary>
    /// Each key marks the end of its colour's share: four colours get keys at 0.25, 0.5, 0.75 and
    /// 1. Stepped keeps them as separate bands instead of blending them. The 1f makes the division
    /// fractional.
    /// </summary>
    private static Gradient EqualShares(Colour[] colours) =>
        new([.. colours.Select((colour, i) => ((i + 1f) / colours.Length, colour))]) { Stepped = true };

    /// <summary>
    /// The look must have a shot mesh. Tracer is the one that copes with a look that has none, and
    /// it does not call this.
    /// </summary>
    private static SceneObject Model(WeaponLook look) => new("Model", new MeshRenderer(look.Shot!) { Shadow = 1 });

    /// <summary>
    /// Puts the model under a parent that starts at 0.07 of full size, so the model's own scale
    /// stays free for other uses.
    /// </summary>
    private static SceneObject Grown(float seconds, SceneObject model) =>
        new SceneObject("Growth", new ScaleProjectile { iScale = SizeAtMuzzle, duration = seconds }).Holding(model);

    /// <summary>
    /// The trail goes from a lighter tint through the full colour to one that is mostly
    /// transparent.
    /// </summary>
    private static TrailRenderer Trail(Colour colour, float width, float seconds) => new()
    {
        Material = Fx.Sheer,
        Width = width,
        Seconds = seconds,
        Colours = Gradient.Even(colour.Lighter(0.3f), colour, colour.WithAlpha(0.2f)),
    };

    /// <summary>A ring that pulses out of a mine, so that it can be found again from the wall.</summary>
    private static SceneObject Ping(Colour colour) => Fx.Emitter(new()
    {
        Mesh = ParticleMeshes.Ring,
        Material = Fx.Sheer,
        Facing = ParticleFacing.Upright,
        Rate = 1.4f,
        Delay = 0.6f,
        Colours = [colour],
        ColourOverLife = Gradient.Even(Colour.White, Colour.White, Colour.White.WithAlpha(0)),
        Size = 11,
        SizeOverLife = Ease.OutQuad,
        Life = 0.8f,
        IsLocal = true,
    }).At(0, 0.15f, 0);
}
