namespace Parapet.Screens;

/// <summary>
/// A way into a feature from the home screen, as a floating button or a tab, with a badge and a lock.
/// </summary>
public abstract class SimpleMenuAccessButton : Behaviour
{
    internal Button button = null!;
    internal OpacityGroup? canvasGroup;
    internal Label? titleTxt;
    internal SceneObject? notification;
    internal Label? unlockReasonTxt;

    /// <summary>The game bar has a tab that takes this button's place.</summary>
    internal bool isAvailableInGameBar;

    public ButtonExtension? buttonExt => Find<ButtonExtension>();

    public abstract void OnClick();

    /// <summary>A locked button never wears the badge.</summary>
    public void EnableNotification(bool value) => notification?.SetActive(value && button.Interactable);

    public virtual void SetInteractive(bool value)
    {
        if (buttonExt is { } extension)
            extension.SetInteractable(value);
        else
            button.Interactable = value;
        if (!value)
            EnableNotification(false);
    }

    public void SetActive(bool value) => SceneObject.SetActive(value);

    public void Show(bool value) => canvasGroup?.Alpha = value ? 1 : 0;

    /// <summary>A tab shows its title only while it is selected.</summary>
    public void OnHighlight(bool value) => titleTxt?.SceneObject.SetActive(value);

    /// <summary>Steps aside while the game bar is in use, if the bar replaces it.</summary>
    internal void FollowLayout()
    {
        if (isAvailableInGameBar)
            SetActive(!ABTest.useGameBar);
    }

    protected static void Open<T>() where T : Menu
    {
        MenuList.HideAllMenus(typeof(GameBarMenu));
        MenuList.GetMenu<T>().Show();
    }

    protected void SetUnlockReason(int battlesWon) => unlockReasonTxt?.Text = $"UNLOCK AT BATTLE {battlesWon + 1}";

    protected override void Wake() => EnableNotification(false);

    protected override void OnEnable()
    {
        button.OnClick += OnClick;
        Find<GameBarButton>()?.OnHighlight += OnHighlight;
    }

    protected override void OnDisable()
    {
        button.OnClick -= OnClick;
        Find<GameBarButton>()?.OnHighlight -= OnHighlight;
    }
}
