namespace Menus;

/// <summary>The time left to survive in a campaign battle.</summary>
public sealed class TimerMenu : Menu
{
    internal Label timer_txt = null!;
    internal GaugeUI timerGauge = null!;

    private int _shownSeconds = -1;

    public float totalTime { get; private set; }

    public void SetTime(float time)
    {
        totalTime = time;
        timerGauge.Init(time, time);
        UpdateTimer(time);
    }

    public void UpdateTimer(float time)
    {
        var seconds = (int)MathF.Round(Math.Max(time, 0), MidpointRounding.AwayFromZero);
        if (seconds != _shownSeconds)
            timer_txt.Text = $"{_shownSeconds = seconds}";
        timerGauge.UpdateBar(time);
    }

    public void ShowGauge(bool value) => timerGauge.SceneObject.SetActive(value);
}
