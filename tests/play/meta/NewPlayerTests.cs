namespace Parapet.Play.Tests;

/// <summary>
/// A player who starts with nothing, fights for real and tries each thing between the battles when it first comes up.
/// </summary>
public sealed class NewPlayerTests
{
    private const int MostBattles = 16;

    private static PlayerSave Save => GameSave.PlayerSave;

    private static bool IsHome => View.Shown<LevelStartMenu>() is not null;

    private static WeaponItem? NewlyDressed => Save.UnlockedWeapons.Find(item => item.recentlyUnlockSkin);

    [Fact]
    public void Everything_between_the_battles_is_reached_by_pointer_from_an_empty_folder() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        var player = new CasualPlayer(game);
        List<(Func<bool> IsDue, Action<Playthrough> Try)> untried =
        [
            (IsUp<StartingWeaponRvMenu>, TakeTheStartingWeapon),
            (IsUp<BonusChoiceMenu>, RerollAndTakeTwoCards),
            (() => IsHome && ArsenalMenuAccessButton.OnBoardingTuto, FollowTheHandToAnUpgrade),
            (() => IsHome && GlobalGameSettings.ShowWorldSkinSelection, ChangeTheScenery),
            (() => IsHome && GlobalGameSettings.ShowWorldSkinSelection, UnlockAWeapon),
            (() => View.OnCanvases<ChestButton>().Any(), OpenAllNineChests),
            (() => IsHome && NewlyDressed is not null, WearTheNewSkin),
            (IsUp<BossRewardMenu>, BuyABossReward),
            (() => IsHome && EventMenuAccessButton.OnBoardingTuto, RunEndless),
            (IsUp<RandomGiftRvMenu>, OpenTheGift),
        ];

        while (untried.Count > 0)
        {
            player.PlayUntil(() => untried.Exists(step => step.IsDue()) || Save.CumulatedLevel >= MostBattles);
            var due = untried.FindIndex(step => step.IsDue());
            Assert.True(due >= 0, $"Never came up: {string.Join(", ", untried.Select(step => step.Try.Method.Name))}");
            untried[due].Try(game);
            untried.RemoveAt(due);
        }

