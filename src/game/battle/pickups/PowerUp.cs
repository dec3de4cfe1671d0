/*
 * Keeps a pickup's collected state. The touch of a collector runs Collect, which flags, notifies
 * and hides; Restart reverses this so that the same object can be used again.
 */
namespace Parapet.Battle;

/// <summary>Something that a <see cref="PowerUpCollecter"/> picks up by touching it.</summary>
public class PowerUp : Component, ITriggerEnter
{
    internal SceneObject rnd = null!;
    internal Action? OnCollect;

    public bool IsCollected { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsCollected && other.Find<PowerUpCollecter>() is { } collector)
            Collect(collector);
    }

    /// <summary>
    /// The guard against a second collection is in OnTriggerEnter, so other callers must check
    /// IsCollected themselves. An override has to call the base, or the pickup is neither flagged
    /// nor hidden.
    /// </summary>
    public virtual void Collect(PowerUpCollecter collector)
    {
        IsCollected = true;
        OnCollect?.Invoke();
        SetAvailable(false);
    }

    public void Restart()
    {
        SetAvailable(true);
        IsCollected = false;
        SceneObject.FindInChildren<Magnetism>()?.ResetTarget();
    }

    private void SetAvailable(bool available)
    {
        Get<Collider>().Enabled = available;
        rnd.SetActive(available);
    }
}
