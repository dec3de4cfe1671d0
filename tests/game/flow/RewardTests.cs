/*
 * Tests how reward cards are drawn and what kept cards do to the player's stats. A
 * RewardPickConfig lists tiers in order, and the draw takes cards from one tier until it is
 * exhausted before it turns to the next. Places that cannot be filled get a default card, so the
 * number of cards matches the number asked for. The draws are random, so the tests arrange
 * ownership to force a result or compare without regard to order.
 */
using Tier = Parapet.Flow.RewardPickConfig.Priority;

namespace Parapet.Game.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly SavedGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tier_is_used_up_before_the_next_and_no_card_comes_twice()
    {
        // Owning the knight leaves the cannon tower as the one ally card. The first tier is then
        // spent after a single card, which fixes cards[0] and leaves five to come from the second.
        _game.World.AddBonus(SkillBonusType.KnightAlly);
        var config = RewardPickConfig.Of([Tier.AllyBonus], [Tier.SkillBonus, Tier.Money]);

        var cards = RewardAlgorithm.PickWorldReward(6, _game.Player, _game.World, config);

        Assert.IsType<CanonTowerAllyBonus>(cards[0]);
        Assert.Equal(6, cards.Distinct().Count());
        Assert.DoesNotContain(cards, card => card is HealBonus);
        // Using up a tier must not remove it from the config, which can then serve another draw.
        Assert.Equal(2, config.Priorities.Count);
    }

    [Fact]
    public void A_player_who_owns_everything_is_still_dealt_as_many_cards_as_asked()
    {
        // With weapons at their highest level and skins and bonuses unlocked, the tiers for them
        // have nothing to offer.
        foreach (var weapon in Enum.GetValues<WeaponType>())
            _game.Player.UnlockWeapon(weapon, GlobalGameSettings.MaxWeaponUpgrade);
        Array.ForEach(Enum.GetValues<WeaponSkin>(), _game.Player.UnlockWeaponSkin);
        Array.ForEach(Enum.GetValues<SkillBonusType>(), _game.Player.UnlockBonus);
        var config = RewardPickConfig.Of(
            [Tier.LockedWeapon, Tier.AllyBonus], [Tier.WeaponUpgrade], [Tier.LockedSkin], [Tier.MoneyMax]);

        var cards = RewardAlgorithm.PickGlobalReward(2, _game.Player, config, ignoreExtraWeapon: true);

        // The default card may repeat, unlike the cards drawn in the test above.
        Assert.Equal([RewardAlgorithm.GlobalDefaultPick, RewardAlgorithm.GlobalDefaultPick], cards);
    }

    [Fact]
    public void A_tier_without_categories_stops_the_draw_but_still_fills_every_place_on_the_screen()
    {
        var config = RewardPickConfig.Of([Tier.Money], []);
        // The default is passed as already dealt, yet it must still be used as filler, or the
        // global screen would come up short.
        var dealt = new List<GameplayBonus> { RewardAlgorithm.GlobalDefaultPick };

        var world = RewardAlgorithm.PickWorldReward(3, _game.Player, _game.World, config);
        var global = RewardAlgorithm.PickGlobalReward(2, _game.Player, config, ignoreExtraWeapon: false, dealt);

        Assert.Equal(Enumerable.Repeat(RewardAlgorithm.WorldDefaultPick, 3), world);
        Assert.Equal([RewardAlgorithm.GlobalDefaultPick, RewardAlgorithm.GlobalDefaultPick], global);
    }

    [Fact]
    public void Extra_weapons_can_be_left_out_of_the_upgrades()
    {
        var cards = RewardAlgorithm.GetPickableWeaponUpgradeList(_game.Player, ignoreExtraWeapon: true);

        // A new player also owns Zombinator, BalloonGun and BlackHoleGun; these are the extra
        // weapons that the flag leaves out.
        Assert.Equal(
            [WeaponType.Cannon, WeaponType.Gatling, WeaponType.Nuke],
            cards.Cast<WeaponBonus>().Select(card => card.weaponType));
    }

    [Fact]
    public void Drawing_each_option_once_leaves_the_spare_slots_empty()
    {
        var letters = RandomOptionGenerator.CreateNew(["a", "b", "c"]);

        var picks = letters.PickMultiple<string>(4, onlyOneOfEachOption: true)!;

        // Four picks from three options fill the first three slots in random order, so they are
        // sorted before comparing. The fourth stays null and one error is logged.
        Assert.Equal(["a", "b", "c"], picks[..3].Order());
        Assert.Null(picks[3]);
        Assert.EndsWith("items 3", Assert.Single(_game.Host.Errors));
    }

    [Fact]
    public void Kept_cards_add_up_once_each_however_often_the_stats_are_rebuilt()
    {
        var rig = new PlayerBonus { stats = new PlayerStats(), playerAllies = new PlayerAllies() };
        _game.World.worldUnlockedBonus = [SkillBonusType.Damage, SkillBonusType.Damage, SkillBonusType.KnightAlly];

        rig.RefreshBonusStats();
        // The second rebuild has to start from the base values. If it added to the first, the two
        // Damage cards would push the multiplier beyond 1.5.
        rig.RefreshBonusStats();

        Assert.Equal(1.5f, rig.stats.damageMultiplier.value);
        Assert.True(rig.playerAllies.OwnKnightAlly);
    }
}
