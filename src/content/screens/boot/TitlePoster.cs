/*
 * Paints the title picture from vector shapes. The static sprites are drawn once, and Build stacks
 * them from back to front: sky, hills, road, fortress, trees, marching ranks, the hit, and then
 * the wall, cannon and crest over them. A later child covers an earlier one, so the order in Build
 * is the depth of the picture. Heights in the layout grow upwards from the middle, while those
 * inside the shapes grow downwards.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The game in one flat picture: the valley, the march and a good shot, seen over the battlements.</summary>
internal static class TitlePoster
{
    private const float Horizon = -20;
    private const float WallTop = -590;

    /// <summary>The top of the sky, which is the first thing that a player sees of the game.</summary>
    public static Colour Zenith => Blue;

    /// <summary>
    /// Static fields are set in the order in which they are written, so these colours must stay
    /// above the sprites that use them.
    /// </summary>
    private static readonly Colour Stone = Colour.Hex(0xA9B1C9);
    private static readonly Colour Rock = Colour.Hex(0x8E9BC8);
    private static readonly Colour Keep = Colour.Hex(0x7A74A3);
    private static readonly Colour Pine = Colour.Hex(0x2FA35F);

    /// <summary>
    /// The pale tone is given twice, so with evenly spaced stops the fade is over halfway down.
    /// </summary>
    private static readonly Sprite Daylight =
        new(8, 128, Shape.Box(16, 128).Filled(Zenith, Sky.Lighter(0.7f), Sky.Lighter(0.7f)));

    /// <summary>
    /// The peaks at -540 and 540 have the same height and are halved by the sprite's edges, so
    /// copies side by side join into whole mountains. Build draws them 1082 wide at steps of 1080
    /// to hide the seam.
    /// </summary>
    private static readonly Sprite Peaks = new(1080, 340, [
        .. Peak(-540, 250), .. Peak(540, 250), .. Peak(-300, 330), .. Peak(290, 300), .. Peak(0, 230),
    ]);

    private static readonly Sprite Cloud = new(
        300, 130, new Shape("M-95 62A40 40 0 1 1-91-18A58 58 0 0 1 14-36A52 52 0 0 1 90-9A36 36 0 1 1 100 62Z")
            .Filled(White));

    private static readonly Sprite Fortress = new(420, 260, [
        Shape.Box(340, 100, y: 80).Filled(Keep.Darker(0.12f)),
        .. Tower(0, 130, 170), .. Tower(-95, 44, 140), .. Tower(95, 44, 140), .. Tower(-180, 44, 130),
        .. Tower(180, 44, 130),
        new Shape("M-34 130V84A34 34 0 0 1 34 84V130Z").Filled(Ink),
    ]);

    /// <summary>
    /// 140 wide at the top and 540 at the bottom, which gives the road its depth.
    /// </summary>
    private static readonly Sprite Road =
        new(540, 320, new Shape("M-70-160H70L270 160H-270Z").Filled(Sand.Lighter(0.2f), Sand));

    private static readonly Sprite Tree = Icons.Icon(
        Shape.Box(12, 20, y: 48).Filled(Wood),
        new Shape("M0-58L28-8H16L40 40H-40L-16-8H-28Z").Filled(Pine),
        new Shape("M0-58L28-8H16L40 40H0Z").Filled(Pine.Darker(0.2f)));

    /// <summary>
    /// The limbs are drawn twice along one path, 22 wide in ink and then 14 in red, which leaves an
    /// outline of 4 on either side.
    /// </summary>
    private static readonly Sprite Soldier = Icons.Icon(
        new Shape("M-9 22L-12 48M9 22L12 48M-17-8L-27 16M17-8L27 16").Lined(Ink, 22),
        new Shape("M-9 22L-12 48M9 22L12 48M-17-8L-27 16M17-8L27 16").Lined(Red.Darker(0.15f), 14),
        Shape.Box(38, 48, 16, y: 6).Filled(Red, Red.Darker(0.15f)).Lined(Ink, 8),
        Shape.Circle(20, y: -32).Filled(Red.Lighter(0.3f), Red).Lined(Ink, 8));

    private static readonly Sprite Blast = Icons.Icon(
        new Shape(BlastPath).Filled(Orange).Lined(Ink, 5),
        new Shape(BlastPath).Filled(Gold).Scaled(0.68f).Moved(0, 8),
        new Shape(BlastPath).Filled(Gold.Lighter(0.8f)).Scaled(0.36f).Moved(0, 14));

    /// <summary>
    /// The muzzle works the same way: gold 24 wide over ink 44 wide leaves a rim of 10.
    /// </summary>
    private static readonly Sprite Cannon = new(
        320, 440,
        Shape.Box(280, 130, 22, y: 140).Filled(Wood.Lighter(0.15f), Wood.Darker(0.2f)).Lined(Ink, 16),
        new Shape("M-56-176H56L104 84A106 106 0 1 1-104 84Z")
            .Filled(Shading.Rightwards, Slate, Steel, Slate, Slate.Darker(0.3f)).Lined(Ink, 16),
        new Shape("M-66-160Q0-200 66-160").Lined(Ink, 44),
        new Shape("M-66-160Q0-200 66-160M-80-50Q0-96 80-50M-100 50Q0-6 100 50").Lined(Gold, 24),
        Shape.Circle(24, y: 140).Filled(Gold.Lighter(0.3f), Amber).Lined(Ink, 12));

    /// <summary>
    /// Even joints run through the upper course and odd ones through the lower, 216 apart within a
    /// course, so the bond also continues across copies 1080 apart. The lower line is at 117 so
    /// that its width of 6 ends at the sprite's edge of 120.
    /// </summary>
    private static readonly Sprite Masonry = new(
        1080, 240,
        new Shape(string.Concat(Enumerable.Range(0, 10).Select(i => $"M{i * 108 - 486} {i % 2 * 120 - 120}v120"))
            + "M-540 0H540M-540 117H540").Lined(Ink.WithAlpha(0.16f), 6));

    /// <summary>
    /// The block reaches from -42 to 98 but the sprite ends at 50, so its lower outline falls
    /// outside and the stone runs on into the wall.
    /// </summary>
    private static readonly Sprite Merlon = new(
        216, 100, Shape.Box(136, 140, 12, y: 28).Filled(Stone.Lighter(0.4f), Stone).Lined(Ink, 14));

    /// <summary>
    /// The darker copy, 20 lower, shows beneath the face as its thickness.
    /// </summary>
    private static readonly Sprite Crest = new(
        1000, 380,
        new Shape(CrestPath).Filled(Blue.Darker(0.3f)).Lined(Ink, 22).Moved(0, 20),
        new Shape(CrestPath).Filled(Blue.Lighter(0.3f), Blue).Lined(Ink, 22),
        new Shape("M-440 150H440").Lined(Blue.Darker(0.3f), 16));

    /// <summary>
    /// A property and not a field, because the sprites above read it while the static fields are
    /// still being set.
    /// </summary>
    private static string BlastPath =>
        "M-34 40L-55 24-34 17-56-12-28-8-38-44-13-24-2-57 11-25 36-47 28-11 56-18 35 14 54 26 32 40Q0 50-34 40Z";

    private static string CrestPath =>
        "M-480-170H-350V-112H-272V-170H-143V-112H-65V-170H65V-112H143V-170H272V-112H350V-170H480V110"
        + "Q480 150 440 150H-440Q-480 150-480 110Z";

    /// <summary>
    /// The bands of the wall overlap, and what stays visible is the strip before the next one
    /// starts: ink from 42 to 50 below WallTop, then light stone to 100, then the darker face.
    /// </summary>
    public static SceneObject Build() => Layer(
        Plate(Daylight, 0, 0).Stretched().Blocking(),
        Rays(2300, White.WithAlpha(0.4f)).At(0, 560),
        Layer(Drift(-1300, 620), Drift(-800, 420), Drift(-380, 850), Drift(400, 830), Drift(1050, 560)),
        Layer(Enumerable.Range(-2, 5).Select(i => Plate(Peaks, 1082, 340).At(i * 1080, Horizon + 168))),
        Below(Horizon, Grass),
        Plate(Road, 1240, 680).At(0, Horizon - 338),
        Plate(Fortress, 420, 260).At(0, Horizon + 120),
        Layer(Woods()),
        Layer(Enumerable.Range(0, 7).Select(Rank)),
        Shot().At(-90, -240),
        Layer(Enumerable.Range(-12, 25).Select(i => Plate(Merlon, 216, 100).At(i * 216, WallTop))),
        Below(WallTop - 42, Ink),
        Below(WallTop - 50, Stone),
        Below(WallTop - 100, Stone.Darker(0.16f)),
        Layer(Enumerable.Range(-2, 5).Select(i => Plate(Masonry, 1080, 240).At(i * 1080, WallTop - 220))),
        Plate(Cannon, 256, 352).At(340, WallTop + 60).Turned(roll: 42),
        Plate(Crest, 1000, 380, Text("PARAPET", 200, Gold, 880).At(0, -22)).At(0, 580).Hovering(10))
        .Named("Poster");

    private static SceneObject Drift(float x, float y) =>
        Plate(Cloud, 300, 130).At(x, y).With(new IdleMotion { Travel = new Vector2(40, 0), BeatSeconds = 6 });

    /// <summary>
    /// The pivot is at the top, so y is the upper edge and the colour fills everything beneath it.
    /// </summary>
    private static SceneObject Below(float y, Colour colour) =>
        Plate(null, Boundless, Boundless).Tinted(colour).Pivoted(Alignment.Top).At(0, y);

    /// <summary>Rows of trees that grow larger towards the wall and keep off the road.</summary>
    private static IEnumerable<SceneObject> Woods() =>
        from row in Enumerable.Range(0, 4)
        from column in Enumerable.Range(0, 12 - 2 * row)
        from side in new[] { -1, 1 }
        let size = 110 + 45 * row
        select Picture(Tree, size)
            .At(side * (270 + 95 * row + column * size * 1.15f), Horizon - 110 * row - column % 2 * 34);

    /// <summary>
    /// Ranks grow towards the wall: row 0 has 7 soldiers of size 62 at height -70, row 6 has 10 of
    /// size 128 at -454. Subtracting half of count - 1 centres the rank. The beat changes with the
    /// row in a cycle of three, so neighbouring ranks are out of step.
    /// </summary>
    private static SceneObject Rank(int row)
    {
        var (size, count) = (62 + 11 * row, 7 + row / 2 + row % 2);
        return Layer(Enumerable.Range(0, count)
                .Select(i => Picture(Soldier, size).At((i - (count - 1) / 2f) * size * 0.62f, 0)))
            .At(0, Horizon - 50 - row * (40 + 4 * row))
            .With(new IdleMotion { Travel = new Vector2(0, 8), BeatSeconds = 0.4f + 0.03f * (row % 3) });
    }

    /// <summary>
    /// The box has no size, so the parts are placed around the centre of the blast, which comes
    /// first and lies behind the soldiers.
    /// </summary>
    private static SceneObject Shot() => Box(0, 0,
        Picture(Blast, 330).Throbbing(0.06f, 0.5f),
        Flung(-300, 90, roll: 70),
        Flung(-220, 250, roll: 160),
        Flung(190, 250, roll: -40),
        Flung(350, 150, roll: -110));

    /// <summary>
    /// The outer box holds place and roll while the picture inside hovers, so the motion does not
    /// disturb the placement.
    /// </summary>
    private static SceneObject Flung(float x, float y, float roll) =>
        Box(0, 0, Picture(Soldier, 110).Hovering()).At(x, y).Turned(roll: roll);

    /// <summary>
    /// The foot is at 170, the sprite's lower edge. A height of 330 puts the tip at -160 and the
    /// feet 280.5 to either side. The snow box is centred on the tip, so half of it, 0.28 of the
    /// height, lies on the mountain. The shade starts at x and covers the right half, and both are
    /// clipped to the outline.
    /// </summary>
    private static Shape[] Peak(float x, float height)
    {
        var whole = new Shape($"M{x} {170 - height}l{height * 0.85f} {height}H{x - height * 0.85f}Z");
        return
        [
            whole.Filled(Rock.Lighter(0.15f), Rock.Lighter(0.45f)),
            Shape.Box(600, height * 0.56f, x: x, y: 170 - height).Filled(White).Inside(whole),
            Shape.Box(400, 400, x: x + 200).Filled(Ink.WithAlpha(0.14f)).Inside(whole),
        ];
    }

    /// <summary>
    /// The foot is at 130, the lower edge of the fortress. For a width of 130 and a height of 170
    /// the wall ends at -40 and the roof runs from -104 to -38, overlapping it by 2 and standing
    /// out by 8 on each side.
    /// </summary>
    private static Shape[] Tower(float x, float width, float height) =>
    [
        Shape.Box(width, height, x: x, y: 130 - height / 2).Filled(Shading.Rightwards, Keep.Lighter(0.2f), Keep),
        new Shape($"M{x} {66 - height}l{width / 2 + 8} 66h{-width - 16}Z").Filled(Red.Lighter(0.12f)),
    ];
}
