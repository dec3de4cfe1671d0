namespace Parapet.Platform;

/// <summary>Lists the best runs, one to a row.</summary>
public sealed class LeaderboardPanel : ServicePanel
{
    internal Row[] rows = [];

    /// <summary>Shown until a first run has been posted.</summary>
    internal SceneObject emptyNotice = null!;

    protected override void Wake()
    {
        var runs = Leaderboard.Read().runs;
        emptyNotice.SetActive(runs.Count == 0);
        foreach (var (index, row) in rows.Index())
        {
            row.Root.SetActive(index < runs.Count);
            if (index < runs.Count)
                (row.Score.Text, row.Date.Text) = ($"{runs[index].score}", runs[index].date);
        }
    }

    internal sealed record Row(SceneObject Root, Label Score, Label Date);
}
