using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.Frame;

/// <summary>
/// The end screen on every arcade game's end panel: counts the finished run, pays the coins a second time after
/// a watched video (and shows the badge), and offers Restart and Quit. The game has written the coins text and
/// paid the run once before it shows the panel.
/// </summary>
public sealed class KrajIgrice : Component
{
    public const float QuitDelay = 0.2f;
    public const float DoublingDelay = 0.1f;

    public AudioSource? KlikZvuk;
    public AudioSource? pozadinskiZvuk;
    public string rez = "";
    public int KojaIgrica;
    public GameObject? loader;
    public GameObject? doubleCoins;
    public TextRenderer? brojKoina;
    public string pom = "";

    /// <summary>The camera of the click ray.</summary>
    public Camera? HudCamera;

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        pozadinskiZvuk?.Stop();
        Konstante.odigraoMiniIgricu = true;
        Konstante.brojacPartijaMiniGames++;
        RunFrame.Bridge?.LogujFlurryDogadjaj("KrajMiniIgre_" + RunFrame.SceneName);
        if (Konstante.odgledaoVideoMiniIgre)
        {
            Konstante.odgledaoVideoMiniIgre = false;
            doubleCoins?.SetActive(true);
            StartRoutine(UpaliAnimaciju());
        }
        else doubleCoins?.SetActive(false);
        Konstante.pustioVideoMiniIgre = false;
    }

    protected override void OnAppPause(bool paused) => doubleCoins?.SetActive(Konstante.odgledaoVideoMiniIgre);

    /// <summary>The second half of a doubled run: the coins the panel shows are paid again, and it shows twice as many.</summary>
    public IEnumerator UpaliAnimaciju()
    {
        yield return Wait.Seconds(DoublingDelay);
        if (brojKoina == null) yield break;
        if (!int.TryParse(brojKoina.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            Log.Warning($"KrajIgrice: the coins text \"{brojKoina.Text}\" is no number; nothing is doubled");
            yield break;
        }
        RunFrame.PayCoins(n);
        brojKoina.Text = RunFrame.Number(2 * n);
    }

    public void IzadjiIzIgre() => RunFrame.Leave(loader);

    public void PustiReklame() => RunFrame.Bridge?.Reklame("KrajMiniIgrice" + RunFrame.SceneName);

    public string RaycastFunct(Vector2 point) => Ray.RaycastFunct2DCamera(point);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (!Konstante.Chartboost) RunFrame.Leave(loader);
            else RunFrame.Bridge?.SkloniChartboost();
            return;
        }
        if (Input.GetMouseButtonDown(0)) rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (!Ray.Proveri(out string ime)) return;
        switch (ime)
        {
            case "LeaderboardDugme":
                KlikZvuk?.Play();
                RunFrame.Bridge?.OtvoriLeaderBoard(KojaIgrica);
                break;
            case "RestartDugme":
                PustiReklame();
                KlikZvuk?.Play();
                RunFrame.Restart();
                break;
            case "QuitDugme":
                PustiReklame();
                KlikZvuk?.Play();
                Invoke(nameof(IzadjiIzIgre), QuitDelay);
                break;
        }
    }
}
