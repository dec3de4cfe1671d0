namespace Parapet.Content;

/// <summary>Particles of our own. Like the stock ones they are about 1 across, and the flat ones face up.</summary>
internal static class FxMeshes
{
    /// <summary>A coloured star with a white heart.</summary>
    public static Mesh Flash => field ??= Mesh.Make(m => m
        .Sheet(Coat.Tint, Flat(Polygons.Star(8, 0.5f, 0.26f), 0))
        .Sheet(Colour.White, Flat(Polygons.Star(8, 0.3f, 0.17f), 0.03f)));

    /// <summary>A ragged blot with specks around it, for a two-sided material.</summary>
    public static Mesh Splat => field ??= Mesh.Make(m => m
        .Face(Coat.Tint, Flat(Polygons.Star(11, 0.44f, 0.38f), 0))
        .Around(7, i => m.Disc(new(0, 0, 0.5f + 0.03f * (i % 3)), 0.045f - 0.01f * (i % 2), Coat.Tint, 5)));

    /// <summary>A drop with its tip up.</summary>
    public static Mesh Tongue => field ??= Mesh.Make(m =>
        m.Lathe(default, Axes.Up, [(0, -0.4f), (0.42f, -0.1f), (0.34f, 0.35f), (0, 1.15f)], Coat.Tint, 6));

    public static Mesh Coin => field ??= Mesh.Make(m =>
        m.Prism(new(0, -0.08f, 0), new(0, 0.08f, 0), 0.5f, 0.5f, Coat.Glowing(Coat.Tint, 0.5f), 8));

    public static Mesh Snowflake => field ??= Mesh.Make(m => m.Around(6, _ => m
        .Sheet(Coat.Tint, new(-0.05f, 0, 0), new(-0.05f, 0, 0.5f), new(0.05f, 0, 0.5f), new(0.05f, 0, 0))
        .Sheet(Coat.Tint, new(0, 0, 0.2f), new(-0.17f, 0, 0.38f), new(0.17f, 0, 0.38f))));

    public static Mesh Skull => field ??= Mesh.Make(m => m
        .Disc(new(0, 0, 0.1f), 0.42f, Coat.Tint).Box(new(0, -0.01f, -0.35f), new(0.44f, 0.02f, 0.3f), Coat.Tint)
        .Mirrored(() => m.Disc(new(0.17f, 0.02f, 0.05f), 0.12f, Palette.Ink, 7)));

    private static Vector3[] Flat(Vector2[] outline, float y) =>
        [.. outline.Select(point => new Vector3(point.X, y, point.Y))];
}
