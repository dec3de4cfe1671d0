namespace Parapet.Content;

// What is only looked at.
internal static partial class Kit
{
    private const float LatticeSpacing = 180;

    /// <summary>One diamond of the lattice, with a thin gap all round it.</summary>
    private static readonly Sprite Lattice = new(120, 120, new Shape("M0-54L54 0L0 54L-54 0Z").Filled(Palette.White));

    /// <summary>A sprite fitted into a square. With none it shows nothing until the rules give it one.</summary>
    public static SceneObject Picture(Sprite? sprite, float size) =>
        Plate(sprite, size, size).Named("Picture").Set<Image>(image => image.KeepsAspect = true);

    /// <summary>A sprite stretched to a size.</summary>
    public static SceneObject Plate(
        Sprite? sprite, float width, float height, params IEnumerable<SceneObject> pieces) =>
        Box(width, height, pieces).Named("Plate").With(new Image { Sprite = sprite, TakesTouches = false });

    /// <summary>Plain colour over the whole of its parent.</summary>
    public static SceneObject Fill(Colour colour) => Plate(null, 0, 0).Tinted(colour).Stretched().Named("Fill");

    /// <summary>Darkens and blocks all that is behind. It belongs on the sheet, behind the rest.</summary>
    public static SceneObject Dimmer(float opacity = 0.76f) =>
        Fill(Palette.Ink.WithAlpha(opacity)).Blocking().Named("Dimmer");

    /// <summary>
    /// An opaque ground for a full screen, lighter at the top. It belongs on the sheet, behind the rest.
    /// </summary>
    /// <remarks>A faint lattice covers it, so that a window wider than the screen's content is not a bare field.</remarks>
    public static SceneObject Backdrop(Colour colour) =>
        Plate(new Sprite(8, 128, Shape.Box(16, 128).Filled(colour, Colour.Lerp(colour, Palette.Ink, 0.6f))), 0, 0)
            .Stretched().Blocking().Named("Backdrop")
            .Holding(Plate(Lattice, 0, 0).Tinted(Palette.White.WithAlpha(0.07f)).Stretched()
                .Set<Image>(image => image.TileSize = new Vector2(LatticeSpacing)).Named("Lattice"));

    /// <summary>A raised tile. The size includes its ink rim.</summary>
    public static SceneObject Slab(Colour colour, float width, float height, params IEnumerable<SceneObject> pieces) =>
        Plate(Plates.Slab(colour, CornerFor(width, height)), width, height, pieces).Named("Slab");

    /// <summary>A dark hollow that numbers and names sit in. A low one is a pill.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject> pieces) =>
        Plate(Plates.Flat(height > 130 ? 36 : Plates.Round), width, height, pieces).Tinted(Palette.Shade).Named("Well");

    public static SceneObject Disc(Colour colour, float size, params IEnumerable<SceneObject> pieces) =>
        Plate(Plates.Disc, size, size, pieces).Tinted(colour).Named("Disc");

    /// <summary>The wide headline of a result or an offer.</summary>
    public static SceneObject Banner(Colour colour, string title) =>
        Slab(colour, 874, 190, Text(title, 96, width: 790).At(0, Plates.Lip / 2)).Named("Banner");

    /// <summary>With a second line in gold.</summary>
    public static SceneObject Banner(Colour colour, string title, string subtitle) =>
        Slab(colour, 874, 254, Text(title, 100, width: 790).At(0, 55), Text(subtitle, 80, Palette.Gold, 790).At(0, -50))
            .Named("Banner");

    /// <summary>
    /// A dialogue: a heading over a column on a dark slab that grows to hold it and swallows touches.
    /// </summary>
    public static SceneObject Panel(string title, Colour colour, params IEnumerable<SceneObject> pieces) =>
        Plate(Plates.Slab(Palette.Slate, 52), 900, 0).Blocking().Named("Panel")
            .With(new ColumnLayout { Spacing = UsualGap, Padding = new Insets(50, 50, 120, 64), Fit = Fit.Height })
            .Holding(Slab(colour, 680, 150, Text(title, 72, width: 600).At(0, Plates.Lip / 2))
                .Pinned(Alignment.Top).Floating())
            .Holding(pieces);

    /// <summary>A bar in a well; set the <see cref="Image.Fill"/> of <paramref name="bar"/>.</summary>
    public static SceneObject Gauge(Colour colour, float width, float height, out Image bar) =>
        Plate(Plates.Flat(), width, height, Plate(Plates.Bar(colour), 0, 0).Stretched(height * 0.14f).Out(out bar))
            .Tinted(Palette.Shade).Named("Gauge");

    /// <summary>A ring on a dark disc that fills clockwise.</summary>
    public static SceneObject Dial(Colour colour, float size, out Image ring) =>
        Disc(Palette.Shade, size, Plate(Plates.Ring, size * 0.92f, size * 0.92f).Tinted(colour)
            .Set<Image>(image => image.FillDirection = FillDirection.Clockwise).Out(out ring)).Named("Dial");

    /// <summary>A throbbing red dot on the upper right corner of its parent.</summary>
    public static SceneObject Badge(string text = "!") =>
        Box(68, 68, Disc(Palette.Ink, 68, Disc(Palette.Red, 56), Text(text, 40)).Throbbing(0.16f, 0.8f))
            .Pinned(Alignment.TopRight, -14, -12).Floating().Named("Badge");

    /// <summary>A slowly turning sunburst, to go behind a prize.</summary>
    public static SceneObject Rays(float size, Colour? colour = null) =>
        Box(size, size, Picture(Plates.Rays, size).Tinted(colour ?? Palette.Gold.Lighter(0.2f).WithAlpha(0.45f))
            .With(new IdleMotion { Spin = 12 })).Floating().Named("Rays");

    public static SceneObject Glow(float size, Colour colour) =>
        Picture(Plates.Glow, size).Tinted(colour).Floating().Named("Glow");

    /// <summary>The tutorial's hand, tapping at the point where it is placed.</summary>
    public static SceneObject Hand(float size = 190) =>
        Box(0, 0, Picture(Icons.Hand, size).Set<UiRect>(rect => rect.Pivot = Icons.HandTip).Turned(roll: 22)
            .With(new IdleMotion { Travel = new Vector2(20, -42), Swell = 0.1f, BeatSeconds = 0.8f }))
            .Floating().Named("Hand");

    /// <summary>Swells and shrinks for as long as it shows. Nothing else may scale the same object.</summary>
    public static SceneObject Throbbing(this SceneObject piece, float swell = 0.05f, float seconds = 1.1f) =>
        piece.With(new IdleMotion { Swell = swell, BeatSeconds = seconds });

    /// <summary>Drifts up and down and rocks a little, like a prize on show.</summary>
    public static SceneObject Hovering(this SceneObject piece, float height = 16) =>
        piece.With(new IdleMotion { Travel = new Vector2(0, height), Rock = 2.5f, BeatSeconds = 2.4f });

    private static float CornerFor(float width, float height) => Math.Min(width, height) switch
    {
        < 70 => 14,
        < 135 => 26,
        < 190 => 38,
        _ => width > 400 ? 50 : 38,
    };
}
