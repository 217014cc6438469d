using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>
/// The bathroom (room 2), on the room's HUD layer. A tap on the toilet door while the pet needs to pee sends it
/// on its eleven-second trip behind the door and back; the soap opens the bath, the sink the tooth brushing. The
/// pet answers taps, swipes and a long press on empty space (its head follows the finger) as in the other rooms.
/// </summary>
public sealed class KupatiloSoba : Component
{
    // HUD names.
    public const string TeethButton = "PranjeZubaDugme", LivingButton = "DnevnaSobaDugme", KitchenButton = "KuhinjaSobaDugme";
    public const string BedroomButton = "SpavacaSobaDugme", SalonButton = "SalonDugme", LevelButton = "LevelDugme";
    public const string ScreenshotButton = "ScreenshotDugme", CameraButton = "SlikanjeKameromDugme", RecordingButton = "SnimanjeDugme";
    public const string CoinButton = "CoinsHolderDugme", DiamondButton = "DijamantHolderDugme", CoinShopButton = "ShopCoinsDugme";
    public const string SettingsButton = "SettingsDugme", DressUpButton = "DressUpDugme", DecorButton = "DecorDugme";
    public const string PotionsButton = "PotionsDugme", ToiletButton = "PisanjeDugme", BathButton = "KupanjeDugme";
    public const string OptionsButton = "OptionsDugme", RewardButton = "DnevnaNagradaDugme", MissionsButton = "MisijeDugme";
    public const string Blocker = "BlokerSve";

    // 3D names.
    public const string Soap = "SapunCeo", Door = "Vrata", Sink = "PLANE_Lavaboi Ogledala", WindowPart = "prozor";

    // Sounds of the table.
    public const int ClickSound = 0, FidgetSound = 3, WhineSound = 4, DoorSound = 11, WalkSound = 31, PeeSound = 40;
    public const int SnapshotSound = 81, WindowSound = 91;

    // The toilet walk's clips on the pet's position node.
    public const string ClipToToilet = "AvatarOdlaziNaPisanje", ClipFromToilet = "AvatarSeVracaSaPisanja";
    public const string ClipOption = "optionsDugme", ClipOptionStill = "optionsDugmeIdle";
    public const string ClipOption4 = "optionsDugme4Dugmeta", ClipOptionRests4 = "optionsDugmeIdle4Dugmeta";

    /// <summary>How long a press on empty space must last before the pet's head follows the finger.</summary>
    public const float HoldTime = 0.3f;

    /// <summary>The toilet sequence's waits, step by step (11.09 s in all).</summary>
    public static readonly float[] PisanjeWaits = { 0.05f, 2.8f, 0.2f, 5.04f, 0.2f, 2.8f };

    private const float PawsAfter = 0.1f;

    // ---- links set in the scene ----

    public Transform? Model, pozicijaUsta;
    public KontrolaAnimacija? animacije;
    public Animator? avatarAnim;
    public Camera? HudCamera, MainCamera;
    public DecorKupatilo? logicKupatilo;
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The screenshot keeper; asked by message ("Slikaj") so a scene without one only loses the photo.</summary>
    public Component? screenShootKontroler;

    public KontrolaEnergija? energije;
    public KontrolaZvuka? zvuci;
    public DugmeSoba? stanjeDugmeta;
    public EfektiLavaboi? efekti;
    public GameObject? AktivnoDugmeZaSobu, Muve, breakDoorEffect, breakDoorEffect2, rukaTutVrata, OptionsDugme, OptionsDugme2;

    /// <summary>The door's sign: free, and taken while the pet is behind the door.</summary>
    public GameObject? znakSlobodno, znakZauzeto;

    /// <summary>The window's looks: 0 the day, 1 the night.</summary>
    public List<GameObject?> pozProzora = new();

    /// <summary>The house's shared HUD tap handler: it stands down while the bathroom is shown, so a tap is handled once.</summary>
    public Component? commonClicks;

    // ---- touch and sequence state ----

