/*
 * Runs a tic-tac-toe match between two people sharing one screen, from tap to saved totals. On
 * each update the click reader may yield an object name: a cell's name goes to Move, another name
 * to Button. Move keeps Stanje, Igrac1 and brojPoteza in step and, once the game is decided, calls
 * End, which counts and saves the result and opens the panel. The OkDugme button then calls
 * Resetuj for the next game, while 1PL hands the screen to the one-player object.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>
/// Tic-tac-toe for two players on one device: X and O take turns, the side that did not place the last mark
/// opens the next game. No bot, no coins; the results are kept apart from the one-player ones.
/// </summary>
public sealed class Manager2P : Component
{
    public AudioSource? zvukPotez;
    public GameObject? PobedioText, NereshenoText;
    public GameObject? PorukaX, PorukaY;
    public GameObject? GornjiMulti;
    public GameObject? TurnZnakX, TurnZnakY;
    public GameObject? SingleGornji, Singleplayer;
    public GameObject? Poruka;
    public TextRenderer?[] Rezultati = new TextRenderer?[3];

    /// <summary>X wins, O wins, draws, in the order of <see cref="SaveKeys.TicTacToeTwoPlayerStats"/>.</summary>
    public readonly int[] Statistics = new int[3];

    /// <summary>
    /// True while X is to move. Move flips it after every mark, the deciding one included, and
    /// Resetuj leaves it alone, so when X wins, O opens the next game.
    /// </summary>
    public bool Igrac1;
    public GameObject?[] Linije = new GameObject?[8];
    public int brojPoteza;
    public int[] Stanje = TicTacToeRules.NewBoard();
    public string rez = "", pom = "";
    public GameObject?[] PoljaXPolja = new GameObject?[9], PoljaYPolja = new GameObject?[9];
    public AudioSource? pozadinskaMuzika, DugmeZvuk;
    public GameObject? loader;
    public Camera? HudCamera;

    private bool _started;
    private Klik? _klik;
    /// <summary>
    /// Built on first use, because a field initialiser cannot refer to the instance. The lambda
    /// reads HudCamera when it is called, so a camera assigned after construction is still found.
    /// </summary>
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    public int brojPobedaX => Statistics[0];
    public int brojPobedaO => Statistics[1];
    public int brojNereseno => Statistics[2];

    protected override void OnShown()
    {
        // Only the first showing loads, clears and draws the opener; a later one keeps the board,
        // the turn and the totals held in memory.
        if (_started) return;
        _started = true;
        UcitajStatistiku();
        Resetuj();
        // Drawn after Resetuj, which has already shown the turn with the earlier value, so
        // ShowTurn has to run again below.
        Igrac1 = GameRandom.Range(0, 100) <= 49;
        ShowTurn();
    }

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0)) rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (!Ray.Proveri(out string name)) return;
        int cell = BoardMarks.CellOf(name);
        if (cell >= 0) Move(cell);
        else Button(name);
    }

    /// <summary>The side to move marks cell k; then X's line, O's line, a full board, in that order.</summary>
    public void Move(int k)
    {
        // The range is tested first, so Stanje is not indexed with a bad number; a taken cell
        // leaves the turn and the count unchanged.
        if (k < 0 || k >= TicTacToeRules.Cells || Stanje[k] != TicTacToeRules.Empty) return;
        Stanje[k] = Igrac1 ? TicTacToeRules.X : TicTacToeRules.O;
        Igrac1 = !Igrac1;
        BoardMarks.Refresh(Stanje, PoljaXPolja, PoljaYPolja);
        ShowTurn();
        zvukPotez?.Play();
        brojPoteza++;
        // Lines are tested before the count, so a ninth mark that completes a line is a win; with
        // brojPoteza at 9 and no line held, the game is a draw.
        if (BoardMarks.HoldsLine(Stanje, TicTacToeRules.X, Linije)) End(Manager.PlayerWon);
        else if (BoardMarks.HoldsLine(Stanje, TicTacToeRules.O, Linije)) End(Manager.BotWon);
        else if (brojPoteza >= TicTacToeRules.Cells) End(Manager.Draw);
    }

    /// <summary>3 X won, 1 O won, 2 a draw: counted, saved, and the result panel shown.</summary>
    public void End(int result)
    {
        PobedioText?.SetActive(result != Manager.Draw);
        NereshenoText?.SetActive(result == Manager.Draw);
        PorukaX?.SetActive(result == Manager.PlayerWon);
        PorukaY?.SetActive(result == Manager.BotWon);
        Statistics[result switch { Manager.PlayerWon => 0, Manager.BotWon => 1, _ => 2 }]++;
        ShowTotals();
        BoardMarks.Save(SaveKeys.TicTacToeTwoPlayerStats, Statistics);
        Poruka?.SetActive(true);
    }

    public void Resetuj()
    {
        BoardMarks.Clear(Stanje, PoljaXPolja, PoljaYPolja, Linije);
        brojPoteza = 0;
        ShowTotals();
        ShowTurn();
    }

    public void UcitajStatistiku()
    {
        BoardMarks.Load(SaveKeys.TicTacToeTwoPlayerStats, Statistics);
        ShowTotals();
    }

    private void ShowTotals() => BoardMarks.ShowTotals(Rezultati, brojPobedaX, brojPobedaO, brojNereseno);

    private void ShowTurn()
    {
        TurnZnakX?.SetActive(Igrac1);
        TurnZnakY?.SetActive(!Igrac1);
    }

    public void Button(string name)
    {
        switch (name)
        {
            case "OkDugme":
                DugmeZvuk?.Play();
                Poruka?.SetActive(false);
                Resetuj();
                RunFrame.ToBridge("LogujFlurryDogadjaj", "KrajPartijeIksOksMultiPlayer");
                Konstante.odigraoMiniIgricu = true;
                Konstante.brojacPartijaMiniGames++;
                break;
            case "1PL":
                DugmeZvuk?.Play();
                Poruka?.SetActive(false);
                GornjiMulti?.SetActive(false);
                Singleplayer?.SetActive(true);
                SingleGornji?.SetActive(true);
                // The one-player game restarts at Easy and reloads its own totals, because both
                // controllers write to the same three result texts. This object switches itself
                // off last, after the other has taken over.
                Singleplayer?.SendMessage("Resetuj", TicTacToeRules.Easy, MessageReceiver.Optional);
                Singleplayer?.SendMessage("UcitajStatistiku", null, MessageReceiver.Optional);
                GameObject.SetActive(false);
                break;
            case "ExitDugme":
                DugmeZvuk?.Play();
                RunFrame.Leave(loader);
                break;
            case "SoundOnOffDugme":
                DugmeZvuk?.Play();
                Manager.SoundButton(pozadinskaMuzika);
                break;
        }
    }
}
