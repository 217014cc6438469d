using PetHouse.Engine.Rendering;
using PetHouse.Game.Puzzles.Match3;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>Match-3 in its scene: the run from level 1, a scripted level won to its end, a lost one, the last file.</summary>
public class SceneTests : ArcadeTest
{
    public SceneTests() : base(Match3Builder.BuildIndex) => Step(80);

    private static LevelManager M => GameObject.FindFirst<LevelManager>()!;

    private static string TextOf(string name) => GameObject.Find(name)!.GetComponent<TextRenderer>()!.Text;

    private static int Coins => PlayerPrefs.GetInt(SaveKeys.Coins, PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount);

    // Every piece takes one colour, so that any path across the board is a chain.
    private static void OneColour()
    {
        foreach (var item in M.board!.GetItems()) (item.COLOR, item.currentType) = (0, ItemsTypes.NONE);
        M.View!.Sync();
    }

    // A snake over every row of level 1's 7 by 8 board, one cell of 72 design units at a time.
    private static string Snake()
    {
        var legs = new List<string>();
        for (int r = 0; r < 8; r++)
        {
            legs.Add(r % 2 == 0 ? "432 0" : "-432 0");
            if (r < 7) legs.Add("0 -72");
        }
        return "trace Square0_0 " + string.Join(" ", legs) + " for 3";
    }

