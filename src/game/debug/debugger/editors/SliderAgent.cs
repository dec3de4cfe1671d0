namespace VantorTools.MobileDebugger;

/// <summary>Edits a number within a range. A value outside it is shown as it is, and left alone.</summary>
public sealed class SliderAgent : Agent
{
    internal Label CurrentText = null!;
    internal Label MinText = null!;
    internal Label MaxText = null!;

    /// <summary>From 0 to 1.</summary>
    internal Slider Slider = null!;

    internal Image Handle = null!;
    internal Image Bar = null!;

    private (float Min, float Max) _range;

    public Agent Load(float min, float max)
    {
        _range = (min, max);
        (MinText.Text, MaxText.Text) = ($"{min}", $"{max}");
        Slider.OnChanged = share => Edit(Maths.Lerp(min, max, share));
        return this;
    }

    public override void Settings(Settings settings)
    {
        base.Settings(settings);
        (Handle.Colour, Bar.Colour) = (settings.FrontColor, settings.BackColor);
    }

    public override void Tick()
    {
        var value = Value();
        CurrentText.Text = value is float real ? real.ToString("0.0") : $"{value}";
        if (!Slider.IsPressed)
            Slider.SetSilently(Maths.InverseLerp(_range.Min, _range.Max, Convert.ToSingle(value)));
        base.Tick();
    }
}
