/*
 * Describes seven bosses as recipes that add shapes to a mesh builder. Giants.Build supplies the
 * common body and runs each recipe in the space of its own joint, with the arm recipe mirrored for
 * the left side. Each private property makes a new look when read, and All reads them once, so its
 * callers share those instances. Skin and loincloth are fixed when a look is made, whereas the
 * shapes inside the lambdas are drawn only when a mesh is built. Features that several giants
 * share come from GiantLooks and Emblems.
 */
using static Parapet.Content.Paints;

namespace Parapet.Content;

/// <summary>The lord of each world.</summary>
internal static class BossLooks
{
    /// <summary>
    /// These coats must stay above All. Static initialisers run from top to bottom, and All reads
    /// Lapis, Basalt and Toad at once for skins and loincloths; placed below it, they would still
    /// be unset at that moment.
    /// </summary>
    private static readonly Coat Linen = 0xEFE3C2;
    private static readonly Coat Lapis = 0x1F4E9E;
    private static readonly Coat Basalt = 0x3A2F3D;
    private static readonly Coat Toad = 0xA24BC8;
    private static readonly Coat Witchlight = Coat.Glowing(0x5CFFD6);

    /// <summary>In the order of the worlds.</summary>
    public static IReadOnlyList<GiantLook> All { get; } = [OgreKing, Pharaoh, Jarl, Reaper, ToadLord, Demon, Lich];

    /// <summary>
    /// The skin colour is written twice because Build paints only trunk and limbs with it and
    /// leaves the whole head to the recipe. Change both together. The six crown points start on the
    /// gold band and lean outwards, from 0.29 to 0.4 from the axis.
    /// </summary>
    private static GiantLook OgreKing => new("Ogre king", 0xE0343A)
    {
        Head = m => m.Brute(0xE0343A, Ember)
            .Cylinder(new(0, 0.2f, 0), new(0, 0.4f, 0), 0.3f, 0.36f, Gold, 12, cap: 0x7A2CC0)
            .Around(6, _ => m.Cone(new(0, 0.38f, 0.29f), new(0, 0.7f, 0.4f), 0.12f, Gold, sides: 4))
            .Ball(new(0, 0.32f, 0.34f), 0.07f, Witchlight, sides: 5),
        Trunk = m => m.Belt(Leather, Gold).Cape(0x7A2CC0)
            .Torus(new(0, 0.9f, 0.02f), new(0, 1, 0.25f), 0.42f, 0.13f, White, sides: 12)
            .Skull(new(0, 0.52f, 0.47f), 0.36f),
        Arm = m => m.Pauldron(Gold, Bone),
        Weapon = m => m.Club(DarkWood, Gold),
    };

    /// <summary>
    /// The two linen rings on the trunk tilt opposite ways, so they cross like wrappings. On the
    /// staff, the ring's centre at 1.55 less its radius of 0.24 gives 1.31, which sets it on the
    /// haft's end at 1.3.
    /// </summary>
    private static GiantLook Pharaoh => new("Pharaoh", 0xB0763C)
    {
        Loincloth = Lapis,
        Head = m =>
        {
            // The recipe has a block body because the stripes need a loop; the builder is changed
            // in place, so nothing has to be returned.
            m.Ball(default, 0.33f, Linen).Box(new(0, 0.04f, 0.24f), new(0.44f, 0.15f, 0.16f), Ink).Glare(Witchlight)
                .Cylinder(new(0, -0.25f, 0.26f), new(0, -0.55f, 0.32f), 0.06f, 0.08f, Lapis, sides: 5)
                .Dome(new(0, 0.14f, -0.02f), new(0.4f, 0.34f, 0.38f), Gold)
                .Cone(new(0, 0.3f, 0.3f), new(0, 0.68f, 0.4f), 0.09f, Palette.Red, sides: 5);
            // Builds the headcloth from the top down. Each box is 0.12 high and sits 0.12 below
            // the last, so there are no gaps: stripe 0 is centred at 0.26 and 0.78 wide, stripe 5
            // at -0.34 and 1.28 wide. Even stripes are Lapis and odd ones Gold.
            for (var stripe = 0; stripe < 6; stripe++)
                m.Box(
                    new(0, 0.26f - stripe * 0.12f, -0.08f), new(0.78f + stripe * 0.1f, 0.12f, 0.3f),
                    stripe % 2 == 0 ? Lapis : Gold);
        },
        Trunk = m => m.Belt(Gold, Palette.Red)
            .Torus(new(0, 0.4f, 0), new(0.2f, 1, 0), 0.49f, 0.08f, Linen)
            .Torus(new(0, 0.58f, 0), new(-0.25f, 1, 0), 0.5f, 0.08f, Linen)
            .Ball(new(0, 0.84f, 0.14f), new Vector3(0.5f, 0.16f, 0.4f), Gold)
            .Taper(new(0, -0.5f, 0.38f), new(0.5f, 0.6f, 0.06f), new(0.24f, 0.06f), Linen),
        Arm = m => m.Pauldron(Lapis).Tube(new(0.1f, -0.32f, 0.05f), new(0.18f, -0.56f, 0.09f), 0.23f, 0.22f, Linen),
        Weapon = m => m.Haft(1.3f, Lapis).Torus(new(0, 1.55f, 0), Axes.Forward, 0.24f, 0.08f, Gold)
            .Box(new(0, 1.22f, 0), new(0.75f, 0.14f, 0.14f), Gold),
    };

