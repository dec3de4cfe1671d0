/*
 * Builds the templates from which the debugger's inspector is made: a folding group, a method with
 * its RUN button, and an editor for each kind of field. Each one creates its agent first, then
 * builds the pieces, which store themselves in the agent's fields, and ends as a template. The
 * field editors share one frame, Editor, and supply only the control that goes in its lower part.
 * Group and Method have frames of their own, which grow with what is put in them.
 */
using VantorTools.MobileDebugger;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;
using static Parapet.Content.ToolKit;
using Agent = VantorTools.MobileDebugger.Agent;

namespace Parapet.Content;

/// <summary>
/// The templates of the inspector. A field's editor is a card that stretches to whatever cell it is given.
/// </summary>
internal static class DebuggerEditors
{
    /// <summary>
    /// The page's 1000 less the padding of 20 that Group's stack keeps on each side.
    /// </summary>
    private const float GroupWidth = PageWidth - 40;
    private const float ControlHeight = 84;
    private const float Margin = 18;

    private static readonly Colour Cell = Palette.Slate.Lighter(0.06f);

    public static Minion Group()
    {
        var group = new Minion();
        var title = Pressable(GroupWidth, 104, group.ToggleFold,
            Slab(Violet, GroupWidth, 104).Stretched(),
            Picture(Icons.Next, 50).Pinned(Alignment.Left, 56, 5).Out(out group.FoldIconRT)
                .Out(out group.FoldIconImage),
            Caption("", 40).Stretched(new Insets(100, 30, 10, 20)).Out(out group.Title));
        // The height of 0 is only a start: Stack fits the card to its contents, so it grows as
        // fields are put into FieldHolder.
        return Card(PageWidth, 0, title.Named("Fold"), Grid(0, default, 16).Out(out group.FieldHolder))
            .Set<GridLayout>(grid => (group.FieldLayout, grid.Alignment) = (grid, Alignment.Top))
            .With(Stack(14, 20), group).Out(out group.Self).AsTemplate<Minion>();
    }

    public static MethodAgent Method()
    {
        var editor = new MethodAgent();
        // The title's line is as tall as RUN and leaves 230 free on the right, room for the
        // button's 200 and its margin. RUN floats, so the stack doesn't give it a row of its own.
        return Plate(Plates.Flat(20), GroupWidth, 0,
                Box(0, 92, Caption("", 38).Stretched(new Insets(12, 230, 0, 0)).Out(out editor.Title)),
                GoButton("RUN", null, 200, 92).Docked(Alignment.TopRight, -12, -12).Floating()
                    .Out(out editor.ExecuteButton))
            .Tinted(Ink.Darker(0.25f)).Named("Method").With(Stack(8, 12), editor).Out(out editor.Self)
            .AsTemplate<MethodAgent>();
    }

    public static InputFieldAgent Input() => Editor<InputFieldAgent>(editor => TypedLine(editor));

    /// <summary>
    /// The step buttons have no action of their own; the agent is given each button with its image
    /// and label, and the number between them takes the width that is left.
    /// </summary>
    public static CounterAgent Counter() => Editor<CounterAgent>(editor => Line(
        StepButton("Less", out editor.BackwardImage, out editor.BackwardText).Out(out editor.BackwardButton),
        Caption("", 44).Aligned(Alignment.Centre).Flexing().Out(out editor.CurrentText),
        StepButton("More", out editor.ForwardImage, out editor.ForwardText).Out(out editor.ForwardButton)));

    public static SliderAgent Slider() => Editor<SliderAgent>(editor =>
    {
        // The slider must be stored before the next line, which takes the bar and the handle from
        // it. The three labels have positive offsets, which lift them above the bar into the gap
        // that Editor leaves under the title.
        var slider = SliderBar(300, null).Stretched().Out(out editor.Slider);
        (editor.Bar, editor.Handle) = (editor.Slider.Bar!, editor.Slider.Handle!.Get<Image>());
        editor.Bar.Sprite = Plates.Bar(White);
        return slider.Holding(
            Text("", 26, Mist).Plain().Docked(Alignment.TopLeft, 6, 30).Out(out editor.MinText),
            Text("", 34, Gold).Docked(Alignment.Top, 0, 38).Out(out editor.CurrentText),
            Text("", 26, Mist).Plain().Docked(Alignment.TopRight, -6, 30).Out(out editor.MaxText));
    });

