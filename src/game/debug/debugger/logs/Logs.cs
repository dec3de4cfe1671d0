namespace Parapet.Debugging;

/// <summary>
/// The debugger's log tab: the main thread's messages, the newest on top. Lines are drawn and resized one a frame, so
/// that a long log never costs one long frame.
/// </summary>
public sealed partial class Logs : Behaviour
{
    /// <summary>Beyond this the oldest entry makes way.</summary>
    public const int MaxItems = 500;

    internal Label Template = null!;
    internal UiRect Holder = null!;
    internal Typeface? Font;
    internal Colour ActiveColor = Colour.White;
    internal Colour InactiveColor = Colour.Black;
    internal float Size;

    /// <summary>The least severe type that is kept.</summary>
    internal LogType Severity = LogType.Error;

    // What a line shows besides its message.
    internal bool Type = true;
    internal bool Date = true;
    internal bool Trace = true;

    internal List<Filter> Filters = [];

    private readonly List<LogType> Types = [];
    private readonly List<Log> _items = [];
    private readonly List<Label> _texts = [];
    private Routine? _drawing;
    private int _mainThreadId;

    /// <summary>A pass of drawing has gone through all the entries.</summary>
    public event Action? Drawn;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Log> Items => _items;

    /// <summary>Starts capturing. Call it once.</summary>
    public void Initialize()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        Engine.Log.Written += OnWritten;
        foreach (var filter in Filters)
        {
            filter.Toggled += active => Follow(filter, active);
            filter.Toggle();
        }
    }

    public void HandleLog(string message, string stackTrace, LogType type)
    {
        if (!type.Passes(Severity))
            return;

        if (_items.Count == MaxItems)
            DropOldest();
        _items.Add(new Log(WallClock.Now, message, stackTrace, type));
        TryDraw(_items[^1]);
        if (TryGetFilter(type, out var filter))
            filter.Add();
    }

    public void Open()
    {
        DrawTexts();
        Resize(Size);
    }

    public void Close() => ClearTexts();

    public void Refresh()
    {
        ClearTexts();
        DrawTexts();
    }

    public void Resize(float size)
    {
        Size = size;
        Run(ResizeRoutine(size));
    }

    /// <summary>The lines on screen stay until the next redraw.</summary>
    public void ClearItems()
    {
        _items.Clear();
        ClearFiltersCount();
    }

    public void ClearTexts()
    {
        _drawing?.Stop();
        _texts.ForEach(line => line.SceneObject.Inactive().Destroy());
        _texts.Clear();
        _items.ForEach(log => log.Line = null);
    }

    public void DrawTexts()
    {
        _drawing?.Stop();
        _drawing = Run(DrawRoutine());
    }

    /// <summary>The entry as rich text, in which nothing of the message is taken for a tag.</summary>
    public string Build(Log log) =>
        "<b>" + (Type ? log.GetTypeString() + " " : "") + (Date ? log.GetDateString() + " " : "")
        + RichText.Escape(log.Message) + "</b>" + (Trace && log.Trace != "" ? "\n" + RichText.Escape(log.Trace) : "");

    protected override void OnEnable() => Refresh();

    private void OnWritten(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != _mainThreadId)
            return;

        // A tab that was never opened has never woken, and so is not told of its destruction.
        if (IsDestroyed)
            Engine.Log.Written -= OnWritten;
        else
            HandleLog(entry.Message, entry.Trace, entry.Level.ToLogType());
    }

    private void DropOldest()
    {
        if (_items[0].Line is { } line && _texts.Remove(line))
            line.SceneObject.Inactive().Destroy();
        _items.RemoveAt(0);
    }

    private void TryDraw(Log log)
    {
        if (log.Drawn || !Types.Contains(log.Type))
            return;

        // What arrived during a redraw is newer, and stays above.
        var newer = _items.SkipWhile(item => item != log).Count(item => item.Drawn);
        log.Line = Create();
        (log.Line.Text, log.Line.Transform.SiblingIndex) = (Build(log), newer);
    }

    private Label Create()
    {
        var line = Template.Instantiate(Holder);
        (line.Typeface, line.FontSize) = (Font ?? line.Typeface, Size);
        _texts.Add(line);
        return line;
    }

    private IEnumerator<Wait> DrawRoutine()
    {
        foreach (var log in _items.ToArray())
        {
            yield return Wait.Frame;
            if (_items.Contains(log))
                TryDraw(log);
        }

        Drawn?.Invoke();
    }

    private IEnumerator<Wait> ResizeRoutine(float size)
    {
        for (var index = _texts.Count - 1; index >= 0; index--)
        {
            yield return Wait.Frame;
            if (index >= _texts.Count || size != Size)
                yield break;
            _texts[index].FontSize = size;
        }
    }
}
