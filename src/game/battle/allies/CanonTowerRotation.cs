namespace Parapet.Battle;

/// <summary>Swings the tower's barrel after each shot; the ball does not wait for it.</summary>
public sealed class CanonTowerRotation : Behaviour
{
    internal float rotationDelay = 0.5f;
    internal Transform canonPivot = null!;

    private Tween? tween;

    public void SetDirection(Vector3 dir)
    {
        tween?.Kill();
        tween = canonPivot.TweenRotate(Rotations.Look(dir with { Y = 0 }), rotationDelay);
    }

    protected override void OnEnable() => Get<CanonTowerAlly>().OnFire += SetDirection;

    protected override void OnDisable() => Get<CanonTowerAlly>().OnFire -= SetDirection;
}
