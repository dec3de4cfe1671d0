using static Parapet.Content.Paints;

namespace Parapet.Content;

/// <summary>Small things that several figures wear. Each is built around the origin and faces +z.</summary>
internal static class Emblems
{
    public static Vector2[] Shield(float halfWidth, float halfHeight) =>
    [
        new(-halfWidth, halfHeight * 0.85f), new(0, halfHeight), new(halfWidth, halfHeight * 0.85f),
        new(halfWidth * 0.92f, -halfHeight * 0.4f), new(0, -halfHeight), new(-halfWidth * 0.92f, -halfHeight * 0.4f),
    ];

    /// <summary>The fortress's badge, flat and about 1 across.</summary>
    public static MeshBuilder Skull(this MeshBuilder m, Vector3 centre, float scale)
    {
        using (m.At(centre, scale: scale))
        {
            var chalk = Coat.Glowing(White, 0.6f);
            return m.Ball(new(0, 0.1f, 0), new Vector3(0.48f, 0.42f, 0.1f), chalk, sides: 8, rings: 4)
                .Box(new(0, -0.35f, 0), new(0.48f, 0.3f, 0.12f), chalk)
                .Mirrored(() => m.Box(new(0.19f, 0.05f, 0), new(0.22f, 0.24f, 0.24f), Ink));
        }
    }

    /// <summary>A pair, the right one curving from its root out and up to its tip.</summary>
    public static MeshBuilder Horns(this MeshBuilder m, Vector3 root, Vector3 tip, float radius, Coat coat)
    {
        var bend = Vector3.Lerp(root, tip, 0.5f) + new Vector3(tip.X - root.X, root.Y - tip.Y, 0) * 0.3f;
        return m.Mirrored(() => m.Pipe([root, bend, tip], radius, 0.01f, coat, sides: 6));
    }
}
