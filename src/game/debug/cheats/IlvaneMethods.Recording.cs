/*
 * Switches scenery and menus by changing how they are drawn: opacity, camera clearing and
 * renderers. Each green toggle flips its own flag first and then applies it, without reading the
 * scene back. A camera or floor that is not found is skipped, yet the flag still flips.
 */
namespace Parapet.Debugging;

// Clean pictures for recordings. The switches know only what this component did.
public sealed partial class IlvaneMethods
{
    private static readonly Colour KeyingGreen = new(0, 1, 0);

    private bool isBackgroundGreen;
    private bool isFloorGreen;
    private bool isUIHidden;

    private static List<Menu> AllMenus =>
        MenuManager.instance?.SceneObject.FindAllInChildren<Menu>(includeInactive: true) ?? [];

    /// <summary>All but the crosshair. Hidden menus still take touches.</summary>
    public void ShowUI(bool value)
    {
        foreach (var menu in AllMenus.Where(menu => menu.Find<CrosshairMenu>() is null))
            OpacityOf(menu).Alpha = value ? 1 : 0;
    }

    public void ToggleGreenBackground()
    {
        isBackgroundGreen = !isBackgroundGreen;
        Camera.Main?.Background = KeyingGreen;
        // Leaving the green sets the sky, whatever mode the camera had before.
        Camera.Main?.ClearMode = isBackgroundGreen ? ClearMode.Colour : ClearMode.Sky;
    }

    public void ToggleGreenFloor()
    {
        isFloorGreen = !isFloorGreen;
        Scenes.FindByTag("GreenGround")?.Find<Renderer>()?.Enabled = isFloorGreen;
        Scenes.FindByTag("RealGround")?.Find<Renderer>()?.Enabled = !isFloorGreen;
    }

    public void FOV(float value) => Scenes.Find<CameraHandler>()?.GetCurrentCamera().FieldOfView = value;

    /// <summary>
    /// Adds the group on first use, so a menu can be faded without preparing it in the scene.
    /// </summary>
    private static OpacityGroup OpacityOf(Menu menu) => menu.SceneObject.GetOrAddComponent<OpacityGroup>();
}
