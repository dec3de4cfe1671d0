namespace Parapet.Content;

// What the player presses. Wire a method of a component, never a lambda that captures one.
internal static partial class Kit
{
    /// <summary>The fader of the interface's own sounds.</summary>
    public static AudioGroup Voice => SoundManager.InterfaceGroup;

    /// <summary>
    /// Makes a button of any pieces. They go on a face that squeezes; the button's own object stays still.
    /// </summary>
    public static SceneObject Pressable(
        float width, float height, Action? onClick, params IEnumerable<SceneObject> pieces) =>
        Working(new Button { OnClick = onClick }, width, height, pieces).Named("Button");

    /// <summary>For a button that shows in some way of its own that it is switched off.</summary>
    public static SceneObject NeverDulled(this SceneObject button) =>
        button.Set<PressEffect>(effect => effect.DisabledTint = Palette.White);

    /// <summary>A slab that is a button. Its pieces are centred above the lip.</summary>
    public static SceneObject SlabButton(
        Colour colour, float width, float height, Action? onClick, params IEnumerable<SceneObject> pieces) =>
        Pressable(width, height, onClick,
            Slab(colour, width, height, Layer(pieces).Stretched(new Insets(0, 0, 0, Plates.Lip * 0.8f))).Stretched());

    public static SceneObject LabelButton(
        string text, Colour colour, Action? onClick, float width = 560, float height = 164) =>
        SlabButton(colour, width, height, onClick, Text(text, height * 0.44f, width: width - 70)).Named(text);

    /// <summary>The green button that goes on.</summary>
    public static SceneObject GoButton(string text, Action? onClick, float width = 560, float height = 164) =>
        LabelButton(text, Palette.Green, onClick, width, height);

    /// <summary>Gold with a play mark: it starts a video.</summary>
    public static SceneObject VideoButton(string text, Action? onClick, float width = 620, float height = 164)
    {
        var mark = height * 0.62f;
        return SlabButton(Palette.Gold, width, height, onClick,
            Picture(Icons.Video, mark).Pinned(Alignment.Left, mark * 0.85f),
            Text(text, height * 0.42f)
                .Set<Label>(label => (label.Fit, label.Wraps, label.LineHeight) = (Fit.None, true, 1.1f))
                .Stretched(new Insets(mark * 1.45f, mark * 0.36f, height * 0.2f, height * 0.2f)))
            .Named(text).NeedingVideo();
    }

    /// <summary>Greys a video offer's button out while no video is loaded.</summary>
    public static SceneObject NeedingVideo(this SceneObject button) =>
        button.With(new RewardedDisplay { clickButton = button.Get<Button>() });

    /// <summary>Bare words that decline.</summary>
    public static SceneObject TextButton(string text, Action? onClick, float width = 520) =>
        Pressable(width, 110, onClick, Text(text, width: width)).Named(text);

    public static SceneObject IconButton(Sprite icon, Action? onClick, Colour? colour = null, float size = 118) =>
        SlabButton(colour ?? Palette.Steel, size, size, onClick, Picture(icon, size * 0.68f));

    /// <summary>A red cross on the upper right corner of its parent.</summary>
    public static SceneObject CloseButton(Action? onClick) =>
        IconButton(Icons.Cross, onClick, Palette.Red, 108).Pinned(Alignment.TopRight, -26, -26)
            .Floating().Named("Close");

    /// <summary>A picture over a caption, as on the home screen.</summary>
    public static SceneObject TileButton(
        Sprite? picture, string caption, Colour colour, Action? onClick, params IEnumerable<SceneObject> pieces) =>
        SlabButton(colour, 214, 190, onClick,
            [Picture(picture, 140).At(0, 20), Text(caption, SmallSize, width: 184).At(0, -58), .. pieces])
                .Named(caption);

    /// <summary>A <see cref="Toggle"/> that shows one of two pieces.</summary>
    public static SceneObject Flipper(
        float width, float height, SceneObject whenOff, SceneObject whenOn, Action? onClick = null)
    {
        var toggle = new Toggle { OffMark = whenOff, OnMark = whenOn.Inactive(), OnClick = onClick };
        return Working(toggle, width, height, [whenOff, whenOn]);
    }

    /// <summary>A gauge with a knob, with a <see cref="Slider"/>.</summary>
    public static SceneObject SliderBar(float width, Action<float>? onChanged, float min = 0, float max = 1) =>
        TouchArea(width, 90,
                Gauge(Palette.Blue, width, 44, out var bar).Stretched(new Insets(0, 23)),
                Layer(Slab(Palette.White, 56, 80).Out(out UiRect knob)).Stretched(new Insets(28, 0)))
            .Named("Slider")
            .With(new Slider { Min = min, Max = max, Bar = bar, Handle = knob, OnChanged = onChanged });

    /// <summary>A line to type on, with a <see cref="TextField"/>.</summary>
    public static SceneObject InputBox(
        float width, string placeholder, Action<string>? onSubmit = null, float height = 90) =>
        Plate(Plates.Flat(20), width, height,
                Layer(
                    InputText(placeholder, height, Palette.Steel).Out(out Label hint),
                    InputText("", height, Palette.White).Out(out Label label)
                        .Holding(Plate(null, 4, height * 0.56f).Tinted(Palette.Gold).Out(out Graphic caret)))
                    .Stretched(new Insets(20, 0)).With(new Clip()))
            .Tinted(Palette.Ink).Blocking().Named("Input")
            .With(new TextField { Label = label, Placeholder = hint, Caret = caret, OnSubmit = onSubmit });

    /// <summary>A choice from a list, with a <see cref="Dropdown"/> whose options are still to be filled.</summary>
    public static SceneObject ChoiceBox(float width, Action<int>? onChanged = null, float height = 90)
    {
        var dropdown = new Dropdown { OnChanged = onChanged };
        var row = Pressable(width - 16, 100, null, InputText("", height, Palette.White).Stretched(new Insets(20, 0)));
        dropdown.Row = row.Inactive().Get<Button>();
        dropdown.Sheet = Sheet("Options", SortOrders.Dropdown,
            TouchArea(Boundless, Boundless).With(new Button { OnClick = dropdown.Close }),
            Scroller(width, 500, Column(0, row)).Docked(Alignment.Top).Out(out ScrollView list)
                .Set<Image>(image => (image.Sprite, image.Colour) = (Plates.Flat(20), Palette.Ink.Darker(0.3f))))
            .Inactive();
        dropdown.List = list;

        var box = Plate(Plates.Flat(20), width, height,
            InputText("", height, Palette.White).Stretched(new Insets(20, height, 0, 0))
                .Set<Label>(label => (label.Shrinks, dropdown.Caption) = (true, label)),
            Picture(Icons.Down, height * 0.5f).Pinned(Alignment.Right, -height / 2),
            dropdown.Sheet);
        return box.Tinted(Palette.Ink).Blocking().Named("Choice").With(dropdown);
    }

    private static SceneObject InputText(string text, float lineHeight, Colour colour) =>
        Text(text, lineHeight * 0.44f, colour).Plain().Aligned(Alignment.Left).Stretched()
            .Set<Label>(label => (label.Fit, label.Shrinks) = (Fit.None, false));

    private static SceneObject Working(Control control, float width, float height, IEnumerable<SceneObject> pieces) =>
        Box(width, height, Layer(pieces).Named("Face").With(new OpacityGroup().Into(out var face))).With(
            control,
            new Image { Colour = Colour.Clear },
            new PressEffect { Face = face, Sound = ScreenSounds.Click, SoundGroup = Voice });
}
