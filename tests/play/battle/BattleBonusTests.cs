/*
 * Applies bonuses by hand through BattleBonusGenerator, or breaks the flying chest that brings an
 * offer, in a battle set up by FiringRange. FiringRange disables the generator component unless
 * withOffer is passed, so its own offers do not cut into the other tests. The bonuses of the first
 * test share one battle, and the enemies gathered for the slowdown are counted again after the
 * airstrike.
 */
using static Parapet.Battle.BattleBonusGenerator;

namespace Parapet.Play.Tests;

public sealed class BattleBonusTests
{
    [Fact]
    public void Each_bonus_does_what_it_promises() => Sandbox.Run(() =>
    {
        using var range = new FiringRange(WeaponType.Cannon);
        var bonuses = Scenes.Find<BattleBonusGenerator>()!;
        range.Begin();
        range.AwaitCrowd(within: 100);

        bonuses.ApplyBattleBonus(EBattleBonus.SlowdownAllEnemies);
        // The list is fixed here, so the later checks look at these same enemies and not at ones
        // that spawn meanwhile.
        var slowed = View.Enemies.Where(enemy => !enemy.IsInvicible).ToList();
        Assert.All(slowed, enemy => Assert.Equal(enemy.StartSpeed * 0.3f, enemy.Speed, tolerance: 1e-3f));
        // The slowdown has to be over after 10.1 seconds, and speeds must then match StartSpeed
        // without any tolerance.
        range.Game.RunFor(10.1f);
        Assert.All(slowed, enemy => Assert.Equal(enemy.StartSpeed, enemy.Speed));

        // Health is taken away first, otherwise the full heal would have nothing to prove.
        GameSave.WorldSave.health.TakeDamage(2000);
        bonuses.ApplyBattleBonus(EBattleBonus.FullHeal);
        Assert.Equal(PlayerHealth.totalHealth, GameSave.WorldSave.health.healthPoint);

        var shot = ((RaycastFiring)range.Weapon._firer)._damage;
        var plain = shot.Value;
        var badge = MenuList.GetMenu<KillCountMenu>().damageBonusBadge!;
        Assert.False(badge.IsActiveInScene);
        bonuses.ApplyBattleBonus(EBattleBonus.DamageBonus);
        bonuses.ApplyBattleBonus(EBattleBonus.InfiniteAmmo);
        range.Game.RunFor(0.6f);
        Assert.Equal((2 * plain, 0, true), (shot.Value, range.Weapon.ReloadCooldown, badge.IsActiveInScene));

        bonuses.ApplyBattleBonus(EBattleBonus.Airstrike);
        // The division is a whole-number one: of 57 enemies, at most 4 may live (fewer than 5).
        // The crowd must hold at least ten, or the limit is 0 and cannot be met.
        range.Game.WaitUntil(() => slowed.Count(enemy => enemy.IsAlive) < slowed.Count / 10, "the bombs", seconds: 6);
        Assert.Empty(range.Game.Errors);
    });

    [Fact]
    public void A_bonus_leaves_the_mines_on_the_road_and_the_one_in_the_air() => Sandbox.Run(() =>
    {
        using var range = new FiringRange(WeaponType.TrapGun);
        var bonuses = Scenes.Find<BattleBonusGenerator>()!;
        range.BeginWithoutEnemies();
        range.AimAt(new(0, 0, 70));
        range.Fire();
        // Three seconds let the first mine come down, while the second gets only three frames and
        // is still in the air when the bonus is applied. Single below fails if both or neither are
        // up.
        range.Game.RunFor(3);
        range.Fire();
        range.Game.Step(3);
        var fired = Scenes.FindAll<Trap>().FindAll(mine => mine.IsRunning);
        var inTheAir = fired.Single(mine => mine.Transform.Position.Y > 2);

        bonuses.ApplyBattleBonus(EBattleBonus.DamageBonus);
        range.Game.Step();
        Assert.True(inTheAir.IsRunning && inTheAir.Transform.Position.Y > 1);
        Assert.Equal(range.Weapon.MagazineSize, range.Weapon.magazineCount);
        bonuses.ApplyBattleBonus(EBattleBonus.InfiniteAmmo);
        range.Game.RunFor(0.6f);

        Assert.Equal(2, fired.Count);
        Assert.All(fired, mine => Assert.True(mine.IsRunning));
    });

    [Fact]
    public void A_chest_that_is_shot_down_stops_the_battle_and_makes_its_offer() => Sandbox.Run(() =>
    {
        using var range = new FiringRange(WeaponType.Gatling, FiringRange.ChestBattle);
        range.Begin();
        var chest = range.AwaitChest();

        range.Press();
        // The finger stays down while the condition itself turns the gun. TurnTowards covers only
        // part of the angle and the chest moves, so the aim is renewed at each check.
        range.Game.WaitUntil(
            () =>
            {
                range.TurnTowards(chest.Position);
                return chest.Hp.Value <= 0;
            },
            "the chest to break",
            seconds: 18);

        range.Game.WaitFor<MoneyBonusRvMenu>(seconds: 3);
        Assert.True(PauseManager.INSTANCE.IsGamePaused);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_offer_is_seen_after_the_battle_has_ended(bool offerIsOpen) => Sandbox.Run(() =>
    {
        using var range = new FiringRange(WeaponType.Cannon, FiringRange.ChestBattle, withOffer: true);
        range.Begin();
        var chest = range.AwaitChest();
        if (offerIsOpen)
            range.Game.WaitFor<BattleBonusRvMenu>();

        // The chest breaks and the wall falls with no step between them, so the chest's offer is
        // still to come when the battle is lost.
        chest.Hp.DamageByPercentage(100, new Damage());
        GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth);

        // Checked at each step and not only at the end, so an offer that shows for a single frame
        // fails too. One that was already open must be gone by the next step.
        range.Game.Stepped += () =>
            Assert.DoesNotContain(View.Menus, menu => menu is BattleBonusRvMenu or MoneyBonusRvMenu);
        range.Game.RunFor(11);
        Assert.NotNull(View.Shown<FailMenu>());
        Assert.False(PauseManager.INSTANCE.IsGamePaused);
    });
}
