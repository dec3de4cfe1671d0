/*
 * Wake finds the gauge, and while enabled this rewrites the label at each of the gauge's updates.
 */
namespace SmarterKiln.UI;

/// <summary>Writes the value of the gauge on its object.</summary>
public sealed class GaugeText : Component
{
    internal Label text = null!;
    internal string numberFormat = "0";

    /// <summary>"{0}" stands for the number.</summary>
    internal string formatting = "{0}";

    internal bool usePercentage;

    private GaugeUI gauge = null!;

    public void UpdateText()
    {
        // At 30 of 40 this gives 75 as a percentage, otherwise 30.
        var value = usePercentage ? gauge.NormalizedValue * 100 : gauge.CurrentValue;
        NumberText.Write(text, formatting, value, numberFormat);
    }

    public void SetText(string content) => text.Text = content;

    protected override void Wake()
    {
        gauge = Get<GaugeUI>();
        UpdateText();
    }

    protected override void OnEnable()
    {
        gauge.OnUpdate += UpdateText;
        // Catches up with changes that the gauge announced while nothing here was listening.
        UpdateText();
    }

    protected override void OnDisable() => gauge.OnUpdate -= UpdateText;
}
