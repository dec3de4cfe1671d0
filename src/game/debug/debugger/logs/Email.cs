using VantorTools.MobileDebugger;

namespace Parapet.Debugging;

/// <summary>Mails from the debugger's account without holding up the game, and logs how it went.</summary>
public sealed class Email : Behaviour
{
    private const float ScreenshotPatience = 2;

    /// <summary>The SMTP server. It has no built-in value.</summary>
    public string? Host { get; set; }

    public int Port { get; set; } = MailSettings.DefaultPort;

    public static Mail Build(string receiver, string subject, string body) =>
        new(MobileDebugger.Address ?? "", receiver, subject, body);

    /// <summary>Asks the window for a picture of its next drawing.</summary>
    /// <returns>The file that it will be in.</returns>
    public static string Screenshot()
    {
        var path = DataFolder.PathOf($"screenshot_{WallClock.Now:_yyyy-MM-dd}.png");
        Screen.Capture(path);
        return path;
    }

    public void Send(string? receiver, string subject, string body, bool withScreenshot)
    {
        var settings = new MailSettings
        {
            Host = Host,
            Sender = MobileDebugger.Address,
            Receiver = receiver,
            Password = MobileDebugger.Password,
        };
        if (settings.Missing.Any())
            Log.Error($"The report was not sent. Set {string.Join(", ", settings.Missing)} and start again.");
        else
            Run(Throw(Build(receiver!, subject, body), withScreenshot));
    }

    private IEnumerator<Wait> Throw(Mail mail, bool withScreenshot)
    {
        if (withScreenshot)
        {
            var (path, deadline) = (Screenshot(), Clock.RealTime + ScreenshotPatience);
            yield return Wait.Until(() => !Screen.IsCapturing || Clock.RealTime > deadline);
            if (!Screen.IsCapturing && File.Exists(path))
                mail = mail with { Attachment = path };
            else
                Log.Warning("No screenshot could be taken, so the report goes without one.");
        }

        var sending = new SmtpMailer(Host!, Port, MobileDebugger.Password!).Send(mail);
        yield return Wait.Until(() => sending.IsCompleted);
        if (sending.Result is { } reason)
            Log.Error($"The report was not sent to {mail.Receiver}: {reason}");
        else
            Log.Info($"The report was sent to {mail.Receiver}.");
    }
}
