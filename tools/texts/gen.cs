// Turns the text inventories into the English text resources.
//
//   dotnet run tools/texts/gen.cs            writes every Engleski.xml that differs from its inventory
//   dotnet run tools/texts/gen.cs -- --check  only reports stale files (exit code 1 when one is)
//
// An inventory is src/PetHouse.Game/Resources/Texts/<Folder>.tsv, one line per entry in entry order:
//   index <TAB> meaning <TAB> where it is used <TAB> English text
// In the text, "\n" is a line break and "\\" a backslash. The resource gets one element per line, in order,
// whose first attribute is the text's scale: the game looks entries up by position, so nothing may stand
// before the root and nothing but entries inside it.

using System.Globalization;
using System.Text;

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
int stale = 0, failed = 0;
foreach (var (inventory, resource) in folders)
{
    string tsv = Path.Combine(resources, "Texts", inventory + ".tsv");
    string xml = Path.Combine(resources, resource, "Engleski.xml");
    List<string> entries;
    try
    {
        entries = ReadInventory(tsv);
    }
    catch (Exception e) when (e is FormatException or IOException)
    {
        Console.Error.WriteLine($"{tsv}: {e.Message}");
        failed++;
        continue;
    }

    string text = Render(entries);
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

if (failed > 0) return 2;
return checkOnly && stale > 0 ? 1 : 0;

static string? FindRepositoryRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx"))) return dir.FullName;
    return null;
}

// The texts of an inventory in entry order, with their line breaks restored.
static List<string> ReadInventory(string path)
{
    var texts = new List<string>();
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

static string Render(List<string> entries)
{
    var xml = new StringBuilder();
    xml.Append("<texts>\n");
    foreach (string text in entries)
        xml.Append("  <t s=\"").Append(Scale(text)).Append("\">").Append(Escape(text)).Append("</t>\n");
    xml.Append("</texts>\n");
    return xml.ToString();
}

// Long lines are drawn smaller so they stay inside the box their screen gives them. Always written with a
// '.' decimal point: the game reads the scale with the invariant culture.
static string Scale(string text)
{
    int longest = text.Split('\n').Max(line => line.Length);
    float scale = longest <= 20 ? 1f : longest <= 28 ? 0.8f : 0.7f;
    return scale.ToString(CultureInfo.InvariantCulture);
}

static string Escape(string text) =>
    text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
