/*
 * Checks the boss reward menu: its prices, its payouts and the texts reported about bonuses.
 * AtTheRewards opens the menu in a freshly started game, without a boss fight, and returns its
 * slots in order. Buying changes both the purse and which slots can still be pressed, so the
 * sequence of taps in a test matters.
 */
namespace Parapet.Play.Tests;

public sealed class BossRewardTests
{
    [Fact]
    public void Prices_follow_the_purse_and_a_double_tap_buys_once() => Sandbox.Run(() =>
    {
        using var game = AtTheRewards(new Setup { Save = Saves.WithMoney(1001) }, out var slots);
        Assert.Equal([800, 500], slots.Select(slot => slot.cost));

        game.DoubleTap(slots[0].button!);
        game.RunFor(1);
        Assert.Equal(201, GameSave.PlayerSave.Money);
        // The first reward cost 800 of 1001; the 201 left cannot pay the 500 of the second, so its
        // button is gone.
        Assert.Null(View.Find(slots[1].button!));

        // After this the second reward is free, which is why the purse must stay at 201.
        game.Tap<BossRewardMenu>(nameof(BossRewardMenu.OnClickRVMoney));
        game.Tap(slots[1].button!);
        Assert.Equal(201, GameSave.PlayerSave.Money);
        Assert.All(slots, slot => Assert.True(slot.hasBeenChosen));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Whoever_owns_everything_gets_money_bags_that_outlast_a_crash()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        var paid = Sandbox.Run(() =>
        {
            var setup = new Setup { DataFolder = folder, Save = Saves.OwningEverything };
            using var game = AtTheRewards(setup, out var slots);
            Array.ForEach(slots, slot => game.Tap(slot.button!));
            // The cast is a check as well: a reward other than a money bag throws here.
            return slots.Sum(slot => ((CurrencyBonus)slot.currentBonus!).currencyAmount);
        });

        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            game.WaitFor<TapToStartMenu>();
            Assert.Equal(paid, GameSave.PlayerSave.Money);
        });
    }

    [Fact]
    public void The_report_names_skills_weapons_and_skins() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        var report = new BonusChoiceReport
        {
            proposedBonuses =
                [Cards.Skill(SkillBonusType.Damage), Cards.Weapon(WeaponType.Gatling), Cards.Skin(WeaponSkin.Nuke01)],
        };

        Assert.Equal(("{Damage, Gatling, Nuke01}", "{}"), (report.ProposedListToString(), report.ChosenListToString()));
        Assert.Empty(game.Errors);
    });

    private static Playthrough AtTheRewards(Setup setup, out BossRewardSlot[] slots)
    {
        var game = new Playthrough(setup);
        game.WaitFor<TapToStartMenu>();
        // The game opens on its own menu, which has to go before the reward menu takes its place.
        MenuList.HideAllMenus();
        MenuList.GetMenu<BossRewardMenu>().Show();
        slots = [.. game.WaitFor<BossRewardMenu>().bossRewardUI.bonusSlots.Cast<BossRewardSlot>()];
        game.RunFor(0.5f);
        return game;
    }
}
