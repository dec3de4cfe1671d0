/*
 * Composes the interface's icons from vector shapes, laid over one another in the order in which
 * they are listed. Most go through two helpers, one for filled and outlined shapes and one for
 * outlined lines, and all end up on the same square sheet. The sprites are static and built once,
 * from top to bottom, so an icon that borrows another's layers must stand below it. Coordinates
 * start from the middle of the sheet, and y grows downwards.
 */
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The interface's small pictures. Each is drawn within about 50 units of the middle of its sheet.</summary>
internal static class Icons
{
    /// <summary>
    /// Leaves 60 units on each side of the middle: a drawing that reaches 50, with half of a 16
    /// unit outline beyond it, ends at 58.
    /// </summary>
    private const float Sheet = 120;
    /// <summary>
    /// The full width of the outline, of which half falls on either side of an edge.
    /// </summary>
    private const float InkLine = 16;
    /// <summary>
    /// Shared by both stars and the trophy. A minus sign also separates numbers, so M0-46 starts at
    /// x 0, y -46, which is the top point.
    /// </summary>
    private const string StarPath = "M0-46L14-15 47-12 22 11 29 44 0 27-29 44-22 11-47-12-14-15Z";
    private const string ShieldPath = "M0-48L42-34Q46 24 0 50Q-46 24-42-34Z";
    private const string SpeakerPath = "M-46-16H-26L0-38V38L-26 16H-46Z";

    /// <summary>
    /// The second figure, of radius 9, runs the opposite way round from the outline, and so cuts
    /// the hole in the key's bow.
    /// </summary>
    private const string KeyPath =
        "M-3-9A24 24 0 1 0-3 9H18V26H31V9H36V22H48V-9ZM-26-9A9 9 0 0 1-26 9A9 9 0 0 1-26-9Z";

    public static Sprite Coin { get; } = Icon(
        Shape.Circle(50).Filled(Gold.Lighter(0.3f), Gold).Lined(Ink, 14),
        Shape.Circle(34).Filled(Amber),
        Shape.Box(15, 40, 7).Filled(Gold.Lighter(0.4f)));

    /// <summary>
    /// The biggest coin comes last so that it lies in front of the other two. This must stay below
    /// the single coin, whose layers it reads while the class is being initialised.
    /// </summary>
    public static Sprite Coins { get; } = Icon([
        .. CoinAt(-24, 20, 0.56f), .. CoinAt(25, 22, 0.54f), .. CoinAt(0, -18, 0.66f),
    ]);

    public static Sprite Star { get; } = Icon(Inked(StarPath, Gold));

    /// <summary>
    /// The same path as the lit star, so that swapping the two changes the colour but not the
    /// outline.
    /// </summary>
    public static Sprite StarOff { get; } = Icon(Inked(StarPath, Slate));

    public static Sprite Key { get; } = Icon(Inked(KeyPath, Gold));

    public static Sprite KeyOff { get; } = Icon(Inked(KeyPath, Slate));

    /// <summary>
    /// The faint box spans x from 0 to 60 and is confined to the shield's outline, so it darkens
    /// just the right half.
    /// </summary>
    public static Sprite Shield { get; } = Icon(
        Inked(ShieldPath, Blue),
        Shape.Box(60, 120, x: 30).Filled(Ink.WithAlpha(0.14f)).Inside(new Shape(ShieldPath)));

    public static Sprite Heart { get; } = Icon(
        Inked("M0 44C-70-2-44-62 0-24C44-62 70-2 0 44Z", Red), Shape.Circle(8, -24, -16).Filled(Red.Lighter(0.6f)));

    public static Sprite Bolt { get; } = Icon(Inked("M14-50L-32 8H-4L-14 50 32-12H4Z", Gold));

