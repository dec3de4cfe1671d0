namespace Parapet.Play.Tests;

public sealed class DamagedDataTests
{
    private const string Config = "remote-config.json";

    private static readonly string[] Records = ["player.save", "world.save", "endless.save"];
    private static readonly string[] Journals = ["analytics.jsonl", "parapet.log"];

    /// <summary>The files that are read whole, each parsing but holding what the game never writes.</summary>
    private static readonly Dictionary<string, string> OutOfRange = new()
    {
        ["player.save"] = """{"LevelToLoad":-4,"WorldToLoad":-1,"money":-7,"lastTimePlayed":{"sDate":"never"}}""",
        ["world.save"] = """{"health":{"health":-9},"worldUnlockedBonus":[99],"worldUnlockedWeapons2":[99,0,0]}""",
        ["endless.save"] = """{"lastTimeFreePlayed":{"sDate":"01/01/9999 00:00:00"}}""",
        ["preferences.json"] = """{"ChestroomNbKeys":-99,"OpeningCount":"many","AppVersion":1e99}""",
        ["leaderboard.json"] = """{"runs":[{"score":-1,"date":"2030-01-01"}]}""",
        [Config] = """{"values":{"speed":"\ud800"}}""",
    };

    public enum Harm
    {
        Emptied,
        Truncated,
        Noise,
        OutOfRange,
        Folder,
    }

    [Theory]
    [InlineData(Harm.Emptied)]
    [InlineData(Harm.Truncated)]
    [InlineData(Harm.Noise)]
    [InlineData(Harm.OutOfRange)]
    [InlineData(Harm.Folder)]
    public void Every_damaged_file_is_named_in_the_log_and_kept_and_the_game_plays_and_saves(Harm harm) =>
        Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        foreach (var file in OutOfRange.Keys.Concat(Journals))
            Damage(folder[file], harm, OutOfRange.GetValueOrDefault(file, "Half a line"));

        using var game = new Playthrough(new Setup { DataFolder = folder.Path });
        new CasualPlayer(game).PlayUntil<LevelStartMenu>();
        SocialCenter.Instance.PostScore(5);

        var log = File.ReadAllText(folder["parapet.log"]);
        Assert.All(
            OutOfRange.Keys.Concat(harm == Harm.Emptied ? [] : Journals), file => Assert.Contains(folder[file], log));
        Assert.All(OutOfRange.Keys.Except([Config]), file => Assert.True(Path.Exists(folder[file + ".damaged"]), file));
        Assert.All(game.Errors, error => Assert.Contains(folder.Path, error.Message));
        Assert.StartsWith("{\"time\"", File.ReadLines(folder["analytics.jsonl"]).ElementAt(1));

        var (standing, errors) = (Standing.Now, game.Errors.Count);
        Assert.True(GameSave.PlayerSave.Load() && GameSave.WorldSave.Load() && GameSave.EndlessModeSave.Load());
        Assert.Equal((1, standing, errors), (standing.Battles, Standing.Now, game.Errors.Count));
    });

    [Fact]
    public void While_nothing_can_be_saved_the_old_saves_stay_whole_and_play_goes_on_and_saves_again_once_it_can() =>
        Sandbox.Run(() =>
    {
        using var game = Openings.Fighting(battle: 8);
        var paths = Array.ConvertAll([.. Records, "preferences.json"], DataFolder.PathOf);
        var before = Array.ConvertAll(paths, File.ReadAllText);
        Array.ForEach(paths, path => Directory.CreateDirectory(path + ".new"));

        var player = new Player(game);
        for (var battle = 8; battle < 11; battle++)
        {
            Openings.DeclareWon();
            player.PlayUntil(() => View.IsFighting);
        }

        Assert.Equal(
            (10, 2),
            (Standing.Now.Battles, GameSave.WorldSave.levelSaves.Skip(1).Count(level => level.bonusChoiceDone)));
        Assert.Equal(before, paths.Select(File.ReadAllText));

        // Each file is written many times a battle, and is named once.
        Assert.Equal(paths.Order(), game.Errors.Select(error => paths.Single(error.Message.Contains)).Order());

        Array.ForEach(paths, path => Directory.Delete(path + ".new"));
        Openings.DeclareWon();
        player.PlayUntil(() => View.IsFighting);
        Assert.Equal(11, Standing.Now.Battles);
        Assert.NotEqual(before[..2], paths[..2].Select(File.ReadAllText));
        Assert.Equal(paths.Length, game.Errors.Count);
    });

    private static void Damage(string path, Harm harm, string text)
    {
        if (harm == Harm.Folder)
        {
            Directory.CreateDirectory(path);
            return;
        }

        File.WriteAllBytes(path, harm switch
        {
            Harm.Emptied => [],
            Harm.Noise => System.Security.Cryptography.SHA512.HashData("noise"u8),
            _ => System.Text.Encoding.UTF8.GetBytes(harm == Harm.Truncated ? text[..(text.Length / 2)] : text),
        });
    }
}
