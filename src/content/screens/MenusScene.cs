/*
 * Builds the overlay camera, the menu manager with its templates, and the chest room and iris
 * mask, which stand outside the manager. Templates joins single menus and whole sets into one flat
 * list.
 */
namespace Parapet.Content;

/// <summary>The scene that holds the whole interface. It is loaded at boot and stays.</summary>
internal static class MenusScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Interface camera", new Camera { IsOverlay = true }, new UICamera { isMainUICamera = true }),
        new SceneObject("Menus", new MenuManager
        {
            transitionIn = Moves.FadeIn,
            transitionOut = Moves.FadeOut,
            menuList = { menuList = [.. Templates()] },
        }),
        MetaScreens.Chestroom(),
        BootScreens.Mask(),
    ];

    /// <summary>
    /// A new screen reaches the manager through this list, either by itself or as part of a set.
    /// </summary>
    private static IEnumerable<Menu> Templates() =>
    [
        StatusScreens.Money(),
        StatusScreens.Health(),
        .. HomeScreens.All(),
        .. MetaScreens.All(),
        .. HudScreens.All(),
        WeaponBarScreen.Build(),
        .. BattleOfferScreens.All(),
        .. ResultScreens.All(),
        ProgressionScreen.Build(),
    ];
}
