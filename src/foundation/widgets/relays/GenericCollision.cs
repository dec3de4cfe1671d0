namespace Parapet.Foundation;

/// <summary>A collision relay that is used only through its events.</summary>
public sealed class GenericCollision : ActionCollision
{
    protected override void ActionOnEnter(Collision collision) { }

    protected override void ActionOnExit(Collision collision) { }
}
