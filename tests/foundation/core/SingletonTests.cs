/*
 * Runs singletons through on-demand creation, duplicates, app quit and the launch scans. A test
 * touches Instance or loads a scene, steps the hosted game by hand, then looks at what survived
 * and at the Heard list that Note callbacks add to. The private classes at the end differ in their
 * Singleton attribute, and those settings decide the outcomes. Reading Instance can create an
 * object, so the tests read the lower-case instance where they need to look without creating.
 */
using VantorTools.Core.BuildHelpers;
using VantorTools.Core.Helpers;
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Foundation.Tests;

public sealed class SingletonTests : HostedTest
{
    [Fact]
    public void One_made_on_demand_has_its_plain_name_and_outlives_the_scene()
    {
        var service = RoutineService.Instance;
        RoutineService.Delay(1, Note("late"));
        ChangeScene();
        Game.RunFor(1);

        Assert.Same(service, RoutineService.Instance);
        Assert.Equal("RoutineService", service.SceneObject.Name);
        Assert.Equal(["late"], Heard);
    }

    [Fact]
    public void The_first_stays_and_a_duplicate_goes_without_a_goodbye()
    {
        Assert.Null(Placed.instance);
        Placed first = new(), second = new();
        Scenes.Define(1, "Both", () => [new SceneObject("a", first), new SceneObject("b", second)]);
        Scenes.Load(1);
        Game.Step();
        Assert.Same(first, Placed.Instance);
        Assert.True(second.SceneObject.IsDestroyed);

        Scenes.UnloadLater(1);
        Game.Step();
        Assert.Null(Placed.instance);
        Assert.Equal((true, false), (first.SaidGoodbye, second.SaidGoodbye));
    }

    [Fact]
    public void Under_replace_the_newcomer_wins()
    {
        // Replaced sets no destroy mode, so the loser goes as a component while its scene object
        // stays. Placed, which asks for DestroyMode.SceneObject, loses the whole object.
        var (old, fresh) = (Spawn(new Replaced()), Spawn(new Replaced()));
        Game.Step();

        Assert.Same(fresh, Replaced.Instance);
        Assert.Equal((true, false), (old.IsDestroyed, old.SceneObject.IsDestroyed));
    }

    [Fact]
    public void Nothing_is_made_once_the_app_quits()
    {
        Quitter.Instance.SceneObject.Destroy();
        Game.Host.Quit();
        Game.Step();

        Assert.Null(Quitter.instance);
    }

    [Fact]
    public void The_launch_scans_bring_up_what_they_find()
    {
        // A stored version that differs from App.Version makes the update callback fire, and the
        // new version is then written back to the preferences.
        Preferences.SetString("AppVersion", "0.9.0");
        Resources.Define("BuildHelpersSetting", () => new BuildSetting { buildType = BuildTypes.Launch });
        AppVersion.WhenUpdated((from, to) => Heard.Add($"{from}>{to}"));

        SingletonAutoInitialize.OnBeforeSceneLoad();
        SingletonSettingsAsset.OnBeforeSceneLoad();
        // The delegate is kept in a variable because removal needs an equal one. The event is
        // static, so a handler left on it would outlive this test.
        var onRatio = Note("ratio");
        Device.OnRatioChanged += onRatio;
        Game.Host.ScreenSize = (800, 400);
        Game.Step(3);
        Device.OnRatioChanged -= onRatio;

        // Order sorts the root names, so the result does not depend on the order in which the
        // scans create things.
        Assert.Equal(
            [typeof(StateMachineUpdater).FullName, typeof(AppVersion).FullName, typeof(Device).FullName],
            Scenes.Kept.Roots.Select(root => root.Name).Order());
        Assert.Equal([$"0.9.0>{App.Version}", "ratio"], Heard);
        Assert.Equal(App.Version, Preferences.GetString("AppVersion"));
        Assert.Equal(BuildTypes.Launch, BuildSetting.Instance.BuildType);
        Assert.Null(ScriptingSymbolManaged.instance);
    }

    [Singleton(DontDestroyOnLoadMode.Disable, autoCreate: AutoCreateMode.Disable, destroy: DestroyMode.SceneObject)]
    private sealed class Placed : Singleton<Placed>
    {
        public bool SaidGoodbye { get; private set; }

        protected override void OnUninstantiate() => SaidGoodbye = true;
    }

    [Singleton(multipleInstance: MultipleInstanceMode.Replace)]
    private sealed class Replaced : Singleton<Replaced>;

    private sealed class Quitter : Singleton<Quitter>;
}