    [Fact]
    public void The_run_opens_at_level_1_and_plays_as_soon_as_the_board_is_in()
    {
        Assert.Equal(GameState.Playing, M.GameStatus);
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.ConnectOpenLevel, 0));
        Assert.Equal("Level 1", TextOf("LevelLabel"));
        Assert.Equal("15", TextOf("Limit"));
        Assert.Equal(56, M.board!.GetItems().Count());
        // Left alone, the first level soon shows a chain to draw, with the paw tracing it.
        Step(70);
        Assert.True(Shown("HandTutorial"));
        Assert.Equal(3, GameObject.Find("Chain")!.Transform.Children.Count(t => t.GameObject.Name == "Hint"));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void A_script_wins_level_1_with_one_long_chain_and_the_next_level_follows_with_the_score_kept()
    {
        OneColour();
        Play(Snake() + "\nwait 1.2\n");
        Assert.Equal(1, M.moveID);
        Assert.Equal(GameState.PreWinAnimations, M.GameStatus);
        Play("wait 12\n");
        Assert.True(Shown("MenuComplete"));
        Assert.True(Coins > PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount, "the stripes fired at the end paid their coins");
        int score = M.board!.Score;
        Assert.True(score >= 560);
        Play("tap NextDugme\nwait 1.5\n");
        Assert.Equal(2, M.currentLevel);
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.ConnectOpenLevel, 0));
        Assert.Equal(score, M.GlobalScore);
        Assert.Equal(GameState.Playing, M.GameStatus);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_last_move_without_the_target_fails_and_the_end_screen_keeps_the_best_and_level_1()
    {
        M.Limit = 1;
        var chain = M.board!.FindHint()!;
        M.Release(chain);
        Step(120);
        Assert.True(Shown("MenuFailed"));
        Assert.Equal("Out of moves!", TextOf("FailText"));
        int score = M.board.Score;
        Tap("FailOkDugme");
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(score, PlayerPrefs.GetInt(SaveKeys.ConnectBest, 0));
        Assert.Equal(RunFrame(score), TextOf("ScoreText"));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.ConnectOpenLevel, 0));
    }

    private static string RunFrame(int n) => PetHouse.Game.Minigames.Frame.RunFrame.Number(n);

    [Fact]
    public void A_level_beyond_the_last_file_says_so_and_leads_to_the_end_screen()
    {
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, 999);
        M.gameStatus = GameState.PrepareGame;
        Step(5);
        Assert.True(Shown("MenuNoLevel"));
        Assert.Contains("cannot be played", TextOf("NoLevelText"));
        Assert.Contains("999", M.LoadFailure);
        Tap("NoLevelDugme");
        Assert.True(Shown("KrajEkran"));
    }

    [Fact]
    public void A_time_level_shows_minutes_and_seconds_and_runs_out()
    {
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, 17);
        M.gameStatus = GameState.PrepareGame;
        Step(80);
        Assert.Equal("1:15", TextOf("Limit"));
        Assert.Equal("Time", TextOf("MovesLabel"));
        Runtime.Clock.Move(TimeSpan.Zero);
        for (int i = 0; i < 76 * 60 && M.GameStatus == GameState.Playing; i++) Step();
        Assert.True(Shown("MenuFailed"));
        Assert.Equal("Time's up!", TextOf("FailText"));
    }

    [Fact]
    public void A_destroyed_striped_item_pays_one_coin_into_the_balance_at_once()
    {
        int before = Coins;
        var chain = M.board!.FindHint()!;
        chain[0].item!.currentType = ItemsTypes.HORIZONTAL_STRIPPED;
        M.Release(chain);
        Assert.True(M.CoinsWon >= 1);
        Assert.Equal(before + M.CoinsWon, Coins);
        Step(60);
        Assert.Equal(M.CoinsWon.ToString(System.Globalization.CultureInfo.InvariantCulture), TextOf("Coins"));
    }

    [Fact]
    public void One_continue_gives_exactly_the_moves_it_shows_and_a_second_failure_offers_none()
    {
        M.Limit = 1;
        M.Release(M.board!.FindHint()!);
        Step(120);
        Assert.Equal("+5", TextOf("ContinueAmount"));
        Tap("GoOnDugme");
        Assert.Equal(GameState.Playing, M.GameStatus);
        Assert.Equal(LevelManager.ContinueMoves, M.Limit);
        Assert.Equal("5", TextOf("Limit"));
        M.Limit = 1;
        M.Release(M.board.FindHint()!);
        Step(120);
        Assert.True(Shown("MenuFailed"));
        Assert.False(Shown("GoOnDugme"));
    }

    [Fact]
    public void A_continue_on_a_time_level_gives_its_seconds_and_on_a_bomb_level_full_timers()
    {
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, 16);
        M.gameStatus = GameState.PrepareGame;
        Step(80);
        M.Limit = 1;
        Step(70);
        Assert.Equal("+20", TextOf("ContinueAmount"));
        Tap("GoOnDugme");
        Assert.Equal("0:20", TextOf("Limit"));

        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, 19);
        M.gameStatus = GameState.PrepareGame;
        Step(80);
        var bombs = M.board!.GetItems().Where(i => i.currentType == ItemsTypes.BOMB).ToList();
        Assert.Equal(2, bombs.Count);
        foreach (var b in bombs) b.bombTimer = 1;
        var chain = M.board.FindHint()!;
        while (chain.Any(s => s.item!.currentType == ItemsTypes.BOMB)) { M.board.Reshuffle(); chain = M.board.FindHint()!; }
        M.Release(chain);
        Step(120);
        Assert.Equal("The bomb went off!", TextOf("FailText"));
        Tap("GoOnDugme");
        Assert.Equal(GameState.Playing, M.GameStatus);
        Assert.All(M.board.GetItems().Where(i => i.currentType == ItemsTypes.BOMB), b => Assert.Equal(M.Level!.bombTimer, b.bombTimer));
    }

    [Fact]
    public void Back_pauses_the_level_and_back_again_resumes_it_where_it_was()
    {
        int limit = M.Limit;
        Press(PetHouse.Engine.Input.Key.Back);
        Assert.True(Shown("PauzaMeni"));
        Assert.Equal(0f, Runtime.Time.TimeScale);
        Press(PetHouse.Engine.Input.Key.Back);
        Assert.False(Shown("PauzaMeni"));
        Assert.Equal(1f, Runtime.Time.TimeScale);
        Assert.Equal((GameState.Playing, limit), (M.GameStatus, M.Limit));
    }
}
