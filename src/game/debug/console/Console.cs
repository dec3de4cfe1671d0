namespace VantorTools.Consoles;

/// <summary>
/// A hidden window in every build that shows the log and runs typed commands. A run of quick presses on its opener
/// unlocks it for good. This file has the window; see also its lines and its commands.
/// </summary>
public partial class Console : Singleton<Console>
{
    private const string preferenceKey = "ConsoleDevMode";

    /// <summary>None on a console that was made on demand, which has commands but nothing to show.</summary>
    internal SceneObject? consoleSceneObject;

    internal TextField? commandInputField;
    internal Button? sendButton;
    internal Button? hideButton;

    /// <summary>One press more than this unlocks the console, and the next opens it.</summary>
    internal int numberOfClickToOpen;

    /// <summary>The longest gap within a run of presses, in game time.</summary>
    internal float clickTimeBuffer = 1;

    private int numberOfClick;
    private float lastClick = float.NegativeInfinity;
    private bool consoleDevMode;

    public bool IsVisible => consoleSceneObject is { IsActiveInScene: true };

    public static void Show() => instance?.consoleSceneObject?.SetActive(true);

    public static void Hide() => instance?.consoleSceneObject?.SetActive(false);

    public IEnumerator<Wait> ShowCo()
    {
        Show();
        yield return Wait.Frame;
    }

    /// <summary>A desktop has no telephone to report on.</summary>
    public void ShowPhoneState() { }

    public void ButtonShowConsole()
    {
        if (consoleDevMode)
        {
            Show();
            return;
        }

        numberOfClick = Clock.Time - lastClick > clickTimeBuffer ? 1 : numberOfClick + 1;
        lastClick = Clock.Time;
        consoleDevMode = numberOfClick > numberOfClickToOpen;
        if (consoleDevMode)
            Preferences.SetString(preferenceKey, preferenceKey);
    }

    protected override void Wake()
    {
        base.Wake();
        if (!IsInstance)
            return;

        mainThreadId = Environment.CurrentManagedThreadId;
        consoleDevMode = Preferences.Has(preferenceKey);
        Parapet.Engine.Log.Written += OnWritten;
        AppDomain.CurrentDomain.UnhandledException += UnhandledThreadException;
        Hide();
    }

    protected override void Start()
    {
        Run(CommandToRunUpdate());
        AddCmd("help", Help);
        AddCmd("clear", Clear);
    }

    /// <summary>The open window keeps the keyboard, so that no key meant for it reaches the game.</summary>
    protected override void Update()
    {
        if (IsVisible)
            commandInputField?.Focus();
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        StopListening();
    }

    protected override void OnUninstantiate() => StopListening();

    private void StopListening()
    {
        Parapet.Engine.Log.Written -= OnWritten;
        AppDomain.CurrentDomain.UnhandledException -= UnhandledThreadException;
    }
}
