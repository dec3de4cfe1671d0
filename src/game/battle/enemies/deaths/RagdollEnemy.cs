namespace Parapet.Battle;

/// <summary>A body whose whole fall is one baked animation, played by its material.</summary>
public sealed class RagdollEnemy : Behaviour
{
    internal float animDuration = 5;
    internal Ease easingAnim = Ease.Linear;
    internal float startValue = 0.1f;
    internal float endValue = 0.9f;
    internal Vector3 offset;

    private Renderer rnd = null!;
    private float _elapsed;

    public Vector3 GetOffset() => offset;

    protected override void Wake() => rnd = Get<Renderer>();

    protected override void OnEnable() => Show(0);

    protected override void OnDisable() => Show(0);

    // Timed here rather than by a tween, which would be garbage at every kill.
    protected override void Update() => Show(_elapsed + Clock.Delta);

    private void Show(float elapsed)
    {
        _elapsed = elapsed;
        var progress = float.Lerp(startValue, endValue, easingAnim.Evaluate(elapsed / animDuration));
        rnd.SetFloat(MaterialProperty.AnimationProgress, progress);
    }
}
