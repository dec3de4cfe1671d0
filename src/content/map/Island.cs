namespace Parapet.Content;

/// <summary>One world on the map. Places on it are given from its middle, and its land is at y = 0.</summary>
/// <param name="Sea">The water around it.</param>
/// <param name="Turf">Its land, once conquered.</param>
/// <param name="Cliff">The sides of its land.</param>
/// <param name="Beach">The rim at the foot of the cliffs.</param>
/// <param name="Stops">Its eight battles, from south to north.</param>
/// <param name="Sights">Each stands on a piece of land of its own.</param>
internal sealed record Island(
    Colour Sea, Colour Turf, Colour Cliff, Colour Beach, (float X, float Z)[] Stops, Func<Landmark[]> Sights)
{
    public static Island[] All { get; } =
    [
        new(
            Colour.Hex(0x38B6F0), Palette.Grass, Colour.Hex(0xB98552), Palette.Sand,
            [(-7, -22), (4, -18), (8, -8), (-2, -3), (-8, 6), (-1, 13), (8, 18), (0, 26)],
            () =>
            [
                new(Buildings.Windmill, 10, 4, 3, Yaw: 15, Scale: 0.36f),
                new(Buildings.Cottage(0xE8603C), -10, -11, 3, yaw: -20, scale: 0.42f),
            ]),
        new(
            Colour.Hex(0x27C6DB), Colour.Hex(0xF5C262), Colour.Hex(0xC9703F), Colour.Hex(0xFCEBC0),
            [(-8, -23), (3, -22), (9, -13), (10, -2), (7, 8), (-3, 11), (-9, 19), (0, 26)],
            () =>
            [
                new(Monuments.Pyramid(), -4, -2, 6, yaw: 30, scale: 0.56f),
                new(Grounds.Pond(0x35D0DE, 0x8CCB5E), -4, -12, 4, scale: 0.27f),
            ]),
        new(
            Colour.Hex(0x4C9EE3), Colour.Hex(0xEEF6FF), Colour.Hex(0x7FB2E5), Colour.Hex(0xE6F4FF),
            [(7, -23), (-4, -20), (-9, -10), (1, -6), (9, 1), (1, 9), (-8, 16), (0, 26)],
            () =>
            [
                new(Buildings.Igloo(), 9, -12, 4, yaw: 25, scale: 0.45f),
                new(Monuments.Snowman(), -10, 3, 3, yaw: -15, scale: 0.6f),
                new(Litter.Crystals(0x8FDDFF), 11, 16, 4, scale: 2.4f),
            ]),
        new(
            Colour.Hex(0x3BA6D4), Colour.Hex(0xD3BC48), Colour.Hex(0x8F5E3C), Colour.Hex(0xEBCF98),
            [(-2, -24), (8, -18), (0, -11), (-9, -5), (-10, 6), (0, 11), (10, 17), (0, 26)],
            () =>
            [
                new(Trees.Leafy(0xE8642A), 6, 0, 4, scale: 1.15f),
                new(Litter.Pumpkin(), -9, -16, 3, scale: 2),
                new(Buildings.Cottage(0x7A4A35), -11, 18, 3, yaw: -25, scale: 0.42f),
            ]),
        new(
            Colour.Hex(0x36A396), Colour.Hex(0x62AD62), Colour.Hex(0x5E5540), Colour.Hex(0xA9B97A),
            [(7, -23), (-4, -21), (-9, -11), (-8, 0), (2, 1), (11, 7), (8, 17), (0, 26)],
            () =>
            [
                new(Buildings.StiltHut(), 7, -10, 4, yaw: 20, scale: 0.5f),
                new(Trees.Mushroom(0xE85FA8), -8, 13, 4, scale: 0.95f),
            ]),
        new(
            Colour.Hex(0x3D5F9E), Colour.Hex(0xB5654F), Colour.Hex(0x3A2F44), Colour.Hex(0x6E5F6B),
            [(-7, -24), (4, -22), (-1, -13), (-10, -7), (-12, 3), (-9, 13), (9, 18), (0, 26)],
            () =>
            [
                new(Monuments.Volcano, 5, 1, 8, Scale: 0.58f),
                new(Grounds.Pond(Coat.Glowing(0xFF8A24), 0x2E2633), 10, -12, 4, scale: 0.25f),
            ]),
        new(
            Colour.Hex(0x232C6E), Colour.Hex(0x5F7FDB), Colour.Hex(0x2F2C5E), Colour.Hex(0x7B80B8),
            [(0, -24), (-8, -16), (2, -11), (9, -3), (-1, 2), (-9, 9), (0, 15), (0, 26)],
            () =>
            [
                new(Monuments.Ruin(0x8388C2), 11, 11, 4, yaw: 20, scale: 0.36f),
                new(Litter.Crystals(Coat.Glowing(0xB98CFF, 0.6f)), -10, -4, 3, scale: 2),
                new(Monuments.Lantern, 9, -18, 3, scale: 0.6f),
            ]),
    ];

    /// <summary>Every stop of the campaign, in the world.</summary>
    public static IEnumerable<Vector3> Route =>
        All.SelectMany((island, world) => island.Stops.Select((_, battle) => Middle(world) + island.Stop(battle)));

    /// <summary>
    /// The islands lie to and fro, so that the bridge from one to the next passes beside its fortress.
    /// </summary>
    public static Vector3 Middle(int world) => new(world % 2 * 58, 0, world * 66);

    public Vector3 Stop(int battle) => new(Stops[battle].X, 0, Stops[battle].Z);
}
