namespace Parapet.Engine;

/// <summary>Stock particles, white and 1 across. The flat ones face up.</summary>
public static class ParticleMeshes
{
    public static Mesh Puff => field ??= Mesh.Make(m => m.Ball(default, 0.5f, Coat.Tint, sides: 9));

    /// <summary>A cheap diamond, for <see cref="ParticleFacing.Velocity"/>.</summary>
    public static Mesh Spark => field ??= Mesh.Make(m => m.Ball(default, 0.5f, Coat.Tint, sides: 4));

    public static Mesh Chunk => field ??= Mesh.Make(m => m.Rock(default, new(0.5f, 0.4f, 0.5f), Coat.Tint, sides: 3));

    public static Mesh Confetti => field ??= Mesh.Make(m =>
        m.Sheet(Coat.Tint, new(-0.5f, 0, 0.3f), new(0.5f, 0, 0.3f), new(0.5f, 0, -0.3f), new(-0.5f, 0, -0.3f)));

    public static Mesh Disc => field ??= Mesh.Make(m => m.Disc(default, 0.5f, Coat.Tint, sides: 18));

    public static Mesh Ring => field ??= Mesh.Make(m => m.Ring(default, 0.42f, 0.5f, Coat.Tint, sides: 28));

    /// <summary>Fades to nothing at its edge, under a material that blends.</summary>
    public static Mesh Halo => field ??= Mesh.Make(m => m.Disc(default, 0.5f, Coat.Tint, 16, Coat.Tint.WithAlpha(0)));

    public static Mesh Star => field ??= Flat(Polygons.Star(5, 0.5f, 0.24f));

    public static Mesh Twinkle => field ??= Flat(Polygons.Star(4, 0.5f, 0.13f));

    private static Mesh Flat(Vector2[] outline) =>
        Mesh.Make(m => m.Sheet(Coat.Tint, [.. outline.Select(point => new Vector3(point.X, 0, point.Y))]));
}
