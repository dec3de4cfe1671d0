namespace Parapet.Content;

/// <summary>The outline that a formation fills.</summary>
/// <param name="Covers">By x from −1 (left) to 1 and z from 0 (nearest the wall) to 1.</param>
/// <param name="Aspect">Depth over width, as long as the road is wide enough.</param>
internal sealed record Footprint(Func<float, float, bool> Covers, float Aspect = 1)
{
    /// <summary>From the wall to a picture's near and far edge when its rush ends: it needs most of the view.</summary>
    public const float PictureFront = 42, PictureRear = 140;

    /// <summary>A picture's width at its near edge, as a share of that at its far edge.</summary>
    private const float Taper = 0.62f;

    /// <summary>The heights between which a soldier hides the road behind him.</summary>
    private const float Knee = 0.7f, Chin = 1.9f;

    private const int Samples = 48;

    /// <summary>A picture has one size, however many draw it.</summary>
    public bool IsPicture { get; private init; }

    /// <summary>The share of its box that it covers.</summary>
    public float Fill => (float)CountCovered(Samples, Samples) / (Samples * Samples);

    /// <summary>
    /// Drawn in '#' as it is to be seen from the wall, and stretched over the road to suit. A soldier stands only where
    /// all of him is seen inside the drawing, or the ranks in front would fill in its holes.
    /// </summary>
    public static Footprint Picture(string drawing)
    {
        var rows = drawing.Split('\n');
        return new Footprint((x, z) => IsInked(x, z, Knee) && IsInked(x, z, Chin)) { IsPicture = true };

        bool IsInked(float x, float z, float height)
        {
            var (top, bottom) = (Dip(PictureRear, Chin), Dip(PictureFront, Knee));
            var down = (Dip(float.Lerp(PictureFront, PictureRear, z), height) - top) / (bottom - top);
            var across = (x / float.Lerp(Taper, 1, z) + 1) / 2;
            return across is >= 0 and < 1 && rows[(int)(down * rows.Length)][(int)(across * rows[0].Length)] == '#';
        }
    }

    public bool CoversCell(int column, int row, int columns, int rows) =>
        Covers((column + 0.5f) / columns * 2 - 1, (row + 0.5f) / rows);

    public int CountCovered(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Count(cell => CoversCell(cell % columns, cell / columns, columns, rows));

    /// <summary>How far below the horizon a point over the road is seen from the wall.</summary>
    private static float Dip(float z, float height) => (Field.Lookout.Y - height) / (z - Field.Lookout.Z);
}
