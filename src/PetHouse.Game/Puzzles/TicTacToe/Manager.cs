using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>
/// Tic-tac-toe against the bot: the player taps cells for X, the bot answers with O half a second later by the
/// rules of the chosen difficulty; a won game pays coins and reports missions, and every result is counted.
/// </summary>
public sealed class Manager : Component
{
    public const float BotDelay = 0.5f, ResultWait = 2f;
    public const int BotOpensBelow = 30;
    public const int PlayerWon = 3, Draw = 2, BotWon = 1;

    /// <summary>Coins of a won game by difficulty 1 to 4.</summary>
    public static readonly int[] Coins = { 2, 3, 4, 4 };

    /// <summary>Mission reports (mission, amount, subtask) of a won game by difficulty 1 to 4.</summary>
    public static readonly (int Mission, int Amount, int Task)[][] Missions =
    {
        new[] { (63, 2, 63) },
        new[] { (63, 3, 63), (14, 1, 14), (97, 1, 97) },
        new[] { (63, 4, 63), (46, 1, 46) },
        new[] { (63, 4, 63) },
    };

    public AudioSource? zvukPotez, zvukPobedioSi, zvukIzgubioSi;
    public GameObject? PobedioText, NereshenoText;
    public bool mozeDaIgra = true;
    public GameObject? PorukaX, PorukaY;
    public TextRenderer?[] Rezultati = new TextRenderer?[3];
    public GameObject? GornjiSingle, GornjiMulti;
    public GameObject? Multiplayer;
    public GameObject? Poruka;

    /// <summary>The fifteen results, in the order of <see cref="SaveKeys.TicTacToeStats"/>.</summary>
    public readonly int[] Statistics = new int[15];

    public bool BotPobedio;
    public GameObject?[] Linije = new GameObject?[8];
    public int Tezina = TicTacToeRules.Easy;
    public int brojPoteza;
    public int[] Stanje = TicTacToeRules.NewBoard();
    public string rez = "";
    public bool Igrac1 = true;
    public GameObject? WonCoins;
    public TextRenderer? porukaCoins, ukupnoCoins;
    public GameObject?[] PoljaXPolja = new GameObject?[9], PoljaYPolja = new GameObject?[9];
    public AudioSource? pozadinskaMuzika;
    public GameObject? loader;
    public GameObject?[] tabovi = new GameObject?[3];
    public AudioSource? DugmeZvuk, ZvukEasy, ZvukMedium, ZvukHard;
    public string pom = "";

    /// <summary>The camera of the click ray.</summary>
    public Camera? HudCamera;

    private bool _started;
    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    public int brojPobedaX => Statistics[0];
    public int brojPobedaO => Statistics[1];
    public int brojNereseno => Statistics[2];

    // The bot's chances come from the game's one generator, so a run with a seed plays the same moves.
    private static int Draw100(int min, int max) => GameRandom.Range(min, max);

    protected override void OnShown()
    {
        if (!_started)
        {
            _started = true;
            Begin();
        }
        Tab(1);
    }

    protected override void OnHidden() => WonCoins?.SetActive(false);

