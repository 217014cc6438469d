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
    public LivingRoomHouse(double frame = 1.0 / 60, DateTime? utcStart = null, Action? beforeEntry = null)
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
        beforeEntry?.Invoke();

        Camera3D = SceneCameras.Room();
        HudKamera = SceneCameras.Hud();
        Zvuk = SceneSounds.Build();
        Ruter = new GameObject(KontrolaProtokaKrozEkrane.ObjectName).AddComponent<KontrolaProtokaKrozEkrane>(r => r.kojiZvuk = Zvuk);
        Missions = new GameObject(MissionReports.ImeObjekta).AddComponent<MissionsStandIn>();
        Bridge = new GameObject(Komunikacija.ObjectName).AddComponent<BridgeRecordStandIn>();

        var root3D = new GameObject("Sobe3D");
        Ekrani3D = root3D.AddComponent<KontrolaEkrana3D>();
        var rootHud = new GameObject("Hud") { Layer = SceneCameras.HudLayer };
        HudScreens = rootHud.AddComponent<KontrolaEkranaHUD>();
        Dnevna = LivingRoomBuilder.Build(root3D.Transform, rootHud.Transform);
        Ekrani3D.sobe3D.Add(Dnevna.Set);
        HudScreens.sobe2D.Add(Dnevna.Hud);
        for (int i = 1; i < RoomIndex.Broj; i++)
        {
            Ekrani3D.sobe3D.Add(Skriven("Soba" + i + "3D", root3D.Transform));
            HudScreens.sobe2D.Add(Skriven("Soba" + i + "HUD", rootHud.Transform));
        }
        Sve3D = new GameObject("Sve3D", root3D.Transform);
        Pas = PetBuilder.Build(Sve3D.Transform, Zvuk, Sve3D) ?? throw new InvalidOperationException("the pet's art is missing");
        Ekrani3D.sve3D = Sve3D;

        Common = new GameObject(HudBuilder.CommonName, rootHud.Transform) { Layer = SceneCameras.HudLayer };
        var hudArt = ArtSprites.Load(HudBuilder.Art);
        Buttons.Round("LevelDugme", hudArt!, "level-badge", new Vector2(64f, 62f), Common.Transform);
        Buttons.Round("SettingsDugme", hudArt!, "settings", new Vector2(1216f, 62f), Common.Transform);
        DugmadSoba = RoomButtonsBuilder.Red(hudArt, Common.Transform, HudBuilder.NeedColours);
        foreach (var (dugme, koliko) in DugmadSoba.Zip(new[] { 86f, 48f, 20f, 86f })) dugme.PodesiProgress(koliko);

        Ruter.ekrani3d = Ekrani3D;
        Ruter.hudEkrani = HudScreens;
        Ruter.ZajednickoZaSobe = Common;
        Ruter.animacije = Pas.Kontrola;
        Ruter.kontrolaBubbles = RoomSetBuilder.Bubbles(Pas.Kontrola);
        var clicks = new GameObject("KlikoviStandIn").AddComponent<HudClicks>();
        clicks.Enabled = false;
        RouterBuilder.RegisterPanels(Ruter, clicks, new Dictionary<int, GameObject>());
        RouterBuilder.RegisterDialogs(Ruter, new DialogLinks(HudKamera, Zvuk, Ruter), new Dictionary<int, GameObject>(), Sve3D);

        var decor = DecorBuilder.Build();
        LivingRoomBuilder.Link(Dnevna, new LivingRoomLinks(HudKamera, Camera3D, Ruter, Zvuk, Pas, DugmadSoba[0], decor.Dnevna, WardrobeBuilder.Build()));
        // The first frame shows the living room; the next ones let the pet's first idle settle.
        Host.Step(3);
    }

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public string Folder { get; }
    public Camera Camera3D { get; }
    public Camera HudKamera { get; }
    public KontrolaZvuka Zvuk { get; }
    public KontrolaProtokaKrozEkrane Ruter { get; }
    public MissionsStandIn Missions { get; }
    public BridgeRecordStandIn Bridge { get; }
    public KontrolaEkrana3D Ekrani3D { get; }
    public KontrolaEkranaHUD HudScreens { get; }
    public LivingRoomParts Dnevna { get; }
    public GameObject Sve3D { get; }
    public PetParts Pas { get; }
    public GameObject Common { get; }
    public List<DugmeSoba> DugmadSoba { get; }

    public DnevnaSoba Soba => Dnevna.Soba;
    public KontrolaAnimacija Animacije => Pas.Kontrola;
    public int Animacija => Pas.Animator.GetInteger(KontrolaAnimacija.AnimationParameter);

    /// <summary>The pet's position node (room units).</summary>
    public Transform Pozicija => Pas.Pozicija;

    public float Second => (float)Host.FrameDelta;

    public void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Where a design point shows on the 1280 x 720 view (pixels, origin bottom left).</summary>
    public static Vector2 Pixel(Vector2 design) => Design.ToScreen(design, 1280, 720);

    /// <summary>The pixel a tap on the named object (its collider) lands on.</summary>
    public Vector2 Na(string ime) => Host.ScreenPositionOf(ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");

    /// <summary>A design point of the floor for a room x of the pet (its room units), on the floor in front of the rug.</summary>
    public Vector2 OnFloor(float x, float designY = 560f) => Pixel(new Vector2(Design.Width / 2f + x * Pose2D.RoomUnit, designY));

    public void Press(Vector2 pixel)
    {
        Runtime.Input.FingerDown(0, pixel);
        Step();
    }

    public void Move(Vector2 pixel)
    {
        Runtime.Input.FingerMove(0, pixel);
        Step();
    }

    public void Pusti(Vector2 pixel)
    {
        Runtime.Input.FingerUp(0, pixel);
        Step();
    }

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Pusti(pixel);
    }

    public void Tap(string ime) => Tap(Na(ime));

    /// <summary>A press that moves a little every frame for <paramref name="sekundi"/> seconds, as a finger stroking, then stays down.</summary>
    public void Pets(Vector2 od, double sekundi)
    {
        int frames = (int)Math.Ceiling(sekundi / Host.FrameDelta);
        for (int i = 0; i < frames; i++) Move(od + new Vector2(i % 2 == 0 ? 3f : -3f, 0f));
    }

    public bool Visible(string ime)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(ime) != null;
    }

    public GameObject Objekat(string ime)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(ime) ?? throw new Xunit.Sdk.XunitException($"no active object {ime}");
    }

    public AudioSource Source(int zvuk) => Zvuk.sviZvuci[zvuk].clip!;

    public bool DijalogPrikazan(int slot) => Ruter.dijalozi!.dijaloziSvi[slot] is { ActiveSelf: true };

    public bool ShownPanel(int panel) => Ruter.fullscreenEkrani!.ekraniFullScreen[panel] is { ActiveSelf: true };

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }

    private static GameObject Skriven(string ime, Transform parent)
    {
        var go = new GameObject(ime, parent) { Layer = parent.GameObject.Layer };
        go.SetActive(false);
        return go;
    }
}

/// <summary>The bridge "Komunikacija" as far as the living room speaks to it: what it was sent, in order.</summary>
public sealed class BridgeRecordStandIn : Component
{
    public readonly List<string> Messages = new();

    public void SkloniChartboost() => Messages.Add(nameof(SkloniChartboost));
    public void LogujFlurryDogadjaj(string eventName) => Messages.Add(eventName);
    public void PozoviSnimanje() => Messages.Add(nameof(PozoviSnimanje));
}
