namespace Parapet.Desktop;

/// <summary>A run of copies of one mesh among the solid batches, in drawing order.</summary>
/// <param name="CanBeShared">False for triangles that only the window's thread holds.</param>
internal readonly record struct SolidRun(int Copies, int TrianglesEach, bool CanBeShared = true)
{
    public int Triangles => Copies * TrianglesEach;
}

/// <summary>A place between two copies: before copy <paramref name="Copy"/> of run <paramref name="Run"/>.</summary>
internal readonly record struct SplitPoint(int Run, int Copy);

/// <summary>
/// Cuts the solid batches, in the order one thread would draw them, into one unbroken stretch for each thread: the
/// window's thread the first, each helper the next. Laid over each other by depth, with a later stretch winning where
/// depths are equal, the stretches make the very picture that one thread drawing them all in order would have made.
/// </summary>
internal static class DrawingSplit
{
    /// <summary>What a draw costs a software driver, counted in triangles.</summary>
    public const int DrawCost = 300;

    /// <summary>
    /// Fills <paramref name="starts"/>, one for each helper, with where its stretch begins; it ends where the next one's
    /// begins, the last at the end. A stretch is empty where two starts are equal. The window's thread keeps all up to
    /// the first start, and always every run that cannot be shared. The rest is cut as evenly as whole copies allow:
    /// a copy that is bigger than a share goes to a helper, never to the window's thread.
    /// </summary>
    public static void Cut(ReadOnlySpan<SolidRun> runs, Span<SplitPoint> starts)
    {
        var total = 0L;
        var kept = new SplitPoint(0, 0);
        for (var i = 0; i < runs.Length; i++)
        {
            total += Cost(runs[i]);
            if (!runs[i].CanBeShared)
                kept = new SplitPoint(i + 1, 0);
        }

        var threads = starts.Length + 1;
        var first = Later(kept, Nearest(runs, total / threads, roundsUp: false));
        var left = total - CostBefore(runs, first);
        var from = CostBefore(runs, first);
        for (var helper = 0; helper < starts.Length; helper++)
        {
            var start = helper == 0 ? first : Nearest(runs, from + left * helper / starts.Length, roundsUp: true);
            starts[helper] = helper == 0 ? start : Later(starts[helper - 1], start);
        }
    }

    private static long Cost(in SolidRun run) => run.Copies > 0 ? run.Triangles + DrawCost : 0;

    private static long CostBefore(ReadOnlySpan<SolidRun> runs, SplitPoint point)
    {
        var cost = 0L;
        for (var i = 0; i < point.Run && i < runs.Length; i++)
            cost += Cost(runs[i]);
        if (point.Copy > 0)
            cost += DrawCost + (long)point.Copy * runs[point.Run].TrianglesEach;
        return cost;
    }

    /// <summary>The place between copies whose cost before it is nearest the one wanted.</summary>
    /// <param name="roundsUp">Where two are as near, the later; the window's thread takes the earlier.</param>
    private static SplitPoint Nearest(ReadOnlySpan<SolidRun> runs, long wanted, bool roundsUp)
    {
        var before = 0L;
        for (var i = 0; i < runs.Length; i++)
        {
            var cost = Cost(runs[i]);
            if (before + cost <= wanted || runs[i].Copies == 0)
            {
                before += cost;
                continue;
            }

            // A cut inside a run costs a second draw; the run's own draw is counted with its first copies.
            var into = wanted - before - DrawCost;
            var each = Math.Max(runs[i].TrianglesEach, 1);
            var copy = (int)Math.Clamp(roundsUp ? (2 * into + each) / (2 * each) : (2 * into + each - 1) / (2 * each),
                0, runs[i].Copies);
            return copy == runs[i].Copies ? new SplitPoint(i + 1, 0) : new SplitPoint(i, copy);
        }

        return new SplitPoint(runs.Length, 0);
    }

    private static SplitPoint Later(SplitPoint a, SplitPoint b) =>
        (a.Run, a.Copy).CompareTo((b.Run, b.Copy)) >= 0 ? a : b;
}
