/*
 * Drives the tic-tac-toe scene by taps, scripts and direct calls on its managers, then checks what
 * reaches the screen and the preferences. Ending a game pays coins, reports missions, raises the
 * counters and shows the message, whose OK button starts the next round. The one-player and
 * two-player managers keep separate statistics. Cells hold -1 when empty, 0 for X and 1 for O, and
 * mozeDaIgra tells whether the player may tap.
 */
using PetHouse.Game.Puzzles.TicTacToe;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Puzzles.TicTacToe;

/// <summary>Tic-tac-toe in its scene: results, pay, statistics kept, the two-player switch, a scripted game.</summary>
public class SceneTests : ArcadeTest
{
    public SceneTests() : base(TicTacToeBuilder.BuildIndex) { }

    /// <summary>
    /// Searched afresh at each use, since loading the scene again creates a new manager.
    /// </summary>
    private static Manager One => GameObject.FindFirst<Manager>()!;

    // result, difficulty, coins paid, missions reported
    [Theory]
    [InlineData(Manager.PlayerWon, 1, 2, "63,2,63")]
    [InlineData(Manager.PlayerWon, 2, 3, "63,3,63 14,1,14 97,1,97")]
    [InlineData(Manager.PlayerWon, 3, 4, "63,4,63 46,1,46")]
    [InlineData(Manager.PlayerWon, 4, 4, "63,4,63")]
    [InlineData(Manager.Draw, 2, 0, "")]
    [InlineData(Manager.BotWon, 3, 0, "")]
    public void Each_result_pays_counts_and_saves_as_its_difficulty_says(int result, int difficulty, int coins, string missions)
    {
        var m = One;
        m.Tezina = difficulty;
        int before = PlayerPrefs.GetInt("brojKoina", PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount);
        // The report list is static and may hold earlier entries, so it is emptied just before the
        // result is given.
        Missions.Izvestaji.Clear();
        m.End(result);
        Assert.Equal(before + coins, PlayerPrefs.GetInt("brojKoina", PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount));
        Assert.Equal(missions, string.Join(" ", Missions.Izvestaji.Select(r => $"{r.Misija},{r.Kolicina},{r.Zadatak}")));
        // The counters come in threes, in the order win, loss, draw.
        int counter = result switch { Manager.PlayerWon => 0, Manager.BotWon => 1, _ => 2 };
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.TicTacToeStats[counter], 0));
        // The first three keys hold the totals and each difficulty has three more: a loss on
        // difficulty 3 is counted at 3 * 3 + 1 = 10.
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.TicTacToeStats[3 * difficulty + counter], 0));
        Assert.True(Shown("Poruka"));
        Assert.Equal(result == Manager.Draw, Shown("NereshenoText"));
        Assert.Equal(result == Manager.PlayerWon, Shown("WonCoins"));
        Assert.False(m.mozeDaIgra);
    }

    [Fact]
    public void The_statistics_survive_a_new_visit_and_the_two_player_ones_stay_apart()
    {
        One.End(Manager.PlayerWon);
        Runtime.Scenes.Load(TicTacToeBuilder.BuildIndex);
        Step(2);
        // The new manager can know of the win only from the preferences, which shows that the
        // result was saved and read back.
        Assert.Equal(1, One.brojPobedaX);
        Tap("2PL");
        var two = GameObject.FindFirst<Manager2P>()!;
        Assert.Equal(0, two.brojPobedaX);
        Assert.Equal(1, PlayerPrefs.GetInt("brojPobedaX", 0));
        // The default of -1 tells a stored zero from a missing key, so the two-player counter must
        // have been written.
        Assert.Equal(0, PlayerPrefs.GetInt("brojPobedaXMulti", -1));
    }

    [Fact]
    public void Two_players_take_turns_and_the_loser_of_the_last_mark_opens_next()
    {
        Tap("2PL");
        var two = GameObject.FindFirst<Manager2P>()!;
        // The opener is fixed so that the taps below give X the cells 0, 1 and 2 and O the cells 3
        // and 4; the fifth tap fills the top row.
        two.Igrac1 = true;
        foreach (int cell in new[] { 0, 3, 1, 4, 2 }) Tap("Polje" + cell);
        Assert.Equal(1, PlayerPrefs.GetInt("brojPobedaXMulti", 0));
        Assert.False(two.Igrac1);
        Tap("OkDugme");
        Tap("1PL");
        Assert.Equal(1, One.Tezina);
        // Only X marks are ruled out, so a bot that opens the new game does not fail the check.
        Assert.Equal(0, One.Stanje.Count(c => c == 0));
    }

    [Fact]
    public void A_script_plays_a_game_against_the_bot_to_a_draw_with_a_fixed_seed()
    {
        // With the tests' seed the easy bot answers 0, 6, 5 and 7: the player's ninth-cell tap draws the game.
        Play("""
            frames 5
            tap Polje4
            wait 0.7
            tap Polje2
            wait 0.7
            tap Polje3
            wait 0.7
            tap Polje1
            wait 0.7
            tap Polje8
            wait 2.5
            """);
        Assert.True(Shown("Poruka"));
        Assert.True(Shown("NereshenoText"));
        // The player holds 4, 2, 3, 1 and 8. The bot's 6, 5 and 7 each block the line through the
        // centre that the player had just threatened.
        Assert.Equal("oxxxxooox", string.Concat(One.Stanje.Select(c => c == 0 ? 'x' : 'o')));
        Assert.Equal(1, PlayerPrefs.GetInt("brojNereseno", 0));
        Assert.Equal(1, PlayerPrefs.GetInt("brojNeresenoEasy", 0));
        Assert.Equal("1", GameObject.Find("RezultatNereseno")!.GetComponent<PetHouse.Engine.Rendering.TextRenderer>()!.Text);

        Play("tap OkDugme\nframes 2\n");
        Assert.False(Shown("Poruka"));
        Assert.True(One.mozeDaIgra);
    }

    [Fact]
    public void Taps_while_the_bot_thinks_or_on_a_taken_cell_do_nothing_and_the_winning_bot_opens_next()
    {
        var m = One;
        m.Resetuj(TicTacToeRules.Expert);
        // The board is emptied and the move count set to zero together, so that the game starts
        // from nothing even if the reset let the bot open.
        Array.Fill(m.Stanje, -1);
        m.brojPoteza = 0;
        Tap("Polje4");
        Assert.False(m.mozeDaIgra);
        // This tap falls while the bot is still to answer, so the free cell must stay empty.
        Tap("Polje0");
        Assert.Equal(-1, m.Stanje[0]);
        // Forty frames give the bot time to place its mark and hand the turn back.
        Step(40);
        Assert.True(m.mozeDaIgra);
        int marks = TicTacToeRules.MarksPlaced(m.Stanje);
        Tap("Polje4");
        Assert.Equal(marks, TicTacToeRules.MarksPlaced(m.Stanje));

        // With the flag set, OK must leave one O on the new board and clear the flag, so the bot's
        // opening is used up once.
        m.BotPobedio = true;
        m.Button("OkDugme");
        Assert.Equal(1, TicTacToeRules.MarksPlaced(m.Stanje));
        Assert.Equal(1, m.Stanje.Count(c => c == TicTacToeRules.O));
        Assert.False(m.BotPobedio);

        // A copy is needed, since comparing the array with itself would pass whatever the tap
        // changed. Expert is already the chosen difficulty, so tapping it must not restart the
        // game.
        var before = (int[])m.Stanje.Clone();
        Tap("Expert");
        Assert.Equal(before, m.Stanje);
    }

    [Fact]
    public void Every_text_slot_of_the_scene_localiser_is_filled()
    {
        var texts = GameObject.FindFirst<PetHouse.Game.Ui.Localisation.IksOksXML>()!.Tekstovi;
        Assert.Equal(9, texts.Length);
        Assert.All(texts, t => Assert.NotNull(t));
        Assert.Equal("Expert", texts[3]!.Text);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back")]
    public void The_home_button_and_the_back_key_show_the_way_back_to_the_house(string how)
    {
        // The loader must be hidden first, or the last check would prove nothing about the button
        // or the key.
        Assert.False(Shown("LoaderMiniIgre"));
        if (how == "button") Tap("ExitDugme");
        else Press(PetHouse.Engine.Input.Key.Back);
        Assert.True(Shown("LoaderMiniIgre"));
    }

    [Fact]
    public void The_statistics_panel_shows_the_saved_results_and_a_tap_brings_the_game_back()
    {
        One.Tezina = TicTacToeRules.Hard;
        One.End(Manager.BotWon);
        // The result message is closed before the statistics button is tapped.
        Tap("OkDugme");
        Tap("Stats");
        Assert.False(Shown("IgraEkran"));
        // The loss on Hard shows as 1 in its own field, while the neighbouring field stays at 0.
        Assert.Equal("1", GameObject.Find("Stats21")!.GetComponent<PetHouse.Engine.Rendering.TextRenderer>()!.Text);
        Assert.Equal("0", GameObject.Find("Stats20")!.GetComponent<PetHouse.Engine.Rendering.TextRenderer>()!.Text);
        Tap("StatsNazad");
        Assert.True(Shown("IgraEkran"));
        Assert.False(Shown("StatsEkran"));
    }
}
