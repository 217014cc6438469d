using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>Messages of the match-3 screens to the bridge, by name; each says what it sent in the log.</summary>
public static class ConnectBridge
{
    public const string Analytics = "LogujFlurryDogadjaj", Ads = "Reklame", Score = "ScoreZaConnect", Leaderboard = "OtvoriLeaderBoard";

    public static void Send(string message, object argument)
    {
        Log.Info($"match-3 to the bridge: {message}({argument})");
        RunFrame.ToBridge(message, argument);
    }
}

/// <summary>
/// The end of a match-3 run, on the frame's end panel: the run's coins (already paid during play), the score, the
/// best score kept, the score and the end event sent to the bridge; after a watched video the run's coins are
/// paid a second time and the badge shows. Restart plays again from level 1, Quit and Back go home.
/// </summary>
public sealed class KrajIgriceConnect : Component
{
    public AudioSource? KlikZvuk;
    public string rez = "";
    public int KojaIgrica;
    public GameObject? loader, doubleCoins;
    public TextRenderer? brojKoina;
    public Camera? HudCamera;
    public LevelManager? Manager;

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        Konstante.odigraoMiniIgricu = true;
        Konstante.brojacPartijaMiniGames++;
        ConnectBridge.Send(ConnectBridge.Analytics, "KrajMiniIgre" + RunFrame.SceneName);
        if (Konstante.odgledaoVideoMiniIgre)
        {
            // The second pay of a doubled run: once, here, and the label shows the doubled count.
            Konstante.odgledaoVideoMiniIgre = false;
            int coins = Manager?.CoinsWon ?? 0;
            RunFrame.PayCoins(coins);
            if (Manager != null) Manager.CoinsWon = 2 * coins;
            if (brojKoina != null) brojKoina.Text = RunFrame.Number(2 * coins);
            doubleCoins?.SetActive(true);
        }
        else doubleCoins?.SetActive(false);
        Konstante.pustioVideoMiniIgre = false;
    }

    protected override void OnHidden()
    {
        if (Manager != null) Manager.GlobalScore = 0;
    }

    private void Ads() => ConnectBridge.Send(ConnectBridge.Ads, "KrajMiniIgrice" + RunFrame.SceneName);

    public void IzadjiIzIgre() => RunFrame.Leave(loader);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (!Konstante.Chartboost) RunFrame.Leave(loader);
            else RunFrame.ToBridge("SkloniChartboost");
            return;
        }
        if (Input.GetMouseButtonDown(0)) rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (!Ray.Proveri(out string ime)) return;
        switch (ime)
        {
            case "LeaderboardDugme":
                KlikZvuk?.Play();
                ConnectBridge.Send(ConnectBridge.Leaderboard, KojaIgrica);
                break;
            case "RestartDugme":
                Ads();
                Log.Info("Klik na restart");
                if (Manager != null) Manager.GlobalScore = 0;
                KlikZvuk?.Play();
                RunFrame.Restart();
                break;
            case "QuitDugme":
                Ads();
                KlikZvuk?.Play();
                Invoke(nameof(IzadjiIzIgre), KrajIgrice.QuitDelay);
                break;
        }
    }
}

/// <summary>
/// The double-coins offer of a run that earned coins, when a reward video can be shown (never on the desktop):
/// Yes asks the host for the video, whose answer comes to the manager; No goes to the end screen.
/// </summary>
public sealed class DoubleCoinsScriptConnect : BonusOfferScreen
{
    public LevelManager? Manager;

    protected override int RunCoins => Manager?.CoinsWon ?? 0;

    protected override void FinishRun() => Manager?.ShowEnd();
}
