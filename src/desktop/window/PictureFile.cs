using SkiaSharp;

namespace Parapet.Desktop;

internal static class PictureFile
{
    /// <param name="path">The PNG to write.</param>
    /// <param name="pixels">RGBA, from the bottom row up.</param>
    /// <param name="drawn">The size of the pixels.</param>
    /// <param name="saved">The size of the file.</param>
    public static void Save(string path, byte[] pixels, (int Width, int Height) drawn, (int Width, int Height) saved)
    {
        using var source = SKImage.FromPixelCopy(
            new SKImageInfo(drawn.Width, drawn.Height, SKColorType.Rgb888x, SKAlphaType.Opaque), pixels);
        using var surface = SKSurface.Create(
            new SKImageInfo(saved.Width, saved.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Scale(1, -1, 0, saved.Height / 2f);
        surface.Canvas.DrawImage(
            source, SKRect.Create(saved.Width, saved.Height), new SKSamplingOptions(SKFilterMode.Linear));

        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
