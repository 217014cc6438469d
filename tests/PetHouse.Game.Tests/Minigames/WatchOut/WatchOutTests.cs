/*
 * Plays watch-out through taps, keys and stepped frames, and checks its speed and pause functions
 * directly against tables. The controller waits behind the how-to, so K reaches it through the
 * how-to when that can be found and by a scene search otherwise. Tests of a run call Begin, which
 * taps the how-to away, then either let the walkers meet or set the score and end the run
 * themselves. Results are read from the controller, the stored preferences, the bridge and the
 * mission log.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.WatchOut;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.WatchOut;

/// <summary>Watch-out in its scene: the how-to, jumps, passes, the speed table and the end of a run.</summary>
public class WatchOutTests : ArcadeTest
{
    public WatchOutTests() : base(WatchOutBuilder.BuildIndex) { }

    /// <summary>
    /// Looked up on each read, so it follows a scene reload; a test that compares values over time
    /// must copy them first.
    /// </summary>
    private KontrolaWatchOut K => GameObject.Find("ObjasnjenjeWatch") is { } how
        ? how.GetComponent<ObjasnjenjeWatch>()!.Kontrola!.GetComponent<KontrolaWatchOut>()!
        : GameObject.FindFirst<KontrolaWatchOut>()!;
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    private void Begin()
    {
        // Stops as soon as the how-to is gone, since a first visit needs four taps and a later one
        // a single tap. The limit of four ends the loop even if it never closes.
        for (int i = 0; i < 4 && Shown("ObjasnjenjeWatch"); i++) TapAt(new Vector2(640f, 360f));
        Step();
    }

    // New score after a pass, speed increase.
    [Theory]
    [InlineData(2, 0.005f)]
    [InlineData(8, 0.005f)]
    [InlineData(10, 0.006f)]
    [InlineData(18, 0.006f)]
    [InlineData(20, 0.007f)]
    public void A_scoring_pass_speeds_the_walk_by_the_table(int newScore, float increase) =>
        Assert.Equal(increase, KontrolaWatchOut.SpeedUp(newScore));

    // Score at the end of a pass, pause before the next pair.
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(4, 0.5f)]
    [InlineData(5, 0.4f)]
    [InlineData(10, 0.3f)]
    [InlineData(19, 0.3f)]
    [InlineData(20, 0.2f)]
    public void The_next_pair_comes_sooner_as_the_score_grows(int score, float pause) =>
        Assert.Equal(pause, KontrolaWatchOut.PauseBeforePair(score));

    [Fact]
    public void The_how_to_takes_four_taps_the_first_time_and_one_after()
    {
        var how = GameObject.Find("ObjasnjenjeWatch")!.GetComponent<ObjasnjenjeWatch>()!;
        for (int i = 0; i < 3; i++) TapAt(new Vector2(640f, 360f));
        Assert.True(Shown("ObjasnjenjeWatch"));
        TapAt(new Vector2(640f, 360f));
        Assert.False(Shown("ObjasnjenjeWatch"));
        Assert.True(Shown("Kontrola"));
        // This stored mark outlives the scene load below and is what shortens the next how-to to
        // one tap.
        Assert.Equal("aa", PlayerPrefs.GetString("tutWatch"));

        Runtime.Scenes.Load(WatchOutBuilder.BuildIndex);
        Step();
        Assert.True(Shown("Tap"));
        TapAt(new Vector2(640f, 360f));
        Assert.True(Shown("Kontrola"));
    }

    [Fact]
    public void Two_taps_on_one_side_in_a_pass_jump_once()
    {
        Begin();
        // A difference is checked instead of a fixed count. Two key presses and a screen tap at x
        // 200, left of the centre at 640, share one jump per pass.
        int before = K.BrojKlikaLevo;
        Press(Key.Left);
        Press(Key.Left);
        TapAt(new Vector2(200f, 400f));
        Assert.Equal(before + 1, K.BrojKlikaLevo);
        Assert.Equal(0, K.BrojKlikaDesno);
    }

    [Fact]
    public void Without_a_jump_the_small_one_is_caught_and_the_run_ends_and_pays_once()
    {
        PlayerPrefs.SetInt("brojKoina", 40);
        Begin();
        // A known score makes the payout, the best and the reports predictable.
        K.broj = 6;
        // No key is pressed, so the pair meets and the small one is caught within this time.
        StepSeconds(1.5);

        Assert.True(K.Kraj);
        Assert.True(Shown("KrajEkran"));
        // Each of these calls could end or reward the run again; the purse must still show 40 + 6
        // = 46.
        K.PoginuoSigurno();
        K.OdgledaoVideoWatchOut();
        K.Poginuo();
        Step(5);
        Assert.Equal(46, Coins);
        Assert.Equal(6, PlayerPrefs.GetInt("HighScoreWatch"));
        Assert.Contains("ScoreZaWatchOut(6)", Bridge.Heard);
        Assert.Equal(new[] { (50, 1, 50), (6, 6, 6) }, Missions.Izvestaji);
    }

    [Theory]
    [InlineData(null, 0, 0)]   // no best yet: even a score of 0 becomes the best
    [InlineData(10, 4, 10)]    // the stored best is sent, not the run's score
    [InlineData(10, 12, 12)]
    public void The_best_is_stored_and_sent_by_its_rules(int? stored, int score, int best)
    {
        if (stored is int s) PlayerPrefs.SetInt("HighScoreWatch", s);
        Begin();
        K.broj = score;
        K.Poginuo();
        Step();
        // The default of -1 exposes a missing write. With a default of 0, the row that stores a
        // best of 0 would pass without one.
        Assert.Equal(best, PlayerPrefs.GetInt("HighScoreWatch", -1));
        Assert.Contains($"ScoreZaWatchOut({best})", Bridge.Heard);
    }

    [Fact]
    public void A_jump_of_the_small_one_at_the_right_moment_passes_and_scores_two()
    {
        Begin();
        // Delovi holds the left side's big and small figures at 0 and 1, and the right side's at 2
        // and 3. The small one walks on the side opposite the big one.
        var small = K.LevoVeliki ? K.Delovi[3]! : K.Delovi[1]!;
        bool leftSmall = !K.LevoVeliki;
        var big = K.LevoVeliki ? K.Delovi[0]! : K.Delovi[2]!;
        // Copied now, because a scoring pass raises Brzina.
        float speed = K.Brzina;
        // Jump when they are a little over 2.5 units apart (an eighth of a second before they meet).
        for (int i = 0; i < 120 && MathF.Abs(small.Transform.Position.X - big.Transform.Position.X) > 5.2f; i++) Step();
        // The key must match the side of the small figure, which differs from pair to pair.
        Press(leftSmall ? Key.Left : Key.Right);
        StepSeconds(1.2);

        Assert.False(K.Kraj);
        Assert.Equal(2, K.broj);
        // The new score of 2 falls in the table's first row, so the walk gains 0.005.
        Assert.Equal(speed + 0.005f, K.Brzina, 4);
        Assert.Equal("2", K.Brojka!.Text);
    }

    [Fact]
    public void A_script_plays_a_run_to_its_end_with_a_fixed_seed()
    {
        Play("""
            frames 5
            tap Belo
            tap Belo
            tap Belo
            tap Belo
            key Left
            wait 3
            """);
        Assert.True(Shown("KrajEkran"));
        Assert.True(K.Kraj);
        // The 1 is what the purse held before this run's points were added as coins.
        Assert.Equal(1 + K.broj, Coins);
    }
}