    /// <summary>
    /// The last figure is a circle of radius 15 drawn against the direction of the teeth, which
    /// leaves the hole in the middle.
    /// </summary>
    public static Sprite Gear { get; } = Icon(Inked(
        "M-9-46H9L13-31 26-39 39-26 31-13 46-9V9L31 13 39 26 26 39 13 31 9 46H-9L-13 31-26 39-39 26-31 13-46 9V-9"
        + "L-31-13-39-26-26-39-13-31ZM0-15A15 15 0 0 0 0 15A15 15 0 0 0 0-15Z",
        White));

    public static Sprite Peaks { get; } = Icon(Inked("M-48 34L-14-36 8 4 22-14 48 34Z", White));

    /// <summary>The play mark of every video offer.</summary>
    public static Sprite Video { get; } = Icon(
        Shape.Box(100, 80, 19).Filled(Mist).Lined(Ink, InkLine),
        Shape.Box(100, 68, 19, y: -6).Filled(White),
        new Shape("M-11-22L20-5-11 12Z").Filled(Ink).Lined(Ink, 8));

    /// <summary>
    /// Both bars are in one path, so the ink of both lies beneath the white of both and no outline
    /// cuts through the crossing.
    /// </summary>
    public static Sprite Cross { get; } = Icon(Stroke("M-28-28L28 28M28-28L-28 28", White));

    public static Sprite Tick { get; } = Icon(Stroke("M-34 4L-11 28 35-26", Green));

    public static Sprite Back { get; } = Icon(Stroke("M14-34L-20 0 14 34", White));

    public static Sprite Next { get; } = Icon(Stroke("M-14-34L20 0-14 34", White));

    public static Sprite Down { get; } = Icon(Stroke("M-32-14L0 18 32-14", White));

    public static Sprite Upgrade { get; } = Icon(Inked("M0-46L42 2H19V44H-19V2H-42Z", Green));

    /// <summary>A triangle that points up.</summary>
    public static Sprite Marker { get; } = Icon(Inked("M0-40L42 36H-42Z", White));

    /// <summary>
    /// Thinner than the usual 20 to fit the sheet: the loops reach 44, and half of 13 + 16 takes
    /// them to 58.5.
    /// </summary>
    public static Sprite Infinity { get; } =
        Icon(Stroke("M0 0C14-30 44-24 44 0S14 30 0 0-44-24-44 0-14 30 0 0Z", White, 13));

    /// <summary>
    /// The shackle comes first so that the body, whose top edge is at -8, covers its ends at -6.
    /// </summary>
    public static Sprite Lock { get; } = Icon([
        .. Stroke("M-21-6V-20A21 21 0 0 1 21-20V-6", Mist, 11),
        Inked(Shape.Box(74, 54, 12, y: 19).Path, Gold),
        Shape.Circle(8, y: 14).Filled(Ink),
        Shape.Box(7, 18, 3, y: 25).Filled(Ink),
    ]);

    public static Sprite Clock { get; } = Icon(
        Inked(Shape.Circle(46).Path, Blue), Shape.Circle(35).Filled(White), new Shape("M0-22V2L16 12").Lined(Ink, 9));

    public static Sprite Skull { get; } = Icon(
        Inked("M-24 44V26C-58 12-50-46 0-46S58 12 24 26V44Z", White),
        Shape.Circle(12, -17, -3).Filled(Ink),
        Shape.Circle(12, 17, -3).Filled(Ink),
        new Shape("M0 10L6 21H-6Z").Filled(Ink),
        new Shape("M-8 33V44M8 33V44").Lined(Ink, 5));

    public static Sprite Trophy { get; } = Icon([
        .. Stroke("M-26-30H-44Q-46 0-20 2M26-30H44Q46 0 20 2", Amber, 7),
        Inked("M-30-44H30Q34 8 8 16V30H24V46H-24V30H-8V16Q-34 8-30-44Z", Gold),
        new Shape(StarPath).Filled(White).Scaled(0.34f).Moved(0, -18),
    ]);

