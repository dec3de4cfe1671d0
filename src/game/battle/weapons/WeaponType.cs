namespace Parapet.Battle;

/// <summary>The numbers are stored in saves and the names are sent to analytics: neither may change.</summary>
public enum WeaponType
{
    Cannon,
    Gatling,
    Nuke,
    FlameThrower,
    AirBombing,
    Laser,
    Bow,
    GrenadeLauncher,
    TrapGun,
    Zombinator,
    BalloonGun,
    BlackHoleGun,
}
