/*
 * Turns a box's size, signs dropped, into the half extents that Collider measures.
 */
namespace Parapet.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Solid Shape(Vector3 scale) => new() { Half = Vector3.Abs(Size) * scale / 2 };
}
