/*
 * Supplies the menus and the manager that the menu tests run on. Bare wraps a menu in the objects
 * it needs, and Start hands the menus to a MenuManager, either as templates or as registered
 * children. NotingMenu then records the hooks in the order in which the manager and the
 * transitions call them.
 */
using VantorTools.Menus.Transitions;

namespace Parapet.Game.Tests;

/// <summary>Notes each hook that it is given.</summary>
internal class NotingMenu : Menu
{
    public string Notes { get; private set; } = "";

    public void Note(string what) => Notes += what + " ";

    public bool Press() => TryCommit();

    protected override void OnShowStart() => Note("showStart");

    protected override void OnShowEnd() => Note("showEnd");

    protected override void OnHideStart() => Note("hideStart");

    protected override void OnHideEnd() => Note("hideEnd");
}

/// <summary>
/// Derives from NotingMenu so that a test can tell a match on the exact class from a match on a
/// base class.
/// </summary>
internal sealed class OtherMenu : NotingMenu;

/// <summary>A menu manager with bare menus that pop in and fade out in a quarter of a second.</summary>
internal static class MenuBench
{
    public static T Bare<T>(T menu, string name = "Bare") where T : Menu
    {
        var (rect, group) = (new UiRect(), new OpacityGroup());
        menu.body = new VantorTools.Menus.Body { rectTransform = rect, canvasGroup = group };
        // Only a missing transition is filled in, so a test can set its own before calling Bare.
        menu.transitionIn ??= new ScaleFade();
        menu.transitionOut ??= new Fade { fadeFrom = 1, fadeTo = 0 };
        new SceneObject(name, new UiRect(), new Canvas(), menu)
            .Holding(new SceneObject("Body", rect, group, menu.body));
        return menu;
    }

    public static MenuManager Start(Menu[] templates, params Menu[] registered)
    {
        var manager = new MenuManager { menuList = { menuList = [.. templates] } };
        // Registered menus are placed under the manager before it enters the scene, whereas
        // templates are only listed.
        Scenes.Active.Add(new SceneObject("Menus", manager).Holding(registered.Select(menu => menu.SceneObject)));
        return manager;
    }
}
