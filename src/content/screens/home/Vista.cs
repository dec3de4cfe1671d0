/*
 * Paints a landscape card as one Sprite, out of flat shapes in seven colours. Paint works out
 * where the horizon lies and how deep the ground is, then lists the scenery from the farthest to
 * the nearest, so that later shapes cover earlier ones. The helpers all draw around a horizon at y
 * = 0 with y growing downwards, and Paint moves their shapes into place at the end. RoadEdge ties
 * the road, the trees and the soldiers to one perspective.
 */
using static Parapet.Engine.Colour;

namespace Parapet.Content;

/// <summary>A postcard of the valley as it is seen from the wall, in the colours of one of its moods.</summary>
internal sealed class Vista(uint sky, uint haze, uint rock, uint cap, uint ground, uint road, uint trees)
{
    public const float Width = 860;

    /// <summary>On the sheet, where y runs downwards.</summary>
    private const float Horizon = 10;

    /// <summary>
    /// The two low inner peaks come before the tall outer ones, which therefore overlap them.
    /// </summary>
    private static readonly (float X, float Height)[] Mountains = [(-150, 130), (170, 140), (-340, 185), (350, 175)];

    /// <summary>
    /// Each read makes a new Vista. With Ranks left at 0 the range of ranks in Paint is empty, so
    /// no soldiers are drawn and nothing is divided by zero.
    /// </summary>
    public static Vista Meadow => new(0x4AA3FF, 0xCDEBFF, 0x9AA8CC, 0xFFFFFF, 0x7DCB55, 0xF3DCA0, 0x2E9E5B);

    public static Vista Ashes =>
        new(0x5A3550, 0xF59B5C, 0x5B4A5C, 0xFF7A3C, 0x6E6468, 0xA89A90, 0x2F2730) { TreesAreDead = true };

    public static Vista Siege =>
        new(0x2B2466, 0xFF8F6B, 0x574C96, 0xD9C8F5, 0x4B8A5A, 0xD9B58C, 0x1F6650) { Ranks = 14 };

    public bool TreesAreDead { get; init; }

    /// <summary>Of red soldiers on the road.</summary>
    public int Ranks { get; init; }

    /// <summary>A taller card shows more of the road.</summary>
    public Sprite Paint(float height)
    {
        var (top, bottom) = (-height / 2, height / 2);
        // Up to a height of 480 the horizon stays at 10; above that the sky is held at 250 and the
        // ground takes the rest. A height of 400 gives a depth of 190, a height of 900 gives 650.
        var horizon = Math.Min(Horizon, top + 250);
        var depth = bottom - horizon;
        IEnumerable<Shape> scenery =
        [
            Shape.Box(Width, horizon - top, y: (top - horizon) / 2).Filled(Hex(sky), Hex(haze)),
            Shape.Circle(34, -230, -135).Filled(Hex(haze).Lighter(0.6f)).Lined(Hex(haze).WithAlpha(0.35f), 26),
            .. Mountains.SelectMany(peak => Mountain(peak.X, peak.Height)),
            Shape.Box(Width, depth, y: depth / 2).Filled(Lerp(Hex(ground), Hex(haze), 0.3f), Hex(ground)),
            new Shape($"M-90 0H90L{RoadEdge(depth)} {depth}H{-RoadEdge(depth)}Z")
                .Filled(Hex(road).Lighter(0.15f), Hex(road)),
            .. Fortress(),
            .. Woods(depth),
            .. Enumerable.Range(1, Ranks).SelectMany(rank => Rank(depth, rank / (float)Ranks)),
        ];
        // The frame is already centred on the sheet, so it is not moved with the scenery, and it
        // comes last to cover the cut edges.
        var frame = Shape.Box(Width - 2, height - 2, 30);
        return new Sprite(
            Width, height, [.. scenery.Select(shape => shape.Moved(0, horizon)), frame.Lined(Palette.Ink, 12)])
        {
            Silhouette = frame,
        };
    }

    /// <summary>
    /// Half the road's width at a distance y below the horizon: 90 at the horizon, 168 at y = 100.
    /// </summary>
    private static float RoadEdge(float y) => 90 + y * 0.78f;

