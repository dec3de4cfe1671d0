namespace Parapet.Engine;

/// <summary>
/// A rectangle in x and y, whatever the depth. It meets only its own kind, through the usual trigger callbacks: rays,
/// overlaps and bodies pass it by.
/// </summary>
public sealed class FlatCollider : Collider
{
    private const float HalfDepth = 10_000;

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Solid Shape(Vector3 scale) =>
        new() { Half = new Vector3(Vector2.Abs(Size) * scale.XY() / 2, HalfDepth) };
}