    public static Sprite Crown { get; } = Icon(
        Inked("M-38 36L-48-26-20-2 0-40 20-2 48-26 38 36Z", Gold), Shape.Circle(9, y: 14).Filled(Red));

    /// <summary>
    /// Painted from back to front: bow, box, ribbon, lid, ribbon. The lid reaches down to 1 and the
    /// box starts at -2, so no gap shows, and the lid needs its own piece of ribbon because it
    /// covers the lower one.
    /// </summary>
    public static Sprite Gift { get; } = Icon(
        Inked("M0-22C-18-62-52-30-14-22ZM0-22C18-62 52-30 14-22Z", Gold),
        Inked(Shape.Box(76, 50, 6, y: 23).Path, Red.Darker(0.1f)),
        Shape.Box(20, 50, y: 23).Filled(Amber, Gold),
        Inked(Shape.Box(92, 22, 6, y: -10).Path, Red),
        Shape.Box(20, 22, y: -10).Filled(Gold.Lighter(0.3f), Gold));

    public static Sprite Chest { get; } = Icon(
        Inked("M-46 40V-12Q-46-38-22-38H22Q46-38 46-12V40Z", Wood),
        new Shape("M-34-35H-22V40H-34ZM22-35H34V40H22Z").Filled(Gold),
        new Shape("M-46-2H46").Lined(Ink, 7),
        Shape.Box(20, 26, 6, y: 2).Filled(Gold).Lined(Ink, 11));

    public static Sprite Swords { get; } = Icon([.. Sword(-45), .. Sword(45)]);

    /// <summary>
    /// Radii of 46, 31 and 16 make rings 15 wide, though the outline takes 8 from the outermost.
    /// </summary>
    public static Sprite Target { get; } = Icon(
        Inked(Shape.Circle(46).Path, Red), Shape.Circle(31).Filled(White), Shape.Circle(16).Filled(Red));

    /// <summary>
    /// With its outline a bullet is 36 wide but they stand 30 apart, so they overlap, and the
    /// middle one is listed last to lie in front.
    /// </summary>
    public static Sprite Ammo { get; } = Icon([.. Bullet(-30), .. Bullet(30), .. Bullet(0)]);

    public static Sprite Sound { get; } = Icon([
        Inked(SpeakerPath, White), .. Stroke("M19-13Q28 0 19 13M35-28Q55 0 35 28", White, 7),
    ]);

    public static Sprite SoundOff { get; } =
        Icon([Inked(SpeakerPath, White), .. Stroke("M22-13L46 13M46-13L22 13", Red, 9)]);

    /// <summary>
    /// The phone's body and screen must remain the first two layers, because the icon for switched
    /// off takes just those.
    /// </summary>
    public static Sprite Vibration { get; } = Icon([
        Inked(Shape.Box(46, 88, 10).Path, White),
        Shape.Box(32, 58, 4, y: -5).Filled(Blue),
        .. Stroke("M-45-18V18M45-18V18", White, 7),
    ]);

    /// <summary>
    /// Keeps the phone, drops the lines beside it and strikes a red bar through.
    /// </summary>
    public static Sprite VibrationOff { get; } =
        Icon([.. Vibration.Layers.Take(2), .. Stroke("M-36 36L36-36", Red, 9)]);

    /// <summary>
    /// The clapper is listed first, so the bell's rim hides its top.
    /// </summary>
    public static Sprite Bell { get; } = Icon(
        Inked(Shape.Circle(12, y: 36).Path, Amber),
        Inked("M-42 28Q-30 14-30-10C-30-54 30-54 30-10Q30 14 42 28Z", Gold));

    public static Sprite Info { get; } = Icon(
        Inked(Shape.Circle(46).Path, Blue),
        Shape.Circle(8, y: -22).Filled(White),
        Shape.Box(14, 36, 6, y: 11).Filled(White));

