/*
 * Drives Match-3 through its real scene with taps, key presses, traced paths and stepped frames,
 * then reads the outcome from LevelManager, PlayerPrefs and the texts on screen. The constructor
 * goes through the level-start panel, so a test begins with level 1 in play. Open reaches another
 * level by storing its number and sending the game back to PrepareGame. To get quickly to a rare
 * situation, tests write to the board or to Limit directly and hand a chain to Release, then step
 * enough frames for the animations to end before they check anything.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Puzzles.Match3;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>Match-3 in its scene: the run from level 1, a scripted level won to its end, a lost one, the last file.</summary>
public class SceneTests : ArcadeTest
{
    /// <summary>
    /// The scene needs a few frames to bring up the level-start panel, which Start insists on
    /// seeing.
    /// </summary>
    public SceneTests() : base(Match3Builder.BuildIndex)
    {
        Step(10);
        Start();
    }

    // The level-start panel shows what the level asks; Play brings the board in.
    private void Start()
    {
        Assert.True(Shown("MenuPlay"));
        Tap("PlayDugme");
        Step(70);
    }

    /// <summary>
    /// The number is stored before the status changes, because PrepareGame takes the level to load
    /// from the save.
    /// </summary>
    private void Open(int level)
    {
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, level);
        M.gameStatus = GameState.PrepareGame;
        Step(5);
        Start();
    }

    private static LevelManager M => GameObject.FindFirst<LevelManager>()!;

    /// <summary>
    /// A missing object or text component ends in a null reference here, so a renamed scene object
    /// fails the test rather than comparing as empty.
    /// </summary>
    private static string TextOf(string name) => GameObject.Find(name)!.GetComponent<TextRenderer>()!.Text;

    private static int Coins => PlayerPrefs.GetInt(SaveKeys.Coins, PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount);

    // Every piece takes one colour, so that any path across the board is a chain.
    private static void OneColour()
    {
        // Setting the type to NONE also removes any special pieces. The change is made on the
        // board's own items, so the view has to be synced afterwards.
        foreach (var item in M.board!.GetItems()) (item.COLOR, item.currentType) = (0, ItemsTypes.NONE);
        M.View!.Sync();
    }

    // A snake over every row of level 1's 7 by 8 board, one cell of 72 design units at a time.
    private static string Snake()
    {
        // A row of seven squares is six steps, 6 * 72 = 432. Even rows run right and odd rows
        // left, with seven drops of 72 between the eight rows, so the path visits all 56 squares
        // and ends in column 0.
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
        // 7 * 8 = 56: every square of level 1 starts with a piece.
        Assert.Equal(56, M.board!.GetItems().Count());
        // Left alone, the first level soon shows a chain to draw: the board goes dark but for three pieces of one
        // colour, with the paw tracing them; a finger on the board ends the lesson.
        Step(90);
        Assert.True(Shown("HandTutorial"));
        Assert.True(Shown("TutorialCover"));
        var lesson = GameObject.FindFirst<TutorialManager>()!.items;
        Assert.Equal(3, lesson.Count);
        Assert.Single(lesson.Select(i => i.COLOR).Distinct());
        Play("hold Square3_7 0.1\n");
        Assert.False(Shown("TutorialCover"));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void A_script_wins_level_1_with_one_long_chain_and_the_next_level_follows_with_the_score_kept()
    {
        OneColour();
        Play(Snake() + "\nwait 6\n");
        // However long it is, a chain counts as a single move.
        Assert.Equal(1, M.moveID);
        Assert.Equal(GameState.PreWinAnimations, M.GameStatus);
        Play("wait 40\n");
        Assert.True(Shown("MenuComplete"));
        Assert.True(Coins > PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount, "the stripes fired at the end paid their coins");
        // Read before Next is tapped, since the next level brings its own board while the total
        // must carry over. The 560 below is ten points for each of the 56 squares.
        int score = M.board!.Score;
        Assert.True(score >= 560);
        Play("tap NextDugme\nwait 0.5\n");
        Assert.True(Shown("MenuPlay"));
        Play("tap PlayDugme\nwait 1.5\n");
        Assert.Equal(2, M.currentLevel);
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.ConnectOpenLevel, 0));
        Assert.Equal(score, M.GlobalScore);
        Assert.Equal(GameState.Playing, M.GameStatus);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_last_move_without_the_target_fails_and_the_end_screen_keeps_the_best_and_level_1()
    {
        // With one move left, releasing any chain uses up the limit. The hint supplies a chain
        // that is known to be linkable, and Release plays it without a drag.
        M.Limit = 1;
        var chain = M.board!.FindHint()!;
        M.Release(chain);
        Step(240);
        Assert.True(Shown("MenuFailed"));
        Assert.Equal("Out of moves!", TextOf("FailText"));
        int score = M.board.Score;
        Tap("FailOkDugme");
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(score, PlayerPrefs.GetInt(SaveKeys.ConnectBest, 0));
        Assert.Equal(RunFrame(score), TextOf("ScoreText"));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.ConnectOpenLevel, 0));
    }

    /// <summary>
    /// The full name is needed: inside this class, RunFrame alone means this method.
    /// </summary>
    private static string RunFrame(int n) => PetHouse.Game.Minigames.Frame.RunFrame.Number(n);

    [Fact]
    public void A_level_beyond_the_last_file_says_so_and_leads_to_the_end_screen()
    {
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, 999);
        M.gameStatus = GameState.PrepareGame;
        // Open would not do here, because its Start expects the level-start panel and this load
        // ends on MenuNoLevel.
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
        Open(17);
        Assert.Equal("1:15", TextOf("Limit"));
        Assert.Equal("Time", TextOf("MovesLabel"));
        Runtime.Clock.Move(TimeSpan.Zero);
        // 76 * 60 = 4560 steps are, at sixty a second, one second more than the 75 on the clock.
        // The bound ends the loop even if time never runs out, and the check below then fails.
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
        Step(30);
        // The stripe's line may take other paying pieces with it, so the balance is compared with
        // CoinsWon and not with a fixed 1.
        Assert.True(M.CoinsWon >= 1);
        Assert.Equal(before + M.CoinsWon, Coins);
        // The balance is right after 30 frames, but the label is only checked once it has had 60
        // more to catch up.
        Step(60);
        Assert.Equal(M.CoinsWon.ToString(System.Globalization.CultureInfo.InvariantCulture), TextOf("Coins"));
    }

    [Fact]
    public void One_continue_gives_exactly_the_moves_it_shows_and_a_second_failure_offers_none()
    {
        M.Limit = 1;
        M.Release(M.board!.FindHint()!);
        Step(240);
        Assert.Equal("+5", TextOf("ContinueAmount"));
        Tap("GoOnDugme");
        Assert.Equal(GameState.Playing, M.GameStatus);
        Assert.Equal(LevelManager.ContinueMoves, M.Limit);
        Assert.Equal("5", TextOf("Limit"));
        // The same failure again in the same run: the one continue is spent, so the panel must
        // come without its button.
        M.Limit = 1;
        M.Release(M.board.FindHint()!);
        Step(240);
        Assert.True(Shown("MenuFailed"));
        Assert.False(Shown("GoOnDugme"));
    }

    [Fact]
    public void A_continue_on_a_time_level_gives_its_seconds_and_on_a_bomb_level_full_timers()
    {
        Open(16);
        // On a time level Limit is in seconds, so 70 frames are enough to run it out.
        M.Limit = 1;
        Step(70);
        Assert.Equal("+20", TextOf("ContinueAmount"));
        Tap("GoOnDugme");
        Assert.Equal("0:20", TextOf("Limit"));

        Open(19);
        var bombs = M.board!.GetItems().Where(i => i.currentType == ItemsTypes.BOMB).ToList();
        Assert.Equal(2, bombs.Count);
        // A timer of 1 makes the very next move set the bombs off.
        foreach (var b in bombs) b.bombTimer = 1;
        var chain = M.board.FindHint()!;
        // A chain through a bomb would clear that bomb instead of letting it go off, so the board
        // is reshuffled until the hint avoids both.
        while (chain.Any(s => s.item!.currentType == ItemsTypes.BOMB)) { M.board.Reshuffle(); chain = M.board.FindHint()!; }
        M.Release(chain);
        Step(400);
        Assert.Equal("The bomb went off!", TextOf("FailText"));
        Tap("GoOnDugme");
        Assert.Equal(GameState.Playing, M.GameStatus);
        // The bomb that went off flew away; the continue brings it back, waiting the full count like the other.
        Assert.Equal(2, M.board.GetItems().Count(i => i.currentType == ItemsTypes.BOMB));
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

    [Fact]
    public void A_chain_of_six_sends_a_flower_that_stripes_a_piece_once_the_board_is_still()
    {
        OneColour();
        // 432 units are six steps, so the path runs along all seven squares of the bottom row.
        Play("trace Square0_7 432 0 for 1\n");
        Assert.True(M.dragBlocked);
        Step(20);
        Assert.Contains(M.flowersPool, f => f.Flying);
        Step(240);
        Assert.False(M.CheckFlowerStillFly());
        // OneColour cleared the special pieces beforehand, so the single one found now is the
        // flower's work.
        Assert.Single(M.board!.GetItems(), i => i.IsExtraItem);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void Collected_pieces_fly_to_their_icon_whose_count_goes_down_as_they_land_and_shows_a_check_at_zero()
    {
        Open(7);
        Assert.Equal(Target.ITEMS, M.Level!.target);
        int slot = 0;
        // Colours on the board count from 0 and the collect items from 1, hence the minus one.
        int colour = (int)M.Level.collectItems[slot] - 1;
        // Three wanted and three in the chain, so this single release brings the slot exactly to
        // zero.
        M.board!.Slots[slot] = 3;
        var chain = M.board.Squares.Where(s => s.item != null && !s.cage && s.row == M.board.Rows - 1).Take(3).ToList();
        foreach (var sq in chain) sq.item!.COLOR = colour;
        M.View!.Sync();
        M.Release(chain);
        Step(20);
        Assert.True(M.ingredientFly > 0);
        // The board's count drops at once, while the label waits for the pieces still in flight.
        // ingredientFly counts those, which is why the two disagree here and agree only after it
        // is back to 0.
        Assert.Equal(0, M.board.Slots[slot]);
        Assert.NotEqual("0", TextOf("CountIngr0"));
        Step(200);
        Assert.Equal(0, M.ingredientFly);
        Assert.True(Shown("Check0"));
        Assert.False(Shown("CountIngr0"));
    }

    [Fact]
    public void Without_a_video_the_run_ends_on_the_end_screen()
    {
        M.CoinsWon = 4;
        M.gameStatus = GameState.GameOver;
        Step(2);
        Assert.True(Shown("KrajEkran"));
        Assert.False(Shown("ReviveEkran"));

    }

    [Fact]
    public void With_a_video_the_offer_opens_and_a_watched_video_pays_the_runs_coins_once_more()
    {
        // Set before the status becomes GameOver, because that is when the choice between the
        // offer and the end screen is made.
        PetHouse.Game.Shell.Konstante.imaVideoReklame = true;
        var m = M;
        m.CoinsWon = 4;
        int before = Coins;
        m.gameStatus = GameState.GameOver;
        Step(2);
        Assert.True(Shown("ReviveEkran"));
        m.OdgledaoVideoConncet();
        Step(2);
        Assert.True(Shown("KrajEkran"));
        Assert.True(Shown("DoubleCoins"));
        // CoinsWon was set by hand and never paid in, so the rise of 4 comes from the video alone.
        // The label shows the run's coins doubled, 4 + 4 = 8.
        Assert.Equal(before + 4, Coins);
        Assert.Equal("8", TextOf("CoinsWon"));
        // A second report of a watched video must leave the balance as it is.
        m.OdgledaoVideoConncet();
        Step(2);
        Assert.Equal(before + 4, Coins);
    }

    [Fact]
    public void The_level_start_panel_opens_the_how_to_pages_which_turn_and_close_back_to_it_and_Back_starts_the_level()
    {
        // These are the steps of Open without its Start, which would tap Play and close the panel
        // under test.
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, 2);
        M.gameStatus = GameState.PrepareGame;
        Step(5);
        Assert.True(Shown("MenuPlay"));
        Assert.Equal("Level 2", M.PlayLevel!.Text);
        Tap("InfoDugme");
        Assert.True(Shown("Tutorial"));
        Assert.False(Shown("MenuPlay"));
        Assert.True(Shown("Strana1"));
        Assert.False(Shown("TutorialBackDugme"));
        // Three taps lead from page 1 to page 4, the last, where the Next button disappears just
        // as the Back button is missing on the first.
        Tap("TutorialNextDugme");
        Tap("TutorialNextDugme");
        Tap("TutorialNextDugme");
        Assert.True(Shown("Strana4"));
        Assert.False(Shown("TutorialNextDugme"));
        Tap("TutorialBackDugme");
        Assert.True(Shown("Strana3"));
        // The Back key acts on whatever is on top: here it closes the pages, and pressed again on
        // the panel it does the work of Play.
        Press(PetHouse.Engine.Input.Key.Back);
        Assert.False(Shown("Tutorial"));
        Assert.True(Shown("MenuPlay"));
        Press(PetHouse.Engine.Input.Key.Back);
        Step(70);
        Assert.Equal(GameState.Playing, M.GameStatus);
    }
}
