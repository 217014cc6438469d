using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// The camera photo: the webcam's live picture fills the screen, the pet stands in front of it, and the photo
/// button takes the picture through the photo taker (which ends in the gallery). Without a camera, or with one that
/// never sends a picture in time, the player is told so and the screen closes.
/// </summary>
public sealed class SlikanjeSaKameru : Component
{
    public const string BackButton = "BackDugme", PhotoButton = "DonePhotoDugme", SwitchButton = "SwitchCameraDugme",
        ResetButton = "ResetDugme", PauseButton = "PauseDugme", UnpauseButton = "UnpauseDugme", HelpButton = "HelpDugme",
        HelpOverlay = "Tutorijal";
    public const int ClickSound = 0, PhotoSound = 81;
    public const int NoCameraText = 168, HelpText = 169;

    /// <summary>Seconds a camera may take to send its first picture of a useful size.</summary>
    public const float LongestWait = 5f;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;
    public ScreenShotKontroler? slikajSkripta;
    public KontrolaModelaSlikanje? kontrolaModela;

    /// <summary>The quad that shows the camera's picture; hidden while a camera starts.</summary>
    public QuadRenderer? SlikaPrava;
    public Material? Slika;
    public GameObject? switchCameraDugme, PauseDugme, UnpauseDugme;

    /// <summary>The help card, shown by itself the first time and by the help button after.</summary>
    public GameObject? Tutorijal;
    public TextRenderer? tekstPomoci;

    /// <summary>What the screen covers (the rooms and their HUD): hidden while it shows, then back as it was.</summary>
    public List<GameObject?> stroka = new();

    public int red_brojKamere;
    public string deviceName = "";
    public bool KameraAktivna;

    /// <summary>A button was pressed and not yet released: no pet gesture starts meanwhile.</summary>
    public bool klinkuoNaDugme;

