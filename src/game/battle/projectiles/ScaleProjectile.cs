namespace Parapet.Battle;

/// <summary>Lets a projectile leave the barrel small and grow, so that it still reads from afar.</summary>
public sealed class ScaleProjectile : Component
{
    internal float iScale = 0.5f;
    internal float fScale = 1;
    internal float duration;

    private Tween? _growth;

    // Not on waking: a pooled copy wakes once and flies many times.
    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(iScale);
        _growth = Transform.TweenScale(new Vector3(fScale), duration).Eased(Ease.Linear);
    }

    protected override void OnDisable()
    {
        _growth?.Kill();
        Transform.LocalScale = new Vector3(iScale);
    }
}
