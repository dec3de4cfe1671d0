namespace Menus;

/// <summary>Holds one floating access button of the home screen.</summary>
public abstract class AccessButtonMenu : Menu
{
    protected SimpleMenuAccessButton? AccessButton =>
        SceneObject.FindInChildren<SimpleMenuAccessButton>(includeInactive: true);

    protected override void OnShowStart() => AccessButton?.FollowLayout();
}
