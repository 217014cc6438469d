using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
namespace PetHouse.Game.Tests.Ui.Offers;

/// <summary>
/// A real web server on the loopback address, over https with a certificate made for the run and over plain http:
/// "/ok" accepts, "/refuse" answers 503, "/slow" answers after five seconds. Every form posted is kept.
/// </summary>
public sealed class LocalWebServer : IAsyncLifetime
{
    /// <summary>
    /// How long a test lets a form wait for its answer: generous, as the first HTTPS handshake of a run can take
    /// seconds on a machine busy with the other tests; a test of the slow answer leaves before it.
    /// </summary>
    public static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(20);

    private WebApplication? _app;
    private X509Certificate2? _certificate;

    public readonly ConcurrentQueue<(string Path, string ContentType, List<KeyValuePair<string, string>> Form)> Posts = new();

    public Uri Https { get; private set; } = null!;
    public Uri Http { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddMinutes(-5), DateTimeOffset.UtcNow.AddHours(1));
        _certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);

        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.Listen(IPAddress.Loopback, 0, l => l.UseHttps(_certificate));
            k.Listen(IPAddress.Loopback, 0);
        });
        _app = builder.Build();
        _app.MapPost("/{what}", async (HttpContext context, string what) =>
        {
            var form = await context.Request.ReadFormAsync();
            Posts.Enqueue(("/" + what, context.Request.ContentType ?? "",
                form.Select(f => new KeyValuePair<string, string>(f.Key, f.Value.ToString())).ToList()));
            if (what == "slow") await Task.Delay(TimeSpan.FromSeconds(5));
            return what == "refuse" ? Results.StatusCode(503) : Results.Ok();
        });
        await _app.StartAsync();
        var addresses = _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        Https = new Uri(addresses.First(a => a.StartsWith("https", StringComparison.Ordinal)));
        Http = new Uri(addresses.First(a => a.StartsWith("http:", StringComparison.Ordinal)));
    }

    /// <summary>A client that trusts this server's certificate alone.</summary>
    public HttpClient Client(TimeSpan? limit = null)
    {
        string thumbprint = _certificate!.Thumbprint;
        var handler = new SocketsHttpHandler();
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate is X509Certificate2 c && c.Thumbprint == thumbprint;
        return new HttpClient(handler) { Timeout = limit ?? TimeSpan.FromSeconds(10) };
    }

    public async Task DisposeAsync()
    {
        if (_app != null) await _app.DisposeAsync();
        _certificate?.Dispose();
    }
}
