/*
 * Gives record tests a temporary host and loads the three saves from its data folder. The saves
 * themselves live in the static GameSave, so the properties only forward to it.
 */
namespace Parapet.Game.Tests;

/// <summary>The game's records and catalogues over an empty data folder, with no scene running.</summary>
internal sealed class SavedGame : IDisposable
{
    public SavedGame()
    {
        GameContent.Install();
        Reload();
    }

    /// <summary>
    /// The initialiser runs before the constructor body, so the host exists by the time content is
    /// installed and the saves are read.
    /// </summary>
    public TestHost Host { get; } = new();

    public PlayerSave Player => GameSave.PlayerSave;

    public PlayerWorldSave World => GameSave.WorldSave;

    public EndlessModeSave Endless => GameSave.EndlessModeSave;

    public string PathOf(string file) => Path.Combine(Host.DataFolder, file);

    public void Reload()
    {
        Player.Load();
        World.Load();
        Endless.Load();
    }

    public void LoadFrom(string file, string json)
    {
        File.WriteAllText(PathOf(file), json);
        // Loads all three records, although only one file was written.
        Reload();
    }

    public void Dispose() => Host.Dispose();
}
