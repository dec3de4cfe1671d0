/*
 * Sends mail through SmtpMailer to a real SMTP server on the loopback address and checks what
 * arrives, what a refusal says and when the password is sent. LoopbackServer gives its address and
 * port to the mailer it creates, records log-ins, and passes accepted mail to Inbox, which fills
 * the server's Messages list. Tests await Send and then compare those records.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Parapet.Platform.Tests;

public sealed class MailTests
{
    private const string Password = "open sesame";

    private static readonly Mail Report = new("dev@example.test", "team@example.test", "Report", "<b>All well ❤</b>");

    [Fact]
    public async Task A_report_arrives_over_tls_with_its_picture()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(offersTls: true);
        File.WriteAllBytes(folder["shot.png"], [1, 2, 3]);

        Assert.Null(await server.Mailer(Password, trusted: true).Send(Report with { Attachment = folder["shot.png"] }));

        var message = Assert.Single(server.Messages);
        // Rebuilding a Mail from the parsed message compares sender, recipient, subject and body
        // at once; the heart in the body shows that text outside ASCII survives.
        Assert.Equal(Report, new Mail($"{message.From}", $"{message.To}", message.Subject!, message.HtmlBody!.Trim()));
        Assert.Equal("shot.png", ((MimePart)message.Attachments.Single()).FileName);
        Assert.Equal([(Report.Sender, true)], server.Logins);
    }

    /// <summary>
    /// Without TLS, or with an untrusted certificate, no log-in may reach the server. The wrong
    /// password is sent, because there the connection itself is acceptable.
    /// </summary>
    [Theory]
    [InlineData(false, true, Password, 0)]
    [InlineData(true, false, Password, 0)]
    [InlineData(true, true, "wrong word", 1)]
    public async Task A_refusal_is_reported_and_the_password_goes_only_to_a_trusted_server(
        bool offersTls, bool trusted, string password, int logins)
    {
        using var server = new LoopbackServer(offersTls);

        var reason = await server.Mailer(password, trusted).Send(Report);

        Assert.DoesNotContain(password, Assert.IsType<string>(reason));
        Assert.Equal((logins, 0), (server.Logins.Count, server.Messages.Count));
    }

    /// <summary>
    /// The templates are forms in which SMTP log-ins carry a password: PLAIN without and with a
    /// separate identity, the bare password of LOGIN, and a bearer token. In Base64 the password no
    /// longer appears literally, so a search for the plain word would miss it.
    /// </summary>
    [Theory]
    [InlineData("\0{0}\0{1}")]
    [InlineData("{0}\0{0}\0{1}")]
    [InlineData("{1}")]
    [InlineData("user={0}\u0001auth=Bearer {1}\u0001\u0001")]
    public async Task A_refusal_that_quotes_the_encoded_log_in_shows_no_password(string token)
    {
        using var server = new LoopbackServer(offersTls: true)
        {
            Quoting = (user, password) => Convert.ToBase64String(Encoding.UTF8.GetBytes(string.Format(token, user, password))),
        };

        var reason = Assert.IsType<string>(await server.Mailer(Password, trusted: true).Send(Report));

        Assert.Contains("***", reason);
        Assert.DoesNotContain(server.Quoting(Report.Sender, Password), reason);
        Assert.DoesNotContain(Password, reason);
    }

    private sealed class LoopbackServer : IDisposable
    {
        private readonly CancellationTokenSource _stop = new();
        private readonly X509Certificate2 _certificate = SelfSigned();
        private readonly int _port = FreePort();

        /// <summary>
        /// Field and property initialisers run before this body, so the port, the certificate and
        /// Messages are ready here. Quoting is set after it, which is why LogIn reads it anew at
        /// each call.
        /// </summary>
        public LoopbackServer(bool offersTls)
        {
            var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
            {
                // The server would accept a log-in without TLS, so a count of zero shows that the
                // mailer held back.
                endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, _port)).AllowUnsecureAuthentication();
                if (offersTls)
                    endpoint.Certificate(_certificate);
            });
            var services = new ServiceProvider();
            services.Add(new Inbox(Messages));
            services.Add(new DelegatingUserAuthenticator(LogIn));
            // The task is not awaited; the server runs in the background until Dispose cancels the
            // token.
            _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(_stop.Token);
        }

        public List<MimeMessage> Messages { get; } = [];

        /// <summary>Makes the server refuse every log-in with a text that quotes this.</summary>
        public Func<string, string, string>? Quoting { get; init; }

        /// <summary>
        /// Holds refused log-ins too. As a set, it counts repeated attempts by one user over the
        /// same kind of connection once.
        /// </summary>
        public HashSet<(string User, bool WasSecure)> Logins { get; } = [];

        public SmtpMailer Mailer(string password, bool trusted) => new("127.0.0.1", _port, password)
        {
            CheckCertificate = trusted ? (_, offered, _, _) => _certificate.Equals(offered) : null,
        };

        public void Dispose() => _stop.Cancel();

        private bool LogIn(ISessionContext context, string user, string password)
        {
            Logins.Add((user, context.Pipe.IsSecure));
            if (Quoting is { } quote)
                throw new SmtpResponseException(new(SmtpReplyCode.AuthenticationFailed, $"not {quote(user, password)}"));
            return password == Password;
        }

        private static X509Certificate2 SelfSigned()
        {
            using var key = RSA.Create(2048);
            using var made =
                new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
                .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
            // Loading the exported bytes gives a certificate with its own private key, which stays
            // usable after key and made are disposed on return.
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        }

        private static int FreePort()
        {
            // Port 0 lets the system pick a free port; disposing the probe on return releases it
            // for the server.
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }
    }

    private sealed class Inbox(List<MimeMessage> messages) : MessageStore
    {
        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction mail, ReadOnlySequence<byte> buffer, CancellationToken token)
        {
            // The buffer may consist of several segments; ToArray joins them into one array for
            // the parser.
            messages.Add(MimeMessage.Load(new MemoryStream(buffer.ToArray()), token));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
