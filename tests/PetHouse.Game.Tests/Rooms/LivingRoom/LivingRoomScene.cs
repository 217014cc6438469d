using System.Runtime.CompilerServices;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>The game started headless in the main scene, the living room, stepped once so the first frame is drawn.</summary>
public sealed class LivingRoomScene : IDisposable
{
    public LivingRoomScene(double frameDelta = 1.0 / 60.0, int seed = 7, DateTime? utcStart = null, TimeZoneInfo? zone = null,
        Action? beforeLoad = null, string? resourceRoot = null)
    {
        Log.WriteToStandardError = false;
        Folder = Path.Combine(Path.GetTempPath(), "pethouse-look-" + Guid.NewGuid().ToString("N"));
        Lines = new LogCapture();
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = Folder,
            Seed = seed,
            FrameDelta = frameDelta,
            StartTime = utcStart ?? new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc),
            TimeZone = zone ?? TimeZoneInfo.Utc,
            ResourceRoot = resourceRoot ?? PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot,
        });
        GameScenes.Configure(Host.Runtime);
        // The balances of a first start, which the bridge of the first scene writes in a real run.
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetInt(SaveKeys.Coins, 999999);
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetInt(SaveKeys.Diamonds, 999999);
        // The needs as the target picture shows them: fun and sleep nearly full, food half, the bath low.
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetInt(SaveKeys.EnergyLivingRoom, 86);
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetInt(SaveKeys.EnergyKitchen, 48);
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetInt(SaveKeys.EnergyBathroom, 10);
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetInt(SaveKeys.Cleanliness, 5);
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetInt(SaveKeys.Teeth, 5);
        PetHouse.Game.Shell.Prefs.PlayerPrefs.SetFloat(SaveKeys.EnergyBedroom, 86f);
        beforeLoad?.Invoke();
        Host.Runtime.Scenes.Load(GameScenes.MainScene);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public LogCapture Lines { get; }
    public string Folder { get; }

    public GameObject Get(string name)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active object {name}");
    }

    /// <summary>The name the game's click ray through the HUD camera finds under a screen pixel; null for nothing.</summary>
    public string? ClickRayAt(Vector2 pixel) =>
        ClickRay.NameUnder(Get(SceneCameras.HudName).GetComponent<Camera>(), pixel) is { Length: > 0 } name ? name : null;

    /// <summary>A design point as a pixel of the 1280 x 720 game view (origin bottom left).</summary>
    public static Vector2 Pixel(Vector2 design) => Design.ToScreen(design, 1280, 720);

    /// <summary>The committed 64 x 36 thumbnail of the target picture, sampled as the look-diff tool samples.</summary>
    public static string TargetThumbnail([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "look-thumbnail.png");

    public void Dispose()
    {
        Host.Dispose();
        Lines.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
