/*
 * Plays catch-the-chicken in its real scene and checks state, ground, score and pay after stepping
 * the clock. Most tests call Begin first, which waits for the first ground to rise and normally
 * stops the dropper, so that only chickens placed by hand can land. They then act through taps and
 * keys, or directly on the controller and dropper, and read the result from labels, saved
 * preferences, reported missions and messages heard by the bridge. Score, difficulty, speed and
 * active level are static fields of the controller, shared by all its instances.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.CatchTheChicken;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.CatchTheChicken;

/// <summary>Catch-the-chicken in its scene: the start, the ground, catches and waves, deaths, pay, pause and the dialogs.</summary>
public class CatchTheChickenTests : ArcadeTest
{
    public CatchTheChickenTests() : base(CatchTheChickenBuilder.BuildIndex) { }

    /// <summary>
    /// Looked up on each use rather than kept, because a test that loads the scene again would
    /// otherwise hold the controller of the old scene.
    /// </summary>
    private static MainController Main => MainController.Find()!;
    private static FallingControll Dropper => Main.fallControll!;
    /// <summary>
    /// The default of -1 tells a missing key apart from a real balance of zero.
    /// </summary>
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    /// <summary>Lets the first ground rise; the dropper is then on and the run active.</summary>
    private void Begin(bool dropperOn = false)
    {
        // The first ground needs this long to rise; the assertion stops a test here if the run is
        // not yet active. Switching the dropper off afterwards keeps random releases from landing
        // and changing the score during the test.
        StepSeconds(1.9);
        Assert.Equal(StateOfTheGame.Active, Main.currentStateofGame);
        if (!dropperOn) Dropper.SwitchOn(false);
    }

    /// <summary>
    /// The field is 4.83 wide, centred on zero and split into 12 columns of 0.4025. Column 0 has
    /// its middle at -2.415 + 0.20125 = -2.21375, and column 8 at 1.00625.
    /// </summary>
    private static float ColumnX(int k) => -2.415f + 4.83f / 12f * (0.5f + k);

    /// <summary>
    /// The inverse of ColumnX: a piece at x = -1.40875 gives 1.00625 / 0.4025 - 0.5 = 2. Pieces at
    /// 50 or beyond are left out as parked, and rounding absorbs float error. The list is sorted,
    /// so the order of the pieces in the array does not matter.
    /// </summary>
    private static List<int> ColumnsOf(ColorFieldPainting?[] pieces) =>
        pieces.Where(p => p!.Transform.LocalPosition.X < 50f).Select(p => (int)MathF.Round((p!.Transform.LocalPosition.X + 2.415f) / (4.83f / 12f) - 0.5f)).Order().ToList();

    /// <summary>
    /// Compares exactly, so it counts only pieces set to FarX itself, not ones that merely lie
    /// outside the field.
    /// </summary>
    private static int FarAway(ColorFieldPainting?[] pieces) => pieces.Count(p => p!.Transform.LocalPosition.X == MainController.FarX);

    [Fact]
    public void A_run_starts_at_level_zero_difficulty_fifty_and_lays_its_ground_before_the_first_chicken()
    {
        // Read before any time has passed: a tap cannot swap colours while the first ground is
        // still on its way.
        Assert.Equal(StateOfTheGame.ClickDisabled, Main.currentStateofGame);
        Assert.Equal(0, MainController.s_activeLevel);
        Assert.Equal(50, MainController.s_difficultyOfCurrentLevel);
        Assert.Equal(0.05f, MainController.s_mainSpeedOfFalling, 5);
        Assert.True(Shown("Talas"));
        Assert.True(Shown("TutorialMessage"));
        Assert.Equal("Wave 1", GameObject.Find("TalasTekst")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal("0", Main.numberOfCaughtText!.Text);
        // The preference is already written while the hint is still on screen, so leaving early
        // does not bring the hint back.
        Assert.Equal("aaa", PlayerPrefs.GetString("tutorialShown", ""));

        StepSeconds(1.9);
        Assert.Equal(StateOfTheGame.Active, Main.currentStateofGame);
        // The first layout is two runs of six columns: 0 to 5 in colour 1 and 6 to 11 in colour 2.
        Assert.Equal(Enumerable.Range(0, 6), ColumnsOf(Main.color1DownObjects));
        Assert.Equal(Enumerable.Range(6, 6), ColumnsOf(Main.color2DownObjects));
        Assert.True(Dropper.IsOn);
        // The dropper is on but waits before its first release, so the holder is still empty now
        // and has one chicken 1.1 seconds later.
        Assert.Equal(0, Main.activeHolder!.Transform.ChildCount);
        StepSeconds(1.1);
        Assert.Equal(1, Main.activeHolder!.Transform.ChildCount);
        StepSeconds(2);
        Assert.False(Shown("TutorialMessage"));
    }

    [Fact]
    public void The_first_run_hint_comes_once_and_a_restart_starts_afresh_with_the_colours_as_built()
    {
        Begin();
        // Leaves a used run behind: colours swapped, 7 caught, difficulty 53. The last two are
        // static and outlive a scene load, so only the start of a new run can bring them back to 0
        // and 50.
        Main.Swap();
        MainController.s_numberOfCaughtElements = 7;
        MainController.s_difficultyOfCurrentLevel = 53;
        Runtime.Scenes.Load(CatchTheChickenBuilder.BuildIndex);
        Step(2);
        Assert.False(Shown("TutorialMessage"));
        Assert.True(Main.isFirstColor);
        Assert.Equal(0, MainController.s_numberOfCaughtElements);
        Assert.Equal(50, MainController.s_difficultyOfCurrentLevel);
        Assert.Equal(0, MainController.s_activeLevel);
    }

    [Fact]
    public void Layout_four_four_four_uses_eight_and_four_pieces_and_a_tap_exchanges_the_colours()
    {
        Begin();
        // Level 0 is the active one, so replacing its entry keeps the controller's table in step
        // with the ground laid on the next line.
        Main.levels[0] = new LevelConfiguration { levelConfig = new[] { 4, 4, 4 }, levelConfigYpositions = new[] { -3f, -2.6f, -3f } };
        Main.SetDownTheme(Main.levels[0].levelConfig, true, 0);
        // Runs take the colours in turn, starting with colour 1: the first and third run of four
        // give it 8 columns, and the middle run gives colour 2 the other 4.
        Assert.Equal(new[] { 0, 1, 2, 3, 8, 9, 10, 11 }, ColumnsOf(Main.color1DownObjects));
        Assert.Equal(new[] { 4, 5, 6, 7 }, ColumnsOf(Main.color2DownObjects));
        // Each colour owns 12 pieces, enough to cover the field alone. The unused ones are parked
        // at FarX: 12 - 8 = 4 and 12 - 4 = 8.
        Assert.Equal(4, FarAway(Main.color1DownObjects));
        Assert.Equal(8, FarAway(Main.color2DownObjects));
        // Colour 2's first piece belongs to the second run, so it takes that run's height and not
        // the -3 of its neighbours.
        Assert.Equal(-2.6f, Main.color2DownObjects[0]!.Transform.LocalPosition.Y, 4);
        // The variant follows the place within the run: 0 at its left end, 3 at its right end, 1
        // for the second of four.
        Assert.Equal(0, Main.color1DownObjects[0]!.ShownVariant);
        Assert.Equal(1, Main.color1DownObjects[1]!.ShownVariant);
        Assert.Equal(3, Main.color1DownObjects[3]!.ShownVariant);

        // The middle of the screen is away from the pause button, so the tap counts as a swap. The
        // two colours trade columns; Space does the same and brings the first arrangement back.
        TapAt(new Vector2(640f, 360f));
        Assert.False(Main.isFirstColor);
        Assert.Equal(new[] { 4, 5, 6, 7 }, ColumnsOf(Main.color1DownObjects));
        Assert.Equal(new[] { 0, 1, 2, 3, 8, 9, 10, 11 }, ColumnsOf(Main.color2DownObjects));

        Press(Key.Space);
        Assert.True(Main.isFirstColor);
    }

    [Fact]
    public void A_run_of_one_column_shows_its_left_edge_only()
    {
        Begin();
        // One column of colour 1 beside eleven of colour 2 makes a run whose only piece is both
        // its left and its right end.
        Main.levels[0] = new LevelConfiguration { levelConfig = new[] { 1, 11 }, levelConfigYpositions = new[] { -3f, -3f } };
        Main.SetDownTheme(Main.levels[0].levelConfig, true, 0);
        var piece = Main.color1DownObjects[0]!;
        Assert.Equal(0, piece.ShownVariant);
        // The left end wins and exactly one of the piece's cubes is active, so the right edge is
        // not drawn over it.
        Assert.Single(piece.cubesAll, c => c!.ActiveSelf);
        Assert.Equal(3, Main.color2DownObjects[10]!.ShownVariant);
    }

    [Fact]
    public void The_pause_button_pauses_and_never_swaps_and_the_resume_counts_down_before_play()
    {
        Begin(dropperOn: true);
        // Long enough for the first release but not the second; Single throws if there is not
        // exactly one chicken in the air.
        StepSeconds(1.2);
        var chicken = Main.activeHolder!.InTheAir.Single();
        Tap("PauzaDugme");
        Assert.True(Main.isFirstColor);
        Assert.Equal(StateOfTheGame.Paused, Main.currentStateofGame);
        Assert.True(Shown("PauzaMeni"));
        Assert.False(Dropper.IsOn);
        // Compared without tolerance below, since a paused chicken must not move at all, neither
        // behind the menu nor during the countdown.
        float y = chicken.Transform.LocalPosition.Y;
        StepSeconds(1);
        Assert.Equal(y, chicken.Transform.LocalPosition.Y);
        // A point on the field under the open menu: the tap must not reach the swap.
        TapAt(new Vector2(100f, 650f));
        Assert.True(Main.isFirstColor);

        // Back resumes from the pause menu, but only into a countdown. Play is still frozen after
        // 3 seconds and active by 3.3, when the dropper comes on again too.
        Press(Key.Back);
        Assert.False(Shown("PauzaMeni"));
        Assert.Equal(StateOfTheGame.Unpausing, Main.currentStateofGame);
        Assert.True(Shown("OdbrojavanjeGame"));
        StepSeconds(3);
        Assert.Equal(y, chicken.Transform.LocalPosition.Y);
        StepSeconds(0.3);
        Assert.Equal(StateOfTheGame.Active, Main.currentStateofGame);
        Assert.True(Dropper.IsOn);
        Step(2);
        Assert.True(chicken.Transform.LocalPosition.Y < y);
    }

    [Fact]
    public void A_pause_after_the_waves_last_chicken_leaves_the_dropper_off_until_the_next_ground()
    {
        Begin();
        // With 19 already released, this drop is the twentieth and last of the wave, so the
        // dropper switches itself off.
        Dropper.numberOfFallen = 19;
        Dropper.DropOneItem();
        Assert.False(Dropper.IsOn);
        // Resuming normally turns the dropper on. Here it must stay off, otherwise a twenty-first
        // chicken would fall before the next ground is laid.
        Main.PauseTheGame();
        Main.UnPauseTheGame();
        StepSeconds(3.5);
        Assert.Equal(StateOfTheGame.Active, Main.currentStateofGame);
        Assert.False(Dropper.IsOn);
    }

    // Drops one chicken by hand over a column and lets it land.
    private DropScript DropOver(float x, bool color1, int width = 1)
    {
        // Each pair of width and colour has its own pool. The last arm takes width 3 of colour 2,
        // and any other width would land there too.
        var pool = (width, color1) switch
        {
            (1, true) => Main.size1Color1Pool,
            (2, true) => Main.size2Color1Pool,
            (3, true) => Main.size3Color1Pool,
            (1, false) => Main.size1Color2Pool,
            (2, false) => Main.size2Color2Pool,
            _ => Main.size3Color2Pool,
        };
        // Takes an idle chicken as the dropper does, so that landing can send it back to the pool
        // it came from.
        var chicken = pool!.FirstIdle()!;
        // The parent comes first because the position set next is local to the holder. The chicken
        // is activated last, so it does not fall from its old place. Starting at -1 keeps the drop
        // short.
        chicken.Transform.SetParent(Main.activeHolder!.Transform, false);
        chicken.Transform.LocalPosition = new Vector3(x, -1f, 0f);
        chicken.SetActive(true);
        return chicken.GetComponent<DropScript>()!;
    }

    [Fact]
    public void A_chicken_on_its_own_colour_is_caught_once_even_across_two_pieces()
    {
        Begin();
        var one = DropOver(ColumnX(2), color1: true);
        // x = -0.805 is the border between columns 3 and 4, both colour 1. The chicken touches two
        // pieces at once and must still add only one to the score.
        var wide = DropOver(-2.415f + 4.83f / 12f * 4f, color1: true, width: 2);
        StepSeconds(1.5);
        Assert.Equal(2, MainController.s_numberOfCaughtElements);
        Assert.Equal("2", Main.numberOfCaughtText!.Text);
        Assert.Equal(StateOfTheGame.Active, Main.currentStateofGame);
        Assert.False(one.GameObject.ActiveSelf);
        // A caught chicken goes back under its own pool at local zero, ready to be released again.
        Assert.Equal(Main.size2Color1Pool!.Transform, wide.Transform.Parent);
        Assert.Equal(Vector3.Zero, wide.Transform.LocalPosition);
    }

    [Fact]
    public void A_run_that_catches_nineteen_and_dies_pays_nineteen_once_and_reports_both_missions()
    {
        PlayerPrefs.SetInt("brojKoina", 100);
        Begin();
        // One short of the twentieth catch, which would bring a new wave, so the run ends with its
        // score still at 19.
        MainController.s_numberOfCaughtElements = 19;
        // Column 8 lies in the colour 2 half of the first ground, so a colour 1 chicken landing
        // there ends the run.
        DropOver(ColumnX(8), color1: true);
        StepSeconds(0.8);
        Assert.Equal(StateOfTheGame.ClickDisabled, Main.currentStateofGame);
        // The death clears the air at once, while the end screen follows only after a pause of
        // about a second.
        Assert.Equal(0, Main.activeHolder!.Transform.ChildCount);
        Assert.False(Shown("KrajEkran"));
        StepSeconds(1);
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(StateOfTheGame.GameOver, Main.currentStateofGame);

        // Three late calls that could each end or pay the run again: the end screen, a watched
        // video and another wrong landing. None may change the balance.
        Main.ShowGameOver();
        GameObject.Find(MainController.ObjectName)!.SendMessage("VideoCompleted", "ok");
        Main.ElementWasWrong(true);
        StepSeconds(1.5);
        // 100 saved plus 19 caught. A second payment would give 138, and a doubled one the same.
        Assert.Equal(119, Coins);
        Assert.Equal(new[] { (12, 19, 12), (62, 19, 62) }, Missions.Izvestaji);
        Assert.Equal("19", Main.CoinsScoreTXT!.Text);
        Assert.Equal(19, PlayerPrefs.GetInt("ScoreChicken", 0));
        Assert.Contains("ScoreZaChicken(19)", Bridge.Heard);
        Assert.False(Shown("DoubleCoins"));
        Assert.False(Konstante.odgledaoVideoMiniIgre);
    }

    [Fact]
    public void Without_a_video_or_with_nothing_caught_the_end_screen_comes_a_second_after_the_death()
    {
        // A video is available, yet with nothing caught there is nothing to double, so the offer
        // is skipped and the run goes straight to its end.
        Konstante.imaVideoReklame = true;
        Begin();
        Main.ElementWasWrong(false);
        StepSeconds(0.9);
        Assert.False(Shown("ReviveEkran"));
        Assert.False(Shown("KrajEkran"));
        StepSeconds(0.2);
        Assert.True(Shown("KrajEkran"));
        Assert.Equal("0", Main.lastScoreTXT!.Text);
    }

    [Fact]
    public void With_a_video_the_offer_comes_and_a_watched_video_pays_twice()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 10);
        Begin();
        // Six caught with a video available leads to the offer instead of the end. The balance
        // stays at 10 while the offer is open, since payment waits for the answer.
        MainController.s_numberOfCaughtElements = 6;
        Main.ElementWasWrong(true);
        Assert.Equal(StateOfTheGame.Revival, Main.currentStateofGame);
        StepSeconds(1.1);
        Assert.True(Shown("ReviveEkran"));
        Assert.Equal("+6", GameObject.Find("ReviveEkran")!.Transform.Find("BrojKoina")!.GameObject.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(10, Coins);

        // The answer arrives as a message to the controller's object by name, so renaming that
        // object breaks this path. The run then pays 6 twice: 10 + 12 = 22.
        GameObject.Find(MainController.ObjectName)!.SendMessage("VideoCompleted", "ok");
        StepSeconds(0.3);
        Assert.True(Shown("KrajEkran"));
        Assert.False(Shown("ReviveEkran"));
        Assert.Equal(22, Coins);
        Assert.Equal("12", Main.CoinsScoreTXT!.Text);
        Assert.True(Shown("DoubleCoins"));
    }

    // Score, finished runs: whether a decline shows the missed bonus (with its text) or ends the run.
    [Theory]
    [InlineData(20, 30, "+40")]
    [InlineData(14, 30, null)]
    [InlineData(20, 31, null)]
    public void A_decline_shows_the_missed_bonus_only_for_a_good_run_every_tenth_time(int score, int runs, string? missed)
    {
        // The missed bonus needs both a good score and a count of finished runs divisible by ten:
        // 20 with 30 runs shows it, while 14 with 30, or 20 with 31, goes straight to the end. The
        // text is twice the score, so 20 gives +40.
        Konstante.imaVideoReklame = true;
        Begin();
        // Both numbers are set before the death, since the offer and the later decline work from
        // them.
        MainController.s_numberOfCaughtElements = score;
        Konstante.brojacPartijaMiniGames = runs;
        Main.ElementWasWrong(true);
        StepSeconds(1.1);
        Tap("NoDugme");
        Step();
        if (missed == null)
        {
            Assert.True(Shown("KrajEkran"));
            Assert.False(Shown("ReviveEkran2"));
            return;
        }
        Assert.True(Shown("ReviveEkran2"));
        Assert.False(Shown("KrajEkran"));
        Assert.Equal(missed, GameObject.Find("ReviveEkran2")!.Transform.Find("BrojKoina")!.GameObject.GetComponent<TextRenderer>()!.Text);
        // Back also leaves the missed-bonus screen, and the end screen takes its place.
        Press(Key.Back);
        Assert.True(Shown("KrajEkran"));
        Assert.False(Shown("ReviveEkran2"));
    }

    [Fact]
    public void The_fifth_catch_speeds_up_and_the_twentieth_brings_wave_two_on_new_ground()
    {
        Begin();
        float step = Main.levels[0].speedStep;
        // Every fifth catch raises the difficulty by one, from 50 to 51 here and to 54 after
        // twenty. The speed grows by the level's step times the new difficulty times 0.000003. The
        // dropper is off, so no landing adds a catch of its own.
        for (int i = 0; i < 5; i++) Main.CaughtOneElement();
        Assert.Equal(51, MainController.s_difficultyOfCurrentLevel);
        Assert.Equal(0.05f + step * 51 * 0.000003f, MainController.s_mainSpeedOfFalling, 6);
        // Waits until the banner of the first wave has gone, so that the one seen after the
        // twentieth catch must be new.
        StepSeconds(2.5);
        Assert.False(Shown("Talas"));
        for (int i = 0; i < 15; i++) Main.CaughtOneElement();
        Assert.Equal(54, MainController.s_difficultyOfCurrentLevel);
        Assert.True(Shown("Talas"));
        Assert.Equal("Wave 2", GameObject.Find("TalasTekst")!.GetComponent<TextRenderer>()!.Text);
        // The next level is drawn from a range, so only its bounds can be checked; the assertions
        // below compare with whichever level was picked.
        Assert.InRange(MainController.s_activeLevel, 0, 39);
        Assert.All(Main.color1DownObjects, p => Assert.False(p!.GetComponent<GroundRise>()!.bar_goUp));

        StepSeconds(2.5);
        var level = Main.Level;
        // The dropper must work from the layout of the new ground, or it would release chickens by
        // the runs of the old one.
        Assert.Equal(level.levelConfig, Dropper.levelSetup);
        Assert.True(Dropper.IsOn);
        Assert.Equal(level.firstColor, Main.color1DownObjects[0]!.cubesAll[1]!.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(StateOfTheGame.Active, Main.currentStateofGame);
    }

    [Fact]
    public void After_the_twentieth_release_nothing_falls_until_the_next_ground()
    {
        Begin(dropperOn: true);
        // Two releases remain before the limit of 20, so the holder ends up with exactly two
        // chickens.
        Dropper.numberOfFallen = 18;
        // Chickens kept off the ground, so that no landing ends the wave.
        for (int f = 0; f < 8 * 60; f++)
        {
            Step();
            // Moved aside in every frame while the height is kept: they go on falling but never
            // meet the ground, so they stay in the holder to be counted.
            foreach (var d in Main.activeHolder!.InTheAir)
                d.Transform.LocalPosition = new Vector3(40f, d.Transform.LocalPosition.Y, 0f);
        }
        Assert.Equal(20, Dropper.numberOfFallen);
        Assert.Equal(2, Main.activeHolder!.Transform.ChildCount);
        Assert.False(Dropper.IsOn);
        // Being off is not enough: a release still scheduled would drop one more chicken later.
        Assert.False(Dropper.IsInvoking(nameof(FallingControll.DropOneItem)));
    }

    [Fact]
    public void A_release_with_no_idle_chicken_is_not_counted_and_the_dropper_tries_again()
    {
        Begin();
        Dropper.SwitchOn(true);
        // Emptying all six pools leaves no chicken to release, whatever width and colour the
        // dropper draws.
        var aside = new GameObject("Aside");
        foreach (var pool in new[] { Main.size1Color1Pool, Main.size2Color1Pool, Main.size3Color1Pool, Main.size1Color2Pool, Main.size2Color2Pool, Main.size3Color2Pool })
            foreach (var chicken in pool!.Transform.Children.ToArray()) chicken.SetParent(aside.Transform, false);
        int fallen = Dropper.numberOfFallen;
        Dropper.DropOneItem();
        // Counting a failed release would end the wave short of its 20 chickens; a new attempt
        // must be scheduled instead.
        Assert.Equal(fallen, Dropper.numberOfFallen);
        Assert.True(Dropper.IsInvoking(nameof(FallingControll.DropOneItem)));
    }

    [Fact]
    public void The_wait_after_a_release_at_the_start_of_a_run_lies_in_its_range()
    {
        Begin();
        for (int i = 0; i < 60; i++)
        {
            Dropper.DropOneItem();
            // The bounds hold for difficulty 50 and score 0: the shortest draw of 0.7 plus 0.07
            // after a narrow chicken, and the longest of 1 plus 0.2 after one three columns wide.
            Assert.InRange(Dropper.timeDiference, 0.77f - 1e-4f, 1.2f + 1e-4f);
            // Sends the chicken back before it can land, which keeps the score at 0 and the pools
            // filled.
            Main.activeHolder!.ReturnAllToParent();
        }
    }

    [Fact]
    public void A_narrow_ground_holds_back_wide_chickens_only_while_it_lasts()
    {
        Begin();
        // Twelve runs of one column: no run can carry a chicken two or three columns wide.
        Dropper.levelSetup = Enumerable.Repeat(1, 12).ToArray();
        Dropper.configYPositions = Enumerable.Repeat(-3f, 12).ToArray();
        // The places and the allowed widths are worked out here, so this call must follow each
        // change of the two arrays.
        Dropper.ComputePositions();
        Assert.False(Dropper.canThrowObject2);
        Assert.False(Dropper.canThrowObject3);
        for (int i = 0; i < 40; i++)
        {
            Dropper.DropOneItem();
            Assert.Equal(0, Dropper.sizeOfPrevios);
            Main.activeHolder!.ReturnAllToParent();
        }

        // One run of three columns is enough to allow both wide sizes again: two places for width
        // 2, at -2.0125 and -1.61, and one for width 3.
        Dropper.levelSetup = new[] { 3, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
        Dropper.configYPositions = Enumerable.Repeat(-3f, 10).ToArray();
        Dropper.ComputePositions();
        Assert.True(Dropper.canThrowObject2);
        Assert.True(Dropper.canThrowObject3);
        var xs = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            xs.Add(Dropper.Release(2, true)!.Transform.LocalPosition.X);
            Main.activeHolder!.ReturnAllToParent();
        }
        Assert.Equal(2, xs.Distinct().Count());
        // With two places to choose from, a release never repeats the one before it, so the four
        // releases alternate.
        for (int i = 1; i < xs.Count; i++) Assert.NotEqual(xs[i - 1], xs[i]);
        // The middle of columns 0 to 2: -2.415 + 1.5 * 0.4025.
        Assert.Equal(-1.81125f, Dropper.Release(3, false)!.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void A_second_visit_applies_the_stored_language_through_a_receiver_that_exists()
    {
        // Both keys were written by the first load of the scene, so the load below counts as a
        // second visit and reads the stored settings.
        Assert.True(PlayerPrefs.HasKey("gameWasStartedBefore"));
        Assert.True(PlayerPrefs.HasKey("worldUnlocked0"));
        PlayerPrefs.SetString("jezik", "Srpski");
        // Captures the log during the load, to show that the language change leaves no complaint
        // under its name.
        using var log = new LogCapture();
        Runtime.Scenes.Load(CatchTheChickenBuilder.BuildIndex);
        Step(2);
        var prefs = GameObject.FindFirst<GeneralPreferences>()!;
        Assert.Equal("Srpski", prefs.currentLanguage);
        Assert.Equal(new[] { 0 }, prefs.unlockedWorlds);
        Assert.False(log.Contains("ChangeLanguage"));
        Assert.Equal("Talas 1", GameObject.Find("TalasTekst")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void With_the_sound_off_the_bank_stays_silent_and_a_sound_asked_again_starts_over()
    {
        var bank = GameObject.FindFirst<SoundControlChicken>()!;
        var squawk = bank.sfxSounds[MainController.WrongSound]!;
        bank.PustiZvuk(MainController.WrongSound);
        Step(3);
        Assert.True(squawk.IsPlaying);
        float played = squawk.Time;
        Assert.True(played > 0f);
        // Asking again while the sound plays must restart it from the beginning, so its time falls
        // below the one just read.
        bank.PustiZvuk(MainController.WrongSound);
        Assert.True(squawk.Time < played);

        squawk.Stop();
        // The value 2 turns the sound off. The earlier playback is stopped first, so IsPlaying can
        // only be true if the bank starts it again.
        PlayerPrefs.SetInt("MuzikaOn", 2);
        bank.PustiZvuk(MainController.WrongSound);
        Assert.False(squawk.IsPlaying);
    }

    [Fact]
    public void A_timed_level_shows_the_time_left_and_its_limit_once()
    {
        Begin();
        // Makes the running level a timed one with a limit of one second.
        Main.levels[0].type = TypeOfLevel.TimedLevel;
        Main.startSeconds = 1f;
        MainController.s_secondsPassed = 0f;
        StepSeconds(0.55);
        // About 0.45 seconds are left, shown with one decimal as 0.5.
        Assert.Equal("0.5", Main.timeElapsedText!.Text);
        StepSeconds(0.6);
        // 1.15 seconds have passed, more than the limit, and the label stops at zero instead of
        // going negative.
        Assert.Equal("0.0", Main.timeElapsedText.Text);
        Assert.True(Shown("LevelCleared"));
        Assert.True(Main.levelClearedShown);
        StepSeconds(3.5);
        Assert.False(Shown("LevelCleared"));
        // The time is still over the limit, yet the message must not come back once it has gone.
        StepSeconds(1);
        Assert.False(Shown("LevelCleared"));
    }

    [Fact]
    public void The_dialog_switcher_shows_one_dialog_at_a_time()
    {
        var dialogs = GameObject.FindFirst<GameplayDialogsControl>()!;
        // Opening a dialog closes the one before it, and the static dialogActive flag stays set
        // until all are turned off.
        dialogs.EnableDialog(MainController.PauseDialogIndex);
        Assert.True(Shown("PauzaMeni"));
        Assert.True(GameplayDialogsControl.dialogActive);
        dialogs.EnableDialog(MainController.EndDialog);
        Assert.False(Shown("PauzaMeni"));
        Assert.True(Shown("KrajEkran"));
        dialogs.EnableDialog(7);
        dialogs.TurnOffAllDialogs();
        Assert.False(Shown("KrajEkran"));
        Assert.False(GameplayDialogsControl.dialogActive);
    }

    [Fact]
    public void A_script_plays_a_run_to_its_end_with_a_fixed_seed()
    {
        // The tap and the key each swap once after the ground is up; the long wait then leaves
        // time for a chicken to land on the wrong colour.
        Play("""
            wait 2
            tap Pozadina
            wait 1
            key Space
            wait 20
            """);
        Assert.True(Shown("KrajEkran"));
        Assert.True(Main.Paid);
        Assert.Equal(RunFrame(MainController.s_numberOfCaughtElements), GameObject.Find("ScoreText")!.GetComponent<TextRenderer>()!.Text);
        // No balance was saved before the run, so the payment is added to the default of 1.
        Assert.Equal(1 + MainController.s_numberOfCaughtElements, Coins);
        var seen = new List<int>();
        // Subscribed only now, so the list holds just the loads caused by leaving: scene 1 first,
        // then the main scene.
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        Play("tap QuitDugme\nwait 2");
        Assert.Equal(new[] { 1, PetHouse.Game.Scenes.GameScenes.MainScene }, seen);
    }

    /// <summary>
    /// The full name is needed: inside this class, plain RunFrame means this method and not the
    /// class that formats the number.
    /// </summary>
    private static string RunFrame(int n) => PetHouse.Game.Minigames.Frame.RunFrame.Number(n);
}
