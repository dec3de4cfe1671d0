/*
 * Describes a capsule to Collider as a core segment along one axis plus a radius.
 */
namespace Parapet.Engine;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    private protected override Solid Shape(Vector3 scale)
    {
        // The larger cross scale sets the girth, so the section stays round under uneven scaling.
        var (along, stretch, girth) = Axis switch
        {
            CapsuleAxis.X => (Vector3.UnitX, scale.X, Math.Max(scale.Y, scale.Z)),
            CapsuleAxis.Y => (Vector3.UnitY, scale.Y, Math.Max(scale.X, scale.Z)),
            CapsuleAxis.Z => (Vector3.UnitZ, scale.Z, Math.Max(scale.X, scale.Y)),
        };
        var radius = Radius * girth;
        // Unscaled, height 2 and radius 0.5 leave a half core of 0.5; at height 1 or less, a ball.
        return new Solid { Half = along * Math.Max(Height * stretch / 2 - radius, 0), Radius = radius };
    }
}
