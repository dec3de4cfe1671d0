/*
 * Keeps layer numbers and the masks derived from them in one place, so that physics queries and
 * objects agree.
 */
namespace Parapet.Battle;

/// <summary>The physics layers of everything that fights, and their masks.</summary>
public static class CombatLayer
{
    public const int ENEMY_LAYER = 7;
    public const int ALLY_LAYER = 8;
    public const int GROUND_LAYER = 10;
    public const int SHIELD_LAYER = 15;
    public const int DESTROYABLE_LAYER = 16;

    /// <summary>
    /// A mask sets the bit at the layer's number: 1 &lt;&lt; 7 is 128.
    /// </summary>
    public static int EnemyBitLayer => 1 << ENEMY_LAYER;

    public static int AllyBitLayer => 1 << ALLY_LAYER;

    public static int GroundBitLayer => 1 << GROUND_LAYER;

    public static int ShieldBitLayer => 1 << SHIELD_LAYER;

    public static int DestroyableBitLayer => 1 << DESTROYABLE_LAYER;
}
