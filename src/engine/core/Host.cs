using System.Globalization;
using System.Text.Json.Nodes;

namespace Parapet.Engine;

/// <summary>
/// One run of the engine, with no window of its own: whoever owns it feeds <see cref="Input"/>, calls
/// <see cref="Step"/> and may draw what the scenes hold. A process has one at a time.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? _current;

    private readonly LogFile _logFile;
    private bool _paused;
    private bool? _focused;

    public Host(HostOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another host is still running.");

        _current = this;
        Options = options;
        _logFile = new LogFile(options.DataFolder);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Clock.Restart();
        Dice.Reseed(options.Seed);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    public HostOptions Options { get; }

    public InputFeed Input { get; } = new();

    public AudioMixer Mixer { get; } = new();

    /// <summary>In pixels, and never less than one each way.</summary>
    public (int Width, int Height) ScreenSize
    {
        get;
        set => field = (Math.Max(value.Width, 1), Math.Max(value.Height, 1));
    } = (540, 960);

    /// <summary>The file that the game wants a picture of itself in. Whoever draws saves it and clears this.</summary>
    public string? WantedPicture { get; set; }

    /// <summary>How long the last picture stayed on screen, as whoever draws has measured it.</summary>
    public float DrawingSeconds { get; set; } = Clock.FrameSeconds;

    internal SceneDirector Scenes { get; } = new();

    internal ResourceShelf Resources { get; } = new();

    internal UpdateLoop Updates { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal Graveyard Graveyard { get; } = new();

    internal Stage Stage { get; } = new();

    internal JsonObject? Preferences { get; set; }

    /// <summary>Advances the game by one frame of <see cref="Clock.FrameSeconds"/>.</summary>
    public void Step()
    {
        if (_focused is null)
            SetFocused(true);

        Clock.BeginFrame();
        Scenes.AdvanceOperations();
        Input.BeginFrame();
        Ui.DealInput();

        while (Clock.TakePhysicsStep())
        {
            var seconds = Clock.PhysicsStep;
            Physics.Show(1);
            Updates.Run(FramePhase.PhysicsUpdate);
            Physics.Step(seconds);
        }

        if (Clock.PhysicsStep > 0)
            Physics.Show(Clock.PhysicsProgress);

        Updates.Run(FramePhase.Update);
        Routines.Resume();
        Tweens.Advance();
        Updates.Run(FramePhase.Animate);
        Updates.Run(FramePhase.LateUpdate);
        Graveyard.DestroyDue();
        Ui.LayOut();
        Stage.Advance();
    }

    public void SetFocused(bool focused)
    {
        if (focused == _focused)
            return;
        _focused = focused;
        Engine.Scenes.FindAll<Behaviour>().ForEach(behaviour => behaviour.CallAppFocus(focused));
    }

    /// <summary>The window was minimised or brought back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == _paused)
            return;
        _paused = paused;
        Engine.Scenes.FindAll<Behaviour>().ForEach(behaviour => behaviour.CallAppPause(paused));
    }

    /// <summary>Tells the game that the app quits. A host disposed without this ends as in a crash.</summary>
    public void Quit() => Engine.Scenes.FindAll<Behaviour>().ForEach(behaviour => behaviour.CallAppQuit());

    public void Dispose()
    {
        if (_current != this)
            return;
        Scenes.UnloadEverything();
        Physics.Dispose();
        _logFile.Dispose();
        _current = null;
    }
}
