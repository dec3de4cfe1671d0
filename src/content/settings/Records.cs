/*
 * Gathers the three saves into one hub, each with its own file name so that they do not overwrite
 * one another.
 */
namespace Parapet.Content;

internal static class Records
{
    public static GameSave Hub() => new()
    {
        Name = GameSave.ResourceName,
        playerSave = new PlayerSave { Name = "Player", saveConfig = { fileName = "player" } },
        worldSave = new PlayerWorldSave { Name = "World", saveConfig = { fileName = "world" } },
        endlessModeSave = new EndlessModeSave { Name = "Endless", saveConfig = { fileName = "endless" } },
    };
}
