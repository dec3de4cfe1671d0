/*
 * Shows the elapsed time, rewriting the label only when the whole second changes, so frequent
 * updates do not build a string each time.
 */
namespace Menus;

/// <summary>How long the endless run has lasted.</summary>
public sealed class EndlessTimerMenu : Menu
{
    internal Label timer_txt = null!;

    /// <summary>
    /// No time from 0 up gives -1, so the first update writes even 0.
    /// </summary>
    private int _shownSeconds = -1;

    public float totalTime { get; private set; }

    public void SetTime(float time)
    {
        totalTime = time;
        UpdateTimer(time);
    }

    public void UpdateTimer(float time)
    {
        if ((int)time != _shownSeconds)
            timer_txt.Text = ScreenTexts.Duration(_shownSeconds = (int)time);
    }
}
