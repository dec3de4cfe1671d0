/*
 * Builds eight strongholds, each as one mesh made by its own method from the shared parts in
 * Masonry. Each calls Gateway, whose frame is 17 wide and 13.5 tall with its back at z 0.2, so the
 * wall behind it needs its front near z 0. Shapes drawn inside Mirrored appear on both sides of x
 * 0. A placement opened with m.At applies to what is drawn until its using ends, also by local
 * functions, so the extent of these scopes matters.
 */
namespace Parapet.Content;

/// <summary>The enemy's seat in each world. The gate is at the origin and the rest lies behind it.</summary>
internal static class Fortresses
{
    private const uint Dark = 0x2A2140;

    public static Mesh Castle() => Mesh.Make(m =>
    {
        Coat stone = 0x9C95C0, roof = Palette.Red;
        m.Rampart(new(0, 0, 4), new(62, 13, 6), stone.Darker(0.1f)).Rampart(new(0, 0, 3), new(22, 17, 7), stone);
        m.Gateway(stone.Lighter(0.3f), Dark);
        m.Rampart(new(0, 0, 18), new(24, 27, 14), stone.Darker(0.05f));
        // The turret starts at 20, sunk 7 into the keep. Its walls end at 35 and its roof at 46,
        // and the pennant begins 1 below that tip.
        m.Turret(new(0, 20, 18), 6, 15, stone, roof, 11, Dark).Pennant(new(0, 45, 18), 6, roof);
        // The keep's front is at z 11 and the curtain wall's at z 1. The windows and banners are
        // placed slightly nearer to the gate than those faces so that they are not buried.
        m.Mirrored(() => m
            .Turret(new(13.5f, 0, 1), 4, 21, stone.Lighter(0.06f), roof, 9, Dark)
            .Turret(new(32, 0, 2), 4.8f, 19, stone.Lighter(0.06f), roof, 10, Dark)
            .Banner(new(22.5f, 11, 0.6f), roof, Palette.Gold)
            .Arch(new(5, 20, 10.9f), 2, 4, Dark));
        // Placed by hand on both sides instead of in Mirrored, which would flip the cloth of one,
        // so both fly towards +x. They start 1 below the roof tips at 29.
        m.Pennant(new(-32, 28, 2), 5, roof).Pennant(new(32, 28, 2), 5, roof);
    });

    public static Mesh Palace() => Mesh.Make(m =>
    {
        Coat stone = 0xF5DCAE, tile = 0x22B5C4;
        m.Rampart(new(0, 0, 4), new(64, 12, 6), stone.Darker(0.07f), merlon: 1.6f)
            .Rampart(new(0, 0, 3), new(24, 18, 7), stone, merlon: 1.6f);
        m.Gateway(tile, 0x4A2A3A).Block(new(0, 15, 2.8f), new(24.4f, 1, 7.2f), tile);
        m.Prism(new(0, 0, 18), new(0, 23, 18), 12, 10, stone, sides: 10);
        Onion(new(0, 23, 18), 10.5f, Palette.Gold);
        m.Mirrored(() =>
        {
            // A spire of 0 leaves the turret flat on top, and the Onion at the same x and z, at
            // the turret's height, takes the place of the roof.
            m.Turret(new(33, 0, 2), 2.8f, 27, stone, tile, 0, Dark)
                .Prism(new(33, 15, 2), new(33, 16.4f, 2), 3, 4.2f, tile, sides: 8);
            m.Turret(new(18, 0, 10), 4.6f, 18, stone, tile, 0, Dark);
            Onion(new(33, 27, 2), 3.6f, tile);
            Onion(new(18, 18, 10), 5.4f, tile);
            m.Arch(new(17.5f, 2, 0.9f), 3.4f, 6.5f, 0xB9764A).Arch(new(24.5f, 2, 0.9f), 3.4f, 6.5f, 0xB9764A);
        });

        void Onion(Vector3 foot, float radius, Coat coat)
        {
            // The profile below is drawn for radius 1 and scaled up here. At radius 10.5 the dome
            // is widest 3.7 above its foot and about 20.5 tall. The placement ends with the
            // function, before the next shape is drawn.
            using var placed = m.At(foot, scale: radius);
            m.Lathe(
                default, Axes.Up, [(0.78f, 0), (1, 0.35f), (0.95f, 0.72f), (0.6f, 1.1f), (0.16f, 1.42f), (0, 1.95f)],
                coat, sides: 12);
        }
    });

