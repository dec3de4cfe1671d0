using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace VantorTools.TouchInput;

/// <summary>The switch of touch input: while it is on, the shared manager reads every frame.</summary>
/// <remarks>The newest one takes over and takes the older one's object away.</remarks>
[ScriptExecutionOrder(-100)]
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Replace, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class TouchInputHandler : Singleton<TouchInputHandler>
{
    private static TouchManager? touchManager;

    internal TouchManagerSettings Settings = new();
    internal bool autoEnabledOnStart;

    private Routine? _delayedSwitch;

    public enum CursorMode
    {
        NAV3D,
        MENU,
    }

    /// <summary>Raised at every switching off. A finger that is down gets no release event.</summary>
    public event Action? Deactivated;

    public static TouchInputHandler INSTANCE => Instance;

    /// <summary>Made once, from the settings of the handler of that moment.</summary>
    public static TouchManager TOUCH_MANAGER => touchManager ??= new TouchManager(INSTANCE.Settings);

    public static bool USE_CURSOR_MODE { get; set; }

    public bool IsInputActive { get; private set; }

    public bool PlayerControllerReady => true;

    public static void SetCursorMode(CursorMode mode)
    {
        if (USE_CURSOR_MODE)
            Screen.LocksPointer = mode == CursorMode.NAV3D;
    }

    public void SetActive(bool value)
    {
        _delayedSwitch?.Stop();
        IsInputActive = value;
        if (!value)
            Deactivated?.Invoke();
    }

    /// <summary>After game time, unless input is switched again before that.</summary>
    public void SetActiveWithDelay(bool value, float delay)
    {
        _delayedSwitch?.Stop();
        _delayedSwitch = RunAfter(delay, () => SetActive(value));
    }

    public void Initialise() => SetActive(true);

    /// <summary>Touch has no bindings to put back.</summary>
    public void ResetControls() { }

    protected override void Wake()
    {
        base.Wake();
        if (autoEnabledOnStart)
            Initialise();
    }

    protected override void Update()
    {
        if (!IsInstance)
            return;

        if (IsInputActive)
            TOUCH_MANAGER.UpdateTouch();
        else
            touchManager?.ForgetLiftedFingers();
    }
}
