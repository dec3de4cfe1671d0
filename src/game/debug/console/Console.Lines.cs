/*
 * Carries log lines from the threads that write them to labels in the scroll view. Log and the
 * engine's log, through OnWritten, end in LogFromApp, which only queues the line. The
 * CommandToRunUpdate routine takes lines out and hands them to CreateTextLabel, which keeps the
 * labels in allCalledCmds, oldest first. LateUpdate then holds the view at the bottom while it is
 * following.
 */
namespace VantorTools.Consoles;

// Any thread may write a line, and touches only the queue. The main thread shows one a frame.
public partial class Console
{
    public const int MaxWaitingLines = 1000;

    private static readonly LineQueue commandsToRun = new(MaxWaitingLines);
    private static int mainThreadId;

    internal ColumnLayout? contentVerticalLayout;
    internal Label? contentLineText;

    /// <summary>Follows the newest line, unless the developer has scrolled away from it.</summary>
    internal ScrollView? scrollView;

    /// <summary>Marks what the console says of itself.</summary>
    internal string ShowOnConsolePrefix = "> ";

    internal int MaxVisibleCommand = 200;
    internal int TruncateStringLength = 5000;
    internal Colour ErrorColor = new(1, 0.5f, 0);
    internal Colour ExceptionColor = new(1, 0, 0);
    internal Colour WarningColor = new(1, 1, 0);
    internal Colour AssertColor = new(0, 0, 1);

    private readonly Queue<Label> allCalledCmds = [];
    private bool _isFollowing = true;
    private float _followedHeight;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void Log(object? message) => Log(message, Colour.White);

    public static void Log(object? message, Colour colour) => LogFromApp(new Command($"{message}", colour));

    public static void LogFromApp(Command cmd)
    {
        // A null message has become empty text in Log and is dropped here.
        if (!string.IsNullOrEmpty(cmd.Text))
            commandsToRun.Add(cmd);
    }

    /// <summary>Lines that still wait are shown afterwards.</summary>
    public static void Clear()
    {
        while (Current?.allCalledCmds.TryDequeue(out var line) == true)
            line.SceneObject.Inactive().Destroy();
    }

    public void Application_logMessageReceived(string condition, string stackTrace, LogType type)
    {
        var limit = TruncateStringLength;
        // Cuts the message alone, before any prefix is added; an exception's stack trace is
        // appended whole. A message of exactly the limit is left as it is.
        if (condition.Length > limit)
            condition = $"{condition[..limit]}\n ---------- TRUNCATED ---------- (text > {limit})";

        LogFromApp(type switch
        {
            LogType.Error => new Command("Error: " + condition, ErrorColor),
            LogType.Assert => new Command("Assert: " + condition, AssertColor),
            LogType.Warning => new Command("Warning: " + condition, WarningColor),
            LogType.Exception => new Command($"Exception: {condition}:{stackTrace}", ExceptionColor),
            LogType.Log => new Command(condition),
        });
    }

    /// <summary>Adds a line at the bottom. At the limit the oldest label is used again.</summary>
    protected virtual void CreateTextLabel(Command cmd)
    {
        if (contentLineText is null || contentVerticalLayout is null)
            return;

        // The floor of 1 keeps Dequeue away from an empty queue: with a limit of 0 the first line
        // still makes a label and the second reuses it.
        var line = allCalledCmds.Count < Math.Max(MaxVisibleCommand, 1)
            ? contentLineText.Instantiate(contentVerticalLayout.Transform)
            : allCalledCmds.Dequeue();
        allCalledCmds.Enqueue(line);
        // A reused label was the oldest, so it has to be moved below the others.
        line.Transform.SiblingIndex = int.MaxValue;
        (line.IsRich, line.Text, line.Colour, line.Alignment) = (false, cmd.Text, cmd.Color, Alignment.TopLeft);
    }

    protected override void LateUpdate()
    {
        if (!IsVisible || scrollView is null)
            return;

        var height = scrollView.Content.Size.Y;
        // While the height is unchanged, the position tells where the developer has scrolled, so
        // following is decided anew. When the height changes, new content may have shifted the
        // position, so the earlier decision holds. Position 0 is the bottom.
        if (height == _followedHeight)
            _isFollowing = scrollView.VerticalPosition < 0.01f || height <= ((UiRect)scrollView.Transform).Size.Y;
        else if (_isFollowing)
            scrollView.VerticalPosition = 0;
        _followedHeight = height;
    }

    /// <summary>
    /// Writes to the engine's log, whose Written event brings the text back to the queue through
    /// OnWritten.
    /// </summary>
    private static void UnhandledThreadException(object sender, UnhandledExceptionEventArgs args) =>
        Parapet.Engine.Log.Error($"Catched an Exception from another Thread !!! {sender}\n{args.ExceptionObject}\n"
            + (args.ExceptionObject as Exception)?.StackTrace);

    private void OnWritten(LogEntry entry) =>
        Application_logMessageReceived(entry.Message, entry.Trace, entry.Level.ToLogType());

    private IEnumerator<Wait> CommandToRunUpdate()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!commandsToRun.TryTake(out var line, out var dropped))
                continue;
            // The lost lines are older than this one, so their notice goes first. LineQueue adds a
            // line after each drop, so a count above 0 comes with a line and the continue above
            // loses no notice.
            if (dropped > 0)
                CreateTextLabel(new Command($"{ShowOnConsolePrefix}{dropped} lines were dropped", WarningColor));
            CreateTextLabel(line);
        }
    }
}
