namespace Parapet.Battle;

/// <summary>A bomb that tips nose down as it falls and goes off at its first contact.</summary>
public sealed class Nuke : PhysicProjectile
{
    internal Transform rotationPivot = null!;
    internal float rotationDuration = 1.5f;
    internal Curve rotationEase = Ease.InOutSine;
    internal float _explosionRadius = 20;

    /// <summary>Not needed by a bomb that is only ever dropped.</summary>
    internal KinematicBalisticProjectile? _customBalistic;

    private Tween? rotationTween;

    public override void Throw(Vector3 direction, float speed)
    {
        base.Throw(direction, speed);
        _customBalistic?.Throw(Transform.Position, direction, speed);
    }

    /// <summary>Lets it fall freely in place of flying it along a path.</summary>
    public void Drop(Vector3 direction, float speed) => base.Throw(direction, speed);

    protected override void Begin()
    {
        base.Begin();
        ResetRotation();
        var from = rotationPivot.Rotation;
        var down = Rotations.Euler(90, Transform.Euler.Y, 0);
        rotationTween =
            Tween.Value(0, 1, rotationDuration, t => rotationPivot.Rotation = Quaternion.Slerp(from, down, t))
            .Eased(rotationEase).BoundTo(this);
    }

    protected override void OnFirstCollisionHit(CollisionHit hit)
    {
        base.OnFirstCollisionHit(hit);
        Battlefield.CreateBigSplashDamage(hit.HitCollision.Point, _explosionRadius, Damage);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetRotation();
    }

    private void ResetRotation()
    {
        rotationTween?.Kill();
        rotationPivot.LocalRotation = Quaternion.Identity;
    }
}
