namespace Parapet.Battle;

/// <summary>Turns every enabled oriented entity. Turning costs more than moving, so it skips frames.</summary>
public static class OrientSystem
{
    private const int UPDATE_EVERY_N_FRAME = 2;

    private static int _frameCounter = -1;

    /// <summary>In order of registration.</summary>
    public static LinkedList<IOrientFromDirection> Entities { get; } = [];

    public static void Update(float dt)
    {
        _frameCounter = (_frameCounter + 1) % UPDATE_EVERY_N_FRAME;
        if (_frameCounter > 0)
            return;

        foreach (var entity in Entities)
        {
            if (entity.Direction != Vector3.Zero)
                entity.Transform.Rotation = Rotations.Look(entity.Direction);
        }
    }
}
