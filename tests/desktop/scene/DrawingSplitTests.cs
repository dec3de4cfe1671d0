/*
 * Checks how DrawingSplit.Cut divides a list of solid runs between the window's thread and its
 * helpers. Cut fills one start per helper; the theory adds the list's two ends to make stretches,
 * prices each with CostBetween and compares the prices with an even share. It holds bounds rather
 * than exact cuts, so the layouts can vary freely, while the fact below pins one exact answer.
 */
namespace Parapet.Desktop.Tests;

public sealed class DrawingSplitTests
{
    /// <summary>Layouts of the solid batches in drawing order, each a list of (copies, triangles each, shared).</summary>
    public static TheoryData<string, (int Copies, int TrianglesEach, bool CanBeShared)[], int> Layouts => new()
    {
        { "a crowd of one mesh", [(1000, 100, true)], 3 },
        { "a crowd, then the ground in one piece bigger than a share", [(40, 100, true), (1, 16_000, true)], 3 },
        { "the ground first, then a few small things", [(1, 16_000, true), (40, 100, true)], 3 },
        { "one piece bigger than all the rest together", [(10, 50, true), (1, 90_000, true), (10, 50, true)], 2 },
        { "triangles of this thread's own in the middle", [(300, 80, true), (1, 900, false), (600, 80, true)], 3 },
        { "many meshes of every size", Many(), 3 },
        { "one helper", [(20, 45, true), (500, 45, true), (3, 2_000, true), (1, 16_000, true)], 1 },
        { "nothing at all", [], 3 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_thread_draws_one_stretch_in_order_and_no_helper_idles_while_the_window_draws_more_than_its_share(
        string layout, (int Copies, int TrianglesEach, bool CanBeShared)[] given, int helpers)
    {
        var runs = Array.ConvertAll(given, run => new SolidRun(run.Copies, run.TrianglesEach, run.CanBeShared));
        var starts = new SplitPoint[helpers];
        DrawingSplit.Cut(runs, starts);

        // The window's thread draws from the first copy to starts[0], and each helper from its own
        // start to the next one, the last to the end of the list.
        SplitPoint[] bounds = [new(0, 0), .. starts, new(runs.Length, 0)];
        var costs = new long[helpers + 1];
        for (var thread = 0; thread <= helpers; thread++)
        {
            var (from, to) = (bounds[thread], bounds[thread + 1]);
            Assert.True((from.Run, from.Copy).CompareTo((to.Run, to.Copy)) <= 0, $"{layout}: stretches out of order");
            // A stretch that ends with a run is written as copy 0 of the next run, so the end of
            // the list is (runs.Length, 0) and no other.
            Assert.True(to.Run == runs.Length ? to.Copy == 0 : to.Copy < runs[to.Run].Copies, $"{layout}: {to}");
            costs[thread] = CostBetween(runs, from, to);
        }

        var total = runs.Sum(run => (long)run.Triangles + DrawingSplit.DrawCost);
        var share = total / (helpers + 1);
        var largest = runs.Length == 0 ? 0 : runs.Max(run => (long)run.TrianglesEach);
        var lastOwn = Array.FindLastIndex(runs, run => !run.CanBeShared);
        Assert.True(
            lastOwn < 0 || (starts[0].Run, starts[0].Copy).CompareTo((lastOwn + 1, 0)) >= 0,
            $"{layout}: a helper was given triangles that only the window's thread holds");
        // Triangles that can't be shared keep all before them on the window's thread, whatever the
        // share: in that layout it has at least 24,000 + 900 triangles to draw, where a quarter of
        // the 72,900 is 18,225.
        if (lastOwn < 0)
        {
            Assert.True(costs[0] <= share + largest / 2 + DrawingSplit.DrawCost, $"{layout}: the window drew {costs[0]}");
            // A helper may go without only while the window's thread is within its share, as when
            // one indivisible piece outweighs the rest.
            if (costs[0] > share)
                Assert.All(costs.Skip(1), cost => Assert.True(cost > 0, $"{layout}: a helper idled"));
        }

        // However the copies fall, no helper is given much more than a share of what the window's thread left.
        var left = (total - costs[0]) / Math.Max(helpers, 1);
        // The slack is there because a copy is never divided, and because a run cut in two pays
        // DrawCost in both stretches but only once in the total.
        Assert.All(
            costs.Skip(1), cost => Assert.True(cost <= left + largest + 2 * DrawingSplit.DrawCost, $"{layout}: {cost}"));
    }

    /// <summary>
    /// The forty copies stay with the window's thread. The first helper's stretch, (1, 0) to (1,
    /// 0), is empty, the second draws the big piece, and the third starts at the end of the list.
    /// </summary>
    [Fact]
    public void A_piece_bigger_than_a_share_goes_to_a_helper_whole() =>
        Assert.Equal(
            [new SplitPoint(1, 0), new SplitPoint(1, 0), new SplitPoint(2, 0)],
            Cut([new(40, 100), new(1, 16_000)], 3));

    private static SplitPoint[] Cut(SolidRun[] runs, int helpers)
    {
        var starts = new SplitPoint[helpers];
        DrawingSplit.Cut(runs, starts);
        return starts;
    }

    /// <summary>
    /// The fixed seed gives the same sixty runs each time, of 1 to 399 copies and 12 to 899
    /// triangles each.
    /// </summary>
    private static (int Copies, int TrianglesEach, bool CanBeShared)[] Many()
    {
        var random = new System.Random(7);
        return [.. Enumerable.Range(0, 60).Select(_ => (random.Next(1, 400), random.Next(12, 900), true))];
    }

    private static long CostBetween(SolidRun[] runs, SplitPoint from, SplitPoint to)
    {
        var cost = 0L;
        // The run that the stretch ends in counts only if some of its copies are drawn: up to (1,
        // 0) takes in run 0 alone.
        for (var i = from.Run; i < runs.Length && (i < to.Run || (i == to.Run && to.Copy > 0)); i++)
        {
            var first = i == from.Run ? from.Copy : 0;
            var end = i == to.Run ? to.Copy : runs[i].Copies;
            // From (0, 250) to (0, 500) at 100 triangles each costs 25,000 plus one DrawCost; an
            // empty stretch costs nothing.
            if (end > first)
                cost += (long)(end - first) * runs[i].TrianglesEach + DrawingSplit.DrawCost;
        }

        return cost;
    }
}