    /// <summary>
    /// The axe outline covers only the right half, from the haft at x = 0 to the edge at 0.58, and
    /// mirroring makes it double-bitted. As with the ogre king, the head repeats the skin colour by
    /// hand.
    /// </summary>
    private static GiantLook Jarl => new("Frost jarl", 0xE8906A)
    {
        Loincloth = DarkWood,
        Head = m => m.Ball(default, 0.33f, 0xE8906A).Glare(White)
            .Ball(new(0, -0.06f, 0.35f), 0.08f, Palette.Red, sides: 6)
            .Ball(new(0, -0.24f, 0.14f), new Vector3(0.36f, 0.2f, 0.28f), 0xF2601C)
            .Cone(new(0, -0.26f, 0.26f), new(0, -0.95f, 0.48f), 0.29f, 0xF2601C, sides: 7)
            .Dome(new(0, 0.13f, 0), new(0.37f, 0.34f, 0.37f), Iron).Torus(new(0, 0.15f, 0), Axes.Up, 0.35f, 0.05f, Gold)
            .Horns(new(0.3f, 0.22f, 0), new(0.85f, 0.8f, 0.1f), 0.15f, Bone),
        Trunk = m => m.Belt(Leather, Gold).Cape(0x9E2B2B)
            .Ball(new(0, 0.48f, 0), new Vector3(0.62f, 0.42f, 0.5f), 0x9E2B2B),
        Arm = m => m.Rock(new(0, 0.08f, 0), new(0.42f, 0.34f, 0.4f), White, seed: 2)
            .Tube(new(0.14f, -0.42f, 0.06f), new(0.19f, -0.6f, 0.1f), 0.23f, 0.23f, DarkWood),
        Weapon = m => m.Haft(1.55f, DarkWood).Mirrored(() => m.Extrude(
            new(0, 1.2f, 0), [new(0, 0.12f), new(0.42f, 0.42f), new(0.58f, 0), new(0.42f, -0.42f), new(0, -0.12f)],
            0.09f,
            Coat.Glowing(0x5FD4FF, 0.5f), White)),
    };

