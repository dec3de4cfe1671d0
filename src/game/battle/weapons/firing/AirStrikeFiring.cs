/*
 * Passes the weapon's pool, level, skin and damage to the level's bomber and ignores the aim it is
 * given. Start must run before Fire, because it finds the weapon that Fire reads.
 */
namespace Parapet.Battle;

/// <summary>Calls the level's bomber, wherever the player is aiming.</summary>
public sealed class AirStrikeFiring : Firing
{
    private AirstrikeWeapon _weapon = null!;

    public override void Fire(Vector3 position, Quaternion rotation, Vector3 direction, float speed) =>
        LevelController.Instance.AirStrike.LaunchBomb(
            _projectilePooler,
            _weapon.CurrentWeaponLevel,
            _weapon.CurrentSkinObject?.Skin ?? WeaponSkin.AirBombingBase,
            _projectileModifiedDamage);

    protected override void Start()
    {
        _projectilePooler!.SetDestroyDelay(ThrownLifetime);
        _weapon = Get<AirstrikeWeapon>();
    }
}
