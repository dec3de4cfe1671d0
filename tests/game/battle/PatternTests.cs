/*
 * Checks the points that shape patterns generate, exactly for lines and circles and by their outer
 * bounds for the scattered ones.
 */
namespace Parapet.Game.Tests;

public sealed class PatternTests
{
    [Fact]
    public void Lines_and_circles_are_spaced_from_their_first_point_to_their_last()
    {
        // Three points leave two gaps, so a length of 4 puts them 2 apart. The direction has
        // length 9, which must not stretch the line.
        var line = new LinePattern { count = 3, Length = 4, direction = new(0, 0, 9) }.GetShapePositions();
        // Five points leave four quarter turns, so the last falls on the first.
        var circle = new CirclePattern { count = 5, radius = 2 }.GetShapePositions();

        Assert.Equal([default, new(0, 0, 2), new(0, 0, 4)], line);
        Assert.Equal([new(2, 0, 0), new(0, 2, 0), new(-2, 0, 0), new(0, -2, 0), new(2, 0, 0)], circle.Select(Rounded));
        // A single point leaves no gap to divide the length by and must still come out at the
        // origin.
        Assert.Equal([Vector3.Zero], new LinePattern { count = 1, Length = 4 }.GetShapePositions());
    }

    [Fact]
    public void Scattered_patterns_fill_their_bounds_the_same_way_every_time()
    {
        (ShapePattern Pattern, Vector3 Reach)[] cases =
        [
            (new RandomBoxPattern { count = 200, Size = new(1, 2, 3) }, new(1, 2, 3)),
            (new RandomPlanPattern { count = 200, Size = new(4, 6), normal = Axes.Right }, new(0, 3, 2)),
        ];

        Assert.All(cases, each =>
        {
            var points = each.Pattern.GetShapePositions();
            Assert.Equal(points, each.Pattern.GetShapePositions());
            // The largest value on each axis, rounded, must equal the reach. The box reaches its
            // full Size either way, while the plane of 4 by 6 reaches half, 2 and 3.
            Assert.Equal(each.Reach, Rounded(points.Aggregate(Vector3.Max)));
            Assert.Equal(-each.Reach, Rounded(points.Aggregate(Vector3.Min)));
        });
    }

    private static Vector3 Rounded(Vector3 point) => Vector3.Round(point);
}
