using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The bedroom (room 3), on the room's HUD layer (shown exactly while the bedroom is): the pet on its bed, the lamp, falling asleep and waking. The pet
/// sleeps while <c>Konstante.spavaAvatar</c> is set; the saved <see cref="SaveKeys.LeftAsleep"/> carries the sleep across room
/// changes and restarts. While it sleeps the room is dark, the sleep stars float, the sleep timer covers the room
/// and only the timer's own buttons pass. The sleep meter and its rise belong to the need meters; they wake the
/// pet through <see cref="ProbudiAvataraKadJeEnergijaPuna"/> when it is full.
/// <para>
/// Two things go beyond the plain rules, so that a sleeping pet never locks the player in: waking always writes
/// "ne" (an awake pet is never put back to sleep by a stale "da"), and once the player has closed the timer to let
/// the pet sleep, the lamp wakes it early and a tap on the pet or the bed brings the timer back.
/// </para>
/// </summary>
public sealed class SpavacaSoba : Component, IPetWaker
{
    public const string Da = "da", Ne = "ne";

    // 3D names of the room.
    public const string Lampa = "PLANES_Lampe", Krevet = "KrevetSpavacaSoba", Dresser = "KomodeSpavacaSoba";
    public const string Orman = "PLANE_Orman:Mesh_Maska_Orman", WindowPart = "prozor";

    // HUD names.
    public const string LivingButton = "DnevnaSobaDugme", BathroomButton = "KupatiloSobaDugme", KitchenButton = "KuhinjaSobaDugme";
    public const string SalonButton = "SalonDugme", DressUpButton = "DressUpDugme", DecorButton = "DecorDugme", LevelButton = "LevelDugme";
    public const string ScreenshotButton = "ScreenshotDugme", CameraButton = "SlikanjeKameromDugme", RecordingButton = "SnimanjeDugme";
    public const string CoinButton = "CoinsHolderDugme", DiamondButton = "DijamantHolderDugme", CoinShopButton = "ShopCoinsDugme";
    public const string SettingsButton = "SettingsDugme", OptionsButton = "OptionsDugme", DugmeNagrade = "DnevnaNagradaDugme";
    public const string DugmeMisije = "MisijeDugme";

    /// <summary>The timer's wake button, the sibling-app and advertisement buttons: the only taps that pass while the pet sleeps.</summary>
    public static readonly string[] ButtonsWhileSleeps =
        { "DijamantDugme", "TavroDugme", "NelkoDugme", "RuviDugme", "FenwitDugme", "AdChoiceDugme", "NativeAdlDugme" };

    public const string Blocker = "BlokerSve";

    // Sounds of the table.
    public const int ClickSound = 0, SnapshotSound = 81, WakingSound = 49, SnoringSound = 47, LullabySound = 73;
    public const int BedSound = 88, WindowSound = 91, FurnitureSound = 93;

    /// <summary>The pet's rested wake-up comes after a lamp wake only from this energy on; below it the pet wakes cross.</summary>
    public const float RestedFrom = 10f;

    public const float LullingDuration = 3f;
    public const int SleepMission = 73, SleepTask = 4;

    public const string ClipOption = "optionsDugme", ClipOptionStill = "optionsDugmeIdle";

    // ---- links set in the scene ----

    /// <summary>The pet's root: position node, then scale node, then rotation node.</summary>
    public Transform? Model;

    public KontrolaAnimacija? animacije;
    public Camera? HudCamera, MainCamera;
    public DecorSpavaca? logicSpavaca;
    public IScreenRouter? kontrolaProtoka;
    public KontrolaTajmeraSpavanje? kontrolaTajmeraSpavanje;

    /// <summary>The screenshot keeper; asked by message ("Slikaj") so a scene without one only loses the photo.</summary>
    public Component? screenShootKontroler;

    public KontrolaEnergija? energije;
    public KontrolaZvuka? zvuci;
    public DugmeSoba? stanjeDugmeta;
    public GameObject? AktivnoDugmeZaSobu;

    /// <summary>The sleep stars, shown while the pet sleeps.</summary>
    public GameObject? zvezdiceSpavanje;

    /// <summary>The room's speech bubbles; empty entries are skipped.</summary>
    public List<GameObject?> bubles = new();

