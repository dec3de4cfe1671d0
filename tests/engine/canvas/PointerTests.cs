/*
 * Feeds pointer, scroll and keyboard events to the host's input and checks what the canvas
 * interface makes of them. Tests fill the sheet that the constructor spawns, queue events in the
 * feed, step the game and then read the outcome. Drag bundles a whole gesture with its frames,
 * Pixels turns canvas points into screen positions, and CountingButton reports through _clicks.
 */
namespace Parapet.Engine.Tests;

public sealed class PointerTests : HostedTest
{
    private readonly SceneObject _sheet;
    private int _clicks;

    public PointerTests() => _sheet = SceneObject.Spawn("Sheet", new UiRect(), new Canvas());

    private InputFeed Feed => Game.Host.Input;

    [Fact]
    public void Every_instant_click_counts_but_not_one_that_slides_off_or_is_cancelled()
    {
        _sheet.Holding(CountingButton());
        for (var i = 0; i < 20; i++)
            Drag(default, default);
        // The button reaches 50 units from its centre, so a release 300 away is off it and must
        // not count.
        Drag(default, new Vector2(300, 0));
        Feed.Press(0, Pixels(default));
        Feed.CancelAll();
        Game.Step(2);

        Assert.Equal(20, _clicks);
    }

    [Theory]
    [InlineData("clear sheet in front", false)]
    [InlineData("sheet behind", true)]
    [InlineData("sheet in front that lets touches through", true)]
    [InlineData("group switched off", false)]
    [InlineData("clipped away", false)]
    [InlineData("scaled to nothing", false)]
    public void The_hit_test_and_a_real_click_agree(string situation, bool works)
    {
        var button = CountingButton();
        var holder = Box(100, 100).Holding(button);
        _sheet.Holding(holder);
        // The arms run for their side effects, and the sheet that lets touches through takes the
        // default arm. When clipped away, the holder moves 200 right and the button 200 back, so
        // the button still lies under the tap while the clip spans 150 to 250.
        _ = situation switch
        {
            "clear sheet in front" => Cover(order: 1),
            "sheet behind" => Cover(order: -1),
            "group switched off" => holder.With(new OpacityGroup { Interactable = false }),
            "clipped away" => holder.With(new Clip()).At(200, 0, 0).Holding(button.At(-200, 0, 0)),
            "scaled to nothing" => holder.Scaled(0),
            _ => Cover(order: 1).With(new OpacityGroup { BlocksTouches = false }),
        };

        Drag(default, default);

        Assert.Equal((works, works), (Ui.ControlAt(Pixels(default)) is not null, _clicks == 1));
    }

    [Fact]
    public void The_click_that_closes_a_menu_is_still_over_the_interface()
    {
        // The click switches off the very sheet it landed on, so IsOver has to answer when nothing
        // is left beneath the pointer.
        _sheet.Holding(Box(100, 100, new Image(), new Button { OnClick = () => _sheet.SetActive(false) }));
        Feed.Press(0, Pixels(default));
        Feed.Release(0, Pixels(default));
        Game.Step(2);

        Assert.False(_sheet.IsActive);
        Assert.True(Ui.IsOver(0));
    }

    [Fact]
    public void A_list_is_dragged_by_its_buttons_without_clicking_them_and_stops_at_its_ends()
    {
        // The content overhangs the 400 view by 1000 units, and the button, 2000 units wide once
        // scaled, lies under both drags.
        var content = Box(400, 1400).Holding(CountingButton().Scaled(20));
        var list = new ScrollView { Content = content.Get<UiRect>() };
        _sheet.Holding(Box(400, 400, new Clip(), list).Holding(content));
        list.VerticalPosition = 1;

        Drag(default, new Vector2(0, 10));
        Assert.Equal((1, 1f), (_clicks, list.VerticalPosition));

        // 150 of 1000 units brings the position from 1 to 0.85, so the limit of 0.8 is met only if
        // the list glides on after the release.
        Drag(default, new Vector2(0, 150));
        Game.RunFor(3);
        Assert.Equal(1, _clicks);
        Assert.InRange(list.VerticalPosition, 0, 0.8f);

        Feed.Scroll(50);
        Game.Step();
        Assert.Equal(1, list.VerticalPosition);
    }

