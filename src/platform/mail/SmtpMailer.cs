using System.Net.Security;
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
            var reason = password == "" ? failure.Message : failure.Message.Replace(password, "***");
            return (string?)reason.Split('\n')[0].Trim();
        }
    });

    private static MimeMessage Compose(Mail mail)
    {
        var body = new BodyBuilder { HtmlBody = mail.HtmlBody };
        if (mail.Attachment is { } path)
            body.Attachments.Add(path);

        var (from, to) = (MailboxAddress.Parse(mail.Sender), MailboxAddress.Parse(mail.Receiver));
        return new MimeMessage([from], [to], mail.Subject, body.ToMessageBody());
    }
}
