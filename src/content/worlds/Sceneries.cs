/*
 * Describes the worlds as data: colours, climate, meshes and landmarks placed by hand, which
 * Landscape and its helpers turn into a valley. Each property builds its Scenery on first reading
 * and returns that same object afterwards, so its meshes are made once and shared. Of picks a
 * world by number, while Desolated is reached only through its own property. What a world leaves
 * out falls back on the defaults in Scenery and Climate, so changing a default changes the worlds
 * that are silent about it.
 */
using static Parapet.Engine.Colour;

namespace Parapet.Content;

/// <summary>The look of each world, made when it is first needed.</summary>
internal static class Sceneries
{
    /// <summary>
    /// Centres of the marsh's bogs, all clear of the road. The first reaches from x = -37 to -25
    /// with its clearing of 12, while the road's edge at z = 78 is at 23.15. Marsh turns each one
    /// 70 degrees further than the last, so that one mesh does not look repeated.
    /// </summary>
    private static readonly (float X, float Z)[] Bogs =
        [(-37, 78), (39, 104), (-42, 140), (46, 176), (-56, 196), (52, 48), (-72, 40), (84, 110)];

    /// <summary>
    /// Relies on the defaults for light, fog and woodedness, and has no weather, so Landscape makes
    /// no emitter for it. The spelling of a landmark's named argument picks the constructor: Yaw
    /// goes with a function that makes the object, yaw with a plain mesh. The fences have a
    /// clearing of 0, which covers no point, so trees may grow right beside them.
    /// </summary>
    public static Scenery Meadow => field ??= new()
    {
        Name = "Meadow",
        Ground = Palette.Grass,
        Patches = Hex(0x9BDB5F),
        Road = Palette.Sand,
        Stone = Hex(0xB4BCD2),
        Climate = new(Hex(0x3D94FA), Hex(0xCCE8FF), Skies.Clouds(0xFFFFFF)),
        Trees = [Trees.Pine(0x2E9E5B), Trees.Pine(0x3DB765), Trees.Leafy(0x5FC24A)],
        Litter = [Litter.Stones(0xB4BCD0), Litter.Flowers(0xFFFFFF), Litter.Flowers(0xFFD23F), Litter.Bush(0x4DB552)],
        Mountains = Mountains.Peaks(foot: 0x63B36A, rock: 0x8494BD, cap: 0xFFFFFF),
        Fortress = Fortresses.Castle(),
        Landmarks =
        [
            new(Buildings.Windmill, -46, 168, 15, Yaw: -18),
            new(Buildings.Cottage(0xE8603C), 44, 140, 12, yaw: 35),
            new(Buildings.Cottage(0x4F86D9), 74, 96, 12, yaw: 60),
            new(Grounds.Field(0xF2CF55), 62, 62, 20, yaw: 12),
            new(Grounds.Field(0xB58A57), -72, 58, 20, yaw: -20),
            new(Grounds.Pond(0x55C3F2, bank: 0xE9DCA4), -62, 112, 17),
            new(Buildings.Fence(), -24.5f, 66, 0, yaw: -3),
            new(Buildings.Fence(), 26, 98, 0, yaw: 3),
        ],
    };

    /// <summary>
    /// A woodedness of 0.4 asks for 136 trees instead of 340. The two large pyramids stand beyond
    /// the fortress gate at z = 225, one to each side. The obelisks form a pair across the road,
    /// about 5 outside its edge of 24.85 at z = 128. Scale does not widen a landmark's clearing, so
    /// the two have to be changed together: the pyramid at scale 3.6 is given 42, the one at 1.5
    /// only 20.
    /// </summary>
    public static Scenery Desert => field ??= new()
    {
        Name = "Desert",
        Ground = Hex(0xF0BC6A),
        Patches = Hex(0xE5A456),
        Road = Hex(0xF7E5B8),
        Stone = Hex(0xD3B38C),
        Climate = new(Hex(0x2FB2EE), Hex(0xFFEFCF), Skies.Clouds(0xFFF8EA, count: 12, flatness: 0.3f))
        {
            Sunlight = new(0.42f, 0.35f, 0.22f),
            Skylight = new(0.72f, 0.74f, 0.8f),
            Groundlight = new(0.62f, 0.5f, 0.56f),
        },
        Trees = [Trees.Cactus(0x4FAE5C), Trees.Cactus(0x3C9A62), Trees.Palm()],
        Woodedness = 0.4f,
        Litter = [Litter.Stones(0xC9814F), Litter.BarrelCactus(), Litter.Tuft(0xB9A14A), Litter.Ribs()],
        Mountains = Mountains.Mesas(0xD2693C, 0xEB9A5C),
        Fortress = Fortresses.Palace(),
        Landmarks =
        [
            new(Monuments.Pyramid(), -66, 262, 42, yaw: 28, scale: 3.6f),
            new(Monuments.Pyramid(), 72, 275, 34, yaw: 50, scale: 2.7f),
            new(Monuments.Obelisk(), -30, 128, 5),
            new(Monuments.Obelisk(), 30, 128, 5),
            new(Grounds.Pond(0x35D0DE, bank: 0x8CCB5E), 48, 168, 14),
            new(Litter.Ribs(), -44, 160, 12, yaw: 50, scale: 4.5f),
            new(Buildings.Tent(0x2FB5C9), 58, 70, 9, yaw: 40, scale: 1.6f),
            new(Monuments.Pyramid(), -84, 70, 20, yaw: 10, scale: 1.5f),
        ],
    };

