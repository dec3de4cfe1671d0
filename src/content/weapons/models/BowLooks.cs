/*
 * Builds the bow's looks and the arrow they share. Each look hands its frame and the tip of its
 * right limb to Strung, which adds the string, the loaded arrows and the enlarged shot. Strings
 * and arrows meet at Nock, so moving it moves both.
 */
using static Parapet.Content.Gunsmith;

namespace Parapet.Content;

internal static class BowLooks
{
    /// <summary>Arrows are far larger than life, or they would not be seen from the wall.</summary>
    public const float FieldScale = 2.6f;

    /// <summary>
    /// Takes its colour from outside: from the renderer when an arrow flies, and from the colour
    /// given to Append when it lies in the bow.
    /// </summary>
    private static readonly Coat Dye = Coat.Glowing(Coat.Tint, 0.7f);
    private static readonly Vector3 Nock = new(0, 0.05f, -1.05f);

    /// <summary>Its feathers and its shaft take the renderer's colour.</summary>
    public static Mesh Arrow => field ??= Mesh.Make(m => m
        .Tube(Z(-1.3f), Z(1), 0.075f, 0.075f, Dye, 4)
        .Prism(Z(0.9f), Z(1.4f), 0.17f, 0, Silver, 4)
        .Around(2, _ =>
            m.Sheet(Dye, Z(-0.55f), new(0.3f, 0, -1.05f), new(0.3f, 0, -1.45f), Z(-1.2f)), Axes.Forward)
        .Around(2, _ =>
            m.Sheet(Dye, Z(-0.55f), new(0, 0.3f, -1.05f), new(0, 0.3f, -1.45f), Z(-1.2f)), Axes.Forward));

    /// <summary>
    /// The tip repeats the last point of the limb's pipe; move one without the other and the string
    /// hangs loose.
    /// </summary>
    public static WeaponLook Ballista() => Strung("Ballista", Palette.Gold, new(1.75f, 0, 0.2f), m => m
        .Box(new(0, -0.22f, -0.1f), new(0.6f, 0.4f, 3.4f), Timber, 0.08f)
        .Box(new(0, -0.15f, 1), new(1, 0.55f, 0.4f), Iron, 0.08f)
        .Mirrored(() => m
            .Pipe([new(0.3f, 0, 1), new(0.9f, 0, 0.92f), new(1.4f, 0, 0.62f), new(1.75f, 0, 0.2f)], 0.2f, 0.1f,
                Timber.Lighter(0.15f), 6)
            .Ball(new(1.75f, 0, 0.2f), 0.15f, Brass, 8).Ball(new(0.92f, 0, 0.9f), 0.21f, Iron, 8)
            .Wheel(new(0.42f, -0.22f, -1.45f), 0.34f, Iron, Timber)));

    /// <summary>
    /// Here the string is tied at the limb's fourth point, and the limb curls on beyond it to (1.9,
    /// 0.5, 0.4).
    /// </summary>
    public static WeaponLook Sylvan() => Strung("Greenleaf", Palette.Green, new(1.6f, 0.3f, 0.1f), m => m
        .Pipe([new(0, 0.3f, -2), new(0, -0.2f, -1.6f), new(0, -0.25f, 0), new(0, -0.2f, 1.5f)], 0.12f, 0.3f, Ivory)
        .Ball(new(0, -0.15f, 1.5f), 0.32f, Coat.Glowing(Palette.Green, 0.5f), 6)
        .Ball(new(0, 0.35f, -2), 0.2f, 0xFF8FC0, 8)
        .Mirrored(() =>
        {
            m.Pipe([new(0, -0.1f, 0.9f), new(0.6f, 0, 1.1f), new(1.2f, 0.15f, 0.6f), new(1.6f, 0.3f, 0.1f),
                new(1.9f, 0.5f, 0.4f)], 0.18f, 0.04f, Brass, 6);
            // Three leaves follow the limb outwards, from x 0.5 to 1.34, turning from 20 to 70
            // degrees as they go.
            for (var i = 0; i < 3; i++)
            {
                using (m.At(new(0.5f + 0.42f * i, 0.1f * i, 1.1f - 0.3f * i), pitch: -50, yaw: 20 + 25 * i))
                    m.Ball(Z(0.4f), new Vector3(0.22f, 0.05f, 0.48f), i == 1 ? 0x7DCB55 : 0x3DB765, 6);
            }
        }));

    /// <summary>
    /// Has two limbs a side. Strung strings the upper one, so the string of the lower is drawn
    /// here, from the end of its pipe to Nock.
    /// </summary>
    public static WeaponLook Bone() => Strung("Bone Rattler", Palette.Violet, new(1.6f, 0.6f, 0.1f), m =>
    {
        m.Box(new(0, -0.25f, -0.2f), new(0.36f, 0.3f, 3.2f), Plum.Darker(0.35f), 0.08f)
            .Ball(new(0, -0.3f, 1.45f), 0.5f, Ivory).Box(new(0, -0.72f, 1.6f), new(0.5f, 0.3f, 0.45f), Ivory, 0.08f);
        m.Mirrored(() =>
        {
            m.Ball(new(0.3f, -0.28f, 1.76f), 0.15f, Coat.Glowing(Plum), 6)
                .Pipe([new(0.2f, -0.1f, 1.1f), new(1, 0.2f, 0.95f), new(1.6f, 0.6f, 0.1f)], 0.2f, 0.06f, Ivory, 6)
                .Pipe([new(0.2f, -0.3f, 1.1f), new(1, -0.5f, 0.95f), new(1.5f, -0.75f, 0.1f)], 0.18f, 0.06f, Ivory, 6)
                .Tube(new(1.5f, -0.75f, 0.1f), Nock, 0.03f, 0.03f, Plum, 4)
                .Cone(new(1, 0.25f, 0.95f), new(1.15f, 0.8f, 1.2f), 0.12f, Plum, 5);
            // Gives four ribs a side, at -1.6, -1.18, -0.76 and -0.34.
            for (var z = -1.6f; z < -0.2f; z += 0.42f)
                m.Pipe([new(0.1f, -0.3f, z), new(0.55f, -0.2f, z), new(0.6f, 0.2f, z)], 0.1f, 0.04f, Ivory, 5);
        });
    });

    private static WeaponLook Strung(string title, Colour accent, Vector3 tip, Action<MeshBuilder> frame) =>
        new(title, accent, Mesh.Make(m => frame(m.Mirrored(() => m.Tube(tip, Nock, 0.035f, 0.035f, Snow, 4)))))
        {
            Shot = Arrow.Resized(FieldScale),
            Load = Mesh.Make(m =>
            {
                // Fans the arrows at -12, 0 and 12 degrees about the nock. The inner frame pushes
                // each forward by 1.5, and at a scale of 1.15 the shaft's end at -1.3 comes back
                // to about 0, so the three meet on the string.
                foreach (var (index, colour) in new[] { Palette.Blue, Palette.Red, Palette.Gold }.Index())
                {
                    using (m.At(Nock + Axes.Up * 0.15f, yaw: 12 * (index - 1)))
                    using (m.At(Z(1.5f), scale: 1.15f))
                        m.Append(Arrow, colour);
                }
            }),
        };
}