    public static Mesh IceKeep() => Mesh.Make(m =>
    {
        Coat ice = 0x7FC0F0, frost = 0xEAF8FF, deep = 0x23407F;
        m.Block(new(0, 0, 4), new(62, 12, 6), ice.Darker(0.1f)).Block(new(0, 12, 4), new(63, 1.4f, 7.4f), frost);
        m.Taper(new(0, 0, 3.5f), new(26, 22, 7), new(8, 7), ice).Gateway(frost, deep);
        Spire(new(0, 0, 18), 8, 52, 0);
        m.Mirrored(() =>
        {
            // The lean is towards +x, so the mirrored copies lean the other way and both groups
            // point outwards.
            Spire(new(10, 0, 15), 5, 39, 3);
            Spire(new(17, 0, 3), 4, 27, 2);
            Spire(new(31, 0, 3), 5, 31, 3);
            Spire(new(36, 0, 1), 3, 16, 5);
            // Icicles at x 21, 24 and 27 hang from the frosted ledge at height 12. Their tips end
            // at 8, 6 and 8, as an odd x adds 2.
            for (var x = 21; x < 28; x += 3)
                m.Prism(new(x, 12, 0.6f), new(x, 6 + x % 2 * 2, 0.6f), 1, 0, frost, sides: 4);
        });
        m.Extrude(new(0, 17.2f, -0.4f), Polygons.Star(6, 3, 1.3f), 0.6f, Palette.Red);

        void Spire(Vector3 foot, float radius, float height, float lean)
        {
            // The shaft widens up to 68% of the way and then runs to a point. Both parts are cut
            // from the same leaning line, so they meet; a height of 52 changes over at 35.4.
            var tip = new Vector3(lean, height, 0);
            m.Prism(foot, foot + tip * 0.68f, radius * 0.8f, radius, ice.Lighter(0.15f));
            m.Prism(foot + tip * 0.68f, foot + tip, radius, 0, frost);
        }
    });

    public static Mesh Stockade() => Mesh.Make(m =>
    {
        Coat wood = 0x96633A, shingle = 0x4F7F6A;
        m.Block(new(0, 0, 3), new(20, 16, 6), wood.Darker(0.12f)).Gateway(wood.Lighter(0.25f), 0x2E1E1C);
        m.Taper(new(0, 16, 3), new(25, 5, 10), new(18, 0), shingle);
        for (var storey = 0; storey < 3; storey++)
        {
            // Widths are 22, 16 and 10, and floors 12, 21 and 30. Each storey starts 12 below its
            // floor, well inside the one beneath.
            var (width, floor) = (22 - storey * 6, 12 + storey * 9);
            m.Block(new(0, floor - 12, 20), new(width, 21, width), wood.Lighter(0.05f * storey));
            // The top of a roof is as wide as the next storey, 22 - 6 = 16, so the walls above
            // rise out of it. The third roof closes to a point at 38 + 9 = 47, which the pennant
            // relies on.
            m.Taper(
                new(0, floor + 8, 20), new(width + 7, storey == 2 ? 9 : 4, width + 7),
                new(storey == 2 ? 0 : width - 6), shingle);
        }

        m.Pennant(new(0, 46, 20), 6, Palette.Red).Arch(new(0, 33.5f, 14.9f), 2.6f, 4, Coat.Glowing(0xFFD76B));
        m.Mirrored(() =>
        {
            // The stakes stand 2.6 apart but are about 3 thick, so they overlap without gaps. They
            // run from x 11.4 to 29.6 and close the space between the gatehouse edge at 10 and the
            // watchtower foot at 29.
            for (var i = 0; i < 8; i++)
            {
                var top = new Vector3(11.4f + i * 2.6f, 11 + i % 2, 2);
                m.Tube(top with { Y = 0 }, top, 1.5f, 1.45f, wood.Darker(i % 3 * 0.06f), sides: 5);
                m.Tube(top, top + Axes.Up * 3, 1.45f, 0, 0xE0BC85, sides: 5);
            }

            m.Taper(new(33, 0, 2), new(8, 17, 8), new(5.5f), wood.Darker(0.15f))
                .Block(new(33, 17, 2), new(9, 3, 9), wood.Lighter(0.1f));
            // The dark block is the open lookout between platform and roof. Each part starts where
            // the one below ends, at 17, 20 and 22.5, so a changed height has to be carried
            // upwards.
            m.Block(new(33, 20, 2), new(7, 2.5f, 7), 0x2E1E1C)
                .Taper(new(33, 22.5f, 2), new(11.5f, 6, 11.5f), default, shingle);
            m.Banner(new(20, 10.5f, 0.2f), Palette.Red, Palette.Gold);
        });
    });

