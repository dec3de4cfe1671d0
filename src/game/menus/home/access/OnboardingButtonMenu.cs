namespace Menus;

/// <summary>Holds an access button that is pointed out, over a darkened screen, when its feature is new.</summary>
public abstract class OnboardingButtonMenu : AccessButtonMenu
{
    private const int AboveHomeMenus = 20;

    internal Animator tutoHandAnim = null!;

    /// <summary>Points at the tab, in the game bar's layout.</summary>
    internal Animator tutoArrowAnim = null!;
    internal SceneObject tutoBackground = null!;

    protected abstract bool IsOnboarding { get; }

    public void SetActiveTuto(bool value)
    {
        if (!ABTest.useGameBar)
            Get<Canvas>().SortOrder = value ? AboveHomeMenus : 0;
        tutoBackground.SetActive(value);
        tutoHandAnim.SceneObject.SetActive(value && !ABTest.useGameBar);
        tutoArrowAnim.SceneObject.SetActive(value && ABTest.useGameBar);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        SetActiveTuto(IsOnboarding);
    }
}
