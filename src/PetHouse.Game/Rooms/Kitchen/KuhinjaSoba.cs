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
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// The kitchen (room 1), on the room's HUD layer: the pet is fed here. A press on the food on the plate starts a
/// drag; the food sticks to the finger, the pet's head follows it and the pet shows at once whether it will eat.
/// Released near the mouth, a food the pet can eat is eaten: fullness rises by its energy, the toilet, teeth and
/// cleanliness meters fall, the missions hear of it and one piece leaves the stock. Otherwise it goes back.
/// </summary>
public sealed class KuhinjaSoba : Component
{
    // HUD names.
    public const string LivingButton = "DnevnaSobaDugme", BathroomButton = "KupatiloSobaDugme", BedroomButton = "SpavacaSobaDugme";
    public const string SalonButton = "SalonDugme", LevelButton = "LevelDugme", ScreenshotButton = "ScreenshotDugme";
    public const string CameraButton = "SlikanjeKameromDugme", RecordingButton = "SnimanjeDugme", CoinButton = "CoinsHolderDugme";
    public const string DiamondButton = "DijamantHolderDugme", CoinShopButton = "ShopCoinsDugme", SettingsButton = "SettingsDugme";
    public const string DressUpButton = "DressUpDugme", DecorButton = "DecorDugme", PotionsButton = "PotionsDugme";
    public const string EmptyTanjirButton = "prazanTanjirDugme", LeftButton = "StrelicaLevoDugme", DugmeDesno = "StrelicaDesnoDugme";
    public const string OptionsButton = "OptionsDugme", DugmeNagrade = "DnevnaNagradaDugme", DugmeMisije = "MisijeDugme";
    public const string FoodPart = "Hrana", Blocker = "BlokerSve";

    // 3D names.
    public const string Frizideri = "SviFrizideri", Elementi = "KuhinjskiElementi", WindowPart = "prozor";
    public const string LegPart = "Nogare", StoljnjakaPart = "Stoljnjak";

    // Sounds of the table.
    public const int ClickSound = 0, UspehaSound = 11, StrelicaSound = 32, JedenjaSound = 33, OdbijanjaSound = 59, SnapshotSound = 81;
    public const int FrizideraSound = 86, ElemenataSound = 87, WindowSound = 91, StolaSound = 93;

    /// <summary>A food released nearer than this to the mouth (world units, in the screen plane) is eaten.</summary>
    public const float DometMouth = 0.85f;

    public const int FullTummy = 100, NajmanjeBathroom = 5, HungryForRefusal = 6;
    public const string ClipOption = "optionsDugme", ClipOptionStill = "optionsDugmeIdle";
    public const string ClipOption4 = "optionsDugme4Dugmeta", ClipOptionRests4 = "optionsDugmeIdle4Dugmeta";

    // ---- links set in the scene ----

    public Camera? HudCamera, MainCamera;
    public Transform? Model, pozicijaUsta;
    public Animator? avatarAnim;
    public KontrolaAnimacija? animacije;
    public KontrolaEnergija? energije;
    public KontrolaHraneJedanTanjir2? kontrolaHrane;
    public FrizideriSvi? frizideriHrana;

    /// <summary>Refreshes the food bits on the teeth after a meal; asked by message, so a house without tooth brushing only loses them.</summary>
    public Component? podesiKomadiceHrane;

    public DecorKuhinja? logicKuhinja;

    /// <summary>The screenshot keeper; asked by message ("Slikaj") so a scene without one only loses the photo.</summary>
    public Component? screenShootKontroler;

    public DugmeSoba? stanjeDugmeta;
    public KontrolaZvuka? zvuci;
    public IScreenRouter? kontrolaProtoka;
    public GameObject? efekatHrana;
    public List<Animator?> tanjiriAnim = new();
    public GameObject? AktivnoDugmeZaSobu, OptionsDugme, OptionsDugme2;

    /// <summary>The window's looks: 0 the day, 1 the night.</summary>
    public List<GameObject?> pozProzora = new();

    /// <summary>The house's shared HUD tap handler: it stands down while the kitchen is shown, so a tap is handled once.</summary>
    public Component? commonClicks;

    // ---- touch and drag state ----

    public string rez2dKamera = "", rez3dKamera = "", pom = "";
    public bool poceoHrana, PoceoStomak, PoceoGlava, spusteneOptions;
    public Transform? hranaJedna;
    public Vector3 pocetnaPozHrana;
    public float razdaljinaOdUsta;

    // ---- life cycle ----

    protected override void OnStart()
    {
        if (logicKuhinja is { IsAlive: true }) logicKuhinja.GetActiveData();
    }

