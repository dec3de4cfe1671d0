namespace Parapet.Battle;

/// <summary>The bomber. Its timeline flies it over the road and calls for the salvos on the way.</summary>
public sealed class AirStrike : Component
{
    internal Timeline animationPlayer = null!;
    internal float initialVelocity;

    /// <summary>One for each skin of the weapon, the base look first.</summary>
    internal SceneObject[] models = [];
    internal BombPattern patternLevel1 = new();
    internal BombPattern patternLevel2 = new();
    internal BombPattern patternLevel3 = new();
    internal BombPattern patternLevel4 = new();

    private ProjectilePooler? _bombPooler;
    private int level;
    private float _damage;

    /// <summary>A raid that is under way begins again.</summary>
    public void LaunchBomb(ProjectilePooler? bombPooler, int level, WeaponSkin skin, float damage)
    {
        (_bombPooler, this.level, _damage) = (bombPooler, level, damage);
        var shown = skin switch
        {
            WeaponSkin.AirBombing01 => 1,
            WeaponSkin.AirBombing02 => 2,
            _ => 0,
        };
        for (var i = 0; i < models.Length; i++)
            models[i].SetActive(i == shown);

        animationPlayer.Stop();
        animationPlayer.Play();
    }

    public BombPattern GetPatternLevel() => level switch
    {
        0 => patternLevel1,
        1 => patternLevel2,
        2 => patternLevel3,
        _ => patternLevel4,
    };

    /// <summary>An index outside the pattern drops the nearest salvo.</summary>
    public void BombSalve(int index)
    {
        var salves = GetPatternLevel().salves;
        if (salves.Length == 0)
            return;

        var salve = salves[Math.Clamp(index, 0, salves.Length - 1)];
        foreach (var offset in salve.positions)
            Bomb(salve.origin.Position + offset);
    }

    public void Bomb(Transform origin) => Bomb(origin.Position);

    public void Bomb(Vector3 position) =>
        _bombPooler?.DropProjectile(position, Axes.Forward, initialVelocity).Get<IDamage>().Damage.Value = _damage;

    public sealed class BombPattern
    {
        public BombSalve[] salves = [];

        /// <summary>
        /// One bomb for each of the positions, which are offsets from where the origin is at the time.
        /// </summary>
        public sealed record BombSalve(Transform origin, Vector3[] positions);
    }
}
