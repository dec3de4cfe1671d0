/*
 * Applies its frame rate once, at start; later changes to the field do nothing.
 */
namespace Parapet.Foundation;

public sealed class SetTargetFrameRate : Behaviour
{
    internal int targetFrameRate = 60;

    protected override void Start() => Screen.TargetFrameRate = targetFrameRate;
}
