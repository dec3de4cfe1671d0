namespace Parapet.Content;

/// <summary>The physics layers of the player's shots.</summary>
internal static class ShotLayers
{
    /// <summary>Meets enemies and the ground.</summary>
    public const int Harmful = 9;

    /// <summary>Meets the ground alone.</summary>
    public const int Resting = 11;

    public static void Install()
    {
        for (var other = 0; other < 32; other++)
        {
            Physics.SetLayersMeet(Harmful, other, other is CombatLayer.ENEMY_LAYER or CombatLayer.GROUND_LAYER);
            Physics.SetLayersMeet(Resting, other, other is CombatLayer.GROUND_LAYER);
        }
    }
}
