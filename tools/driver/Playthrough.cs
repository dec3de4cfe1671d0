namespace Parapet.Driver;

/// <summary>
/// The real game from its launch, stepped frame by frame. It is read through <see cref="View"/> and played through
/// <see cref="Hand"/> alone. The game keeps much in statics, so a process or a sandbox has room for only one.
/// </summary>
public sealed class Playthrough : IDisposable
{
    private const float Patience = 30;

    private static readonly DateTime Start = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly string? _ownFolder;
    private readonly IDisposable _claim;
    private readonly IDisposable? _watcher;

    public Playthrough(Setup? setup = null)
    {
        setup ??= new Setup();
        var folder = setup.DataFolder ?? (_ownFolder = Directory.CreateTempSubdirectory("parapet-").FullName);
        _claim = DataFolder.Claim(folder);
        Host = new Host(new HostOptions
        {
            DataFolder = folder,
            Seed = setup.Seed,
            Development = setup.Development,
            SimulatedStartUtc = Start + setup.Later,
        });
        Hand = new Hand(this);

        // Before the window opens, so that what it logs counts too.
        Log.Written += Note;
        _watcher = setup.Watcher?.Invoke(Host);

        if (setup.Save is not null)
        {
            GameContent.Install();
            Saves.Prepare(setup.Save);
        }

        GameContent.Launch();
    }

    /// <summary>Before every frame.</summary>
    public event Action? Stepping;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public Host Host { get; }

    public Hand Hand { get; }

    /// <summary>The log's unexpected errors and exceptions so far.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>Since the launch, whatever the game's clocks have done.</summary>
    public float Seconds => Clock.Frame * Clock.FrameSeconds;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Host.Step();
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    /// <exception cref="PlaytestException">It did not happen in that time.</exception>
    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        for (var deadline = Seconds + seconds; !condition(); Step())
        {
            if (Seconds > deadline)
                throw Stuck($"Waited {seconds} s for {what}");
        }
    }

    /// <summary>Until that menu has finished arriving.</summary>
    public T WaitFor<T>(float seconds = Patience) where T : Menu
    {
        WaitUntil(() => View.Shown<T>() is not null, typeof(T).Name, seconds);
        return View.Shown<T>()!;
    }

    /// <summary>Waits until a player could press such a button, and says where it is.</summary>
    public Vector2 WaitFor(Sought button)
    {
        Vector2? point = null;
        WaitUntil(() => (point = View.Find(button)) is not null, $"the button {button}");
        return point!.Value;
    }

    public void Tap(Sought button) => Hand.Tap(WaitFor(button));

    /// <summary>Taps the button that is wired to that method of a <typeparamref name="T"/>.</summary>
    public void Tap<T>(string method) => Tap(Sought.Calling<T>(method));

    public void DoubleTap(Sought button)
    {
        var point = WaitFor(button);
        Hand.Tap(point);
        Hand.Tap(point);
    }

    /// <summary>Taps a video offer and sits through the video.</summary>
    public void Watch(Sought offer)
    {
        Tap(offer);
        WaitUntil(() => View.OnCanvases<RewardedVideoPanel>().Any(), "the video");
        WaitUntil(() => !View.OnCanvases<RewardedVideoPanel>().Any(), "the video's end");
    }

    public PlaytestException Stuck(string complaint) => new(
        $"{complaint}, at {Seconds:0} s. On screen: {View.Describe()}."
        + $" Time runs at {Clock.Scale}. A tap in the middle hits "
        + $"{Ui.TopHit(Hand.At(0.5f, 0.5f))?.FindInParents<Canvas>()?.SceneObject.Name ?? "nothing"}."
        + (Errors is [.., var last] ? $"\nLast error: {last.Message}\n{last.Trace}" : ""));

    /// <summary>Closes the game as a player would. Disposing without this is a crash.</summary>
    public void Quit() => Host.Quit();

    public void Dispose()
    {
        Log.Written -= Note;
        _watcher?.Dispose();
        Host.Dispose();
        _claim.Dispose();
        if (_ownFolder is not null)
            Directory.Delete(_ownFolder, recursive: true);
    }

    /// <summary>What the game says in the course of ordinary play.</summary>
    private static bool IsExpected(string error) => error switch
    {
        // To a shot into a black hole that is still open.
        "Already opened" => true,
        // To the debugger's send button, with no mail server named.
        _ when error.StartsWith("The report was not sent. Set ") => true,
        _ => false,
    };

    private void Note(LogEntry line)
    {
        if (line.Level >= LogLevel.Error && !IsExpected(line.Message))
            Errors.Add(line);
    }
}
