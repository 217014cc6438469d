using System.Globalization;
using System.Xml;
using PetHouse.Engine.Resources;
using PetHouse.Game.Economy.Rewards;
namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// Texts by position: folder + language name is a resource, the document's first node its root, and entry i the
/// root's i-th child node (comments count). An entry's inner text is its text and its first attribute its scale.
/// Parsed documents are kept per folder and language; the language is read afresh each time, so the first lookup
/// after a switch already reads the new one. A language whose file or entry is missing falls back to English with a
/// log line; a missing English entry fails the calling action, as a broken resource should be noticed.
/// </summary>
public static class XmlTexts
{
    public const string Interfejs = "Lokalizacija/Interfejs/";
    public const string Items = "Lokalizacija/Items/";
    public const string Misije = "Lokalizacija/Misije/";
    public const string MiniIgrice = "Lokalizacija/MiniIgrice/";
    public const string ImenaItema = "Lokalizacija/ImenaItema/";
    public const string Subscription = "Lokalizacija/Subscription/";
    public const string Puzzle = "Puzzle/Lokalizacija/";
    public const string Notifikacije = "Lokalizacija/Notifikacije/";

    public static readonly string[] Folders = { Interfejs, Items, Misije, MiniIgrice, ImenaItema, Subscription, Puzzle, Notifikacije };

    // Per running game: the documents come from that game's resources, and each game reports a missing text once.
    private sealed class Parsed
    {
        public readonly Dictionary<string, XmlNode?> Documents = new();
        public readonly HashSet<string> Reported = new();
    }

    private static Dictionary<string, XmlNode?> Documents => GameRuntime.Current.Local<Parsed>().Documents;
    private static HashSet<string> Reported => GameRuntime.Current.Local<Parsed>().Reported;

    /// <summary>The text of entry <paramref name="i"/> in the current language, shaped when that is Arabic.</summary>
    public static string Tekst(string folder, int i)
    {
        string language = Languages.Current;
        string text = Entry(folder, language, i).InnerText;
        return language == Languages.Arapski ? ArabicShaper.Shape(text) : text;
    }

    /// <summary>
    /// The inner text of entry <paramref name="i"/> in the current language, never shaped: for code that writes the
    /// plain texts first and shapes them in a pass of its own (a text shaped twice may come out reordered).
    /// </summary>
    public static string Input(string folder, int i) => Entry(folder, Languages.Current, i).InnerText;

    /// <summary>
    /// As <see cref="Tekst"/>, for the house's own builders and screens: a text the packaged files do not have (a
    /// damaged or cut-short English file) is its folder and number in brackets, with one error line, so the screen
    /// still builds and the gap is plain to see.
    /// </summary>
    public static string TextOrPlaceholder(string folder, int i)
    {
        try
        {
            return Tekst(folder, i);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
        {
            return Placeholder(folder, i, e.Message);
        }
    }

    /// <summary>As <see cref="Size"/>, for the house's own builders: a missing or unreadable scale is 1, with a log line.</summary>
    public static float ScaleOrDefault(string folder, int i)
    {
        try
        {
            float scale = Size(folder, i);
            if (float.IsFinite(scale) && scale > 0f) return scale;
            if (Reported.Add($"{folder}#{i}:scale")) Log.Warning($"text {folder}{i} has the scale {scale}; it shows at scale 1");
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
        {
            if (Reported.Add($"{folder}#{i}:scale")) Log.Warning($"{e.Message}; it shows at scale 1");
        }
        return 1f;
    }

    private static string Placeholder(string folder, int i, string why)
    {
        if (Reported.Add($"{folder}#{i}:placeholder")) Log.Error($"{why}; a placeholder shows in its place");
        return $"[{folder.TrimEnd('/').Split('/')[^1]} {i.ToString(CultureInfo.InvariantCulture)}]";
    }

    /// <summary>As <see cref="Tekst"/>, with every line feed turned into a space (after shaping).</summary>
    public static string TextWithoutEnter(string folder, int i) => Tekst(folder, i).Replace('\n', ' ');

    /// <summary>The scale of entry <paramref name="i"/>: its first attribute, a number written with a '.' decimal point.</summary>
    public static float Size(string folder, int i)
    {
        var entry = Entry(folder, Languages.Current, i);
        if (entry.Attributes is not { Count: > 0 } attributes)
            throw new FormatException($"text {folder}{i} has no scale");
        string value = attributes[0].Value;
        // Always the invariant format: a comma-decimal system locale must not turn "0.8" into 8.
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale))
            throw new FormatException($"text {folder}{i} has the scale \"{value}\", which is not a number");
        return scale;
    }

    /// <summary>How many entries a folder's resource has in a language (for tools and tests).</summary>
    public static int InputCount(string folder, string language) => Root(folder, language)?.ChildNodes.Count ?? 0;

    /// <summary>Forgets the parsed documents (the texts changed on disk).</summary>
    public static void Forget()
    {
        Documents.Clear();
        Reported.Clear();
    }

    private static XmlNode Entry(string folder, string language, int i)
    {
        var root = Root(folder, language);
        if (root != null && i >= 0 && i < root.ChildNodes.Count) return root.ChildNodes[i]!;
        if (language != Languages.Engleski)
        {
            if (Reported.Add($"{folder}{language}#{i}"))
                Log.Warning($"text {i} of {folder}{language} is missing; showing the English text");
            return Entry(folder, Languages.Engleski, i);
        }
        throw new IndexOutOfRangeException($"text {i} of {folder}{language} does not exist");
    }

    private static XmlNode? Root(string folder, string language)
    {
        string path = folder + language;
        if (Documents.TryGetValue(path, out var cached)) return cached;
        XmlNode? root = null;
        var asset = Assets.Load<TextAsset>(path);
        if (asset != null)
        {
            try
            {
                var document = new XmlDocument { PreserveWhitespace = false, XmlResolver = null };
                using var reader = XmlReader.Create(new StringReader(asset.Text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
                document.Load(reader);
                root = document.FirstChild; // the first node is the root, whatever it is
            }
            catch (XmlException e)
            {
                Log.Error($"{path} is not well-formed XML: {e.Message}");
            }
        }
        Documents[path] = root;
        return root;
    }
}
