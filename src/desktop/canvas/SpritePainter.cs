/*
 * Layers are drawn in list order into one bitmap, in sprite units with the origin in the middle,
 * and within the silhouette if there is one. Skia draws the shapes, while portraits come as pixels
 * from PortraitPainter. No state is kept between calls, so PictureStore can paint sprites in
 * parallel once their portraits are seated.
 */
using SkiaSharp;

namespace Parapet.Desktop;

/// <summary>Turns a sprite's recipe into pixels.</summary>
internal static class SpritePainter
{
    public static Pixels Paint(Sprite sprite, float pixelsPerUnit)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One);
        using var bitmap = new SKBitmap(Format((int)size.X, (int)size.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(size.X / 2, size.Y / 2);
        // Taken from the rounded size, so that the sprite fills the bitmap: 9 units at 0.25 give 2
        // pixels and a scale of 2 / 9.
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        ClipTo(canvas, sprite.Silhouette?.Path);

        foreach (var layer in sprite.Layers)
        {
            if (layer is Shape shape)
                Paint(canvas, shape);
            else if (layer is Portrait portrait)
                Paint(canvas, PortraitPainter.Paint(portrait, bitmap.Width, bitmap.Height), sprite.Size);
        }

        return new Pixels(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    /// <summary>
    /// The same byte order and premultiplied alpha as QuadBatch.Pack, so a portrait's bytes need no
    /// conversion.
    /// </summary>
    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// A portrait has twice the bitmap's width and height, so linear sampling averages four pixels
    /// into one, which smooths its edges.
    /// </summary>
    private static void Paint(SKCanvas canvas, Pixels pixels, Vector2 sheet)
    {
        using var image = SKImage.FromPixelCopy(Format(pixels.Width, pixels.Height), pixels.Bytes);
        var area = SKRect.Create(-sheet.X / 2, -sheet.Y / 2, sheet.X, sheet.Y);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void Paint(SKCanvas canvas, Shape shape)
    {
        using var path = Parse(shape.Path);
        using var restore = new SKAutoCanvasRestore(canvas, doSave: true);
        var place = shape.Placement;
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        ClipTo(canvas, shape.Within);

        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = shape.LineWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        // The line goes first and the fill covers its inner half, so an opaque fill leaves 2 of a
        // width of 4.
        if (shape.LineWidth > 0)
        {
            (paint.IsStroke, paint.Color) = (true, ToSkia(shape.LineColour));
            canvas.DrawPath(path, paint);
        }

        if (shape.Fill.Count == 0)
            return;
        using var shading = shape.Fill.Count > 1 ? Shade(shape, path.TightBounds) : null;
        (paint.IsStroke, paint.Shader) = (false, shading);
        paint.Color = shading is null ? ToSkia(shape.Fill[0]) : SKColors.White;
        canvas.DrawPath(path, paint);
    }

    private static void ClipTo(SKCanvas canvas, string? outline)
    {
        if (outline is null)
            return;
        using var path = Parse(outline);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>
    /// A shape whose path cannot be read comes out empty, and the other layers are still painted.
    /// The caller disposes the path.
    /// </summary>
    private static SKPath Parse(string data)
    {
        if (SKPath.ParseSvgPathData(data) is not { } path)
        {
            Log.Error($"A sprite has a path that cannot be read: {data}");
            return new SKPath();
        }

        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    /// <summary>
    /// Colours are spaced evenly over the path's box, three of them at 0, 0.5 and 1. Outwards
    /// reaches half the longer side, so 20 for a box of 40 by 20. Anything but Outwards and
    /// Rightwards runs downwards.
    /// </summary>
    private static SKShader Shade(Shape shape, SKRect box)
    {
        SKColor[] colours = [.. shape.Fill.Select(ToSkia)];
        var end =
            shape.Shading == Shading.Rightwards ? new SKPoint(box.Right, box.Top) : new SKPoint(box.Left, box.Bottom);
        return shape.Shading == Shading.Outwards
            ? SKShader.CreateRadialGradient(
                new SKPoint(box.MidX, box.MidY), Math.Max(box.Width, box.Height) / 2, colours, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(box.Location, end, colours, SKShaderTileMode.Clamp);
    }

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
