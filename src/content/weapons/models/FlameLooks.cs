/*
 * Builds three weapon looks, each a title, an accent colour and one mesh. Mesh.Make hands a
 * builder to a lambda, and the calls chained on it add parts along the bore, with +z towards the
 * muzzle and the gunner behind at -z. The lambdas inside Around and Mirrored use that same
 * builder, so their copies land in the same mesh. Nothing is cached: a call builds its mesh
 * afresh.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class FlameLooks
{
    /// <summary>
    /// The brass horn begins at z 1.2, before the bore ends at 1.3, so no gap shows between them.
    /// Its last two points share z 1.85, which makes a flat rim from radius 0.52 in to 0.42.
    /// </summary>
    public static WeaponLook Plain() => new("Toaster", Palette.Orange, Mesh.Make(m => m
        .Capsule(Z(-1.2f), Z(-0.1f), 0.7f, 0.7f, 0xFF5A3C, 16).Hoop(-0.65f, 0.74f, Brass, 0.26f)
        .Bore(Z(0), 1.3f, 0.2f, Iron).Hoop(0.75f, 0.32f, Silver, 0.1f).Hoop(0.98f, 0.32f, Silver, 0.1f)
        .Hull(Brass, (0.2f, 1.2f), (0.52f, 1.85f), (0.42f, 1.85f)).Hoop(1.82f, 0.43f, Soot, 0.04f)
        .Pipe([new(-0.5f, 0.3f, -1), new(-0.95f, 0.3f, -0.5f), new(-0.85f, 0.1f, 0.4f), new(-0.15f, 0, 1.1f)], 0.1f,
            0.1f, Soot.Lighter(0.15f))
        .Cylinder(new(0, 0.6f, -1), new(0, 0.85f, -1), 0.08f, 0.08f, Iron, 6).Dial(new(0, 1.05f, -1.1f), 0.3f)
        .Torus(Z(-1.98f), Axes.Forward, 0.26f, 0.06f, Brass, 12).Hoop(-1.95f, 0.1f, Iron)
        .Ball(new(0, -0.4f, 1.95f), new Vector3(0.1f, 0.16f, 0.1f), Coat.Glowing(Palette.Sky), 6)));

    /// <summary>
    /// The glowing hoop is 0.04 wide about z 1.84, so it reaches 1.86 and shows just past the
    /// nozzle, which ends at 1.85.
    /// </summary>
    public static WeaponLook Twin() => new("Blowtorch", Colour.Hex(0x45B4FF), Mesh.Make(m => m
        .Box(Z(-0.6f), new(0.6f, 0.7f, 2), Iron, 0.12f).Dial(new(0, 0.1f, -1.72f), 0.28f)
        .Hull(Silver, (0.3f, 0.3f), (0.42f, 0.5f), (0.42f, 1.4f), (0.24f, 1.85f))
        .Hoop(1.84f, 0.24f, Coat.Glowing(Palette.Sky), 0.04f)
        .Around(8, _ => m.Box(new(0, 0.41f, 0.95f), new(0.1f, 0.05f, 0.6f), Soot), Axes.Forward)
        .Mirrored(() => m
            .Capsule(new(0.66f, -0.5f, -0.9f), new(0.66f, 0.55f, -0.9f), 0.4f, 0.4f, Cobalt, 12)
            .Cylinder(new(0.66f, -0.1f, -0.9f), new(0.66f, 0.2f, -0.9f), 0.42f, 0.42f, Snow)
            .Cylinder(new(0.66f, 0.9f, -0.9f), new(0.66f, 1.15f, -0.9f), 0.14f, 0.14f, Brass, 8)
            .Pipe([new(0.66f, 1.05f, -0.9f), new(0.62f, 1.1f, -0.3f), new(0.45f, 0.7f, 0.3f), new(0.2f, 0.3f, 0.5f)],
                0.08f, 0.08f, Copper))));

    /// <summary>
    /// The crest's outline starts and ends below the skin (height 0.7 where the body's radius is
    /// 0.84), so no gap opens under the flames.
    /// </summary>
    public static WeaponLook Pepper() => new("Red Hot Pepper", Colour.Hex(0xFF4A2B), Mesh.Make(m => m
        .Hull(0xE5262B, (0, -1.5f), (0.6f, -1.4f), (0.84f, -0.9f), (0.78f, 0), (0.55f, 0.8f), (0.28f, 1.45f))
        .Hull(Brass, (0.3f, 1.35f), (0.26f, 1.6f), (0.4f, 1.85f), (0, 1.8f)).Hoop(0.3f, 0.73f, Brass, 0.14f)
        .Around(6, _ => m.Ball(new(0, 0.42f, -1.35f), new Vector3(0.28f, 0.42f, 0.2f), 0x3DB765, 8), Axes.Forward)
        .Pipe([Z(-1.4f), new(0, 0.1f, -1.85f), new(-0.15f, 0.5f, -2.1f), new(-0.35f, 0.9f, -2)], 0.22f, 0.12f, 0x2E9E5B)
        .Fin(Coat.Glowing(0xFFBE33, 0.6f), 0.12f,
            new(-0.9f, 0.7f), new(-1.05f, 1.3f), new(-0.6f, 1.05f), new(-0.45f, 1.5f), new(-0.1f, 1), new(0.15f, 1.2f),
            new(0.45f, 0.55f))
        .Mirrored(() => m
            .Eye(new(0.52f, 0.34f, 0.6f), 0.2f, Snow)
            .Beam(new(0.6f, 0.6f, 0.4f), new(0.42f, 0.5f, 0.85f), 0.08f, 0.08f, Soot))));
}
