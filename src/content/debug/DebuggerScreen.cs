/*
 * Builds the debugger's window and wires it to one MobileDebuggerGUI. Build creates that panel
 * with its settings and editor templates, then the parts of the window bind its methods and store
 * their pieces in its fields. The inspector, log and info pages lie at the same place under the
 * header, and the tabs call the panel to open one of them. The log page also has its own Logs
 * object, which the filters join as they are made.
 */
using VantorTools.MobileDebugger;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;
using static Parapet.Content.ToolKit;

namespace Parapet.Content;

/// <summary>
/// The debugger's window: a header of tabs over one of three pages, and a small button that opens it.
/// </summary>
internal static class DebuggerScreen
{
    /// <summary>
    /// Pages begin 350 below the top and are 1530 tall, so they end at 1880.
    /// </summary>
    private const float PageTop = -350;
    private const float PageHeight = 1530;
    /// <summary>
    /// The filter buttons' 104 and a gap of 20.
    /// </summary>
    private const float FilterRow = 124;

    // Any smaller and the labels of an editor collide; any larger and a row has room for only one.
    private const float SmallestSize = 0.95f;
    private const float LargestSize = 1.15f;

    public static SceneObject Build()
    {
        // Settings must be filled before Header is built, because the size slider reads its
        // starting value from there.
        var panel = new MobileDebuggerGUI
        {
            Settings = new Settings
            {
                FrontColor = Blue,
                BackColor = Orange,
                DarkColor = Steel,
                Size = LargestSize,
                HeaderFontSize = 33,
                ParagraphFontSize = 28,
            },
            _sendWithScreenshot = true,
            MinionAgent = DebuggerEditors.Group(),
            MethodAgent = DebuggerEditors.Method(),
            FieldAgent = DebuggerEditors.Input(),
            CounterAgent = DebuggerEditors.Counter(),
            SliderAgent = DebuggerEditors.Slider(),
            ToggleAgent = DebuggerEditors.Toggle(),
            DropAgent = DebuggerEditors.Drop(),
            VectorAgent = DebuggerEditors.Vector(),
            ColorAgent = DebuggerEditors.Colour(),
        };
        // The toggle button stands outside both Background and Header, so hiding those doesn't
        // take away the way to bring them back.
        return Sheet("Debugger", SortOrders.Debugger,
                Backdrop(Slate).Out(out panel.Background)
                    .Holding(Upright(Inspector(panel), LogPage(panel), InfoPage(panel))),
                Header(panel).Out(out panel.Header),
                Upright(ToggleButton(panel)),
                ColourPickerScreen.Build().Out(out panel.ColorPicker))
            .Out(out panel.Self).With(panel);
    }

    private static SceneObject ToggleButton(MobileDebuggerGUI panel) =>
        Pressable(240, 38, panel.Toggle,
                Plate(Plates.Flat(), 232, 32).Out(out panel.CloseButtonImage),
                Text("", 24, width: 216).Out(out panel.CloseButtonText))
            .Docked(Alignment.TopRight, -24, 0).Named("Toggle debugger");

    /// <summary>
    /// The slider starts at the panel's current size, 1.15, which is the top of its range.
    /// </summary>
    private static SceneObject Header(MobileDebuggerGUI panel) => Upright(
        Text("DEBUGGER", HeadingSize).Docked(Alignment.TopLeft, 48, -76),
        Row(Text("Size", SmallSize, Mist), SliderBar(330, panel.Resize, SmallestSize, LargestSize)
                .Set<Slider>(slider => slider.SetSilently(panel.Settings.Size)))
            .Docked(Alignment.TopRight, -44, -74),
        Row(14,
                Tab("Inspector", panel.OpenAgents, out panel.AgentsButtonImage),
                Tab("Logs", panel.OpenLogs, out panel.LogsButtonImage),
                Tab("Infos", panel.OpenInfos, out panel.InfosButtonImage))
            .Docked(Alignment.Top, 0, -200));