    public string rez2dKamera = "", rez3dKamera = "", pom = "";
    public Vector2 PozicijaMisPocetna, PozicijaMisKrajnja;
    public bool drziPristisnuto, PoceoStomak, PoceoGlava, PoceoSwipePrazno, pratiGlavom, pisaTrenutno, spusteneOptions;

    // ---- life cycle ----

    protected override void OnStart()
    {
        if (logicKupatilo is { IsAlive: true }) logicKupatilo.GetActiveData();
    }

    protected override void OnShown()
    {
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = false;
        RukaTutPisanje();
        energije?.UsaoUKupatilo();
        stanjeDugmeta?.PodesiStanjeDugmeta(true);
        OtvoriZatvoriOptionsDugme(false);
        PodesiProzor();
        SetPet();
        logicKupatilo?.SetNewElementsBadgeMainInterface();
        pisaTrenutno = false;
        Sign(false);
        AktivnoDugmeZaSobu?.SetActive(true);
        Greeting();
        efekti?.UgasiSveEfekte();
        if (!Konstante.pishkiMuSe && Konstante.prljaviZubi) efekti?.UpaliEfeketNaLavabou();
        // The tutorial waits for the trip's end with every button covered: a trip cut short by the room going
        // (a panel, a dialog's screen) starts again when the room is back, or the tutorial could never go on.
        if (TutorialAt(TripStep)) BeginToilet();
    }

    protected override void OnHidden()
    {
        stanjeDugmeta?.PodesiStanjeDugmeta(false);
        if (Model is { IsAlive: true } && Model.ChildCount > 0 && Model.GetChild(0) is { ChildCount: > 0 } pozicija
            && pozicija.GetChild(0) is { ChildCount: > 0 } scale)
            scale.GetChild(0).EulerAngles = Konstante.RotAvataraDefault;
        StopToilet();
        breakDoorEffect?.SetActive(false);
        breakDoorEffect2?.SetActive(false);
        StopRoutine(nameof(ProveriSwipePrazno));
        drziPristisnuto = PoceoSwipePrazno = pratiGlavom = PoceoStomak = PoceoGlava = false;
        if (AktivnoDugmeZaSobu is { ActiveSelf: true }) AktivnoDugmeZaSobu.SetActive(false);
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = true;
    }

    // Leaving mid-way: the walk stops where it is, and so do its loops; the meter's refill, once begun, runs on
    // to its full (and no further).
    private void StopToilet()
    {
        bool was = pisaTrenutno;
        pisaTrenutno = false;
        StopRoutine(nameof(Pisanje));
        if (WalkClips() is { } walk)
        {
            walk.Stop(ClipToToilet);
            walk.Stop(ClipFromToilet);
        }
        if (was)
        {
            zvuci?.ZaustaviJedanZvuk(WalkSound);
            zvuci?.ZaustaviJedanZvuk(PeeSound);
            animacije?.ZaustaviCekanje(1);
            // The flies come back with the pet.
            if (Konstante.prljavJe && Muve is { IsAlive: true }) Muve.SetActive(true);
        }
        Sign(false);
    }

    private void Greeting()
    {
        if (animacije == null) return;
        if (Konstante.promenioOutFit) { Konstante.promenioOutFit = false; animacije.PromenioOutFit(); }
        else if (Konstante.promenioDecorSobe) { Konstante.promenioDecorSobe = false; animacije.PromenioDekorSobe(); }
        else if (Konstante.posleLevelUp) { Konstante.posleLevelUp = false; animacije.PosleLevelUpAnim(); }
        else animacije.PustiIdle("promenaSobe");
    }

    // ---- per frame ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back) && !TutorijalGlavnaScena.tutorijalAktivan)
        {
            if (Konstante.Chartboost) Bridge(nameof(Komunikacija.SkloniChartboost), null);
            else if (!Konstante.dialogActive)
            {
                Log.Info("ugasi igricu iz Kuhinje");
                kontrolaProtoka?.Call(r => r.UpaliQuitDijalog());
            }
        }