    protected override void OnShown()
    {
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = false;
        energije?.UsaoUKuhinju();
        stanjeDugmeta?.PodesiStanjeDugmeta(true);
        ToggleOptions(false);
        PodesiProzor();
        SetPet();
        logicKuhinja?.SetNewElementsBadgeMainInterface();
        AktivnoDugmeZaSobu?.SetActive(true);
        Greeting();
    }

    protected override void OnHidden()
    {
        stanjeDugmeta?.PodesiStanjeDugmeta(false);
        if (Model is { IsAlive: true } && Model.GameObject.GetComponentInChildren<Pose2D>(includeInactive: true) is { } pose) pose.RoomOffset = Vector2.Zero;
        PlayerPrefs.Save();
        if (poceoHrana)
        {
            poceoHrana = false;
            VratiHranu();
        }
        if (AktivnoDugmeZaSobu is { ActiveSelf: true }) AktivnoDugmeZaSobu.SetActive(false);
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = true;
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
        if (Input.GetKeyUp(Key.Back))
        {
            if (TutorijalGlavnaScena.tutorijalAktivan) return;
            if (Konstante.Chartboost) Bridge(nameof(Komunikacija.SkloniChartboost), null);
            else if (!Konstante.dialogActive)
            {
                Log.Info("ugasi igricu iz Kuhinje");
                kontrolaProtoka?.Call(r => r.UpaliQuitDijalog());
            }
        }

        bool press = Input.GetMouseButtonDown(0);
        if (press) Press(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0)) Release(Input.MousePosition);

