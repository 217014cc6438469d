using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>
/// The real house on the headless host, with the tutorial and the speech bubbles put in as the house will have
/// them: the least forms it still builds are swapped for the builders' objects. A first start is the bridge's
/// start-up (the tutorial on, "PrviPut" written) followed by the entry into the house.
/// </summary>
public sealed class HouseWithTutorial : IDisposable
{
    /// <param name="asBuilt">The house exactly as the game builds it, with no objects swapped.</param>
    public HouseWithTutorial(bool prviPut = true, int sirina = 1280, int visina = 720, bool asBuilt = false, string? folder = null)
    {
        Log.WriteToStandardError = false;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "pethouse-tut-" + Guid.NewGuid().ToString("N"));
        _asBuilt = asBuilt;
        _ownsFolder = folder == null;
        Lines = new LogCapture();
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = Folder,
            Seed = 7,
            StartTime = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc),
            TimeZone = TimeZoneInfo.Utc,
            ScreenWidth = sirina,
            ScreenHeight = visina,
        });
        Runtime.MakeCurrent();
        Runtime.Scenes.Register(asBuilt ? GameScenes.All() : GameScenes.All().Select(d => d.BuildIndex == GameScenes.MainScene ? d with { Build = WithTutorial } : d));
        Runtime.Rendering.DefaultFont = Runtime.Resources.Load<Font>(GameScenes.DefaultFontPath);
        if (!prviPut) PlayerPrefs.SetString(SaveKeys.FirstStart, "sad");
        // The bridge's start-up in the first scene, without the rest of that scene.
        var most = new GameObject(Komunikacija.ObjectName);
        most.SetActive(false);
        most.AddComponent<Komunikacija>().PodesiNaPocetku();
        GameObject.DestroyImmediate(most);
    }

    private readonly bool _asBuilt, _ownsFolder;

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public LogCapture Lines { get; }
    public string Folder { get; }

    public KontrolaProtokaKrozEkrane Ruter { get; private set; } = null!;
    public TutorijalGlavnaScena Tutorijal { get; private set; } = null!;
    public KontrolaBubbles Bubbles { get; private set; } = null!;
    public KontrolaEnergija Energije { get; private set; } = null!;

    /// <summary>Enters the house: its start decisions run in the first frame, the tutorial starts in the next.</summary>
    public void Enter(int frames = 2)
    {
        Runtime.Scenes.Load(GameScenes.MainScene);
        Link();
        Host.Step(frames);
    }

    /// <summary>Takes hold of the house's objects again after the game itself loaded the house (back from a mini-game).</summary>
    public void Link()
    {
        Runtime.MakeCurrent();
        Ruter = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        Energije = GameObject.FindFirst<KontrolaEnergija>()!;
        if (_asBuilt)
        {
            Tutorijal = Ruter.Tutorijal!.GetComponent<TutorijalGlavnaScena>()!;
            Bubbles = Ruter.kontrolaBubbles!;
        }
    }

    /// <summary>The one bubble shown, or -1.</summary>
    public int Bubble
    {
        get
        {
            var shown = Enumerable.Range(0, Bubbles.bubbles.Count).Where(i => Bubbles.bubbles[i] is { ActiveSelf: true }).ToArray();
            Assert.True(shown.Length <= 1, "more than one bubble shown");
            return shown.Length == 0 ? -1 : shown[0];
        }
    }

    /// <summary>Which hand, HUD blocker and room blocker objects are shown, each -1 for none (at most one of each).</summary>
    public (int Ruka, int Bloker2D, int Bloker3D) Shown => (One(Tutorijal.rukeTutorijal), One(Tutorijal.blokeri2D), One(Tutorijal.blokeri3D));

    private static int One(List<GameObject?> lista)
    {
        var shown = Enumerable.Range(0, lista.Count).Where(i => lista[i] is { ActiveSelf: true }).ToArray();
        Assert.True(shown.Length <= 1, "more than one shown");
        return shown.Length == 0 ? -1 : shown[0];
    }

    public GameObject Get(string name)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active object {name}");
    }

    public void Slikaj(string ime)
    {
        string dir = Environment.GetEnvironmentVariable("PETHOUSE_SHOTS") ?? "";
        if (dir.Length == 0) return;
        Host.CaptureScreenshot(Path.Combine(dir, ime + ".png"));
    }

    // The house, with the tutorial and the bubbles as they will be put in.
    private void WithTutorial(Scene scene)
    {
        HouseScene.Build(scene);
        var router = scene.AllObjects().Select(go => go.GetComponent<KontrolaProtokaKrozEkrane>()).First(r => r != null)!;
        var hud = scene.AllObjects().First(go => go.Name == SceneCameras.HudName).GetComponent<Camera>();
        var room = scene.AllObjects().First(go => go.Name == SceneCameras.RoomName).GetComponent<Camera>();
        if (router.kontrolaBubbles != null) GameObject.DestroyImmediate(router.kontrolaBubbles.GameObject);
        if (router.Tutorijal != null) GameObject.DestroyImmediate(router.Tutorijal);
        Bubbles = BubblesBuilder.Build(router.animacije, hud);
        router.kontrolaBubbles = Bubbles;
        Tutorijal = TutorialBuilder.Build(new TutorialLinks(hud, room, router.ekrani3d?.sve3D, router));
        router.Tutorijal = Tutorijal.GameObject;
    }

    /// <summary>Closes the game as the window's close does: quit is broadcast and the store saved.</summary>
    public void Close()
    {
        Runtime.Quit();
    }

    public void Dispose()
    {
        Host.Dispose();
        Lines.Dispose();
        if (!_ownsFolder) return; // a folder handed in outlives this start
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
