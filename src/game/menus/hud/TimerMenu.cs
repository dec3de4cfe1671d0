/*
 * Shows the remaining time as a number and a gauge. SetTime comes first, as it gives the gauge its
 * full length; UpdateTimer then moves both.
 */
namespace Menus;

/// <summary>The time left to survive in a campaign battle.</summary>
public sealed class TimerMenu : Menu
{
    internal Label timer_txt = null!;
    internal GaugeUI timerGauge = null!;

    public float totalTime { get; private set; }

    public void SetTime(float time)
    {
        totalTime = time;
        timerGauge.Init(time, time);
        UpdateTimer(time);
    }

    public void UpdateTimer(float time)
    {
        // Time below zero is shown as 0, and 0.4 already rounds to 0.
        timer_txt.SetNumber(Maths.RoundToInt(Math.Max(time, 0)));
        timerGauge.UpdateBar(time);
    }

    public void ShowGauge(bool value) => timerGauge.SceneObject.SetActive(value);
}
