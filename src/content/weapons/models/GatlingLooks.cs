/*
 * Builds three multi-barrelled looks, each in two meshes: a body, and a Rotor that holds the
 * barrels and their bands. Barrels lays out the cluster for all three, and the caller then chains
 * on hoops wide enough to enclose it. The rotor is modelled in the same coordinates as the body
 * and centred on the bore, so a turn about z keeps it in place.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class GatlingLooks
{
    public static WeaponLook Plain() => new("Lawnmower", Palette.Gold, Mesh.Make(m =>
    {
        m.Box(Z(-1.05f), new(1.15f, 1.15f, 1.3f), Cobalt, 0.16f).Grips(-1.9f, Timber)
            .Box(new(0, 0.6f, -1.05f), new(0.5f, 0.14f, 0.9f), Snow, 0.05f)
            .Torus(new(0, 0.92f, -0.6f), Axes.Forward, 0.22f, 0.045f, Brass, 12, 4);
        // The ammunition belt curves outwards and drops faster with each link: link 0 sits at x
        // -0.62, y 0.25 and link 6 at about x -1.24, y -0.76.
        for (var i = 0; i < 7; i++)
        {
            var link = new Vector3(-0.62f - 0.62f * MathF.Sin(i * 0.27f), 0.25f - 0.028f * i * i, -1.35f);
            m.Cylinder(link, link + Z(0.45f), 0.1f, 0.1f, Brass, 6)
                .Cone(link + Z(0.45f), link + Z(0.7f), 0.1f, Copper, 6);
        }
    }))
    {
        // A band must be wider than the circle plus a barrel's radius: 0.38 + 0.15 = 0.53, inside
        // 0.58.
        Rotor = Mesh.Make(m => Barrels(m, 6, 0.38f, 0.15f, Iron).Hoop(0, 0.58f, Brass).Hoop(1.4f, 0.58f, Brass)),
    };

    public static WeaponLook Antique() => new("Coffee Grinder", Palette.Orange, Mesh.Make(m => m
        .Hull(Copper, (0, -1.75f), (0.4f, -1.7f), (0.66f, -1.4f), (0.66f, -0.3f), (0, -0.3f))
        .Hoop(-1.3f, 0.7f, Brass, 0.14f).Hoop(-0.4f, 0.7f, Brass, 0.14f)
        .Cylinder(new(0, 1.15f, -0.6f), new(0, 1.15f, -1.1f), 0.58f, 0.58f, Timber, 14, Brass)
        .Cylinder(new(0, 1.15f, -1.1f), new(0, 1.15f, -1.18f), 0.22f, 0.16f, Iron)
        .Pipe([Z(-1.7f), Z(-1.95f), new(-0.55f, 0.2f, -2), new(-0.6f, 0.22f, -2.1f)], 0.08f, 0.08f, Iron, 6)
        .Capsule(new(-0.6f, 0.22f, -2.1f), new(-0.6f, 0.22f, -2.4f), 0.13f, 0.15f, Timber, 8)
        .Mirrored(() => m.Wheel(new(0.85f, -0.6f, -0.6f), 0.7f, Timber, Ivory))))
    {
        Rotor = Mesh.Make(m =>
            Barrels(m, 8, 0.44f, 0.12f, Brass).Hoop(0.6f, 0.6f, Copper, 0.12f).Hoop(1.6f, 0.6f, Copper, 0.12f)),
    };

    public static WeaponLook Hornet() => new("Hornet", Palette.Green, Mesh.Make(m => m
        .Hull(Brass, (0, -2), (0.45f, -1.75f), (0.74f, -1.2f), (0.72f, -0.7f), (0.4f, -0.25f))
        .Hull(Soot, (0.46f, -1.76f), (0.64f, -1.45f)).Hull(Soot, (0.76f, -1.2f), (0.75f, -0.9f))
        .Cone(Z(-1.9f), Z(-2.45f), 0.14f, Soot, 6).Ball(Z(-0.1f), 0.58f, Soot.Lighter(0.15f))
        .Mirrored(() =>
        {
            m.Eye(new(0.38f, 0.38f, 0.1f), 0.24f, Snow)
                .Pipe([new(0.15f, 0.5f, 0), new(0.25f, 0.95f, 0.2f), new(0.4f, 1.05f, 0.55f)], 0.04f, 0.04f, Soot, 5)
                .Ball(new(0.4f, 1.05f, 0.55f), 0.1f, Brass, 6);
            // The wing spans x -0.1 to 1.5 in this frame, so the yaw and roll swing it about its
            // root and not its middle.
            using (m.At(new(0.3f, 0.55f, -0.6f), yaw: 25, roll: 32))
                m.Ball(new(0.7f, 0, 0), new Vector3(0.8f, 0.05f, 0.36f), Coat.Glowing(0xCDEFFF, 0.6f));
        })))
    {
        Rotor = Mesh.Make(m => Barrels(m, 3, 0.27f, 0.2f, Iron).Hoop(1.3f, 0.52f, Brass, 0.3f)),
    };

    /// <summary>
    /// Neighbouring barrels lie 2 * circle * sin(180° / count) apart, which has to exceed twice the
    /// radius: for 6 on 0.38 that is 0.38 against 0.3. Odd barrels are painted 0.2 lighter, so an
    /// even count alternates all the way round, while with 3 the last and the first match. The
    /// mouths end at z 1.85.
    /// </summary>
    private static MeshBuilder Barrels(MeshBuilder m, int count, float circle, float radius, Coat coat) =>
        m.Around(count, i => m.Bore(new(0, circle, -0.4f), 2.25f, radius, coat.Lighter(i % 2 * 0.2f)), Axes.Forward);
}