    public GameObject? OptionsDugme, OptionsDugme2;
    public bool spusteneOptions;

    /// <summary>The window's looks: 0 the day, 1 the night.</summary>
    public List<GameObject?> pozProzora = new();

    /// <summary>The room's light, bright or dimmed for the night.</summary>
    public RoomLight? light;

    /// <summary>
    /// The house's shared HUD tap handler, which stands in for the rooms that do not take their own taps yet. It
    /// stands down while the bedroom is shown, so that a tap is handled once and a sleeping pet keeps its room.
    /// </summary>
    public Component? commonClicks;

    // ---- touch state ----

    public string rez2dKamera = "", rez3dKamera = "", pom = "";
    public Vector2 PozicijaMisPocetna, PozicijaMisKrajnja;
    public float Sirina;

    /// <summary>The lamp is off and the room is dark.</summary>
    public bool UgasenoSvetlo;

    /// <summary>Taps are blocked: set exactly while the pet sleeps.</summary>
    public bool OnemoguciKlik;

    private bool _asleep; // the falling-asleep routine has reached the sleeping loop

    // ---- life cycle ----

    protected override void OnStart()
    {
        Sirina = Screen.Width;
        // The decor manager restores the room's look before the player sees it.
        if (logicSpavaca is { IsAlive: true }) logicSpavaca.GetActiveData();
    }

    protected override void OnShown()
    {
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = false;
        UgasiBublove();
        stanjeDugmeta?.PodesiStanjeDugmeta(true);
        ToggleOptions(false);
        PodesiProzor();
        logicSpavaca?.SetNewElementsBadgeMainInterface();
        SetPet();
        OnemoguciKlik = false;
        UgasenoSvetlo = false;
        AktivnoDugmeZaSobu?.SetActive(true);
        ProveriSpavanje();
    }

    protected override void OnHidden()
    {
        UgasiBublove();
        stanjeDugmeta?.PodesiStanjeDugmeta(false);
        Ambient(false);
        zvezdiceSpavanje?.SetActive(false);
        animacije?.StopirajKoritinuKodPrekidaSpavanja();
        StopRoutine(nameof(Zaspi));
        if (AktivnoDugmeZaSobu is { ActiveSelf: true }) AktivnoDugmeZaSobu.SetActive(false);
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = true;
    }

    // ---- sleep ----

    /// <summary>The sleep meter, 0 to 100. Without the need meters the pet counts as rested, so it never falls asleep.</summary>
    public float Energija => energije is { IsAlive: true } ? energije.energijaSpavacaSoba : KontrolaEnergija.Full;

    /// <summary>Whether a sleep timer dialog is up over the room.</summary>
    public bool ShownTimer => kontrolaTajmeraSpavanje is { IsAlive: true } t && t.DijalogPrikazan;

    /// <summary>
    /// Decides, as the room is shown, whether the pet sleeps: from the saved flag, then by the sleep meter.
    /// </summary>
    public void ProveriSpavanje()
    {
        Konstante.spavaAvatar = PlayerPrefs.GetString(SaveKeys.LeftAsleep) == Da;
        OnemoguciKlik = false;
        float energy = Energija;

        if (Konstante.spavaAvatar && energy >= KontrolaEnergija.Full)
        {
            // It filled up while the room or the app was away: the pet wakes, still in the dark.
            UkljuciTajmer(false);
            zvezdiceSpavanje?.SetActive(false);
            Ambient(true);
            Konstante.spavaAvatar = false;
            // Awake now: a "da" left behind would put it back to sleep the next time the room is shown.
            PlayerPrefs.SetString(SaveKeys.LeftAsleep, Ne);
            UgasenoSvetlo = true;
            animacije?.NaspavaoSe();
            UgasiBublove();
        }
        else if (Konstante.spavaAvatar)
        {
            OnemoguciKlik = true;
            Ambient(true);
            UgasenoSvetlo = true;
            UkljuciTajmer(true);
            animacije?.SpavaLoop();
            _asleep = true;
            UgasiBublove();
            zvezdiceSpavanje?.SetActive(true);
        }
        else if (energy != KontrolaEnergija.Full)
        {
            zvezdiceSpavanje?.SetActive(false);
            UkljuciTajmer(false);
            animacije?.GreetingInRoom(false);
        }
        else
        {
            // Fully rested: no greeting, so the one-shot flags wait for the next room.
            UkljuciTajmer(false);
            Ambient(false);
            zvezdiceSpavanje?.SetActive(false);
            animacije?.PustiIdle("promenaSobe");
        }
        Log.Info("Provera Spavaanje " + Konstante.spavaAvatar);
    }

