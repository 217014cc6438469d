using PetHouse.Engine.Resources;
using System.Text.Json;
using PetHouse.Engine.Storage;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Offers;

/// <summary>
/// The newsletter service: its subscribe address and mailing lists come from the game's newsletter settings (empty in a
/// fresh game, so nothing is ever sent), and only an https address is used, as a child's name and e-mail travel.
/// </summary>
public sealed class NewsletterService
{
    public const string LinksPath = "Settings/newsletter", AddressKey = "NewsletterSubscribe", ListPrefix = "NewsletterList",
        DefaultList = "Default", AppName = "Drummix2";

    /// <summary>The languages with a list of their own; every other uses the default list.</summary>
    public static readonly IReadOnlyList<string> OwnLists =
        new[] { "Arapski", "Engleski", "Francuski", "Portugalski", "Ruski", "Spanski", "Srpski", "Turski", "Vijetnamski" };

    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    private static readonly Lazy<HttpClient> Shared = new(() => new HttpClient { Timeout = TimeLimit });

    private readonly IReadOnlyDictionary<string, string> _links;

    public NewsletterService(IReadOnlyDictionary<string, string> links) => _links = links;

    /// <summary>The service as its settings file describes it; a missing or damaged file is a log line and no service.</summary>
    public static NewsletterService FromSettings()
    {
        var text = Assets.Load<TextAsset>(LinksPath)?.Text;
        try
        {
            if (text != null && JsonStringMap.Parse(text) is { } links) return new NewsletterService(links);
        }
        catch (JsonException e)
        {
            Log.Warning("the newsletter's links could not be read: " + e.Message);
        }
        return new NewsletterService(new Dictionary<string, string>());
    }

    /// <summary>The client requests go through, with its time limit; tests give their own.</summary>
    public HttpClient Client { get; init; } = Shared.Value;

    /// <summary>The subscribe address when it is an absolute https address, else null.</summary>
    public Uri? Address => SecureAddress(_links.GetValueOrDefault(AddressKey, ""));

    public static Uri? SecureAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri : null;

    /// <summary>The mailing list of a saved language.</summary>
    public string ListFor(string language) =>
        _links.GetValueOrDefault(ListPrefix + (OwnLists.Contains(language) ? language : DefaultList), "");

    /// <summary>The list of the language the player chose.</summary>
    public string CurrentList => ListFor(PlayerPrefs.GetString(SaveKeys.Language, "Engleski"));

    /// <summary>
    /// Posts the sign-up form. Signed up only on an answer of success; no address, a refusal, a broken connection,
    /// the time limit or a cancel are each their own outcome. It logs nothing: it may finish off the game's thread.
    /// </summary>
    public async Task<NewsletterOutcome> Subscribe(string name, string email, CancellationToken cancel)
    {
        var address = Address;
        if (address == null) return NewsletterOutcome.NoAddress;
        var form = new FormUrlEncodedContent(new[]
        {
            new KeyValuePair<string, string>("name", name),
            new KeyValuePair<string, string>("email", email),
            new KeyValuePair<string, string>("Igrica", AppName),
            new KeyValuePair<string, string>("list", CurrentList),
        });
        try
        {
            using var answer = await Client.PostAsync(address, form, cancel).ConfigureAwait(false);
            return answer.IsSuccessStatusCode ? NewsletterOutcome.SignedUp : NewsletterOutcome.Refused;
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            return NewsletterOutcome.Cancelled;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException)
        {
            return NewsletterOutcome.Unreachable;
        }
    }
}

public enum NewsletterOutcome { SignedUp, NoAddress, Refused, Unreachable, Cancelled }
