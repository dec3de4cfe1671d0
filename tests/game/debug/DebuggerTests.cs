/*
 * Exercises the in-game debug panel: its hold on time, the editors it makes for members marked
 * with Command, its log tab and its mailed reports. The constructor subscribes a Tuned component
 * and builds the panel; Unfold then opens the component's section, after which Editor finds an
 * editor by field name. Tests change a value on one side, in Tuned or in an editor, and check the
 * other. The subscriptions and the clock are shared static state, so set-up clears the former and
 * the tests set the scale they need.
 */
using VantorTools.MobileDebugger;
using Agent = VantorTools.MobileDebugger.Agent;
using Command = VantorTools.MobileDebugger.MobileDebugger.Command;

namespace Parapet.Game.Tests;

public sealed class DebuggerTests : HostedTest
{
    private readonly Tuned _tuned = new();
    private readonly MobileDebuggerGUI _panel;

    public DebuggerTests()
    {
        // The build setting comes first, since a launch build makes the panel remove itself. Clear
        // drops earlier subscriptions, and Tuned is subscribed before the panel is built.
        new BuildSetting().Initialize();
        MobileDebugger.Clear();
        MobileDebugger.Subscribe(SceneObject.Spawn("Tuned").Add(_tuned));
        _panel = Scenes.Active.Add(DebuggerScreen.Build()).Get<MobileDebuggerGUI>();
    }