    /// <summary>
    /// The straw ball on each arm is centred on the same point as the fist in Giants, and its
    /// radius of 0.28 hides the skin-coloured fist of 0.25. That point is private there and copied
    /// here, so moving the fist means moving this ball. The scythe blade is not mirrored, which
    /// leaves it on one side of the haft.
    /// </summary>
    private static GiantLook Reaper => new("Pumpkin reaper", 0x4B2E63)
    {
        Loincloth = DarkWood,
        Head = m =>
        {
            // Seven tall, overlapping balls set around the axis make the ribs of the pumpkin.
            // Their fronts reach 0.2 + 0.3 = 0.5, so the eyes and the grin are placed at 0.44 with
            // a depth of 0.14 to show at the surface.
            m.Around(7, _ => m.Ball(new(0, 0.1f, 0.2f), new Vector3(0.27f, 0.4f, 0.3f), 0xFF7A14, sides: 8))
                .Pipe([new(0, 0.42f, 0), new(0.03f, 0.62f, 0), new(0.18f, 0.74f, 0)], 0.1f, 0.05f, 0x4C8A32, sides: 5)
                .Mirrored(() =>
                    m.Extrude(
                        new(0.2f, 0.2f, 0.44f), [new(-0.13f, -0.08f), new(0.12f, -0.06f), new(0.08f, 0.13f)], 0.14f,
                        Ink));
            // The outline runs along the upper lip from left to right and back along the lower
            // one. The points mirror each other about x = 0, so move them in pairs to keep the
            // grin even.
            Vector2[] grin =
            [
                new(-0.3f, 0.1f), new(-0.13f, 0.01f), new(0, 0.08f), new(0.13f, 0.01f), new(0.3f, 0.1f),
                new(0.17f, -0.12f), new(0, -0.06f), new(-0.17f, -0.12f),
            ];
            m.Extrude(new(0, -0.04f, 0.44f), grin, 0.14f, Ember);
        },
        Trunk = m => m.Belt(0xE9C25A, Wood).Cape(0x2E1D40)
            .Around(10, _ => m.Cone(new(0, 0.92f, 0.2f), new(0, 0.8f, 0.66f), 0.12f, 0xE9C25A, sides: 4))
            .Around(9, _ => m.Cone(new(0, 0.1f, 0.32f), new(0, -0.45f, 0.5f), 0.17f, 0x2E1D40, sides: 4)),
        Arm = m => m.Ball(new(0.24f, -0.74f, 0.12f), 0.28f, 0xE9C25A, sides: 8),
        Weapon = m => m.Haft(1.9f, DarkWood).Extrude(
            new(0, 1.75f, 0),
            [
                new(-0.08f, 0.16f), new(0.5f, 0.2f), new(0.95f, -0.05f),
                new(1.15f, -0.5f), new(0.7f, -0.14f), new(-0.08f, -0.12f),
            ],
            0.07f, Coat.Glowing(Steel, 0.4f)),
    };

    /// <summary>
    /// The mouth is a flat dark ball inside the head. It lies slightly further forward, reaching z
    /// = 0.56 against the head's 0.52, so it shows as a line in front while its sides stay buried.
    /// The belly works likewise: it reaches 0.64 against 0.48 for the wider body ball, which covers
    /// it from behind. One upright cone and a mirrored pair of horns make the three prongs of the
    /// weapon.
    /// </summary>
    private static GiantLook ToadLord => new("Toad lord", Toad)
    {
        Loincloth = 0x3F6B3A,
        Head = m => m.Ball(new(0, -0.04f, 0.08f), new Vector3(0.58f, 0.3f, 0.44f), Toad)
            .Ball(new(0, -0.1f, 0.12f), new Vector3(0.55f, 0.05f, 0.44f), Ink)
            .Ball(new(0, -0.22f, 0.16f), new Vector3(0.44f, 0.2f, 0.36f), 0xF7E08A)
            .Mirrored(() => m.Cone(new(0.26f, -0.08f, 0.5f), new(0.27f, -0.26f, 0.55f), 0.06f, White, sides: 5))
            .Mirrored(() => m.Ball(new(0.3f, 0.26f, 0.12f), 0.2f, Toad).Ball(new(0.3f, 0.28f, 0.21f), 0.15f, Ember)
                .Box(new(0.3f, 0.29f, 0.34f), new(0.18f, 0.07f, 0.06f), Ink))
            .Cylinder(new(0, 0.2f, -0.1f), new(0, 0.58f, -0.1f), 0.12f, 0.1f, Bone, sides: 6)
            .Dome(new(0, 0.56f, -0.1f), new(0.4f, 0.26f, 0.4f), Palette.Red)
            .Around(7, _ => m.Ball(new(0, 0.66f, 0.26f), 0.08f, White, sides: 5)),
        Trunk = m => m.Ball(new(0, 0.32f, 0.16f), new Vector3(0.58f, 0.5f, 0.48f), 0xF7E08A)
            .Ball(new(0, 0.36f, -0.04f), new Vector3(0.72f, 0.52f, 0.52f), Toad),
        Arm = m => m.Around(3, _ => m.Ball(new(0.02f, 0.1f, 0.17f), 0.09f, Palette.Orange, sides: 5)),
        Weapon = m => m.Haft(1.5f, DarkWood).Cone(new(0, 1.4f, 0), new(0, 2.1f, 0), 0.1f, Gold, sides: 5)
            .Horns(new(0, 1.35f, 0), new(0.36f, 1.95f, 0), 0.1f, Gold),
    };

