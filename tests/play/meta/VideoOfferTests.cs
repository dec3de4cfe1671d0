using static Parapet.Play.Tests.Openings;

namespace Parapet.Play.Tests;

public sealed class VideoOfferTests
{
    /// <summary>The victory's multiplier needs no video, and the offline one has no second try.</summary>
    public static TheoryData<RewardVideoType> Placements =>
    [
        .. Enum.GetValues<RewardVideoType>()
            .Except([RewardVideoType.EndLevelMoneyMultiplier, RewardVideoType.OfflineEarning]),
    ];

    private static PlayerSave Save => GameSave.PlayerSave;

    private static Sought Back => Sought.Calling<FeatureMenu>(nameof(FeatureMenu.Close));

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_video_closed_early_gives_nothing_and_traps_nobody_and_one_watched_pays(RewardVideoType placement) =>
        Sandbox.Run(() =>
        {
            using var game = Reach(placement);
            var (button, reward, wayOut) = OfferIn(game, placement);
            game.WaitFor(button);
            game.RunFor(0.5f);
            var before = reward();

            game.Tap(button);
            game.Tap<RewardedVideoPanel>(nameof(ServicePanel.Close));
            game.RunFor(3.5f);
            Assert.Equal(before, reward());
            if (wayOut is not null)
                game.WaitFor(wayOut);

            game.Tap(button);
            game.WaitUntil(() => !before.Equals(reward()), "the reward", seconds: 6);
            new Player(game).PlayUntil(() => View.IsFighting);
            Assert.Empty(game.Errors);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_absence_is_multiplied_only_by_a_whole_video(bool watches) => Sandbox.Run(() =>
    {
        Action anHourAway = () => Save.lastTimePlayed = SerializedDate.Of(WallClock.Now.AddHours(-1));
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(2) + anHourAway });
        var offer = game.WaitFor<OfflineEarningMenu>();
        var plain = offer.returnMoney;

        game.Tap("CLAIM");
        game.Tap(watches ? "CONTINUE" : "Close without");

        game.WaitFor<LevelStartMenu>();
        Assert.True(offer.moneyMultiplier > 1);
        Assert.Equal(watches ? plain * offer.moneyMultiplier : plain, Save.Money);
    });

    private static Playthrough Reach(RewardVideoType placement) => placement switch
    {
        RewardVideoType.StartingGift => Winning(battle: 1),
        RewardVideoType.Chestroom => Winning(battle: 2, Saves.WithKeys(3)),
        RewardVideoType.MoreMoneyForBossReward => Winning(battle: 8),
        RewardVideoType.RandomGift => Winning(battle: 10),
        RewardVideoType.Retry or RewardVideoType.BattleBonus or RewardVideoType.FlyingChest => Fighting(battle: 3),
        RewardVideoType.RerollSkillBonus or RewardVideoType.UnlockAdditionalSkill =>
            new Playthrough(new Setup { Save = Saves.AtBattle(2) }),
        _ => new Playthrough(new Setup { Save = Saves.AtBattle(12) + Saves.NoInterruptions + Saves.WithMoney(10) }),
    };

    /// <summary>Brings the offer up.</summary>
    /// <returns>Its button, something that its reward changes, and the way out if it holds the player.</returns>
    private static (Sought, Func<object>, Sought?) OfferIn(Playthrough game, RewardVideoType placement)
    {
        var player = new Player(game);
        switch (placement)
        {
            case RewardVideoType.Retry:
                GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth);
                var retry = Sought.Calling<FailMenu>(nameof(FailMenu.OnClickRetry));
                return ("INFINITE AMMO", () => Save.giveInfiniteAmmoNextGame, retry);
            case RewardVideoType.RerollSkillBonus:
                var offer = player.PlayUntil<BonusChoiceMenu>().bonusGenerator;
                return ("REROLL", () => offer.choiceReport!, offer.bonusSlots[0].button!);
            case RewardVideoType.UnlockAdditionalSkill:
                game.Tap(player.PlayUntil<BonusChoiceMenu>().bonusGenerator.bonusSlots[0].button!);
                return ("GET", () => GameSave.WorldSave.worldUnlockedWeapons2.Count, "CONTINUE");
            case RewardVideoType.MoreMoneyForBossReward:
                player.PlayUntil<BossRewardMenu>();
                return ("+500", () => Save.Money, "CONTINUE");
            case RewardVideoType.ArsenalUpgrade:
                game.Tap("ARSENAL");
                return ("FREE", () => Save.GetHighestWeaponLevelOf(WeaponType.Gatling), Back);
            case RewardVideoType.UnlockWeapon:
                game.Tap("ARSENAL");
                var gauge = Ui.ControlAt(game.WaitFor("0 / ")) as Button;
                return (gauge!, () => Save.UnlockedWeapons.Sum(item => item.watchedRvsToUnlock), Back);
            case RewardVideoType.Chestroom:
                player.PlayUntil(() => View.Find("GET +3") is not null);
                return ("GET +3", () => ChestroomManager.NbKeys, "No thanks");
            case RewardVideoType.StartMoneyMultiplier:
                return ("GET", () => Save.Money, "BATTLE");
            case RewardVideoType.BattleBonus:
                var (bonus, applied) = (game.WaitFor<BattleBonusRvMenu>(), 0);
                bonus.OnApply += _ => applied++;
                return (bonus.button, () => applied, null);
            case RewardVideoType.FlyingChest:
                MenuList.GetMenu<MoneyBonusRvMenu>().Show();
                return ("COLLECT", () => Save.Money, "No thanks");
            case RewardVideoType.RandomGift:
                return ("OPEN", () => Save.GetUnlockWeaponSkinList().Count, "No thanks");
            case RewardVideoType.StartingGift:
                return ("GET IT", () => GameSave.WorldSave.OwnWeapon(WeaponType.Nuke), "No thanks");
            case RewardVideoType.EndlessLastChance:
                game.Tap("ENDLESS");
                game.Tap("PLAY");
                player.PlayUntil(() => View.IsFighting);
                GameSave.EndlessModeSave.health.TakeDamage(PlayerHealth.totalHealth);
                return ("REVIVE", () => GameSave.EndlessModeSave.health.healthPoint, "No thanks");
            default:
                GameSave.EndlessModeSave.HasSeenEndlessMenuOnce = true;
                GameSave.EndlessModeSave.StartPlaying(free: true);
                game.Tap("ENDLESS");
                return ("PLAY NOW", () => LevelController.Instance.Exists(), Back);
        }
    }
}
