// Turns the text inventories and their translations into the text resources of every language.
//
//   dotnet run tools/texts/gen.cs            writes every resource that differs from its inventory
//   dotnet run tools/texts/gen.cs -- --check  only reports stale files (exit code 1 when one is)
//
// An inventory is src/PetHouse.Game/Resources/Texts/<Folder>.tsv, one line per entry in entry order:
//   index <TAB> meaning <TAB> where it is used <TAB> English text
// A translation is src/PetHouse.Game/Resources/Texts/<Language>/<Folder>.tsv (Language one of the game's names,
// "Francuski", "Kineski", ...), one line per entry of the inventory, in the same order:
//   index <TAB> text
// In a text, "\n" is a line break and "\\" a backslash. The resource gets one element per line, in order,
// whose first attribute is the text's scale: the game looks entries up by position, so nothing may stand
// before the root and nothing but entries inside it. A translation must have every entry of its inventory.

#:project ../../src/PetHouse.Engine/PetHouse.Engine.csproj

using System.Globalization;
using System.Text;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;

var folders = new (string Inventory, string Resource)[]
{
    ("Interfejs", "Lokalizacija/Interfejs"),
    ("Items", "Lokalizacija/Items"),
    ("Misije", "Lokalizacija/Misije"),
    ("MiniIgrice", "Lokalizacija/MiniIgrice"),
    ("ImenaItema", "Lokalizacija/ImenaItema"),
    ("Subscription", "Lokalizacija/Subscription"),
    ("Puzzle", "Puzzle/Lokalizacija"),
    ("Notifikacije", "Lokalizacija/Notifikacije"),
};

bool checkOnly = args.Contains("--check");
string? root = FindRepositoryRoot(Environment.CurrentDirectory);
if (root == null)
{
    Console.Error.WriteLine("run this from inside the repository (no PetHouse.slnx found above the current folder)");
    return 2;
}

