/*
 * Writes Value into the label, if there is one, when enabled and then on each frame. With
 * UpdateEachFrame off, whoever changes Value must call UpdateDisplay to show it.
 */
namespace Parapet.Foundation;

public sealed class FloatDisplay : Behaviour
{
    public float Value;

    internal Label? TxtDisplay;
    internal string FloatFormat = "0";
    internal string TextFormat = " This is the value {0}";
    internal bool UpdateEachFrame = true;

    public void UpdateDisplay()
    {
        if (TxtDisplay is not null)
            NumberText.Write(TxtDisplay, TextFormat, Value, FloatFormat);
    }

    protected override void OnEnable() => UpdateDisplay();

    protected override void Update()
    {
        if (UpdateEachFrame)
            UpdateDisplay();
    }
}