    /// <summary>
    /// Three tabs of 324 with two gaps of 14 make exactly 1000, the width of a page; a fourth would
    /// need narrower ones.
    /// </summary>
    private static SceneObject Tab(string name, Action open, out Image slab) =>
        TintedButton(324, 120, open, out slab, Text(name)).Named(name);

    /// <summary>
    /// AgentsPanel is the whole scroller, and Content the column inside it that holds the entries.
    /// </summary>
    private static SceneObject Inspector(MobileDebuggerGUI panel) =>
        Scroller(PageWidth, PageHeight, Column(16).Out(out panel.Content))
            .Docked(Alignment.Top, 0, PageTop).Out(out panel.AgentsPanel);

    private static SceneObject LogPage(MobileDebuggerGUI panel)
    {
        // Made before the page, since each Filter call below adds to its list. A line is 952 wide,
        // to fit the listing's scroller of 960.
        var logs = panel.Logs = new Logs
        {
            Template = LogLine(PageWidth - 48, 30),
            Size = 30,
            Severity = LogType.Log,
            ActiveColor = Blue,
            InactiveColor = Slate,
        };
        // The listing gets what the other rows leave: 1530 - 124 for the filters - 144 for the
        // bottom buttons and their gap = 1262. CLEAR runs ClearItems and then Refresh, in that
        // order; the cast is there because two bare method names can't be added. The label of the
        // mail button is looked up among its children, as GoButton doesn't hand it out.
        return Box(PageWidth, PageHeight,
                Row(14,
                        Filter(logs, LogType.Log, Icons.Info),
                        Filter(logs, LogType.Warning, Icons.Warning),
                        Filter(logs, LogType.Error, Icons.InText.Find("error")),
                        Filter(logs, LogType.Exception, Icons.Skull))
                    .Docked(Alignment.Top),
                Listing(PageHeight - FilterRow - 144, 14, out logs.Holder).Docked(Alignment.Top, 0, -FilterRow),
                LabelButton("CLEAR", Red, (Action)logs.ClearItems + logs.Refresh, 300, 124)
                    .Docked(Alignment.BottomLeft),
                GoButton("MAIL THE REPORT", panel.SendLogs, 676, 124).Docked(Alignment.BottomRight)
                    .Into(out panel.SendButton)
                    .Set<Button>(send => panel.SendButtonText = send.SceneObject.FindInChildren<Label>()))
            .Docked(Alignment.Top, 0, PageTop).With(logs).Into(out panel.LogsPanel);
    }

    /// <summary>
    /// Joins logs.Filters as a side effect, so the list has the order of the calls. Four buttons of
    /// 239 with three gaps of 14 take 998 of the page's 1000.
    /// </summary>
    private static SceneObject Filter(Logs logs, LogType type, Sprite? icon)
    {
        var filter = new Logs.Filter { Type = type };
        logs.Filters.Add(filter);
        return TintedButton(239, 104, filter.Toggle, out filter.Image,
                Row(Picture(icon, 60), Text("0", 44).Out(out filter.Text)))
            .Named($"{type} filter").With(filter);
    }

    private static SceneObject InfoPage(MobileDebuggerGUI panel)
    {
        var row = new InfoGroupUI();
        // The bands fill the card exactly: 12 + 44 + 56 + 12 = 124. Making either text taller
        // means raising the card's height too.
        var template = Card(PageWidth, 124,
                Caption("", 30, Gold).Band(Alignment.Top, 44, new Insets(30, 12)).Out(out row.InfoNameText),
                Caption("", 40).Plain().Band(Alignment.Bottom, 56, new Insets(30, 12)).Out(out row.InfoValueText))
            .With(row).AsTemplate<InfoGroupUI>();
        // Unlike the other two pages this column has no scroller. The Infos object is made here,
        // given the row template, and stored in the panel while it is attached.
        return Column(14).Docked(Alignment.Top, 0, PageTop).With(panel.Infos = new Infos { Template = template });
    }
}
