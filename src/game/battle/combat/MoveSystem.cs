namespace Parapet.Battle;

/// <summary>Moves every enabled mover in one pass, so that none needs a callback of its own.</summary>
public static class MoveSystem
{
    /// <summary>In order of registration.</summary>
    public static LinkedList<IMove> Entities { get; } = [];

    public static void Update(float dt)
    {
        foreach (var mover in Entities)
        {
            var distance = mover.Speed * dt;
            if (distance != 0)
                mover.Transform.Position = mover.Position + mover.Direction * distance;
        }
    }
}
