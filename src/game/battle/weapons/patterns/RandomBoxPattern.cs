namespace Parapet.Battle;

/// <summary>Scattered through a box around the origin.</summary>
public sealed class RandomBoxPattern : ShapePattern
{
    /// <summary>Half the box's extent along each axis.</summary>
    public Vector3 Size;

    public override Vector3[] GetShapePositions()
    {
        var random = new Xorshift32(Seed);
        return Points(_ =>
            (new Vector3(random.NextFloat(), random.NextFloat(), random.NextFloat()) * 2 - Vector3.One) * Size);
    }
}
