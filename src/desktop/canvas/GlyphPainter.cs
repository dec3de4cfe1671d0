using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Parapet.Desktop;

/// <summary>
/// Paints a glyph as a distance field: each texel's opacity says how far inside the letter it lies, with the edge at
/// one half. One such picture gives a sharp letter and a sharp outline at any size.
/// </summary>
internal static class GlyphPainter
{
    /// <summary>The distance from the edge, in font sizes, at which the field reaches 0 or 1.</summary>
    public const float Reach = (float)Margin / TexelsPerEm;

    private const int TexelsPerEm = 72;
    private const int Margin = 13;
    private const int PiecesPerCurve = 4;

    private static readonly ConcurrentDictionary<Typeface, SKTypeface> Faces = [];

    /// <returns>The field, and the box of its outermost texels' centres, from the pen in font sizes.</returns>
    public static (Pixels Pixels, Rect Box) Paint(Typeface typeface, char character)
    {
        var face = Faces.GetOrAdd(typeface, static typeface => SKTypeface.FromData(SKData.CreateCopy(typeface.File)));
        using var font = new SKFont(face, TexelsPerEm) { Hinting = SKFontHinting.None };
        using var drawn = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        using var outline = drawn.Simplify() ?? new SKPath(drawn);

        var box = SKRectI.Ceiling(outline.TightBounds, outwards: true);
        box.Inflate(Margin, Margin);
        var (width, height) = (box.Width + 1, box.Height + 1);
        var edges = Flatten(outline);
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var depth = Depth(edges, new Vector2(box.Left + i % width, box.Top + i / width));
            bytes[4 * i + 3] = (byte)MathF.Round(255 * Maths.Clamp01(0.5f + depth / (2 * Margin)));
        }

        var (min, max) = (new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        return (new Pixels(width, height, bytes), Rect.Between(min / TexelsPerEm, max / TexelsPerEm));
    }

    /// <summary>
    /// The distance to the nearest edge, below 0 outside. A point is inside behind an odd number of edges.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Depth((Vector2 From, Vector2 To)[] edges, Vector2 point)
    {
        var (nearest, inside) = (float.PositiveInfinity, false);
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            var gap = offset - along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = float.MinNative(nearest, gap.LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }

        return MathF.Sqrt(nearest) * (inside ? 1 : -1);
    }

    /// <summary>TrueType outlines hold only straight lines and quadratic curves.</summary>
    private static (Vector2 From, Vector2 To)[] Flatten(SKPath outline)
    {
        List<(Vector2 From, Vector2 To)> edges = [];
        using var steps = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            Vector2 a = points[0], b = points[1], c = points[2];
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            else if (verb == SKPathVerb.Quad)
                edges.AddRange(Enumerable.Range(0, PiecesPerCurve).Select(i => (OnCurve(i), OnCurve(i + 1))));

            Vector2 OnCurve(float piece)
            {
                var t = piece / PiecesPerCurve;
                return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
            }
        }

        return [.. edges.Where(edge => edge.From != edge.To)];
    }
}
