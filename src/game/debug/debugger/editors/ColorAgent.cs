/*
 * Shows the field's colour as a swatch and as text every frame, and a press opens the panel's
 * picker, whose validated colour goes through Edit.
 */
namespace VantorTools.MobileDebugger;

/// <summary>Edits a colour with the panel's picker.</summary>
public sealed class ColorAgent : Agent
{
    internal Button Button = null!;
    internal Image Image = null!;
    internal Label Text = null!;

    private Colour Current => Value() as Colour? ?? default;

    public override void Load()
    {
        base.Load();
        Button.OnClick = OpenPicker;
        UpdateColor();
    }

    public override void Tick()
    {
        UpdateColor();
        base.Tick();
    }

    /// <summary>
    /// The opacity follows as two hex digits: an A of 1 gives FF, and 0.5 gives 80.
    /// </summary>
    public void UpdateColor() =>
        (Image.Colour, Text.Text) =
            (Current, $"#{Current.ToHex()}{Maths.RoundToInt(Maths.Clamp01(Current.A) * 255):X2}");

    private void OpenPicker()
    {
        Panel.ColorPicker.Show();
        Panel.ColorPicker.SetColor(Current);
        // The panel's editors share one picker, so this replaces the callback of the editor that
        // used it before.
        Panel.ColorPicker.Validated = colour => Edit(colour);
    }
}
