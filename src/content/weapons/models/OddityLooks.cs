/*
 * Builds three unrelated looks, and holds the colours and the balloon mesh that go with them.
 * Balloon is made on first use and then kept, while the looks are built anew on each call. The
 * balloon is painted in tints, so one mesh can be appended in several colours, as BalloonGun does
 * with entries from Party. Zombinator and BlackHoleGun also carry a Shot mesh modelled about the
 * origin, and BlackHoleGun a Rotor.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

/// <summary>The three extra weapons, which have one look each.</summary>
internal static class OddityLooks
{
    public static readonly Colour Slime = Colour.Hex(0x8CF03C);
    public static readonly Colour Void = Colour.Hex(0x1A0F38);

    /// <summary>
    /// The order matters: BalloonGun takes entry 4 for its accent and bands, and entries 0 to 2 for
    /// its bunch.
    /// </summary>
    public static readonly Colour[] Party =
        [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Colour.Hex(0xFF8FC0), Palette.Violet];

    /// <summary>Upright about its middle, with its knot and its string below.</summary>
    public static Mesh Balloon => field ??= Mesh.Make(m => m
        .Lathe(default, Axes.Up, [(0, -0.58f), (0.3f, -0.35f), (0.48f, 0.05f), (0.36f, 0.4f), (0, 0.54f)], Coat.Tint, 9)
        .Cone(new(0, -0.7f, 0), new(0, -0.5f, 0), 0.1f, Coat.Tinted(0.8f), 4));

    /// <summary>
    /// The two pink lobes are centred at x ±0.17 with a half width of 0.27, so they overlap in the
    /// middle. Their undersides reach y 0.82, below the jar's top at 1.05, so they seem to rise out
    /// of the liquid.
    /// </summary>
    public static WeaponLook Zombinator() => new("Zombinator", Slime, Mesh.Make(m => m
        .Hull(Plum.Darker(0.25f), (0, -1.6f), (0.55f, -1.5f), (0.66f, -0.9f), (0.55f, 0), (0.28f, 0.5f))
        .Hull(Copper, (0.26f, 0.4f), (0.28f, 1.3f), (0.6f, 1.8f), (0.5f, 1.8f))
        .Hoop(1.76f, 0.5f, Coat.Glowing(Slime), 0.04f)
        .Torus(Z(0.7f), Axes.Forward, 0.36f, 0.08f, Coat.Glowing(Slime))
        .Torus(Z(1), Axes.Forward, 0.36f, 0.08f, Coat.Glowing(Slime))
        .Cylinder(new(0, 0.4f, -0.7f), new(0, 0.68f, -0.7f), 0.56f, 0.56f, Copper)
        .Cylinder(new(0, 0.68f, -0.7f), new(0, 1.05f, -0.7f), 0.48f, 0.48f, Coat.Glowing(Slime, 0.6f))
        .Ball(new(0, -0.02f, -1.55f), new Vector3(0.42f, 0.38f, 0.3f), Ivory)
        .Box(new(0, -0.38f, -1.62f), new(0.42f, 0.26f, 0.25f), Ivory, 0.05f)
        .Mirrored(() => m
            .Ball(new(0.17f, 0, -1.78f), 0.12f, Soot, 6)
            .Ball(new(0.17f, 1.12f, -0.7f), new Vector3(0.27f, 0.3f, 0.42f), 0xFF8FC0, 8)
            .Capsule(new(0.78f, -0.1f, -1.1f), new(0.78f, -0.1f, -0.3f), 0.22f, 0.22f, Coat.Glowing(Slime, 0.6f), 8)
            .Pipe([new(0.78f, -0.1f, -0.2f), new(0.75f, 0, 0.35f), new(0.2f, 0, 0.55f)], 0.07f, 0.07f,
                Soot.Lighter(0.2f), 6))))
    {
        // The bands sit at z ±0.6, the two end points of the capsule, and at radius 0.86 they
        // stand 0.06 clear of it.
        Shot = Mesh.Make(m => m
            .Capsule(Z(-0.6f), Z(0.6f), 0.8f, 0.8f, Coat.Glowing(Slime, 0.6f))
            .Hoop(-0.6f, 0.86f, Plum, 0.3f).Hoop(0.6f, 0.86f, Plum, 0.3f)),
    };

    public static WeaponLook BalloonGun() => new("Balloon Gun", Party[4], Mesh.Make(m =>
    {
        m.Capsule(Z(-1.2f), Z(0), 0.58f, 0.58f, Snow, 16).Bore(Z(0.3f), 1.1f, 0.18f, Brass)
            .Hoop(-1.05f, 0.6f, Party[4], 0.28f).Hoop(-0.55f, 0.6f, Palette.Sky, 0.28f)
            .Hoop(-0.05f, 0.6f, Party[4], 0.28f)
            .Hull(Palette.Sky, (0.18f, 1.1f), (0.26f, 1.55f), (0.55f, 1.85f), (0, 1.7f))
            .Bore(Z(-2.1f), 0.5f, 0.08f, Silver)
            .Capsule(new(-0.45f, 0, -2.1f), new(0.45f, 0, -2.1f), 0.13f, 0.13f, Scarlet, 8);
        // A balloon's place in this list also picks its colour from Party, so the list may not
        // grow longer than that array.
        Vector3[] bunch = [new(0.75f, 1.25f, -0.8f), new(0.15f, 1.5f, -1.2f), new(1.1f, 0.75f, -1.3f)];
        foreach (var (index, at) in bunch.Index())
        {
            // The string is drawn before the frame moves, since both its ends are in the weapon's
            // coordinates. It stops 0.5 below the balloon's centre, just under the body, whose
            // lowest point is 0.58 * 0.85 = 0.49 down.
            m.Tube(new(0.2f, 0.5f, -0.9f), at + Axes.Down * 0.5f, 0.02f, 0.02f, Snow, 3);
            // The tilt grows with the distance from the middle: -1.8 degrees at x 0.15 and -13.2
            // at x 1.1.
            using (m.At(at, roll: -12 * at.X, scale: 0.85f))
                m.Append(Balloon, Party[index]);
        }
    }));

    /// <summary>
    /// The dark hoop at the back ends at z -1.68, 0.02 behind the wider glowing one, which leaves a
    /// lit ring around a dark centre. The tilted ring's inner edge is at 0.75, clear of the ball's
    /// 0.6.
    /// </summary>
    public static WeaponLook BlackHoleGun() => new("Black Hole", Palette.Violet, Mesh.Make(m => m
        .Prism(Z(-0.2f), Z(-1.6f), 0.68f, 0.5f, Void.Lighter(0.18f), 8, cap: Iron).Grips(-1.85f, Plum)
        .Hoop(-1.62f, 0.3f, Coat.Glowing(Plum), 0.08f).Hoop(-1.64f, 0.18f, Void, 0.08f)
        .Hoop(-1.15f, 0.62f, Coat.Glowing(Plum), 0.1f).Hoop(-0.7f, 0.68f, Coat.Glowing(Plum), 0.1f)
        .Ball(Z(1), 0.6f, Coat.Glowing(Void), 14)
        .Torus(Z(1), new(0.35f, 1, -0.35f), 0.82f, 0.07f, Coat.Glowing(0xFF8FE8), 20, 4)))
    {
        // The arms bow out to height 1.1 beside the ball, outside the ring's reach of 0.89, and
        // close in to 0.6 at the muzzle.
        Rotor = Mesh.Make(m => m.Around(3, _ => m
            .Pipe([new(0, 0.4f, -0.3f), new(0, 1, 0.3f), new(0, 1.1f, 1.1f), new(0, 0.6f, 1.85f)], 0.2f, 0.04f, Silver,
                5)
            .Ball(new(0, 1.05f, 0.35f), 0.2f, Coat.Glowing(Plum), 6), Axes.Forward)),
        Shot = Mesh.Make(m =>
            m.Ball(default, 1, Coat.Glowing(Void), 10).Torus(default, Axes.Forward, 1.2f, 0.2f, Coat.Glowing(Plum))),
    };
}
