/*
 * Builds three air-raid looks, each a model plane over the same small flight deck. Biplane, Bomber
 * and Jet model a plane about the origin and pass it to OnRail with a title and a paint. OnRail
 * makes the deck the weapon's own mesh, hands the plane over as Load, and builds a bomb as Shot,
 * so what is fired is not the plane. The paint colours the wind sock and the bomb, while the
 * accent is white for all three.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

/// <summary>The player holds a model on a launch rail; the real one is the same shape, many times as large.</summary>
internal static class PlaneLooks
{
    /// <summary>
    /// The main wings are boxes that span both sides, so they stay outside Mirrored. The struts are
    /// 1 high about y 0.25, which takes them from the lower wing at -0.25 to the upper at 0.75. On
    /// the wing badges the white disc ends 0.02 above the blue one, or it would be hidden.
    /// </summary>
    public static WeaponLook Biplane() => OnRail("Barnstormer", Scarlet, Mesh.Make(m => m
        .Hull(Scarlet, (0, -1.8f), (0.16f, -1.7f), (0.42f, 0), (0.44f, 1), (0, 1)).Hoop(1.1f, 0.46f, Silver, 0.3f)
        .Cone(Z(1.25f), Z(1.6f), 0.18f, Brass, 8).Ball(Z(1.35f), new Vector3(0.85f, 0.12f, 0.04f), Timber, 8)
        .Box(new(0, 0.75f, 0.45f), new(3.5f, 0.1f, 0.8f), Brass, 0.04f)
        .Box(new(0, -0.25f, 0.35f), new(3, 0.1f, 0.75f), Brass, 0.04f)
        .Ball(new(0, 0.48f, -0.35f), 0.22f, Timber, 8)
        .Fin(Snow, 0.08f, new(-1.8f, 0), new(-1.9f, 0.75f), new(-1.55f, 0.8f), new(-1.1f, 0.1f))
        .Mirrored(() => m
            .Wing(Brass, 0.05f, 0.08f, new(0, -1.15f), new(0.8f, -1.5f), new(0.75f, -1.85f), new(0, -1.7f))
            .Box(new(1.15f, 0.25f, 0.4f), new(0.07f, 1, 0.3f), Timber)
            .Cylinder(new(1.2f, 0.75f, 0.45f), new(1.2f, 0.82f, 0.45f), 0.3f, 0.3f, Cobalt)
            .Cylinder(new(1.2f, 0.75f, 0.45f), new(1.2f, 0.84f, 0.45f), 0.14f, 0.14f, Snow, 8)
            .Cylinder(new(0.4f, -0.65f, 0.7f), new(0.56f, -0.65f, 0.7f), 0.22f, 0.22f, Soot, 10, Snow))));

    public static WeaponLook Bomber() => OnRail("Heavy Hauler", Olive, Mesh.Make(m => m
        .Hull(Olive, (0, -1.9f), (0.22f, -1.7f), (0.44f, -0.2f), (0.46f, 1), (0.36f, 1.4f))
        .Ball(Z(1.35f), new Vector3(0.37f, 0.37f, 0.5f), Palette.Sky)
        .Dome(new(0, 0.36f, 0.6f), new(0.26f, 0.3f, 0.45f), Palette.Sky)
        .Hoop(-0.8f, 0.38f, Snow, 0.2f)
        .Mirrored(() =>
        {
            // The wing outlines start at x 0, so the mirrored halves meet on the centre line.
            m.Wing(Olive.Lighter(0.1f), 0.05f, 0.14f, new(0, 0.85f), new(1.95f, 0.45f), new(1.95f, 0), new(0, -0.2f))
                .Wing(Olive.Lighter(0.1f), 0.15f, 0.08f, new(0, -1.25f), new(0.85f, -1.45f), new(0.85f, -1.8f),
                    new(0, -1.8f))
                .Ball(new(0.85f, 0.3f, -1.62f), new Vector3(0.06f, 0.45f, 0.3f), Brass, 8)
                .Box(new(1.8f, 0.05f, 0.25f), new(0.3f, 0.17f, 0.52f), Brass);
            // Two engines here make four once mirrored. The cast gives the list a type, which
            // foreach needs.
            foreach (var x in (float[])[0.78f, 1.35f])
            {
                // The propeller is a ball flattened into an upright blade, 0.84 tall and 0.06
                // thick.
                m.Capsule(new(x, 0.05f, 0.1f), new(x, 0.05f, 0.9f), 0.15f, 0.2f, Iron, 8)
                    .Ball(new(x, 0.05f, 1.12f), new Vector3(0.05f, 0.42f, 0.03f), Silver, 6);
            }
        })));

    public static WeaponLook Jet() => OnRail("Night Dart", Plum, Mesh.Make(m => m
        .Hull(Iron, (0, -1.3f), (0.36f, -1.3f), (0.4f, 0.3f), (0.2f, 1.4f), (0, 2.1f))
        .Dome(new(0, 0.24f, 0.7f), new(0.22f, 0.3f, 0.6f), Coat.Glowing(Brass, 0.5f))
        .Mirrored(() =>
        {
            // The glowing beam lies along the wing's leading edge, which runs from (0, 1.3) to
            // (1.85, -1) and so passes z 0.86 at x 0.35. Move that edge and the beam has to move
            // with it.
            m.Wing(Plum, 0, 0.12f, new(0, 1.3f), new(1.85f, -1), new(1.75f, -1.4f), new(0.9f, -0.95f), new(0, -1.2f))
                .Beam(new(0.35f, 0.03f, 0.86f), new(1.85f, 0.03f, -1), 0.1f, 0.16f, Coat.Glowing(Palette.Sky, 0.6f))
                .Cylinder(new(0.42f, 0.08f, -0.2f), new(0.42f, 0.08f, -1.5f), 0.22f, 0.26f, Silver, 10,
                    Coat.Glowing(Palette.Orange));
            // Fin draws on the plane x = 0, so the frame is shifted and tilted first; Mirrored
            // then makes the pair of tails.
            using (m.At(new(0.4f, 0.2f, 0), roll: -22))
                m.Fin(Plum.Lighter(0.2f), 0.08f, new(-1.3f, 0), new(-1.65f, 0.85f), new(-1.3f, 0.85f), new(-0.5f, 0));
        })));

    /// <summary>
    /// The model stands on a little flight deck with a radio mast, which still reads as the air raid once the plane has
    /// gone.
    /// </summary>
    private static WeaponLook OnRail(string title, Coat paint, Mesh plane) => new(title, Palette.White, Mesh.Make(m =>
    {
        // The turntable hides the top of the stand, which would come up through the deck.
        m.Box(new(0, -0.68f, -0.1f), new(2, 0.18f, 3.5f), Silver.Darker(0.15f), 0.06f)
            .Box(new(0, -0.9f, -0.1f), new(1.2f, 0.3f, 3), Iron, 0.06f)
            .Cylinder(new(0, -0.6f, -0.6f), new(0, -0.34f, -0.6f), 0.5f, 0.46f, Iron, 12, Brass)
            .Mirrored(() => m.Box(new(0.93f, -0.58f, -0.1f), new(0.12f, 0.03f, 3.5f), Brass));
        // Paints three dashes, at z 0.1, 0.7 and 1.3. The limit lies well between 1.3 and 1.9, so
        // rounding in the float steps cannot change the count. The dashes sink 0.005 into the
        // deck, whose top is at y -0.59.
        for (var z = 0.1f; z < 1.6f; z += 0.6f)
            m.Box(new(0, -0.58f, z), new(0.12f, 0.03f, 0.32f), Snow);
        // The mast is drawn outside Mirrored, so it stands on one side. Its foot at x -1.05 is
        // 0.07 thick and just bites into the deck's edge at -1.
        m.Cylinder(new(-1.05f, -0.6f, -1.75f), new(-1.05f, 1.5f, -1.75f), 0.07f, 0.05f, Iron, 6)
            .Ball(new(-1.05f, 1.55f, -1.75f), 0.15f, Coat.Glowing(Scarlet, 0.8f), 8)
            .Cylinder(new(-1.05f, 1.15f, -1.75f), new(-1.7f, 1.05f, -1.75f), 0.16f, 0.07f, paint, 8);
    }))
    {
        // The plane is kept out of the deck's mesh, so the deck can be shown without it.
        Load = plane,
        Muzzle = 0.5f,
        Shot = Mesh.Make(m => m
            .Lathe(default, Axes.Forward, [(0.15f, -1.3f), (0.62f, 0), (0.55f, 0.7f), (0, 1.1f)], Iron, 7)
            .Cylinder(Z(0.1f), Z(0.45f), 0.66f, 0.62f, paint, 7)
            .Box(Z(-1.1f), new(1.2f, 0.08f, 0.6f), paint).Box(Z(-1.1f), new(0.08f, 1.2f, 0.6f), paint)),
    };
}
