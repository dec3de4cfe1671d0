/*
 * Keeps texels in half precision while callers read and write whole vectors of floats through the
 * indexer, which Fill also uses.
 */
namespace Parapet.Engine;

/// <summary>A grid of texels with four half-precision channels each, all zero at first.</summary>
public sealed class Texture(int width, int height) : Asset
{
    /// <summary>
    /// The row comes first, so the indexer swaps its x and y.
    /// </summary>
    private readonly (Half R, Half G, Half B, Half A)[,] _texels = new (Half, Half, Half, Half)[height, width];

    public string Name { get; init; } = "";

    public int Width => width;

    public int Height => height;

    public Vector4 this[int x, int y]
    {
        get => new((float)_texels[y, x].R, (float)_texels[y, x].G, (float)_texels[y, x].B, (float)_texels[y, x].A);
        // Narrowing rounds each channel, and magnitudes from 65520 up become infinity.
        set => _texels[y, x] = ((Half)value.X, (Half)value.Y, (Half)value.Z, (Half)value.W);
    }

    public void Fill(Vector4 value)
    {
        // With width 4, i = 6 gives x 2, y 1.
        for (var i = 0; i < width * height; i++)
            this[i % width, i / width] = value;
    }
}
