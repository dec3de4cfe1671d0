/*
 * Turns the first contact into a fuse: after the base's landing both tweens play and Detonate is
 * scheduled, which bursts at the position reached by then and stops the projectile.
 */
namespace Parapet.Battle;

/// <summary>Bounces, blinks for a moment and bursts wherever it has rolled to.</summary>
public sealed class Grenade : OrientedProjectile
{
    internal ScaleTween scaleTween = null!;
    internal ColorTween colorTween = null!;
    internal ImpactEffect _detonateImpact = new();
    internal float _detonateDelay;
    internal float _explosionRadius = 15;

    private Routine? _detonateRoutine;

    public Grenade() => _dragOnGround = 1;

    protected override void Begin()
    {
        base.Begin();
        StopHighlight();
        DisableOrientation = false;
        // A pooled copy can be thrown again, and a fuse left from its last flight would burst the
        // new one early.
        _detonateRoutine?.Stop();
    }

    protected override void OnFirstCollisionHit(CollisionHit hit)
    {
        base.OnFirstCollisionHit(hit);
        // The base call may already have stopped the projectile, on a massive enemy or with
        // _stopAtFirstHit set; then no fuse is lit.
        if (!_isFired)
            return;

        DisableOrientation = true;
        scaleTween.PlayTween();
        colorTween.PlayTween();
        _detonateRoutine = RunAfter(_detonateDelay, Detonate);
    }

    private void StopHighlight()
    {
        scaleTween.StopTween();
        colorTween.StopTween();
    }

    private void Detonate()
    {
        Battlefield.CreateBigSplashDamage(Transform.Position, _explosionRadius, Damage);
        _detonateImpact.PlayImpactEffect(Transform.Position, Axes.Up);
        StopHighlight();
        Stop();
    }
}
