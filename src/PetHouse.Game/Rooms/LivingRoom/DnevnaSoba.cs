using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.LivingRoom;

/// <summary>
/// The living room (room 0), on its HUD panel so that it runs exactly while the room is on screen. Each frame it
/// reads the Back key and the finger: a press is looked up first on the HUD and then in the room, and turns into
/// a HUD button, a tap, swipe or stroke on the pet's belly or head, a tap on a thing in the room, or a press on
/// the floor that walks the pet there or, held, makes it follow the finger with its head. When the room is shown
/// it places the pet, sets the window for the time of day and plays the greeting a one-shot flag asks for.
/// <para>
/// The halves of the work are in the files beside this one: the touches, the petting, the walks and the buttons.
/// Waits are routines and repeating calls by name, so stopping a name stops every copy of it.
/// </para>
/// </summary>
public sealed partial class DnevnaSoba : Component, IPettingRoom
{
    public const string CanvasObjectName = "Kanvasi", ConsoleName = "KonzoleGames", WindowNamePart = "prozor";
    public const int ClickSound = 0, SnapshotSound = 81, WindowSound = 91, PlaySound = 30, WalkingSound = 31;

    // ---- links set in the scene ----

    public Camera? HudCamera, MainCamera;

    /// <summary>The pet's root: its first child is the position node, then the scale node, then the rotation node.</summary>
    public Transform? Model;

    /// <summary>The point at the pet's mouth that the head-follow measures the finger from.</summary>
    public Transform? pozicijaUsta;

    public Animator? avatarAnim;
    public DecorDnevna? logicDnevna;
    public DressCharacter? logicDressUp;

    /// <summary>Shown while the room is shown, when linked.</summary>
    public GameObject? AktivnoDugmeZaSobu;

    public KontrolaAnimacija? animacije;
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The screenshot taker, asked by its operation's name ("Slikaj").</summary>
    public Component? screenShootKontroler;

    public KontrolaZvuka? zvuci;

    /// <summary>The living room's own room button on the HUD.</summary>
    public DugmeSoba? stanjeDugmeta;

    /// <summary>The two walk hints, shown one at a time.</summary>
    public List<GameObject?> pointeri = new();

    /// <summary>The options button with its drop-down menu; the second stays hidden.</summary>
    public GameObject? OptionsDugme, OptionsDugme2;

    /// <summary>The wall canvas's material: its main texture is the last coloring-book picture.</summary>
    public Material? matPlatna;

    /// <summary>The window's two looks: 0 by day, 1 by night.</summary>
    public List<GameObject?> pozProzora = new();

    /// <summary>Draws the pet where its nodes say; it maps a floor tap to the pet's room units.</summary>
    public Pose2D? poza2D;

    /// <summary>Where the floor meets the wall in the room's picture (design units from the top): the walkable strip's far edge.</summary>
    public float floorEdge = 482f;

    // ---- touch state ----

    public Vector2 PozicijaMisPocetna, PozicijaMisKrajnja;
    public string rez2dKamera = "", rez3dKamera = "";

    /// <summary>The HUD button whose pressed look is on.</summary>
    public string pom = "";

    public float Sirina, Visina;
    public bool drziPristisnuto;
    public bool PoceoStomak, PoceoGlava;
    public bool klikNaStomak, klikNaGlavu;
    public bool PoceoSwipePrazno;
    public bool pratiGlavom;
    public bool mazisCupavca;
    public float vremePocetkaMazenja;
    public Vector2 lastPos = new(float.MaxValue, float.MaxValue);
    public float speed = 1f;
    public float pozKlikaHodanje;
    public bool poceoHodanje, poceoIgranje;
    public bool spusteneOptions;

    // ---- life cycle ----

    protected override void OnStart()
    {
        if (logicDnevna is { IsAlive: true }) logicDnevna.GetActiveData();
        Sirina = Screen.Width;
        Visina = Screen.Height;
        MainCamera ??= Camera.Main;
        if (matPlatna != null) matPlatna.MainTexture = LivingRoomCanvas.Slika(PlayerPrefs.GetString(SaveKeys.ConsolePicture));
    }

