/*
 * Checks where canvas rectangles and layouts end up after a step of the hosted game. Each test
 * hangs children on the sheet, a canvas spawned by the constructor, changes the window or a
 * rectangle, steps the game so that layouts settle, and compares positions. Most numbers follow
 * from a canvas of at least 1080 by 1920 units, centred on the origin and scaled to fit the
 * window.
 */
namespace Parapet.Engine.Tests;

public sealed class LayoutTests : HostedTest
{
    private readonly SceneObject _sheet;

    public LayoutTests() => _sheet = SceneObject.Spawn("Sheet", new UiRect(), new Canvas());

    [Fact]
    public void Anchored_rectangles_follow_the_window_while_the_safe_area_keeps_its_units()
    {
        var corner =
            Child(_sheet, new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-50) });
        var band = Child(_sheet, UiRect.Stretched());
        (band.OffsetMin, band.OffsetMax) = (new Vector2(10, 20), new Vector2(-30, -40));

        // 480 pixels for 1,920 units make a quarter of a pixel a unit: the canvas becomes 5,120
        // units wide, and the corner's 50 units are 12.5 pixels.
        Game.Host.ScreenSize = (1280, 480);
        Game.Step();

        Assert.Equal(new Vector2(1280 - 12.5f, 480 - 12.5f), Canvas.CanvasToScreen(corner.Position));
        Assert.Equal(new Vector2(5120 - 40, 1920 - 60), band.Size);
    }

    [Fact]
    public void A_copy_keeps_its_anchored_place_and_a_moved_one_its_place_on_screen()
    {
        // Anchored to the bottom left corner at (-540, -960), so (70, 80) lands at (-470, -880).
        var original = new UiRect { AnchorMin = default, AnchorMax = default, AnchoredPosition = new(70, 80) };
        var copy = new SceneObject("Template", original).Instantiate(_sheet.Transform).Get<UiRect>();
        Assert.Equal(new Vector3(-470, -880, 0), copy.Position);

        // The new parent's bottom left corner is at (-100, -100), so keeping the place on screen
        // turns the anchored position into (-370, -780).
        copy.SetParent(Child(_sheet, UiRect.Sized(200, 200)));
        Game.Step();
        Assert.Equal((new Vector3(-470, -880, 0), new Vector2(-370, -780)), (copy.Position, copy.AnchoredPosition));
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_leave_a_tweened_child_alone()
    {
        var stack = new ColumnLayout { Spacing = 10, Fit = Fit.Height, StretchesChildren = true };
        var column = Child(_sheet, UiRect.Sized(600, 0), stack);
        var row = Child(column.SceneObject, UiRect.Sized(0, 100), new RowLayout { Spacing = 20 });
        var word = Child(row.SceneObject, new UiRect(), new Label { Text = "WORD", Fit = Fit.Both });
        var rest = Child(row.SceneObject, new UiRect(), new LayoutItem { Flex = 1 });
        // A child switched off takes neither room nor spacing; another gap would make the column
        // 220 high.
        Child(column.SceneObject, new UiRect()).SceneObject.SetActive(false);
        var grid =
            Child(column.SceneObject, new UiRect(), new GridLayout { CellSize = new(250, 50), Fit = Fit.Height });
        var cells = Enumerable.Range(0, 3).Select(_ => Child(grid.SceneObject, new UiRect())).ToList();
        Game.Step();

        // The row's 100, a gap of 10 and the grid's 100: two cells of 250 fit into 600, so three
        // cells take two lines of 50.
        Assert.Equal(210, column.Size.Y);
        Assert.Equal(580 - word.Size.X, rest.Size.X, 0.01f);
        // The column's top is at 105, so the grid starts at -5 and its second line is centred on
        // -80, with the third cell under the first.
        Assert.Equal(new Vector3(-125, -80, 0), cells[2].Position);

        cells[2].LocalPosition += Axes.Up * 30;
        // Nothing that the grid depends on has changed, so this step must not put the cell back at
        // -80.
        Game.Step();
        Assert.Equal(-50, cells[2].Position.Y);
    }

    [Fact]
    public void A_screen_allocates_nothing_while_a_number_counts_and_a_finger_rests_on_it()
    {
        var row = Child(_sheet, new UiRect(), new RowLayout { Fit = Fit.Both }, new Image(), new Button());
        var label = Child(row.SceneObject, new UiRect(), new Label { Text = "1000", Fit = Fit.Both }).Get<Label>();
        Game.Host.Input.Press(0, Screen.Size / 2);
        label.SetNumber(1001);
        // What the first frames allocate for the press and the new number is over before counting
        // starts. The finger is never lifted, so it rests on the button throughout.
        Game.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var count = 0; count < 100; count++)
        {
            label.SetNumber(count * 37);
            Game.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// At 600 by 960 the window leaves 60 units beside the upright sheet, fewer than the 100 of
    /// Room, so the title moves. At 540 by 1600 it leaves 640 above, more than the 210, and the
    /// title stays.
    /// </summary>
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(600, 960, true)]
    [InlineData(1280, 720, false)]
    [InlineData(540, 1600, false)]
    public void A_piece_on_the_window_edges_stands_in_its_corner_and_a_neighbour_steps_aside_only_under_it(
        int width, int height, bool isUnderIt)
    {
        var upright = Child(_sheet, UiRect.Sized(1080, 1920));
        var edges = Child(upright.SceneObject, UiRect.Sized(1080, 1920), new WindowSpan());
        var corner = Child(
            edges.SceneObject, new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-50) });
        var title = Child(
            upright.SceneObject, new UiRect { AnchoredPosition = new(0, 800) },
            new GivesWay { Shift = new(-100, 0), Room = new(100, 210) });

        Game.Host.ScreenSize = (width, height);
        Game.Step();

        // Read only after the step, since the scale follows the new window size.
        var margin = Canvas.PixelsPerUnit * 50;
        Assert.Equal(new Vector2(width - margin, height - margin), Canvas.CanvasToScreen(corner.Position));
        Assert.Equal(new Vector2(isUnderIt ? -100 : 0, 800), title.AnchoredPosition);
    }

    /// <summary>
    /// Gives back the rectangle it was handed, now attached, so that a test can build a child and
    /// keep hold of it in one expression.
    /// </summary>
    private static UiRect Child(SceneObject parent, UiRect rect, params Component[] components)
    {
        parent.Holding(new SceneObject("Child", [rect, .. components]));
        return rect;
    }
}
