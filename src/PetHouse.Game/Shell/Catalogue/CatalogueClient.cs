using System.Net;
using PetHouse.Engine.Resources;
using System.Text.Json;
using PetHouse.Engine.Storage;
namespace PetHouse.Game.Shell.Catalogue;

/// <summary>How a download ended.</summary>
public enum DownloadOutcome { Received, Failed, Unreachable, TimedOut, TooLarge, Cancelled }

/// <summary>A download's outcome, its bytes when received, and a line for the log.</summary>
public sealed record Download(DownloadOutcome Outcome, byte[] Data, string Why)
{
    public bool Received => Outcome == DownloadOutcome.Received;
}

/// <summary>
/// Fetches the catalogue and its icons with HTTP GET, each request within a time limit and each answer within a
/// size limit (the body is read no further than that). Only web addresses are asked. The catalogue's address
/// comes from the game's links settings, empty in a fresh game, so nothing is fetched until one is set. It logs
/// nothing: its tasks finish off the game's thread, and the catalogue component writes the lines.
/// </summary>
public sealed class CatalogueClient
{
    public const string LinksPath = "Settings/links", AddressKey = "MiniGamesCatalogue";

    /// <summary>The catalogue itself is a few kilobytes; this leaves room for many apps' entries.</summary>
    public const int LargestCatalogue = 256 * 1024;

    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private static readonly Lazy<HttpClient> Shared = new(() => new HttpClient { Timeout = TimeLimit });

    /// <summary>The client requests go through, with its time limit; tests give their own.</summary>
    public HttpClient Client { get; init; } = Shared.Value;

    /// <summary>The catalogue's address from the settings, or null when none is set or it is unusable (then with the reason).</summary>
    public static Uri? AddressFromSettings(out string why)
    {
        why = "";
        var text = Assets.Load<TextAsset>(LinksPath)?.Text;
        string address = "";
        try
        {
            if (text != null && JsonStringMap.Parse(text) is { } links)
                address = links.GetValueOrDefault(AddressKey, "");
        }
        catch (JsonException e)
        {
            why = "the links settings could not be read: " + e.Message;
            return null;
        }
        if (address.Length == 0) return null; // not set: nothing to say, nothing to fetch
        if (!CatalogueDocument.IsWebAddress(address))
        {
            why = "the catalogue address is not a web address";
            return null;
        }
        return new Uri(address);
    }

    /// <summary>GET <paramref name="address"/>; the body when the answer is a success and not over <paramref name="largest"/> bytes.</summary>
    public async Task<Download> Get(Uri address, int largest, CancellationToken cancel)
    {
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            return new Download(DownloadOutcome.Failed, [], "not a web address: " + address.Scheme);
        // The client's own limit covers the headers only; this one covers the body as well, so a trickle ends too.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(Client.Timeout);
        var token = limit.Token;
        try
        {
            using var answer = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
                return new Download(DownloadOutcome.Failed, [], $"the server answered {(int)answer.StatusCode} {answer.ReasonPhrase}");
            if (answer.Content.Headers.ContentLength > largest)
                return new Download(DownloadOutcome.TooLarge, [], $"the answer is {answer.Content.Headers.ContentLength} bytes, over {largest}");
            await using var body = await answer.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            var kept = new MemoryStream();
            var buffer = new byte[16 * 1024];
            int read;
            while ((read = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
            {
                if (kept.Length + read > largest) return new Download(DownloadOutcome.TooLarge, [], $"the answer is over {largest} bytes");
                kept.Write(buffer, 0, read);
            }
            return new Download(DownloadOutcome.Received, kept.ToArray(), "");
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            return new Download(DownloadOutcome.Cancelled, [], "cancelled");
        }
        catch (OperationCanceledException)
        {
            // A time limit (the client's or ours) ends the request this way.
            return new Download(DownloadOutcome.TimedOut, [], $"no answer within {Client.Timeout.TotalSeconds:0.#} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or WebException)
        {
            return new Download(DownloadOutcome.Unreachable, [], e.Message);
        }
    }
}
