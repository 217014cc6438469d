using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>Stands in for the screen router: counts the returns to the room and hides the panels as the router does.</summary>
public sealed class RouterStandIn : ScreenRouterStandIn
{
    public int returns;
    public GameObject? panel;

    public override void UpaliPrethodnuSobu()
    {
        returns++;
        panel?.SetActive(false);
    }
}

/// <summary>
/// A main scene with what the balances and missions need, on the headless host: the two cameras, the sound table,
/// the text lookup, a router stand-in, the balance keeper driving a coin and a diamond counter, the mission
/// counter, the missions panel (hidden), one HUD badge and the banner. Saved values can be put in before the
/// scene loads.
/// </summary>
public sealed class MissionsInHouse : IDisposable
{
    public const int BuildIndex = 2;

    public MissionsInHouse(Action? beforeLoad = null, int width = 1280, int height = 720)
    {
        Log.WriteToStandardError = false;
        Folder = Path.Combine(Path.GetTempPath(), "pethouse-econ-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = Folder,
            Seed = 7,
            StartTime = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc),
            TimeZone = TimeZoneInfo.Utc,
            ScreenWidth = width,
            ScreenHeight = height,
        });
        Runtime.MakeCurrent();
        Runtime.Rendering.DefaultFont = Runtime.Resources.Load<PetHouse.Engine.Rendering.Text.Font>(PetHouse.Game.Scenes.GameScenes.DefaultFontPath);
        beforeLoad?.Invoke();
        Runtime.Scenes.Register(new SceneDefinition(BuildIndex, "Kuca", Build));
        Runtime.Scenes.Load(BuildIndex);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public string Folder { get; }

    public CoinsKontroler Balance { get; private set; } = null!;
    public AchCounter Brojac { get; private set; } = null!;
    public MissionScreen Ekran { get; private set; } = null!;
    public RouterStandIn Router { get; private set; } = null!;
    public TextRenderer Koini { get; private set; } = null!;
    public TextRenderer Dijamanti { get; private set; } = null!;
    public GameObject Badge { get; private set; } = null!;
    public KontrolaZvuka Zvuk { get; private set; } = null!;

    public KontrolaZadataka Kontrola => Ekran.Controller;

    private void Build(Scene scene)
    {
        SceneCameras.Room();
        var hud = SceneCameras.Hud();
        Zvuk = SceneSounds.Build();
        var xml = new GameObject("xmlParser").AddComponent<xmlParserText>();
        Router = new GameObject("KontrolaProtokaKrozEkrane").AddComponent<RouterStandIn>();
        var hudRoot = Objects.Root("Hud", SceneCameras.HudLayer).Transform;
        Koini = PetHouse.Game.Ui.Kit.Texts.Create("KoiniTekst", "", new Vector2(264f, 52f), 26f, Color.Black, parent: hudRoot);
        Dijamanti = PetHouse.Game.Ui.Kit.Texts.Create("DijamantiTekst", "", new Vector2(504f, 52f), 26f, Color.Black, parent: hudRoot);
        Balance = BalancesBuilder.Build();
        BalancesBuilder.DriveCounters(Balance, Koini, Dijamanti);
        Brojac = MissionsBuilder.BuildCounter();
        Ekran = MissionsBuilder.BuildScreen(hudRoot, hud, Zvuk, Router, Balance, xml);
        Router.panel = Ekran.Panel;
        Badge = MissionsBuilder.AddBadge(Ekran.Controller, hudRoot, new Vector2(1180f, 30f));
        MissionsBuilder.Banner(hudRoot);
    }

    /// <summary>What the router does one second after the scene starts.</summary>
    public void Podesi()
    {
        Runtime.MakeCurrent();
        Kontrola.PodesiMisije();
    }

    /// <summary>The router's opening of panel 20, then a few frames for the buttons to come in.</summary>
    public void OpenMissions()
    {
        Runtime.MakeCurrent();
        Ekran.Panel.SetActive(true);
        Host.StepSeconds(0.5);
    }

    /// <summary>Marks entry <paramref name="n"/> done as a finished report would (its count at the target).</summary>
    public void Fill(int n)
    {
        Runtime.MakeCurrent();
        var z = Brojac.spisakZadataka[n];
        PlayerPrefs.SetInt(z.ime_zadatka, z.brojMisijaKojeTrebaIzvrsiti);
        PlayerPrefs.SetString(SaveKeys.MissionDone + n, AchCounter.Ispunjen);
    }

    public GameObject? Get(string name)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(name);
    }

    /// <summary>The names of the buttons in the column, top to bottom.</summary>
    public string[] Buttons()
    {
        Runtime.MakeCurrent();
        return Kontrola.sliderHolder!.Children.Where(c => c.GameObject.ActiveSelf)
            .OrderByDescending(c => c.LocalPosition.Y).Select(c => c.GameObject.Name).ToArray();
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