    /// <summary>
    /// Fog and woodedness keep their defaults. The crystals serve as litter and, at scales 6 and 7,
    /// as landmarks. A landmark casts a shadow only if its mesh is more than 2 tall, and that
    /// height is measured before scaling.
    /// </summary>
    public static Scenery Snow => field ??= new()
    {
        Name = "Snow",
        Ground = Hex(0xF7FBFF),
        Patches = Hex(0xD9E9FB),
        Road = Hex(0xCFE2F5),
        Stone = Hex(0x9FB0D2),
        Climate = new(Hex(0x6C9FE8), Hex(0xE6F1FF), Skies.Clouds(0xF1F5FF, count: 30))
        {
            Sunlight = new(0.36f, 0.31f, 0.22f),
            Skylight = new(0.72f, 0.77f, 0.86f),
            Groundlight = new(0.52f, 0.58f, 0.76f),
            Weather = Weathers.Snow,
        },
        Trees = [Trees.Pine(0x23786F, snowy: true), Trees.Pine(0x2E8C7D, snowy: true)],
        Litter = [Litter.Crystals(0x8FDDFF), Litter.Stones(0x8E9CC0), Litter.Bush(0xFFFFFF)],
        Mountains = Mountains.Peaks(foot: 0xE3EEFC, rock: 0x7FA3D9, cap: 0xFFFFFF, snowLine: 0.42f),
        Fortress = Fortresses.IceKeep(),
        Landmarks =
        [
            new(Monuments.Snowman(), -30, 92, 7, yaw: -25, scale: 1.2f),
            new(Buildings.Igloo(), 40, 128, 12, yaw: 40),
            new(Grounds.Pond(0x9ADFFA, bank: 0xFFFFFF), -50, 158, 17),
            new(Litter.Crystals(0x8FDDFF), 52, 196, 10, scale: 6),
            new(Litter.Crystals(0xB5E9FF), -58, 205, 10, yaw: 70, scale: 7),
            new(Buildings.Cottage(0xFFFFFF), -66, 60, 12, yaw: -50),
            new(Grounds.Pond(0x9ADFFA, bank: 0xFFFFFF), 66, 60, 17),
        ],
    };

    /// <summary>
    /// A woodedness above 1 asks for more trees than the usual 340, though the spacing and the
    /// limit on tries in Spots can still leave fewer. The great tree at z = 186 is a landmark, so
    /// it gets neither the collider nor the DestroyableTree that Woods adds, and no blast fells it.
    /// The seed comes from the whole name, "Autumn wood".
    /// </summary>
    public static Scenery Autumn => field ??= new()
    {
        Name = "Autumn wood",
        Ground = Hex(0xB9B04A),
        Patches = Hex(0xD99A3E),
        Road = Hex(0xEBDFBE),
        Stone = Hex(0xAAABB8),
        Climate = new(Hex(0x6FA6DD), Hex(0xFFE2B8), Skies.Clouds(0xFFEBD6))
        {
            Sunlight = new(0.5f, 0.38f, 0.2f),
            Skylight = new(0.68f, 0.7f, 0.77f),
            Weather = Weathers.Leaves,
        },
        Trees = [Trees.Leafy(0xF58A26), Trees.Leafy(0xD9532C), Trees.Birch(0xFFCB38), Trees.Birch(0xF7A930)],
        Woodedness = 1.15f,
        Litter = [Litter.Pumpkin(), Litter.Toadstools(0xE2432F), Litter.Bush(0xC9642B), Litter.Log()],
        Mountains = Mountains.Hills(0xB9752F, 0xDE9B3A, 0xA84E2E),
        Fortress = Fortresses.Stockade(),
        Landmarks =
        [
            new(Trees.Leafy(0xE8642A), -52, 186, 14, scale: 3.6f),
            new(Buildings.Cottage(0x7A4A35), 42, 136, 13, yaw: 35),
            new(Litter.Pumpkin(), -30, 98, 6, scale: 3.2f),
            new(Grounds.Field(0xC98A3C), 64, 60, 20, yaw: 15),
            new(Grounds.Pond(0x6FB7D6, bank: 0xC9A45C), -64, 70, 17),
            new(Buildings.Fence(), 25, 76, 0, yaw: 3),
        ],
    };

