namespace Parapet.Platform;

/// <summary>
/// Where developers' mail goes, as the environment says. Only the port has a value of its own. This is no record, so
/// that the password never becomes part of its text.
/// </summary>
public sealed class MailSettings
{
    public const int DefaultPort = 587;

    public const string HostVariable = "PARAPET_SMTP_HOST";
    public const string PortVariable = "PARAPET_SMTP_PORT";
    public const string SenderVariable = "PARAPET_MAIL_SENDER";
    public const string ReceiverVariable = "PARAPET_MAIL_RECEIVER";
    public const string PasswordVariable = "PARAPET_MAIL_PASSWORD";

    public string? Host { get; init; }

    public int Port { get; init; } = DefaultPort;

    /// <summary>Also the account's name at the server.</summary>
    public string? Sender { get; init; }

    public string? Receiver { get; init; }

    public string? Password { get; init; }

    /// <summary>The variables that must still be set before anything can be sent.</summary>
    public IEnumerable<string> Missing =>
        Required.Where(setting => string.IsNullOrWhiteSpace(setting.Value)).Select(setting => setting.Variable);

    private (string Variable, string? Value)[] Required =>
        [(HostVariable, Host), (SenderVariable, Sender), (ReceiverVariable, Receiver), (PasswordVariable, Password)];

    public static MailSettings FromEnvironment() => new()
    {
        Host = Environment.GetEnvironmentVariable(HostVariable),
        Port = ReadPort(Environment.GetEnvironmentVariable(PortVariable)),
        Sender = Environment.GetEnvironmentVariable(SenderVariable),
        Receiver = Environment.GetEnvironmentVariable(ReceiverVariable),
        Password = Environment.GetEnvironmentVariable(PasswordVariable),
    };

    private static int ReadPort(string? text)
    {
        if (ushort.TryParse(text, out var port) && port > 0)
            return port;
        if (!string.IsNullOrEmpty(text))
            Log.Warning($"{PortVariable} is not a port, so {DefaultPort} is used.");
        return DefaultPort;
    }
}
