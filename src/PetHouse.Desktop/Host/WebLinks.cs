using System.Text.Json;
using PetHouse.Engine.Core;
using PetHouse.Engine.Storage;

namespace PetHouse.Desktop.Host;

/// <summary>
/// The fixed web address of each named action (rate, more games, social pages), from the game's settings file
/// <c>Settings/links.json</c>: one JSON object of action name to address.
/// </summary>
public sealed class WebLinks
{
    public const string ResourcePath = "Settings/links.json";

    private readonly Dictionary<string, string> _addresses;

    public WebLinks(IReadOnlyDictionary<string, string> addresses) =>
        _addresses = new Dictionary<string, string>(addresses, StringComparer.Ordinal);

    public static WebLinks Empty { get; } = new(new Dictionary<string, string>());

    public IReadOnlyDictionary<string, string> Addresses => _addresses;

    public bool TryGet(string action, out string address) => _addresses.TryGetValue(action, out address!);

    /// <summary>The settings file under a resource folder; a missing or broken file is a log line and no links.</summary>
    public static WebLinks Load(string resourceRoot)
    {
        string file = Path.Combine(resourceRoot, ResourcePath);
        try
        {
            var addresses = JsonStringMap.Parse(File.ReadAllText(file));
            if (addresses != null) return new WebLinks(addresses);
            Log.Warning($"{file} holds no links");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"the web links could not be read from {file}: {e.Message}");
        }
        return Empty;
    }

    /// <summary>An absolute http or https address, or null: anything else (file:, javascript:, a bare word) is never opened.</summary>
    public static Uri? AsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;
}