    private void Begin()
    {
        if (ukupnoCoins != null) ukupnoCoins.Text = RunFrame.Number(PlayerPrefs.GetInt(SaveKeys.Coins, 0));
        UcitajStatistiku();
        BoardMarks.Clear(Stanje, PoljaXPolja, PoljaYPolja, Linije);
        if (GameRandom.Range(0, 100) < BotOpensBelow) BotTurn();
    }

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0)) rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (!Ray.Proveri(out string name)) return;
        int cell = BoardMarks.CellOf(name);
        if (cell >= 0) PlayerMove(cell);
        else Button(name);
    }

    /// <summary>The player's tap on cell k: ignored while the bot thinks, after the end, and on a taken cell.</summary>
    public void PlayerMove(int k)
    {
        if (!mozeDaIgra || !Igrac1 || k < 0 || k >= TicTacToeRules.Cells || Stanje[k] != TicTacToeRules.Empty) return;
        Stanje[k] = TicTacToeRules.X;
        Placed();
        if (BoardMarks.HoldsLine(Stanje, TicTacToeRules.X, Linije)) End(PlayerWon);
        else if (brojPoteza >= TicTacToeRules.Cells) End(Draw);
        else
        {
            mozeDaIgra = false;
            StartRoutine(BotAfterWait());
        }
    }

    private IEnumerator BotAfterWait()
    {
        yield return Wait.Seconds(BotDelay);
        BotTurn();
        if (!BotPobedio && !Ended) mozeDaIgra = true;
    }

    private bool Ended => Poruka is { ActiveSelf: true };

    /// <summary>The bot's O by the rules of the difficulty; then the end test for the bot.</summary>
    public void BotTurn()
    {
        int cell = TicTacToeRules.BotMove(Stanje, Tezina, Draw100);
        if (cell >= 0) Stanje[cell] = TicTacToeRules.O;
        Placed();
        if (BoardMarks.HoldsLine(Stanje, TicTacToeRules.O, Linije))
        {
            BotPobedio = true;
            End(BotWon);
        }
        else if (brojPoteza >= TicTacToeRules.Cells) End(Draw);
    }

    private void Placed()
    {
        BoardMarks.Refresh(Stanje, PoljaXPolja, PoljaYPolja);
        zvukPotez?.Play();
        brojPoteza++;
    }

    /// <summary>The end of a game: 1 the bot won, 2 a draw, 3 the player won.</summary>
    public void End(int result)
    {
        mozeDaIgra = false;
        int level = Math.Clamp(Tezina, 1, 4);
        int counter = result switch { PlayerWon => 0, BotWon => 1, _ => 2 };
        Statistics[counter]++;
        Statistics[3 * level + counter]++;
        PobedioText?.SetActive(result != Draw);
        NereshenoText?.SetActive(result == Draw);
        PorukaX?.SetActive(result == PlayerWon);
        PorukaY?.SetActive(result == BotWon);
        if (result == PlayerWon)
        {
            WonCoins?.SetActive(true);
            zvukPobedioSi?.Play();
            int coins = Coins[level - 1];
            if (porukaCoins != null) porukaCoins.Text = "+" + RunFrame.Number(coins);
            RunFrame.PayCoins(coins);
            if (ukupnoCoins != null) ukupnoCoins.Text = RunFrame.Number(PlayerPrefs.GetInt(SaveKeys.Coins, 0));
            foreach (var (mission, amount, task) in Missions[level - 1]) RunFrame.Mission(mission, amount, task);
        }
        else if (result == BotWon) zvukIzgubioSi?.Play();
        ShowTotals();
        BoardMarks.Save(SaveKeys.TicTacToeStats, Statistics);
        Poruka?.SetActive(true);
    }

    /// <summary>A fresh board at difficulty t; the bot opens after its win, else three times in ten.</summary>
    public void Resetuj(int t)
    {
        BoardMarks.Clear(Stanje, PoljaXPolja, PoljaYPolja, Linije);
        Tezina = t;
        brojPoteza = 0;
        bool botOpens = BotPobedio || GameRandom.Range(0, 100) < BotOpensBelow;
        BotPobedio = false;
        if (botOpens) BotTurn();
        ShowTotals();
    }

    public void UcitajStatistiku()
    {
        BoardMarks.Load(SaveKeys.TicTacToeStats, Statistics);
        ShowTotals();
    }

    /// <summary>Every result back to 0; the game itself never calls it.</summary>
    public void ResetujStatistiku()
    {
        Array.Fill(Statistics, 0);
        BoardMarks.Save(SaveKeys.TicTacToeStats, Statistics);
    }

    private void ShowTotals() => BoardMarks.ShowTotals(Rezultati, brojPobedaX, brojPobedaO, brojNereseno);

    public void Button(string name)
    {
        switch (name)
        {
            case "OkDugme":
                DugmeZvuk?.Play();
                Poruka?.SetActive(false);
                WonCoins?.SetActive(false);
                RunFrame.ToBridge("LogujFlurryDogadjaj", "KrajPartijeIksOksSinglePlayer");
                RunFrame.ToBridge("Reklame", "KrajMiniIgrice" + RunFrame.SceneName);
                Resetuj(Tezina);
                mozeDaIgra = true;
                Konstante.odigraoMiniIgricu = true;
                Konstante.brojacPartijaMiniGames++;
                break;
            case "Easy": Difficulty(TicTacToeRules.Easy, 1, ZvukEasy); break;
            case "Medium": Difficulty(TicTacToeRules.Medium, 2, ZvukMedium); break;
            case "Hard": Difficulty(TicTacToeRules.Hard, 0, null); break;
            case "Expert": Difficulty(TicTacToeRules.Expert, 3, ZvukHard); break;
            case "ExitDugme":
                DugmeZvuk?.Play();
                RunFrame.Leave(loader);
                break;
            case "SoundOnOffDugme":
                DugmeZvuk?.Play();
                SoundButton(pozadinskaMuzika);
                break;
            case "2PL":
                DugmeZvuk?.Play();
                mozeDaIgra = true;
                Poruka?.SetActive(false);
                GornjiSingle?.SetActive(false);
                Multiplayer?.SetActive(true);
                GornjiMulti?.SetActive(true);
                Multiplayer?.SendMessage("Resetuj", null, MessageReceiver.Optional);
                Multiplayer?.SendMessage("UcitajStatistiku", null, MessageReceiver.Optional);
                GameObject.SetActive(false);
                break;
        }
    }

    /// <summary>The mute button shared by the mini-games, then the sound as it is now saved.</summary>
    public static void SoundButton(AudioSource? music)
    {
        MiniGamesSoundButton.soundButtonInstance?.GetComponent<MiniGamesSoundButton>()?.SoundButtonClicked();
        if (RunFrame.ApplySound()) music?.Play();
    }

    // A difficulty button acts only when the difficulty changes; tab 0 leaves the tabs as they are.
    private void Difficulty(int level, int tab, AudioSource? sound)
    {
        if (level == Tezina) return;
        if (tab > 0) Tab(tab);
        sound?.Play();
        Resetuj(level);
    }

    /// <summary>Shows difficulty tab n (1 to 3; any other value is 1) and hides the other two.</summary>
    public void Tab(int n)
    {
        if (n != 2 && n != 3) n = 1;
        for (int i = 0; i < tabovi.Length; i++) tabovi[i]?.SetActive(i == n - 1);
    }
}
