/*
 * Drives the tap-the-colour minigame inside its scene, partly by screen taps and partly by setting
 * the controller's fields and calling its methods. The controller starts inactive behind the
 * how-to, so tests that need a running round call Begin first. Remember stores the controller once
 * at construction and again after each scene load, and K reads that stored reference. Tests then
 * move the clock with Step and StepSeconds and compare score, coins, mission reports and visible
 * panels.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.TapTheColor;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.TapTheColor;

/// <summary>Tap-the-colour in its scene: the grid table, the clock, scoring, solving, and the end of a run.</summary>
public class TapTheColorTests : ArcadeTest
{
    public TapTheColorTests() : base(TapTheColorBuilder.BuildIndex)
    {
        // The base constructor has already run, so the handler added next hears only later loads;
        // this direct call covers the scene that is open now.
        Remember();
        Runtime.Scenes.Loaded += _ => Remember();
    }

    // The controller waits hidden behind the how-to; the how-to knows it.
    private void Remember() => _k = GameObject.FindFirst<PodesiNaPocetkuTapTheColor>()?.glavniEkran?.GetComponent<TapTheColorKontroler>() ?? _k;

    /// <summary>
    /// Keeps its previous value when a loaded scene has no how-to leading to a controller, so K
    /// goes on answering after such a load.
    /// </summary>
    private TapTheColorKontroler? _k;
    private TapTheColorKontroler K => _k!;
    /// <summary>
    /// The default of -1 tells a purse that was never written from one that holds 0.
    /// </summary>
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    private void Begin()
    {
        TapAt(new Vector2(640f, 360f)); // the how-to closes on the release
        Step();
    }

    /// <summary>
    /// Evaluated afresh on each use, so it follows the frogs that are active at that moment. A test
    /// that needs a fixed set must copy it with ToList.
    /// </summary>
    private IEnumerable<StanjeElementa> ShownFrogs => K.holder.Where(h => h!.GameObject.ActiveSelf).Select(h => h!.GameObject.GetComponent<StanjeElementa>()!);

    // Step: columns from..to, frogs per column from..to (both bounds included), coins.
    [Theory]
    [InlineData(1, 2, 2, 1, 2, 0)]
    [InlineData(2, 3, 4, 2, 2, 3)]
    [InlineData(3, 4, 5, 2, 3, 3)]
    [InlineData(4, 3, 5, 2, 3, 3)]
    [InlineData(5, 4, 5, 2, 3, 4)]
    [InlineData(6, 3, 5, 2, 3, 4)]
    [InlineData(7, 5, 7, 2, 3, 4)]
    [InlineData(8, 6, 7, 3, 3, 5)]
    [InlineData(11, 6, 7, 3, 3, 5)]
    public void Each_step_lays_out_its_grid_sizes_and_pays_its_coins(int step, int minCols, int maxCols, int minRows, int maxRows, int coins)
    {
        Begin();
        // Sets, because only the different sizes that turn up matter, not how often each one does.
        var cols = new HashSet<int>();
        var rows = new HashSet<int>();
        for (int i = 0; i < 80; i++)
        {
            // The coin total keeps growing over the layouts, so the payment of one layout is read
            // as a difference.
            int before = K.brojNovcica;
            K.tezina = step;
            K.PodesiElementeIBoje();
            Assert.Equal(coins, K.brojNovcica - before);
            cols.Add(K.sirina);
            rows.Add(K.visina);
            // Frogs left over from a larger earlier grid must be hidden again: after a 7 by 3
            // grid, a 5 by 2 one may show only 10.
            Assert.Equal(K.sirina * K.visina, ShownFrogs.Count());
            // Both states must be present, or the grid would be solved before the first tap.
            Assert.Contains(ShownFrogs, f => f.plavoStanje);
            Assert.Contains(ShownFrogs, f => f.crvenoStanje);
        }
        // Equality demands each size in the range as well as none outside it: step 7 must produce
        // 5, 6 and 7 columns. That is why the layout is repeated 80 times.
        Assert.Equal(Enumerable.Range(minCols, maxCols - minCols + 1), cols.Order());
        Assert.Equal(Enumerable.Range(minRows, maxRows - minRows + 1), rows.Order());
    }

    [Fact]
    public void The_how_to_opens_on_entry_and_a_restart_skips_it_until_the_game_is_left()
    {
        Assert.True(Shown("Objasnjenje"));
        Assert.False(K.GameObject.ActiveSelf);
        Begin();
        Assert.True(K.GameObject.ActiveSelf);

        Runtime.Scenes.Load(TapTheColorBuilder.BuildIndex);
        Step(2);
        Assert.False(Shown("Objasnjenje"));
        Assert.True(K.GameObject.ActiveSelf);

        // Activating the loader stands for leaving the game. Unlike the plain reload above, it
        // must remove the key that keeps the how-to closed.
        GameObject.Find("Interfejs")!.Transform.Find("LoaderMiniIgre")!.GameObject.SetActive(true);
        Step();
        Assert.False(PlayerPrefs.HasKey(PodesiNaPocetkuTapTheColor.Key));
    }

    // Seconds left at the tap, points it scores.
    [Theory]
    [InlineData(10f, 4)]
    [InlineData(6f, 3)]
    [InlineData(2.9f, 1)]
    public void A_tap_scores_one_and_one_more_for_every_three_seconds_left(float left, int points)
    {
        Begin();
        K.timer = left;
        int before = K.score;
        var frog = ShownFrogs.First();
        // Read before the tap, because the tap flips this state and the checks below need the old
        // one.
        bool wasBlue = frog.plavoStanje;
        // The controller takes a position in holder, not a frog, so the frog is looked up there
        // first.
        int index = Array.IndexOf(K.holder, frog.Transform);

        K.KlikNaElement(index);

        // One point plus the whole threes in the time left: 10 gives 1 + 3, 6 gives 1 + 2, and 2.9
        // gives 1 + 0.
        Assert.Equal(points, K.score - before);
        Assert.Equal(!wasBlue, frog.plavoStanje);
        StepSeconds(0.25);
        // boje[0] belongs to the blue state and boje[1] to the other, so a frog that was blue must
        // now wear boje[1].
        Assert.Equal(wasBlue ? K.boje[1] : K.boje[0], frog.BodyColour);
    }

    [Fact]
    public void Solving_adds_a_second_up_to_ten_and_the_next_step_and_eight_speeds_the_clock()
    {
        Begin();
        K.timer = 9.5f;
        K.tezina = 7;
        int coins = K.brojNovcica;
        var frogs = ShownFrogs.ToList();
        // The first frog whose state differs from that of frogs[0]; it will be the only one left
        // to tap.
        var odd = frogs.First(f => f.plavoStanje != frogs[0].plavoStanje);
        // Turns the frogs that differ from the first one to its state, except one. Skip(1) passes
        // over the same frog that odd holds, so a single tap on it solves the grid.
        foreach (var f in frogs.Where(f => f.plavoStanje != K.holder[0]!.GetComponent<StanjeElementa>()!.plavoStanje).Skip(1))
            f.PodesiStanje(f.plavoStanje ? "crveno" : StanjeElementa.Blue);

        K.KlikNaElement(Array.IndexOf(K.holder, odd.Transform));
        StepSeconds(0.5);

        Assert.Equal(1, K.brojRunde);
        Assert.Equal(8, K.tezina);
        Assert.Equal(1.1f, K.faktorUbrzanja, 4);
        // The 5 coins are the pay of step 8, entered from step 7 by this solve.
        Assert.Equal(coins + 5, K.brojNovcica);
        // 9.5 plus a second would be 10.5, so the cap of 10 applies; the lower bound leaves 0.2
        // for the time that runs off after the refill.
        Assert.InRange(K.timer, 9.8f, 10f);
        Assert.Equal(3, K.visina);
    }

    [Fact]
    public void The_end_panels_buttons_take_the_tap_before_a_frog_under_them()
    {
        var seen = new List<int>();
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        Begin();
        // Outlasts the ten-second clock, so the end panel is open.
        StepSeconds(11);
        var quit = GameObject.Find("QuitDugme")!.Transform.Position;
        var frog = ShownFrogs.First().Transform;
        // Puts a frog exactly under the button but keeps its depth, so both lie under the same
        // tap.
        frog.Position = new Vector3(quit.X, quit.Y, frog.Position.Z);

        Tap("QuitDugme");
        StepSeconds(1);
        // FirstOrDefault gives 0 when no scene was loaded, so a tap swallowed by the frog fails
        // here too.
        Assert.Equal(1, seen.FirstOrDefault());
    }

    [Fact]
    public void Two_colours_drawn_alike_are_told_apart()
    {
        // One draw would seldom hit a matching pair, so the choice is repeated.
        for (int i = 0; i < 200; i++)
        {
            K.IzaberiBoje();
            Assert.NotEqual(K.boje[0], K.boje[1]);
        }
    }

    [Fact]
    public void Time_out_pays_once_however_often_the_run_is_finished()
    {
        PlayerPrefs.SetInt("brojKoina", 10);
        Begin();
        K.brojNovcica = 7;
        StepSeconds(11);
        Assert.True(Shown("KrajEkran"));
        // Finishing again, and a video callback with no offer open, must both leave the purse
        // alone.
        K.PoginuoSigurno();
        K.OdgledaoTapTheColorVideo();
        StepSeconds(0.5);

        // 10 from before plus the run's 7, once; a second payment would show as 24.
        Assert.Equal(17, Coins);
        Assert.Equal("7", K.ukupnoTXT!.Text);
        Assert.Equal(new[] { (84, 7, 84), (91, 7, 91) }, Missions.Izvestaji);
        Assert.Contains($"ScoreZaTapTheColor({K.score})", Bridge.Heard);
        Assert.False(Shown("DoubleCoins"));
    }

    [Fact]
    public void With_a_video_the_offer_waits_and_a_watched_video_pays_twice()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 10);
        Begin();
        K.brojNovcica = 6;
        StepSeconds(11);
        Assert.True(Shown("ReviveEkran"));
        // Nothing is paid while the offer is open, so the purse still holds its 10.
        Assert.Equal(10, Coins);

        K.OdgledaoTapTheColorVideo();
        StepSeconds(0.3);
        // 10 plus twice the run's 6.
        Assert.Equal(22, Coins);
        Assert.Equal("12", K.ukupnoTXT!.Text);
        Assert.True(Shown("DoubleCoins"));
    }

    [Fact]
    public void The_clock_counts_down_and_the_bar_shrinks_with_it()
    {
        Begin();
        StepSeconds(4);
        // Ten seconds less four; the margin of 0.1 allows for the frames already run in Begin.
        Assert.InRange(K.timer, 5.9f, 6.1f);
        Assert.Equal("6", K.timerText!.Text);
        Assert.InRange(K.timerSkale!.LocalScale.X, 6.8f, 7.1f);
    }

    [Fact]
    public void A_script_plays_a_run_to_its_end_with_a_fixed_seed()
    {
        Play("""
            frames 10
            tap Objasnjenje
            frames 10
            tap Zaba0
            tap Zaba3
            wait 0.5
            tap Zaba0
            wait 12
            """);
        Assert.True(Shown("KrajEkran"));
        Assert.True(K.krajIgre);
        Assert.Equal(RunFrame(K.score), GameObject.Find("ScoreText")!.GetComponent<TextRenderer>()!.Text);
        // The test writes nothing to the purse, so the 1 is what it held before the run's coins
        // were added.
        Assert.Equal(1 + K.brojNovcica, Coins);
    }

    /// <summary>
    /// The full name is needed because RunFrame alone means this method inside the class.
    /// </summary>
    private static string RunFrame(int n) => PetHouse.Game.Minigames.Frame.RunFrame.Number(n);
}
