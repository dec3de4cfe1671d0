/*
 * Covers what happens while the game gets its content: add-on activation, scene replacement behind
 * a loading screen, asset lists and tables with holes, and the intro cinematic. Scenes and
 * resources are defined in memory by the test that needs them. Lookups that fail return null, and
 * the tests compare the full error log, so an extra or missing report fails them too.
 */
using static Parapet.Flow.MainContext.AddOn.BuildType;

namespace Parapet.Game.Tests;

public sealed class LoadingTests : HostedTest
{
    /// <summary>
    /// All enables an add-on only when it stands alone, since adding Development turns it off,
    /// whereas Launch still enables one beside Development.
    /// </summary>
    [Theory]
    [InlineData(All, true)]
    [InlineData(All | Development, false)]
    [InlineData(Development | Launch, true)]
    [InlineData(UA, false)]
    public void Only_add_ons_for_all_builds_or_for_launch_come_up(MainContext.AddOn.BuildType builds, bool loads) =>
        Assert.Equal(loads, new MainContext.AddOn { buildTypeActivation = builds }.shouldBeEnabled);

    [Fact]
    public void A_loaded_scene_is_replaced_behind_the_loading_screen_which_then_goes()
    {
        Scenes.Define((int)EScene.Level, "Level", () => [new SceneObject("Marker", new Zombie())]);
        // The level is loaded once beforehand so that there is an old Zombie to tell apart from
        // its replacement.
        SceneLoader.LoadAdditiveScene(EScene.Level, forceUnload: false);
        var old = Scenes.Find<Zombie>()!;
        var screen = Scenes.Active.Add(BootScreens.Loading()).Get<SceneLoadingScreen>();
        var loader = new SceneLoader(screen, screen, Note("caller"), hideLoadingScreenAtEnd: true);
        loader.OnSceneLoadEnd += Note("listener");

        loader.LoadAsyncAdditiveScene(EScene.Level, isActiveScene: true, forceUnload: true);
        Game.RunFor(4);

        // The event's listener hears of the end before the callback given to the constructor,
        // although that callback was supplied first.
        Assert.Equal(["listener", "caller"], Heard);
        // Exactly one Zombie, and a different one, shows that forceUnload removed the loaded copy
        // instead of keeping it or stacking a second.
        Assert.NotSame(old, Assert.Single(Scenes.FindAll<Zombie>()));
        Assert.Same(SceneLoader.GetScene(EScene.Level), Scenes.Active);
        Assert.Equal(0, screen.Get<OpacityGroup>().Alpha);
    }

    [Fact]
    public void A_gap_in_a_numbered_list_is_reported_or_stepped_over()
    {
        var list = new AssetLoadingList { Name = "Battles" }.Numbered(3);
        Resources.Define("LEVELS/LD_001", () => new LevelData { Name = "First" });
        Resources.Define("LEVELS/LD_003", () => new LevelData { Name = "Third" });

        // Numbering starts at 001 for index 0, so index 1 is the undefined 002 and the search
        // moves on to 003.
        Assert.Equal("Third", list.GetAsset<LevelData>(1, loadNextIfNull: true)?.Name);
        // The gap stays in the result as null, which keeps positions equal to list indices.
        Assert.Equal(["First", null, "Third"], list.GetAssets<LevelData>().Select(battle => battle?.Name));
        Assert.Equal(["Cant find asset : Battles, for index = 1"], Game.Errors);
    }

    [Fact]
    public void A_table_reports_a_missing_row_but_not_an_empty_one()
    {
        var nuke = new WeaponAsset();
        var table = new WeaponDataBase { assets = [new((int)WeaponType.Nuke, "Nuke", () => nuke)] };
        Assert.Equal([nuke, null], table.GetAssets([WeaponType.Nuke, WeaponType.Laser]));

        table.CreateDataBase();

        Assert.Null(table.GetAssetFromType(WeaponType.Laser));
        Assert.Same(nuke, table.GetAsset((int)WeaponType.Nuke));
        // Laser came back null both before and after CreateDataBase, yet only one of the two
        // lookups is logged.
        Assert.Equal(["cant find data from type Laser"], Game.Errors);
    }

    [Fact]
    public void A_cinematic_announces_its_start_and_then_its_end()
    {
        var intro = SceneObject.Spawn("Valley").Add<IntroLevelCinematic>();
        List<int> frames = [];
        intro.OnStart += () => frames.Add(Clock.Frame);
        intro.OnEnd += () => frames.Add(Clock.Frame);

        intro.PlayCinematic();
        Game.Step(3);

        // The end comes exactly one frame after the start, and comparing the whole list also rules
        // out a repeated event.
        Assert.Equal([frames[0], frames[0] + 1], frames);
    }
}