    private IWebCamFeed? _feed;
    private Texture2D? _picture;
    private Klik? _klik;
    private readonly List<GameObject> _covered = new();

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        _covered.Clear();
        foreach (var go in stroka)
        {
            if (go is not { IsAlive: true, ActiveSelf: true }) continue;
            go.SetActive(false);
            _covered.Add(go);
        }
        red_brojKamere = WebCams.Devices.Count > 1 ? 1 : 0;
        PauseDugme?.SetActive(true);
        UnpauseDugme?.SetActive(false);
        bool first = !PlayerPrefs.HasKey(SaveKeys.CameraPhotoHelp);
        if (first) PlayerPrefs.SetString(SaveKeys.CameraPhotoHelp, "sss");
        if (tekstPomoci != null) Ui.Settings.SettingsTexts.Write(tekstPomoci, HelpText);
        Tutorijal?.SetActive(first);
        StartRoutine(StartCamera());
    }

    protected override void OnHidden()
    {
        KameraAktivna = false;
        StopCamera();
        foreach (var go in _covered)
            if (go.IsAlive) go.SetActive(true);
        _covered.Clear();
    }

    /// <summary>The camera routine: start the chosen camera, wait for its picture, fit it to the screen.</summary>
    public IEnumerator StartCamera()
    {
        yield return Wait.RealSeconds(0.2f);
        if (SlikaPrava != null) SlikaPrava.Enabled = false;
        var devices = WebCams.Devices;
        if (switchCameraDugme != null) switchCameraDugme.SetActive(devices.Count > 1);
        StopCamera();
        if (red_brojKamere < devices.Count)
        {
            deviceName = devices[red_brojKamere].Name;
            try
            {
                _feed = WebCams.Source?.Open(red_brojKamere, Screen.Width, Screen.Height);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Warning($"camera {deviceName} could not start: {e.Message}");
            }
        }
        if (_feed == null)
        {
            NoCamera("no camera to show");
            yield break;
        }
        KameraAktivna = true;
        _picture ??= new Texture2D(2, 2) { Name = "Kamera" };
        if (Slika != null) Slika.MainTexture = _picture;
        float waited = 0f;
        while (_picture.Height < 50)
        {
            if (waited >= LongestWait)
            {
                NoCamera($"camera {deviceName} sent no picture in {LongestWait} s");
                yield break;
            }
            _feed.Update(_picture);
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
        bool front = red_brojKamere < devices.Count && devices[red_brojKamere].IsFrontFacing;
        Fit(_feed.RotationAngle, front);
    }

    // The camera's picture covers the screen; a camera facing the player shows it as a mirror would.
    private void Fit(int rotation, bool front)
    {
        if (SlikaPrava == null || _picture == null) return;
        var (x, y) = Fit(Screen.Width, Screen.Height, _picture.Width, _picture.Height, rotation is 90 or 270);
        // The fit is in the design's units for a screen 2.34 high; the HUD's screen is the design's height.
        float k = Ui.Kit.Design.ToWorldLength(Ui.Kit.Design.Height) / Fitting;
        SlikaPrava.Size = new Vector2(x * k, y * k);
        SlikaPrava.Transform.LocalEulerAngles = new Vector3(0f, 0f, -rotation);
        SlikaPrava.Transform.LocalScale = front ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        SlikaPrava.Enabled = true;
    }

    public const float Fitting = 2.34f;

    /// <summary>
    /// The picture's width and height on a screen <see cref="Fitting"/> high: the height fixed when the screen is
    /// taller than the picture, otherwise the width fixed at the screen's.
    /// </summary>
    public static (float X, float Y) Fit(float screenWidth, float screenHeight, float width, float height, bool rotated)
    {
        float camera = height / width, screen = screenHeight / screenWidth;
        if (screen > camera) return (rotated ? height * Fitting / width : width * Fitting / height, Fitting);
        float x = screenWidth * Fitting / screenHeight;
        return (x, rotated ? x * width / height : x * height / width);
    }

    private void NoCamera(string why)
    {
        Log.Info(why);
        KameraAktivna = false;
        StopCamera();
        string text = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, NoCameraText);
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.Toastuj(text);
        Zatvori();
    }

    private void StopCamera()
    {
        _feed?.Dispose();
        _feed = null;
    }

    private void Zatvori()
    {
        GameObject.SetActive(false);
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    protected override void OnUpdate()
    {
        if (KameraAktivna && _feed != null && _picture != null) _feed.Update(_picture);
        // The photo has gone to the gallery: this screen's work is done.
        if (slikajSkripta?.galerija is { } g && g.GameObject.ActiveInHierarchy)
        {
            _covered.Clear(); // the router has put the rooms away for the gallery and brings them back after it
            GameObject.SetActive(false);
            return;
        }
        if (Input.GetKeyUp(Key.Back) && !Konstante.Chartboost)
        {
            Zatvori();
            return;
        }
        if (Input.GetMouseButtonDown(0)) klinkuoNaDugme = _klik?.RaycastFunct2DCamera(Input.MousePosition) is { Length: > 0 } ime && ime != KontrolaModelaSlikanje.PetName;
        if (Input.GetMouseButtonUp(0)) klinkuoNaDugme = false;
        if (_klik != null && _klik.Proveri(out string dugme)) Dugme(dugme);
    }

    public void Dugme(string ime)
    {
        switch (ime)
        {
            case SwitchButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                StopCamera();
                red_brojKamere = red_brojKamere == 0 ? 1 : 0;
                StopRoutine(nameof(StartCamera));
                StartRoutine(StartCamera());
                break;
            case PhotoButton:
                kojiZvuk?.PustiZvuk(PhotoSound);
                slikajSkripta?.Slikaj();
                break;
            case BackButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                Zatvori();
                break;
            case HelpButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                Tutorijal?.SetActive(true);
                break;
            case HelpOverlay:
                kojiZvuk?.PustiZvuk(ClickSound);
                Tutorijal?.SetActive(false);
                break;
            case PauseButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                PauseDugme?.SetActive(false);
                UnpauseDugme?.SetActive(true);
                kontrolaModela?.ZakociModel();
                break;
            case UnpauseButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                PauseDugme?.SetActive(true);
                UnpauseDugme?.SetActive(false);
                kontrolaModela?.OtkociModel();
                break;
            case ResetButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                kontrolaModela?.ResetujModel();
                break;
        }
    }
}
