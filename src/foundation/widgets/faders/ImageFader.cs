/*
 * Fades an image through its own colour, starting from the tint it has.
 */
namespace Parapet.Foundation;

public sealed class ImageFader : Fader<Image>
{
    protected override Colour GetColorFromRenderer() => _renderer.Colour;

    protected override void SetColorToRenderer(Colour colour) => _renderer.Colour = colour;
}
