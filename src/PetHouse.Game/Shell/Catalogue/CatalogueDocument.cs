using System.Globalization;
using System.Text.Json;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.Catalogue;

/// <summary>An entry of this game that passed every check: the record to store and its 26 titles in language order.</summary>
public sealed record CatalogueEntry(parseJSON Record, IReadOnlyList<string> Titles);

/// <summary>What a catalogue says about this game, once checked: the versions, where its entries begin, and its entries.</summary>
public sealed record CatalogueReading(int Index, int VersionNum, int VerUpdate, IReadOnlyList<CatalogueEntry> Entries);

/// <summary>
/// Reads the downloaded catalogue: a JSON array of entries, each naming its app. Everything this game uses is
/// checked before anything is stored, so a damaged document changes nothing: versions must be whole numbers in
/// range, icon and app links real web addresses, titles short single lines. Other apps' entries are only passed
/// over. A document that fails says why, in one line for the log.
/// </summary>
public static class CatalogueDocument
{
    public const string GameNameKey = "gamename", VersionKey = "versionAndroid", UpdateKey = "verAndoridUpdate", IconKey = "iconlink",
        TypeKey = "type", KeyKey = "key", LinkKey = "link", TitlePrefix = "jez";

    /// <summary>One title per language, in the order of the language list.</summary>
    public static int LanguageCount => Languages.ImenaLok.Length;

    /// <summary>The most entries one game may have: each needs a letter of its own for its title keys.</summary>
    public static int MostEntries => Konstante.sigNizZaMiniIgre.Length;

    public const int LongestTitle = 40, LongestWord = 64, LongestAddress = 2048, HighestVersion = 1_000_000;

    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 8 };

    /// <summary>The entries of <paramref name="gameName"/>, or null with the reason in <paramref name="why"/>.</summary>
    public static CatalogueReading? Read(string text, string gameName, out string why)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Options);
        }
        catch (JsonException e)
        {
            why = "the catalogue is not JSON: " + e.Message;
            return null;
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Array)
            {
                why = "the catalogue is not a list of entries";
                return null;
            }
            int index = FindIndexForCross(root, gameName);
            if (index < 0)
            {
                why = $"the catalogue has no entry of {gameName}";
                return null;
            }
            var first = root[index];
            if (!Version(first, VersionKey, out int versionNum, out why) || !Version(first, UpdateKey, out int verUpdate, out why)) return null;

            var entries = new List<CatalogueEntry>();
            int skipped = 0;
            for (int n = index; n < root.GetArrayLength(); n++)
            {
                var item = root[n];
                if (AppOf(item) != gameName) continue; // another app's entry takes no position
                if (!Entry(item, n, out var entry, out why)) return null;
                if (entry == null) continue; // no icon: no position
                if (entries.Count == MostEntries)
                {
                    skipped++;
                    continue;
                }
                entries.Add(entry);
            }
            why = skipped > 0 ? $"{skipped} entries past the first {MostEntries} were left out" : "";
            return new CatalogueReading(index, versionNum, verUpdate, entries);
        }
    }

    /// <summary>The index of the first entry of <paramref name="gameName"/>, or -1 when it has none.</summary>
    public static int FindIndexForCross(JsonElement root, string gameName)
    {
        for (int n = 0; n < root.GetArrayLength(); n++)
            if (AppOf(root[n]) == gameName) return n;
        return -1;
    }

    private static string? AppOf(JsonElement item) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(GameNameKey, out var name) && name.ValueKind == JsonValueKind.String
            ? name.GetString()
            : null;

    // A whole number, written as a number or as a numeric text, from 0 to the highest version.
    private static bool Version(JsonElement item, string key, out int value, out string why)
    {
        value = 0;
        why = "";
        bool read = item.TryGetProperty(key, out var v) && v.ValueKind switch
        {
            JsonValueKind.Number => v.TryGetInt32(out value),
            JsonValueKind.String => int.TryParse(v.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
        if (read && value >= 0 && value <= HighestVersion) return true;
        why = $"the catalogue's \"{key}\" is not a version number";
        return false;
    }

    // One entry of this game: null (and true) when it has no icon, false when it is damaged.
    private static bool Entry(JsonElement item, int n, out CatalogueEntry? entry, out string why)
    {
        entry = null;
        why = "";
        if (!Text(item, IconKey, LongestAddress, n, out string icon, ref why)
            || !Text(item, TypeKey, LongestWord, n, out string type, ref why)
            || !Text(item, KeyKey, LongestWord, n, out string key, ref why)
            || !Text(item, LinkKey, LongestAddress, n, out string link, ref why)) return false;
        if (icon.Length == 0) return true;
        if (!IsWebAddress(icon))
        {
            why = $"entry {n}: the icon link is not a web address";
            return false;
        }
        if (link.Length > 0 && !IsAppLink(link))
        {
            why = $"entry {n}: the link is not a web or store address";
            return false;
        }
        var titles = new string[LanguageCount];
        for (int i = 0; i < titles.Length; i++)
        {
            if (!Text(item, TitlePrefix + i.ToString(CultureInfo.InvariantCulture), LongestTitle, n, out titles[i], ref why)) return false;
            if (titles[i].Any(char.IsControl))
            {
                why = $"entry {n}: title {i} holds a control character";
                return false;
            }
        }
        var record = new parseJSON { gameName = AppOf(item)!, iconlink = icon, type = type, key = key, link = link };
        entry = new CatalogueEntry(record, titles);
        return true;
    }

    private static bool Text(JsonElement item, string key, int longest, int n, out string value, ref string why)
    {
        value = "";
        if (!item.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.String)
        {
            why = $"entry {n} has no text \"{key}\"";
            return false;
        }
        value = v.GetString() ?? "";
        if (value.Length <= longest) return true;
        why = $"entry {n}: \"{key}\" is longer than {longest} characters";
        return false;
    }

    /// <summary>An absolute http or https address.</summary>
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    // A sibling app's page: on the web or in the store.
    private static bool IsAppLink(string text) =>
        IsWebAddress(text) || (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme == "market");
}
