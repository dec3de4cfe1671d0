/*
 * Colours an arrow as it begins and handles its first hit. Begin draws two separate colours from
 * one gradient, for the arrow and its trail. The first hit deals splash damage at the point of
 * contact, on the ground or not. A ground hit also leaves a pooled copy with the arrow's pose and
 * tint, released after SecondsInGround.
 */
namespace Parapet.Battle;

/// <summary>Flies in a colour of its own, splashes where it strikes and is left standing in the ground.</summary>
public sealed class Arrow : OrientedProjectile
{
    private const float SecondsInGround = 10;

    /// <summary>
    /// Shared by all arrows, so each takes the next numbers of one sequence.
    /// </summary>
    private static Xorshift32 _random = new();

    internal Renderer rnd = null!;
    internal SceneObject persistentArrow = null!;
    internal Gradient colorGradient = new();
    internal float _explosionRadius = 20;

    private SceneObject? _persistentArrow;

    protected override void Begin()
    {
        base.Begin();
        rnd.Tint = colorGradient.Evaluate(_random.NextFloat());
        var trailColour = colorGradient.Evaluate(_random.NextFloat());
        trail?.Tint = trailColour;
    }

    protected override void OnFirstCollisionHit(CollisionHit hit)
    {
        if (hit.IsGround)
            LeaveInGround();
        base.OnFirstCollisionHit(hit);
        Battlefield.CreateSplashDamage(hit.HitCollision.Point, _explosionRadius, Damage);
    }

    private void LeaveInGround()
    {
        _persistentArrow = SceneObjectPool.Get(persistentArrow);
        // Without a spare copy only the standing arrow is missing; the splash still follows.
        if (_persistentArrow is null)
            return;

        _persistentArrow.Transform.Place(transformToAlign.Position, transformToAlign.Rotation);
        _persistentArrow.Transform.LocalScale = transformToAlign.LocalScale;
        _persistentArrow.FindInChildren<Renderer>()?.Tint = rnd.Tint;
        SceneObjectPool.ReleaseWithDelay(_persistentArrow, SecondsInGround);
    }
}
