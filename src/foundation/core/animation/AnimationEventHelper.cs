namespace Parapet.Foundation;

/// <summary>Sits on an animated model and tells the rules when its blow lands.</summary>
public sealed class AnimationEventHelper : Component
{
    public event Action? Attacked;

    /// <summary>Called by the attack animation.</summary>
    public void Attack() => Attacked?.Invoke();
}