    /// <summary>
    /// Reeds are listed twice to fill two of the four places that the dice pick litter from. That
    /// would not do for Trees, whose meshes become dictionary keys in Woods. The stilt huts stand
    /// in bogs: the one at (-42, 140) shares its centre with the third entry of Bogs, and the one
    /// at (44, 176) is 2 from the fourth. Move a bog and its hut has to move too.
    /// </summary>
    public static Scenery Marsh => field ??= new()
    {
        Name = "Marsh",
        Ground = Hex(0x55935E),
        Patches = Hex(0x7BA850),
        Road = Hex(0xE6DAB0),
        Stone = Hex(0xA5ABAC),
        Climate = new(Hex(0x4C9C9A), Hex(0xCFE8C4), Skies.Clouds(0xDDF0DC, count: 26, flatness: 0.3f))
        {
            Fog = (130, 700),
            Sunlight = new(0.38f, 0.36f, 0.24f),
            Skylight = new(0.7f, 0.74f, 0.79f),
            Weather = Weathers.Sparks(Hex(0xF1FF7A), rise: 0.4f),
        },
        Trees = [Trees.Willow(0x3F8F5A), Trees.Willow(0x62A84C), Trees.Mushroom(0xA863E0)],
        Woodedness = 0.6f,
        Litter = [Litter.Reeds(), Litter.Reeds(), Litter.Toadstools(0x4FD6D0), Litter.Log()],
        Mountains = Mountains.Stacks(rock: 0x3D6C78, moss: 0x2C8060),
        Fortress = Fortresses.Temple(),
        Landmarks =
        [
            .. Bogs.Select((spot, i) => new Landmark(Grounds.Bog, spot.X, spot.Z, 12, yaw: 70 * i)),
            new(Buildings.StiltHut(), 44, 176, 6, yaw: 25),
            new(Buildings.StiltHut(), -42, 140, 6, yaw: -30),
            new(Trees.Mushroom(0xE85FA8), 58, 222, 10, scale: 3),
        ],
    };

    /// <summary>
    /// The volcano stands far behind the fortress, but its clearing of 100 reaches back to z = 285
    /// and keeps trees from growing in front of it. Each river's Reach of 120 draws its clearing
    /// out into a strip from z = 10 to 250 with rounded ends of 10. That strip stays parallel to z,
    /// as Covers ignores the yaw. Yaws of -3 and 183 lean the two rivers 3 degrees in opposite
    /// directions.
    /// </summary>
    public static Scenery Volcano => field ??= new()
    {
        Name = "Volcano",
        Ground = Hex(0x54465A),
        Patches = Hex(0x6B5056),
        Road = Hex(0xD6CCC4),
        Stone = Hex(0x8A8C9E),
        Climate = new(Hex(0x5E2447), Hex(0xFF9E5E), Skies.Clouds(0x6B4150, count: 24))
        {
            Fog = (150, 1150),
            Sunlight = new(0.48f, 0.34f, 0.2f),
            Skylight = new(0.68f, 0.68f, 0.76f),
            Groundlight = new(0.78f, 0.5f, 0.46f),
            Weather = Weathers.Sparks(Hex(0xFFA63D), rise: 3),
        },
        Trees = [Trees.Dead(0x2E2633, fruit: Coat.Glowing(0xFF8A2B)), Trees.Basalt(0x463C52)],
        Woodedness = 0.5f,
        Litter = [Litter.Stones(0x3A3244), Litter.Crystals(Coat.Glowing(0xFF7A2B, 0.6f)), Litter.Vent()],
        Mountains = Mountains.Peaks(foot: 0x4A3B4E, rock: 0x3D3247, cap: 0x2B2335),
        Fortress = Fortresses.SkullGate(),
        Landmarks =
        [
            new(Monuments.Volcano, 34, 385, 100, Scale: 7.6f),
            new(Grounds.LavaRiver, -36, 130, 10, Yaw: -3) { Reach = 120 },
            new(Grounds.LavaRiver, 37, 130, 10, Yaw: 183) { Reach = 120 },
            new(Grounds.Pond(Coat.Glowing(0xFF8A24), bank: 0x2E2633), -76, 70, 17),
            new(Grounds.Pond(Coat.Glowing(0xFF8A24), bank: 0x2E2633), 80, 96, 17),
        ],
    };

