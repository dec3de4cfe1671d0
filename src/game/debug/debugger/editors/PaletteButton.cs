namespace Parapet.Debugging;

/// <summary>Chooses one palette of the <see cref="ColorPicker"/>.</summary>
public sealed class PaletteButton : Component
{
    internal Image Image = null!;
    internal Button Button = null!;
    internal Label Text = null!;
}
