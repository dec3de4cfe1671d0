namespace Parapet.Battle;

/// <summary>Selects the spawner of a wave clip and the curves that scale it.</summary>
public enum EnemyType
{
    Basic,
    Medium,
    HalfBoss,
    Boss,
    Kamikaze,
    Flying,
    Horseman,
    Shieldman,
    Catapult,
}
