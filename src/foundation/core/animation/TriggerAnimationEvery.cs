namespace Parapet.Foundation;

/// <summary>Sets an animator's trigger at the loop's rate.</summary>
public sealed class TriggerAnimationEvery : CustomLooper
{
    internal Animator anim = null!;
    internal string triggerAnimPropertyName = "trigger";

    protected override void ExecuteUpdate(float dt) => anim.SetTrigger(triggerAnimPropertyName);
}
