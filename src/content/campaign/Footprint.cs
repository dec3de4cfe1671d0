namespace Parapet.Content;

/// <summary>The outline that a formation fills.</summary>
/// <param name="Covers">By x from −1 (left) to 1 and z from 0 (nearest the wall) to 1.</param>
/// <param name="Aspect">Depth over width, as long as the road is wide enough.</param>
/// <param name="LeastArea">A small crowd spreads out to this: a small picture cannot be read from far.</param>
internal sealed record Footprint(Func<float, float, bool> Covers, float Aspect = 1, float LeastArea = 0)
{
    private const int Samples = 48;

    /// <summary>The share of its box that it covers.</summary>
    public float Fill => (float)CountCovered(Samples, Samples) / (Samples * Samples);

    /// <summary>Drawn in '#', the far end on top. It is laid out deep, as the view foreshortens it.</summary>
    public static Footprint Picture(string drawing)
    {
        var rows = drawing.Split('\n');
        var columns = rows[0].Length;
        return new Footprint(
            (x, z) => rows[(int)((1 - z) * rows.Length)][(int)((x + 1) / 2 * columns)] == '#',
            Aspect: 1.7f,
            LeastArea: 2000);
    }

    public bool CoversCell(int column, int row, int columns, int rows) =>
        Covers((column + 0.5f) / columns * 2 - 1, (row + 0.5f) / rows);

    public int CountCovered(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Count(cell => CoversCell(cell % columns, cell / columns, columns, rows));
}
