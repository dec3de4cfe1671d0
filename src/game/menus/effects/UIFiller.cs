namespace Parapet.Screens;

/// <summary>A bar with a number, for wired events to drive.</summary>
public sealed class UIFiller : Behaviour
{
    internal Image img = null!;
    internal Label text = null!;

    public void SetFill(float value) => img.Fill = value;

    public void SetText(int value) => text.Text = $"{value}";
}
