/*
 * Holds the shapes that formations are drawn up in, as values shared by all who use them. A shape
 * is a yes or no for a point, with x from −1 to 1 and z from 0 nearest the wall to 1, and a
 * formation asks it about the centre of each cell of a grid. The plain figures compute the answer
 * and give an aspect, from which the formation works out its width. The pictures read it from a
 * drawing and take the full road width and a fixed depth instead.
 */
using static System.MathF;

namespace Parapet.Content;

/// <summary>The drill book: plain figures first, then the pictures.</summary>
internal static class Footprints
{
    public static readonly Footprint Block = new((x, z) => true, Aspect: 1.1f);
    /// <summary>
    /// The point faces the wall: 0.04 to either side at z 0, and the full width from z 0.96 on.
    /// </summary>
    public static readonly Footprint Wedge = new((x, z) => Abs(x) <= z + 0.04f, Aspect: 1.4f);
    /// <summary>
    /// Two prongs reach towards the wall, each 0.15 wide at the front, and grow inwards until the
    /// solid rear third joins them.
    /// </summary>
    public static readonly Footprint Horns = new((x, z) => z > 0.65f || Abs(x) >= 0.85f - z * 0.9f, Aspect: 1.3f);
    /// <summary>
    /// A band 0.45 deep that falls back towards the flanks: z 0 to 0.45 in the middle and 0.55 to 1
    /// at the edges, so it just fills the box.
    /// </summary>
    public static readonly Footprint Chevron = new((x, z) => z - Abs(x) * 0.55f is >= 0 and <= 0.45f, Aspect: 1.3f);
    public static readonly Footprint Disc = new((x, z) => Radius(x, z) <= 1, Aspect: 1.6f);
    public static readonly Footprint Ring = new((x, z) => Radius(x, z) is >= 0.55f and <= 1, Aspect: 1.7f);
    public static readonly Footprint Diamond = new((x, z) => Abs(x) + Abs(2 * z - 1) <= 1.05f, Aspect: 1.7f);
    public static readonly Footprint Cross = new((x, z) => Abs(x) < 0.3f || Abs(2 * z - 1) < 0.35f);
    /// <summary>
    /// The half-width is 0.25 at the waist, z 0.5, and passes 1 at both ends, so front and rear
    /// ranks are full.
    /// </summary>
    public static readonly Footprint Hourglass = new((x, z) => Abs(x) <= Abs(2 * z - 1) * 0.8f + 0.25f);
    /// <summary>
    /// The middle line swings out to 0.55, and with 0.45 on either side of it the body just reaches
    /// the edge of the box.
    /// </summary>
    public static readonly Footprint Snake = new((x, z) => Abs(x - 0.55f * Sin(z * Tau)) < 0.45f, Aspect: 1.6f);
    /// <summary>
    /// Three columns of equal width, 0.44 each, with lanes of 0.34 between them.
    /// </summary>
    public static readonly Footprint Files = new((x, z) => Abs(x) is < 0.22f or > 0.56f);
    /// <summary>
    /// The pattern repeats every 0.4 of the depth: bands at 0 to 0.26, 0.4 to 0.66 and 0.8 to 1.
    /// </summary>
    public static readonly Footprint Ranks = new((x, z) => z * 5 % 2 < 1.3f || z > 0.8f, Aspect: 1.4f);
    /// <summary>
    /// Four squares across and three deep, of which the front left one is filled.
    /// </summary>
    public static readonly Footprint Chequers = new((x, z) => ((int)((x + 1) * 2) + (int)(z * 3)) % 2 == 0);

    /// <summary>
    /// The top line is the far edge and the first character the left one. Every line must be as
    /// long as the first, whose length scales x for them all: a shorter line could be read past its
    /// end, and a longer one would lose its right side.
    /// </summary>
    public static readonly Footprint Skull = Footprint.Picture("""
        ...#######...
        .###########.
        #############
        ##...###...##
        ##...###...##
        ##...###...##
        ######.######
        .####...####.
        ..#########..
        ..##.###.##..
        ..##.###.##..
        """);

    /// <summary>
    /// Drawings may differ in height, as each is stretched over the same stretch of road: a line
    /// here takes an eighth of the view, one of the snowman a twelfth.
    /// </summary>
    public static readonly Footprint Crown = Footprint.Picture("""
        #.....#.....#
        ##...###...##
        ##...###...##
        ###.#####.###
        #############
        #############
        .###########.
        .###########.
        """);

    public static readonly Footprint Heart = Footprint.Picture("""
        ..###...###..
        .#####.#####.
        #############
        #############
        #############
        #############
        .###########.
        ..#########..
        ...#######...
        ....#####....
        ......#......
        """);

    public static readonly Footprint Star = Footprint.Picture("""
        ......#......
        .....###.....
        .....###.....
        #############
        .###########.
        ..#########..
        ...#######...
        ..#########..
        .####...####.
        .##.......##.
        """);

    /// <summary>
    /// The last line is nearest the wall, so the tip points at the player.
    /// </summary>
    public static readonly Footprint Dart = Footprint.Picture("""
        ....#####....
        ....#####....
        ....#####....
        ....#####....
        #############
        #############
        .###########.
        ..#########..
        ...#######...
        ....#####....
        ......#......
        """);

    /// <summary>
    /// It stands on the road as drawn and not mirrored, with the right arm higher.
    /// </summary>
    public static readonly Footprint Cactus = Footprint.Picture("""
        .....###.....
        ....#####.###
        ###.#####.###
        ###.#####.###
        ###.#########
        ############.
        .########....
        ....#####....
        ....#####....
        """);

    public static readonly Footprint Snowman = Footprint.Picture("""
        .....###.....
        ....#####....
        ....#####....
        ##...###...##
        .###########.
        ...#######...
        ...#######...
        ....#####....
        ..#########..
        .###########.
        .###########.
        ..#########..
        """);

    public static readonly Footprint Fir = Footprint.Picture("""
        ......#......
        .....###.....
        ...#######...
        ....#####....
        ..#########..
        .###########.
        ...#######...
        .###########.
        #############
        .....###.....
        """);

    public static readonly Footprint Toadstool = Footprint.Picture("""
        ....#####....
        ..#########..
        .##..###..##.
        ###..###..###
        #############
        #############
        ....#####....
        ....#####....
        ...#######...
        """);

    public static readonly Footprint Frog = Footprint.Picture("""
        .####...####.
        .#..#...#..#.
        .###########.
        #############
        ##.#######.##
        ###.......###
        .###########.
        ..#########..
        ####.....####
        """);

    public static readonly Footprint Flame = Footprint.Picture("""
        ......##.....
        .....####..#.
        .#..#####.##.
        .###########.
        #############
        ######.######
        #####...#####
        .####...####.
        ..#########..
        """);

    public static readonly Footprint Bat = Footprint.Picture("""
        #...#...#...#
        ##..#####..##
        ###.#.#.#.###
        #############
        #############
        #############
        ##.#######.##
        #...#####...#
        ......#......
        """);

    public static readonly Footprint Moon = Footprint.Picture("""
        ....#######..
        ..########...
        .######......
        ######.......
        ######.......
        #######.....#
        .########.###
        ..##########.
        ....######...
        """);

    /// <summary>
    /// Stretches z to −1 to 1, which puts the centre half-way down the box. The point x 0.6, z 0.9
    /// gives 0.6 and 0.8, and so lies on the rim at 1.
    /// </summary>
    private static float Radius(float x, float z) => new Vector2(x, 2 * z - 1).Length();
}
