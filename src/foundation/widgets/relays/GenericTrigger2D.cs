/*
 * Does for flat colliders what events alone allow, destroying the visitor between OnEnterTrigger
 * and the wired OnEnter if asked.
 */
namespace Parapet.Foundation;

public sealed class GenericTrigger2D : ActionTrigger2D
{
    /// <summary>Destroy the object that enters.</summary>
    internal bool DestroyOnEnter;

    protected override void ActionOnEnter(FlatCollider other)
    {
        if (DestroyOnEnter)
            other.SceneObject.Destroy();
    }

    protected override void ActionOnExit(FlatCollider other) { }
}
