using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Settings;

/// <summary>
/// Legal and support (panel 5), opened from the settings: the privacy policy, the credits and the help page, each
/// a named action of the host (the desktop opens its page in the browser), back to the settings, and out to the
/// room. Once a way out has begun, taps and a second way out wait.
/// </summary>
public sealed class LegalAndSuppport : Component
{
    public const string ObjectName = "LegalAndSuppport";
    public const int ClickSound = 0, CloseSound = 15;
    public const string OpenFlag = "otvori", CloseFlag = "zatvori", ReturnFlag = "vracaSeUSettings";

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The object with the panel's stretchable frame.</summary>
    public GameObject? podesavanjeEkran;

    public Animator? animator;

    /// <summary>Clip 0 closes the panel, clip 1 hands back to the settings; only their lengths are used.</summary>
    public List<AnimationClip> clips = new();

    public bool blokirajKlik;

    public SettingsTexts.Labels labels = new();

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        blokirajKlik = false;
        ResetujStanja();
        animator?.SetBool(OpenFlag, true);
        Frame();
        labels.WriteAll();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else StartRoutine(OtvoriSettings());
            return;
        }
        if (_klik != null && _klik.Proveri(out string ime) && !blokirajKlik) KlikNa2DObjekat(ime);
    }

    public void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case "xDugmeLegalAndSupport":
                Click();
                StartRoutine(IzlazIzSobe());
                break;
            case "backDugmeLegalAndSupport":
                Click();
                StartRoutine(OtvoriSettings());
                break;
            case "PrivacyDugme": Click(); HostAction("PrivacyPolicy"); break;
            case "CreditsDugme": Click(); HostAction("Credits"); break;
            case "FAQDugme": Click(); HostAction("CallFAQ"); break;
        }
    }

    /// <summary>Out to the room the settings were opened from.</summary>
    public IEnumerator IzlazIzSobe()
    {
        if (blokirajKlik) yield break;
        blokirajKlik = true;
        ResetujStanja();
        animator?.SetBool(CloseFlag, true);
        yield return Wait.RealSeconds(ClipLength(0) / 2f);
        Frame();
        kojiZvuk?.PustiZvuk(CloseSound);
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    /// <summary>Back to the settings, which then play their return rather than their opening.</summary>
    public IEnumerator OtvoriSettings()
    {
        if (blokirajKlik) yield break;
        Konstante.vracaIzLegalSupport = true;
        blokirajKlik = true;
        ResetujStanja();
        animator?.SetBool(ReturnFlag, true);
        yield return Wait.RealSeconds(ClipLength(1));
        kontrolaProtoka.Call(r => r.UpaliSettings());
    }

    /// <summary>A named action of the host activity, through the bridge, which adds the saved language.</summary>
    public static void HostAction(string action) =>
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.RazneFunkcije(action);

    private void ResetujStanja()
    {
        if (animator == null) return;
        foreach (var flag in new[] { OpenFlag, CloseFlag, ReturnFlag })
            if (animator.HasParameter(flag)) animator.SetBool(flag, false);
    }

    private void Frame() => podesavanjeEkran?.GetComponent<PodesavanjeDijaloga2>()?.PodesiEkranPosleAnimacije(4.1f, 0f);

    private float ClipLength(int i) => i < clips.Count ? clips[i].Length : 0f;

    private void Click() => kojiZvuk?.PustiZvuk(ClickSound);
}
