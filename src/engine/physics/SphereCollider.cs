namespace Parapet.Engine;

/// <summary>Stays round under an uneven scale, by taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Solid Shape(Vector3 scale) =>
        new() { Radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)) };
}