    private static IEnumerable<Shape> Fortress()
    {
        // The keep and its roof come first, then the wall, the gate and the towers in front. The
        // walls reach 2 or 3 units below the horizon and so overlap the ground.
        var stone = Hex(0x7D76A6);
        yield return Shape.Box(84, 96, y: -46).Filled(stone.Darker(0.1f));
        yield return new Shape("M-52-92L0-140 52-92Z").Filled(Palette.Red);
        yield return Shape.Box(220, 50, y: -23).Filled(stone);
        yield return new Shape("M-22 2V-20A22 22 0 0 1 22-20V2Z").Filled(Palette.Ink);
        foreach (var x in new[] { -112, -52, 52, 112 })
        {
            yield return Shape.Box(30, 76, x: x, y: -35)
                .Filled(Shading.Rightwards, stone.Lighter(0.2f), stone.Darker(0.2f));
            yield return new Shape("M-21-72L0-104 21-72Z").Filled(Palette.Red).Moved(x, 0);
        }
    }

    /// <summary>The ranks draw apart as they come nearer, and every other one is half a step aside.</summary>
    private IEnumerable<Shape> Rank(float depth, float nearness)
    {
        // The power above 1 crowds the far ranks together. At a depth of 190 with 14 ranks, the
        // seventh stands at about 61 and the last at 179.
        var y = 8 + depth * 0.9f * MathF.Pow(nearness, 1.7f);
        // Size follows the road's width, so even a rank of 12 fills about 93% of it at any
        // distance.
        var size = RoadEdge(y) / 300;
        // Nearness times Ranks gives back the rank's number: odd ranks get 12 files and even ones
        // 11, which shifts them by half a step once centred.
        var files = 11 + Maths.RoundToInt(nearness * Ranks) % 2;
        return Enumerable.Range(0, files).SelectMany(file => new[]
        {
            new Shape("M-16-44H16L21-20H13L12 0H3L0-14-3 0H-12L-13-20H-21Z")
                .Filled(Palette.Red, Palette.Red.Darker(0.4f))
                .Lined(Palette.Red.Darker(0.55f), 4),
            Shape.Circle(13, y: -54).Filled(Palette.Red.Lighter(0.3f), Palette.Red).Lined(Palette.Red.Darker(0.55f), 4),
        }.Select(part => part.Scaled(size).Moved((file - (files - 1) / 2f) * 47 * size, y)));
    }

    /// <summary>
    /// The peak is drawn 100 high and 210 wide, then scaled, so a height of 185 makes it about 389
    /// wide.
    /// </summary>
    private Shape[] Mountain(float x, float height) =>
    [
        .. new[]
        {
            new Shape("M-105 0L0-100 105 0Z").Filled(Hex(rock), Lerp(Hex(rock), Hex(haze), 0.4f)),
            new Shape("M0-100L31-70 14-74 2-62-12-75-31-70Z").Filled(Hex(cap)),
            new Shape("M0-100L105 0H22Z").Filled(Palette.Ink.WithAlpha(0.16f)),
        }.Select(part => part.Scaled(height / 100).Moved(x, 0)),
    ];

    private IEnumerable<Shape> Woods(float depth)
    {
        var dice = new Dice(7);
        // Rows run from far to near with growing gaps: 8, 23.6, 42.3 and so on. They go 30 past
        // the bottom edge, because the tops of those trees still reach into the card.
        for (var y = 8f; y < depth + 30; y += 14 + y * 0.2f)
        {
            var size = 0.4f + y / 260;
            // At the widest growth and shift a living tree still clears the road: 52 - 14 - 32 *
            // 1.1 leaves 2.8 times the size.
            for (var x = RoadEdge(y) + 52 * size; x < Width / 2 + 20; x += 78 * size)
            {
                foreach (var side in new[] { -1, 1 })
                {
                    var (aside, growth) = (dice.Range(-14f, 14) * size, dice.Range(0.8f, 1.1f));
                    foreach (var part in Tree(Hex(trees).Lighter(dice.Range(0, 0.14f))))
                        yield return part.Scaled(size * growth).Moved(side * x + aside, y);
                }
            }
        }
    }

    private Shape[] Tree(Colour colour) => TreesAreDead
        ? [new Shape("M0 0L2-44-3-78M2-34L22-54 24-70M1-46L-19-62").Lined(colour, 7)]
        :
        [
            Shape.Box(10, 18, y: -8).Filled(Palette.Wood),
            new Shape("M0-92L22-50H13L32-14H-32L-13-50H-22Z")
                .Filled(Shading.Rightwards, colour.Lighter(0.15f), colour.Darker(0.25f)),
        ];
}
