/*
 * Builds three bomb looks that share one cradle. Plain, Rocket and Shark each model a bomb about
 * the origin and pass it to OnRail with a title, an accent and a coat for the rail. OnRail builds
 * the sled and hoops as the weapon's own mesh and keeps the bomb out of it, handing it over as
 * Load and, at twice the size, as Shot. A bomb's shape therefore decides both how it sits in the
 * hoops and how it looks in flight.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class NukeLooks
{
    /// <summary>
    /// The hoops, the top bar, the lamp and the struts are placed from these two values, so they
    /// move together. The hoops' tube is 0.13 thick, which leaves a clear radius of 1.12 - 0.13 =
    /// 0.99 for the bomb at z ±0.95.
    /// </summary>
    private const float HoopZ = 0.95f;
    private const float HoopRadius = 1.12f;

    /// <summary>
    /// The dark blocks are 0.41 long on a band 0.4 wide and reach height 0.96 over its radius of
    /// 0.94, so they stand slightly proud on all sides and do not flicker against the brass.
    /// </summary>
    public static WeaponLook Plain() => OnRail("Big Olive", Palette.Gold, Iron, Mesh.Make(m => m
        .Hull(Olive, (0, -1.6f), (0.28f, -1.6f), (0.5f, -0.8f), (0.86f, 0.1f), (0.92f, 0.7f), (0.7f, 1.35f),
            (0.35f, 1.68f), (0, 1.76f))
        .Hoop(0.45f, 0.94f, Brass, 0.4f).Hoop(-1.62f, 0.2f, Soot, 0.06f)
        .Around(6, _ => m.Box(new(0, 0.92f, 0.45f), new(0.3f, 0.08f, 0.41f), Soot), Axes.Forward)
        .Around(4, _ =>
            m.Fin(Iron, 0.09f, new(-1.7f, 0.2f), new(-1.8f, 0.9f), new(-1.2f, 0.9f), new(-0.6f, 0.4f)), Axes.Forward)
        .Torus(Z(-1.55f), Axes.Forward, 0.88f, 0.07f, Brass)));

    /// <summary>
    /// Body and nose share the point (0.52, 1.1), so the paint changes without a step. The iron
    /// nozzle starts at radius 0 on z -1.7 and runs back to z -1.85, which leaves it hollow.
    /// </summary>
    public static WeaponLook Rocket() => OnRail("Moon Shot", Palette.Red, Cobalt, Mesh.Make(m => m
        .Hull(Snow, (0.36f, -1.5f), (0.6f, -0.7f), (0.66f, 0.2f), (0.52f, 1.1f))
        .Hull(Scarlet, (0.52f, 1.1f), (0.3f, 1.7f), (0, 2.15f))
        .Hull(Iron, (0, -1.7f), (0.46f, -1.85f), (0.3f, -1.45f)).Hoop(-0.55f, 0.64f, Scarlet, 0.3f)
        .Around(3, _ => m
            .Fin(Scarlet, 0.12f, new(-1.3f, 0.35f), new(-1.9f, 1.05f), new(-1.2f, 1.05f), new(-0.5f, 0.55f))
            .Capsule(new(0, 1.05f, -1.9f), new(0, 1.05f, -1.2f), 0.13f, 0.13f, Snow, 8), Axes.Forward)
        .Mirrored(() => m
            .Torus(new(0.62f, 0.1f, 0.45f), Axes.Right, 0.24f, 0.07f, Brass, 12)
            .Ball(new(0.6f, 0.1f, 0.45f), new Vector3(0.1f, 0.22f, 0.22f), Coat.Glowing(Palette.Sky, 0.5f)))));

    public static WeaponLook Shark() => OnRail("Sky Shark", Palette.Sky, Scarlet, Mesh.Make(m =>
    {
        Coat skin = 0x5B8FD0;
        m.Hull(skin, (0, -1.7f), (0.22f, -1.4f), (0.62f, -0.4f), (0.8f, 0.5f), (0.6f, 1.4f), (0, 2.05f))
            .Ball(new(0, -0.26f, 0.55f), new Vector3(0.68f, 0.58f, 1.25f), Snow)
            .Fin(skin.Darker(0.2f), 0.14f, new(-0.4f, 0.5f), new(-0.55f, 1.45f), new(0.6f, 0.7f))
            .Fin(skin.Darker(0.2f), 0.12f, new(-1.3f, 0), new(-2.1f, 1), new(-1.8f, 0), new(-2, -0.65f))
            .Hoop(-0.8f, 0.5f, Brass)
            .Mirrored(() =>
            {
                m.Wing(skin.Darker(0.2f), -0.25f, 0.1f, new(0.5f, 0.6f), new(1.4f, -0.4f), new(0.5f, -0.1f))
                    .Eye(new(0.52f, 0.32f, 1.25f), 0.16f, Snow)
                    .Ball(new(0.4f, -0.22f, 1.1f), new Vector3(0.32f, 0.2f, 0.55f), Scarlet.Darker(0.3f));
                for (var i = 0; i < 3; i++)
                {
                    // The gums follow the hull as it narrows: tooth 0 is at x 0.71, z 0.9 and
                    // tooth 2 at x 0.57, z 1.38. If the hull's profile changes, these have to
                    // follow.
                    var gum = new Vector3(0.71f - 0.07f * i, -0.06f, 0.9f + 0.24f * i);
                    m.Cone(gum, gum + Axes.Down * 0.24f, 0.09f, Snow, 4);
                }
            });
    }));

    /// <summary>
    /// The bomb rides in two big hoops over a sled, with a warning lamp on top: empty, between throws, it is still a
    /// cradle and not just another dark launcher.
    /// </summary>
    private static WeaponLook OnRail(string title, Colour tint, Coat rail, Mesh bomb) =>
        new(title, tint, Mesh.Make(m => m
        .Box(new(0, -1.12f, -0.1f), new(1.1f, 0.26f, 3.4f), rail, 0.08f)
        .Box(new(0, -0.96f, -0.1f), new(0.24f, 0.08f, 3.2f), Brass)
        .Torus(Z(HoopZ), Axes.Forward, HoopRadius, 0.13f, Brass, 20)
        .Torus(Z(-HoopZ), Axes.Forward, HoopRadius, 0.13f, Brass, 20)
        .Beam(new(0, HoopRadius, -HoopZ), new(0, HoopRadius, HoopZ), 0.14f, 0.1f, rail)
        .Cylinder(new(0, HoopRadius, -HoopZ), new(0, HoopRadius + 0.16f, -HoopZ), 0.2f, 0.2f, Soot, 10)
        .Dome(new(0, HoopRadius + 0.16f, -HoopZ), new(0.17f), Coat.Glowing(Scarlet, 0.7f))
        .Mirrored(() => m
            .Beam(new(0.36f, -1.05f, HoopZ), new(0.8f, -0.75f, HoopZ), 0.24f, 0.16f, rail)
            .Beam(new(0.36f, -1.05f, -HoopZ), new(0.8f, -0.75f, -HoopZ), 0.24f, 0.16f, rail))))
        {
            // The bomb is used here as it was modelled, in the cradle's coordinates. Resized
            // scales about the origin, so a bomb modelled off centre would also be shifted in the
            // shot.
            Load = bomb,
            Shot = bomb.Resized(2),
            Muzzle = 0.5f,
        };
}
