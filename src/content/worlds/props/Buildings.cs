/*
 * Builds homes and farm things out of simple solids, standing on y 0 around the origin. Most come
 * back as a bare Mesh for the caller to place; the windmill is a SceneObject because its sails
 * must turn apart from its tower. Overlaps and small offsets between parts are deliberate: they
 * close gaps and keep flat faces from lying in the same plane.
 */
namespace Parapet.Content;

/// <summary>Homes and farm things. Their doors face the wall (−z).</summary>
internal static class Buildings
{
    private const uint Plaster = 0xFFF4DC;
    private const uint Timber = 0x8A5A34;

    public static SceneObject Windmill()
    {
        // The turn of 22.5 is half of the 45 degrees between the corners of an eight-sided prism.
        var tower = Mesh.Make(m => m
            .Prism(default, new(0, 2, 0), 5.3f, 5, 0xB4BCD0, sides: 8, turn: 22.5f)
            .Prism(new(0, 2, 0), new(0, 14, 0), 4.7f, 3.2f, Plaster, sides: 8, turn: 22.5f)
            .Prism(new(0, 14, 0), new(0, 19, 0), 4.2f, 0, 0xE8603C, sides: 8, turn: 22.5f)
            .Arch(new(0, 0, -4.8f), 2.4f, 4, Timber)
            .Cylinder(new(0, 13, -2), new(0, 13, -5), 0.7f, 0.7f, Timber, sides: 6));
        // The sails are modelled lying flat, with arms that reach 10 from the hub, and are stood
        // upright by the pitch of -90 below. With the hub at height 13 the arm tips pass 3 above
        // the ground.
        var sails = Mesh.Make(m => m.Around(4, _ => m
            .Box(new(0, 0, 5), new(0.4f, 0.4f, 10), Timber)
            .Box(new(1.4f, 0, 6.2f), new(2.5f, 0.15f, 7.4f), 0xFFFFFF)));
        return new SceneObject("Windmill", new MeshRenderer(tower) { CastsShadow = true }).Holding(
            new SceneObject("Sails", new MeshRenderer(sails), new Rotator { speed = 35 })
                .At(0, 13, -4.9f).Turned(pitch: -90));
    }

    /// <summary>
    /// The roof narrows to zero depth, which makes a ridge 9.6 long along x. It starts 0.2 below
    /// the wall tops so that no gap shows.
    /// </summary>
    public static Mesh Cottage(Coat roof) => Mesh.Make(m => m
        .Block(default, new(10, 4.6f, 7), Plaster)
        .Taper(new(0, 4.4f, 0), new(11.6f, 4.2f, 8.8f), new(9.6f, 0), roof)
        .Block(new(3, 5, 1), new(1.3f, 4.8f, 1.3f), 0xA9A3B5)
        .Arch(new(0, 0, -3.5f), 2, 3.4f, Timber)
        .Mirrored(
            () => m.Block(new(3.1f, 1.8f, -3.5f), new(1.6f, 1.6f, 0.3f), 0x6FC4F2)
                .Block(new(4.9f, 0, -3.4f), new(0.5f, 4.5f, 0.5f), Timber)));

    public static Mesh Fence() => Mesh.Make(m =>
    {
        // Seven posts from z -12 to 12, so the outer ones stand at the ends of the 24 long rails.
        for (var post = -3; post <= 3; post++)
            m.Block(new(0, 0, post * 4), new(0.5f, 2.1f, 0.5f), 0xA9763F);
        m.Box(new(0, 1.6f, 0), new(0.25f, 0.35f, 24), 0xC28F55).Box(new(0, 0.8f, 0), new(0.25f, 0.35f, 24), 0xC28F55);
    });

    /// <summary>
    /// The second, slightly larger outline shows as a band around the middle. The dark opening lies
    /// 0.05 in front of the cloth, whose front is at z -2.5.
    /// </summary>
    public static Mesh Tent(Coat cloth) => Mesh.Make(m => m
        .Extrude(default, [new(-3, 0), new(0, 4), new(3, 0)], 5, Plaster, edge: cloth)
        .Extrude(default, [new(-3.08f, 0), new(0, 4.1f), new(3.08f, 0)], 1.2f, Plaster)
        .Face(0x3B2F4A, new(-1.2f, 0, -2.55f), new(0, 2.9f, -2.55f), new(1.2f, 0, -2.55f))
        .Pennant(new(0, 3.8f, -2.3f), 2.2f, cloth));

    public static Mesh Igloo() => Mesh.Make(m =>
    {
        for (var course = 0; course < 4; course++)
        {
            // Each course covers 22.5 degrees of a dome 6 high and 6.5 wide in radius. Course 1
            // goes from height 2.3 to 4.24, and course 3 closes at radius 0. The turn of 18
            // degrees, half a side, staggers the joints like bricks.
            var (lower, upper) = (float.SinCosPi(course / 8f), float.SinCosPi((course + 1) / 8f));
            m.Prism(
                Axes.Up * 6 * lower.SinPi, Axes.Up * 6 * upper.SinPi, 6.5f * lower.CosPi, 6.5f * upper.CosPi,
                course % 2 == 0 ? 0xD3ECFF : 0xF4FAFF, sides: 10, turn: course * 18);
        }

        // The tunnel spans z -8 to -4, and the dark slab shows at -8.2, just in front of its
        // mouth.
        m.Arch(new(0, 0, -6), 4.6f, 3.8f, 0xE6F4FF, depth: 4).Arch(new(0, 0, -8), 3, 2.9f, 0x35507F);
    });

    /// <summary>
    /// One leg is drawn and repeated at the four corners. Deck and room are stacked, 3.8 + 0.5 =
    /// 4.3, so room and door move with the deck height.
    /// </summary>
    public static Mesh StiltHut() => Mesh.Make(m => m
        .Around(4, _ => m.Tube(new(3.2f, 0, 3.2f), new(2.7f, 4, 2.7f), 0.35f, 0.3f, 0x5E4A3A, sides: 4))
        .Block(new(0, 3.8f, 0), new(8.4f, 0.5f, 8.4f), 0x8F6B45)
        .Block(new(0, 4.3f, 0), new(5.8f, 3.6f, 5.8f), 0xA98555)
        .Prism(new(0, 7.5f, 0), new(0, 12.5f, 0), 6, 0, 0xD1B45E, sides: 7)
        .Arch(new(0, 4.3f, -2.9f), 1.8f, 2.8f, Coat.Glowing(0xFFD76B))
        .Beam(new(0, 0, -7), new(0, 4, -4.1f), 1.8f, 0.25f, 0x8F6B45));
}