    /// <summary>The lamp: lights a dark room, or turns the light off, which puts a tired pet to sleep.</summary>
    public void ClickedOnLamp()
    {
        Log.Info("Kliknuo na lampu");
        if (UgasenoSvetlo)
        {
            Ambient(false);
            UgasenoSvetlo = false;
            zvezdiceSpavanje?.SetActive(false);
        }
        else if (Energija < KontrolaEnergija.Full && !Konstante.pishkiMuSe)
        {
            StartRoutine(Zaspi());
            if (!TutorijalGlavnaScena.tutorijalAktivan) Bridge(nameof(Komunikacija.Reklame), "Sleep");
        }
        else
        {
            // Rested, or it needs the toilet first: it stays up in the dark.
            Ambient(true);
            UgasenoSvetlo = true;
        }
    }

    /// <summary>Falling asleep: dark at once, the timer up, the pet lies down; the sleeping loop 3 s later.</summary>
    public IEnumerator Zaspi()
    {
        Ambient(true);
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, Da);
        UgasenoSvetlo = true;
        Konstante.spavaAvatar = true;
        OnemoguciKlik = true;
        _asleep = false;
        UkljuciTajmer(true);
        if (TutorijalGlavnaScena.tutorijalAktivan)
        {
            kontrolaProtoka?.UgasiSveBubblove();
            TutorijalGlavnaScena.tutorijalGlavnaSkripta?.KliknuoNaLampuTutorijal();
        }
        animacije?.PripremaSpavanja();