    public static Sprite Warning { get; } = Icon(
        Inked("M0-44L48 40H-48Z", Gold), Shape.Box(11, 32, 5, y: 0).Filled(Ink), Shape.Circle(6.5f, y: 27).Filled(Ink));

    /// <summary>A white glove whose fingertip is at <see cref="HandTip"/>.</summary>
    public static Sprite Hand { get; } = Icon(
        Shape.Box(50, 16, 6, 9, 46).Filled(Blue).Lined(Ink, 10),
        new Shape("M-22-44A9 9 0 0 1-4-44V-16Q10-23 13-11Q26-16 29-5Q43-8 43 6Q44 26 32 38H-13Q-24 28-40 6"
            + "Q-44-6-33-6Q-28-4-22 4Z").Filled(White, White, Mist).Lined(Ink, 10),
        new Shape("M-4-16V0M13-11V2M29-5V5").Lined(Ink, 3.5f));

    /// <summary>From (0, 0) at the sheet's lower left to (1, 1).</summary>
    public static Vector2 HandTip => new(0.39f, 0.93f);

    /// <summary>What labels can show with a sprite tag.</summary>
    public static SpriteSet InText { get; } = new(
        ("coin", Coin),
        ("star", Star),
        ("key", Key),
        ("video", Video),
        ("skull", Skull),
        ("log", Info),
        ("warning", Warning),
        ("error", Icon(Inked(Shape.Circle(46).Path, Red), new Shape("M-17-17L17 17M17-17L-17 17").Lined(White, 13))));

    /// <summary>A new icon on the common sheet.</summary>
    public static Sprite Icon(params SpriteLayer[] layers) => new(Sheet, Sheet, layers);

    /// <summary>With finer lines, for showing at several times the usual size.</summary>
    public static Sprite Enlarged(this Sprite icon) =>
        Icon([.. icon.Layers.Cast<Shape>().Select(shape => shape with { LineWidth = shape.LineWidth * 0.5f })]);

    /// <summary>A path in the house style: lit from above, with an ink outline.</summary>
    public static Shape Inked(string path, Colour colour) =>
        new Shape(path).Filled(colour.Lighter(0.22f), colour).Lined(Ink, InkLine);

    /// <summary>A thick line with an ink outline.</summary>
    public static Shape[] Stroke(string path, Colour colour, float width = 20) =>
        [new Shape(path).Lined(Ink, width + InkLine), new Shape(path).Lined(colour, width)];

    /// <summary>
    /// Works only while every layer of the coin is a shape; any other kind of layer would make the
    /// cast throw.
    /// </summary>
    private static IEnumerable<Shape> CoinAt(float x, float y, float scale) =>
        Coin.Layers.Cast<Shape>().Select(shape => shape.Scaled(scale).Moved(x, y));

    /// <summary>
    /// Drawn upright and then turned about the middle. The tip at -68 would leave the sheet if
    /// upright, but at 45 degrees it lies about 48 across and 48 up.
    /// </summary>
    private static Shape[] Sword(float degrees) =>
    [
        Shape.Box(11, 30, 5, y: 45).Filled(Wood).Lined(Ink, 12).Turned(degrees),
        new Shape("M0-68L11-52V28H-11V-52Z").Filled(Shading.Rightwards, White, Mist).Lined(Ink, 12).Turned(degrees),
        Shape.Box(42, 11, 5, y: 31).Filled(Gold).Lined(Ink, 12).Turned(degrees),
    ];

    /// <summary>
    /// The gold case spans y from -8 to 42 and covers the orange there, so that orange shows just
    /// at the tip.
    /// </summary>
    private static Shape[] Bullet(float x) =>
    [
        new Shape("M-11 42V-12Q-11-34 0-44Q11-34 11-12V42Z").Filled(Orange).Lined(Ink, 14).Moved(x, 0),
        Shape.Box(22, 50, x: x, y: 17).Filled(Shading.Rightwards, Gold.Lighter(0.4f), Gold),
    ];
}
