using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Decor;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Pet.Needs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>
/// The house as it will be with the living room in place, run headless: both cameras, the sound table, the router
/// with its dialog and panel registries (stand-ins), the switchers with the living room and empty sets for the
/// other rooms, the real pet, the shared HUD's level, settings and four room buttons, and stand-ins for the
/// mission counter and the bridge. The router's first frame shows the living room.
/// </summary>
public sealed class LivingRoomHouse : IDisposable
{
    public LivingRoomHouse(double frame = 1.0 / 60, DateTime? utcStart = null, Action? preUlaska = null)
    {
        Log.WriteToStandardError = false;
        Folder = Path.Combine(Path.GetTempPath(), "pethouse-dnevna-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = Folder,
            Seed = 7,
            FrameDelta = frame,
            StartTime = utcStart ?? new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc),
            TimeZone = TimeZoneInfo.Utc,
        });
        Runtime.MakeCurrent();
        Runtime.Rendering.DefaultFont = Runtime.Resources.Load<Font>(GameScenes.DefaultFontPath);
        // A returning player who left just now: no first-entry set-up, no welcome-back reward.
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
        preUlaska?.Invoke();

        Kamera3D = SceneCameras.Room();
        HudKamera = SceneCameras.Hud();
        Zvuk = SceneSounds.Build();
        Ruter = new GameObject(KontrolaProtokaKrozEkrane.ObjectName).AddComponent<KontrolaProtokaKrozEkrane>(r => r.kojiZvuk = Zvuk);
        Missions = new GameObject(MissionReports.ImeObjekta).AddComponent<MissionsStandIn>();
        Bridge = new GameObject(Komunikacija.ObjectName).AddComponent<BridgeRecordStandIn>();

        var koren3D = new GameObject("Sobe3D");
        Ekrani3D = koren3D.AddComponent<KontrolaEkrana3D>();
        var korenHuda = new GameObject("Hud") { Layer = SceneCameras.HudLayer };
        EkraniHud = korenHuda.AddComponent<KontrolaEkranaHUD>();
        Dnevna = LivingRoomBuilder.Build(koren3D.Transform, korenHuda.Transform);
        Ekrani3D.sobe3D.Add(Dnevna.Set);
        EkraniHud.sobe2D.Add(Dnevna.Hud);
        for (int i = 1; i < RoomIndex.Broj; i++)
        {
            Ekrani3D.sobe3D.Add(Skriven("Soba" + i + "3D", koren3D.Transform));
            EkraniHud.sobe2D.Add(Skriven("Soba" + i + "HUD", korenHuda.Transform));
        }
        Sve3D = new GameObject("Sve3D", koren3D.Transform);
        Pas = PetBuilder.Build(Sve3D.Transform, Zvuk, Sve3D) ?? throw new InvalidOperationException("the pet's art is missing");
        Ekrani3D.sve3D = Sve3D;

        Zajednicko = new GameObject(HudBuilder.ImeZajednickog, korenHuda.Transform) { Layer = SceneCameras.HudLayer };
        var hudArt = ArtSprites.Load(HudBuilder.Art);
        Buttons.Round("LevelDugme", hudArt!, "level-badge", new Vector2(64f, 62f), Zajednicko.Transform);
        Buttons.Round("SettingsDugme", hudArt!, "settings", new Vector2(1216f, 62f), Zajednicko.Transform);
        DugmadSoba = RoomButtonsBuilder.Red(hudArt, Zajednicko.Transform, HudBuilder.BojePotrebe);
        foreach (var (dugme, koliko) in DugmadSoba.Zip(new[] { 86f, 48f, 20f, 86f })) dugme.PodesiProgress(koliko);

        Ruter.ekrani3d = Ekrani3D;
        Ruter.hudEkrani = EkraniHud;
        Ruter.ZajednickoZaSobe = Zajednicko;
        Ruter.animacije = Pas.Kontrola;
        Ruter.kontrolaBubbles = RoomSetBuilder.Bubbles(Pas.Kontrola);
        var klikovi = new GameObject("KlikoviStandIn").AddComponent<HudClicks>();
        klikovi.Enabled = false;
        RouterBuilder.RegisterPanels(Ruter, klikovi, new Dictionary<int, GameObject>());
        RouterBuilder.RegisterDialogs(Ruter, new DialogLinks(HudKamera, Zvuk, Ruter), new Dictionary<int, GameObject>(), Sve3D);

        var decor = DecorBuilder.Build();
        LivingRoomBuilder.Link(Dnevna, new LivingRoomLinks(HudKamera, Kamera3D, Ruter, Zvuk, Pas, DugmadSoba[0], decor.Dnevna, WardrobeBuilder.Build()));
        // The first frame shows the living room; the next ones let the pet's first idle settle.
        Host.Step(3);
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public string Folder { get; }
    public Camera Kamera3D { get; }
    public Camera HudKamera { get; }
    public KontrolaZvuka Zvuk { get; }
    public KontrolaProtokaKrozEkrane Ruter { get; }
    public MissionsStandIn Missions { get; }
    public BridgeRecordStandIn Bridge { get; }
    public KontrolaEkrana3D Ekrani3D { get; }
    public KontrolaEkranaHUD EkraniHud { get; }
    public LivingRoomParts Dnevna { get; }
    public GameObject Sve3D { get; }
    public PetParts Pas { get; }
    public GameObject Zajednicko { get; }
    public List<DugmeSoba> DugmadSoba { get; }

    public DnevnaSoba Soba => Dnevna.Soba;
    public KontrolaAnimacija Animacije => Pas.Kontrola;
    public int Animacija => Pas.Animator.GetInteger(KontrolaAnimacija.ParametarAnimacije);

    /// <summary>The pet's position node (room units).</summary>
    public Transform Pozicija => Pas.Pozicija;

    public float Sekunda => (float)Host.FrameDelta;

    public void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Where a design point shows on the 1280 x 720 view (pixels, origin bottom left).</summary>
    public static Vector2 Piksel(Vector2 dizajn) => Design.ToScreen(dizajn, 1280, 720);

    /// <summary>The pixel a tap on the named object (its collider) lands on.</summary>
    public Vector2 Na(string ime) => Host.ScreenPositionOf(ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");

    /// <summary>A design point of the floor for a room x of the pet (its room units), on the floor in front of the rug.</summary>
    public Vector2 NaPodu(float x, float dizajnY = 560f) => Piksel(new Vector2(Design.Width / 2f + x * Pose2D.JedinicaSobe, dizajnY));

    public void Pritisni(Vector2 piksel)
    {
        Runtime.Input.FingerDown(0, piksel);
        Step();
    }

    public void Pomeri(Vector2 piksel)
    {
        Runtime.Input.FingerMove(0, piksel);
        Step();
    }

    public void Pusti(Vector2 piksel)
    {
        Runtime.Input.FingerUp(0, piksel);
        Step();
    }

    public void Tapni(Vector2 piksel)
    {
        Pritisni(piksel);
        Pusti(piksel);
    }

    public void Tapni(string ime) => Tapni(Na(ime));

    /// <summary>A press that moves a little every frame for <paramref name="sekundi"/> seconds, as a finger stroking, then stays down.</summary>
    public void Mazi(Vector2 od, double sekundi)
    {
        int frejmova = (int)Math.Ceiling(sekundi / Host.FrameDelta);
        for (int i = 0; i < frejmova; i++) Pomeri(od + new Vector2(i % 2 == 0 ? 3f : -3f, 0f));
    }

    public bool Vidljiv(string ime)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(ime) != null;
    }

    public GameObject Objekat(string ime)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(ime) ?? throw new Xunit.Sdk.XunitException($"no active object {ime}");
    }

    public AudioSource Izvor(int zvuk) => Zvuk.sviZvuci[zvuk].clip!;

    public bool DijalogPrikazan(int slot) => Ruter.dijalozi!.dijaloziSvi[slot] is { ActiveSelf: true };

    public bool PanelPrikazan(int panel) => Ruter.fullscreenEkrani!.ekraniFullScreen[panel] is { ActiveSelf: true };

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }

    private static GameObject Skriven(string ime, Transform roditelj)
    {
        var go = new GameObject(ime, roditelj) { Layer = roditelj.GameObject.Layer };
        go.SetActive(false);
        return go;
    }
}

/// <summary>The bridge "Komunikacija" as far as the living room speaks to it: what it was sent, in order.</summary>
public sealed class BridgeRecordStandIn : Component
{
    public readonly List<string> Poruke = new();

    public void SkloniChartboost() => Poruke.Add(nameof(SkloniChartboost));
    public void LogujFlurryDogadjaj(string dogadjaj) => Poruke.Add(dogadjaj);
    public void PozoviSnimanje() => Poruke.Add(nameof(PozoviSnimanje));
}