        yield return Wait.Seconds(LullingDuration);
        animacije?.SpavaLoop();
        _asleep = true;
        UgasiBublove();
        zvezdiceSpavanje?.SetActive(true);
        MissionReports.Report(SleepMission, 1, SleepTask);
        Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "PoceoSpavanje");
    }

    /// <summary>The need meters found the sleep meter full: the pet wakes rested.</summary>
    public void ProbudiAvataraKadJeEnergijaPuna()
    {
        ProbudiAvataraKadPopijePotion();
        UgasiBublove();
    }

    /// <summary>The full wake: the timer off, the light on, "ne" saved, the rested wake-up if the pet slept, the sleep sounds off.</summary>
    public void ProbudiAvataraKadPopijePotion() => Wake(sleeps => { if (sleeps) animacije?.NaspavaoSe(); });

    /// <summary>
    /// The lamp wakes the sleeping pet before its time (once the timer has been closed to let it sleep): rested
    /// from <see cref="RestedFrom"/> energy on, cross below it. The energy stays where it is.
    /// </summary>
    public void WakeWithLamp()
    {
        Log.Info("Kliknuo na lampu: budi ljubimca");
        Wake(_ =>
        {
            if (Energija >= RestedFrom) animacije?.NaspavaoSe();
            else animacije?.NijeSeNaspavao();
        });
    }

    private void Wake(Action<bool> reaction)
    {
        bool slept = Konstante.spavaAvatar;
        UkljuciTajmer(false);
        StopRoutine(nameof(Zaspi));
        Ambient(false);
        UgasenoSvetlo = false;
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, Ne);
        reaction(slept);
        zvuci?.ZaustaviJedanZvuk(SnoringSound);
        zvuci?.ZaustaviJedanZvuk(LullabySound);
        zvuci?.PustiZvuk(WakingSound);
        Konstante.spavaAvatar = false;
        OnemoguciKlik = false;
        _asleep = false;
        zvezdiceSpavanje?.SetActive(false);
    }

    /// <summary>Leaving by a room button: the pet is up, "ne" saved, the sleep sounds off.</summary>
    public void ProbudiAvataraKadMenjasSobu()
    {
        UgasiBublove();
        zvezdiceSpavanje?.SetActive(false);
        Konstante.spavaAvatar = false;
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, Ne);
        zvuci?.ZaustaviJedanZvuk(SnoringSound);
        zvuci?.ZaustaviJedanZvuk(LullabySound);
    }

    public void UgasiBublove()
    {
        foreach (var b in bubles)
            if (b is { IsAlive: true }) b.SetActive(false);
    }

    // ---- per frame ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (TutorijalGlavnaScena.tutorijalAktivan) return;
            if (Konstante.Chartboost) Bridge(nameof(Komunikacija.SkloniChartboost), null);
            else if (!Konstante.dialogActive)
            {
                Log.Info("ugasi igricu iz Kuhinje");
                kontrolaProtoka?.UpaliQuitDijalog();
            }
        }

        if (Input.GetMouseButtonDown(0))
        {
            animacije?.UgasiSlushanje();
            PozicijaMisPocetna = Input.MousePosition;
            rez2dKamera = ClickRay.NameShownUnder(HudCamera, PozicijaMisPocetna);
            rez3dKamera = ClickRay.NameShownUnder(MainCamera, PozicijaMisPocetna);
            if (IsButton(rez2dKamera))
            {
                pom = rez2dKamera;
                PressedLook(pom, true);
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            PozicijaMisKrajnja = Input.MousePosition;
            string hud = ClickRay.NameShownUnder(HudCamera, PozicijaMisKrajnja);
            string thirdD = ClickRay.NameShownUnder(MainCamera, PozicijaMisKrajnja);
            if (!IsButton(rez2dKamera))
            {
                if (thirdD == rez3dKamera && thirdD.Length > 0) Played3D(thirdD);
            }
            else
            {
                if (hud == rez2dKamera) KlikNa2DObjekat(hud);
                PressedLook(pom, false);
            }
            rez2dKamera = rez3dKamera = "";
        }
    }

    // A HUD name counts as a button unless it is empty or a tutorial blocker.
    private static bool IsButton(string ime) => ime.Length > 0 && !ime.Contains(Blocker);

    // Awake, the room's taps; asleep (once the loop has begun) with no timer over the room, the ways back to it.
    private void Played3D(string ime)
    {
        if (!OnemoguciKlik && !Konstante.zabranaKlika) KlikNa3DObjekat(ime);
        else if (OnemoguciKlik && _asleep && !ShownTimer) ClickOnSleeping(ime);
    }

    /// <summary>A tap on the room while the pet is up.</summary>
    public void KlikNa3DObjekat(string ime)
    {
        if (ime == PetBuilder.GlavaKol) animacije?.SamoUdaracUGlavu();
        else if (ime == PetBuilder.DesnoOkoKol) animacije?.KlikNaOKo(19);
        else if (ime == PetBuilder.LevoOkoKol) animacije?.KlikNaOKo(20);
        else if (ime == Lampa) ClickedOnLamp();
        else if (ime == Krevet) zvuci?.PustiZvuk(BedSound);
        else if (ime.Contains(WindowPart)) zvuci?.PustiZvuk(WindowSound);
        else if (ime.Contains(Orman) || ime.Contains(Dresser)) zvuci?.PustiZvuk(FurnitureSound);
    }

    /// <summary>
    /// A tap on the room while the pet sleeps with no timer over it (the player closed it to let the pet sleep):
    /// the lamp wakes the pet, the pet or the bed brings the timer back.
    /// </summary>
    private void ClickOnSleeping(string ime)
    {
        if (ime == Lampa) WakeWithLamp();
        else if (ime == Krevet || ime is PetBuilder.GlavaKol or PetBuilder.StomakKol or PetBuilder.LevoOkoKol
                     or PetBuilder.DesnoOkoKol or PetBuilder.UstaKol)
            UkljuciTajmer(true);
    }

    /// <summary>A tap on a HUD button of the room (released on the button pressed).</summary>
    public void KlikNa2DObjekat(string ime)
    {
        if (OnemoguciKlik && Array.IndexOf(ButtonsWhileSleeps, ime) < 0) return;
        zvuci?.ZaustaviSveZvuke();
        zvuci?.PustiZvuk(ime == ScreenshotButton ? SnapshotSound : ClickSound);
        if (ime != OptionsButton) ToggleOptions(false);
        var router = kontrolaProtoka;

        switch (ime)
        {
            case LivingButton: ProbudiAvataraKadMenjasSobu(); router?.UpaliSobuDnevnu(); break;
            case BathroomButton: ProbudiAvataraKadMenjasSobu(); router?.UpaliSobuKupatilo(); break;
            case KitchenButton: ProbudiAvataraKadMenjasSobu(); router?.UpaliSobuKuhinju(); break;
            case SalonButton: ProbudiAvataraKadMenjasSobu(); router?.SalonSoba(); break;
            case DressUpButton: ProbudiAvataraKadMenjasSobu(); router?.UpaliDressUpSobu(); break;
            case DecorButton: router?.UpaliDecorSobuSpavacu(); break;
            case LevelButton: router?.UpaliLevelInfo(); break;
            case ScreenshotButton:
                if (screenShootKontroler is { IsAlive: true }) screenShootKontroler.SendMessage("Slikaj");
                else Log.Info("no screenshot keeper: no photo taken");
                break;
            case CameraButton:
                if (Konstante.blokirajSlusanjeZbogVidea) Log.Info("Zabranjenon pokretanje kamere");
                else router?.UpaliSlikanjeKameromSobu();
                break;
            case RecordingButton:
                GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.PozoviSnimanje();
                break;
            case CoinButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaCoinsIzSpavaceSobe"); router?.UpaliShopZaCoins(); break;
            case DiamondButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaDijamanteIzSpavaceSobe"); router?.UpaliShopZaDijamante(); break;
            case CoinShopButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "PremiumShopIzSpavaceSobe"); router?.UpaliShopZaPremium(); break;
            case SettingsButton: router?.UpaliSettings(); break;
            case OptionsButton: ToggleOptions(true); break;
            case DugmeNagrade: router?.UpaliDnevneNagradeEkran(); break;
            case DugmeMisije: router?.UpaliMisijeEkran(); break;
        }
    }

    // ---- the options menu ----

    /// <summary>
    /// The options drop-down: true opens a closed menu (its clip forwards) or closes an open one (backwards);
    /// false is the plain close. The clips play on the first child of the first child of the button.
    /// </summary>
    public void ToggleOptions(bool toggle)
    {
        OptionsDugme?.SetActive(true);
        OptionsDugme2?.SetActive(false);
        spusteneOptions = OptionsMenu.Toggle(OptionsMenu.Of(OptionsDugme), spusteneOptions, toggle, ClipOption, ClipOptionStill);
    }

    // ---- the room ----

    /// <summary>The window's day look from 07:00 to 19:59 local time, the night look otherwise.</summary>
    public void PodesiProzor()
    {
        bool dan = IsDay(Clock.Now.Hour);
        if (pozProzora.Count > 0 && pozProzora[0] is { IsAlive: true } d) d.SetActive(dan);
        if (pozProzora.Count > 1 && pozProzora[1] is { IsAlive: true } n) n.SetActive(!dan);
    }

    public static bool IsDay(int hour) => hour >= 7 && hour <= 19;

    private void SetPet()
    {
        if (Model is not { IsAlive: true } || Model.ChildCount == 0) return;
        var pozicija = Model.GetChild(0);
        pozicija.Position = Konstante.PozAvataraSpavacaSoba;
        if (pozicija.ChildCount == 0) return;
        var scale = pozicija.GetChild(0);
        scale.LocalScale = Konstante.ScaleAvataraSpavacaSoba;
        if (scale.ChildCount > 0) scale.GetChild(0).EulerAngles = Konstante.RotAvataraSpavacaSoba;
    }

    /// <summary>The room's light: dimmed for the night, or as it is.</summary>
    private void Ambient(bool dark) => light?.Set(dark);

    private void UkljuciTajmer(bool on)
    {
        if (kontrolaTajmeraSpavanje is { IsAlive: true } tajmer) tajmer.UkljuciTajmer(on);
        else if (on) Log.Warning("the bedroom has no sleep timer: the pet sleeps without one");
    }

    private static void PressedLook(string ime, bool pritisnuto)
    {
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    private static void Bridge(string poruka, string? argument) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument);
}
