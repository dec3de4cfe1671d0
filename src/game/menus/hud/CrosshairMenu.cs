/*
 * Lets callers change the crosshair through the menu, by forwarding to its DynamicCrosshair.
 */
namespace Menus;

public sealed class CrosshairMenu : Menu
{
    internal DynamicCrosshair crosshair = null!;

    /// <inheritdoc cref="DynamicCrosshair.UpdateCrosshair"/>
    public void UpdateCrosshair(Sprite? sprite, Colour? color = null) => crosshair.UpdateCrosshair(sprite, color);
}
