namespace Parapet.Desktop;

/// <summary>Makes the triangles of lines and trails.</summary>
internal static class Ribbons
{
    /// <summary>The share of a dash's length that is drawn.</summary>
    private const float DashFill = 0.55f;

    /// <summary>
    /// A straight line is cut into at least this many pieces, so that its widths and colours can vary.
    /// </summary>
    private const int LeastPieces = 8;

    public static void Add(RibbonRenderer ribbon, Vector3 eye, Batches batches)
    {
        var total = 0f;
        for (var i = 1; i < ribbon.Length; i++)
            total += Vector3.Distance(ribbon.WorldPoint(i - 1), ribbon.WorldPoint(i));
        if (total is not (> 0 and < float.PositiveInfinity))
            return;

        var look = Look.Of(ribbon.Material, opacity: 0) with { Glow = 1, IsTwoSided = true };
        var strip = new Strip(ribbon, eye, total, batches.Loose(look));
        var start = 0f;
        for (var i = 1; i < ribbon.Length; i++)
        {
            var length = Vector3.Distance(ribbon.WorldPoint(i - 1), ribbon.WorldPoint(i));
            if (length > 0)
                AddSegment(strip, i, start, length);
            start += length;
        }
    }

    private static void AddSegment(in Strip strip, int segment, float start, float length)
    {
        var dash = strip.Ribbon.DashLength;
        if (dash <= 0)
        {
            var pieces = (int)MathF.Ceiling(LeastPieces * length / strip.Total);
            for (var piece = 0f; piece < pieces; piece++)
                strip.AddQuad(segment, start, length, piece / pieces, (piece + 1) / pieces);
            return;
        }

        var slide = Clock.Time * strip.Ribbon.Material.GetFloat(MaterialProperty.PannerSpeed) % 1 * dash;
        for (var at = -Maths.Repeat(start - slide, dash); at < length; at += dash)
        {
            if (at + dash * DashFill > 0)
                strip.AddQuad(
                    segment, start, length, Maths.Clamp01(at / length), Maths.Clamp01((at + dash * DashFill) / length));
        }
    }

    private readonly record struct Strip(RibbonRenderer Ribbon, Vector3 Eye, float Total, LooseBatch Batch)
    {
        /// <summary>Between two shares of the segment that ends at that point.</summary>
        public void AddQuad(int segment, float start, float length, float from, float to)
        {
            var first = Batch.Vertices.Count;
            AddEdge(segment, from, (start + from * length) / Total);
            AddEdge(segment, to, (start + to * length) / Total);
            // One at a time: a list literal here would be an array thrown away for every quad of every trail.
            foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
                Batch.Indices.Add(first + corner);
        }

        private void AddEdge(int segment, float share, float along)
        {
            var point = Vector3.Lerp(Ribbon.WorldPoint(segment - 1), Ribbon.WorldPoint(segment), share);
            var heading = Vector3.Lerp(Heading(segment - 1), Heading(segment), share);
            var side = Vector3.Cross(heading, Ribbon.LiesFlat ? Axes.Up : Eye - point).Normalised()
                * (Ribbon.Width / 2 * (Ribbon.Widths?.Evaluate(along) ?? 1));
            var colour = Ribbon.ColourWith(Ribbon.Material) * (Ribbon.Colours?.Evaluate(along) ?? Colour.White);
            Batch.Vertices.Add(new Vertex(point - side, Axes.Up, colour));
            Batch.Vertices.Add(new Vertex(point + side, Axes.Up, colour));
        }

        private Vector3 Heading(int point) =>
            (Ribbon.WorldPoint(Math.Min(point + 1, Ribbon.Length - 1)) - Ribbon.WorldPoint(Math.Max(point - 1, 0)))
                .Normalised();
    }
}