    public static Mesh Temple() => Mesh.Make(m =>
    {
        Coat stone = 0xD2C9A0, moss = 0x62B04A, fire = Coat.Glowing(0xB6FF5C);
        for (var step = 0; step < 4; step++)
        {
            // The steps are 58, 46, 34 and 22 wide and rise by 8. The stone is 7.5 tall, and the
            // moss slab from 7 to 8 covers the remaining half and overhangs the stone's top edge
            // by 0.5. The last one ends at 32, where the shrine stands.
            var size = new Vector3(58 - step * 12, 7.5f, 36 - step * 7);
            m.Taper(new(0, step * 8, 20), size, new(size.X - 4, size.Z - 3), stone.Lighter(step * 0.04f));
            m.Block(new(0, step * 8 + 7, 20), new(size.X - 3, 1, size.Z - 2), moss);
        }

        m.Block(new(0, 32, 20), new(13, 8, 9), stone)
            .Block(new(0, 40, 20), new(16, 2, 11), moss).Arch(new(0, 32, 15.4f), 5, 6.4f, fire);

        // The gate is the mouth of a great toad.
        m.Ball(new(0, 6, 6), new Vector3(14, 12, 6.5f), stone.Darker(0.1f), sides: 10)
            .Gateway(moss.Darker(0.15f), 0x1C2E2A);
        // The parts of each eye are layered towards -z: the glowing ball reaches z -1.4 and the
        // dark bar -1.5, so the bar stays visible.
        m.Mirrored(() => m
            .Ball(new(7.5f, 17, 3), 3.6f, stone.Darker(0.1f), sides: 8)
            .Ball(new(7.5f, 17.3f, 0.8f), 2.2f, fire, sides: 8)
            .Box(new(7.5f, 17.3f, -1.3f), new(2.6f, 0.8f, 0.4f), Dark)
            .Prism(new(3.4f, 10.8f, -1.8f), new(3.4f, 7.4f, -1.8f), 1, 0, 0xF1E8CF, sides: 4)
            .Taper(new(33, 0, 1), new(6, 17, 6), new(4), stone).Prism(new(33, 17, 1), new(33, 19, 1), 2, 3.8f, moss)
            .Rock(new(33, 21, 1), new(2.2f, 3.2f, 2.2f), fire, sides: 4));
    });

    public static Mesh SkullGate() => Mesh.Make(m =>
    {
        Coat rock = 0x3F3650, bone = 0xEDE0CC, lava = Coat.Glowing(0xFF7A24);
        m.Taper(new(0, 0, 6), new(66, 14, 10), new(60, 5), rock).Block(new(0, 9, 2.6f), new(61, 0.9f, 1), lava);
        m.Taper(new(0, 0, 16), new(30, 30, 16), new(18, 10), rock.Lighter(0.06f));
        m.Block(new(0, 0, 3), new(19, 13, 6), bone.Darker(0.12f)).Gateway(bone, Coat.Glowing(0xB82A1E));
        m.Ball(new(0, 20, 5), new Vector3(12, 10.5f, 8), bone, sides: 10);
        m.Face(Dark, new(0, 17.2f, -3.2f), new(1.5f, 14.2f, -2.6f), new(-1.5f, 14.2f, -2.6f));
        m.Mirrored(() =>
        {
            // The gold ball reaches z -3.8 while the dark socket ends at -3, so it shines out of
            // the socket.
            m.Ball(new(4.9f, 20, -1), new Vector3(3.1f, 2.8f, 2), Dark, sides: 8)
                .Ball(new(4.7f, 19.8f, -2.4f), 1.4f, Coat.Glowing(Palette.Gold), sides: 6);
            m.Pipe(
                [new(9, 25, 5), new(16, 27, 5), new(20, 33, 5), new(18, 42, 5)], 3.2f, 0.1f, Palette.Red.Darker(0.2f),
                sides: 6);
            m.Prism(new(1.7f, 11.6f, -1.9f), new(1.7f, 8.4f, -1.9f), 1.2f, 0, bone, sides: 4);
            m.Prism(new(4.8f, 10.4f, -1.9f), new(4.8f, 6, -1.9f), 1.2f, 0, bone, sides: 4);
            m.Turret(new(32, 0, 3), 5, 21, rock.Lighter(0.08f), rock, 0, lava, sides: 6);
            // The placement is the top of the turret just drawn, so Around circles the turret's
            // axis and not the gate's. It has to end before the loop below, whose coordinates
            // count from the gate.
            using (m.At(new(32, 21, 3)))
                m.Around(5, _ => m.Prism(new(0, 0, 4.4f), new(0, 6, 6.4f), 1.4f, 0, rock, sides: 4))
                    .Rock(new(0, 2.4f, 0), new(3, 4.4f, 3), lava);
            // Spikes at x 14, 18, 22 and 26, on the ridge's top at height 14.
            for (var x = 14; x < 27; x += 4)
                m.Prism(new(x, 14, 5), new(x, 19, 4), 1.6f, 0, rock, sides: 4);
        });
    });

