/*
 * Pose bakes a model's meshes into lit corners, Frame fits them to the sheet, Rasterise fills each
 * triangle against a depth buffer, and Outline inks the silhouette. The corners are kept per
 * portrait and serve every size, so later changes to the model do not show. Pose asks the portrait
 * for its model, so Seat has to run on the game's thread before Paint is called from others. The
 * result has twice the requested width and height, and the caller shrinks it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Desktop;

/// <summary>
/// Draws a model on the processor, at twice the size for smooth edges. That is quick for a few thousand triangles and
/// can be done in the middle of a frame without disturbing the graphics card's state.
/// </summary>
internal static class PortraitPainter
{
    private const int Oversampling = 2;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 Sunlight = new(0.56f, 0.53f, 0.44f);
    private static readonly Vector3 Skylight = new(0.6f, 0.62f, 0.74f);
    private static readonly ConditionalWeakTable<Portrait, Corner[]> Sittings = [];

    public static Pixels Paint(Portrait portrait, int width, int height)
    {
        (width, height) = (width * Oversampling, height * Oversampling);
        var corners = Sittings.GetValue(portrait, Pose);
        // A share of the width: 0.02 on a picture 100 wide is 4 of the 200 oversampled pixels, and
        // 2 after shrinking.
        var outline = portrait.Outline * width;
        var framing = Frame(portrait, corners, new Vector2(width, height), outline);

        var picture = new uint[width * height];
        var depths = new float[picture.Length];
        Array.Fill(depths, float.PositiveInfinity);
        for (var i = 0; i < corners.Length; i += 3)
            Rasterise(corners.AsSpan(i, 3), framing, picture, depths, width);

        var inked = Outline(picture, width, outline, QuadBatch.Pack(portrait.OutlineColour));
        return new Pixels(width, height, MemoryMarshal.AsBytes(inked.AsSpan()).ToArray());
    }

    /// <summary>Makes the model, after which the portrait can be painted on any thread.</summary>
    public static void Seat(Portrait portrait) => Sittings.GetValue(portrait, Pose);

    /// <summary>Every triangle of the model, turned to the viewer and lit.</summary>
    private static Corner[] Pose(Portrait portrait)
    {
        var turn = Matrix4x4.CreateFromQuaternion(
            Rotations.Euler(0, 0, portrait.Roll)
            * Rotations.Euler(-portrait.Pitch, 0, 0)
            * Rotations.Euler(0, portrait.Yaw, 0));
        List<Corner> corners = [];
        foreach (var renderer in portrait.Model().FindAllInChildren<MeshRenderer>())
        {
            if ((renderer is SkinnedRenderer skinned ? skinned.BakeMesh() : renderer.Mesh) is not { } mesh
                || !renderer.Enabled)
                continue;

            var placement = renderer.Transform.WorldMatrix * turn;
            var tint = renderer.ColourWith(renderer.Material);
            // Corners are copied out in index order, because Paint takes each run of three as one
            // triangle.
            foreach (var index in mesh.Indices)
            {
                var (position, normal, coat, _, _) = mesh.Vertices[index];
                var paint = Colour.Lerp(coat.Colour, coat.Colour * tint, mesh.HasTintedParts ? coat.TintWeight : 1);
                var facing = Vector3.TransformNormal(normal, placement).Normalised();
                // Facing the light, red reaches 0.6 + 0.56 = 1.16, and Pack clamps the excess
                // later. Facing away, only the skylight is left.
                var light = Skylight + Sunlight * Math.Max(Vector3.Dot(facing, ToLight), 0);
                light = Vector3.Lerp(light, Vector3.One, Math.Max(coat.Glow, renderer.Material.Glow));
                // Added after the paint, so dark paint gleams too. The power keeps the spot small:
                // a cosine of 0.9 adds only 0.22 * 0.28 = 0.06.
                var gloss = 0.22f * MathF.Pow(Math.Max(Vector3.Dot(facing, (ToLight + Axes.Back).Normalised()), 0), 12);
                corners.Add(new Corner(
                    Vector3.Transform(position, placement), paint.ToVector().AsVector3() * light + new Vector3(gloss)));
            }
        }

        return [.. corners];
    }

    /// <summary>
    /// Puts the Focus point of the model's box, (0.5, 0.5) being its middle, at the centre of the
    /// sheet, and flips Y because rows run downwards.
    /// </summary>
    private static Matrix3x2 Frame(Portrait portrait, Corner[] corners, Vector2 sheet, float outline)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position.XY()), Vector2.Max(max, corner.Position.XY()));

        // The margin leaves room for the ink: 200 pixels with an outline of 4 leave 200 - 2 * (4 +
        // 2) = 188. The floor of 1e-4 avoids dividing by zero for a model with no width or height.
        var fit = (sheet - new Vector2(2 * (outline + Oversampling))) / Vector2.Max(max - min, new Vector2(1e-4f));
        var scale = Math.Min(fit.X, fit.Y) * portrait.Zoom;
        return Matrix3x2.CreateTranslation(-(min + (max - min) * portrait.Focus))
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(sheet / 2);
    }

    /// <summary>
    /// Dividing by the signed area makes the weights positive inside for either winding, so no face
    /// is culled and depth alone decides what shows.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Rasterise(Span<Corner> triangle, Matrix3x2 framing, uint[] picture, float[] depths, int width)
    {
        var a = Vector2.Transform(triangle[0].Position.XY(), framing);
        var b = Vector2.Transform(triangle[1].Position.XY(), framing);
        var c = Vector2.Transform(triangle[2].Position.XY(), framing);
        var area = Vector2.Cross(b - a, c - a);
        if (Math.Abs(area) < 1e-4f)
            return;

        // Zoom can push corners off the sheet, so the box is cut to it, which keeps the indices
        // within the arrays.
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(width - 1, picture.Length / width - 1));
        var depth = new Vector3(triangle[0].Position.Z, triangle[1].Position.Z, triangle[2].Position.Z);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var weights = new Vector3(
                    Vector2.Cross(b - point, c - point),
                    Vector2.Cross(c - point, a - point),
                    Vector2.Cross(a - point, b - point)) / area;
                var z = Vector3.Dot(weights, depth);
                // A smaller Z is nearer. A weight of exactly 0 passes, so triangles that share an
                // edge leave no gap.
                if (Vector3.LessThanAny(weights, Vector3.Zero) || z >= depths[y * width + x])
                    continue;

                var colour =
                    triangle[0].Colour * weights.X + triangle[1].Colour * weights.Y + triangle[2].Colour * weights.Z;
                depths[y * width + x] = z;
                picture[y * width + x] = QuadBatch.Pack(new Colour(colour.X, colour.Y, colour.Z));
            }
        }
    }

    /// <summary>Stamps a disc of ink on every pixel of the silhouette's edge, and lays the picture over that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Outline(uint[] picture, int width, float radius, uint ink)
    {
        // Ink goes to a second array, or fresh ink would be taken for silhouette and spread.
        var inked = new uint[picture.Length];
        for (var i = width; i < picture.Length - width; i++)
        {
            if (picture[i] == 0
                || (picture[i - 1] != 0 && picture[i + 1] != 0 && picture[i - width] != 0 && picture[i + width] != 0))
                continue;

            var (y, x) = Math.DivRem(i, width);
            for (var row = Math.Max(y - (int)radius, 0); row <= y + radius && row < picture.Length / width; row++)
            {
                // Half the disc's width in this row: with a radius of 5, three rows off, it is 4,
                // so 9 pixels are filled.
                var half = (int)MathF.Sqrt(radius * radius - (row - y) * (row - y));
                var (from, to) = (Math.Max(x - half, 0), Math.Min(x + half + 1, width));
                inked.AsSpan(row * width + from, to - from).Fill(ink);
            }
        }

        for (var i = 0; i < picture.Length; i++)
            inked[i] = picture[i] != 0 ? picture[i] : inked[i];
        return inked;
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Colour);
}
