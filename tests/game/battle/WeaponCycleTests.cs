/*
 * Plays a weapon through shots, delays, reloads and upgrades in simulated game time, and checks
 * the shots counted, the events raised and the stats that result. Loaded wires a fresh weapon to
 * the CountingFiring held by the test, puts both on one scene object and reloads it, so it must
 * run before a test fires. The tests then drive time through Game, because shots and reloads come
 * about as the game steps. The haptics test sets up a host, weapon and counter of its own inside a
 * sandbox instead.
 */
namespace Parapet.Game.Tests;

public sealed class WeaponCycleTests : HostedTest
{
    private readonly CountingFiring _firing = new();

    [Fact]
    public void Each_release_gives_one_shot_as_soon_as_the_rate_of_fire_allows()
    {
        var weapon = Loaded(new Weapon { minDelayBetweenShots = 0.5f });
        weapon.Fire();
        Game.Step();

        // Both calls fall inside the 0.5 second delay and must end in one more shot, not two: the
        // count is still 1 after 0.4 seconds and stops at 2.
        weapon.Fire();
        weapon.Fire();
        Game.RunFor(0.4f);
        Assert.Equal(1, _firing.Shots);
        Game.RunFor(2);
        Assert.Equal(2, _firing.Shots);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 3)]
    public void A_held_weapon_goes_on_after_its_reload_unless_it_was_released(bool released, int shots)
    {
        var weapon = Loaded(new Weapon { useContinuousShootingMode = true });
        List<string> heard = [];
        weapon.OnFailFiringBecauseCooldown += () => heard.Add("dry");
        weapon.AtCooldownStart += () => heard.Add("reloading");
        weapon.OnCancelFire += () => heard.Add("cancelled");

        weapon.Fire();
        Game.RunFor(0.5f);
        // By now the three rounds are gone and the reload is under way. A weapon still held fires
        // the next magazine too, 3 + 3 = 6, while a released one stays at 3.
        if (released)
            weapon.StopFire();
        Game.RunFor(1.2f);

        // Events of the second magazine may follow in the held case, so the order is checked on
        // the first three.
        Assert.Equal(["dry", "reloading", "cancelled"], heard.Take(3));
        Assert.Equal(shots, _firing.Shots);
    }

    [Fact]
    public void A_reload_goes_on_while_time_stands_still()
    {
        var weapon = Loaded(new Weapon());
        weapon.magazineCount = 0;
        // With the scale at zero game time stands still, yet 1.05 seconds of running must still
        // finish the reload.
        Clock.Scale = 0;

        Game.RunFor(1.05f);

        Assert.Equal((Weapon.Mode.Rest, 3), (weapon.CurrentMode, weapon.magazineCount));
    }

    [Fact]
    public void A_shot_from_a_magazine_filled_in_mid_reload_ends_that_reload_and_does_not_shorten_the_next()
    {
        var weapon = Loaded(new Weapon());
        weapon.AtCooldownStart += Note("reloading");
        weapon.AtCooldownEnd += Note("ready");
        weapon.magazineCount = 0;
        Game.RunFor(0.8f);

        // The late round ends the first reload early and its shot starts a second one. At 1.6
        // seconds in all, a timer left over from the first reload would have added another
        // "ready".
        weapon.magazineCount = 1;
        weapon.Fire();
        Game.RunFor(0.8f);

        Assert.Equal(["reloading", "ready", "reloading"], Heard);
    }

    [Fact]
    public void Bonuses_round_the_damage_before_doubling_it_and_add_whole_steps_of_ammunition()
    {
        var weapon = Loaded(new Weapon());
        var asset =
            new WeaponAsset { baseDamage = 10, baseMagazineSize = 3, baseReloadCooldown = 2, magasineFlatBonus = 2 };
        asset.PrefillUpgrades();
        var stats = new PlayerStats { GlobalDamageMultiplier = 2, CooldownReductionPercentage = 25 };
        stats.damageMultiplier.SetValue(1.25f);
        stats.ammoCountMultiplier.SetValue(2.5f);

        // Damage is 10 * 1.25 = 12.5, rounded to 12 and then doubled to 24; doubling first would
        // give 25. The cooldown is 2 seconds less 25 percent, 1.5.
        weapon.RefreshWeaponStats(stats, asset, level: 12);

        Assert.Equal((24, 5, 1.5f), (_firing.Damage, weapon.magazineCount, weapon.ReloadCooldown));
    }

    [Fact]
    public void A_spread_costs_one_shot()
    {
        var weapon = Loaded(new PatternWeapon { customPattern = new() { count = 7 } });

        weapon.Fire();
        Game.Step();

        Assert.Equal((7, 2), (_firing.Shots, weapon.magazineCount));
    }

    /// <summary>The heavy weapons pulse in the hand; the others, and a kind it does not know, keep still.</summary>
    [Theory]
    [InlineData(WeaponType.Cannon, 1)]
    [InlineData(WeaponType.Nuke, 1)]
    [InlineData(WeaponType.Laser, 0)]
    [InlineData((WeaponType)99, 0)]
    public void Only_the_heavy_weapons_pulse_at_each_shot(WeaponType kind, int pulses) =>
        Assert.Equal((pulses, 0), Sandbox.Run(() =>
        {
            using var host = new TestHost();
            Haptics.UseHaptics = true;
            var felt = 0;
            Haptics.Pulsed += _ => felt++;
            var firing = new CountingFiring();
            var weapon = new Weapon { _firer = firing };
            var haptics = new WeaponHaptics { type = kind };
            weapon.barrelOrigin = SceneObject.Spawn("Weapon", weapon, firing, haptics).Transform;
            weapon.ForceReload();
            host.RunFor(1);

            weapon.Fire();
            host.RunFor(1);
            // The error count goes out with the pulses, so an unknown kind must keep still without
            // logging an error.
            return (felt, host.Errors.Count());
        }));

    private Weapon Loaded(Weapon weapon)
    {
        weapon._firer = _firing;
        weapon.barrelOrigin = SceneObject.Spawn("Weapon", weapon, _firing).Transform;
        weapon.ForceReload();
        return weapon;
    }

    private sealed class CountingFiring : Firing
    {
        public int Shots { get; private set; }

        public int Damage => _projectileModifiedDamage;

        /// <summary>
        /// Launches nothing and counts calls. A spread calls this once per projectile, so seven can
        /// be counted for one round of ammunition.
        /// </summary>
        public override void Fire(Vector3 position, Quaternion rotation, Vector3 direction, float speed) => Shots++;
    }
}