        player.PlayUntil<LevelStartMenu>();
        Assert.Empty(game.Errors);
    });

    private static bool IsUp<T>() where T : Menu => View.Shown<T>() is not null;

    private static void TakeTheStartingWeapon(Playthrough game)
    {
        game.Watch("GET IT");
        game.Tap("CONTINUE");
        Assert.True(GameSave.WorldSave.OwnWeapon(WeaponType.Nuke));
    }

    private static void RerollAndTakeTwoCards(Playthrough game)
    {
        var cards = View.Shown<BonusChoiceMenu>()!.bonusGenerator;
        game.Watch("REROLL");
        game.Tap(cards.bonusSlots[0].button!);
        game.Watch("GET");
        game.Tap("CONTINUE");

        // The first card was a weapon, and the battle waits until it has been taken in hand.
        Assert.True(cards.choiceReport!.IsWeaponChoice(out var weapon));
        game.RunFor(2);
        Assert.False(IsUp<TapToStartMenu>());
        game.Tap(Sought.Calling<WeaponChoiceSlot>(
            nameof(WeaponChoiceSlot.OnClick), slot => slot.tutorial.cGroup.Alpha > 0));
        game.WaitFor<TapToStartMenu>();
        Assert.Equal(weapon, GamePlayerHandler.Instance.playerWeapon.currentWeaponType);
        Assert.Equal(4, GameSave.WorldSave.worldUnlockedWeapons2.Count);
    }

    private static void FollowTheHandToAnUpgrade(Playthrough game)
    {
        var arsenal = OpenTheArsenal(game);
        var change = Save.Money - ArsenalUI.GetUpgradeCost;
        Assert.True(arsenal.handButtonTuto.IsActive);

        game.Tap<ArsenalUI>(nameof(ArsenalUI.UpgradeRandomWithMoney));
        game.WaitUntil(() => arsenal.selectionOverview.weaponlevelText.Text == "LEVEL 2", "the roll to land");

        Assert.Equal((1, change), (Save.GetHighestWeaponLevelOf(WeaponType.Gatling), Save.Money));
        Assert.False(arsenal.handButtonTuto.IsActive);
        GoBack(game);
        Assert.False(ArsenalMenuAccessButton.OnBoardingTuto);
    }

    private static void ChangeTheScenery(Playthrough game)
    {
        game.Tap("SKINS");
        game.Tap("DESOLATED EARTH");
        GoBack(game);
        Assert.Equal(WorldSkin.DesolatedEarth, Save.CurrentWorldSkin);
    }

    private static void UnlockAWeapon(Playthrough game)
    {
        var wanted = OpenTheArsenal(game).loadedSlots.FindLast(slot => !slot.Unlocked)!.CurrentAsset;
        for (var video = 0; video < wanted.rvNeededToUnlock; video++)
        {
            Assert.False(Save.OwnWeapon(wanted.weaponType));
            game.Watch(Sought.Calling<ArsenalSlot>(nameof(ArsenalSlot.WatchRv), slot => slot.CurrentAsset == wanted));
        }

        game.Tap(game.WaitFor<EquippedFeedbackMenu>().continueButton);
        GoBack(game);
        Assert.True(Save.OwnWeapon(wanted.weaponType));
    }

    private static void OpenAllNineChests(Playthrough game)
    {
        for (var opened = 0; opened < 9; opened++)
        {
            if (ChestroomManager.NbKeys == 0)
                game.Watch("GET +3");
            game.RunFor(0.5f);
            game.Tap(Sought.Calling<ChestButton>(nameof(ChestButton.PlayerDidTouch), chest => !chest.Open));
        }

        game.Tap("CONTINUE");
        game.WaitFor<VictoryMenu>();
        Assert.NotNull(NewlyDressed);
    }

    private static void WearTheNewSkin(Playthrough game)
    {
        var item = NewlyDressed!;
        OpenTheArsenal(game);
        game.Tap(Sought.Calling<ArsenalSlot>(nameof(ArsenalSlot.OnClick), slot => slot.WeaponType == item.weapon));
        game.Tap<SkinSelector>(nameof(SkinSelector.OnClickNext));
        GoBack(game);
        Assert.True(item is { currentSkinIndex: > 0, recentlyUnlockSkin: false });
    }

    private static void BuyABossReward(Playthrough game)
    {
        var slot = (BossRewardSlot)View.Shown<BossRewardMenu>()!.bossRewardUI.bonusSlots[1];
        var change = Save.Money - slot.cost;
        game.RunFor(1);
        game.Tap(slot.button!);
        Assert.Equal((true, change), (slot.hasBeenChosen, Save.Money));
        game.DoubleTap("CONTINUE");
        game.WaitFor<LevelStartMenu>();
    }

    private static void RunEndless(Playthrough game)
    {
        var (idle, campaignWall) = (new Player(game), GameSave.WorldSave.health.healthPoint);
        game.Tap("ENDLESS");
        game.Tap<EventMenu>(nameof(EventMenu.OnClickStartFreeEndless));
        new CasualPlayer(game).PlayUntil(() => View.IsFighting && KillCounter.KillCount > 0);
        idle.PlayUntil<EndlessLastChanceMenu>();
        game.RunFor(2);
        game.Watch("REVIVE");
        idle.PlayUntil(() => View.IsFighting);

        var result = idle.PlayUntil<EndlessVictoryMenu>();
        var (kills, money) = (KillCounter.KillCount, Save.Money);
        Assert.Equal(($"{kills}", $"BEST : {kills}"), (result.killCount_txt.Text, result.bestkillCount_txt.Text));
        game.Tap<EndlessVictoryMenu>(nameof(EndlessVictoryMenu.OnClickOpenLeadboard));
        var board = View.OnCanvases<LeaderboardPanel>().Single().SceneObject;
        Assert.Contains($"{kills}", board.FindAllInChildren<Label>().Select(label => label.Text));

        idle.PlayUntil<LevelStartMenu>();
        Assert.Equal((money + 2 * kills, campaignWall), (Save.Money, GameSave.WorldSave.health.healthPoint));
    }

    private static void OpenTheGift(Playthrough game)
    {
        var skins = Save.GetUnlockWeaponSkinList().Count;
        game.Watch("OPEN");
        game.Tap("CONTINUE");
        Assert.Equal(skins + 1, Save.GetUnlockWeaponSkinList().Count);
    }

    private static ArsenalUI OpenTheArsenal(Playthrough game)
    {
        game.Tap("ARSENAL");
        return game.WaitFor<ArsenalMenu>().arsenal;
    }

    private static void GoBack(Playthrough game)
    {
        game.Tap<FeatureMenu>(nameof(FeatureMenu.Close));
        game.WaitFor<LevelStartMenu>();
    }
}
