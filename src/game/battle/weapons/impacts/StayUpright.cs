namespace Parapet.Battle;

/// <summary>Keeps a part level whichever way its parent is turned: smoke rises even from a hit on a wall.</summary>
public sealed class StayUpright : Behaviour
{
    protected override void LateUpdate() => Transform.Rotation = Quaternion.Identity;
}
