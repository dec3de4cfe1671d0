/*
 * Exposes a trigger through its events alone; a visitor is destroyed after OnEnterTrigger is
 * raised but before the wired OnEnter runs.
 */
namespace Parapet.Foundation;

public sealed class GenericTrigger : ActionTrigger
{
    /// <summary>Destroy the object that enters.</summary>
    internal bool DestroyOnEnter;

    protected override void ActionOnEnter(Collider other)
    {
        if (DestroyOnEnter)
            other.SceneObject.Destroy();
    }

    protected override void ActionOnStay(Collider other) { }

    protected override void ActionOnExit(Collider other) { }
}
