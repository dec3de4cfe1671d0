/*
 * Builds the objects that battles share. Enemies and weapons come first because the level
 * controller takes its references out of them, and the same objects are then returned as roots
 * beside the player.
 */
namespace Parapet.Content;

/// <summary>What every battle has. Its valley is added when the controller knows which battle it is.</summary>
internal static class LevelScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var enemies = EnemySystems.Build();
        var weapons = WeaponSystems.Build();
        // Both searches include inactive objects, so a spawner or airstrike that starts switched
        // off is still found.
        var level = new LevelController
        {
            _levelTime = new LevelTime(),
            waveSequencePlayer = enemies.WavePlayer,
            _allySpawnSystem = enemies.Allies,
            _flyingChestSpawner = weapons.FindInChildren<FlyingChestSpawner>(includeInactive: true)!,
            _airstrike = weapons.FindInChildren<AirStrike>(includeInactive: true)!,
            worldDataList = Campaign.Worlds,
            infiniteModeWorld = Campaign.EndlessWorld,
        };

        return
        [
            new("Level", level, level._levelTime, CrowdColours.Controller(), CrowdColours.Master()),
            PlayerRig.Build(),
            enemies.Root,
            weapons,
        ];
    }
}