        if (Input.GetMouseButtonDown(0)) Press(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0)) Release(Input.MousePosition);

        if (drziPristisnuto) FollowFinger(Input.MousePosition);
    }

    private void Press(Vector2 pixel)
    {
        animacije?.UgasiSlushanje();
        PozicijaMisPocetna = pixel;
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, pixel);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, pixel);
        if (IsButton(rez2dKamera)) AnimacijaDugmeta(rez2dKamera, false);
        else if (rez3dKamera == PetBuilder.StomakKol) PoceoStomak = true;
        else if (rez3dKamera == PetBuilder.GlavaKol) PoceoGlava = true;
        else if (rez3dKamera.Length == 0)
        {
            PoceoSwipePrazno = true;
            drziPristisnuto = true;
            StopRoutine(nameof(ProveriSwipePrazno));
            StartRoutine(nameof(ProveriSwipePrazno));
        }
    }

    private void Release(Vector2 pixel)
    {
        PozicijaMisKrajnja = pixel;
        string hud = ClickRay.NameShownUnder(HudCamera, pixel);
        string soba = ClickRay.NameShownUnder(MainCamera, pixel);
        drziPristisnuto = false;
        if (IsButton(rez2dKamera))
        {
            if (hud == rez2dKamera && !pisaTrenutno) KlikNa2DObjekat(hud);
            AnimacijaDugmeta(pom, true);
            pom = "";
        }
        else if (PoceoStomak) { PoceoStomak = false; ProveriSwipeStomakaIliGlave(true); }
        else if (PoceoGlava) { PoceoGlava = false; ProveriSwipeStomakaIliGlave(false); }
        else if (PoceoSwipePrazno) ZavrsiSwipePrazno();
        else if (pratiGlavom) { pratiGlavom = false; animacije?.PustiIdle("PratioGlavom"); }
        else if (soba == rez3dKamera && soba.Length > 0 && !pisaTrenutno) KlikNa3DObjekat(soba);
        rez2dKamera = rez3dKamera = "";
    }

    // A HUD name counts as a button unless it is empty or a tutorial blocker.
    private static bool IsButton(string ime) => ime.Length > 0 && !ime.Contains(Blocker, StringComparison.Ordinal);

    private void FollowFinger(Vector2 pixel)
    {
        if (HudCamera is not { IsAlive: true } kamera || avatarAnim is not { IsAlive: true } a) return;
        var finger = kamera.ScreenToWorldPoint(new Vector3(pixel, 0f));
        var usta = pozicijaUsta is { IsAlive: true } u ? u.Position : Vector3.Zero;
        a.SetFloat(PetStates.HeadHorizontal, (finger.X - usta.X) / 1.5f);
        a.SetFloat(PetStates.HeadUpright, (finger.Y - usta.Y) / 1.5f);
    }

    // ---- swipes and the hold ----

    /// <summary>
    /// The stretch a swipe asks for (18 up or down, 16 to the left, 17 to the right), or null for a tap: no
    /// movement, or a diagonal.
    /// </summary>
    public static int? Stretch(Vector2 swipe)
    {
        var n = swipe.LengthSquared() > 0f ? Vector2.Normalize(swipe) : Vector2.Zero;
        if (n.Y != 0f && n.X > -0.5f && n.X < 0.5f) return 18;
        if (n.Y > -0.5f && n.Y < 0.5f && n.X < 0f) return 16;
        if (n.Y > -0.5f && n.Y < 0.5f && n.X > 0f) return 17;
        return null;
    }

    /// <summary>The swipe rule on release: a stretch, or else a tap on the belly (<paramref name="arg"/> true) or the head.</summary>
    public void ProveriSwipeStomakaIliGlave(bool arg)
    {
        if (Stretch(PozicijaMisKrajnja - PozicijaMisPocetna) is { } stretch)
        {
            if (!Konstante.zabranaKlika) animacije?.Rastezanje(stretch);
        }
        else KlikNa3DObjekat(arg ? PetBuilder.StomakKol : PetBuilder.GlavaKol);
    }

    public void ZavrsiSwipePrazno()
    {
        Log.Info("ZavrsiSwipePrazno");
        StopRoutine(nameof(ProveriSwipePrazno));
        PoceoSwipePrazno = false;
        pratiGlavom = false;
    }

    /// <summary>The hold: after the hold time on empty space the pet's head follows the finger, with the look of its need.</summary>
    public IEnumerator ProveriSwipePrazno()
    {
        yield return Wait.Seconds(HoldTime);
        Log.Info("ProveriSwipePrazno");
        PozicijaMisKrajnja = Input.MousePosition;
        if (!Input.GetMouseButton(0) || !PoceoSwipePrazno) yield break;
        pratiGlavom = true;
        PoceoSwipePrazno = false;
        animacije?.ZaustaviCekanje(0);
        if (avatarAnim is { IsAlive: true } a) a.SetInteger(KontrolaAnimacija.AnimationParameter, HoldLook());
        Log.Info("Drzi Pritisnuto na Prazno");
    }

    /// <summary>The pet's look while its head follows the finger: hungry 13, tired 14, bored 15, else 12.</summary>
    public static int HoldLook() => Konstante.gladanJe ? 13 : Konstante.umoranJe ? 14 : Konstante.smorenJe ? 15 : 12;

    // ---- the toilet ----

    /// <summary>The toilet door: only a pet that needs to pee goes.</summary>
    public void ProveriWC()
    {
        if (!Konstante.pishkiMuSe) return;
        if (Muve is { IsAlive: true }) Muve.SetActive(false);
        rukaTutVrata?.SetActive(false);
        BeginToilet();
    }

    private void BeginToilet()
    {
        StopRoutine(nameof(Pisanje));
        StartRoutine(nameof(Pisanje));
    }

    /// <summary>The toilet sequence: to the door, behind it while the meter refills, and back.</summary>
    public IEnumerator Pisanje()
    {
        Log.Info("********** Poceo PISANJE ************* ");
        yield return Wait.Seconds(PisanjeWaits[0]);

        pisaTrenutno = true;
        animacije?.UgasiSlushanje();
        animacije?.ZaustaviCekanje(1);
        PlayWalk(ClipToToilet);
        animacije?.HodanjeAnim();
        zvuci?.ZaustaviJedanZvuk(FidgetSound);
        zvuci?.ZaustaviJedanZvuk(WhineSound);
        // The hold above silences the pet's sounds a moment later; the paws patter on from after it.
        yield return Wait.Seconds(PawsAfter);
        zvuci?.PustiLoop(WalkSound);
        yield return Wait.Seconds(PisanjeWaits[1] - PawsAfter);

        breakDoorEffect?.SetActive(true);
        zvuci?.ZaustaviJedanZvuk(WalkSound);
        zvuci?.PustiZvuk(DoorSound);
        yield return Wait.Seconds(PisanjeWaits[2]);

        WalkClips()?.Stop(ClipToToilet);
        if (Pozicija() is { } p) p.Position = Konstante.PozAvataraDokPisa;
        Sign(true);
        zvuci?.PustiZvuk(PeeSound);
        energije?.Pishkio();
        yield return Wait.Seconds(PisanjeWaits[3]);

        zvuci?.PustiZvuk(DoorSound);
        breakDoorEffect2?.SetActive(true);
        yield return Wait.Seconds(PisanjeWaits[4]);

        Sign(false);
        PlayWalk(ClipFromToilet);
        animacije?.HodanjeAnim();
        zvuci?.PustiLoop(WalkSound);
        yield return Wait.Seconds(PisanjeWaits[5]);

        WalkClips()?.Stop(ClipFromToilet);
        SetPet();
        if (Konstante.prljavJe && Muve is { IsAlive: true }) Muve.SetActive(false);
        breakDoorEffect?.SetActive(false);
        breakDoorEffect2?.SetActive(false);
        pisaTrenutno = false;
        zvuci?.ZaustaviJedanZvuk(WalkSound);
        animacije?.VracaSeSaSolje();
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.ZavrshioWCTutorijal();
        MissionReports.Report(54, 1, 3);
        MissionReports.Report(95, 1, 95);
    }

    /// <summary>The hand at the door: hidden while the pet need not go; shown when it must, unless the tutorial leads.</summary>
    public void RukaTutPisanje()
    {
        if (rukaTutVrata == null) return;
        if (!Konstante.pishkiMuSe) rukaTutVrata.SetActive(false);
        else if (!TutorijalGlavnaScena.tutorijalAktivan) rukaTutVrata.SetActive(true);
    }

    private void Sign(bool taken)
    {
        znakSlobodno?.SetActive(!taken);
        znakZauzeto?.SetActive(taken);
    }

    private Transform? Pozicija() => Model is { IsAlive: true, ChildCount: > 0 } m ? m.GetChild(0) : null;

    private LegacyAnimation? WalkClips() => Pozicija()?.GameObject.GetComponent<LegacyAnimation>();

    private void PlayWalk(string clip)
    {
        if (WalkClips() is { } walk && walk.GetClip(clip) != null) walk.PlayFromStart(clip);
    }

    // ---- taps ----

    /// <summary>A tap on a HUD button of the bathroom (released on the button pressed).</summary>
    public void KlikNa2DObjekat(string ime)
    {
        zvuci?.ZaustaviSveZvuke();
        zvuci?.PustiZvuk(ime == ScreenshotButton ? SnapshotSound : ClickSound);
        if (ime != OptionsButton) OtvoriZatvoriOptionsDugme(false);
        var router = kontrolaProtoka;
        switch (ime)
        {
            case TeethButton: router?.Call(r => r.PranjeZubaSoba()); break;
            case LivingButton: router?.Call(r => r.UpaliSobuDnevnu()); break;
            case KitchenButton: router?.Call(r => r.UpaliSobuKuhinju()); break;
            case BedroomButton:
                if (TutorialAt(BedroomStep))
                {
                    router?.Call(r => r.UgasiSveBubblove());
                    TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PresaoUSpavacuTutorijal();
                }
                router?.Call(r => r.UpaliSobuSpavacu());
                break;
            case SalonButton: router?.Call(r => r.SalonSoba()); break;
            case LevelButton: router?.Call(r => r.UpaliLevelInfo()); break;
            case ScreenshotButton:
                if (screenShootKontroler is { IsAlive: true }) screenShootKontroler.SendMessage("Slikaj");
                else Log.Info("no screenshot keeper: no photo taken");
                break;
            case CameraButton:
                if (Konstante.blokirajSlusanjeZbogVidea) Log.Info("Zabranjenon pokretanje kamere");
                else router?.Call(r => r.UpaliSlikanjeKameromSobu());
                break;
            case RecordingButton:
                GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.PozoviSnimanje();
                break;
            case CoinButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaCoinsIzKupatilaSobe"); router?.Call(r => r.UpaliShopZaCoins()); break;
            case DiamondButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaDijamanteIzKupatilaSobe"); router?.Call(r => r.UpaliShopZaDijamante()); break;
            case CoinShopButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "PremiumShopIzKupatilaSobe"); router?.Call(r => r.UpaliShopZaPremium()); break;
            case SettingsButton: router?.Call(r => r.UpaliSettings()); break;
            case DressUpButton:
                if (TutorialAt(WardrobeStep))
                {
                    router?.Call(r => r.UgasiSveBubblove());
                    TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PresaoUDressUpSobuTutorijal();
                }
                router?.Call(r => r.UpaliDressUpSobu());
                break;
            case DecorButton:
                rukaTutVrata?.SetActive(false);
                router?.Call(r => r.UpaliDecorSobuKupatilo());
                break;
            case ToiletButton: BeginToilet(); break;
            case BathButton: router?.Call(r => r.UpaliKupanjeSobu()); break;
            case OptionsButton: OtvoriZatvoriOptionsDugme(true); break;
            case RewardButton: router?.Call(r => r.UpaliDnevneNagradeEkran()); break;
            case MissionsButton: router?.Call(r => r.UpaliMisijeEkran()); break;
        }
    }

    /// <summary>A tap on the pet or the bathroom's furniture.</summary>
    public void KlikNa3DObjekat(string ime)
    {
        // The tutorial's door is the one way on from its step: a click block the pet was left with (a reaction cut
        // short by a dialog) must not hold it shut.
        if (Konstante.zabranaKlika && !(ime == Door && TutorialAt(DoorStep))) return;
        var router = kontrolaProtoka;
        if (ime == PetBuilder.GlavaKol) animacije?.KlikNaGlavu();
        else if (ime == PetBuilder.StomakKol) animacije?.KlikNaStomak();
        else if (ime == PetBuilder.DesnoOkoKol) animacije?.KlikNaOKo(19);
        else if (ime == PetBuilder.LevoOkoKol) animacije?.KlikNaOKo(20);
        else if (ime == Soap) router?.Call(r => r.UpaliKupanjeSobu());
        else if (ime == Door)
        {
            if (TutorialAt(DoorStep))
            {
                router?.Call(r => r.UgasiSveBubblove());
                TutorijalGlavnaScena.tutorijalGlavnaSkripta?.UsaoUWCTutorijal();
            }
            ProveriWC();
        }
        else if (ime == Sink) router?.Call(r => r.PranjeZubaSoba());
        else if (ime.Contains(WindowPart, StringComparison.Ordinal)) zvuci?.PustiZvuk(WindowSound);
    }

    /// <summary>The tutorial's steps: the hand at the door, the trip it waits for, the hands at the wardrobe and bedroom buttons.</summary>
    public const int DoorStep = 6, TripStep = 7, WardrobeStep = 9, BedroomStep = 13;

    // The tutorial hears of a tap only at the step that asked for it: a tap that slips past its blockers at
    // another step (a screen left before its step was done) must not throw it forward into a step it cannot end.
    private static bool TutorialAt(int step) =>
        TutorijalGlavnaScena.tutorijalAktivan && TutorijalGlavnaScena.tutorijalGlavnaSkripta?.stanjeTutorijala == step;

    // ---- the options menu ----

    /// <summary>true toggles the options drop-down (forwards to open, backwards to close); false is the plain close.</summary>
    public void OtvoriZatvoriOptionsDugme(bool arg)
    {
        bool tri = Konstante.treceDugmeUSettings;
        OptionsDugme?.SetActive(tri);
        OptionsDugme2?.SetActive(!tri);
        spusteneOptions = OptionsMenu.Toggle(OptionsMenu.Of(tri ? OptionsDugme : OptionsDugme2), spusteneOptions, arg,
            tri ? ClipOption : ClipOption4, tri ? ClipOptionStill : ClipOptionRests4);
    }

    // ---- the room ----

    /// <summary>The window's day look from 07:00 to 19:59 local time, the night look otherwise.</summary>
    public void PodesiProzor()
    {
        bool dan = SpavacaSoba.IsDay(Clock.Now.Hour);
        if (pozProzora.Count > 0 && pozProzora[0] is { IsAlive: true } d) d.SetActive(dan);
        if (pozProzora.Count > 1 && pozProzora[1] is { IsAlive: true } n) n.SetActive(!dan);
    }

    private void SetPet()
    {
        if (Pozicija() is not { } pozicija) return;
        pozicija.Position = Konstante.PozAvataraKupatiloSoba;
        if (pozicija.ChildCount == 0) return;
        var scale = pozicija.GetChild(0);
        scale.LocalScale = Konstante.ScaleAvataraDefault;
        if (scale.ChildCount > 0) scale.GetChild(0).EulerAngles = Konstante.RotAvataraDefault;
    }

    /// <summary>The pressed look of a HUD button: false stores the name and presses it, true releases the stored one.</summary>
    public void AnimacijaDugmeta(string ime, bool on)
    {
        if (!on) pom = ime;
        string target = on ? pom : ime;
        if (target.Length == 0 || GameObject.Find(target)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, !on);
    }

    private static void Bridge(string poruka, string? argument) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument);
}
