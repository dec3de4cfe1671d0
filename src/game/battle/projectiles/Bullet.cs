namespace Parapet.Battle;

/// <summary>A tracer: it flies straight, touches nothing and hurts no one.</summary>
public sealed class Bullet : Projectile, IMove
{
    public Vector3 Position => Transform.Position;

    public Vector3 Direction { get; private set; }

    public float Speed { get; private set; }

    public void SetDirection(Vector3 direction) => Direction = direction;

    public override void Throw(Vector3 direction, float speed) => (Direction, Speed) = (direction, speed);
}
