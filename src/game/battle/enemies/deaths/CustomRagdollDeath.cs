/*
 * Switches one body between animated and thrown. While the enemy lives, the body is kinematic and
 * the animator moves it; on Died it gets gravity, a push and a twist, and the animator keeps
 * running until the first contact. Enabling undoes all of this, so a pooled enemy comes back
 * upright.
 */
namespace Parapet.Battle;

/// <summary>
/// An enemy that is one rigid body: it is kicked into the air when it dies and goes limp where it lands.
/// </summary>
public sealed class CustomRagdollDeath : Behaviour
{
    private const string DeadParameter = "dead";
    private const float KickSpread = 30;

    internal Body _rbody = null!;
    internal float _forceOnDeath = 100;
    internal float _torqueOnDeath = 300;
    internal GenericCollision _genericCollision = null!;
    internal Animator _anim = null!;

    private Enemy _enemy = null!;
    private (Vector3 Position, Quaternion Rotation) _seat;

    protected override void Wake()
    {
        _enemy = Get<Enemy>();
        _enemy.Died += Die;
        _genericCollision.OnEnterCollider += OnTouchingGround;
        // The local pose is stored before any death can move the body, since OnEnable puts it back
        // here.
        _seat = (_rbody.Transform.LocalPosition, _rbody.Transform.LocalRotation);
    }

    protected override void OnEnable()
    {
        SetDead(false);
        (_rbody.Transform.LocalPosition, _rbody.Transform.LocalRotation) = _seat;
        _anim.Enabled = true;
    }

    protected override void OnDestroy()
    {
        _enemy.Died -= Die;
        _genericCollision.OnEnterCollider -= OnTouchingGround;
    }

    private void SetDead(bool dead)
    {
        _rbody.UseGravity = dead;
        _rbody.IsKinematic = !dead;
        _anim.SetBool(DeadParameter, dead);
    }

    private void Die()
    {
        // The body must stop being kinematic first, because forces do not move a kinematic one.
        SetDead(true);
        _rbody.Push(_forceOnDeath * MathExtension.RandomVector3(Axes.Up, KickSpread, true), PushMode.Force);
        _rbody.Twist(_torqueOnDeath * MathExtension.RandomVector3(new Vector3(1, 1, 0)), PushMode.Force);
    }

    private void OnTouchingGround(Collision collision)
    {
        // A living enemy is kinematic, so its contacts are ignored and its animation goes on.
        if (!_rbody.IsKinematic)
            _anim.Enabled = false;
    }
}
