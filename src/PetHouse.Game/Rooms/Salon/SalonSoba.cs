using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// The grooming salon (room 5), on the room's HUD layer, which is shown exactly while the salon is. The pet stands
/// on its podium with seven tools on the trolleys beside it; a finger grabs a tool, drags it over the pet and lets
/// go, and the tool goes back to its place (the tools themselves are in SalonSoba.Tools.cs). Every look the salon
/// gives the pet is a parameter of the pet's shared material <see cref="avatarMat"/>.
/// <para>
/// While the salon is shown <c>Konstante.aktivanModZaSalon</c> is set. It ends on every way out of the salon into
/// another room (the room buttons and the close button alike), and stays across the tick games, which hide the
/// salon for a while and bring it back.
/// </para>
/// </summary>
public sealed partial class SalonSoba : Component
{
    // HUD names.
    public const string CloseButton = "CloseDugme", LivingButton = "DnevnaSobaDugme", KitchenButton = "KuhinjaSobaDugme";
    public const string BathroomButton = "KupatiloSobaDugme", BedroomButton = "SpavacaSobaDugme", LevelButton = "LevelDugme";
    public const string SalonButton = "SalonDugme", ScreenshotButton = "ScreenshotDugme", CameraButton = "SlikanjeKameromDugme";
    public const string RecordingButton = "SnimanjeDugme", CoinButton = "CoinsHolderDugme", DiamondButton = "DijamantHolderDugme";
    public const string SettingsButton = "SettingsDugme", OptionsButton = "OptionsDugme", DugmeNagrade = "DnevnaNagradaDugme";
    public const string DyeBox = "BoxKol", Dresser = "KomodaSalon", Portrait = "SlikaKucetaSalon";
    public const string Blocker = "BlokerSve";

    // Sounds of the table.
    public const int ClickSound = 0, SnapshotSound = 81, Music = 72, PortraitSound = 89, DresserSound = 93;

    public const string ClipOption = "optionsDugme", ClipOptionStill = "optionsDugmeIdle";
    public const string ClipOption4 = "optionsDugme4Dugmeta", ClipOptionStill4 = "optionsDugmeIdle4Dugmeta";

    /// <summary>How many dye boxes the salon has (children 0 to 12 of the box holder).</summary>
    public const int DyeBoxes = 13;

    // ---- links set in the scene ----

    /// <summary>The pet's root: position node, then scale node, then rotation node.</summary>
    public Transform? PozSkalaModela;

    public KontrolaAnimacija? animacije;
    public DressCharacter? logicScript;
    public Camera? HudCamera, MainCamera;
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The screenshot keeper; asked by message ("Slikaj") so a scene without one only loses the photo.</summary>
    public Component? screenShootKontroler;

    public KontrolaEnergija? energije;
    public KontrolaZvuka? zvuci;
    public DugmeSoba? stanjeDugmeta;
    public Material? avatarMat;
    public GameObject? ustaKol, dugmeNagrade;

    /// <summary>The other rooms' HUD objects, hidden while the salon is shown.</summary>
    public List<GameObject?> dugmiciZaGasenje = new();

    public GameObject? krpelji, buve, muve;
    public GameObject? OptionsDugme, OptionsDugme2;

    /// <summary>The colour of each dye, as the spray and the cut hair show it.</summary>
    public List<Color> bojeSpreja = new();

    /// <summary>A material tinted with the chosen dye.</summary>
    public Material? krpeljiPozMat;

    /// <summary>The holder of the dye boxes: its children are the boxes, each with its selection mark as first child.</summary>
    public Transform? dyeBoxes;

    /// <summary>The house's shared HUD tap handler, which stands down while the salon takes its own taps.</summary>
    public Component? commonClicks;

    /// <summary>Locks soap and shower; ignores taps on the pet. Read only, false unless a scene sets them.</summary>
    public bool zakljucajSamponITus, drziPristisnuto;

    // ---- state ----

    public bool dozvoliKlik = true;
    public string rez2dKamera = "", rez3dKamera = "", pom = "";

    public bool imaKupljenuFarbu;
    public int izabranaTekstura = FurDyes.Pocetna;
    public float farbanjeKorak;

    public bool bileMuve, spusteneOptions;
    public Vector2 lastPos;
    public float Sirina;

    // ---- life cycle ----

    protected override void OnStart() => Sirina = Screen.Width;