        if (poceoHrana) Vuci(Input.MousePosition);
    }

    private void Press(Vector2 pixel)
    {
        animacije?.UgasiSlushanje();
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, pixel);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, pixel);
        if (!IsButton(rez2dKamera))
        {
            if (rez3dKamera == PetBuilder.StomakKol) PoceoStomak = true;
            else if (rez3dKamera == PetBuilder.GlavaKol) PoceoGlava = true;
        }
        else if (rez2dKamera.Contains(FoodPart, StringComparison.Ordinal) && GameObject.Find(rez2dKamera) is { } hrana)
        {
            hranaJedna = hrana.Transform;
            pocetnaPozHrana = hrana.Transform.Position;
            poceoHrana = true;
            BeginFood();
        }
        else
        {
            pom = rez2dKamera;
            PressedLook(pom, true);
        }
    }

    private void Release(Vector2 pixel)
    {
        string hud = ClickRay.NameShownUnder(HudCamera, pixel);
        string soba = ClickRay.NameShownUnder(MainCamera, pixel);
        if (poceoHrana)
        {
            poceoHrana = false;
            Lower();
        }
        else if (IsButton(rez2dKamera))
        {
            if (hud == rez2dKamera) KlikNa2DObjekat(hud);
            PressedLook(pom, false);
            pom = "";
        }
        else if (PoceoStomak) { PoceoStomak = false; KlikNa3DObjekat(PetBuilder.StomakKol); }
        else if (PoceoGlava) { PoceoGlava = false; KlikNa3DObjekat(PetBuilder.GlavaKol); }
        else if (rez3dKamera == soba && soba.Length > 0) KlikNa3DObjekat(soba);
        rez2dKamera = rez3dKamera = "";
    }

    // A HUD name counts as a button unless it is empty or a tutorial blocker.
    private static bool IsButton(string ime) => ime.Length > 0 && !ime.Contains(Blocker, StringComparison.Ordinal);

    // ---- the drag ----

    /// <summary>The eat rule for the dragged food: a potion always; any other food while the pet is not full and not bursting.</summary>
    public bool ProveriDaLiHoceiMozeDaJede()
    {
        if (hranaJedna != null && Foods.IsPotion(hranaJedna.GameObject.Name)) return true;
        // The tutorial's blockers leave only the food free, so its meal must always go down: a pet that came to
        // need the toilet (or got full) while the child dawdled would otherwise lock the child in the kitchen.
        if (TutorijalGlavnaScena.tutorijalAktivan) return true;
        return energije != null && energije.energijaKuhinjaSoba < FullTummy && energije.energijaKupatiloSoba > NajmanjeBathroom;
    }

    private void BeginFood()
    {
        animacije?.ZaustaviCekanje(false);
        if (ProveriDaLiHoceiMozeDaJede()) animacije?.PratiHranu(32);
        else if (energije != null && energije.energijaKuhinjaSoba < HungryForRefusal)
        {
            animacije?.KadNeZeliNestoDaRadi();
            zvuci?.PustiZvuk(OdbijanjaSound);
        }
        else animacije?.PratiHranu(38);
        Log.Info("PoceoJeHranu " + hranaJedna?.GameObject.Name);
    }

    private void Vuci(Vector2 pixel)
    {
        if (HudCamera is not { IsAlive: true } kamera || hranaJedna is not { IsAlive: true } hrana) return;
        float blizina = MainCamera is { IsAlive: true } m ? m.NearClipPlane : kamera.NearClipPlane;
        hrana.Position = kamera.ScreenToWorldPoint(new Vector3(pixel, blizina));
        var finger = kamera.ScreenToWorldPoint(new Vector3(pixel, 0f));
        var usta = pozicijaUsta is { IsAlive: true } u ? u.Position : Vector3.Zero;
        razdaljinaOdUsta = Vector2.Distance(new Vector2(finger.X, finger.Y), new Vector2(usta.X, usta.Y));
        if (avatarAnim is { IsAlive: true } a)
        {
            a.SetFloat(PetStates.HeadHorizontal, (finger.X - usta.X) / -1.5f);
            a.SetFloat(PetStates.HeadUpright, (finger.Y - usta.Y) / 1.5f);
        }
    }

    private void Lower()
    {
        Log.Info("razdaljina je: " + razdaljinaOdUsta);
        if (hranaJedna is not { IsAlive: true } hrana) return;
        string ime = hrana.GameObject.Name;
        if (razdaljinaOdUsta >= DometMouth || !ProveriDaLiHoceiMozeDaJede())
        {
            animacije?.PrekinuoHranu();
            VratiHranu();
            Log.Info("NijePojeoHranu Daleko od Usta");
            return;
        }
        if (Foods.IsPotion(ime))
        {
            PojeoHranuSaImenom(ime);
            VratiHranu();
            animacije?.JedeKrace();
            Log.Info("PojeoJeHranu generishi drugu ako ima");
            efekatHrana?.SetActive(true);
            hrana.GameObject.SetActive(false);
            kontrolaHrane?.PojeoHranu(ime);
            return;
        }
        PojeoHranuSaImenom(ime);
        VratiHranu();
        animacije?.JedeKrace();
        Log.Info("PojeoJeHranu generishi drugu ako ima " + pocetnaPozHrana);
        efekatHrana?.SetActive(true);
        zvuci?.PustiZvuk(UspehaSound);
        hrana.GameObject.SetActive(false);
        kontrolaHrane?.PojeoHranu(ime);
        energije?.SmanjiEnergijuKupatilo(2);
        energije?.SmanjiEnergijuCistoceZuba(2);
        energije?.SmanjiEnergijuCistoce(1);
        if (podesiKomadiceHrane is { IsAlive: true }) podesiKomadiceHrane.SendMessage("PodesiKomadiceHrane");
    }

    private void VratiHranu()
    {
        if (hranaJedna is { IsAlive: true } h) h.Position = pocetnaPozHrana;
    }

    /// <summary>(mission, subtask) reported for a meal, by category and index.</summary>
    public static IEnumerable<(int Misija, int Zadatak)> MissionsObroka(int kategorija, int indeks)
    {
        switch (kategorija)
        {
            case Foods.Drinks when indeks == 1: yield return (87, 3); break;
            case Foods.FastFood when indeks == 0: yield return (13, 13); yield return (43, 43); yield return (58, 1); break;
            case Foods.FastFood when indeks == 1: yield return (87, 1); break;
            case Foods.FastFood when indeks == 3: yield return (64, 64); break;
            case Foods.Fruits: yield return (85, 85); break;
            case Foods.Sweets when indeks == 0: yield return (87, 2); break;
            case Foods.Veggies: yield return (73, 2); break;
        }
    }

    /// <summary>The meal's effects by the food's name: the munch, its energy, its missions (a potion only munches).</summary>
    public void PojeoHranuSaImenom(string ime)
    {
        zvuci?.PustiZvuk(JedenjaSound);
        Log.Info("PojeoHranuSaImenom " + ime);
        if (!Foods.TryParse(ime, out int kategorija, out int indeks)) return;
        int energy = frizideriHrana is { IsAlive: true } f ? f.VratiEnergijuTrenutneHrane(kategorija, indeks)
            : FrizideriSvi.Energija(kategorija, indeks);
        energije?.DodajEnergijuKuhinja(energy);
        foreach (var (mission, zadatak) in MissionsObroka(kategorija, indeks)) MissionReports.Report(mission, 1, zadatak);
    }

    public void PomeriLevo()
    {
        foreach (var a in tanjiriAnim) if (a is { IsAlive: true } && a.HasParameter("idiLevo")) a.SetTrigger("idiLevo");
        kontrolaHrane?.StrelicaLevo();
    }

    public void PomeriDesno()
    {
        foreach (var a in tanjiriAnim) if (a is { IsAlive: true } && a.HasParameter("idiDesno")) a.SetTrigger("idiDesno");
        kontrolaHrane?.StrelicaDesno();
    }

    public void TakeScreenshot() { }

    // ---- taps ----

    /// <summary>A tap on a HUD button of the kitchen (released on the button pressed).</summary>
    public void KlikNa2DObjekat(string ime)
    {
        zvuci?.ZaustaviSveZvuke();
        zvuci?.PustiZvuk(ime switch { ScreenshotButton => SnapshotSound, LeftButton or DugmeDesno => StrelicaSound, _ => ClickSound });
        if (ime != OptionsButton) ToggleOptions(false);
        var router = kontrolaProtoka;
        switch (ime)
        {
            case LivingButton: router?.Call(r => r.UpaliSobuDnevnu()); break;
            case BathroomButton:
                if (TutorijalGlavnaScena.tutorijalAktivan)
                {
                    router?.Call(r => r.UgasiSveBubblove());
                    TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PresaoUKupatiloTutorijal();
                }
                router?.Call(r => r.UpaliSobuKupatilo());
                break;
            case BedroomButton: router?.Call(r => r.UpaliSobuSpavacu()); break;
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
            case CoinButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaCoinsIzKuhinjeSobe"); router?.Call(r => r.UpaliShopZaCoins()); break;
            case DiamondButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaDijamanteIzKuhinjeSobe"); router?.Call(r => r.UpaliShopZaDijamante()); break;
            case CoinShopButton: Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "PremiumShopIzKuhinjeSobe"); router?.Call(r => r.UpaliShopZaPremium()); break;
            case SettingsButton: router?.Call(r => r.UpaliSettings()); break;
            case DressUpButton: router?.Call(r => r.UpaliDressUpSobu()); break;
            case DecorButton: router?.Call(r => r.UpaliDecorSobuKuhinju()); break;
            case PotionsButton or EmptyTanjirButton: router?.Call(r => r.UpaliFrizider(PanelIndex.FoodShop)); break;
            case LeftButton: PomeriLevo(); break;
            case DugmeDesno: PomeriDesno(); break;
            case OptionsButton: ToggleOptions(true); break;
            case DugmeNagrade: router?.Call(r => r.UpaliDnevneNagradeEkran()); break;
            case DugmeMisije: router?.Call(r => r.UpaliMisijeEkran()); break;
        }
    }

    /// <summary>A tap on the pet or the kitchen's furniture.</summary>
    public void KlikNa3DObjekat(string ime)
    {
        if (Konstante.zabranaKlika) return;
        if (ime == PetBuilder.GlavaKol) animacije?.SamoUdaracUGlavu();
        else if (ime == PetBuilder.StomakKol) animacije?.KlikNaStomak();
        else if (ime == PetBuilder.DesnoOkoKol) animacije?.KlikNaOKo(19);
        else if (ime == PetBuilder.LevoOkoKol) animacije?.KlikNaOKo(20);
        else if (ime == Frizideri) zvuci?.PustiZvuk(FrizideraSound);
        else if (ime == Elementi) zvuci?.PustiZvuk(ElemenataSound);
        else if (ime.Contains(WindowPart, StringComparison.Ordinal)) zvuci?.PustiZvuk(WindowSound);
        else if (ime.Contains(LegPart, StringComparison.Ordinal) || ime.Contains(StoljnjakaPart, StringComparison.Ordinal)) zvuci?.PustiZvuk(StolaSound);
    }

    // ---- the options menu ----

    /// <summary>true toggles the options drop-down (forwards to open, backwards to close); false is the plain close.</summary>
    public void ToggleOptions(bool toggle)
    {
        bool tri = Konstante.treceDugmeUSettings;
        OptionsDugme?.SetActive(tri);
        OptionsDugme2?.SetActive(!tri);
        spusteneOptions = OptionsMenu.Toggle(OptionsMenu.Of(tri ? OptionsDugme : OptionsDugme2), spusteneOptions, toggle,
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
        if (Model is not { IsAlive: true } || Model.ChildCount == 0) return;
        var pozicija = Model.GetChild(0);
        pozicija.Position = Konstante.PozAvataraKuhinjaSoba;
        if (pozicija.ChildCount == 0) return;
        var scale = pozicija.GetChild(0);
        scale.LocalScale = Konstante.ScaleAvataraKuhinjaSoba;
        if (scale.ChildCount > 0) scale.GetChild(0).EulerAngles = Konstante.RotAvataraDefault;
        if (Model.GameObject.GetComponentInChildren<Pose2D>(includeInactive: true) is { } pose) pose.RoomOffset = PetOffset;
    }

    /// <summary>How much lower the pet is drawn here than its pose says: feet behind the table, the head in view.</summary>
    public static readonly Vector2 PetOffset = new(0f, 205f);

    private static void PressedLook(string ime, bool pritisnuto)
    {
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    private static void Bridge(string poruka, string? argument) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument);
}
