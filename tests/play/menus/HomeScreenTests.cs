/*
 * Checks that the home screen leads to its pages and back, with the game bar and without it, and
 * that choices made there survive a restart. AtHome starts a game and returns once the start menu
 * is up; Press then finds controls by scene object name and taps them. ABTest.useGameBar is static
 * and decides which names are pressed, so a test that wants the bar sets it first.
 */
namespace Parapet.Play.Tests;

public sealed class HomeScreenTests
{
    [Theory]
    [InlineData(false, 540, 960)]
    [InlineData(true, 1280, 720)]
    public void Every_page_can_be_reached_and_left(bool hasGameBar, int width, int height) => Sandbox.Run(() =>
    {
        // Set before the game starts; a later change is followed by RefreshGameBar, as in the next
        // test.
        ABTest.useGameBar = hasGameBar;
        using var game = AtHome();
        game.Host.ScreenSize = (width, height);

        Visit<ArsenalMenu>("ARSENAL");
        Visit<WorldSkinMenu>("SKINS");
        Visit<EventMenu>("ENDLESS");
        Assert.Empty(game.Errors);

        void Visit<T>(string entrance) where T : Menu
        {
            Press(game, hasGameBar ? $"{entrance} tab" : entrance);
            game.WaitFor<T>();
            Press(game, hasGameBar ? "BATTLE tab" : "Close");
            game.WaitFor<LevelStartMenu>();
            // Seeing the start menu is not enough, as the page could still be on display along
            // with it.
            Assert.Null(View.Shown<T>());
        }
    });

    [Fact]
    public void A_game_bar_switched_on_late_covers_no_button() => Sandbox.Run(() =>
    {
        using var game = AtHome();
        ABTest.useGameBar = true;
        ABTest.RefreshGameBar();

        game.WaitFor(Sought.Calling<LevelStartMenu>(nameof(LevelStartMenu.OnClickStart)));
        Press(game, "ARSENAL tab");
        game.WaitFor(Sought.Calling<ArsenalUI>(nameof(ArsenalUI.UpgradeRandomWithRv)));
    });

    [Fact]
    public void Muting_and_a_chosen_scenery_outlast_a_restart()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Sandbox.Run(() =>
        {
            using var game = AtHome(folder);
            foreach (var control in new[] { "Options", "Sound", "SKINS", "DESOLATED EARTH" })
                Press(game, control);
        });

        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            game.WaitFor<LevelStartMenu>();
            Assert.Equal(WorldSkin.DesolatedEarth, GameSave.PlayerSave.CurrentWorldSkin);
            Assert.True(SoundManager.Instance.IsMuted && SoundManager.InterfaceGroup.IsMuted);
        });
    }

    private static Playthrough AtHome(string? folder = null)
    {
        var game =
            new Playthrough(new Setup { DataFolder = folder, Save = Saves.AtBattle(12) + Saves.NoInterruptions });
        game.WaitFor<LevelStartMenu>();
        return game;
    }

    /// <summary>By its object's name, since many have no caption, and only once nothing covers it.</summary>
    private static void Press(Playthrough game, string name)
    {
        // Uncovered queries the screen anew on both calls, so the tap uses the present layout. It
        // accepts the centre of any control as long as the wanted name is what gets hit there, so
        // a caption centred on its button serves as well as the button.
        game.WaitUntil(() => Uncovered().Any(), $"\"{name}\" to be free");
        game.Hand.Tap(Uncovered().First());
        game.RunFor(0.5f);

        IEnumerable<Vector2> Uncovered() => View.OnCanvases<Control>()
            .Select(control => Canvas.CanvasToScreen(control.Get<UiRect>().Centre))
            .Where(point => Ui.ControlAt(point)?.SceneObject.Name == name);
    }
}
