/*
 * Builds three trap-laying looks, each a launcher frame with a trap lying on it. The frame is
 * drawn by a lambda and the trap by Mine, BearTrap or SeaMine, and Thrower joins them: the frame
 * becomes the weapon's own mesh, and the trap is resized once as Load and once as Shot. Unlike the
 * weapons, the traps are modelled upright about the y axis, with the ground near y 0, so Around is
 * called there without the bore's axis.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class TrapLooks
{
    /// <summary>
    /// Shared by the traps and the Mines launcher, so they glow alike.
    /// </summary>
    private static readonly Coat Lamp = Coat.Glowing(0xFF3B30);

    public static WeaponLook Mines() => Thrower("Pancake", Palette.Red, Mine(), m => m
        .Box(new(0, -0.4f, 0), new(1.6f, 0.28f, 3.3f), Brass, 0.1f).Grips(-1.85f, Scarlet)
        .Cylinder(new(0, -0.3f, -1), new(0, 0.2f, -1), 0.72f, 0.72f, Iron)
        .Cylinder(new(0, 0.2f, -1), new(0, 0.3f, -1), 0.6f, 0.6f, Brass)
        .Cylinder(new(0, 0.3f, -1), new(0, 0.6f, -1), 0.72f, 0.62f, Iron).Dome(new(0, 0.6f, -1), new(0.26f), Lamp)
        .Mirrored(() =>
        {
            // The blocks are as long as their spacing, 0.42, so they form an unbroken striped rail
            // from z -0.81 to 1.71.
            for (var i = 0; i < 6; i++)
                m.Box(new(0.85f, -0.2f, -0.6f + 0.42f * i), new(0.18f, 0.45f, 0.42f), i % 2 == 0 ? Soot : Brass);
        }));

    public static WeaponLook Jaws() => Thrower("Ankle Biter", Palette.Orange, BearTrap(), m =>
    {
        m.Box(new(0, -0.42f, -0.1f), new(1, 0.32f, 3.5f), Timber, 0.08f)
            .Box(new(0, 0.05f, -1.6f), new(1.2f, 0.9f, 0.24f), Timber.Lighter(0.15f), 0.08f)
            .Mirrored(() => m
                .Pipe([new(0.4f, 0.4f, -1.6f), new(0.75f, 0.8f, -1.55f), new(0.7f, 1.3f, -1.4f)], 0.12f, 0.03f, Ivory,
                    6)
                .Cone(new(0.72f, 0.75f, -1.55f), new(1.15f, 1, -1.5f), 0.09f, Ivory, 5)
                .Wheel(new(0.62f, -0.45f, -1), 0.45f, Iron, Copper));
        // Five rings, from z -1.35 to -0.47, stand in for a spring; their axis leans a little to
        // x, so they look like coils and not like separate hoops.
        for (var z = -1.35f; z < -0.3f; z += 0.22f)
            m.Torus(new(0, 0.08f, z), new(0.15f, 0, 1), 0.32f, 0.06f, Silver, 10, 4);
    });

    public static WeaponLook Urchin() => Thrower("Sea Urchin", Palette.Sky, SeaMine(), m =>
    {
        Coat shell = 0xFF7A59;
        m.Ball(new(0, -0.15f, -0.9f), new Vector3(0.95f, 0.55f, 0.85f), shell)
            .Ball(new(0, -0.45f, 0.6f), new Vector3(0.8f, 0.2f, 1.1f), 0x35C7C2)
            .Mirrored(() =>
            {
                m.Tube(new(0.3f, 0.2f, -0.7f), new(0.38f, 0.8f, -0.65f), 0.07f, 0.07f, shell, 5)
                    .Eye(new(0.38f, 0.9f, -0.65f), 0.2f, Snow)
                    .Pipe([new(0.7f, -0.1f, -0.5f), new(1.25f, 0, 0), new(1.15f, 0.1f, 0.7f)], 0.15f, 0.2f, shell, 6)
                    .Ball(new(1.12f, 0.1f, 0.9f), 0.32f, shell.Darker(0.1f), 8)
                    .Cone(new(1.1f, 0.25f, 1), new(0.85f, 0.35f, 1.7f), 0.18f, shell, 6)
                    .Cone(new(1.1f, -0.05f, 1), new(0.9f, -0.15f, 1.55f), 0.14f, shell, 6);
                // Three legs a side, at z -1.4, -1.05 and -0.7, bend down and a little further
                // back.
                for (var z = -1.4f; z < -0.6f; z += 0.35f)
                    m.Pipe([new(0.7f, -0.2f, z), new(1.15f, -0.2f, z - 0.1f), new(1.3f, -0.7f, z - 0.15f)], 0.1f, 0.04f,
                        shell, 5);
            });
    });

    /// <summary>
    /// Each frame has its tray's top at y -0.25 or -0.26, which is where the offset puts the trap's
    /// base, so a new frame should keep that height.
    /// </summary>
    private static WeaponLook Thrower(string title, Colour accent, Mesh trap, Action<MeshBuilder> frame) =>
        new(title, accent, Mesh.Make(frame))
        {
            Load = trap.Resized(0.72f, new(0, -0.25f, 0.75f)),
            Shot = trap.Resized(2.7f),
        };

    /// <summary>
    /// About the up axis the profile's pairs are (radius, height). The two points at radius 1 make
    /// an upright rim, and the brass blocks reach 1.045, just beyond it.
    /// </summary>
    private static Mesh Mine() => Mesh.Make(m => m
        .Lathe(default, Axes.Up, [(0, 0), (1, 0), (1, 0.25f), (0.7f, 0.5f), (0, 0.5f)], Iron, 12)
        .Dome(new(0, 0.5f, 0), new(0.38f), Lamp, 9)
        .Around(6, _ => m.Box(new(0, 0.2f, 0.92f), new(0.4f, 0.4f, 0.25f), Brass)));

    /// <summary>
    /// The ring's centre is as high as its tube is thick, 0.12, so it rests on y 0. The teeth lean
    /// inwards, from 0.92 at the foot to 0.8 at the tip.
    /// </summary>
    private static Mesh BearTrap() => Mesh.Make(m => m
        .Torus(new(0, 0.12f, 0), Axes.Up, 0.92f, 0.12f, Iron, 12, 4).Box(new(0, 0.06f, 0), new(1.8f, 0.1f, 0.3f), Iron)
        .Around(10, _ => m.Prism(new(0, 0.15f, 0.92f), new(0, 0.75f, 0.8f), 0.18f, 0, Silver, 3))
        .Mirrored(() => m.Cylinder(new(0.17f, 0.28f, -0.45f), new(0.17f, 0.28f, 0.45f), 0.18f, 0.18f, Lamp, 6)));

    private static Mesh SeaMine() => Mesh.Make(m =>
    {
        // Lifts the ball, whose radius is 0.7, so that it dips just 0.1 below y 0.
        using (m.At(new Vector3(0, 0.6f, 0)))
        {
            // Both rings of spikes start inside the ball, at 0.6 and about 0.59 from its centre,
            // so their flat bases stay hidden.
            m.Ball(default, 0.7f, Plum.Darker(0.3f), 10).Ball(new(0, 0.72f, 0), 0.2f, Lamp, 6)
                .Around(7, _ => m.Prism(Z(0.6f), Z(1.15f), 0.16f, 0, 0x35C7C2, 4))
                .Around(5, _ => m.Prism(new(0, 0.42f, 0.42f), new(0, 0.85f, 0.8f), 0.16f, 0, 0x35C7C2, 4));
        }
    });
}
