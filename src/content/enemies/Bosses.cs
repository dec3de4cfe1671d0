/*
 * Builds the giants: one boss for each world, and a lesser one from the stats it is given. Both go
 * through Build, which joins a model, its moves and its ragdoll to a recruit. Bosses and their
 * portraits are made on first request and cached by world, while Giant builds a new object on each
 * call.
 */
using static Parapet.Content.Recruits;

namespace Parapet.Content;

/// <summary>Each world's boss, and the lesser giant that all worlds have.</summary>
internal static class Bosses
{
    /// <summary>The second world's boss comes before any difficulty tier, and must still be the tougher.</summary>
    private const float ToughnessPerWorld = 0.04f;

    private static readonly Cache<int, SceneObject> Templates = new(world => Boss(world).AsTemplate());
    private static readonly Cache<int, Sprite> Portraits = new(HeadAndShoulders);

    /// <summary>
    /// Worlds count from 0, so valid ones run up to Count - 1; both caches index the same list.
    /// </summary>
    public static int Count => BossLooks.All.Count;

    public static SceneObject For(int world) => Templates[world];

    public static Sprite Portrait(int world) => Portraits[world];

    public static SceneObject Giant(TroopStats stats) =>
        Build(stats, GiantLooks.Clubman, ArmySounds.Growl, secondsPerStride: 1.25f);

    /// <summary>
    /// Taking the weapon away with a "with" copy leaves the listed look armed. The fixed
    /// Giants.Height keeps the framing independent of the boss's stats.
    /// </summary>
    private static Sprite HeadAndShoulders(int world) => Sprite.Of(
        new Portrait(() => Giants.Build(BossLooks.All[world] with { Weapon = null }, Giants.Height))
        {
            Yaw = 170,
            Pitch = 4,
            Zoom = 1.75f,
            Focus = new(0.5f, 0.73f),
        });

    private static SceneObject Boss(int world)
    {
        // World 0 keeps the base health and each later one adds 4 percent of it, so 1000 becomes
        // 1040 and then 1080.
        var stats = Troops.Of(EnemyType.Boss);
        stats = stats with { Health = Maths.RoundToInt(stats.Health * (1 + ToughnessPerWorld * world)) };
        return Build(stats, BossLooks.All[world], ArmySounds.Bellow, secondsPerStride: 1.9f);
    }

    private static SceneObject Build(TroopStats stats, GiantLook look, SoundData cry, float secondsPerStride)
    {
        // Body, bar and key all scale from this: a height of 10 puts the bar at 12.2, 7.5 wide,
        // and the key at 15.2.
        var height = stats.Height;
        var model = Giants.Build(look, height).Holding(
            HitEffects.Dust(HitEffects.BlowName).At(0.5f, 0.7f, 1.5f),
            HitEffects.Dust(HitEffects.FallName).At(0, 0.2f, -1.4f).Scaled(1.8f));
        var giant = Recruit(
            stats, new Vector2(0.6f, 0.4f) * height, cry, ArmySounds.LastBreath, GiantMoves.FallSeconds)
            .Holding(model)
            .Besieging(model, GiantMoves.Attacker(secondsPerStride), secondsPerBlow: 2.5f);

        // One rig is shared by all that follows, so balloons, sinking and the rest act on the same
        // ragdoll.
        var rig = Giants.Rig(model, model.Get<Animator>());
        return giant.Massive(model.Get<Animator>(), rig, barHeight: height * 1.22f, barWidth: 3 + height * 0.45f)
            .With(new BalloonTarget { ragdollControl = rig, probabilityToAttach = 0.15f })
            .With(new ZombieForm { _zombieForm = Deaths.GiantZombie }, new SinkOnceSwallowed { ragdollControl = rig })
            .KeyBearing(keyHeight: height * 1.22f + 3);
    }
}
