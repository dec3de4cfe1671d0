namespace Parapet.Battle;

/// <summary>Scattered over a rectangle across the normal.</summary>
public sealed class RandomPlanPattern : ShapePattern
{
    public Vector3 normal = Axes.Forward;

    /// <summary>Used as it is, even where it is not square to the normal.</summary>
    public Vector3 up = Axes.Up;
    public Vector2 Size;

    public override Vector3[] GetShapePositions()
    {
        var right = Vector3.Cross(up, normal).Normalised();
        up = up.Normalised();
        var random = new Xorshift32(Seed);
        return Points(_ => right * Size.X * (random.NextFloat() - 0.5f) + up * Size.Y * (random.NextFloat() - 0.5f));
    }
}