    protected override void OnShown()
    {
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = false;
        dugmeNagrade?.SetActive(false);
        int skin = SavedSkin();
        TintHair(skin);

        if (PlayerPrefs.HasKey(SaveKeys.BoughtDye)) PodesiKupljenuFarbu(PlayerPrefs.GetInt(SaveKeys.BoughtDye));
        else imaKupljenuFarbu = false;

        energije?.UsaoUSalon();
        PodesiKrpeljeIBuve();
        stanjeDugmeta?.PodesiStanjeDugmeta(true);
        OtvoriZatvoriOptionsDugme(false);
        Wardrobe("DisableAllEllements");

        ShowTools();

        Konstante.aktivanModZaSalon = true;
        dozvoliKlik = true;
        SetForce(Vector4.Zero);
        avatarMat?.SetFloat(FurMaterial.BlendFactor, 0f);
        PlacePet();

        animacije?.PustiIdleSalon();
        ustaKol?.SetActive(true);
        SrediDugmiceZaGasenje(false);
        PodesiTutorijal();
        zvuci?.PustiLoop(Music);
        Bridge(nameof(Komunikacija.LogujFlurryDogadjaj), "UlazSalonSoba");
        CancelInvoke(nameof(SaveStartPostion));
        Invoke(nameof(SaveStartPostion), 0.1f);
    }

    protected override void OnHidden()
    {
        stanjeDugmeta?.PodesiStanjeDugmeta(false);
        avatarMat?.SetFloat(FurMaterial.BlendFactor, 0f);
        SetForce(Vector4.Zero);
        dozvoliKlik = true;

        HideTools();

        ustaKol?.SetActive(false);
        SrediDugmiceZaGasenje(true);
        if (novcicEfekat is { ActiveSelf: true }) novcicEfekat.SetActive(false);
        UgasiKrpeljeIBuve();
        UgasiSveZaTut();
        Wardrobe("GetActiveData");
        // Any way into another room ends the salon (the tick games keep the salon as the room to come back to).
        if (Konstante.kojaSoba != RoomIndex.Salon) ZavrsiSalon();
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = true;
    }

    /// <summary>The salon mode ends: the pet idles, its fur grows and its flies come back as in every other room.</summary>
    public void ZavrsiSalon()
    {
        if (!Konstante.aktivanModZaSalon) return;
        Konstante.aktivanModZaSalon = false;
        zvuci?.ZaustaviJedanZvuk(Music);
    }

    // ---- the dye ----

    /// <summary>
    /// A bought dye now waits for the brush: it is the texture being painted on, the spray takes its colour and
    /// it is saved, so it still waits when the salon is shown again.
    /// </summary>
    public void PodesiKupljenuFarbu(int indeks)
    {
        if (!ValidDye(indeks))
        {
            Log.Warning($"no fur dye {indeks} to wait for the brush; the saved dye is dropped");
            PlayerPrefs.DeleteKey(SaveKeys.BoughtDye);
            imaKupljenuFarbu = false;
            return;
        }
        imaKupljenuFarbu = true;
        izabranaTekstura = indeks;
        farbanjeKorak = 0f;
        if (avatarMat != null)
        {
            avatarMat.SetFloat(FurMaterial.BlendFactor, 0f);
            avatarMat.SetTexture(FurMaterial.BlendTex, FurMaterial.Skin(indeks));
        }
        TintSpray(indeks);
        PlayerPrefs.SetInt(SaveKeys.BoughtDye, indeks);
        if (aktivanTutorijal) TutCetka();
    }

    /// <summary>
    /// A dye box: the dye shown on the box becomes the one to paint, but only once it is paid for. The box of a
    /// dye that already waits, or of the pet's own skin, only marks it; any other opens the dye shop, so a box
    /// never changes the skin for free.
    /// </summary>
    public void PodesiTeksturuNaKlik(int indeks)
    {
        if (!ValidDye(indeks)) return;
        MarkBox(indeks);
        if ((imaKupljenuFarbu && indeks == izabranaTekstura) || (!imaKupljenuFarbu && indeks == SavedSkin())) return;
        kontrolaProtoka.Call(r => r.UpaliKupovinaFarbeDijalog());
    }

    /// <summary>The saved skin index, or the default skin (with a log line) when the saved one is not in the dye table.</summary>
    public static int SavedSkin()
    {
        int n = PlayerPrefs.GetInt(SaveKeys.FurTexture, FurDyes.Pocetna);
        if (ValidDye(n)) return n;
        Log.Warning($"the saved skin {n} is not one of the {FurDyes.Paints.Length} fur dyes; the pet wears skin {FurDyes.Pocetna}");
        return FurDyes.Pocetna;
    }

    public static bool ValidDye(int n) => n >= 0 && n < FurDyes.Paints.Length;

    private void MarkBox(int indeks)
    {
        if (dyeBoxes is not { IsAlive: true }) return;
        for (int i = 0; i < dyeBoxes.ChildCount; i++)
        {
            var box = dyeBoxes.GetChild(i);
            if (box.ChildCount > 0) box.GetChild(0).GameObject.SetActive(i == indeks);
        }
    }

