using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;

// Measures the bounds of every part of the game's art and writes them beside each picture (NAME.svg.bounds), so
// the game never draws its art to find edges while it starts. Run it after changing any SVG:
//
//   dotnet run --project tools/ArtBounds              make the sheets that are missing or out of date
//   dotnet run --project tools/ArtBounds -- --check   only tell which are (exit code 1), as CI does
//
// An optional folder argument names another resource folder than the game's.

bool check = args.Contains("--check");
string? folder = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal));
folder ??= Path.Combine(RepositoryRoot(), "src", "PetHouse.Game", "Resources");
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"ArtBounds: there is no folder {folder}");
    return 2;
}

Log.WriteToStandardError = false;
VectorArt.BoundsStore = null;
var stale = new List<string>();
int written = 0, files = 0;
foreach (string svg in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    files++;
    string relative = Path.GetRelativePath(folder, svg);
    var art = VectorArt.FromBytes(relative, File.ReadAllBytes(svg));
    if (art == null)
    {
        Console.Error.WriteLine($"ArtBounds: {relative} is not an SVG that can be read");
        stale.Add(relative);
        continue;
    }
    string sheetFile = svg + ArtBoundsSheet.Extension;
    var existing = File.Exists(sheetFile) ? ArtBoundsSheet.Parse(File.ReadAllText(sheetFile), sheetFile) : null;
    if (existing != null && existing.IsCurrentFor(art)) continue;
    if (check)
    {
        stale.Add(relative);
        continue;
    }
    File.WriteAllText(sheetFile, ArtBoundsSheet.Measure(art).ToJson());
    written++;
    Console.WriteLine($"measured {relative}");
}

// A sheet whose picture is gone goes too.
foreach (string sheet in Directory.EnumerateFiles(folder, "*.svg" + ArtBoundsSheet.Extension, SearchOption.AllDirectories))
{
    if (File.Exists(sheet[..^ArtBoundsSheet.Extension.Length])) continue;
    if (check) stale.Add(Path.GetRelativePath(folder, sheet));
    else File.Delete(sheet);
}

if (check)
{
    if (stale.Count == 0) return 0;
    Console.Error.WriteLine($"ArtBounds: the bounds beside {stale.Count} of {files} pictures are missing or out of date:");
    foreach (string name in stale) Console.Error.WriteLine("  " + name);
    Console.Error.WriteLine("run: dotnet run --project tools/ArtBounds");
    return 1;
}
Console.WriteLine($"{files} pictures, {written} sheets written");
return stale.Count == 0 ? 0 : 1;

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}