    [Fact]
    public void A_focused_field_takes_the_keyboard_until_it_is_submitted_or_left()
    {
        List<string> submitted = [];
        var field = new TextField { OnSubmit = submitted.Add };
        _sheet.Holding(Box(100, 100, new Image(), field));

        Drag(default, default);
        // The tab is dropped, leaving 129; Left puts the caret before the 9 and Backspace removes
        // the 2, hence 19 on submission.
        Feed.Type("1\t29");
        Feed.PressKey(Key.Left);
        Feed.PressKey(Key.Backspace);
        Feed.PressKey(Key.P);
        Game.Step();
        Assert.False(Input.WasPressed(Key.P));

        Feed.PressKey(Key.Return);
        Game.Step();
        Assert.Equal(["19"], submitted);
        Assert.False(Input.WasPressed(Key.Return));

        Drag(default, default);
        Drag(new Vector2(300), new Vector2(300));
        Assert.False(field.IsFocused || Feed.KeyboardIsTaken);
    }

    [Fact]
    public void A_drop_down_opens_over_its_clip_and_a_row_chooses()
    {
        // Built from the inside out, as the outer parts refer to the inner. The rows, 100 high in
        // a list of 300, centre on 100, 0 and -100, so the second tap, outside the field's own
        // clip, picks index 2.
        var row = Box(100, 100, new Image(), new Button()).Holding(Box(100, 100, new Label())).Inactive();
        var rows = Box(100, 0, new ColumnLayout { Fit = Fit.Height }).Holding(row);
        var list = Box(100, 300, new ScrollView { Content = rows.Get<UiRect>() }).Holding(rows);
        var sheet = Box(0, 0, new Canvas { SortOrder = 1 }).Holding(list).Inactive();
        var choice = new Dropdown { Row = row.Get<Button>(), List = list.Get<ScrollView>(), Sheet = sheet };
        choice.Options.AddRange("a", "b", "c");
        _sheet.Holding(Box(100, 100, new Image(), new Clip(), choice).Holding(sheet));

        Drag(default, default);
        Drag(new Vector2(0, -100), new Vector2(0, -100));

        Assert.Equal((2, false), (choice.Value, choice.IsOpen));
    }

    [Fact]
    public void Everything_under_a_point_is_listed_from_the_top_down()
    {
        var (lower, upper) = (Box(100, 100, new Image()), Box(100, 100, new Image()));
        _sheet.Holding(lower, Box(100, 100, new Image { TakesTouches = false }), upper);
        List<SceneObject> hits = [];
        Ui.HitTest(Pixels(default), hits);
        Assert.Equal([upper, lower], hits);
    }

    private static SceneObject Box(float width, float height, params Component[] components) =>
        new("Box", [UiRect.Sized(width, height), .. components]);

    private static SceneObject Cover(int order) =>
        SceneObject.Spawn("Cover", new UiRect(), new Canvas { SortOrder = order }, new Image { Colour = Colour.Clear });

    private static Vector2 Pixels(Vector2 point) => Canvas.CanvasToScreen(point.XY0());

    /// <summary>
    /// The image sits on a child, so a touch must find its way up from there to the button.
    /// </summary>
    private SceneObject CountingButton() =>
        Box(100, 100, new Button { OnClick = () => _clicks++ }).Holding(Box(100, 100, new Image()));

    /// <summary>
    /// All three events are queued before the first frame and play out over the four that follow.
    /// Equal points make a plain tap.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Feed.Press(0, Pixels(from));
        Feed.Move(0, Pixels(to));
        Feed.Release(0, Pixels(to));
        Game.Step(4);
    }
}