    public static Mesh Citadel() => Mesh.Make(m =>
    {
        Coat stone = 0x7671AB, roof = 0xA64FE0, lit = Coat.Glowing(0xFFD95E);
        m.Rampart(new(0, 0, 4), new(66, 14, 6), stone.Darker(0.12f)).Rampart(new(0, 0, 3), new(22, 19, 7), stone);
        m.Gateway(stone.Lighter(0.25f), Coat.Glowing(0x5B21A8));
        m.Rampart(new(0, 0, 18), new(36, 26, 12), stone.Darker(0.06f));
        // The gable stands on the keep's top at 26 with its front at z 11.5. The star below is 0.6
        // thick around z 11.3, so its back just sinks into the gable.
        m.Extrude(new(0, 26, 14), [new(-8, 0), new(-8, 7), new(0, 16), new(8, 7), new(8, 0)], 5, stone.Lighter(0.05f));
        m.Extrude(new(0, 32, 11.3f), Polygons.Star(8, 4, 2.6f), 0.6f, Coat.Glowing(0xFF6FD0));
        m.Turret(new(0, 20, 22), 4.6f, 30, stone, roof, 18, lit);
        // The beam is a buttress from the outer turret at x 34 to the inner one at x 18. Its ends
        // are fixed numbers and have to follow if either turret moves.
        m.Mirrored(() => m
            .Turret(new(12.5f, 0, 1), 3.2f, 23, stone.Lighter(0.06f), roof, 12, lit)
            .Turret(new(18, 10, 16), 3.8f, 26, stone, roof, 15, lit)
            .Turret(new(34, 0, 2), 4.4f, 24, stone.Lighter(0.06f), roof, 15, lit)
            .Beam(new(33, 17, 4), new(19, 28, 15), 1.4f, 1.8f, stone)
            .Arch(new(19.5f, 5, 0.9f), 1.8f, 4.5f, lit).Arch(new(25.5f, 5, 0.9f), 1.8f, 4.5f, lit));
    });

    public static Mesh Wreck() => Mesh.Make(m =>
    {
        Coat stone = 0x655E62, rust = 0x9C5335;
        // The jagged top may dip at the sides, but over the gate it has to stay above the 13.5 of
        // the frame. Its lowest point there is 16, at x 1.
        Vector2[] broken =
        [
            new(-33, 0), new(-33, 12), new(-24, 13), new(-21, 7), new(-16, 9), new(-12, 18), new(-3, 19), new(1, 16),
            new(11, 18), new(14, 11), new(20, 12), new(24, 5), new(33, 9), new(33, 0),
        ];
        m.Extrude(new(0, 0, 3), broken, 6, stone).Gateway(stone.Lighter(0.2f), 0x231F22);
        m.Turret(new(-32, 0, 2), 4.8f, 22, stone.Lighter(0.06f), rust, 0, Dark).Pennant(new(-32, 22, 2), 7, rust);
        // The tower is tilted about its foot and sunk by 1, as the tilt lifts one edge of the
        // foot.
        using (m.At(new(31, -1, 2), roll: -14))
            m.Turret(default, 4.6f, 21, stone.Lighter(0.06f), rust, 8, Dark);
        // Append takes on the placement, so the 16 wide ruin becomes nearly 37 wide and serves as
        // the keep.
        using (m.At(new(2, 0, 18), scale: 2.3f))
            m.Append(Monuments.Ruin(stone.Darker(0.1f)));
        // The sign alternates while the distance grows: x is -14, 16.5, -19, 21.5, -24 and 26.5.
        // The stones lie clear of the gate, and the seed gives each its own shape.
        for (var i = 0; i < 6; i++)
            m.Rock(
                new((i % 2 * 2 - 1) * (14 + i * 2.5f), 0.6f, -3), new Vector3(2.6f, 1.6f + i % 3 * 0.6f, 2),
                stone.Darker(0.08f), seed: i, sides: 4);
    });
}
