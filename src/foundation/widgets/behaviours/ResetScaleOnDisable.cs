/*
 * Leaves the object at one uniform local scale when disabled, whatever changed it before.
 */
namespace Parapet.Foundation;

public sealed class ResetScaleOnDisable : Component
{
    internal float scale = 1;

    protected override void OnDisable() => Transform.LocalScale = new Vector3(scale);
}
