namespace Parapet.Battle;

/// <summary>Evenly spaced around an upright circle. The last point falls on the first.</summary>
public sealed class CirclePattern : ShapePattern
{
    public float radius;

    public override Vector3[] GetShapePositions() =>
        Points(share => radius * new Vector3(MathF.Cos(share * MathF.Tau), MathF.Sin(share * MathF.Tau), 0));
}
