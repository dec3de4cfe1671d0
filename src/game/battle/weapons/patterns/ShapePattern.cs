namespace Parapet.Battle;

/// <summary>A set of points around an origin.</summary>
public abstract class ShapePattern
{
    /// <summary>The random patterns begin here at every call, so each always gives the same points.</summary>
    protected const uint Seed = 1349503032;

    public int count;

    public abstract Vector3[] GetShapePositions();

    /// <summary>Asks for the points in order, giving each its share of the way from the first to the last.</summary>
    protected Vector3[] Points(Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(i => pointAt(Maths.InverseLerp(0, count - 1, i)))];
}
