/*
 * Builds the cannon's looks, each a single mesh with the barrel along the z axis and the muzzle
 * forward, plus a ball to shoot in a matching coat. The barrels are hulls given as pairs of radius
 * and z, and hoops, carriage and ornaments are placed by hand against them. Reshaping a hull
 * therefore means moving what sits on it.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class CannonLooks
{
    /// <summary>
    /// The breech ball has the hull's first radius and position, 0.72 at -1.1, so the two join
    /// without a step. The hoops are a little wider than the hull where they sit, or they would
    /// sink into it.
    /// </summary>
    public static WeaponLook Plain() => new("Old Iron", Palette.Gold, Mesh.Make(m => m
        .Ball(Z(-1.1f), 0.72f, Iron, 16).Ball(Z(-1.9f), 0.2f, Brass)
        .Hull(Iron, (0.72f, -1.1f), (0.48f, 1.7f))
        .Hoop(-0.7f, 0.76f, Brass).Hoop(0.6f, 0.64f, Brass).Hoop(1.66f, 0.6f, Brass).Hoop(1.75f, 0.4f, Soot, 0.08f)
        .Pipe([new(0, 0.65f, -1.2f), new(0, 0.9f, -1.25f), new(0.12f, 1.02f, -1.45f)], 0.06f, 0.04f, Ivory, 5)
        .Box(new(0, -0.85f, -0.6f), new(1.6f, 0.5f, 2.1f), Timber, 0.08f)
        .Mirrored(() => m
            .Box(new(0.74f, -0.4f, -0.4f), new(0.2f, 0.8f, 1.2f), Timber.Lighter(0.1f), 0.06f)
            .Ball(new(0.85f, -0.2f, -0.3f), 0.15f, Brass, 8))))
    {
        Shot = Ball(Iron),
    };

    public static WeaponLook Royal() => new("Royal Salute", Palette.Sky, Mesh.Make(m =>
    {
        // The brass hull flares to 0.95 at the mouth and then runs back inside to 0.3 at 1.4,
        // which makes a hollow bell with a rim. The soot hoop at 1.62 lies within it and darkens
        // the bore.
        m.Ball(Z(-1.1f), 0.66f, Snow, 16)
            .Hull(Snow, (0.66f, -1.1f), (0.46f, 0.2f), (0.44f, 0.9f))
            .Hull(Brass, (0.46f, 0.8f), (0.52f, 1.3f), (0.72f, 1.65f), (0.95f, 1.85f), (0.8f, 1.85f), (0.3f, 1.4f))
            .Hoop(1.62f, 0.56f, Soot, 0.05f).Hoop(-0.75f, 0.68f, Cobalt, 0.35f).Hoop(0.3f, 0.52f, Cobalt)
            .Ball(Z(-1.8f), 0.2f, Cobalt)
            .Box(new(0, -0.72f, -0.6f), new(1.3f, 0.4f, 1.7f), Cobalt, 0.1f)
            .Mirrored(() => m.Wheel(new(0.88f, -0.6f, -0.4f), 0.72f, Brass, Snow));
        // Sets the origin on top of the breech, so the crown's parts are measured from its own
        // base and can be moved together.
        using (m.At(new Vector3(0, 0.58f, -1.05f)))
        {
            m.Cylinder(default, new(0, 0.22f, 0), 0.3f, 0.38f, Brass, cap: Scarlet).Around(5, _ => m
                .Cone(new(0, 0.2f, 0.3f), new(0, 0.55f, 0.4f), 0.12f, Brass, 5)
                .Ball(new(0, 0.56f, 0.4f), 0.07f, Snow, 6));
        }
    }))
    {
        Shot = Ball(Brass),
    };

    public static WeaponLook Dragon() => new("Dragon's Roar", Palette.Orange, Mesh.Make(m =>
    {
        // Starts at radius 0, which closes the back end without a breech ball.
        m.Hull(Scarlet, (0, -1.75f), (0.45f, -1.55f), (0.72f, -1), (0.66f, -0.2f), (0.46f, 0.7f))
            .Box(new(0, 0.25f, 1.15f), new(1, 0.5f, 1.4f), Scarlet, 0.16f)
            .Beam(new(0, -0.2f, 0.5f), new(0, -0.55f, 1.7f), 0.8f, 0.22f, Scarlet.Darker(0.2f))
            .Ball(new(0, -0.1f, 1), 0.34f, Coat.Glowing(0xFFBE33))
            .Pipe([Z(-1.5f), new(0.2f, -0.1f, -2), new(0.6f, 0.2f, -2.1f), new(0.75f, 0.6f, -1.9f)], 0.3f, 0.04f,
                Scarlet)
            .Box(new(0, -0.8f, -0.6f), new(1.2f, 0.4f, 1.6f), Iron, 0.12f);
        // Four spines run backwards from z 0.1 to -1.25, their tips sinking from 1.08 to 0.96.
        for (var i = 0; i < 4; i++)
            m.Cone(new(0, 0.5f, 0.1f - 0.45f * i), new(0, 1.08f - 0.04f * i, -0.15f - 0.45f * i), 0.2f, Brass, 5);
        m.Mirrored(() =>
        {
            m.Eye(new(0.42f, 0.5f, 0.95f), 0.18f, Brass)
                .Pipe([new(0.3f, 0.4f, 0.7f), new(0.5f, 0.85f, 0.5f), new(0.55f, 1.15f, 0.1f)], 0.15f, 0.01f, Ivory, 6)
                .Cone(new(0.32f, 0.05f, 1.65f), new(0.32f, -0.3f, 1.65f), 0.1f, Ivory, 5)
                .Cone(new(0.36f, 0.05f, 1.3f), new(0.36f, -0.2f, 1.3f), 0.09f, Ivory, 5);
            // The roll is applied inside the mirrored part, so both wings lift alike.
            using (m.At(new(0.55f, 0.2f, -0.5f), roll: 35))
                m.Wing(Palette.Orange, 0, 0.08f, new(0, 0.5f), new(0.7f, 0.7f), new(1.25f, -0.5f), new(0.7f, -0.25f),
                    new(0.5f, -0.8f), new(0, -0.5f));
        });
    }))
    {
        Shot = Ball(Coat.Glowing(Palette.Orange)),
    };

    private static Mesh Ball(Coat coat) => Mesh.Make(m => m.Ball(default, 0.9f, coat, 10));
}
