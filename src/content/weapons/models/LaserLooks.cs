/*
 * Builds three energy-weapon looks from glowing and plain parts set along the bore. RayGun is a
 * single mesh, while Prism and Ultimate add a Rotor, a second mesh spaced evenly round the bore
 * and modelled in the body's coordinates. Around makes the radial copies, and Mirrored repeats
 * what is drawn on one side.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class LaserLooks
{
    /// <summary>
    /// These colours serve both as a look's accent and as the paint of its glowing parts, so the
    /// two change together.
    /// </summary>
    private static readonly Colour Ruby = Colour.Hex(0xFF2E4D);
    private static readonly Colour Ice = Colour.Hex(0x22B8FF);
    private static readonly Colour Nova = Colour.Hex(0xD24BFF);

    /// <summary>
    /// The three rings shrink from 0.56 to 0.34 towards the muzzle. The fins' outlines begin and
    /// end below the hull's skin, which roots them without a gap.
    /// </summary>
    public static WeaponLook RayGun() => new("Ruby Ray", Ruby, Mesh.Make(m => m
        .Hull(Snow, (0, -1.8f), (0.45f, -1.65f), (0.7f, -1.1f), (0.62f, -0.4f), (0.25f, 0.2f))
        .Hoop(-0.95f, 0.72f, Coat.Glowing(Ruby), 0.16f).Ball(Z(-1.75f), 0.22f, Coat.Glowing(Ruby))
        .Bore(Z(0), 1.6f, 0.14f, Silver).Ball(Z(1.7f), 0.24f, Coat.Glowing(Ruby))
        .Torus(Z(0.45f), Axes.Forward, 0.56f, 0.1f, Scarlet)
        .Torus(Z(0.85f), Axes.Forward, 0.46f, 0.09f, Scarlet)
        .Torus(Z(1.22f), Axes.Forward, 0.34f, 0.08f, Scarlet)
        .Around(3, _ => m.Fin(Scarlet, 0.1f, new(-1.5f, 0.45f), new(-1.85f, 1.15f), new(-1.2f, 1.05f),
            new(-0.5f, 0.55f)), Axes.Forward)));

    /// <summary>
    /// The two front crystals share radius 0.5 at z 0.5, so they read as one long gem. The small
    /// shards alternate between heights 1.1 and 1.25.
    /// </summary>
    public static WeaponLook Prism() => new("Ice Prism", Ice, Mesh.Make(m => m
        .Prism(Z(-0.5f), Z(-1.5f), 0.72f, 0.56f, Iron, cap: Silver)
        .Prism(Z(-1.5f), Z(-2), 0.34f, 0, Coat.Glowing(Ice, 0.5f))
        .Prism(Z(-0.5f), Z(0.5f), 0.3f, 0.5f, Coat.Glowing(Ice, 0.45f))
        .Prism(Z(0.5f), Z(1.85f), 0.5f, 0, Coat.Glowing(Ice.Lighter(0.4f), 0.45f))
        .Around(5, i => m.Prism(new(0, 0.5f, -0.9f), new(0, 1.1f + i % 2 * 0.15f, -1.4f), 0.22f, 0,
            Coat.Glowing(Ice.Lighter(0.5f), 0.4f), 4), Axes.Forward)))
    {
        // The second beam of a claw starts at z 0.36, before the first ends at 0.4, and the
        // overlap closes the elbow.
        Rotor = Mesh.Make(m => m.Around(3, _ => m
            .Beam(new(0, 0.55f, -0.5f), new(0, 0.85f, 0.4f), 0.22f, 0.12f, Silver)
            .Beam(new(0, 0.85f, 0.36f), new(0, 0.45f, 1.5f), 0.18f, 0.1f, Snow), Axes.Forward)),
    };

    public static WeaponLook Ultimate() => new("Star Eater", Nova, Mesh.Make(m => m
        .Ball(Z(-1.05f), 0.62f, Coat.Glowing(Nova, 0.7f), 14)
        .Torus(Z(-1.05f), Axes.Right, 0.64f, 0.09f, Brass).Torus(Z(-1.05f), Axes.Up, 0.64f, 0.09f, Brass)
        .Hull(Soot.Lighter(0.15f), (0.4f, -0.6f), (0.5f, -0.2f), (0.36f, 0.5f))
        .Hull(Brass, (0.3f, 0.45f), (0.7f, 0.7f), (0.95f, 1.15f), (0.85f, 1.15f), (0, 0.7f))
        .Cone(Z(0.7f), Z(1.8f), 0.2f, Snow, 8).Ball(Z(1.75f), 0.18f, Coat.Glowing(Nova))
        .Mirrored(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Three feathers a side fan out at rolls of 45, 17 and -11 degrees, and their tips
                // shorten from 1.2 to 1.08 and 0.96.
                using (m.At(new(0.35f, 0, -0.3f), roll: 45 - 28 * i))
                    m.Wing(i == 1 ? Plum : Brass, 0, 0.08f, new(0, 0.3f), new(0.8f, 0), new(1.2f - 0.12f * i, -1),
                        new(0.4f, -0.3f));
            }
        })))
    {
        // The lamps' inner edge is at 1.15 - 0.16 = 0.99, which clears the horn's widest radius of
        // 0.95.
        Rotor = Mesh.Make(m =>
            m.Around(4, _ => m.Ball(new(0, 1.15f, 1.1f), 0.16f, Coat.Glowing(Nova), 4), Axes.Forward)),
    };
}
