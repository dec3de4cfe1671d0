namespace Parapet.Foundation;

/// <summary>Fades the shared material, and so everything that is drawn with it.</summary>
public sealed class RendererFader : Fader<Renderer>
{
    protected override Colour GetColorFromRenderer() => _renderer.Material.Colour;

    protected override void SetColorToRenderer(Colour colour) => _renderer.Material.Colour = colour;
}
