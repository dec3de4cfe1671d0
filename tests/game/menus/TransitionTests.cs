/*
 * Checks how an opening transition moves a menu and when the menu counts as Shown. Both tests
 * build a bare template holding one transition, start the bench with it, take the live menu from
 * MenuList, show it, and then run game time to look at it midway and at the end.
 */
using VantorTools.Menus.Transitions;
using static Parapet.Game.Tests.MenuBench;
using AnimatorTransition = VantorTools.Menus.Transitions.Animator;

namespace Parapet.Game.Tests;

public sealed class TransitionTests : HostedTest
{
    [Fact]
    public void A_slide_starts_one_body_away_and_ends_only_with_its_late_fade()
    {
        var template = Bare(new NotingMenu { transitionIn = new MoveFade { fadeDelay = 0.5f, fadeDuration = 1 } });
        template.Body.SceneObject.Pinned(Alignment.Centre).Sized(1080, 100);
        Start([template]);
        var menu = MenuList.GetMenu<NotingMenu>();

        menu.Show();
        Assert.Equal((1080, 0), (menu.Body.RectTransform.AnchoredPosition.X, menu.Body.CanvasGroup.Alpha));
        // By 0.3 s the slide has arrived but the state is still Show, so position alone does not
        // finish the transition; Shown comes with the completed fade.
        Game.RunFor(0.3f);
        Assert.Equal((0, Menu.States.Show), (menu.Body.RectTransform.AnchoredPosition.X, menu.State));
        Game.RunFor(0.1f);
        Assert.Equal((1, Menu.States.Shown), (menu.Body.CanvasGroup.Alpha, menu.State));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animator_is_triggered_if_there_is_one_and_the_duration_decides_the_end(bool hasAnimator)
    {
        // The grow clip holds scale 2 from start to end, so a reading of 2 proves the trigger was
        // taken at once. It lasts 9 s, yet Shown is due within 0.3 s, so the clip's length cannot
        // be what ends the transition.
        var (rest, grow) = (new AnimationClip("rest"), new AnimationClip("grow", 9).Scale("Body", (0, 2), (9, 2)));
        var template = Bare(new NotingMenu { transitionIn = new AnimatorTransition { parameterName = "open" } });
        var machine = new AnimationMachine(rest, grow).Go(rest, grow, 0, If.Trigger("open"));
        if (hasAnimator)
            template.SceneObject.Add(new Engine.Animator { Machine = machine });
        Start([template]);
        var menu = MenuList.GetMenu<NotingMenu>();

        menu.Show();
        Game.RunFor(0.2f);
        Assert.Equal((Menu.States.Show, hasAnimator ? 2 : 1), (menu.State, menu.Body.RectTransform.LocalScale.X));
        Game.RunFor(0.1f);
        Assert.Equal(Menu.States.Shown, menu.State);
    }
}
