// Photographs the house in every language, headless: the living room with the pet's first speech bubble and the
// daily rewards screen, side by side, one picture per language.
//
//   dotnet run tools/LanguageTour/tour.cs -- OUTPUT_FOLDER [LANGUAGE ...]
//
// The game's clock, seed and saved values are fixed, so two runs give the same pictures.

#:project ../../src/PetHouse.Game/PetHouse.Game.csproj
// The game reads its settings with the reflection-based JSON reader, which a file-based app turns off.
#:property JsonSerializerIsReflectionEnabledByDefault=true

using PetHouse.Engine.Core;
using PetHouse.Engine.Host;
using PetHouse.Engine.Hosting;
using SkiaSharp;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Localisation;
if (args.Length == 0)
{
    Console.Error.WriteLine("usage: dotnet run tools/LanguageTour/tour.cs -- OUTPUT_FOLDER [LANGUAGE ...]");
    return 2;
}
string output = Path.GetFullPath(args[0]);
Directory.CreateDirectory(output);
string[] languages = args.Length > 1 ? args[1..] : Languages.ImenaLok;

Log.WriteToStandardError = false;
int failed = 0;
foreach (string language in languages)
{
    string data = Path.Combine(Path.GetTempPath(), "pethouse-tour-" + Guid.NewGuid().ToString("N"));
    using (var host = new HeadlessHost(new HeadlessOptions
    {
        DataFolder = data,
        Seed = 1,
        Host = new RecordingHostActivity(),
        TimeZone = TimeZoneInfo.Utc,
        StartTime = new DateTime(2026, 12, 30, 9, 0, 0, DateTimeKind.Utc),
    }))
    {
        // A pet past its intro, born the day before.
        PlayerPrefs.SetString(SaveKeys.Language, language);
        PlayerPrefs.SetString(SaveKeys.IntroShown, "sss");
        PlayerPrefs.SetString(SaveKeys.FirstStart, "sad");
        PlayerPrefs.SetString(SaveKeys.BirthDate, "12/29/2026");
        PlayerPrefs.SetInt(SaveKeys.Coins, 1250);
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 40);

        GameScenes.Configure(host.Runtime);
        host.Runtime.Scenes.Load(GameScenes.MainScene);
        host.StepSeconds(4);
        GameObject.Find("KontrolaBubbles")?.GetComponent<KontrolaBubbles>()?.UpaliBubble(0);
        host.StepSeconds(1);
        string room = Path.Combine(data, "room.png");
        host.CaptureScreenshot(room);
        GameObject.Find("KontrolaBubbles")?.GetComponent<KontrolaBubbles>()?.UgasiSveBubbles();
        GameObject.Find(KontrolaProtokaKrozEkrane.ObjectName)?.GetComponent<KontrolaProtokaKrozEkrane>()?.UpaliDnevneNagradeEkran();
        host.StepSeconds(2);
        string dialog = Path.Combine(data, "dialog.png");
        host.CaptureScreenshot(dialog);

        string picture = Path.Combine(output, language + ".jpg");
        SideBySide(room, dialog, picture);
        Console.WriteLine($"{language}: {picture} ({host.Runtime.ErrorCount} errors)");
        if (host.Runtime.ErrorCount > 0) failed++;
    }
    try { Directory.Delete(data, recursive: true); } catch (IOException) { }
}
return failed > 0 ? 1 : 0;

static void SideBySide(string left, string right, string path)
{
    using var a = SKBitmap.Decode(left);
    using var b = SKBitmap.Decode(right);
    int w = a.Width / 2, h = a.Height / 2;
    using var surface = SKSurface.Create(new SKImageInfo(w * 2, h));
    var canvas = surface.Canvas;
    var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
    using (var ia = SKImage.FromBitmap(a)) canvas.DrawImage(ia, new SKRect(0, 0, w, h), sampling);
    using (var ib = SKImage.FromBitmap(b)) canvas.DrawImage(ib, new SKRect(w, 0, w * 2, h), sampling);
    using var image = surface.Snapshot();
    using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 85);
    using var file = File.Create(path);
    jpeg.SaveTo(file);
}
