namespace Parapet.Content;

/// <summary>The parts of the player's rig that have to do with weapons.</summary>
internal static class WeaponMount
{
    /// <summary>The roster. It belongs at the eye, turning with the aim.</summary>
    public static SceneObject Build(FpsAimer aimer, PlayerStats stats)
    {
        var mount = new SceneObject("Weapons");
        return mount.With(new PlayerWeapon
        {
            aimer = aimer,
            playerStats = stats,
            container = mount.Transform,
            DefaultWeapon = WeaponType.Cannon,
            _weapons = [.. Enum.GetValues<WeaponType>()
                .Select(type => new PlayerWeapon.TypeToWeapon(type, Armoury.Template(type)))],
        });
    }

    public static SceneObject BattleBonus(PlayerStats stats) => new(
        "Battle bonus",
        new ProjectilePooler
        {
            template = Armoury.Projectile(WeaponSkin.AirBombingBase)!,
            poolSize = AirRaid.MostBombs,
        }.Into(out var bombs),
        new PlayerBattleBonus { playerStats = stats, _airstrikeNukePooler = bombs });
}