string resources = Path.Combine(root, "src", "PetHouse.Game", "Resources");
Log.WriteToStandardError = false;
var measure = new Measure(new ResourceLibrary(resources).Load<Font>("Fonts/NotoSans-Bold"));
var english = new Dictionary<string, EnglishTexts>();
int stale = 0, failed = 0;
foreach (var (inventory, resource) in folders)
{
    string tsv = Path.Combine(resources, "Texts", inventory + ".tsv");
    string xml = Path.Combine(resources, resource, "Engleski.xml");
    List<(string Where, string Text)> lines;
    try
    {
        lines = ReadInventory(tsv);
    }
    catch (Exception e) when (e is FormatException or IOException)
    {
        Console.Error.WriteLine($"{tsv}: {e.Message}");
        failed++;
        continue;
    }

    var entries = lines.Select(l => l.Text).ToList();
    english[inventory] = new EnglishTexts(lines, measure);
    string text = Render(entries, null);
    bool upToDate = File.Exists(xml) && File.ReadAllText(xml) == text;
    if (upToDate)
    {
        Console.WriteLine($"{resource}/Engleski.xml: {entries.Count} entries, up to date");
        continue;
    }
    stale++;
    if (checkOnly)
    {
        Console.WriteLine($"{resource}/Engleski.xml: stale, regenerate it");
        continue;
    }
    Directory.CreateDirectory(Path.GetDirectoryName(xml)!);
    File.WriteAllText(xml, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    Console.WriteLine($"{resource}/Engleski.xml: {entries.Count} entries written");
}

// The translations: each must match its inventory entry for entry.
string texts = Path.Combine(resources, "Texts");
foreach (string languageFolder in Directory.EnumerateDirectories(texts).Order(StringComparer.Ordinal))
{
    string language = Path.GetFileName(languageFolder);
    foreach (var (inventory, resource) in folders)
    {
        string tsv = Path.Combine(languageFolder, inventory + ".tsv");
        if (!File.Exists(tsv))
        {
            Console.Error.WriteLine($"{language}: no translation of {inventory}");
            failed++;
            continue;
        }
        if (!english.TryGetValue(inventory, out var source)) continue; // its inventory is broken: reported above
        List<string> entries;
        try
        {
            entries = ReadTranslation(tsv, source.Count);
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            Console.Error.WriteLine($"{tsv}: {e.Message}");
            failed++;
            continue;
        }
        string xml = Path.Combine(resources, resource, language + ".xml");
        string text = Render(entries, source);
        if (File.Exists(xml) && File.ReadAllText(xml) == text) continue;
        stale++;
        if (checkOnly)
        {
            Console.WriteLine($"{resource}/{language}.xml: stale, regenerate it");
            continue;
        }
        File.WriteAllText(xml, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        Console.WriteLine($"{resource}/{language}.xml: {entries.Count} entries written");
    }
}

if (failed > 0) return 2;
return checkOnly && stale > 0 ? 1 : 0;

static string? FindRepositoryRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx"))) return dir.FullName;
    return null;
}

// The texts of an inventory in entry order, with their line breaks restored.
static List<(string Where, string Text)> ReadInventory(string path)
{
    var texts = new List<(string, string)>();
    var lines = File.ReadAllLines(path, Encoding.UTF8);
    for (int n = 0; n < lines.Length; n++)
    {
        string[] columns = lines[n].Split('\t');
        if (columns.Length != 4)
            throw new FormatException($"line {n + 1} has {columns.Length} columns, not 4");
        if (!int.TryParse(columns[0], NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index != n)
            throw new FormatException($"line {n + 1} is numbered \"{columns[0]}\"; entries must run 0, 1, 2 ... without gaps");
        if (columns[1].Trim().Length == 0)
            throw new FormatException($"entry {n} has no meaning");
        string text = Unescape(columns[3]);
        if (text.Trim().Length == 0)
            throw new FormatException($"entry {n} has no text");
        if (text.Contains("TODO", StringComparison.OrdinalIgnoreCase))
            throw new FormatException($"entry {n} still says TODO");
        texts.Add((columns[2], text));
    }
    return texts;
}

// The texts of a translation, which must have exactly the inventory's entries.
static List<string> ReadTranslation(string path, int expected)
{
    var texts = new List<string>();
    var lines = File.ReadAllLines(path, Encoding.UTF8);
    if (lines.Length != expected)
        throw new FormatException($"has {lines.Length} entries; its inventory has {expected}");
    for (int n = 0; n < lines.Length; n++)
    {
        int tab = lines[n].IndexOf('\t');
        if (tab < 0 || !int.TryParse(lines[n][..tab], NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index != n)
            throw new FormatException($"line {n + 1} is not \"{n}<TAB>text\"");
        string text = Unescape(lines[n][(tab + 1)..]);
        if (text.Trim().Length == 0) throw new FormatException($"entry {n} has no text");
        texts.Add(text);
    }
    return texts;
}

static string Unescape(string text)
{
    var result = new StringBuilder(text.Length);
    for (int i = 0; i < text.Length; i++)
    {
        if (text[i] == '\\' && i + 1 < text.Length && (text[i + 1] == 'n' || text[i + 1] == '\\'))
        {
            result.Append(text[i + 1] == 'n' ? '\n' : '\\');
            i++;
        }
        else result.Append(text[i]);
    }
    return result.ToString();
}

static string Render(List<string> entries, EnglishTexts? english)
{
    var xml = new StringBuilder();
    xml.Append("<texts>\n");
    for (int i = 0; i < entries.Count; i++)
    {
        float scale = english == null ? EnglishTexts.EnglishScale(entries[i]) : english.ScaleFor(i, entries[i]);
        xml.Append("  <t s=\"").Append(scale.ToString(CultureInfo.InvariantCulture)).Append("\">").Append(Escape(entries[i])).Append("</t>\n");
    }
    xml.Append("</texts>\n");
    return xml.ToString();
}

static string Escape(string text) =>
    text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

// Widths of lines as the game sets them: the bold face with its fallbacks for Thai, Arabic and the CJK scripts.
sealed class Measure(Font? font)
{
    public const float Size = 100f;

    private readonly Font _font = font ?? throw new InvalidOperationException("the game's bold font is missing from the resources");

    public float LongestLine(string text) => text.Split('\n').Max(line => TextLayout.Measure(line, _font, Size).Width);
}

// The English texts of one inventory and the room each place gives them. A translation goes where its English
// text goes, so it may be as wide as the widest English text drawn in the same kind of place (entries whose
// "where" names the same objects, whatever their numbers: the pet's bubbles, the item cards), with a little
// slack, and is never shrunk while it is short enough for any button. Scales are rounded down to a twentieth.
sealed class EnglishTexts
{
    private const float Slack = 1.05f, ShortEms = 6f, Smallest = 0.5f;

    private readonly Measure _measure;
    private readonly float[] _scales;
    private readonly float[] _room;

    public EnglishTexts(List<(string Where, string Text)> lines, Measure measure)
    {
        _measure = measure;
        _scales = lines.Select(l => EnglishScale(l.Text)).ToArray();
        float[] drawn = lines.Select((l, i) => measure.LongestLine(l.Text) * _scales[i]).ToArray();
        var widest = new Dictionary<string, float>();
        for (int i = 0; i < lines.Count; i++)
        {
            string place = Place(lines[i].Where);
            widest[place] = MathF.Max(widest.GetValueOrDefault(place), drawn[i]);
        }
        _room = lines.Select((l, i) => MathF.Max(widest[Place(l.Where)] * Slack, ShortEms * Measure.Size * _scales[i])).ToArray();
    }

    // English long lines are drawn smaller so they stay inside the box their screen gives them. A line's length is
    // what it takes on screen: Chinese, Japanese and Korean characters count twice, Thai and other combining marks
    // not at all. Always written with a '.' decimal point: the game reads the scale with the invariant culture.
    public int Count => _scales.Length;

    public static float EnglishScale(string text)
    {
        int longest = text.Split('\n').Max(Width);
        return longest <= 20 ? 1f : longest <= 28 ? 0.8f : 0.7f;
    }

    public float ScaleFor(int index, string translation)
    {
        float width = _measure.LongestLine(translation);
        float scale = width <= 0 ? _scales[index] : MathF.Min(_scales[index], _room[index] / width);
        return MathF.Max(Smallest, MathF.Floor(scale * 20f + 1e-4f) / 20f);
    }

    // "KontrolaBubbles bubble 4, main tutorial step 8" and "... bubble 5, ..." are one kind of place.
    private static string Place(string where) =>
        string.Join(' ', new string(where.Split(',')[0].Where(c => !char.IsDigit(c)).ToArray())
            .Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static int Width(string line)
    {
        int width = 0;
        foreach (char c in line)
        {
            var category = CharUnicodeInfo.GetUnicodeCategory(c);
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format) continue;
            bool wide = c is (>= '\u1100' and <= '\u115F') or (>= '\u2E80' and <= '\uA4CF') or (>= '\uAC00' and <= '\uD7A3')
                or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF60') or (>= '\uFFE0' and <= '\uFFE6');
            width += wide ? 2 : 1;
        }
        return width;
    }
}
