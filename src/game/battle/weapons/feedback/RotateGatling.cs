namespace Parapet.Battle;

/// <summary>Spins the barrels from the first shot of a burst to its end.</summary>
public sealed class RotateGatling : Component
{
    private const string Spinning = "rotate";

    internal Animator anim = null!;

    private Weapon? weapon;

    protected override void OnEnable()
    {
        weapon = SceneObject.FindInParents<Weapon>();
        weapon?.OnProjectileFire += Rotate;
        weapon?.OnCancelFire += StopRotate;

        // The model is put away before its burst is cancelled, so it may come back still spinning.
        StopRotate();
    }

    protected override void OnDisable()
    {
        weapon?.OnProjectileFire -= Rotate;
        weapon?.OnCancelFire -= StopRotate;
    }

    private void Rotate() => anim.SetBool(Spinning, true);

    private void StopRotate() => anim.SetBool(Spinning, false);
}
