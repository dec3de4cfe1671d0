namespace Parapet.Foundation;

/// <summary>Makes the body of its object fall as under a multiple of standard gravity.</summary>
public sealed class GravityModifier : Behaviour
{
    private const float StandardGravity = 9.81f;

    internal float _multiplier = 1.2f;

    private Body _rbody = null!;
    private Vector3 _force;

    protected override void Start() =>
        (_rbody, _force) = (Get<Body>(), Axes.Down * StandardGravity * (_multiplier - 1));

    protected override void PhysicsUpdate()
    {
        if (_rbody.UseGravity)
            _rbody.Push(_force, PushMode.Acceleration);
    }
}
