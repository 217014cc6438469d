using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Settings;

/// <summary>
/// The settings panel (full-screen panel 0): the sound and reminder switches, each saved at once, the current
/// language's name leading to the language screen, and the how-to and credits panels. Close and Back go to the room.
/// </summary>
public sealed class SettingsEkran : Component
{
    public const string ObjectName = "SettingsEkran";
    public const int ClickSound = 0, OpenSound = 14, CloseSound = 15;

    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;
    public Camera? HudCamera;
    public GameObject? checkMuzikaOn, checkMuzikaOff, checkNotifOn, checkNotifOff;
    public TextRenderer? imeJezika, imeJezika2;

    /// <summary>The save and load buttons, which ask the cloud-save object "GooglePlay".</summary>
    public GameObject? loadDugme, saveDugme;

    /// <summary>Where the save button stands alone (no slot saved yet), and beside the load button.</summary>
    public Vector3 saveAlone, saveBeside;

    /// <summary>The cloud-save object reported a signed-in player.</summary>
    public bool prijavljen;

    /// <summary>A hand-over is under way: taps wait.</summary>
    public bool blokirajKlik;

    public SettingsTexts.Labels labels = new();

    /// <summary>The rows' labels and buttons, laid out left to right; Arabic shows them mirrored, label on the right.</summary>
    public List<Transform> rows = new();

    private readonly Dictionary<Transform, float> _leftToRight = new();

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        blokirajKlik = false;
        GameObject.Find(CloudSaveObject)?.SendMessage("ProveriSignIn", null, MessageReceiver.Optional);
        bool returning = Konstante.vracaIzLegalSupport || Konstante.vracaIzJezikEkrana;
        Konstante.vracaIzLegalSupport = false;
        Konstante.vracaIzJezikEkrana = false;
        if (!returning) StartRoutine(OpeningSound());

        // Read from the store each time: the mini-games' mute button may have changed it meanwhile.
        Konstante.muzika = PlayerPrefs.GetInt(SaveKeys.SoundOn, 1) == 1;
        Konstante.notifDozvojene = PlayerPrefs.GetInt(SaveKeys.NotificationsOn, 1) == 1;
        if (!Konstante.notifDozvojene)
            GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.OtkaziNotifikacije));
        labels.WriteAll();
        Mirror(Languages.Current == Languages.Arapski);
        SrediChecks();
        SrediJezik();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else IzlazIzSobe();
            return;
        }
        if (_klik != null && _klik.Proveri(out string ime)) KlikNa2DObjekat(ime);
    }

    public void KlikNa2DObjekat(string ime)
    {
        if (blokirajKlik) return;
        switch (ime)
        {
            case "xSettingsDugme": Click(); IzlazIzSobe(); break;
            case "ZvuciDugme": Click(); ToggleSound(); break;
            case "NotifDugme": Click(); ToggleNotif(); break;
            case "JezikDugme": Click(); HandOver(r => r.UpaliOdabirJezika()); break;
            case "HowToDugme": Click(); HandOver(r => r.UpaliHowToPlay()); break;
            case "CreditsDugme": Click(); HandOver(r => r.UpaliCredits()); break;
            case "LegalAndSupportDugme": Click(); HandOver(r => r.UpaliLeagalandSupport()); break;
            case "SaveDugme":
                Click();
                if (prijavljen) Cloud("_SaveToCloud");
                else GameObject.Find(CloudSaveObject)?.SendMessage("LogujSe", true, MessageReceiver.Optional);
                break;
            case "LoadDugme": Click(); Cloud("_LoadFromCloud"); break;
        }
    }

    public const string CloudSaveObject = "GooglePlay";

    /// <summary>The cloud-save object's answer to "ProveriSignIn": "logovan" when signed in.</summary>
    public void ProverioGoogle(string answer)
    {
        Log.Info("proverio google: " + answer);
        prijavljen = answer == "logovan";
    }

    /// <summary>The cloud-save object's word on saves: the load button shows only when there is one to load.</summary>
    public void ImaSaveove(bool saves)
    {
        if (saveDugme != null) saveDugme.Transform.LocalPosition = saves ? saveBeside : saveAlone;
        loadDugme?.SetActive(saves);
    }

    // A save or a load may leave the house for good, so the panel waits rather than taking a second tap.
    private void Cloud(string request)
    {
        if (GameObject.Find(CloudSaveObject) is not { } cloud) return;
        blokirajKlik = true;
        cloud.SendMessage(request, null, MessageReceiver.Optional);
    }

    public void ToggleSound()
    {
        bool on = !Konstante.muzika;
        PlayerPrefs.SetInt(SaveKeys.SoundOn, on ? 1 : 2);
        SoundSwitch.Apply(on ? 1 : 2);
        SrediChecks();
    }

    /// <summary>Turning reminders off cancels nothing at once; the panel's next opening does.</summary>
    public void ToggleNotif()
    {
        Konstante.notifDozvojene = !Konstante.notifDozvojene;
        PlayerPrefs.SetInt(SaveKeys.NotificationsOn, Konstante.notifDozvojene ? 1 : 2);
        SrediChecks();
    }

    public void SrediChecks()
    {
        checkMuzikaOn?.SetActive(Konstante.muzika);
        checkMuzikaOff?.SetActive(!Konstante.muzika);
        checkNotifOn?.SetActive(Konstante.notifDozvojene);
        checkNotifOff?.SetActive(!Konstante.notifDozvojene);
    }

    /// <summary>The stored language's own name; a value that is no language shows English.</summary>
    public void SrediJezik()
    {
        string stored = PlayerPrefs.GetString(SaveKeys.Language, Languages.Engleski);
        int i = Array.LastIndexOf(Languages.ImenaLok, stored);
        foreach (var text in new[] { imeJezika, imeJezika2 })
            if (text != null) SettingsTexts.WriteName(text, Math.Max(i, 0));
    }

    private void Mirror(bool rightToLeft)
    {
        foreach (var row in rows)
        {
            if (!_leftToRight.TryGetValue(row, out float x)) _leftToRight[row] = x = row.LocalPosition.X;
            row.LocalPosition = row.LocalPosition with { X = rightToLeft ? -x : x };
            if (row.GameObject.GetComponent<TextRenderer>() is { } text)
            {
                text.Anchor = rightToLeft ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
                text.Alignment = rightToLeft ? TextAlignment.Right : TextAlignment.Left;
            }
        }
    }

    // The opening sound comes as the panel has popped up, not with the tap.
    private IEnumerator OpeningSound()
    {
        yield return Wait.Seconds(0.4f);
        kojiZvuk?.PustiZvuk(OpenSound);
    }

    private void IzlazIzSobe()
    {
        if (blokirajKlik) return;
        blokirajKlik = true;
        kojiZvuk?.PustiZvuk(CloseSound);
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    private void HandOver(Action<IScreenRouter> next)
    {
        if (blokirajKlik) return;
        blokirajKlik = true;
        kontrolaProtoka.Call(next);
    }

    private void Click() => kojiZvuk?.PustiZvuk(ClickSound);
}
