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
    public const string DugmeDnevna = "DnevnaSobaDugme", DugmeKupatilo = "KupatiloSobaDugme", DugmeSpavaca = "SpavacaSobaDugme";
    public const string DugmeSalon = "SalonDugme", DugmeLevel = "LevelDugme", DugmeScreenshot = "ScreenshotDugme";
    public const string DugmeKamera = "SlikanjeKameromDugme", DugmeSnimanje = "SnimanjeDugme", DugmeKoini = "CoinsHolderDugme";
    public const string DugmeDijamanti = "DijamantHolderDugme", DugmeShopKoina = "ShopCoinsDugme", DugmeSettings = "SettingsDugme";
    public const string DugmeDressUp = "DressUpDugme", DugmeDecor = "DecorDugme", DugmePotions = "PotionsDugme";
    public const string DugmePrazanTanjir = "prazanTanjirDugme", DugmeLevo = "StrelicaLevoDugme", DugmeDesno = "StrelicaDesnoDugme";
    public const string DugmeOpcije = "OptionsDugme", DugmeNagrade = "DnevnaNagradaDugme", DugmeMisije = "MisijeDugme";
    public const string DeoHrane = "Hrana", Bloker = "BlokerSve";

    // 3D names.
    public const string Frizideri = "SviFrizideri", Elementi = "KuhinjskiElementi", DeoProzora = "prozor";
    public const string DeoNogara = "Nogare", DeoStoljnjaka = "Stoljnjak";

    // Sounds of the table.
    public const int ZvukKlika = 0, ZvukUspeha = 11, ZvukStrelica = 32, ZvukJedenja = 33, ZvukOdbijanja = 59, ZvukSlikanja = 81;
    public const int ZvukFrizidera = 86, ZvukElemenata = 87, ZvukProzora = 91, ZvukStola = 93;

    /// <summary>A food released nearer than this to the mouth (world units, in the screen plane) is eaten.</summary>
    public const float DometUsta = 0.85f;

    public const int PunStomak = 100, NajmanjeKupatila = 5, GladanZaOdbijanje = 6;
    public const string ClipOpcija = "optionsDugme", ClipOpcijaMiruje = "optionsDugmeIdle";
    public const string ClipOpcija4 = "optionsDugme4Dugmeta", ClipOpcijaMiruje4 = "optionsDugmeIdle4Dugmeta";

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
    public Component? zajednickiKlikovi;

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
        if (zajednickiKlikovi is { IsAlive: true }) zajednickiKlikovi.Enabled = false;
        energije?.UsaoUKuhinju();
        stanjeDugmeta?.PodesiStanjeDugmeta(true);
        OtvoriZatvoriOpcije(false);
        PodesiProzor();
        PostaviLjubimca();
        logicKuhinja?.SetNewElementsBadgeMainInterface();
        AktivnoDugmeZaSobu?.SetActive(true);
        Pozdrav();
    }

    protected override void OnHidden()
    {
        stanjeDugmeta?.PodesiStanjeDugmeta(false);
        if (Model is { IsAlive: true } && Model.GameObject.GetComponentInChildren<Pose2D>(includeInactive: true) is { } poza) poza.RoomOffset = Vector2.Zero;
        PlayerPrefs.Save();
        if (poceoHrana)
        {
            poceoHrana = false;
            VratiHranu();
        }
        if (AktivnoDugmeZaSobu is { ActiveSelf: true }) AktivnoDugmeZaSobu.SetActive(false);
        if (zajednickiKlikovi is { IsAlive: true }) zajednickiKlikovi.Enabled = true;
    }

    private void Pozdrav()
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
            if (Konstante.Chartboost) Komunikaciji(nameof(Komunikacija.SkloniChartboost), null);
            else if (!Konstante.dialogActive)
            {
                Log.Info("ugasi igricu iz Kuhinje");
                kontrolaProtoka?.Call(r => r.UpaliQuitDijalog());
            }
        }

        bool pritisak = Input.GetMouseButtonDown(0);
        if (pritisak) Pritisak(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0)) Otpustanje(Input.MousePosition);

        if (poceoHrana) Vuci(Input.MousePosition);
    }

    private void Pritisak(Vector2 piksel)
    {
        animacije?.UgasiSlushanje();
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, piksel);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, piksel);
        if (!JeDugme(rez2dKamera))
        {
            if (rez3dKamera == PetBuilder.StomakKol) PoceoStomak = true;
            else if (rez3dKamera == PetBuilder.GlavaKol) PoceoGlava = true;
        }
        else if (rez2dKamera.Contains(DeoHrane, StringComparison.Ordinal) && GameObject.Find(rez2dKamera) is { } hrana)
        {
            hranaJedna = hrana.Transform;
            pocetnaPozHrana = hrana.Transform.Position;
            poceoHrana = true;
            PocniHranu();
        }
        else
        {
            pom = rez2dKamera;
            PritisnutIzgled(pom, true);
        }
    }

    private void Otpustanje(Vector2 piksel)
    {
        string hud = ClickRay.NameShownUnder(HudCamera, piksel);
        string soba = ClickRay.NameShownUnder(MainCamera, piksel);
        if (poceoHrana)
        {
            poceoHrana = false;
            Spusti();
        }
        else if (JeDugme(rez2dKamera))
        {
            if (hud == rez2dKamera) KlikNa2DObjekat(hud);
            PritisnutIzgled(pom, false);
            pom = "";
        }
        else if (PoceoStomak) { PoceoStomak = false; KlikNa3DObjekat(PetBuilder.StomakKol); }
        else if (PoceoGlava) { PoceoGlava = false; KlikNa3DObjekat(PetBuilder.GlavaKol); }
        else if (rez3dKamera == soba && soba.Length > 0) KlikNa3DObjekat(soba);
        rez2dKamera = rez3dKamera = "";
    }

    // A HUD name counts as a button unless it is empty or a tutorial blocker.
    private static bool JeDugme(string ime) => ime.Length > 0 && !ime.Contains(Bloker, StringComparison.Ordinal);

    // ---- the drag ----

    /// <summary>The eat rule for the dragged food: a potion always; any other food while the pet is not full and not bursting.</summary>
    public bool ProveriDaLiHoceiMozeDaJede()
    {
        if (hranaJedna != null && Foods.IsPotion(hranaJedna.GameObject.Name)) return true;
        // The tutorial's blockers leave only the food free, so its meal must always go down: a pet that came to
        // need the toilet (or got full) while the child dawdled would otherwise lock the child in the kitchen.
        if (TutorijalGlavnaScena.tutorijalAktivan) return true;
        return energije != null && energije.energijaKuhinjaSoba < PunStomak && energije.energijaKupatiloSoba > NajmanjeKupatila;
    }

    private void PocniHranu()
    {
        animacije?.ZaustaviCekanje(false);
        if (ProveriDaLiHoceiMozeDaJede()) animacije?.PratiHranu(32);
        else if (energije != null && energije.energijaKuhinjaSoba < GladanZaOdbijanje)
        {
            animacije?.KadNeZeliNestoDaRadi();
            zvuci?.PustiZvuk(ZvukOdbijanja);
        }
        else animacije?.PratiHranu(38);
        Log.Info("PoceoJeHranu " + hranaJedna?.GameObject.Name);
    }

    private void Vuci(Vector2 piksel)
    {
        if (HudCamera is not { IsAlive: true } kamera || hranaJedna is not { IsAlive: true } hrana) return;
        float blizina = MainCamera is { IsAlive: true } m ? m.NearClipPlane : kamera.NearClipPlane;
        hrana.Position = kamera.ScreenToWorldPoint(new Vector3(piksel, blizina));
        var prst = kamera.ScreenToWorldPoint(new Vector3(piksel, 0f));
        var usta = pozicijaUsta is { IsAlive: true } u ? u.Position : Vector3.Zero;
        razdaljinaOdUsta = Vector2.Distance(new Vector2(prst.X, prst.Y), new Vector2(usta.X, usta.Y));
        if (avatarAnim is { IsAlive: true } a)
        {
            a.SetFloat(PetStates.GlavaVodoravno, (prst.X - usta.X) / -1.5f);
            a.SetFloat(PetStates.GlavaUspravno, (prst.Y - usta.Y) / 1.5f);
        }
    }

    private void Spusti()
    {
        Log.Info("razdaljina je: " + razdaljinaOdUsta);
        if (hranaJedna is not { IsAlive: true } hrana) return;
        string ime = hrana.GameObject.Name;
        if (razdaljinaOdUsta >= DometUsta || !ProveriDaLiHoceiMozeDaJede())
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
        zvuci?.PustiZvuk(ZvukUspeha);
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
    public static IEnumerable<(int Misija, int Zadatak)> MisijeObroka(int kategorija, int indeks)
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
        zvuci?.PustiZvuk(ZvukJedenja);
        Log.Info("PojeoHranuSaImenom " + ime);
        if (!Foods.TryParse(ime, out int kategorija, out int indeks)) return;
        int energija = frizideriHrana is { IsAlive: true } f ? f.VratiEnergijuTrenutneHrane(kategorija, indeks)
            : FrizideriSvi.Energija(kategorija, indeks);
        energije?.DodajEnergijuKuhinja(energija);
        foreach (var (misija, zadatak) in MisijeObroka(kategorija, indeks)) MissionReports.Prijavi(misija, 1, zadatak);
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
        zvuci?.PustiZvuk(ime switch { DugmeScreenshot => ZvukSlikanja, DugmeLevo or DugmeDesno => ZvukStrelica, _ => ZvukKlika });
        if (ime != DugmeOpcije) OtvoriZatvoriOpcije(false);
        var ruter = kontrolaProtoka;
        switch (ime)
        {
            case DugmeDnevna: ruter?.Call(r => r.UpaliSobuDnevnu()); break;
            case DugmeKupatilo:
                if (TutorijalGlavnaScena.tutorijalAktivan)
                {
                    ruter?.Call(r => r.UgasiSveBubblove());
                    TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PresaoUKupatiloTutorijal();
                }
                ruter?.Call(r => r.UpaliSobuKupatilo());
                break;
            case DugmeSpavaca: ruter?.Call(r => r.UpaliSobuSpavacu()); break;
            case DugmeSalon: ruter?.Call(r => r.SalonSoba()); break;
            case DugmeLevel: ruter?.Call(r => r.UpaliLevelInfo()); break;
            case DugmeScreenshot:
                if (screenShootKontroler is { IsAlive: true }) screenShootKontroler.SendMessage("Slikaj");
                else Log.Info("no screenshot keeper: no photo taken");
                break;
            case DugmeKamera:
                if (Konstante.blokirajSlusanjeZbogVidea) Log.Info("Zabranjenon pokretanje kamere");
                else ruter?.Call(r => r.UpaliSlikanjeKameromSobu());
                break;
            case DugmeSnimanje:
                GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.PozoviSnimanje();
                break;
            case DugmeKoini: Komunikaciji(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaCoinsIzKuhinjeSobe"); ruter?.Call(r => r.UpaliShopZaCoins()); break;
            case DugmeDijamanti: Komunikaciji(nameof(Komunikacija.LogujFlurryDogadjaj), "ShopZaDijamanteIzKuhinjeSobe"); ruter?.Call(r => r.UpaliShopZaDijamante()); break;
            case DugmeShopKoina: Komunikaciji(nameof(Komunikacija.LogujFlurryDogadjaj), "PremiumShopIzKuhinjeSobe"); ruter?.Call(r => r.UpaliShopZaPremium()); break;
            case DugmeSettings: ruter?.Call(r => r.UpaliSettings()); break;
            case DugmeDressUp: ruter?.Call(r => r.UpaliDressUpSobu()); break;
            case DugmeDecor: ruter?.Call(r => r.UpaliDecorSobuKuhinju()); break;
            case DugmePotions or DugmePrazanTanjir: ruter?.Call(r => r.UpaliFrizider(PanelIndex.FoodShop)); break;
            case DugmeLevo: PomeriLevo(); break;
            case DugmeDesno: PomeriDesno(); break;
            case DugmeOpcije: OtvoriZatvoriOpcije(true); break;
            case DugmeNagrade: ruter?.Call(r => r.UpaliDnevneNagradeEkran()); break;
            case DugmeMisije: ruter?.Call(r => r.UpaliMisijeEkran()); break;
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
        else if (ime == Frizideri) zvuci?.PustiZvuk(ZvukFrizidera);
        else if (ime == Elementi) zvuci?.PustiZvuk(ZvukElemenata);
        else if (ime.Contains(DeoProzora, StringComparison.Ordinal)) zvuci?.PustiZvuk(ZvukProzora);
        else if (ime.Contains(DeoNogara, StringComparison.Ordinal) || ime.Contains(DeoStoljnjaka, StringComparison.Ordinal)) zvuci?.PustiZvuk(ZvukStola);
    }

    // ---- the options menu ----

    /// <summary>true toggles the options drop-down (forwards to open, backwards to close); false is the plain close.</summary>
    public void OtvoriZatvoriOpcije(bool prekidac)
    {
        bool tri = Konstante.treceDugmeUSettings;
        OptionsDugme?.SetActive(tri);
        OptionsDugme2?.SetActive(!tri);
        var meni = MeniOpcija(tri ? OptionsDugme : OptionsDugme2);
        string otvaranje = tri ? ClipOpcija : ClipOpcija4, miruje = tri ? ClipOpcijaMiruje : ClipOpcijaMiruje4;
        if (!prekidac)
        {
            spusteneOptions = false;
            if (meni?[miruje] != null) meni.Play(miruje);
            return;
        }
        var stanje = meni?[otvaranje];
        if (meni == null || stanje == null)
        {
            spusteneOptions = !spusteneOptions;
            return;
        }
        meni.Stop();
        stanje.Speed = spusteneOptions ? -1f : 1f;
        stanje.Time = spusteneOptions ? stanje.Length : 0f;
        meni.Play(otvaranje);
        spusteneOptions = !spusteneOptions;
    }

    private static LegacyAnimation? MeniOpcija(GameObject? dugme)
    {
        if (dugme is not { IsAlive: true } || dugme.Transform.ChildCount == 0) return null;
        var prvi = dugme.Transform.GetChild(0);
        return prvi.ChildCount == 0 ? null : prvi.GetChild(0).GameObject.GetComponent<LegacyAnimation>();
    }

    // ---- the room ----

    /// <summary>The window's day look from 07:00 to 19:59 local time, the night look otherwise.</summary>
    public void PodesiProzor()
    {
        bool dan = SpavacaSoba.JeDan(Clock.Now.Hour);
        if (pozProzora.Count > 0 && pozProzora[0] is { IsAlive: true } d) d.SetActive(dan);
        if (pozProzora.Count > 1 && pozProzora[1] is { IsAlive: true } n) n.SetActive(!dan);
    }

    private void PostaviLjubimca()
    {
        if (Model is not { IsAlive: true } || Model.ChildCount == 0) return;
        var pozicija = Model.GetChild(0);
        pozicija.Position = Konstante.PozAvataraKuhinjaSoba;
        if (pozicija.ChildCount == 0) return;
        var skala = pozicija.GetChild(0);
        skala.LocalScale = Konstante.ScaleAvataraKuhinjaSoba;
        if (skala.ChildCount > 0) skala.GetChild(0).EulerAngles = Konstante.RotAvataraDefault;
        if (Model.GameObject.GetComponentInChildren<Pose2D>(includeInactive: true) is { } poza) poza.RoomOffset = PomakLjubimca;
    }

    /// <summary>How much lower the pet is drawn here than its pose says: feet behind the table, the head in view.</summary>
    public static readonly Vector2 PomakLjubimca = new(0f, 205f);

    private static void PritisnutIzgled(string ime, bool pritisnuto)
    {
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    private static void Komunikaciji(string poruka, string? argument) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument);
}