    /// <summary>
    /// The wing outline begins at its root, 0.25 from the spine and behind the chest. Its furthest
    /// point is 1.45 beyond that, so the mirrored pair spans 3.4 before scaling, more than the
    /// body's height of 2.6. The head takes Basalt explicitly to match the skin.
    /// </summary>
    private static GiantLook Demon => new("Magma demon", Basalt)
    {
        Loincloth = 0x8F1D1D,
        Head = m => m.Brute(Basalt, Ember).Box(new(0, -0.13f, 0.34f), new(0.26f, 0.07f, 0.1f), Flame)
            .Horns(new(0.22f, 0.15f, 0), new(0.7f, 0.85f, 0.1f), 0.16f, Bone)
            .Cone(new(0, 0.22f, -0.02f), new(0, 0.85f, -0.1f), 0.22f, Flame, sides: 6)
            .Cone(new(0, 0.26f, 0.1f), new(0, 0.62f, 0.08f), 0.13f, Ember, sides: 5),
        Trunk = m => m.Belt(Flame, Ember).Extrude(new(0, 0.56f, 0.42f), Polygons.Star(7, 0.36f, 0.14f), 0.14f, Flame)
            .Ball(new(0, 0.56f, 0.47f), 0.12f, Ember, sides: 6)
            .Mirrored(() => m.Extrude(
                new(0.25f, 0.8f, -0.45f),
                [
                    new(0, 0), new(0.65f, 1), new(1.45f, 0.55f), new(1.05f, 0.32f),
                    new(1.1f, -0.15f), new(0.68f, -0.05f), new(0.45f, -0.45f),
                ],
                0.06f, Coat.Glowing(0xE0342A, 0.4f), Basalt)),
        Arm = m => m.Rock(new(0.03f, 0.06f, 0), new(0.36f, 0.32f, 0.34f), Basalt, seed: 5)
            .Torus(new(0.16f, -0.5f, 0.08f), new(-0.3f, 1, -0.15f), 0.19f, 0.06f, Flame),
        Weapon = m => m.Haft(1.2f, Iron)
            .Rock(new(0, 1.3f, 0), new(0.46f, 0.38f, 0.38f), Coat.Glowing(Flame, 0.6f), seed: 3),
    };

    /// <summary>
    /// Only the first of the seven crown points rises to 0.95; the others stop at 0.7. The bone
    /// ball on the arm, at 0.26, just covers the fist of 0.25 and depends on the fist's position in
    /// Giants. The short haft is only a grip: the guard sits on its end at 0.3 and the blade runs
    /// from 0.35 up to 2.05.
    /// </summary>
    private static GiantLook Lich => new("Night lich", 0x35306B)
    {
        Loincloth = Ink,
        Head = m => m.Ball(new(0, 0.03f, 0), 0.35f, Coat.Glowing(Bone, 0.4f))
            .Box(new(0, -0.26f, 0.14f), new(0.36f, 0.2f, 0.32f), Coat.Glowing(Bone, 0.4f), bevel: 0.04f)
            .Box(new(0, -0.26f, 0.29f), new(0.3f, 0.035f, 0.05f), Ink)
            .Mirrored(() =>
                m.Ball(new(0.14f, 0.02f, 0.26f), 0.11f, Ink, 7).Ball(new(0.15f, 0.02f, 0.34f), 0.05f, Witchlight, 5))
            .Around(7, i => m.Cone(new(0, 0.22f, 0.24f), new(0, i == 0 ? 0.95f : 0.7f, 0.36f), 0.11f, Gold, sides: 4)),
        Trunk = m => m.Ribs(Coat.Glowing(Bone, 0.4f)).Belt(Iron, Witchlight).Cape(0xC4224B)
            .Mirrored(() =>
                m.Sheet(
                    0xC4224B, new(0, 0.9f, -0.36f), new(0, 1.45f, -0.42f), new(0.72f, 1.62f, -0.25f),
                    new(0.4f, 0.9f, -0.2f))),
        Arm = m => m.Pauldron(Iron, Bone).Ball(new(0.24f, -0.74f, 0.12f), 0.26f, Bone, sides: 8),
        Weapon = m => m.Haft(0.3f, Iron).Box(new(0, 0.3f, 0), new(0.66f, 0.11f, 0.14f), Gold)
            .Extrude(
                new(0, 0.35f, 0),
                [new(-0.14f, 0), new(-0.17f, 1.35f), new(0, 1.7f), new(0.17f, 1.35f), new(0.14f, 0)], 0.07f,
                Witchlight, White),
    };
}
