/*
 * Spawns the optional effects where the key lies, credits one key through ChestroomManager,
 * destroys the object if asked, and then tells the listeners.
 */
namespace VantorTools.Chestroom;

/// <summary>A key that lies somewhere to be picked up.</summary>
public sealed class KeyCollectible : Behaviour
{
    internal bool destroyOnCollect = true;
    internal SceneObject? collectFxTemplate;
    internal SceneObject? collectAnimationTemplate;
    internal Action? didCollectEvent;

    public void Collect()
    {
        collectFxTemplate?.Instantiate(Transform.Position, Quaternion.Identity);
        collectAnimationTemplate?.Instantiate(Transform.Position, Quaternion.Identity);
        ChestroomManager.PlayerObtainedKey();
        if (destroyOnCollect)
            SceneObject.Destroy();
        // Raised last, so listeners already find the key counted in NbKeys.
        didCollectEvent?.Invoke();
    }
}
