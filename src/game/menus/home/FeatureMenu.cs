namespace Menus;

/// <summary>A screen that takes the home screen's place until it is closed, by its button or by the game bar.</summary>
public abstract class FeatureMenu : Menu
{
    public virtual void Close() => PlayGameAccessButton.OpenHomeUIConfig();

    protected override void OnShowStart() => this.FindInChildrenAndSetActive(!ABTest.useGameBar);
}
