using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>
/// What the three microphone screens of the first scene share: the press-and-release rule on their buttons,
/// and going on to the first scene's loading screen (then hiding themselves) whatever the player chose.
/// </summary>
public abstract class FirstSceneMicrophoneScreen : Component
{
    public GameObject? loader;
    public Camera? hudCamera;
    public AudioSource? dugme;

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => hudCamera) { IgnoreEmpty = true };

    protected override void OnUpdate()
    {
        if (_klik != null && _klik.Proveri(out string ime)) Dugme(ime);
    }

    /// <summary>A release over the button pressed; each screen knows its own buttons.</summary>
    protected abstract void Dugme(string ime);

    public void PokreniScenu()
    {
        Log.Info("***************** PALIM LOADER IZ ECLIPSA***************");
        loader?.SetActive(true);
    }

    /// <summary>The bridge, looked up before each call: without it the screen still goes on.</summary>
    protected static Komunikacija? Bridge => GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>();
}

/// <summary>The explanation shown before the system asks for the microphone; either button asks.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid : FirstSceneMicrophoneScreen
{
    public TextRenderer? titleText;
    public xmlParserText? xmlParserklasa;

    protected override void OnShown() => OsveziTekstove();

    public void OsveziTekstove()
    {
        if (titleText == null) return;
        // Each piece comes shaped for Arabic already; the whole is shaped once more, which leaves it as it is.
        string tekst = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, 312).Replace("###", XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, 313));
        if (Languages.Current == Languages.Arapski) tekst = ArabicShaper.Shape(tekst);
        titleText.Text = tekst;
    }

    protected override void Dugme(string ime)
    {
        if (ime is "OkDugme" or "xDugme") StartRoutine(UcitajScenu());
    }

    private IEnumerator UcitajScenu()
    {
        Bridge?.PozoviPermisijuMicrophone();
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.5f);
        PokreniScenu();
        GameObject.SetActive(false);
    }
}

/// <summary>Shown after the player refused the microphone: OK opens the settings, the cross just goes on.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid2 : FirstSceneMicrophoneScreen
{
    protected override void Dugme(string ime)
    {
        if (ime == "OkDugme") StartRoutine(UcitajScenu());
        else if (ime == "xDugme") StartRoutine(UcitajScenuBezPoziva());
    }

    private IEnumerator UcitajScenu()
    {
        Bridge?.GoToSettingsMicrophone();
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.5f);
        PokreniScenu();
        GameObject.SetActive(false);
    }

    private IEnumerator UcitajScenuBezPoziva()
    {
        yield return Wait.Seconds(0.1f);
        PokreniScenu();
        GameObject.SetActive(false);
    }
}

/// <summary>Opens the microphone once so that the system asks; a device that never answers does not stall the start.</summary>
public sealed class MikrofonEkranPrvaScena : FirstSceneMicrophoneScreen
{
    public const float LongestWaiting = 2f;

    public AudioSource? recording;

    protected override void Dugme(string ime)
    {
        if (ime == "OkDugme") StartRoutine(UcitajScenu());
    }

    private IEnumerator UcitajScenu()
    {
        yield return Wait.Seconds(0.1f);
        var devices = Microphone.Devices;
        if (devices.Length > 0)
        {
            string device = devices[0];
            var clip = Microphone.Start(device, true, 10, 44100);
            if (recording != null) recording.Clip = clip;
            float waited = 0f;
            while (clip != null && Microphone.GetPosition(device) < 1 && waited < LongestWaiting)
            {
                waited += Time.UnscaledDeltaTime;
                yield return null;
            }
            recording?.Play();
            recording?.Stop();
            Microphone.End(device);
        }
        else Log.Info("no microphone to open; going on");
        dugme?.Play();
        yield return Wait.Seconds(0.5f);
        PokreniScenu();
        GameObject.SetActive(false);
    }
}
