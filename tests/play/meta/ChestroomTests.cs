/*
 * Opens the room of nine chests and checks its keys, payouts, top prize and what is saved. Enter
 * puts three keys in the static NbKeys and opens the room; the tests then loop, tapping a closed
 * chest while keys remain and asking for more when they are gone. ClosedChest, MoreKeys and WayOut
 * describe what to look for and are built anew at each use. One more test checks the row of key
 * marks outside the room.
 */
namespace Parapet.Play.Tests;

public sealed class ChestroomTests
{
    private static Sought ClosedChest =>
        Sought.Calling<ChestButton>(nameof(ChestButton.PlayerDidTouch), chest => !chest.Open);

    private static Sought MoreKeys => OnPanel(nameof(ChestroomPanelController.GetMoreKeysButtonPushed));

    private static Sought WayOut => OnPanel(nameof(ChestroomPanelController.Hide));

    private static ChestroomPanelController Panel => ChestroomPanelController.Instance!;

    [Fact]
    public void All_nine_chests_pay_before_the_room_closes_and_the_next_visit_has_its_keys() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(2) });
        game.WaitFor<LevelStartMenu>();
        bool? wonTopPrize = null;
        // Plain assignment replaces any handler already there. The result starts as null, so a
        // room that closes without reporting fails the later check too.
        ChestroomManager.Instance!.chestroomDidCloseEvent = won => wonTopPrize = won;
        Enter(game);

        for (var chest = 0; chest < 9; chest++)
        {
            // Enter gives three keys, so the fourth chest is the first to need more.
            if (ChestroomManager.NbKeys == 0)
                game.Tap(MoreKeys);
            game.Tap(ClosedChest);
            game.RunFor(0.4f);
        }

        game.WaitFor(WayOut);
        var shown = View.OnCanvases<ChestButton>().Where(chest => chest.currencyText.IsRunning).ToList();
        // Nine chests were opened and one holds the top prize, which is not money, so eight show
        // an amount.
        Assert.Equal(8, shown.Count);
        Assert.Equal(shown.Sum(chest => int.Parse(chest.currencyText.Text)), GameSave.PlayerSave.Money);
        game.DoubleTap(WayOut);
        Assert.True(wonTopPrize);

        Enter(game);
        Assert.Equal(3, Panel.keysPanel.SceneObject.FindAllInChildren<Toggle>().Count(mark => mark.IsOn));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void What_three_keys_won_outlasts_a_crash()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        var (money, skins) = Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder, Save = Saves.AtBattle(2) });
            game.WaitFor<LevelStartMenu>();
            var skinsBefore = GameSave.PlayerSave.GetUnlockWeaponSkinList().Count;
            Enter(game);
            while (ChestroomManager.NbKeys > 0)
            {
                game.Tap(ClosedChest);
                game.RunFor(0.3f);
            }

            game.WaitFor(MoreKeys);
            // The top prize is expected within these first three chests: it adds the one skin, and
            // the other two supply the money.
            return (GameSave.PlayerSave.Money, skinsBefore + 1);
        });

        Assert.InRange(money, 200, 1000);
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            game.WaitFor<LevelStartMenu>();
            var save = GameSave.PlayerSave;
            Assert.Equal((money, skins), (save.Money, save.GetUnlockWeaponSkinList().Count));
            Assert.Equal(0, ChestroomManager.NbKeys);
        });
    }

    [Theory]
    [InlineData(Difficulty.Normal, 1)]
    [InlineData(Difficulty.Hard, 2)]
    public void A_harder_room_keeps_its_top_prize_for_a_later_batch_of_keys(Difficulty difficulty, int videos) =>
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { Save = Saves.AtBattle(2) });
            game.WaitFor<LevelStartMenu>();
            ChestroomManager.Instance!.config!.chestroomDifficulty = difficulty;
            Enter(game);

            while (!Panel.TopPrizeDidPop)
            {
                game.Tap(ChestroomManager.NbKeys > 0 ? ClosedChest : MoreKeys);
                game.RunFor(3.5f);
            }

            // The first three keys need no refill; Normal must yield the prize after one and Hard
            // after two.
            Assert.Equal(videos, Panel.SessionCpt);
        });

    [Fact]
    public void A_key_picked_up_shows_in_a_row_that_was_put_away_in_mid_fade() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(2) + Saves.WithKeys(1) });
        var counter = game.WaitFor<CurrencyMenu>();
        // The order matters: hiding at once and then showing again cuts the row's fade short, and
        // its alpha must still reach 1.
        counter.ShowImmediately();
        counter.HideImmediately();
        counter.Show();

        SceneObject.Spawn("Key", new KeyCollectible()).Get<KeyCollectible>().Collect();
        game.RunFor(1);

        var row = KeysPanelController.Instance!;
        // One key from the save and one collected light two of the three marks.
        Assert.Equal([true, true, false], row.SceneObject.FindAllInChildren<Toggle>().Select(mark => mark.IsOn));
        Assert.Equal((1, null), (row.cgroup.Alpha, Scenes.Find<KeyCollectible>()));
    });

    private static Sought OnPanel(string method) => Sought.Calling<ChestroomPanelController>(method);

    private static void Enter(Playthrough game)
    {
        ChestroomManager.NbKeys = 3;
        Assert.True(ChestroomManager.OpenChestroomIfAvailable());
        // Comes before the counter is shown, which would otherwise be put away with the other
        // menus.
        MenuList.HideAllMenus();
        MenuList.GetMenu<CurrencyMenu>().ShowImmediately();
        game.RunFor(0.5f);
    }
}
