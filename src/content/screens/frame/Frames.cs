using VantorTools.Menus.Transitions;
using static Parapet.Content.Kit;

namespace Parapet.Content;

/// <summary>
/// Makes menu templates. The content is laid in the upright safe area; gather several pieces in a <c>Layer</c>.
/// </summary>
internal static class Frames
{
    /// <summary>
    /// How far down from the window's top the money counter and the wall's health reach, in its corners. In a window
    /// of the safe area's shape that is the top of the safe area.
    /// </summary>
    public const float StatusDepth = 210;

    /// <summary>
    /// A part of the battle's or the home screen's furniture. It fades in and out and never blocks a touch.
    /// </summary>
    public static T Fixture<T>(int order, Func<T, SceneObject> content) where T : Menu, new() =>
        Frame(order, Moves.FadeIn, Moves.FadeOut, behind: null, content);

    /// <summary>Springs up over a darkened screen.</summary>
    public static T Popup<T>(Func<T, SceneObject> content, int order = SortOrders.Popup, float shade = 0.76f)
        where T : Menu, new() =>
        Frame(order, Moves.PopIn, Moves.PopOut, Dimmer(shade).Sounding(ScreenSounds.Open), content);

    /// <summary>Slides up on an opaque ground of its own.</summary>
    public static T Page<T>(Colour ground, Func<T, SceneObject> content, int order = SortOrders.Page)
        where T : Menu, new() =>
        Frame(order, Moves.RiseIn, Moves.SinkOut, Backdrop(ground).Sounding(ScreenSounds.Open), content);

    /// <summary>
    /// What is <paramref name="behind"/> covers the window; it fades with the content and does not move.
    /// </summary>
    public static T Frame<T>(
        int order, Transition arrive, Transition leave, SceneObject? behind, Func<T, SceneObject> content)
        where T : Menu, new()
    {
        var body = new VantorTools.Menus.Body { canvasGroup = new OpacityGroup() };
        var menu = new T { body = body, transitionIn = arrive, transitionOut = leave };
        var upright = Upright(content(menu)).Out(out body.rectTransform);
        var faded = Layer(behind is null ? [upright] : [behind, upright]).Named("Body").With(body, body.canvasGroup);
        if (order is SortOrders.Popup or SortOrders.Paused)
            faded.With(new HudCover());
        else if (order is SortOrders.Readouts or SortOrders.Hud or SortOrders.SideOffer or SortOrders.WeaponBar)
            upright.Fading(out var group).With(new HudFader { group = group });
        Sheet(typeof(T).Name, order, faded).With(menu);
        return menu;
    }

    /// <summary>A dimmer for use inside a menu's content: it reaches beyond the safe area, over any window.</summary>
    public static SceneObject Blanket(float opacity = 0.76f) =>
        Dimmer(opacity).Pinned(Alignment.Centre).Sized(Boundless, Boundless).Floating();

    /// <summary>Draws the menu over 3D previews, which cover every other menu.</summary>
    public static T OverPreviews<T>(this T menu) where T : Menu
    {
        menu.forceScreenSpaceMode = false;
        return menu;
    }
}
