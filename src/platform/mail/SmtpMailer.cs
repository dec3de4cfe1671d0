using System.Net.Security;
using System.Text;
using System.Threading.Tasks;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Parapet.Platform;

/// <summary>
/// Sends mail over SMTP, and only to a server that offers STARTTLS with a certificate that checks out.
/// </summary>
public sealed class SmtpMailer(string host, int port, string password)
{
    private const int TimeoutMilliseconds = 20_000;

    /// <summary>Three bytes become four characters.</summary>
    private const int GroupBytes = 3;

    /// <summary>Shorter cores would hide innocent words; such a password is weak in any case.</summary>
    private const int ShortestCore = 8;

    /// <summary>
    /// Takes the place of the system's judgement, for a server that has a certificate of its own making.
    /// </summary>
    internal RemoteCertificateValidationCallback? CheckCertificate { get; init; }

    /// <summary>Sends from another thread, logged in as the sender. It never throws.</summary>
    /// <returns>Why the mail was not sent, or none when it was.</returns>
    public Task<string?> Send(Mail mail) => Task.Run(async () =>
    {
        var isAccepted = false;
        try
        {
            using var message = Compose(mail);
            using var client = new SmtpClient { Timeout = TimeoutMilliseconds };
            client.ServerCertificateValidationCallback = CheckCertificate;
            await client.ConnectAsync(host, port, SecureSocketOptions.StartTls);
            await client.AuthenticateAsync(mail.Sender, password);
            await client.SendAsync(new SmtpSendRequest(message));
            isAccepted = true;
            await client.DisconnectAsync(quit: true);
            return null;
        }
        catch (Exception) when (isAccepted)
        {
            return null; // A server that hangs up rudely still has the mail.
        }
        catch (Exception failure)
        {
            // The server writes part of this text, and may quote what it was sent.
            return (string?)Masked(failure.Message, mail.Sender).Split('\n')[0].Trim();
        }
    });

    /// <summary>
    /// Hides the password in every form it was sent in: as written, and encoded by the log-in exchanges, whole or
    /// within a longer token, at each of the three places a byte can fall in an encoded group.
    /// </summary>
    private string Masked(string text, string user)
    {
        if (password == "")
            return text;

        string[] tokens =
        [
            Encode($"\0{user}\0{password}"),
            Encode($"{user}\0{user}\0{password}"),
            Encode(password),
            .. Enumerable.Range(0, GroupBytes).Select(Core).Where(core => core.Length >= ShortestCore),
            password,
        ];
        return tokens.Aggregate(text, (masked, token) => masked.Replace(token, "***"));
    }

    /// <summary>The encoded characters that come from the password alone, when it follows that many bytes.</summary>
    private string Core(int offset)
    {
        var bytes = Encoding.UTF8.GetBytes(password);
        var skipped = (GroupBytes - offset) % GroupBytes;
        var whole = (bytes.Length - skipped) / GroupBytes * GroupBytes;
        return whole > 0 ? Convert.ToBase64String(bytes, skipped, whole) : "";
    }

    private static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static MimeMessage Compose(Mail mail)
    {
        var body = new BodyBuilder { HtmlBody = mail.HtmlBody };
        if (mail.Attachment is { } path)
            body.Attachments.Add(path);

        var (from, to) = (MailboxAddress.Parse(mail.Sender), MailboxAddress.Parse(mail.Receiver));
        return new MimeMessage([from], [to], mail.Subject, body.ToMessageBody());
    }
}
