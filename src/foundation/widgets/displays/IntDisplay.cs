namespace Parapet.Foundation;

/// <summary>Shows a whole number. Write <see cref="Value"/>, then ask for a jump or a count.</summary>
public sealed class IntDisplay : Behaviour
{
    private const int LetterSizePercent = 80;

    public int Value;

    internal Label? TxtDisplay;
    internal string IntFormat = "0";
    internal string TextFormat = " This is the value {0}";
    internal bool UpdateEachFrame = true;
    internal bool addOne;

    /// <summary>Use the short form, like "1,3k".</summary>
    internal bool contract;

    internal bool contractAt10K;
    internal bool useProgressiveUpdate;

    /// <summary>Units per second, unless that would take longer than <see cref="maxDuration"/>.</summary>
    internal float progressiveUpdateSpeed = 10;

    internal float maxDuration = 2;

    private int tempValueToDisplay;
    private Tween? tween;
    private int? _shown;

    public int ToDisplay => useProgressiveUpdate ? tempValueToDisplay : Value;

    /// <summary>Shows <see cref="Value"/> at once, or how far a running count has come.</summary>
    public void UpdateDisplay()
    {
        if (useProgressiveUpdate && tween is not { IsActive: true })
            tempValueToDisplay = Value;
        if (TxtDisplay is null)
            return;

        _shown = ToDisplay;
        var number = addOne ? ToDisplay + 1 : ToDisplay;
        if (contract)
            TxtDisplay.Text = string.Format(TextFormat, number.Contract(ceil: true, contractAt10K, LetterSizePercent));
        else
            NumberText.Write(TxtDisplay, TextFormat, number, IntFormat);
    }

    /// <summary>Counts up or down to <see cref="Value"/> in game time, and then stops refreshing by itself.</summary>
    public void ProgressiveUpdate()
    {
        tween?.Kill();
        UpdateEachFrame = true;
        var distance = Math.Abs((float)Value - tempValueToDisplay);
        var seconds = distance > 0 ? Math.Min(maxDuration, distance / progressiveUpdateSpeed) : 0;
        tween = Tween.To(() => tempValueToDisplay, count => tempValueToDisplay = count, Value, seconds)
            .BoundTo(this)
            .OnComplete(EndCount);
    }

    /// <summary>Jumps to a value, cutting short any count.</summary>
    public void ShowAtOnce(int value)
    {
        tween?.Kill();
        Value = value;
        EndCount();
    }

    protected override void OnEnable()
    {
        if (useProgressiveUpdate)
            ProgressiveUpdate();
        UpdateDisplay();
    }

    protected override void Update()
    {
        // The short form makes strings, so it is written only when the number has moved.
        if (UpdateEachFrame && (!contract || _shown != ToDisplay))
            UpdateDisplay();
    }

    private void EndCount()
    {
        (tween, tempValueToDisplay, UpdateEachFrame) = (null, Value, false);
        UpdateDisplay();
    }
}
