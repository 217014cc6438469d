using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Settings;

/// <summary>
/// The privacy page (panel 10): one button per advertising or analytics partner, each opening that partner's
/// privacy page in the browser, and a contact button; a drag scrolls the page, and a press held 0.15 s or longer
/// only scrolls. It leads back to legal and support, and keeps its scroll between showings.
/// </summary>
public sealed class PrivacyEkran : Component
{
    public const string ObjectName = "PrivacyEkran";
    public const int ClickSound = 0;
    public const float TapTime = 0.15f;
    public const string CloseButton = "xDugmePrivacy", MailButton = "MailUs";

    /// <summary>The partners by button name; each name is also the host action that opens its page.</summary>
    public static readonly string[] Partners = { "AdMob", "Facebook", "Chartboost", "MoPub", "Flurry", "MobileCore" };

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The page content that a drag moves, and its lowest and highest y.</summary>
    public Transform? sliderHolder;
    public float granicaDole, granicaGore = 31f;

    public SettingsTexts.Labels labels = new();

    private Klik? _klik;
    private string _pressed = "";
    private float pocetnaSlider, pocetnaMis, vremeKlika;
    private bool _holding;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        _holding = false;
        labels.WriteAll();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else kontrolaProtoka.Call(r => r.UpaliLeagalandSupport());
            return;
        }
        if (_klik == null) return;
        if (Input.GetMouseButtonDown(0))
        {
            _pressed = _klik.RaycastFunct2DCamera(Input.MousePosition);
            _klik.AnimacijaDugmeta(_pressed, 0);
            pocetnaSlider = sliderHolder?.LocalPosition.Y ?? 0f;
            pocetnaMis = FingerY();
            vremeKlika = Time.UnscaledElapsed;
            _holding = true;
            return;
        }
        if (!_holding) return;
        if (Input.GetMouseButton(0))
        {
            if (sliderHolder != null)
                sliderHolder.LocalPosition = sliderHolder.LocalPosition with
                {
                    Y = Math.Clamp(pocetnaSlider + (FingerY() - pocetnaMis), granicaDole, granicaGore),
                };
            return;
        }
        if (!Input.GetMouseButtonUp(0)) return;
        _holding = false;
        string released = _klik.RaycastFunct2DCamera(Input.MousePosition);
        _klik.AnimacijaDugmeta(_pressed, 1);
        if (released == _pressed && Time.UnscaledElapsed - vremeKlika < TapTime) KlikNa2DObjekat(released);
    }

    public void KlikNa2DObjekat(string ime)
    {
        if (ime == CloseButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            kontrolaProtoka.Call(r => r.UpaliLeagalandSupport());
        }
        else if (ime == MailButton) LegalAndSuppport.HostAction("ContactUs");
        // The partners' pages are fixed addresses the host opens; the buttons play no sound.
        else if (Array.IndexOf(Partners, ime) >= 0) LegalAndSuppport.HostAction(ime);
    }

    private float FingerY() =>
        HudCamera != null ? HudCamera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f)).Y : 0f;
}