    [Fact]
    public void The_panel_removes_itself_from_a_launch_build()
    {
        new BuildSetting { buildType = BuildTypes.Launch }.Initialize();
        var panel = Scenes.Active.Add(DebuggerScreen.Build());
        Game.Step();

        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void Time_comes_back_as_it_was_and_only_if_it_was_taken()
    {
        Clock.Scale = 0.5f;
        // Hiding a panel that was never shown must leave the scale alone, and the second Show must
        // not take the stopped clock for the scale to restore. Either slip would keep 0.5 from
        // coming back.
        _panel.Hide();
        _panel.Show();
        _panel.Show();
        Assert.Equal(0, Clock.Scale);

        _panel.Toggle();
        Assert.Equal(0.5f, Clock.Scale);
    }

    [Fact]
    public void A_slow_motion_waits_under_the_panel_and_a_pause_outlasts_it() => Sandbox.Run(() =>
    {
        // A second instance of this class gives the sandbox its own host and panel.
        using var test = new DebuggerTests();
        SceneObject.Spawn("Time", new SlowMotion(), new PauseManager());
        SlowMotion.INSTANCE.AnimTimeScale(duration: 1, to: 1, from: 0.5f);
        test._panel.Show();
        // Three seconds would outlast the one-second animation, but with time stopped it must
        // still be at its starting scale of 0.5.
        test.Game.RunFor(3);
        test._panel.Hide();
        Assert.Equal((0, 0.5f), (Clock.Time, Clock.Scale));

        test._panel.Show();
        // The pause comes while the panel holds the clock, so hiding it must leave zero and not
        // bring back 0.5.
        PauseManager.INSTANCE.PauseGame();
        test._panel.Hide();
        Assert.Equal(0, Clock.Scale);
    });

    [Fact]
    public void Editors_show_the_real_values_and_change_nothing_by_themselves()
    {
        // The editors are open before the values change in code, so they have to catch up by
        // themselves.
        Unfold();
        (_tuned.share, _tuned.day, _tuned.place.Y, _tuned.lit) = (99, DayOfWeek.Friday, 4, true);
        Game.Step(3);

        // The range of share ends at 10, yet 99 must be shown as it is and not be clamped in the
        // field. Edits stays 0 because showing a value isn't an edit.
        Assert.Equal("99", Editor<SliderAgent>("share").CurrentText.Text);
        Assert.Equal("Friday", Editor<DropAgent>("day").Dropdown.Caption!.Text);
        Assert.Equal("4", Editor<VectorAgent>("place").Inputs[1].Input.Text);
        Assert.True(Editor<ToggleAgent>("lit").NiceToggle.value);
        Assert.Equal((99, 0), (_tuned.share, _tuned.Edits));
        Assert.Contains(Game.Lines, line => line.Message.StartsWith("System.Double isn't supported"));
    }

    [Fact]
    public void Each_editor_changes_only_what_was_changed()
    {
        Unfold();
        // A quarter of the range 0 to 10 is 2.5, which the int field stores as 2.
        Editor<SliderAgent>("share").Slider.Value = 0.25f;
        // One step back takes pace from 1 to 0.5, the step given in its attribute.
        Editor<CounterAgent>("pace").BackwardButton.OnClick!();
        Editor<DropAgent>("day").Dropdown.Value = 0;
        Editor<ToggleAgent>("lit").NiceToggle.Press();
        Editor<InputFieldAgent>("count").Input.Text = "12";
        // Text that is not a number is ignored, so count keeps 12.
        Editor<InputFieldAgent>("count").Input.Text = "abc";
        // Z changes behind the editor's back. Typing a new X must write X alone, or the 9 would be
        // lost.
        _tuned.place.Z = 9;
        Editor<VectorAgent>("place").Inputs[0].Input.Text = "1.5";
        Editor<ColorAgent>("paint").Button.OnClick!();
        _panel.ColorPicker.TrySetColor("#f00");
        // A name that can't be read as a colour leaves the last good one, red, for Validate to
        // apply.
        _panel.ColorPicker.TrySetColor("reddish");
        _panel.ColorPicker.Validate();
        Game.Step(2);

        Assert.Equal(
            (2, 0.5f, DayOfWeek.Sunday, true, 12), (_tuned.share, _tuned.pace, _tuned.day, _tuned.lit, _tuned.count));
        // Edits is 1 because lit alone names CountEdit as its callback, and it was pressed once.
        Assert.Equal((new Vector3(1.5f, 0, 9), new Colour(1, 0, 0), 1), (_tuned.place, _tuned.paint, _tuned.Edits));
    }

    [Fact]
    public void A_method_gets_its_arguments_and_is_not_called_on_a_component_that_is_gone()
    {
        Unfold();
        var method = Editor<MethodAgent>(nameof(Tuned.Greet));
        Editor<InputFieldAgent>("times").Input.Text = "3";
        method.ExecuteButton.OnClick!();
        // Focus is put on an editor whose component is about to go, so the check below shows that
        // it is let go as well.
        Editor<CounterAgent>("pace").ToggleFocus();
        _tuned.SceneObject.Destroy();
        Game.Step(2);
        method.ExecuteButton.OnClick!();

        // The untouched string parameter arrives as "string" and loudly as its default, true. A
        // single entry proves that the click after Destroy called nothing.
        Assert.Equal(["string 3 True"], _tuned.Greetings);
        Assert.False(_panel.Focusing());
    }

    [Fact]
    public void The_log_tab_keeps_exceptions_shows_tags_as_text_and_stays_bounded()
    {
        var logs = _panel.Logs;
        // Errors and exceptions pass this severity, and the warning below does not.
        logs.Severity = LogType.Error;
        _panel.Show();
        _panel.OpenLogs();
        Log.Warning("dropped");
        Log.Exception(new InvalidOperationException("<size=900>boom"));
        Log.Error("newest");
        logs.Refresh();
        Game.Step(3);

        var lines = logs.Holder.SceneObject.FindAllInChildren<Label>();
        // The newest entry comes first, so the exception is on the second line.
        Assert.Contains("newest", lines[0].Text);
        // Reads the glyphs laid out rather than the label's text, which shows that the tag is
        // drawn as characters and not obeyed.
        Assert.EndsWith("<size=900>boom", string.Concat(lines[1].Glyphs.ToArray().Select(glyph => glyph.Character)));
        // The report body is markup, so there the same tag has to be escaped.
        Assert.Contains("&lt;size=900&gt;boom", LogReport.Body(logs.Items, LogReport.LineBreak));

        logs.ToggleFilter(LogType.Exception);
        // Twice the limit is logged, and both the stored items and the labels on screen must stop
        // at it.
        for (var i = 0; i < 2 * Logs.MaxItems; i++)
            Log.Error("flood");
        Assert.Equal(Logs.MaxItems, logs.Items.Count);
        Assert.Equal(Logs.MaxItems, logs.Holder.SceneObject.FindAllInChildren<Label>().Count);
    }

    [Fact]
    public void A_report_with_nowhere_to_go_says_so()
    {
        _panel.Get<Email>().Host = null;
        _panel.SendLogs();

        // The one error must name the variable that sets the host, so that the reader knows what
        // to fill in.
        Assert.Contains(MailSettings.HostVariable, Assert.Single(Game.Errors));
    }

    [Fact]
    public void A_report_that_no_server_takes_says_why_and_keeps_the_password_to_itself()
    {
        (MobileDebugger.Address, MobileDebugger.Password) = ("dev@example.test", "hunter2");
        (_panel.Get<Email>().Host, _panel.Get<Email>().Port) = ("127.0.0.1", 1);
        _panel.Settings.LogReceiver = "lead@example.test";
        _panel.SendLogs();
        // The outcome arrives while the game steps, so the wait has to keep stepping. If 30 real
        // seconds pass without an error, the Single below fails.
        System.Threading.SpinWait.SpinUntil(() =>
        {
            Game.Step();
            return Game.Errors.Any();
        }, TimeSpan.FromSeconds(30));

        Assert.StartsWith("The report was not sent to lead@example.test: ", Assert.Single(Game.Errors));
        // Looks through the whole log and not just the error, since the password must not show up
        // in any line.
        Assert.DoesNotContain(Game.Lines, line => line.Message.Contains("hunter2"));
    }

    [Fact]
    public void A_watched_editor_lies_along_the_bottom_and_goes_back()
    {
        Unfold();
        var editor = Editor<CounterAgent>("pace");
        editor.ToggleFocus();
        // Taken after the focus and before the watch, so the comparison covers what Watch alone
        // moved.
        var before = editor.Self.Rect;
        editor.Watch();
        Assert.Equal(new Vector2(_panel.Self.Size.X - 50, 200), editor.Self.Size);

        editor.UnWatch();
        Assert.Equal(before, editor.Self.Rect);
    }

    /// <summary>
    /// Throws unless exactly one editor of that type has the name. Method parameters are found the
    /// same way, as with "times".
    /// </summary>
    private static T Editor<T>(string field) where T : Agent =>
        Scenes.FindAll<T>().Single(editor => editor.Field == field);

    private void Unfold()
    {
        _panel.Show();
        Scenes.Find<Minion>()!.ToggleFold();
        Game.Step();
    }

    /// <summary>
    /// Gives the panel one member for each kind of editor tested, and one type it can't edit. The
    /// attribute arguments matter to the tests: a range for share, a step for pace and a callback
    /// for lit.
    /// </summary>
    private sealed class Tuned : Behaviour
    {
        [Command(0, 10)] public int share = 5;
        [Command(0.5f)] public float pace = 1;
        [Command("")] public int count = 0;
        [Command(nameof(CountEdit))] public bool lit;
        [Command("")] public DayOfWeek day = DayOfWeek.Tuesday;
        [Command("")] public Vector3 place;
        [Command("")] public Colour paint = Colour.White;
        [Command("")] public double unsupported = 0;

        public int Edits { get; private set; }

        public List<string> Greetings { get; } = [];

        [Command("")]
        public void Greet(string name, int times, bool loudly = true) => Greetings.Add($"{name} {times} {loudly}");

        private void CountEdit() => Edits++;
    }
}
