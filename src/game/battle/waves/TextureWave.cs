namespace Parapet.Battle;

/// <summary>A formation drawn as a picture: one place for each bright pixel, the bottom row nearest the wall.</summary>
public sealed class TextureWave : EnemyWave
{
    public Texture inputTexture = null!;

    /// <summary>A pixel counts when both its red and its opacity are above this.</summary>
    public float xTreshold;
    public Vector3 spawnBoxSize = new(50, 0, 10);
    public bool addNoise;

    /// <summary>Draws each displacement at random rather than reading it from the noise picture.</summary>
    public bool randomNoise;
    public Texture? inputNoiseTexture;
    public float noiseAmplitude;
    public int estimatedCount;

    public static Vector3 GetPositionFromCoord(int i, int j, Vector2 cellSize) =>
        new((i + 0.5f) * cellSize.X, 0, (j + 0.5f) * cellSize.Y);

    /// <summary>Cells are whole units, and the picture is centred only when they are exactly one unit.</summary>
    public override Vector3[] CreateSpawnPositions(Vector3 center, out int count)
    {
        var (width, height) = (inputTexture.Width, inputTexture.Height);
        var cell = Vector2.Round(new Vector2(spawnBoxSize.X / width, spawnBoxSize.Z / height));
        var corner = center - new Vector3(width, 0, height) / 2;

        List<Vector3> positions = [];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var pixel = Colour.From(inputTexture[column, row]);
                var place = corner + GetPositionFromCoord(column, row, cell);
                if (pixel.R > xTreshold && pixel.A > xTreshold)
                    positions.Add(place + Noise(column, row) * noiseAmplitude);
            }
        }

        count = positions.Count;
        return [.. positions];
    }

    public void GetCount() => CreateSpawnPositions(Vector3.Zero, out estimatedCount);

    private Vector3 Noise(int column, int row)
    {
        if (!addNoise)
            return Vector3.Zero;
        if (randomNoise)
            return MathExtension.RandomVector3(new Vector3(1, 0, 1));

        var pixel = Colour.From(inputNoiseTexture![column, row]);
        return new Vector3(Maths.Clamp01(pixel.R) - 0.5f, 0, Maths.Clamp01(pixel.G) - 0.5f);
    }
}
