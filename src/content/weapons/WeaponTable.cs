/*
 * Holds one row of numbers, looks and effect makers for each weapon, found by type through Of or
 * by skin through Wearing. The rows are made once and shared, but Looks, Flash and Shot hold
 * functions, so no model or effect is built until one is called. FirstSkin and the number of Looks
 * together claim a run of skins, so the looks must stand in the order of the enumeration and the
 * runs must not overlap. In the continuous weapons, ExtraShots is half the magazine of the first
 * level: 25 of 50 for the gatling, 12 of 24 for the balloon gun.
 */
using static Parapet.Content.MuzzleEffects;

namespace Parapet.Content;

/// <summary>The twelve weapons. A soldier has 1 hit point, a giant about 200 and the first boss about 900.</summary>
internal static class WeaponTable
{
    /// <summary>In the order of <see cref="WeaponType"/>.</summary>
    private static WeaponDesign[] All { get; } =
    [
        new(WeaponType.Cannon, "Cannon")
        {
            // Balance is easiest to judge over a whole cycle. At the first level three shots of 20
            // make 60 damage in two gaps of 0.25 plus a reload of 1.6, or 2.1 seconds: about 29 a
            // second. At the last, six of 83 make 498 in 2.4 seconds, or about 207. A giant of 200
            // takes ten hits at first and three at the end. Reload runs downwards, so its first
            // value is the larger.
            Damage = (20, 83), Magazine = (3, 6), Reload = (1.6f, 1.15f), SecondsBetweenShots = 0.25f,
            FirstSkin = WeaponSkin.CannonBase, Looks = [CannonLooks.Plain, CannonLooks.Royal, CannonLooks.Dragon],
            Flash = (accent, _) => Blast(accent), Shot = look => Shots.Tracer(look, 0.45f),
        },
        new(WeaponType.Gatling, "Gatling")
        {
            Damage = (4, 20), Magazine = (50, 150), Reload = (2, 1.2f), SecondsBetweenShots = 0.05f,
            IsContinuous = true, ExtraShots = 25,
            FirstSkin = WeaponSkin.GatlinBase, Looks = [GatlingLooks.Plain, GatlingLooks.Antique, GatlingLooks.Hornet],
            Flash = Rattle, Shot = look => Shots.Tracer(look, 0.16f),
        },
        new(WeaponType.Nuke, "Nuke")
        {
            Damage = (150, 600), Magazine = (1, 1), Reload = (9.5f, 5), SecondsBetweenShots = 1.5f,
            FirstSkin = WeaponSkin.NukeBase, Looks = [NukeLooks.Plain, NukeLooks.Rocket, NukeLooks.Shark],
            Flash = (accent, _) => Blast(accent), Shot = Shots.Nuke,
        },
        new(WeaponType.FlameThrower, "Flamethrower")
        {
            Damage = (4, 13), Magazine = (60, 150), Reload = (2.7f, 1.8f), SecondsBetweenShots = 0.045f,
            IsContinuous = true, ExtraShots = 30, VideosToUnlock = 1,
            FirstSkin = WeaponSkin.FlamethrowerBase, Looks = [FlameLooks.Plain, FlameLooks.Twin, FlameLooks.Pepper],
            Flash = Jet,
        },
        new(WeaponType.AirBombing, "Air Raid")
        {
            Damage = (40, 148), Magazine = (1, 1), Reload = (13, 10.3f), SecondsBetweenShots = AirRaid.Seconds,
            VideosToUnlock = 2,
            FirstSkin = WeaponSkin.AirBombingBase, Looks = [PlaneLooks.Biplane, PlaneLooks.Bomber, PlaneLooks.Jet],
            Flash = (accent, _) => Pop(accent), Shot = Shots.Bomb,
        },
        new(WeaponType.Laser, "Laser")
        {
            Damage = (6, 40), Magazine = (50, 170), Reload = (2.3f, 1), SecondsBetweenShots = 0.045f,
            IsContinuous = true, ExtraShots = 25, VideosToUnlock = 2,
            FirstSkin = WeaponSkin.LaserBase, Looks = [LaserLooks.RayGun, LaserLooks.Prism, LaserLooks.Ultimate],
            Flash = Beam,
        },
        new(WeaponType.Bow, "Bow")
        {
            Damage = (5, 23), Magazine = (2, 5), Reload = (2.4f, 1.5f), SecondsBetweenShots = 0.4f,
            VideosToUnlock = 2,
            FirstSkin = WeaponSkin.BowBase, Looks = [BowLooks.Ballista, BowLooks.Sylvan, BowLooks.Bone],
            Flash = (accent, _) => Pop(accent), Shot = Shots.Arrow,
        },
        new(WeaponType.GrenadeLauncher, "Grenades")
        {
            Damage = (30, 180), Magazine = (2, 7), Reload = (3.4f, 2.1f), SecondsBetweenShots = 0.35f,
            VideosToUnlock = 2,
            FirstSkin = WeaponSkin.GrenadeLauncherBase,
            Looks = [GrenadeLooks.Revolver, GrenadeLooks.Pineapple, GrenadeLooks.Mortar],
            Flash = (accent, _) => Pop(accent), Shot = Shots.Grenade,
        },
        new(WeaponType.TrapGun, "Trap Gun")
        {
            Damage = (35, 143), Magazine = (3, 6), Reload = (4, 3.1f), SecondsBetweenShots = 0.4f,
            VideosToUnlock = 3,
            FirstSkin = WeaponSkin.TrapGunBase, Looks = [TrapLooks.Mines, TrapLooks.Jaws, TrapLooks.Urchin],
            Flash = (accent, _) => Pop(accent), Shot = Shots.Trap,
        },
        new(WeaponType.Zombinator, "Zombinator")
        {
            Damage = (30, 120), Magazine = (1, 3), Reload = (3.4f, 2.95f), SecondsBetweenShots = 0.5f,
            VideosToUnlock = 3, IsExtra = true,
            FirstSkin = WeaponSkin.ZombinatorBase, Looks = [OddityLooks.Zombinator],
            Flash = (accent, _) => Pop(accent), Shot = Shots.Canister,
        },
        new(WeaponType.BalloonGun, "Balloon Gun")
        {
            Damage = (6, 24), Magazine = (24, 60), Reload = (2, 1.2f), SecondsBetweenShots = 0.125f,
            IsContinuous = true, ExtraShots = 12, VideosToUnlock = 3, IsExtra = true,
            FirstSkin = WeaponSkin.BallonGunBase, Looks = [OddityLooks.BalloonGun],
            Flash = (_, reach) => Party(reach),
        },
        new(WeaponType.BlackHoleGun, "Black Hole")
        {
            Damage = (120, 600), Magazine = (1, 1), Reload = (8, 4.5f), SecondsBetweenShots = 0.5f,
            VideosToUnlock = 3, IsExtra = true,
            FirstSkin = WeaponSkin.BlackHoleGunBase, Looks = [OddityLooks.BlackHoleGun],
            Flash = (accent, _) => Pop(accent), Shot = look => Shots.Tracer(look, 0.5f),
        },
    ];

    /// <summary>A weapon without its row is named, rather than given its neighbour's.</summary>
    public static WeaponDesign Of(WeaponType type) => Array.Find(All, design => design.Type == type)
        ?? throw new InvalidOperationException($"The weapon table has no row for {type}.");

    /// <summary>
    /// Goes through the rows in order and counts each one's skins up from FirstSkin: the cannon's
    /// three looks claim CannonBase and the two values after it. Only the number of looks matters
    /// here, so none is built. If two runs overlapped, the earlier row would win. A skin that no
    /// row claims throws InvalidOperationException, so a new skin needs its look added to the right
    /// row, in its place.
    /// </summary>
    public static WeaponDesign Wearing(WeaponSkin skin) => All.First(design => design.Skins.Contains(skin));
}
