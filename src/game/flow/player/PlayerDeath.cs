namespace Parapet.Flow;

/// <summary>The rig's one-way switch from alive to dead.</summary>
public sealed class PlayerDeath : Component
{
    internal CameraOperator brainCam = null!;
    internal PlayerRenderer playerRenderer = null!;

    public event Action? OnDeath;

    public bool IsDead { get; private set; }

    /// <summary>False until play starts.</summary>
    public bool CanDie { get; set; }

    /// <summary>Freezes the view where it is.</summary>
    public void Die()
    {
        if (IsDead || !CanDie)
            return;

        IsDead = true;
        brainCam.Enabled = false;
        OnDeath?.Invoke();
    }

    public void CheckPlayerDeathFromGroundStatus() => Die();
}
