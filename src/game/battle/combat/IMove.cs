namespace Parapet.Battle;

/// <summary>An <see cref="Entity"/> that <see cref="MoveSystem"/> carries along.</summary>
public interface IMove
{
    Transform Transform { get; }

    Vector3 Position { get; }

    /// <summary>Used as it is: its length scales the speed.</summary>
    Vector3 Direction { get; }

    float Speed { get; }

    void SetDirection(Vector3 direction);
}
