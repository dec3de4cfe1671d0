/*
 * Fades a whole opacity group through alpha alone; the colour's other channels are ignored.
 */
namespace Parapet.Foundation;

public sealed class CanvasFader : Fader<OpacityGroup>
{
    protected override Colour GetColorFromRenderer() => Colour.White;

    protected override void SetColorToRenderer(Colour colour) => _renderer.Alpha = colour.A;
}
