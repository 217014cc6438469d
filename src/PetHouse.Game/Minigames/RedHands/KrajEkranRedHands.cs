/*
 * Shows the result of a red hands match and leads out of it. OnShown copies the win counts from
 * mec, then pays the coins and reports the finished game; OnUpdate turns Back or the name of a
 * tapped button into leaving or restarting. The counts are read only at the moment of showing, so
 * the match has to be decided before this screen is switched on.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>The end screen: a finished match pays its coins once, shows who won, and offers Restart and Quit.</summary>
public sealed class KrajEkranRedHands : Component
{
    public const int DefaultCoins = 50;

    public AudioSource? KlikZvuk;
    public GameObject? loader;
    public TextRenderer? CoinsScoreTXT, rezultatTXT;
    public GameObject? pobednikGore, pobednikDole;
    public kontrolaRuku? mec;
    public int kolikoNovcica = DefaultCoins;
    public Camera? kamera;
    public string rez = "", pom = "";

    /// <summary>
    /// Is not set back to false here, so a second showing refreshes the result but pays, counts and
    /// logs nothing more.
    /// </summary>
    private bool _paid;
    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => kamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        if (mec != null)
        {
            if (rezultatTXT != null) rezultatTXT.Text = RunFrame.Number(mec.pobedeGore) + " : " + RunFrame.Number(mec.pobedeDole);
            // A draw, such as 2 : 2, fails both strict comparisons and leaves both winner marks
            // off.
            pobednikGore?.SetActive(mec.pobedeGore > mec.pobedeDole);
            pobednikDole?.SetActive(mec.pobedeDole > mec.pobedeGore);
        }
        if (_paid) return;
        _paid = true;
        if (CoinsScoreTXT != null) CoinsScoreTXT.Text = RunFrame.Number(kolikoNovcica);
        RunFrame.PayCoins(kolikoNovcica);
        Konstante.odigraoMiniIgricu = true;
        Konstante.brojacPartijaMiniGames++;
        RunFrame.Bridge?.LogujFlurryDogadjaj("KrajMiniIgre_" + RunFrame.SceneName);
    }

    public void IzadjiIzIgre() => RunFrame.Leave(loader);

    private static void Reklame() => RunFrame.Bridge?.Reklame("KrajMiniIgrice" + RunFrame.SceneName);

    private void Klik()
    {
        if (RunFrame.SoundOn) KlikZvuk?.Play();
    }

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetKeyUp(Key.Back))
        {
            RunFrame.Leave(loader);
            return;
        }
        if (!Ray.Proveri(out string ime)) return;
        switch (ime)
        {
            case "RestartDugme":
                Reklame();
                Klik();
                kontrolerEkrana.Resteratovano = true;
                RunFrame.Restart();
                break;
            case "QuitDugme":
                Reklame();
                Klik();
                // Unlike Back, which leaves at once, this waits 0.2 seconds after the click;
                // Invoke finds the method by its name.
                Invoke(nameof(IzadjiIzIgre), 0.2f);
                break;
            case "LeaderboardDugme":
                Klik();
                break;
        }
    }
}
