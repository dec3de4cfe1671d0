namespace Parapet.Foundation;

/// <summary>Writes a slider's value into the label of its own object.</summary>
public sealed class SliderValueDisplay : Component
{
    internal Slider Slider = null!;
    internal string? format;

    public void RefreshValue(Slider slider) => RefreshValue(slider.Value);

    public void RefreshValue(float f) => Get<Label>().Text = f.ToString(format);

    protected override void OnEnable()
    {
        RefreshValue(Slider);
        Slider.OnChanged += RefreshValue;
    }

    protected override void OnDisable() => Slider.OnChanged -= RefreshValue;
}