    /// <summary>
    /// Also what Of returns for any number outside 0 to 5. The twelve lanterns stand in six pairs:
    /// i % 2 picks the side and i / 2 the pair, 30 apart from z = 48 to 198. For i = 5 the side is
    /// 1 and z is 108, where the road's edge is 24.17, so x is 25.17. The integer division has to
    /// come before the multiplication, or the two of a pair would no longer share a z.
    /// </summary>
    public static Scenery Night => field ??= new()
    {
        Name = "Night fortress",
        Ground = Hex(0x3F5C8C),
        Patches = Hex(0x4B4F94),
        Road = Hex(0xC9CBDC),
        Stone = Hex(0x8F93AE),
        Climate = new(Hex(0x0E1140), Hex(0x5C55AB), Skies.Stars())
        {
            Sunlight = new(0.36f, 0.36f, 0.36f),
            Skylight = new(0.64f, 0.66f, 0.8f),
            Groundlight = new(0.42f, 0.4f, 0.62f),
            Weather = Weathers.Sparks(Hex(0x9FF0FF), rise: 0.8f),
        },
        Trees = [Trees.Cypress(0x25496B), Trees.Cypress(0x2F3F7A), Trees.Dead(0x2A2448, fruit: Coat.Glowing(0xC98CFF))],
        Woodedness = 0.75f,
        Litter = [Litter.Headstone(), Litter.Crystals(Coat.Glowing(0xA877FF, 0.6f)), Litter.Stones(0x5E6499)],
        Mountains = Mountains.Peaks(foot: 0x2F3A73, rock: 0x33357A, cap: 0x8F96E0, snowLine: 0.75f),
        Fortress = Fortresses.Citadel(),
        Landmarks =
        [
            new(Skies.Moon, -55, 1000, 0),
            .. Enumerable.Range(0, 12).Select(i =>
                new Landmark(
                    Monuments.Lantern, (i % 2 * 2 - 1) * (Field.RoadEdge(48 + i / 2 * 30) + 1), 48 + i / 2 * 30, 4)),
            new(Monuments.Ruin(0x6B70A8), -48, 170, 11, yaw: -20),
            new(Monuments.Ruin(0x6B70A8), 66, 80, 11, yaw: 50),
        ],
    };

    /// <summary>
    /// The clearings of the craters follow their scales by hand: 11 at scale 1, 15 at 1.4 and 18 at
    /// 1.7. Sunlight is left at its default, while the fog closes at 760 instead of 900.
    /// </summary>
    public static Scenery Desolated => field ??= new()
    {
        Name = "Desolated earth",
        Ground = Hex(0x8A8078),
        Patches = Hex(0x6F6866),
        Road = Hex(0xD2C8B8),
        Stone = Hex(0x9C9895),
        Climate = new(Hex(0x6B6A78), Hex(0xE3C9A2), Skies.Clouds(0x8F8785, count: 30, flatness: 0.4f))
        {
            Fog = (130, 760),
            Skylight = new(0.7f, 0.71f, 0.75f),
            Groundlight = new(0.52f, 0.49f, 0.52f),
            Weather = Weathers.Ash,
        },
        Trees = [Trees.Dead(0x40383A), Trees.Dead(0x574A45)],
        Woodedness = 0.7f,
        Litter = [Litter.Stones(0x625C5E), Litter.Ribs(), Litter.Tuft(0x5C5148), Litter.Log()],
        Mountains = Mountains.Mesas(0x86736A, 0x9C8878),
        Fortress = Fortresses.Wreck(),
        Landmarks =
        [
            new(Grounds.Crater, -36, 92, 11),
            new(Grounds.Crater, 44, 150, 15, scale: 1.4f),
            new(Grounds.Crater, 60, 56, 15, scale: 1.4f),
            new(Grounds.Crater, -78, 60, 18, scale: 1.7f),
            new(Monuments.Ruin(0x8F8886), -46, 165, 11, yaw: -25),
            new(Monuments.Ruin(0x7D7675), 62, 225, 16, yaw: 30, scale: 1.6f),
            new(Grounds.Pond(Coat.Glowing(0xA6E04A, 0.7f), bank: 0x55504F), -60, 215, 17),
        ],
    };

    /// <summary>By its place in the campaign, from 0.</summary>
    public static Scenery Of(int world) => world switch
    {
        0 => Meadow,
        1 => Desert,
        2 => Snow,
        3 => Autumn,
        4 => Marsh,
        5 => Volcano,
        _ => Night,
    };
}
