/*
 * Tests the life of a menu: its states, hooks, transitions and input blocking, and how MenuList
 * finds, makes and hides menus. Most tests start a manager with bare templates, fetch a menu
 * through MenuList, and let time run past or stop inside the quarter-second transitions. The
 * static MenuList works on the manager started last by the test, so Start has to come before
 * GetMenu.
 */
using VantorTools.Menus.Transitions;
using static Parapet.Game.Tests.MenuBench;

namespace Parapet.Game.Tests;

public sealed class MenuTests : HostedTest
{
    [Fact]
    public void Touches_are_blocked_while_a_menu_moves_and_a_second_show_only_runs_its_hooks()
    {
        var manager = Start([Bare(new NotingMenu())]);
        var menu = MenuList.GetMenu<NotingMenu>();

        menu.Show(() => menu.Note("callback"));
        Game.RunFor(0.2f);
        // At 0.2 of 0.25 seconds the menu is still popping in, so a touch at the centre must land
        // on the blocker.
        Assert.Equal((Menu.States.Show, "Blocker"), (menu.State, Ui.TopHit(Screen.Size / 2)?.Name));
        Game.RunFor(0.1f);
        // The menu is already shown, so no transition starts and nothing is blocked, but both
        // hooks run again. The callback of the first Show is not repeated.
        menu.Show();
        Assert.Equal((Menu.States.Shown, false), (menu.State, manager.IsBlocked));
        Assert.Equal("showStart callback showEnd showStart showEnd ", menu.Notes);

        menu.Hide();
        Game.RunFor(0.3f);
        Assert.Equal((Menu.States.Hidden, false, false), (menu.State, menu.SceneObject.IsActive, manager.IsBlocked));
        // The fade ended at 0, but the body is put back to full opacity once hidden, ready for a
        // transition that does not touch alpha.
        Assert.Equal(1, menu.Body.CanvasGroup.Alpha);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_immediate_change_cancels_the_running_transition(bool whileShowing, bool endsShown)
    {
        var manager = Start([Bare(new NotingMenu())]);
        var menu = MenuList.GetMenu<NotingMenu>();
        menu.Show();
        if (!whileShowing)
        {
            Game.RunFor(0.3f);
            menu.Hide();
        }

        // Three frames leave the quarter-second transition unfinished, so the immediate call has
        // something to cancel.
        Game.Step(3);
        if (endsShown)
            menu.ShowImmediately();
        else
            menu.HideImmediately();
        Assert.False(manager.IsBlocked);

        // Long enough for a transition that was not cancelled to finish and overwrite the state.
        Game.RunFor(1);
        Assert.Equal(endsShown ? Menu.States.Shown : Menu.States.Hidden, menu.State);
        Assert.Equal(endsShown, menu.SceneObject.IsActive);
        // Both values must be at rest whichever way it ended, or a half-faded or half-scaled body
        // would carry over to the next showing.
        Assert.Equal((1, Vector3.One), (menu.Body.CanvasGroup.Alpha, menu.Body.RectTransform.LocalScale));
    }

    [Theory]
    [InlineData(false, Menu.States.Show)]
    [InlineData(true, Menu.States.Shown)]
    public void Only_a_real_time_transition_ends_while_time_is_stopped(bool realTime, Menu.States expected)
    {
        Start([Bare(new NotingMenu { transitionIn = new MoveFade { realTime = realTime } })]);
        // Stops game time only; the frames that RunFor steps through still advance real time.
        Clock.Scale = 0;
        MenuList.GetMenu<NotingMenu>().Show();
        Game.RunFor(1);
        Assert.Equal(expected, MenuList.GetMenu<NotingMenu>().State);
    }

    [Fact]
    public void A_press_is_granted_once_for_each_appearance()
    {
        Start([Bare(new NotingMenu())]);
        var menu = MenuList.GetMenu<NotingMenu>();
        menu.ShowImmediately();
        Assert.True(menu.Press());
        menu.Show();
        // Showing a menu that is already up is not a new appearance, so the press stays spent
        // until the menu has been hidden.
        menu.ShowImmediately();
        Assert.False(menu.Press());

        menu.HideImmediately();
        menu.Show();
        Assert.True(menu.Press());
    }

    [Fact]
    public void Hiding_all_calls_back_once_after_the_slowest()
    {
        var slow = Bare(new NotingMenu { showAtInit = true, transitionOut = new Fade { duration = 1 } }, "Slow");
        var manager = Start([], Bare(new NotingMenu { showAtInit = true }, "Quick"), slow);
        var calls = 0;
        manager.HideAllMenus(() => calls++);
        // The quick menu is gone after 0.25 seconds but the slow one needs a full second, so a
        // call now would mean that the first to finish had triggered it.
        Game.RunFor(0.5f);
        Assert.Equal(0, calls);
        Game.RunFor(0.6f);
        Assert.Equal(1, calls);
        Assert.Empty(manager.DisplayedMenus());
    }

    [Fact]
    public void A_template_mode_menu_is_made_anew_and_only_the_exact_class_is_spared()
    {
        Start([Bare(new NotingMenu()), Bare(new OtherMenu { templateMode = true })]);
        Assert.False(MenuList.IsActive<OtherMenu>());
        var (spared, first) = (MenuList.GetMenu<NotingMenu>(), MenuList.GetMenu<OtherMenu>());
        spared.ShowImmediately();
        first.ShowImmediately();

        // OtherMenu is a NotingMenu by inheritance, but sparing goes by exact class, so it starts
        // to hide.
        MenuList.HideAllMenus(typeof(NotingMenu));
        // The first copy is still fading out, so asking again makes a new one.
        var second = MenuList.GetMenu<OtherMenu>();
        // Finishing the hide destroys the first copy. That must not unregister the second, which
        // the last assertion looks up again.
        first.HideImmediately();
        Game.RunFor(0.2f);

        Assert.True(spared.IsDisplayed);
        Assert.True(first.IsDestroyed);
        Assert.Same(second, MenuList.GetMenu<OtherMenu>());
    }

    [Fact]
    public void Setup_errors_are_logged_and_the_rest_still_starts()
    {
        Start([Bare(new NotingMenu()), Bare(new NotingMenu())]);
        Assert.Null(MenuList.GetMenu<OtherMenu>());
        Assert.NotNull(MenuList.GetMenu<NotingMenu>());
        // The duplicate is reported at start and the missing class on lookup, which gives this
        // order. Neither stops the valid menu from being found.
        Assert.Equal(
            ["Two menu templates are of the class NotingMenu", "cant get menu template OtherMenu"], Game.Errors);
    }
}
