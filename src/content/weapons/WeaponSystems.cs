namespace Parapet.Content;

/// <summary>What a level needs for its weapons, beside the player's rig.</summary>
internal static class WeaponSystems
{
    /// <summary>The pools of effects, the bomber, the chest's spawner and the offer of a battle bonus.</summary>
    public static SceneObject Build() => new SceneObject("Weapon systems", new BattleBonusGenerator()).Holding(
        Pool<BulletImpactPooler>(Explosions.Bullet, 24),
        Pool<FireballImpactPooler>(Explosions.Fireball, 28),
        Pool<AtomicImpactPooler>(Explosions.Atomic, 3),
        Pool<GazBlastPooler>(Explosions.GasCloud, 5),
        Pool<GroundImpactPooler>(Explosions.Scorch, 80),
        Pool<PlayerZoneHitPooler>(FieldEffects.WallHit, 16),
        Pool<TreeBlastPooler>(FieldEffects.TreeBlast, 16),
        Pool<AshEffectPooler>(FieldEffects.Ashes, 48),
        Pool<BlockedDamageTextPooler>(HitEffects.FloatingText(Palette.Sky, "blocked"), 6),
        Pool<SlowEffectPooler>(FieldEffects.Chill, 200),
        Pool<SmallShieldImpactPooler>(FieldEffects.ShieldSpark, 4),
        AirRaid.Build(),
        TreasureFlight.Spawner());

    private static SceneObject Pool<T>(SceneObject template, int size) where T : SingletonBasePooler<T>, new() =>
        new(typeof(T).Name, new T { template = template, poolSize = size });
}
