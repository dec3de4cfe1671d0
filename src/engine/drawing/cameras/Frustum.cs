namespace Parapet.Engine;

/// <summary>The four sides of what a camera sees, which between them also leave out what is behind it.</summary>
internal readonly struct Frustum
{
    /// <summary>One plane in each column, so that a single product measures a point against all four.</summary>
    private readonly Matrix4x4 _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var axes = Matrix4x4.Transpose(viewProjection);
        _planes = Matrix4x4.Transpose(
            Matrix4x4.Create(
                Unit(axes.W + axes.X), Unit(axes.W - axes.X), Unit(axes.W + axes.Y), Unit(axes.W - axes.Y)));

        static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
    }

    public bool Touches(Vector3 centre, float radius) =>
        Vector4.GreaterThanOrEqualAll(Vector4.Transform(centre, _planes), new Vector4(-radius));
}
