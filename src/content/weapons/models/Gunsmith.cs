namespace Parapet.Content;

/// <summary>The paints and the stock parts that weapons are made of.</summary>
internal static class Gunsmith
{
    private const int StandStaves = 10;

    public static readonly Coat Iron = 0x44506E;
    public static readonly Coat Silver = 0xC9D3E6;
    public static readonly Coat Soot = 0x15182B;
    public static readonly Coat Brass = Palette.Gold;
    public static readonly Coat Copper = 0xE0874A;
    public static readonly Coat Timber = 0xA9693B;
    public static readonly Coat Ivory = 0xFFF3D6;
    public static readonly Coat Olive = 0x6FA845;
    public static readonly Coat Scarlet = Palette.Red;
    public static readonly Coat Cobalt = Palette.Blue;
    public static readonly Coat Plum = Palette.Violet;
    public static readonly Coat Snow = 0xF5F7FF;

    /// <summary>The hooped timber pedestal that a weapon swivels on, tall enough to leave the view.</summary>
    public static Mesh Stand => field ??= Mesh.Make(m =>
    {
        using (m.At(new Vector3(0, -1.3f, -0.6f)))
        {
            m.Cylinder(default, new(0, 0.9f, 0), 0.55f, 0.36f, Iron)
                .Prism(new(0, -0.3f, 0), default, 1.3f, 1.3f, Iron, StandStaves, cap: Timber.Lighter(0.18f))
                .Cylinder(default, new(0, 0.08f, 0), 0.72f, 0.68f, Brass)
                .Around(StandStaves, i => m
                    .Beam(new(0, -0.3f, 0.98f), new(0, -12, 2.1f), 0.66f, 0.24f, Timber.Darker(0.08f * (i % 3)))
                    .Ball(new(0, -0.15f, 1.27f), 0.09f, Brass, 6))
                .Prism(new(0, -12, 0), new(0, -0.3f, 0), 2.15f, 1.02f, Timber.Darker(0.4f), StandStaves)
                .Cylinder(new(0, -1.6f, 0), new(0, -1.3f, 0), 1.32f, 1.29f, Iron, 2 * StandStaves);
        }
    });

    /// <summary>A point on the bore.</summary>
    public static Vector3 Z(float z) => new(0, 0, z);

    /// <summary>A body of revolution about the bore, as (radius, z) pairs from the back forwards.</summary>
    public static MeshBuilder Hull(this MeshBuilder m, Coat coat, params (float Radius, float Z)[] profile) =>
        m.Lathe(default, Axes.Forward, profile, coat, 16);

    /// <summary>A band around the bore, centred on z.</summary>
    public static MeshBuilder Hoop(this MeshBuilder m, float z, float radius, Coat coat, float width = 0.22f) =>
        m.Cylinder(Z(z - width / 2), Z(z + width / 2), radius, radius, coat, 16);

    /// <summary>A barrel along z with a dark mouth.</summary>
    public static MeshBuilder Bore(this MeshBuilder m, Vector3 breech, float length, float radius, Coat coat) => m
        .Cylinder(breech, breech + Z(length), radius, radius, coat, 10)
        .Cylinder(breech + Z(length), breech + Z(length + 0.01f), radius * 0.7f, radius * 0.7f, Soot, 10);

    /// <summary>A spoked wheel on an axle along x.</summary>
    public static MeshBuilder Wheel(this MeshBuilder m, Vector3 hub, float radius, Coat rim, Coat spokes)
    {
        using (m.At(hub))
        {
            m.Torus(default, Axes.Right, radius, radius * 0.16f, rim).Ball(default, radius * 0.3f, Brass, 8);
            return m.Around(3, _ => m.Box(default, new(0.1f, 2 * radius, 0.14f), spokes), Axes.Right);
        }
    }

    /// <summary>A plate standing on the bore's axis, from an outline of (z, height) points: a fin, a crest.</summary>
    public static MeshBuilder Fin(this MeshBuilder m, Coat coat, float thickness, params Vector2[] outline)
    {
        using (m.At(default, yaw: -90))
            return m.Extrude(default, outline, thickness, coat);
    }

    /// <summary>A level plate from an outline of (x, z) points: a wing, a blade.</summary>
    public static MeshBuilder Wing(this MeshBuilder m, Coat coat, float y, float thickness, params Vector2[] outline)
    {
        using (m.At(new(0, y, 0), pitch: 90))
            return m.Extrude(default, outline, thickness, coat);
    }

    /// <summary>A cartoon eye that looks outwards from the bore.</summary>
    public static MeshBuilder Eye(this MeshBuilder m, Vector3 centre, float radius, Coat white) => m
        .Ball(centre, radius, white, 8)
        .Ball(centre + (centre with { Z = radius }).Normalised() * radius * 0.65f, radius * 0.5f, Soot, 6);

    /// <summary>A round gauge that faces the gunner.</summary>
    public static MeshBuilder Dial(this MeshBuilder m, Vector3 centre, float radius) => m
        .Cylinder(centre + Z(0.16f), centre, radius, radius, Brass)
        .Cylinder(centre, centre - Z(0.02f), radius * 0.78f, radius * 0.78f, Snow)
        .Beam(centre - Z(0.04f), centre + new Vector3(radius * 0.45f, radius * 0.45f, -0.04f), 0.05f, 0.05f, Scarlet);

    /// <summary>The two handles that a gunner holds a mounted weapon by.</summary>
    public static MeshBuilder Grips(this MeshBuilder m, float z, Coat coat) => m.Mirrored(() => m
        .Beam(new(0.3f, 0, z + 0.4f), new(0.62f, 0.05f, z), 0.14f, 0.14f, Iron)
        .Capsule(new(0.62f, -0.4f, z), new(0.62f, 0.25f, z), 0.14f, 0.14f, coat, 8));

    public static Mesh Resized(this Mesh mesh, float scale, Vector3 offset = default) =>
        Mesh.Combine([(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(offset))]);
}
