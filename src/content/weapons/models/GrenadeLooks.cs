/*
 * Builds three launcher looks, each with a body mesh and a separate Shot mesh for what it fires.
 * The body is laid out along the bore, while the shot is modelled about the origin. Fruit is
 * shared: Pineapple uses it both as the rear of the weapon and, enlarged, as the shot, so a change
 * there alters both.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class GrenadeLooks
{
    /// <summary>
    /// The six chambers sit on a circle of radius 0.6, which puts their centres 0.6 apart; at
    /// radius 0.29 they are 0.58 wide, so there is hardly room to thicken them.
    /// </summary>
    public static WeaponLook Revolver() => new("Six Pack", Palette.Orange, Mesh.Make(m => m
        .Hoop(-0.6f, 0.55f, Iron, 1.3f).Hoop(0.05f, 0.86f, Olive, 0.14f)
        .Around(6, _ => m
            .Cylinder(new(0, 0.6f, 0), new(0, 0.6f, -1.2f), 0.29f, 0.29f, Olive, 10)
            .Cylinder(new(0, 0.6f, -1.2f), new(0, 0.6f, -1.32f), 0.22f, 0.22f, Brass, 10)
            .Ball(new(0, 0.6f, -1.32f), 0.08f, Scarlet, 6), Axes.Forward)
        .Bore(Z(0), 1.8f, 0.4f, Iron).Hoop(1.6f, 0.48f, Palette.Orange, 0.34f)
        .Box(new(0, 0.7f, 0.9f), new(0.1f, 0.7f, 0.1f), Iron)
        .Torus(new(0, 1.15f, 0.9f), Axes.Forward, 0.18f, 0.04f, Palette.Orange, 10, 4)
        .Beam(Z(-1.2f), new(0, -0.45f, -2), 0.34f, 0.42f, Timber)))
    {
        Shot = Mesh.Make(m => m
            .Ball(default, new Vector3(1, 1, 1.2f), Olive, 10).Hoop(0, 1.03f, Brass, 0.3f)
            .Hoop(-1.25f, 0.35f, Iron, 0.5f)),
    };

    public static WeaponLook Pineapple() => new("Fruit Punch", Palette.Gold, Mesh.Make(m =>
    {
        // The shift covers just the fruit. The barrel after it is placed in unshifted coordinates.
        using (m.At(Z(-0.7f)))
            Fruit(m);
        m.Bore(Z(0.2f), 1.6f, 0.42f, 0xC9CF6A).Hoop(0.7f, 0.47f, Timber, 0.1f).Hoop(1.2f, 0.47f, Timber, 0.1f)
            .Hoop(1.72f, 0.5f, Timber, 0.14f)
            .Tube(new(0.3f, 0.3f, 0.6f), new(0.55f, 1.25f, 0.6f), 0.03f, 0.03f, Ivory, 4)
            .Cone(new(0.52f, 1.15f, 0.6f), new(0.6f, 1.42f, 0.6f), 0.5f, 0xFF8FC0, 8);
    }))
    {
        Shot = Mesh.Make(Fruit).Resized(1.2f),
    };

    public static WeaponLook Mortar() => new("Party Popper", Palette.Violet, Mesh.Make(m =>
    {
        m.Box(Z(-1.1f), new(1.5f, 1.3f, 0.9f), Plum, 0.2f).Grips(-1.8f, Brass)
            .Extrude(new(0, 0.05f, -1.58f), Polygons.Star(5, 0.42f, 0.2f), 0.1f, Brass);
        // One coat for each barrel, picked by the index that Around passes, so the array must be
        // at least as long as the count of 3.
        Coat[] stripes = [Scarlet, Cobalt, Palette.Green];
        m.Around(3, i =>
        {
            m.Bore(new(0, 0.45f, -0.8f), 2.6f, 0.36f, Snow);
            // Hoop and Hull can draw only about the z axis, so the frame is moved up to the
            // barrel's own axis, inside the turn that Around has already made.
            using (m.At(new Vector3(0, 0.45f, 0)))
                m.Hoop(-0.3f, 0.38f, stripes[i], 0.35f).Hoop(0.45f, 0.38f, stripes[i], 0.35f)
                    .Hull(stripes[i], (0.37f, 1.1f), (0.38f, 1.5f), (0.52f, 1.8f), (0.36f, 1.8f));
        }, Axes.Forward);
    }))
    {
        Shot = Mesh.Make(m => m.Ball(default, 1, Plum, 10).Hoop(0, 1.03f, Snow, 0.4f)
            .Around(6, _ => m.Cone(new(0, 0.9f, 0), new(0, 1.5f, 0), 0.25f, Brass, 5), Axes.Forward)),
    };

    private static void Fruit(MeshBuilder m)
    {
        m.Ball(default, new Vector3(0.8f, 0.8f, 1), 0xFFB52B);
        for (var row = -1; row <= 1; row++)
        {
            // The middle row stands further out because the body is widest there. At z ±0.48 the
            // body's radius is about 0.7, so a base at 0.64 is still buried.
            var (radius, z) = (row == 0 ? 0.74f : 0.64f, row * 0.48f);
            // Eight spikes are 45 degrees apart, so a roll of 22 sets the outer rows about half a
            // step off the middle one.
            using (m.At(default, roll: row * 22))
                m.Around(8, _ =>
                    m.Prism(new(0, radius, z), new(0, radius + 0.2f, z * 1.2f), 0.24f, 0, 0xE08A1E, 4), Axes.Forward);
        }

        m.Around(5, _ => m.Prism(new(0, 0.1f, -0.8f), new(0, 0.65f, -1.5f), 0.24f, 0, 0x3DB765, 4), Axes.Forward)
            .Prism(Z(-0.8f), Z(-1.7f), 0.22f, 0, Palette.Grass, 4);
    }
}
