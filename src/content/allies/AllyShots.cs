/*
 * Builds the two pooled projectile templates, each once, on first use. Both go through a common
 * step that creates the body, the hit detectors and the two colliders, and wires them into the
 * projectile. What differs, such as the looks, spin, bounce and trail, is set around that call.
 */
namespace Parapet.Content;

/// <summary>
/// The archers' arrows and the tower's balls. They are solid only to the ground, and hurt through a trigger.
/// </summary>
internal static class AllyShots
{
    private const float BallRadius = 1.1f;

    public static SceneObject Arrow => field ??= BuildArrow();

    public static SceneObject Ball => field ??= BuildBall();

    private static SceneObject BuildArrow()
    {
        // The tip is 0.4 ahead of the origin and the feathers trail to −2.3, so the colliders,
        // which are centred on the origin, sit at the arrow's head.
        var mesh = Mesh.Make(m => m
            .Tube(new(0, 0, -2.2f), default, 0.12f, 0.12f, Paints.DarkWood, sides: 3)
            .Prism(new(0, 0, -0.2f), new(0, 0, 0.4f), 0.2f, 0, Paints.Steel, sides: 3)
            .Prism(new(0, 0, -1.5f), new(0, 0, -2.3f), 0.12f, 0.42f, Coat.Tint, sides: 3));
        var model = new SceneObject("Shaft", new MeshRenderer(mesh));
        var arrow = new Arrow
        {
            _stopAtFirstHit = true,
            rnd = model.Get<Renderer>(),
            transformToAlign = model.Transform,
            persistentArrow = new SceneObject("Spent arrow", new MeshRenderer(mesh), new PoolableSceneObject())
                .AsTemplate(),
            colorGradient = Gradient.Even(Palette.Blue, Palette.Sky),
            _explosionRadius = 1.6f,
            trail = new TrailRenderer { Width = 0.22f, Seconds = 0.22f },
        };
        // The trigger's own damage is 0 here; the archer's template carries the arrow damage of 3.
        var shot = Thrown(
            "Ally arrow", arrow, radius: 0.2f, reach: 0.9f, damage: 0,
            new PooledShot { launchSound = ArmySounds.Twang });
        // Only possible after the call above, which creates the body.
        arrow._rbody.MaxSpin = 0;
        return shot.With(arrow.trail).Holding(model).AsTemplate();
    }

    private static SceneObject BuildBall()
    {
        var mesh = Mesh.Make(m => m
            .Ball(default, BallRadius, Palette.Slate)
            .Torus(default, Axes.Forward, BallRadius * 0.92f, 0.16f, Palette.Sky, sides: 12, rings: 4));
        var ball = new Canonball { _dragOnGround = 0.45f };
        var shot = Thrown(
            "Tower ball", ball, BallRadius, reach: BallRadius, damage: 15,
            new PooledShot { lifetime = 3.6f, launchSound = ArmySounds.Boom });
        // The body exists only once the shot has been put together, so its bounce is set
        // afterwards.
        ball._rbody.Bounciness = 0.3f;
        return shot.With(new MeshRenderer(mesh) { Shadow = BallRadius })
            .Holding(Fx.Billow(7, Fx.Smoke, size: (1, 1.7f), reach: 1.5f, life: (0.4f, 0.7f), rise: 2).SelfPlaying())
            .AsTemplate();
    }

    /// <summary>
    /// Fills in the projectile's body and hit parts, so it must run before anything touches them.
    /// The solid sphere may be smaller than the one that hurts: an arrow has 0.2 against 0.9, while
    /// the ball uses 1.1 for both.
    /// </summary>
    private static SceneObject Thrown(
        string name, PhysicProjectile shot, float radius, float reach, int damage, PooledShot loan)
    {
        shot._rbody = new Body();
        shot._collisionHit = new TriggerCollisionHit();
        shot._damageHit = new TriggerHitDamage { Damage = AllyTemplates.Blow(damage) };
        // The trigger needs an object of its own because it lies on the allies' layer, while the
        // solid body lies on the debris layer.
        var edge = new SceneObject("Edge", new SphereCollider { IsTrigger = true, Radius = reach }, shot._damageHit);
        return new SceneObject(
            name, shot._rbody, new SphereCollider { Radius = radius }, shot._collisionHit, shot, loan)
            .With(new PoolableSceneObject())
            .OnLayer(Layers.Debris)
            .Holding(edge.OnLayer(CombatLayer.ALLY_LAYER));
    }
}