    private Color DyeColour(int indeks) =>
        indeks >= 0 && indeks < bojeSpreja.Count ? bojeSpreja[indeks] : ValidDye(indeks) ? FurDyes.Paints[indeks].Dlaka[1] : Color.White;

    private void TintSpray(int indeks)
    {
        var boja = DyeColour(indeks);
        foreach (var r in efekatSprej?.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? Array.Empty<SpriteRenderer>())
            r.Color = boja;
        krpeljiPozMat?.SetColor(Material.ColorProperty, boja);
    }

    // The falling hair: the coat's colour, a little darker.
    private void TintHair(int indeks)
    {
        var c = DyeColour(indeks);
        var boja = new Color(MathF.Max(0f, c.R - 0.2f), MathF.Max(0f, c.G - 0.2f), MathF.Max(0f, c.B - 0.2f), c.A);
        foreach (var r in efekatKosa?.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? Array.Empty<SpriteRenderer>())
            r.Color = boja;
    }

    private void SetForce(Vector4 force) => avatarMat?.SetVector(FurMaterial.ForceLocal, force);

    // ---- per frame ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) Bridge(nameof(Komunikacija.SkloniChartboost), null);
            else if (!Konstante.dialogActive)
            {
                Log.Info("ugasi igricu iz salona");
                kontrolaProtoka.Call(r => r.UpaliQuitDijalog());
            }
        }

        if (Input.GetMouseButtonDown(0))
        {
            if (!Press()) return;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            if (!Release()) return;
        }
        DragTool();
    }

    // False when the frame ends here.
    private bool Press()
    {
        animacije?.UgasiSlushanje();
        var finger = Input.MousePosition;
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, finger);
        rez3dKamera = ClickRay.NameShownUnder(MainCamera, finger);
        lastPos = finger;
        if (IsButton(rez2dKamera))
        {
            pom = rez2dKamera;
            PressedLook(pom, true);
            return true;
        }
        // While a dialog is up over the salon its own taps are its own.
        if (Konstante.dialogActive) return true;
        return Grab(rez3dKamera, finger);
    }

    private bool Release()
    {
        var finger = Input.MousePosition;
        string hud = ClickRay.NameShownUnder(HudCamera, finger);
        string room = ClickRay.NameShownUnder(MainCamera, finger);
        if (IsButton(rez2dKamera))
        {
            if (hud == rez2dKamera && !Konstante.dialogActive) KlikNa2DObjekat(hud);
            PressedLook(pom, false);
            rez2dKamera = rez3dKamera = "";
            return true;
        }
        if (ToolInHand) return PutBack();
        if (room.Length > 0 && room == rez3dKamera && dozvoliKlik) KlikNa3DObjekat(room);
        rez2dKamera = rez3dKamera = "";
        return true;
    }

    private static bool IsButton(string ime) => ime.Length > 0 && !ime.Contains(Blocker);

    /// <summary>A tap on the pet.</summary>
    public void KlikNa3DObjekat(string ime)
    {
        if (Konstante.zabranaKlika || drziPristisnuto) return;
        switch (ime)
        {
            case PetBuilder.GlavaKol: animacije?.SamoUdaracUGlavu(); break;
            case PetBuilder.UstaKol: animacije?.UstaPranjeZuba(); break;
            case PetBuilder.StomakKol: animacije?.KlikNaStomak(); break;
            case PetBuilder.DesnoOkoKol: animacije?.DesnoOkoPranjeZuba(); break;
            case PetBuilder.LevoOkoKol: animacije?.LevoOkoPranjeZuba(); break;
        }
    }

    /// <summary>A tap on a HUD button of the salon (released on the button pressed).</summary>
    public void KlikNa2DObjekat(string ime)
    {
        if (ime is not (OptionsButton or SalonButton or Dresser or Portrait))
        {
            OtvoriZatvoriOptionsDugme(false);
            zvuci?.ZaustaviSveZvuke();
        }
        zvuci?.PustiZvuk(ime == ScreenshotButton ? SnapshotSound : ClickSound);
        var router = kontrolaProtoka;
        switch (ime)
        {
            // Every way into another room ends the salon mode, the close button too.
            case CloseButton: ToRoom(r => r.UpaliSobuDnevnu(), tutorialFirst: false); break;
            case LivingButton: ToRoom(r => r.UpaliSobuDnevnu(), tutorialFirst: false); break;
            case KitchenButton: ToRoom(r => r.UpaliSobuKuhinju(), tutorialFirst: true); break;
            case BathroomButton: ToRoom(r => r.UpaliSobuKupatilo(), tutorialFirst: true); break;
            case BedroomButton: ToRoom(r => r.UpaliSobuSpavacu(), tutorialFirst: true); break;
            case LevelButton: case SalonButton: break;
            case ScreenshotButton:
                if (screenShootKontroler is { IsAlive: true }) screenShootKontroler.SendMessage("Slikaj");
                else Log.Info("no screenshot keeper: no photo taken");
                break;
            case CameraButton:
                if (Konstante.blokirajSlusanjeZbogVidea) Log.Info("Zabranjenon pokretanje kamere");
                else router.Call(r => r.UpaliSlikanjeKameromSobu());
                break;
            case RecordingButton:
                OtvoriZatvoriOptionsDugme(false);
                GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.PozoviSnimanje();
                break;
            case CoinButton: router.Call(r => r.UpaliShopZaCoins()); break;
            case DiamondButton: router.Call(r => r.UpaliShopZaDijamante()); break;
            case SettingsButton: router.Call(r => r.UpaliSettings()); break;
            case OptionsButton: OtvoriZatvoriOptionsDugme(true); break;
            case DugmeNagrade: router.Call(r => r.UpaliDnevneNagradeEkran()); break;
            case Portrait: zvuci?.PustiZvuk(PortraitSound); break;
            case Dresser: zvuci?.PustiZvuk(DresserSound); break;
            default:
                if (ime.Contains(DyeBox) && BoxNumber(ime) is int n) PodesiTeksturuNaKlik(n);
                break;
        }
    }

    // "BoxKol3" is box 3: the number written from the seventh character on.
    public static int? BoxNumber(string ime) =>
        ime.Length > DyeBox.Length && int.TryParse(ime.AsSpan(DyeBox.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;

    private void ToRoom(Action<IScreenRouter> open, bool tutorialFirst)
    {
        ZavrsiSalon();
        if (tutorialFirst && aktivanTutorijal) ZavrsenTutorijalSalon();
        kontrolaProtoka.Call(open);
        if (!tutorialFirst && aktivanTutorijal) ZavrsenTutorijalSalon();
    }

    /// <summary>The options drop-down: true opens a closed one or closes an open one, false closes it.</summary>
    public void OtvoriZatvoriOptionsDugme(bool open)
    {
        bool third = Konstante.treceDugmeUSettings;
        var shown = third ? OptionsDugme : OptionsDugme2;
        OptionsDugme?.SetActive(third);
        OptionsDugme2?.SetActive(!third);
        spusteneOptions = OptionsMenu.Toggle(OptionsMenu.Of(shown), spusteneOptions, open,
            third ? ClipOption : ClipOption4, third ? ClipOptionStill : ClipOptionStill4);
    }

    /// <summary>Shows (true) or hides the other rooms' HUD objects.</summary>
    public void SrediDugmiceZaGasenje(bool show)
    {
        foreach (var go in dugmiciZaGasenje)
            if (go is { IsAlive: true }) go.SetActive(show);
    }

    /// <summary>The flies go while the salon is shown; the fleas and ticks show as the need meters say.</summary>
    public void PodesiKrpeljeIBuve()
    {
        bileMuve = muve is { ActiveSelf: true };
        if (bileMuve) muve!.SetActive(false);
        buve?.SetActive(Konstante.imaBuve);
        krpelji?.SetActive(Konstante.imaKrpelje);
    }

    public void UgasiKrpeljeIBuve()
    {
        krpelji?.SetActive(false);
        buve?.SetActive(false);
        if (bileMuve) muve?.SetActive(true);
    }

    /// <summary>Does nothing: the salon's soap and shower are never locked by a caller.</summary>
    public void PodesiTusiSampon(bool zakljucaj) { }

    private void PlacePet()
    {
        if (PozSkalaModela is not { IsAlive: true } model || model.ChildCount == 0) return;
        var pozicija = model.GetChild(0);
        pozicija.Position = Konstante.PozAvataraDnevnaSoba + SalonOffset;
        if (pozicija.ChildCount == 0) return;
        var scale = pozicija.GetChild(0);
        scale.LocalScale = Konstante.ScaleAvataraDefault;
        if (scale.ChildCount > 0) scale.GetChild(0).LocalEulerAngles = Konstante.RotAvataraDefault;
    }

    /// <summary>The pet stands on the podium, a little higher than on the living room's rug (room units).</summary>
    public static readonly Vector3 SalonOffset = new(0f, 0.005f, 0f);

    private static void PressedLook(string ime, bool pritisnuto)
    {
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    // The wardrobe undresses the pet for the salon and dresses it again after; a wardrobe that cannot yet is skipped.
    private void Wardrobe(string operacija)
    {
        if (logicScript is { IsAlive: true } w) w.GameObject.SendMessage(operacija, null, MessageReceiver.Optional);
    }

    private static void Bridge(string poruka, string? argument) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(poruka, argument);
}
