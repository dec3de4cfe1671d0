/*
 * Fires weapons through FiringRange at a real crowd and across an empty field. In the crowd it
 * counts kills by damage type and looks for the component that such a death leaves behind. In the
 * empty field no enemy can stop a projectile, so its landing point can be compared with the marker
 * shown before the throw.
 */
using static Parapet.Battle.Damage;

namespace Parapet.Play.Tests;

public sealed class WeaponTests
{
    [Theory]
    [InlineData(WeaponType.Cannon, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.Gatling, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.Nuke, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.FlameThrower, DamageType.Fire, nameof(BurningEnemy))]
    [InlineData(WeaponType.AirBombing, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.Laser, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.Bow, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.GrenadeLauncher, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.TrapGun, DamageType.Physic, nameof(RagdollEnemy))]
    [InlineData(WeaponType.Zombinator, DamageType.Gaz, nameof(Zombie))]
    [InlineData(WeaponType.BalloonGun, DamageType.Balloon, nameof(BalloonedEnemy))]
    [InlineData(WeaponType.BlackHoleGun, DamageType.BlackHole, nameof(FallingEnemy))]
    public void Each_weapon_kills_in_a_crowd_and_leaves_its_kind_of_death(
        WeaponType type, DamageType harm, string remains) =>
        Sandbox.Run(() =>
        {
            using var range = new FiringRange(type);
            var kills = 0;
            // Only deaths by the expected damage type count, so kills by the wrong type do not
            // satisfy a row.
            Enemy.Killed += enemy => kills += enemy.Hp.LastDamage!.Type == harm ? 1 : 0;
            range.Begin();
            // Aiming takes 62 frames, during which the crowd marches on, so the aim is at where
            // its front stood when it came within 80.
            range.AimAt(range.AwaitCrowd(within: 80));

            range.Fire(heldFor: 1);

            range.Game.WaitUntil(() => kills >= 10, "ten kills", seconds: 6);
            Assert.Contains(Scenes.FindAll<Component>(), part => part.IsRunning && part.GetType().Name == remains);
            Assert.Empty(range.Game.Errors);
        });

    [Theory]
    [InlineData(WeaponType.Nuke, 20)]
    [InlineData(WeaponType.Bow, 3.5f)]
    [InlineData(WeaponType.GrenadeLauncher, 9)]
    [InlineData(WeaponType.TrapGun, 9)]
    [InlineData(WeaponType.Zombinator, 10)]
    public void A_throw_ends_on_its_marker_near_and_far(WeaponType type, float blastRadius) => Sandbox.Run(() =>
    {
        using var range = new FiringRange(type);
        range.BeginWithoutEnemies();
        // A volley is cut to one projectile without spread, because ThrowAndFollow accepts exactly
        // one new projectile.
        if (range.Weapon is PatternWeapon volley)
            (volley.customPattern.count, volley.angleDispersion) = (1, 0);

        foreach (var target in (Vector3[])[new(-10, 0, 22), new(8, 0, 90), new(0, 0, 190)])
        {
            // Each target needs a loaded weapon, whatever the throw before has used up.
            range.Weapon.ForceReload();
            range.AimAt(target);
            var marker = range.Marker;
            Assert.InRange(Vector3.Distance(marker, target), 0, 4);

            var landing = range.ThrowAndFollow();

            // Height is left out, as a projectile may go off above the ground. The allowed miss is
            // a third of the blast: about 1.2 for the Bow and 6.7 for the Nuke.
            Assert.InRange(Vector3.Distance(landing with { Y = 0 }, marker with { Y = 0 }), 0, blastRadius / 3);
        }
    });
}
