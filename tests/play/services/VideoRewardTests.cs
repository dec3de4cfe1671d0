using static Parapet.Play.Tests.Openings;

namespace Parapet.Play.Tests;

/// <summary>Each reloads the player's record straight after the reward, as a crash at that moment would.</summary>
public sealed class VideoRewardTests
{
    private static PlayerSave Player => GameSave.PlayerSave;

    [Fact]
    public void The_starting_weapon_is_equipped_and_its_skip_button_stays_away() => Sandbox.Run(() =>
    {
        using var game = Winning(battle: 1);
        var offer = game.WaitFor<StartingWeaponRvMenu>();
        game.Tap(offer.getButton);
        game.WaitFor(offer.continueButton);
        game.RunFor(3);

        GameSave.WorldSave.Load();
        Assert.True(GameSave.WorldSave.OwnWeapon(WeaponType.Nuke));
        Assert.Null(View.Find(offer.skipButton));
        game.Tap(offer.continueButton);
        game.WaitFor<VictoryMenu>();
    });

    [Fact]
    public void A_gift_of_coins_is_given_once_and_saved() => Sandbox.Run(() =>
    {
        using var game = Winning(battle: 10, Saves.OwningEverything);
        var gift = game.WaitFor<RandomGiftRvMenu>();
        game.Tap(gift.getButton);
        game.WaitFor(gift.closeButton);
        var card = gift.rewardDescription.Text;
        gift.GetGift();

        Player.Load();
        Assert.Equal(card, ScreenTexts.Gain(Player.Money));
    });

    [Fact]
    public void The_daily_multiplier_is_spent_by_the_press_and_its_money_is_saved() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(
            new Setup { Save = Saves.AtBattle(4) + Saves.NoInterruptions + Saves.WithMoney(1001) });
        var offer = game.WaitFor<CurrencyBonusRvMenu>();
        game.Tap(offer.button);
        game.Tap<ServicePanel>(nameof(ServicePanel.Close));
        Assert.Equal((1001, false), (Player.Money, Player.IsMoneyMultiplierAvailable()));

        game.Tap(offer.button);
        game.WaitUntil(() => Player.Money > 1001, "the reward");
        Player.Load();
        Assert.Equal(3003, Player.Money);
    });

    [Fact]
    public void Every_video_of_the_boss_reward_pays_and_is_saved() => Sandbox.Run(() =>
    {
        using var game = Winning(battle: 8);
        new Player(game).PlayUntil<BossRewardMenu>();
        var before = Player.Money;
        for (var video = 1; video <= 2; video++)
        {
            game.Tap<BossRewardMenu>(nameof(BossRewardMenu.OnClickRVMoney));
            game.RunFor(4);
            Player.Load();
            Assert.Equal(before + 500 * video, Player.Money);
        }
    });
}
