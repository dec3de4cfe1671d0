/*
 * Draws the aiming marks: flat crosshair sprites for weapons that are pointed, and a curved
 * preview with a ring on the ground for those that throw. The crosshairs are path strings that
 * Crosshair strokes twice, and each sprite is made on first use and kept. Arc joins a trajectory,
 * a line and a marker mesh and gives the line and marker to a TrajectoryDisplay, which places
 * them.
 */
namespace Parapet.Content;

/// <summary>How each weapon shows where it will hit: a crosshair, or an arc that ends on a ring.</summary>
internal static class Sights
{
    /// <summary>
    /// The paths are drawn about 0,0 and reach at most 84 along either axis. With half of the 16
    /// wide outline that makes 92, which fits within half a sheet, 100.
    /// </summary>
    private const float Sheet = 200;
    private const float PointSpacing = 6;
    private const int Sides = 32;

    /// <summary>
    /// Shared by the markers of all arcs. It is drawn on top and ignores fog, so that uneven ground
    /// or distance does not hide the ring.
    /// </summary>
    private static readonly Material Overlaid =
        new() { Glow = 1, Blend = Blend.Alpha, IsTwoSided = true, IsOnTop = true, IgnoresFog = true };

    /// <summary>
    /// The four strokes run from 84 in to 30 and so cross the ring at 52, leaving the middle clear.
    /// </summary>
    public static Sprite Cannon => field ??= Crosshair(Palette.White, Ring(52) + "M0-84V-30M0 84V30M-84 0H-30M84 0H30");

    public static Sprite Gatling =>
        field ??= Crosshair(Palette.White, "M-46-20V-46H-20M20-46H46V-20M46 20V46H20M-20 46H-46V20M0-8V8M-8 0H8");

    public static Sprite Flame => field ??= Crosshair(
        Palette.Gold,
        "M6-72C10-34 54-20 54 16A54 50 0 0 1-54 16C-54-4-44-18-32-30Q-28-14-18-12C-22-34-12-58 6-72Z" + Ring(3));

    public static Sprite Plane =>
        field ??= Crosshair(Palette.White, "M-56-6L0-50 56-6M-56 30L0-14 56 30M-56 66L0 22 56 66");

    public static Sprite Laser =>
        field ??= Crosshair(Palette.White, "M0-44L44 0 0 44-44 0ZM-80 0H-62M80 0H62" + Ring(3));

    public static Sprite Balloon => field ??= Crosshair(
        Colour.Hex(0xFFB8DA), "M0 48C-62 24-52-52 0-52C52-52 62 24 0 48L-9 60H9ZM0 60Q-12 72 0 84" + Ring(3));

    /// <summary>
    /// Half circles whose ends lie on the horizontal axis, each radius being half the distance it
    /// spans: from 20 to -28 is 48, so 24. Move an end point and its radius must change as well.
    /// </summary>
    public static Sprite Spiral => field ??= Crosshair(
        Colour.Hex(0xD9C2FF),
        "M0 0A10 10 0 0 1 20 0A24 24 0 0 1-28 0A38 38 0 0 1 48 0A54 54 0 0 1-60 0A66 66 0 0 1-12-64");

    /// <summary>The preview of a throw whose blast has that radius, with so many ticks on its ring.</summary>
    public static SceneObject Arc(Colour colour, float radius, int ticks) => new SceneObject(
        "Preview",
        new Trajectory { mask = CombatLayer.GroundBitLayer, Step = PointSpacing },
        new LineRenderer
        {
            IsLocal = true,
            Material = Fx.Sheer,
            Width = 0.75f,
            Widths = Curve.Linear((0, 0.04f), (1, 1)),
            Colours = new((0, colour.WithAlpha(0.45f)), (0.2f, colour.Lighter(0.15f)), (1, colour.Lighter(0.7f))),
        }.Into(out var line))
        .Holding(new SceneObject("Marker", new MeshRenderer(Marker(colour, radius, ticks), Overlaid))
            .Into(out var marker))
        .With(new TrajectoryDisplay { Line = line, DestinationTarget = marker.Transform, FinalTargetOffset = 0.3f });

    /// <summary>It lies across z, which the display turns along the ground's normal.</summary>
    private static Mesh Marker(Colour colour, float radius, int ticks) => Mesh.Make(m =>
    {
        // The shapes are made lying flat, and this pitch stands them up across z.
        using (m.At(default, pitch: 90))
        {
            m.Disc(default, radius, colour.WithAlpha(0), Sides, colour.WithAlpha(0.3f));
            // The dark band comes first and is wider, so it shows as an edge on both sides of the
            // coloured one. For a radius of 9 it runs from 7.9 to 9.66, and the coloured one from
            // 8.35 to 9.39.
            Band(1.1f, Palette.Ink.WithAlpha(0.8f));
            Band(0.65f, colour.Lighter(0.2f));
        }

        // Adds a ring and its ticks, triangles that point inwards. At a radius of 9 the dark tip
        // lies at 4.48 and the coloured one at 5.92, so the ticks are edged as well.
        void Band(float halfWidth, Colour paint) => m
            .Ring(default, radius - halfWidth, radius + halfWidth * 0.6f, paint, Sides)
            .Around(ticks, _ => m.Face(
                paint, new(0, 0, radius - 3.2f * halfWidth - 1), new(-1.5f * halfWidth, 0, radius),
                new(1.5f * halfWidth, 0, radius)));
    });

    /// <summary>
    /// The wide dark stroke must come before the narrow one, which then leaves 4 units of dark on
    /// either side and keeps the mark readable against a bright sky.
    /// </summary>
    private static Sprite Crosshair(Colour colour, string path) =>
        new(Sheet, Sheet, new Shape(path).Lined(Palette.Ink, 16), new Shape(path).Lined(colour, 8));

    private static string Ring(float radius) => Shape.Circle(radius).Path;
}
