namespace Menus;

/// <summary>A present after a won battle: the offer gives way to what was won and a button to go on.</summary>
public abstract class GiftOfferMenu : SkippableOfferMenu
{
    internal OpacityGroup getCanvasGroup = null!;
    internal OpacityGroup continueCanvasGroup = null!;

    protected abstract Button OnwardButton { get; }

    protected void ShowRevealed(bool value)
    {
        getCanvasGroup.Alpha = value ? 0 : 1;
        getCanvasGroup.BlocksTouches = !value;
        continueCanvasGroup.Alpha = value ? 1 : 0;
        OnwardButton.SceneObject.SetActive(value);
        OnwardButton.Interactable = value;
    }

    protected override void OnShowStart()
    {
        MenuList.GetMenu<CrosshairMenu>().Hide();
        MenuList.GetMenu<WeaponChoiceMenu>().Hide();
        ShowRevealed(false);
        base.OnShowStart();
    }

    protected override void OnHideStart()
    {
        OnwardButton.Interactable = false;
        base.OnHideStart();
    }
}