    protected override void OnShown()
    {
        if (!TutorijalGlavnaScena.tutorijalAktivan) HidePointers();
        CloseOptions();
        stanjeDugmeta?.PodesiStanjeDugmeta(true);
        PodesiProzor(Clock.Now.Hour);
        SetPet();
        logicDnevna?.SetNewElementsBadgeMainInterface();
        logicDressUp?.SetNewElementsBadgeMainInterface();
        if (AktivnoDugmeZaSobu != null) AktivnoDugmeZaSobu.SetActive(true);
        animacije?.GreetingInRoom(dnevnaSoba: true);
        if (PointersAllowed && GameObject.ActiveInHierarchy) StartPointerWait();
    }

    // Hiding happens while the house is torn down too, when what these steps touch may already be gone: a failure
    // ends the steps quietly.
    protected override void OnHidden()
    {
        try
        {
            stanjeDugmeta?.PodesiStanjeDugmeta(false);
            ResetujPozicuju();
            if (AktivnoDugmeZaSobu is { ActiveSelf: true }) AktivnoDugmeZaSobu.SetActive(false);
            StopRoutine(nameof(ProveriDaLiDaUpalisPointer));
            HidePointers();
            ForgetTouch();
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Log.Info("DnevnaSoba: hiding the room stopped early: " + e.Message);
        }
    }

    // Hiding ends the room's timers, so a touch that began here is over: its release lands elsewhere, and a
    // petting under way must not go on feeding the needs' petting bonus.
    private void ForgetTouch()
    {
        PoceoStomak = PoceoGlava = klikNaStomak = klikNaGlavu = false;
        PoceoSwipePrazno = pratiGlavom = drziPristisnuto = false;
        rez2dKamera = rez3dKamera = pom = "";
        mazisCupavca = Konstante.mazisAvatara = false;
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (TutorijalGlavnaScena.tutorijalAktivan) return;
            BackKey();
        }
        if (Input.GetMouseButtonDown(0)) Press(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0)) Release(Input.MousePosition);
        if (drziPristisnuto) FollowFinger(Input.MousePosition);
    }

    private void BackKey()
    {
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
        else if (!Konstante.dialogActive)
        {
            Log.Info("ugasi igricu iz Kuhinje");
            kontrolaProtoka?.UpaliQuitDijalog();
        }
    }

    /// <summary>The level went up mid-stroke: the petting ends at once.</summary>
    public void PrekiniMazenjeZbogLevelUp()
    {
        CancelInvoke(nameof(ProveriMazenje));
        mazisCupavca = false;
        if (Konstante.mazisAvatara) animacije?.PrekinuoMazenje();
        Konstante.mazisAvatara = false;
    }

    // ---- the window and the pet's place ----

    /// <summary>The day look from 07:00 to 19:59, the night look otherwise.</summary>
    public static bool IsDay(int hour) => hour >= 7 && hour <= 19;

    private void PodesiProzor(int hour)
    {
        bool dan = IsDay(hour);
        Prikazi(pozProzora, 0, dan);
        Prikazi(pozProzora, 1, !dan);
    }

    // The living room's pose from the global state.
    private void SetPet()
    {
        if (Pozicija is { } pozicija) pozicija.Position = Konstante.PozAvataraDnevnaSoba;
        if (Skala is { } scale) scale.LocalScale = Konstante.ScaleAvataraDefault;
        if (Rotacija is { } rotation) rotation.LocalEulerAngles = Konstante.RotAvataraDefault;
    }

    private Transform? Pozicija => Model is { ChildCount: > 0 } m ? m.GetChild(0) : null;
    private Transform? Skala => Pozicija is { ChildCount: > 0 } p ? p.GetChild(0) : null;
    private Transform? Rotacija => Skala is { ChildCount: > 0 } s ? s.GetChild(0) : null;

    private static void Prikazi(List<GameObject?> objects, int i, bool prikazan)
    {
        if (i < objects.Count && objects[i] is { IsAlive: true } objekat) objekat.SetActive(prikazan);
    }
}
