namespace Parapet.Battle;

/// <summary>Stored in saves by number. The order is not that of <see cref="WeaponType"/>.</summary>
public enum WeaponSkin
{
    CannonBase, Cannon01, Cannon02,
    GatlinBase, Gatlin01, Gatlin02,
    NukeBase, Nuke01, Nuke02,
    FlamethrowerBase, Flamethrower01, Flamethrower02,
    LaserBase, Laser01, Laser02,
    AirBombingBase, AirBombing01, AirBombing02,
    BowBase, Bow01, Bow02,
    GrenadeLauncherBase, GrenadeLauncher01, GrenadeLauncher02,
    TrapGunBase, TrapGun01, TrapGun02,
    ZombinatorBase,
    BallonGunBase,
    BlackHoleGunBase,
}
