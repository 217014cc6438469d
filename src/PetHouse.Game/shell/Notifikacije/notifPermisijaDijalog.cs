using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Shell.Notifikacije;

/// <summary>
/// The one-time prompt that asks the player to allow reminders (dialog slot 17). OK remembers the answer, so the
/// router never offers it again; the cross only closes. Every tap clicks, even while the dialog closes, and the
/// Back key does nothing here.
/// </summary>
public sealed class notifPermisijaDijalog : Component
{
    public const string Kljuc = "NotifDijalogPrikazan";
    public const string Potvrdjeno = "sss";
    public const string OkDugme = "OKDugme";
    public const string XDugme = "xDugme";
    public const string Otvoren = "openDijalog";

    public const int ZvukKlik = 0;
    public const int ZvukOtvaranje = 14;
    public const int ZvukZatvaranje = 15;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router; the dialog asks it to hide all dialogs when it has closed.</summary>
    public Component? kontrolaProtoka;

    public Animator? animator;

    /// <summary>The closing clip: the dialog waits half its length before it goes.</summary>
    public AnimationClip? clip;

    /// <summary>Set while the dialog closes: a second close does nothing.</summary>
    public bool blokirajKlik;

    /// <summary>The name of the object the finger went down on.</summary>
    public string rez2dKamera = "";

    /// <summary>The name of the object whose pressed look is on.</summary>
    public string pom = "";

    /// <summary>The question on the card, written in the current language each time the dialog shows.</summary>
    public TextRenderer? pitanjeText;

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        kojiZvuk?.PustiZvuk(ZvukOtvaranje);
        blokirajKlik = false;
        animator?.SetBool(Otvoren, true);
        Konstante.dialogActive = true;
        if (pitanjeText != null) pitanjeText.Text = Pitanje();
    }

    private static string Pitanje()
    {
        try
        {
            return XmlTekstovi.Tekst(XmlTekstovi.Notifikacije, NotifikacijeObjekti.TekstPitanje);
        }
        catch (Exception e)
        {
            Log.Warning($"the reminder prompt has no question text: {e.Message}");
            return "";
        }
    }

    protected override void OnHidden() => Konstante.dialogActive = false;

    protected override void OnUpdate()
    {
        if (_klik == null) return;
        bool pustio = _klik.Proveri(out string ime);
        rez2dKamera = _klik.ImePritisnutog;
        if (Input.GetMouseButtonDown(0)) pom = rez2dKamera;
        else if (Input.GetMouseButtonUp(0)) pom = "";
        if (pustio) KlikNa2DObjekat(ime);
    }

    /// <summary>A tap that went down and up on the same object ("" for empty space).</summary>
    public void KlikNa2DObjekat(string ime)
    {
        kojiZvuk?.PustiZvuk(ZvukKlik);
        if (ime == XDugme) StartRoutine(zatvoriDijalog("close"));
        else if (ime == OkDugme)
        {
            PlayerPrefs.SetString(Kljuc, Potvrdjeno);
            StartRoutine(zatvoriDijalog("close"));
        }
    }

    /// <summary>Closes once: the close sound, the closing animation for half its clip, then the router hides all dialogs.</summary>
    public IEnumerator zatvoriDijalog(string ishod)
    {
        if (blokirajKlik) yield break;
        kojiZvuk?.PustiZvuk(ZvukZatvaranje);
        blokirajKlik = true;
        animator?.SetBool(Otvoren, false);
        yield return Wait.Seconds((clip?.Length ?? 0f) / 2f);
        if (kontrolaProtoka != null) kontrolaProtoka.SendMessage("UgasiSveDijaloge");
        else
        {
            Log.Warning("the permission dialog has no router to close it; it hides itself");
            GameObject.SetActive(false);
        }
        // "close" is the only outcome: nothing follows.
        if (ishod != "close") Log.Info($"permission dialog closed with \"{ishod}\"; nothing follows it");
    }

    /// <summary>The name of what lies under a screen point, through the dialog's camera.</summary>
    public string RaycastFunct2DCamera(Vector2 tacka) => _klik?.RaycastFunct2DCamera(tacka) ?? "";
}
