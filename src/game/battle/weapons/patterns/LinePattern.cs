namespace Parapet.Battle;

/// <summary>Evenly spaced along a segment that begins at the origin.</summary>
public sealed class LinePattern : ShapePattern
{
    public float Length;
    public Vector3 direction = Axes.Right;

    public override Vector3[] GetShapePositions() => Points(share => direction.Normalised() * Length * share);
}
