namespace SmarterKiln.UI;

/// <summary>Fills an image with a value's share of its maximum.</summary>
public sealed class GaugeUI : Behaviour
{
    /// <summary>Start empty.</summary>
    internal bool autoInit;

    internal Image fillBar = null!;
    internal bool useSmoothProgression;

    /// <summary>Jumps to each new value while <see cref="fillBar"/> follows smoothly.</summary>
    internal Image? rawProgressionFillBar;

    internal float smoothTime = 0.5f;
    internal float maxValue;

    private float desiredFillAmount;
    private float smoothFillSpeed;
    private Tween? _manualTween;

    public event Action? OnUpdate;

    public float MaxValue => maxValue;

    public float CurrentValue => desiredFillAmount * maxValue;

    /// <summary>Above 1 for a value above the maximum; 0 while there is no maximum.</summary>
    public float NormalizedValue => desiredFillAmount;

    public void Init(float value, float maxValue)
    {
        this.maxValue = maxValue;
        UpdateBar(value);
    }

    /// <summary>Shows the value, whatever change <paramref name="xpdelta"/> says led to it.</summary>
    public void UpdateBar(float value, float xpdelta = 0)
    {
        var share = value / maxValue;
        desiredFillAmount = float.IsFinite(share) ? share : 0;
        (useSmoothProgression ? rawProgressionFillBar : fillBar)?.Fill = desiredFillAmount;
        OnUpdate?.Invoke();
    }

    /// <summary>
    /// Runs to a value with the smoothing off; from the present one unless <paramref name="from"/> is above 0.
    /// </summary>
    public Tween PlayProgress(float to, float duration, float from = -1)
    {
        _manualTween?.Kill();
        var wasSmooth = useSmoothProgression;
        useSmoothProgression = false;
        return _manualTween = Tween.Value(from > 0 ? from : CurrentValue, to, duration, value => UpdateBar(value))
            .BoundTo(this)
            .OnComplete(() => useSmoothProgression = wasSmooth);
    }

    protected override void Wake()
    {
        if (autoInit)
            UpdateBar(0);
    }

    protected override void Update()
    {
        if (useSmoothProgression)
            fillBar.Fill =
                Maths.Approach(fillBar.Fill, desiredFillAmount, ref smoothFillSpeed, smoothTime, Clock.Delta);
    }
}
