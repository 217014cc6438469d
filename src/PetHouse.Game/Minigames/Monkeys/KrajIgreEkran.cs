/*
 * Settles a finished round when its panel is shown, then listens for the buttons and the Back key.
 * OnShown takes the score and coins from the static fields of kontrolaMajmuni, saves a new best in
 * PlayerPrefs, pays through RunFrame and fills the texts; OnUpdate then acts on the name of the
 * button that was hit. The first showing also raises kontrolaMajmuni.krajIgre, which halts the
 * pacing in MonkeyMover and lets Back leave the game; hiding the panel lowers it again.
 */
using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// The monkeys game's end screen: it counts the game, keeps the best score, pays the coins once (twice after a
/// watched video, with the badge) and offers Restart and Quit.
/// </summary>
public sealed class KrajIgreEkran : Component
{
    public const string ScoreMessage = "ScoreZaMajmune";
    public const float ButtonBlock = 0.3f, QuitDelay = 0.2f;

    public Camera? HudCamera;
    public int KojaIgrica;
    public bool blokirajKLik;
    public TextRenderer? lastScoreTXT, highScoreTXT, CoinsScoreTXT;
    public kontrolaZvukaMajmuni? pustiZvuk;
    public GameObject? loader;
    public GameObject? doubleCoins, newBest;
    public string rez2dKamera = "", pom = "";

    /// <summary>
    /// Set on the first showing and not cleared in this class, so a panel hidden and shown again
    /// neither counts the game nor pays a second time.
    /// </summary>
    private bool _paid;
    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        if (_paid) return;
        _paid = true;
        Konstante.odigraoMiniIgricu = true;
        Konstante.brojacPartijaMiniGames++;
        kontrolaMajmuni.krajIgre = true;
        RunFrame.Bridge?.LogujFlurryDogadjaj("KrajMiniIgre_" + RunFrame.SceneName);
        blokirajKLik = true;
        Invoke(nameof(Odblokiraj), ButtonBlock);
        int score = kontrolaMajmuni.scoreBroj, coins = kontrolaMajmuni.coinsBroj;
        int best = PlayerPrefs.GetInt(SaveKeys.MonkeysBest, 0);
        // A tie is no new best: with 40 stored, a score of 40 leaves the badge off and 41 is
        // saved. With nothing stored the best counts as 0, so a score of 0 does not beat it
        // either.
        bool beat = best < score;
        if (beat)
        {
            best = score;
            PlayerPrefs.SetInt(SaveKeys.MonkeysBest, best);
        }
        newBest?.SetActive(beat);
        if (lastScoreTXT != null) lastScoreTXT.Text = RunFrame.Number(score) + "PT";
        if (highScoreTXT != null) highScoreTXT.Text = RunFrame.Number(best) + "PT";
        RunFrame.PayCoins(coins);
        // A watched video doubles what the offer showed; the flag goes at once, so no later end screen reads it.
        bool doubled = Konstante.odgledaoVideoMiniIgre;
        Konstante.odgledaoVideoMiniIgre = false;
        if (doubled) RunFrame.PayCoins(coins);
        doubleCoins?.SetActive(doubled);
        // Shows the sum of both payments: 15 coins after a watched video are paid as 15 and 15 and
        // shown as 30.
        if (CoinsScoreTXT != null) CoinsScoreTXT.Text = RunFrame.Number(doubled ? 2 * coins : coins);
        RunFrame.ToBridge(ScoreMessage, best);
        Konstante.pustioVideoMiniIgre = false;
    }

    protected override void OnHidden() => kontrolaMajmuni.krajIgre = false;

    public void Odblokiraj() => blokirajKLik = false;

    public void IzadjiIzIgre() => RunFrame.Leave(loader);

    private static void Reklame() => RunFrame.Bridge?.Reklame("KrajMiniIgrice" + RunFrame.SceneName);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            // While the Chartboost flag is up, Back only asks the bridge to close it; leaving
            // takes another press once the flag is down.
            if (Konstante.Chartboost) RunFrame.Bridge?.SkloniChartboost();
            else if (kontrolaMajmuni.krajIgre) RunFrame.Leave(loader);
            return;
        }
        if (Konstante.Chartboost || !Ray.Proveri(out string ime)) return;
        switch (ime)
        {
            case "RestartDugme":
                Reklame();
                if (blokirajKLik) break;
                pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                kontrolaMajmuni.restart = true;
                RunFrame.Restart();
                break;
            case "QuitDugme":
                Reklame();
                pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                Invoke(nameof(IzadjiIzIgre), QuitDelay);
                break;
            case "LeaderboardDugme":
                pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                RunFrame.Bridge?.OtvoriLeaderBoard(KojaIgrica);
                break;
        }
    }
}
