/*
 * Opens and closes the window, switches its tabs, stops time while it is open and mails the logs.
 * Wake destroys the object where the debugger is not allowed; elsewhere it fills in the mail
 * account, prepares the logs and the picker, opens the first tab and hides the window. Show
 * rebuilds the editors and, with FreezeTime, saves Clock.Scale and sets it to 0. LateUpdate holds
 * it there until Hide gives the saved pace back. SetShown alone writes _shown, which decides what
 * Toggle does.
 */
namespace VantorTools.MobileDebugger;

/// <summary>The debugger's window, with its three tabs. In any build but a development one it removes itself.</summary>
public sealed partial class MobileDebuggerGUI : Behaviour
{
    internal UiRect Self = null!;
    internal UiRect Header = null!;
    internal Image Background = null!;
    internal UiRect AgentsPanel = null!;
    internal SceneObject LogsPanel = null!;
    internal Logs Logs = null!;
    internal Infos Infos = null!;
    internal ColorPicker ColorPicker = null!;
    internal Image AgentsButtonImage = null!;
    internal Image LogsButtonImage = null!;
    internal Image InfosButtonImage = null!;
    internal SceneObject SendButton = null!;
    internal Label? SendButtonText;
    internal Image CloseButtonImage = null!;
    internal Label CloseButtonText = null!;
    internal Settings Settings = null!;
    internal bool _sendWithScreenshot;
    internal string _lineBreak = LogReport.LineBreak;

    private Email _email = null!;
    private bool _shown;
    /// <summary>
    /// The pace to return to. Null means that the panel is not holding the clock, and LateUpdate
    /// then leaves it alone.
    /// </summary>
    private float? _perviousTimeScale;

    /// <summary>
    /// Without a BuildSetting instance this is false, as null does not equal Development.
    /// </summary>
    public static bool IsAllowed => BuildSetting.instance?.BuildType == BuildTypes.Development;

    /// <summary>Does nothing while an editor is focused.</summary>
    public void Toggle()
    {
        if (Focusing())
            return;
        if (_shown)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        Refresh();
        SetShown(true, "Close", Settings.BackColor);
        if (Settings.FreezeTime)
            Freeze();
    }

    public void Hide()
    {
        ColorPicker.Hide();
        if (Settings.HideButton)
            SetShown(false, "", Colour.Clear);
        else
            SetShown(false, "Mobile Debugger", Settings.FrontColor);

        // A pause that began under the panel keeps time stopped.
        var isPaused = PauseManager.INSTANCE is { IsDestroyed: false, IsGamePaused: true };
        // Restores only a clock that is still at 0. If other code has set it to 1 since the last
        // LateUpdate, that 1 stays, even when 0.5 was saved.
        if (_perviousTimeScale is { } saved && Clock.Scale == 0 && !isPaused)
            Clock.Scale = saved;
        // Cleared even when nothing was restored, or LateUpdate would stop the clock again.
        _perviousTimeScale = null;
    }

    [MobileDebugger.Command("")]
    public void ToggleHideButton() => Settings.HideButton = !Settings.HideButton;

    public void OpenAgents() => OpenTab(AgentsButtonImage);

    public void OpenLogs()
    {
        OpenTab(LogsButtonImage);
        Logs.Open();
    }

    public void OpenInfos()
    {
        OpenTab(InfosButtonImage);
        // Without this, each opening of the tab would add the rows once more.
        Infos.Clear();
        foreach (var (name, value) in AppFacts.All)
            Infos.Create(name, value);
    }

    public void SendLogs()
    {
        // Closed before the mail is made, so that the window does not cover the game in the
        // screenshot. It stays closed afterwards.
        if (_sendWithScreenshot)
            Hide();
        Log.Info($"Trying to send Logs sent to {Settings.LogReceiver}...");
        var report = LogReport.Body(Logs.Items, _lineBreak);
        _email.Send(Settings.LogReceiver, LogReport.Subject, report, _sendWithScreenshot);
    }

    protected override void Wake()
    {
        if (!IsAllowed)
        {
            SceneObject.Destroy();
            return;
        }

        var mail = MailSettings.FromEnvironment();
        _email = SceneObject.GetOrAddComponent<Email>();
        (_email.Host, _email.Port) = (mail.Host, mail.Port);
        // Only what is still null is filled in, so an account set before Wake, or a receiver in
        // the settings, wins over the environment. Host and port come from the environment
        // regardless.
        MobileDebugger.Address ??= mail.Sender;
        MobileDebugger.Password ??= mail.Password;
        Settings.LogReceiver ??= mail.Receiver;

        // The logs and the picker are prepared first, because OpenAgents calls Logs.ClearTexts and
        // Hide calls ColorPicker.Hide.
        Logs.Initialize();
        ColorPicker.Initialize();
        OpenAgents();
        Hide();
    }

    /// <summary>A slow motion that runs on, or a cheat's restart, sets a new pace: it is kept for later.</summary>
    protected override void LateUpdate()
    {
        if (_perviousTimeScale is not null)
            Freeze();
    }

    private void Freeze()
    {
        // A clock at 0 does not replace a saved pace, or the panel's own stop would be saved on
        // the next frame. With 1 saved, a clock that other code sets to 0.5 makes 0.5 the saved
        // pace.
        if (_perviousTimeScale is null || Clock.Scale != 0)
            _perviousTimeScale = Clock.Scale;
        Clock.Scale = 0;
    }

    private void SetShown(bool shown, string buttonText, Colour buttonColour)
    {
        _shown = shown;
        Header.SceneObject.SetActive(shown);
        Background.SceneObject.SetActive(shown);
        (CloseButtonText.Text, CloseButtonImage.Colour) = (buttonText, buttonColour);
    }

    /// <summary>
    /// The button's image is the key of its tab, so an image other than these three would close
    /// every tab.
    /// </summary>
    private void OpenTab(Image button)
    {
        AgentsPanel.SceneObject.SetActive(button == AgentsButtonImage);
        LogsPanel.SetActive(button == LogsButtonImage);
        SendButton.SetActive(button == LogsButtonImage);
        Infos.SceneObject.SetActive(button == InfosButtonImage);
        foreach (var tab in new[] { AgentsButtonImage, LogsButtonImage, InfosButtonImage })
            tab.Colour = tab == button ? Settings.FrontColor : Settings.DarkColor;
        if (button != LogsButtonImage)
            Logs.ClearTexts();
    }
}
