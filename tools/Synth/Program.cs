using PetHouse.Tools.Synth;
using PetHouse.Game.Ui.Sound;
using PetHouse.Game.Minigames.Frame;
// Makes every sound of the house's sound table and of the arcade games and writes it to the game's resources.
// Usage: dotnet run --project tools/Synth [output folder]. Re-running gives the same bytes.

string output = args.Length > 0 ? args[0] : DefaultOutput();
Directory.CreateDirectory(output);

var resources = SoundTable.Resources.Concat(ArcadeSounds.Resources).Distinct().ToList();
var missing = resources.Where(n => !Recipes.All.ContainsKey(n)).ToList();
if (missing.Count > 0)
{
    Console.Error.WriteLine("the sound table names sounds that have no recipe: " + string.Join(", ", missing));
    return 1;
}
foreach (var unused in Recipes.All.Keys.Except(resources).Order(StringComparer.Ordinal))
    Console.Error.WriteLine($"note: recipe {unused} is not used by the sound table");

var wanted = resources.ToHashSet(StringComparer.Ordinal);
long total = 0;
Console.WriteLine($"{"sound",-18} {"seconds",8} {"peak dB",8} {"rms dB",8} {"edges",10}  kB");
foreach (var name in resources)
{
    var recipe = Recipes.All[name];
    var sound = recipe.Build();
    var bytes = WavWriter.Encode(sound);
    File.WriteAllBytes(Path.Combine(output, name + ".wav"), bytes);
    total += bytes.Length;
    Console.WriteLine($"{name,-18} {sound.Seconds,8:0.00} {Db(sound.Peak),8:0.0} {Db(sound.Rms),8:0.0} {Edges(sound, recipe.Loop),10}  {bytes.Length / 1024}");
}

// Sounds the table no longer names would only ship as dead weight.
foreach (var file in Directory.EnumerateFiles(output, "*.wav"))
{
    if (wanted.Contains(Path.GetFileNameWithoutExtension(file))) continue;
    File.Delete(file);
    Console.WriteLine($"removed {Path.GetFileName(file)}");
}
Console.WriteLine($"{wanted.Count} sounds, {total / 1024} kB in {output}");
return 0;

static double Db(double amplitude) => amplitude <= 0 ? -120 : 20 * Math.Log10(amplitude);

// A one-shot should start and end in silence. A loop's step from its last sample to its first should look like
// any other step of the sound: printed as a multiple of the sound's usual step (about 1 or less is seamless).
static string Edges(Buf b, bool loop)
{
    if (!loop) return "ends " + Math.Max(Math.Abs(b.S[0]), Math.Abs(b.S[^1])).ToString("0.000");
    double sum = 0;
    for (int i = 1; i < b.Length; i++) sum += (b.S[i] - b.S[i - 1]) * (b.S[i] - b.S[i - 1]);
    double usual = Math.Sqrt(sum / (b.Length - 1));
    return "seam " + (usual > 0 ? Math.Abs(b.S[0] - b.S[^1]) / usual : 0).ToString("0.00");
}

static string DefaultOutput()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir != null && !File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx"))) dir = dir.Parent;
    if (dir == null) throw new DirectoryNotFoundException("run from inside the repository, or give the output folder");
    return Path.Combine(dir.FullName, "src", "PetHouse.Game", "Resources", "Zvuci");
}
