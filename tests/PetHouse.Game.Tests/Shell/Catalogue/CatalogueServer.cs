using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
namespace PetHouse.Game.Tests.Shell.Catalogue;

/// <summary>
/// A real web server on the loopback address that answers GET with whatever a test put at a path: a body and
/// its status, after a delay if asked, or a body that trickles out a byte at a time. It counts the requests of
/// each path, so a test sees what the game asked for. Paths nobody set answer 404.
/// </summary>
public sealed class CatalogueServer : IAsyncLifetime
{
    public sealed record Answer(byte[] Body, int Status = 200, string ContentType = "application/octet-stream", TimeSpan Delay = default,
        bool Trickle = false);

    private WebApplication? _app;
    private readonly ConcurrentDictionary<string, Answer> _answers = new();
    private readonly ConcurrentDictionary<string, int> _hits = new();

    public Uri Address { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.MapGet("/{**path}", async (HttpContext context, string path) =>
        {
            _hits.AddOrUpdate("/" + path, 1, (_, n) => n + 1);
            if (!_answers.TryGetValue("/" + path, out var answer))
            {
                context.Response.StatusCode = 404;
                return;
            }
            if (answer.Delay > TimeSpan.Zero) await Task.Delay(answer.Delay, context.RequestAborted).ContinueWith(_ => { });
            context.Response.StatusCode = answer.Status;
            context.Response.ContentType = answer.ContentType;
            if (!answer.Trickle)
            {
                await context.Response.Body.WriteAsync(answer.Body, context.RequestAborted);
                return;
            }
            foreach (byte b in answer.Body)
            {
                if (context.RequestAborted.IsCancellationRequested) return;
                await context.Response.Body.WriteAsync(new[] { b }, context.RequestAborted);
                await context.Response.Body.FlushAsync(context.RequestAborted);
                await Task.Delay(100, context.RequestAborted).ContinueWith(_ => { });
            }
        });
        await _app.StartAsync();
        Address = new Uri(_app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
    }

    /// <summary>Answers <paramref name="path"/> (starting "/") so from now on; a unique path per test keeps tests apart.</summary>
    public Uri Serve(string path, Answer answer)
    {
        _answers[path] = answer;
        return new Uri(Address, path);
    }

    public Uri Serve(string path, string text, int status = 200) =>
        Serve(path, new Answer(System.Text.Encoding.UTF8.GetBytes(text), status, "application/json"));

    public Uri Serve(string path, byte[] body) => Serve(path, new Answer(body, 200, "image/png"));

    public int Hits(string path) => _hits.GetValueOrDefault(path);

    public int HitsUnder(string prefix) => _hits.Where(h => h.Key.StartsWith(prefix, StringComparison.Ordinal)).Sum(h => h.Value);

    public async Task DisposeAsync()
    {
        if (_app != null) await _app.DisposeAsync();
    }
}
