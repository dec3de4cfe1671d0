namespace Parapet.Platform;

/// <summary>The best runs on this machine, best first, as they are kept in the data folder.</summary>
internal sealed class Leaderboard
{
    public const int Capacity = 10;

    private const int DateLength = 10;

    public List<Run> runs = [];

    private static string FilePath => DataFolder.PathOf("leaderboard.json");

    public static Leaderboard Read()
    {
        var board = SafeFile.ReadOrSetAside(FilePath, Parse) ?? new Leaderboard();
        board.Rank();
        return board;
    }

    /// <returns>Whether the board reached the disk.</returns>
    public static bool Post(int score)
    {
        var board = Read();
        board.runs.Add(new Run { score = Math.Max(score, 0), date = $"{WallClock.Now:yyyy-MM-dd}" });
        board.Rank();
        return SafeFile.TryWriteAllText(FilePath, StoredJson.Write(board));
    }

    private static Leaderboard Parse(string json)
    {
        var board = StoredJson.Read<Leaderboard>(json);
        return board.runs.TrueForAll(run => run is { score: >= 0, date.Length: <= DateLength })
            ? board
            : throw new System.Text.Json.JsonException("A run is out of range.");
    }

    /// <summary>Of equal scores the earlier stays ahead.</summary>
    private void Rank() => runs = [.. runs.OrderByDescending(run => run.score).Take(Capacity)];

    internal sealed class Run
    {
        public int score;
        public string date = "";
    }
}
