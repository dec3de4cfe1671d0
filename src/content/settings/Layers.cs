namespace Parapet.Content;

/// <summary>The physics layers that the rules do not name, and who meets whom.</summary>
internal static class Layers
{
    /// <summary>The player's projectiles and damaging areas.</summary>
    public const int Shots = 9;

    /// <summary>Limbs, wrecks and shots that roll or rest: they land on the ground and pass through all else.</summary>
    public const int Debris = 11;

    /// <summary>Balloons jostle one another, so that ten on one string make a bunch.</summary>
    public const int Balloons = 12;

    /// <summary>Drawn by the battle's camera once more, over the clock and the kill counts: the flying chest.</summary>
    public const int Raised = 13;

    private const int Count = 32;

    public static void Install()
    {
        MeetsOnly(CombatLayer.ALLY_LAYER, CombatLayer.ENEMY_LAYER);
        MeetsOnly(CombatLayer.SHIELD_LAYER);
        MeetsOnly(Shots, CombatLayer.ENEMY_LAYER, CombatLayer.GROUND_LAYER);
        MeetsOnly(Debris, CombatLayer.GROUND_LAYER);
        MeetsOnly(Balloons, Balloons);
    }

    private static void MeetsOnly(int layer, params int[] others)
    {
        for (var other = 0; other < Count; other++)
            Physics.SetLayersMeet(layer, other, others.Contains(other));
    }
}
