/*
 * Runs the snake in its loaded scene, with the tests advancing the frames themselves. Tests of
 * timing and screens call Start, which taps away the explanation, and then wait 1.4 seconds to get
 * past the countdown. Tests of the grid rules skip that tap, so the snake stands still until they
 * call Move by hand, often through StepInto. Coins and high scores are read back from PlayerPrefs,
 * which is where a finished run is paid.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.Snake;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.Snake;

/// <summary>The snake in its own scene: the start, the step, food on a crowded grid, turns, death and the pay.</summary>
public class SnakeTests : ArcadeTest
{
    public SnakeTests() : base(SnakeBuilder.BuildIndex) { }

    /// <summary>
    /// Looked up again at each use, so after a restart reloads the scene it gives the new component
    /// and not the old one.
    /// </summary>
    private KontrolaMatriceExpert K => GameObject.FindFirst<KontrolaMatriceExpert>()!;
    private KontrolaProtokaKrozEkraneZmija Flow => GameObject.FindFirst<KontrolaProtokaKrozEkraneZmija>()!;
    /// <summary>
    /// The default of -1 keeps a missing key apart from a purse of zero coins.
    /// </summary>
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    private void Start()
    {
        TapAt(new Vector2(640f, 400f));
        Assert.True(K.PoceoJeIgru);
        Step(3);
    }

    [Fact]
    public void A_fresh_grid_has_the_six_cell_snake_facing_right_and_one_food_and_waits_for_a_tap()
    {
        Step(20);
        int hx = SnakeBuilder.Columns / 2, hy = SnakeBuilder.Rows / 2 + 2;
        Assert.Equal(1, K.matricaPolja[hx][hy]);
        // Read from the neck backwards: four straight pieces heading right, then the tail end, all
        // in the head's row.
        Assert.Equal(new[] { 21, 21, 21, 21, 11 }, Enumerable.Range(1, 5).Select(k => K.matricaPolja[hx - k][hy]));
        Assert.Equal(1, K.matricaPolja.Sum(c => c.Count(v => v == SnakeCodes.Food)));
        Assert.Equal(0.175f, K.brzinaZmije, 4);
        Assert.Equal(hx, K.pozicijaGlaveX);
        Assert.True(Shown("Objasnjenje"));
        Assert.Equal(20, K.matriceStanja.Count);
    }

    [Fact]
    public void The_first_step_comes_after_the_countdown_and_the_head_wraps_at_the_edge()
    {
        TapAt(new Vector2(640f, 400f));
        int x0 = K.pozicijaGlaveX;
        StepSeconds(1.2f);
        Assert.Equal(x0, K.pozicijaGlaveX);
        // The two waits bracket the first step: none by 1.2 seconds after the tap, exactly one by
        // 1.35.
        StepSeconds(0.15f);
        Assert.Equal(x0 + 1, K.pozicijaGlaveX);
        // Allows 0.175 seconds for each column left before the edge plus 0.1 of slack; the loop
        // below then runs frame by frame to the next step.
        StepSeconds(0.175f * (SnakeBuilder.Columns - 1 - K.pozicijaGlaveX) + 0.1f);
        int before = K.pozicijaGlaveX;
        while (K.pozicijaGlaveX == before) Step();
        Assert.True(K.pozicijaGlaveX is 0 or SnakeBuilder.Columns - 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 10)]
    [InlineData(7, 3)]
    public void Food_finds_the_one_free_cell_of_a_nearly_full_grid(int x, int y)
    {
        Step(3);
        // With body pieces everywhere but one cell, food can land in just one place, so the result
        // does not hang on the random draw.
        foreach (var column in K.matricaPolja) Array.Fill(column, 21);
        K.matricaPolja[x][y] = 0;
        K.PostaviObicnuHranu();
        Assert.Equal(SnakeCodes.Food, K.matricaPolja[x][y]);

        // A full grid places nothing and goes on.
        K.PostaviObicnuHranu();
        Assert.Equal(1, K.matricaPolja.Sum(c => c.Count(v => v == SnakeCodes.Food)));
    }

    // Puts something right in front of the head (the snake moves right) and takes one step by hand.
    private void StepInto(int code)
    {
        // Overwrites whatever the next cell held, so the outcome of the step depends on the given
        // code alone.
        var (x, y) = K.Neighbour(K.pozicijaGlaveX, K.pozicijaGlaveY, K.smerKretanja);
        K.matricaPolja[x][y] = code;
        K.Move();
    }

    [Fact]
    public void Food_grows_the_snake_scores_5_and_pays_2_and_every_fifth_places_a_special_that_lasts_25_steps()
    {
        Step(3);
        // Four already eaten makes the next food the fifth, the one that brings a special.
        K.brojPojedenih = 4;
        // Clears the opening food, so that the single food counted after the meal must be the one
        // newly placed.
        foreach (var column in K.matricaPolja)
            for (int y = 0; y < column.Length; y++)
                if (column[y] == SnakeCodes.Food) column[y] = 0;
        int length = K.tail.Count;
        var (ex, ey) = K.tail[^1];
        StepInto(SnakeCodes.Food);
        Assert.Equal((5, 2, length + 1), (K.trenutanScore, K.brojKoina, K.tail.Count));
        // The tail end stays where it was on the step that eats, which is how the snake becomes
        // one cell longer.
        Assert.Equal(11, K.matricaPolja[ex][ey]);
        Assert.True(K.specijalkaAktivna);
        int sx = K.trenutnaSpecijalkaX, sy = K.trenutnaSpecijalkaY;
        Assert.InRange(K.matricaPolja[sx][sy], 72, 76);
        Assert.Equal("25", K.vremeSpec!.Text);
        Assert.Equal(1, K.matricaPolja.Sum(c => c.Count(v => v == SnakeCodes.Food)));

        // The cell where it went down is marked on the next step.
        K.Move();
        // Index 0 of the tail is the cell just behind the head. The range spans the marked
        // straights (41 to 44) and marked bends (51 to 54).
        Assert.InRange(K.matricaPolja[K.tail[0].x][K.tail[0].y], 41, 54);

        // These 23 steps and the one above make 24, which takes the counter from 25 to 01. The
        // cell ahead is emptied each time so that no meal or collision disturbs the count.
        for (int i = 0; i < 23; i++)
        {
            var (nx, ny) = K.Neighbour(K.pozicijaGlaveX, K.pozicijaGlaveY, K.smerKretanja);
            if (K.matricaPolja[nx][ny] != 0) K.matricaPolja[nx][ny] = 0;
            K.Move();
        }
        Assert.Equal("01", K.vremeSpec.Text);
        var (mx, my) = K.Neighbour(K.pozicijaGlaveX, K.pozicijaGlaveY, K.smerKretanja);
        // The 25th step must end the special by itself, so here the special's own cell is left
        // alone if it lies ahead.
        if (K.matricaPolja[mx][my] != 0 && (mx, my) != (sx, sy)) K.matricaPolja[mx][my] = 0;
        K.Move();
        Assert.False(K.specijalkaAktivna);
        Assert.Equal("", K.vremeSpec.Text);
    }

    [Theory]
    [InlineData(74, 3)]
    [InlineData(76, -3)]
    public void Growth_adds_three_cells_over_three_steps_and_shrink_drops_three_at_once(int special, int change)
    {
        Step(3);
        int length = K.tail.Count;
        StepInto(special);
        Assert.Equal(30, K.trenutanScore);
        // Three steps let the growth finish, and a fourth shows that it stops there.
        K.Move();
        K.Move();
        K.Move();
        K.Move();
        Assert.Equal(length + 1 + change, K.tail.Count);
        // The length counter and the tail list part ways here: from six, growth leaves the counter
        // at 7 though the tail gained four cells, while shrinking takes it to 4.
        Assert.Equal(6 + 1 + (change < 0 ? -3 : 0), K.trenutnaDuzina);
    }

    [Fact]
    public void A_swipe_over_the_field_sets_the_next_step_and_does_not_step_at_once()
    {
        Start();
        StepSeconds(1.4f);
        int x = K.pozicijaGlaveX;
        // Screen pixels have y up: a finger going up the screen is an upward swipe.
        var from = new Vector2(400f, 300f);
        Runtime.Input.FingerDown(0, from);
        Step();
        Runtime.Input.FingerMove(0, from + new Vector2(10f, 120f));
        Step();
        Runtime.Input.FingerUp(0, from + new Vector2(10f, 120f));
        Step();
        // The swipe changes only the wanted direction; prethodniSmerKretanja follows once a step
        // has been taken with it, which 0.2 seconds at a 0.175 pace allows for.
        Assert.Equal(SmerKretanja.Gore, K.smerKretanja);
        StepSeconds(0.2f);
        Assert.Equal(SmerKretanja.Gore, K.prethodniSmerKretanja);
        // One step to the right may still fall due while the finger is moving, hence the spare
        // column.
        Assert.InRange(K.pozicijaGlaveX, x, x + 1);
    }

    [Fact]
    public void The_step_time_falls_by_0_005_a_food_to_0_115_and_no_further()
    {
        Step(3);
        var times = new List<float>();
        for (int i = 0; i < 14; i++)
        {
            K.PostaviObicnuHranu();
            times.Add(K.brzinaZmije);
        }
        // Starting from 0.175, the first call gives 0.170 and the twelfth 0.175 - 12 × 0.005 =
        // 0.115. The fourteenth would reach 0.105 without the floor.
        Assert.Equal(0.170f, times[0], 4);
        Assert.Equal(0.115f, times[11], 4);
        Assert.Equal(0.115f, times[13], 4);
    }

    [Fact]
    public void A_turn_steps_at_once_and_a_reversal_is_refused()
    {
        Start();
        StepSeconds(1.4f);
        int x = K.pozicijaGlaveX, y = K.pozicijaGlaveY;
        Assert.False(K.Turn(SmerKretanja.Levo));
        Tap("Gore");
        Assert.Equal(SmerKretanja.Gore, K.prethodniSmerKretanja);
        // Either the head went up one row in its column, wrapping at the top, or a timed step to
        // the right came in during the tap and moved it one column first.
        Assert.True(K.pozicijaGlaveY == (y + 1) % SnakeBuilder.Rows && K.pozicijaGlaveX == x || K.pozicijaGlaveX == x + 1);
    }

    [Theory]
    [InlineData(SmerKretanja.Gore, -1.5f, 0f, SmerKretanja.Levo)]
    [InlineData(SmerKretanja.Gore, 1.5f, 0f, SmerKretanja.Desno)]
    [InlineData(SmerKretanja.Desno, 0f, 1.5f, SmerKretanja.Gore)]
    [InlineData(SmerKretanja.Desno, 0f, -1.5f, SmerKretanja.Dole)]
    public void Tap_to_turn_turns_toward_the_touch(SmerKretanja moving, float dx, float dy, SmerKretanja turned)
    {
        Start();
        StepSeconds(1.4f);
        if (moving != SmerKretanja.Desno) K.Turn(moving);
        Step();
        // The touch is set 1.5 world units beside the head and turned into pixels through the
        // field camera, since OdigrajRandom takes a screen position.
        var camera = K.fieldCamera!;
        var head = K.HeadPoint;
        var pixel = camera.WorldToScreenPoint(new Vector3(head.X + dx, head.Y + dy, 0f));
        K.OdigrajRandom(new Vector2(pixel.X, pixel.Y));
        Assert.Equal(turned, K.prethodniSmerKretanja);
    }

    [Fact]
    public void Running_into_itself_first_waits_a_grace_step_then_ends_the_run_and_pays_it_once()
    {
        Start();
        StepSeconds(1.4f);
        K.brojKoina = 8;
        K.trenutanScore = 20;
        PlayerPrefs.SetInt("brojKoina", 100);
        // Each turn steps at once, so up, left, down traces a small square: from (x, y) the third
        // step aims at (x - 1, y), which the six-cell body still covers.
        K.Turn(SmerKretanja.Gore);
        K.Turn(SmerKretanja.Levo);
        // Every column is cloned, because a copy of the outer array alone would share the columns
        // and change along with the grid.
        var cells = K.matricaPolja.Select(c => (int[])c.Clone()).ToArray();
        K.Turn(SmerKretanja.Dole);
        Assert.True(K.naSamrti);
        Assert.False(K.krajIgre);
        Assert.Equal(cells, K.matricaPolja);
        // Two steps at the opening pace of 0.175, enough for the grace step to run out.
        StepSeconds(0.35f);
        Assert.True(K.krajIgre);
        Assert.True(Shown("KrajEkran"));
        int paid = Coins;
        // The 100 coins already owned plus the 8 of this run.
        Assert.Equal(108, paid);

        // Every way back to the end screen finds the run paid.
        Flow.UpaliKrajEkran();
        Flow.Ozivi();
        GameObject.Find("KontrolaProtokaKrozEkraneZmija")!.SendMessage("UpaliKrajEkran");
        Step(10);
        Assert.Equal(paid, Coins);
        Assert.Equal(20, PlayerPrefs.GetInt("highscoreZmija"));
        Assert.Contains("ScoreZaSnakes(20)", Bridge.Heard);
    }

    [Fact]
    public void The_offer_screen_declined_pays_the_plain_coins_once()
    {
        // This flag is static and outlives the test, so the finally block puts it back for the
        // tests that follow. While it is set, death leads to the offer screen first.
        Konstante.imaVideoReklame = true;
        try
        {
            Start();
            StepSeconds(1.4f);
            K.brojKoina = 6;
            PlayerPrefs.SetInt("brojKoina", 100);
            K.Turn(SmerKretanja.Gore);
            K.Turn(SmerKretanja.Levo);
            K.Turn(SmerKretanja.Dole);
            StepSeconds(0.35f);
            Assert.True(Shown("ReviveEkran"));
            Tap("NoDugme");
            Step(5);
            Assert.True(Shown("KrajEkran"));
            Assert.True(Flow.Paid);
            int paid = PlayerPrefs.GetInt("brojKoina", 0);
            Assert.Equal(106, paid);
            Flow.Ozivi();
            Step(5);
            Assert.Equal(paid, PlayerPrefs.GetInt("brojKoina", 0));
        }
        finally
        {
            Konstante.imaVideoReklame = false;
        }
    }

    [Fact]
    public void The_rewind_revive_brings_the_snake_back_and_the_countdown_restarts_it()
    {
        Start();
        StepSeconds(1.4f);
        K.Turn(SmerKretanja.Gore);
        K.Turn(SmerKretanja.Levo);
        K.Turn(SmerKretanja.Dole);
        StepSeconds(0.35f);
        Assert.True(K.krajIgre);
        K.VratiZmiju();
        StepSeconds(2f);
        Assert.False(K.krajIgre);
        Assert.False(K.naSamrti);
        // The position fields and the grid must agree after the rewind: the cell they name has to
        // hold a head code.
        Assert.True(SnakeCodes.IsHead(K.matricaPolja[K.pozicijaGlaveX][K.pozicijaGlaveY]));
    }

    [Fact]
    public void Restart_from_the_pause_menu_starts_a_fresh_run_that_waits_for_a_tap()
    {
        Start();
        StepSeconds(1.4f);
        Tap("PauzaDugme");
        Tap("RestartDugme");
        Step(3);
        Assert.Equal(SnakeBuilder.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        Assert.False(K.PoceoJeIgru);
        Assert.True(Shown("Objasnjenje"));
        int x = K.pozicijaGlaveX;
        // Longer than the countdown, so a run that had started without a tap would have moved by
        // now.
        StepSeconds(2f);
        Assert.Equal(x, K.pozicijaGlaveX);
    }

    [Fact]
    public void Pause_stops_the_snake_and_resume_counts_down_again()
    {
        Start();
        StepSeconds(1.4f);
        Tap("PauzaDugme");
        Assert.True(Shown("PauzaMeni"));
        int x = K.pozicijaGlaveX;
        StepSeconds(1f);
        Assert.Equal(x, K.pozicijaGlaveX);
        Press(Key.Back);
        Assert.False(Shown("PauzaMeni"));
        Assert.True(K.odbrojavanjeUToku);
        // Outlasts the new countdown, whose first step comes before 1.35 seconds.
        StepSeconds(1.5f);
        Assert.NotEqual(x, K.pozicijaGlaveX);
    }

    [Fact]
    public void A_script_plays_a_run_to_its_end_and_leaves_for_the_house()
    {
        // The same up, left, down square as in the death tests, this time through the keys; the
        // last wait covers the grace step.
        Play("""
            frames 10
            tap Tabla
            wait 1.5
            key Up
            key Left
            key Down
            wait 1
            """);
        Assert.True(K.krajIgre);
        Assert.True(Shown("KrajEkran"));
        var seen = new List<int>();
        // Subscribed after the run has ended, so the list holds just the loads caused by quitting:
        // index 1 on the way, then the main scene.
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        Play("tap QuitDugme\nwait 2");
        Assert.Equal(new[] { 1, PetHouse.Game.Scenes.GameScenes.MainScene }, seen);
    }
}
