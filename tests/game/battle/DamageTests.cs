/*
 * Checks damage from a single hit-point pool up to splashes over hundreds of enemies. The first
 * tests work on plain values with no scene; the rest open a DrillGround with using, because it
 * holds the static KillCounter registration that must be released. Enemies placed with the same
 * coordinates share one spot, so distance to the blast is the same for a whole group. Harm builds
 * the damage that is dealt directly or passed to a splash.
 */
using static Parapet.Game.Tests.DrillGround;

namespace Parapet.Game.Tests;

public sealed class DamageTests
{
    [Fact]
    public void A_pool_reports_one_death_and_reports_it_before_the_hit()
    {
        var pool = new StatPoolValue(10);
        List<string> heard = [];
        pool.MinReached += () => heard.Add("died");
        pool.Damaged += _ => heard.Add("hit");
        pool.Changed += value => heard.Add($"{value}");

        pool.Damage(Harm(0));
        pool.Damage(Harm(30));
        pool.Damage(Harm(30));

        // The hit of 0 and the hit on the dead pool are both silent. The middle one takes 10 to
        // -20, and that value is reported without being raised to 0.
        Assert.Equal(["died", "hit", "-20"], heard);
    }

    /// <summary>A rise is measured against the top, anything else against the bottom; an unknown sum is 0.</summary>
    [Theory]
    [InlineData(0, 50, -20, 30, 20, 30, false, false)]
    [InlineData(0, 50, -80, 0, 50, -30, true, false)]
    [InlineData(0, 90, 20, 100, -10, 10, false, true)]
    [InlineData(1, 40, 2, 80, -40, -20, false, false)]
    [InlineData(1, 40, 3, 100, -60, 20, false, true)]
    [InlineData(2, 50, -20, 0, 50, 0, true, false)]
    [InlineData(-1, 50, 5, 0, 50, -100, false, false)]
    public void A_change_stays_within_the_bounds_and_says_which_one_it_met(
        int operation, float current, float change, float final, float actual, float overflow, bool min, bool max)
    {
        // The cast lets a row pass -1, which names no operation. For 90 + 20 the sum is 110: final
        // 100, actual 90 - 100 = -10, overflow 110 - 100 = 10. The sign of the change picks the
        // bound, so the last row, with sum 0 and change 5, overflows by 0 - 100 = -100.
        var sum = (StatModificationResult.StatOperation)operation;
        var result = new StatModificationResult(sum, current, change, 0, 100);

        Assert.Equal(
            (final, actual, overflow, min, max),
            (result.FinalValue, result.ActualChange, result.Overflow, result.HasReachMin, result.HasReachMax));
    }

    [Fact]
    public void A_small_splash_hits_twenty_and_a_big_one_all_but_the_invincible()
    {
        using var field = new DrillGround();
        var crowd = field.Place(50, EnemyType.Basic);

        Battlefield.CreateSplashDamage(default, 3, Harm(1));
        // All fifty stand at the centre, so only the limit of the small splash keeps thirty alive.
        Assert.Equal(20, KillCounter.KillCount);

        var spared = crowd.First(enemy => enemy.IsAlive);
        spared.IsInvicible = true;
        Battlefield.CreateBigSplashDamage(default, 3, Harm(1));
        Assert.Equal([spared], crowd.Where(enemy => enemy.IsAlive));
    }

    [Fact]
    public void Dynamite_that_goes_off_inside_a_splash_does_not_steal_its_victims()
    {
        using var field = new DrillGround();
        var beyondTheDynamite = field.Place(10, EnemyType.Medium, x: -8)
            .Concat(field.Place(10, EnemyType.Medium, z: 8));
        // The kamikaze lies inside the splash of radius 10. The last group at -13 is outside it
        // but only 4 from the kamikaze, so its loss of 5 comes from the dynamite alone.
        field.Place(EnemyType.Kamikaze, z: -9);
        var beyondTheSplash = field.Place(30, EnemyType.Medium, z: -13);

        Battlefield.CreateBigSplashDamage(default, 10, Harm(4));

        // The dynamite goes off while the splash is still dealing damage. If both used one list of
        // victims, the inner blast would overwrite it and some of these twenty would keep full
        // health.
        Assert.All(beyondTheDynamite, enemy => Assert.Equal(enemy.Hp.Max - 4, enemy.Hp.Value));
        Assert.All(beyondTheSplash, enemy => Assert.Equal(enemy.Hp.Max - 5, enemy.Hp.Value));
    }

    [Fact]
    public void Four_hundred_deaths_allocate_nothing()
    {
        using var field = new DrillGround();
        // The ragdolls are made beforehand, so creating them is not charged to the first blast.
        KillFeedbacks.Instance.PrewarmRagdolls();
        var blast = Harm(1);

        // The first rounds let every list and queue grow to its working size.
        Assert.InRange(Enumerable.Range(0, 3).Select(_ => BytesForAMassacre()).Min(), 0, 1024);
        Assert.Equal(1200, KillCounter.KillCount);

        long BytesForAMassacre()
        {
            field.Place(400, EnemyType.Basic);
            field.RunFor(6);
            // Placing the enemies and running the field come before this reading, so only the
            // blast itself is measured, and only on this thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Battlefield.CreateBigSplashDamage(default, 3, blast);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void The_last_enemy_is_announced_once_whether_it_dies_or_gets_through()
    {
        using var field = new DrillGround();
        var announced = 0;
        KillCounter.CheckRemainingEnemies = true;
        KillCounter.LastEnemyKilled += () => announced++;
        var pair = field.Place(2, EnemyType.Basic);

        pair[0].Hp.Damage(Harm(1));
        Assert.Equal(0, announced);
        // The one that gets through is the last, so it triggers the announcement without counting
        // as a kill. The hit that follows finds it already gone, and the later soldier adds the
        // second kill but no second announcement.
        pair[1].KilledInZone();
        pair[1].Hp.Damage(Harm(1));
        field.Place(EnemyType.Basic).Hp.Damage(Harm(1));

        Assert.Equal((1, 2), (announced, KillCounter.KillCount));
    }
}
