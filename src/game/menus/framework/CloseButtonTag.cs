namespace Parapet.Screens;

/// <summary>Marks a menu's close button.</summary>
public sealed class CloseButtonTag : Behaviour
{
    public void Show(bool value) => SceneObject.SetActive(value);
}

public static class CloseButtonExtensions
{
    /// <summary>Shows or hides the first close button below the component, if there is one.</summary>
    public static void FindInChildrenAndSetActive(this Component component, bool value) =>
        component.SceneObject.FindInChildren<CloseButtonTag>(includeInactive: true)?.Show(value);
}