    public static ToggleAgent Toggle() => Editor<ToggleAgent>(editor =>
    {
        var toggle = editor.NiceToggle = new NiceToggle
        {
            trueSet = new() { text = "ON", backColor = Green },
            falseSet = new() { text = "OFF", backColor = Steel },
            offset = 8,
        };
        // Editor stretches whatever it is given to the width of the card, so the switch sits
        // inside a layer and keeps its own 220. The coloured plate is 14 smaller each way than the
        // dark one, which leaves a rim of 7 all round.
        return Layer(Pressable(220, ControlHeight, toggle.Press,
                Plate(Plates.Flat(), 220, 80).Tinted(Ink),
                Plate(Plates.Flat(), 206, 66).Out(out toggle.backImage).Out(out toggle.backRT),
                Caption("", 34).Sized(156, 60).Out(out toggle.text),
                Plate(Plates.Slab(White, 36), 88, 90).Out(out toggle.centerRT).Out(out toggle.centerImage))
            .Named("Switch").With(toggle));
    });

    public static DropAgent Drop() => Editor<DropAgent>(editor =>
        ChoiceBox(420, height: ControlHeight).Out(out editor.Dropdown));

    public static VectorAgent Vector() => Editor<VectorAgent>(editor =>
    {
        // The three agents have to exist before the lines are built, since each line binds its
        // callbacks to its own axis. The query is lazy: an axis gets its Input, Self and Title
        // only when Line's box goes through the pieces.
        editor.Inputs = [new(), new(), new()];
        return Line(editor.Inputs.Select(axis => TypedLine(axis).Flexing().With(axis).Out(out axis.Self)
            .Holding(Text("", 26, Mist).Docked(Alignment.TopLeft, 12, 34).Out(out axis.Title))));
    });

    public static ColorAgent Colour() => Editor<ColorAgent>(editor =>
        TintedButton(300, ControlHeight, null, out editor.Image, Text("", 36, width: 230).Out(out editor.Text))
            .Named("Swatch").Out(out editor.Button));

    /// <summary>
    /// The frame that field editors share. It fills Title, FocusButton and Self, and the control
    /// function fills what is particular to T. Of the height of 184, the title ends at 56 and the
    /// control starts at 184 - 14 - 84 = 86, so 30 stay free between them for small labels.
    /// </summary>
    private static T Editor<T>(Func<T, SceneObject> control) where T : Agent, new()
    {
        var editor = new T();
        return Plate(Plates.Flat(20), 400, 184,
                Caption("", 32).Band(Alignment.Top, 48, new Insets(Margin, 80, 8, 0)).Out(out editor.Title),
                IconButton(Icons.Target, editor.ToggleFocus, size: 60).Docked(Alignment.TopRight, -8, -8)
                    .Named("Focus").Into(out editor.FocusButton),
                control(editor).Band(Alignment.Bottom, ControlHeight, new Insets(Margin, 14)))
            .Tinted(Cell).Named(typeof(T).Name).With(editor).Out(out editor.Self).AsTemplate<T>();
    }

    private static SceneObject StepButton(string name, out Image slab, out Label step) =>
        TintedButton(96, ControlHeight, null, out slab, Text("", 34, width: 74).Out(out step)).Named(name);

    /// <summary>
    /// Serves both the plain input editor and each axis of a vector, so a change here reaches both.
    /// </summary>
    private static SceneObject TypedLine(InputFieldAgent editor) =>
        InputBox(100, "", height: ControlHeight).Out(out editor.Input)
            .Set<TextField>(
                field => (field.OnChanged, field.OnFocusChanged) = (editor.InputEdit, editor.OnFocusChanged));

    private static SceneObject Line(params IEnumerable<SceneObject> pieces) =>
        Box(0, 0, pieces).With(new RowLayout { Spacing = 8, StretchesChildren = true });

    /// <summary>
    /// Fit.Height makes the owner as tall as its children, which is why Group and Method can give
    /// their plates a height of 0.
    /// </summary>
    private static ColumnLayout Stack(float spacing, float padding) =>
        new() { Spacing = spacing, Padding = padding, StretchesChildren = true, Fit = Fit.Height };
}
