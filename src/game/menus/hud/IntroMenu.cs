namespace Menus;

/// <summary>The banner that gives the time to survive, which then flies to its place in the HUD.</summary>
public sealed class IntroMenu : Menu
{
    internal Label timerText = null!;
    internal MoveTo timerMover = null!;

    /// <summary>What goes when the time flies off.</summary>
    internal SceneObject[] texts = [];

    public void SetTimer(int seconds) => timerText.Text = $"{seconds}<size=60%>s</size>";

    /// <summary>Calls back as the hide starts, and not at all if the banner is hidden before that.</summary>
    public void ShowAnimateAndHide(float delay, Action? atEnd) => Run(Animate(delay, atEnd));

    public void ResetState() => texts.SetAllActive(true);

    protected override void OnShowStart() => ResetState();

    protected override void OnHideStart() => StopAllRoutines();

    private IEnumerator<Wait> Animate(float delay, Action? atEnd)
    {
        yield return Wait.Seconds(delay);
        texts.SetAllActive(false);
        timerMover.Play();
        yield return Wait.Seconds(timerMover.duration);
        Hide();
        atEnd?.Invoke();
    }
}
