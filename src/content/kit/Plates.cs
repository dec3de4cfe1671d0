namespace Parapet.Content;

/// <summary>The stretchable sprites that the kit is made of, one for each colour and corner.</summary>
internal static class Plates
{
    /// <summary>The ink around a slab.</summary>
    public const float Rim = 7;

    /// <summary>The darker edge along the bottom of a slab.</summary>
    public const float Lip = 14;

    /// <summary>Larger than any corner: the ends of a plate come out as half circles.</summary>
    public const float Round = 64;

    private static readonly Cache<(Colour Colour, float Corner, Colour Rim), Sprite> Slabs =
        new(slab => Raised(slab.Colour, slab.Corner, slab.Rim));

    private static readonly Cache<float, Sprite> Flats = new(corner => Bordered(corner, side => [
        Shape.Box(side, side, corner).Filled(Palette.White),
    ]));

    private static readonly Cache<float, Sprite> Frames = new(corner => Bordered(corner, side => [
        Shape.Box(side - 10, side - 10, corner - 5).Lined(Palette.White, 10),
    ]));

    private static readonly Cache<Colour, Sprite> Bars = new(colour => Bordered(32, side => [
        Shape.Box(side, side, 32).Filled(colour, colour, colour.Darker(0.14f)),
        Shape.Box(side - 36, 16, 8, y: -17).Filled(colour.Lighter(0.45f)),
    ]));

    public static Sprite Disc { get; } = new(128, 128, Shape.Circle(63).Filled(Palette.White));

    /// <summary>A thin circle, for a dial that fills clockwise.</summary>
    public static Sprite Ring { get; } = new(144, 144, Shape.Circle(64).Lined(Palette.White, 14));

    /// <summary>White that fades away from the middle.</summary>
    public static Sprite Glow { get; } = new(128, 128, Shape.Circle(64).Filled(
        Shading.Outwards, Palette.White, Palette.White.WithAlpha(0.45f), Palette.White.WithAlpha(0.12f), Faded));

    public static Sprite Rays { get; } = new(512, 512, [
        .. Enumerable.Range(0, 12).Select(i => new Shape("M0 0L-32-254H32Z")
            .Filled(Faded, Palette.White.WithAlpha(0.3f), Palette.White.WithAlpha(0.7f), Palette.White)
            .Turned(i * 30)),
    ]);

    private static Colour Faded => Palette.White.WithAlpha(0);

    /// <summary>Lit from above, with an ink rim and a lip. A white one can be coloured through its image.</summary>
    public static Sprite Slab(Colour colour, float corner = 36, Colour? rim = null) =>
        Slabs[(colour, corner, rim ?? Palette.Ink)];

    /// <summary>Plain white with round corners, to be coloured through its image.</summary>
    public static Sprite Flat(float corner = Round) => Flats[corner];

    /// <summary>Just a white line around the edge: the mark of a chosen card.</summary>
    public static Sprite Frame(float corner = 43) => Frames[corner];

    /// <summary>The glossy inside of a gauge.</summary>
    public static Sprite Bar(Colour colour) => Bars[colour];

    private static Sprite Raised(Colour colour, float corner, Colour rim)
    {
        var edge = corner + Rim + 1;
        var lip = Math.Min(Lip, corner * 0.45f);
        var (width, height) = (2 * edge + 8, 2 * edge + lip + 96);
        var inner = new Vector2(width, height) - new Vector2(2 * Rim + 2);
        return new Sprite(
            width,
            height,
            Shape.Box(width - 2, height - 2, corner + Rim).Filled(rim),
            Shape.Box(inner.X, inner.Y, corner).Filled(colour.Darker(0.28f)),
            Shape.Box(inner.X, inner.Y - lip, corner, y: -lip / 2).Filled(Lit(colour), colour))
        {
            Border = new Insets(edge, edge, edge, edge + lip),
        };
    }

    /// <summary>A dark colour takes less white, which would only make it grey.</summary>
    private static Colour Lit(Colour colour) =>
        colour.Lighter(0.3f * MathF.Pow(Math.Max(colour.R, Math.Max(colour.G, colour.B)), 1.6f));

    private static Sprite Bordered(float corner, Func<float, SpriteLayer[]> layers) =>
        new(2 * corner + 6, 2 * corner + 6, layers(2 * corner + 4)) { Border = corner + 1 };
}
