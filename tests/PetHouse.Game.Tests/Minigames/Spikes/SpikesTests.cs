/*
 * Runs the spikes game in its loaded scene and checks its rules one by one. The score sets how
 * many spikes a wall shows and how fast the pet flies; each wall call shows a new set on one side
 * and pulls back the old set on the other. The end-of-run tests set the score and candies
 * directly, call the ending methods and read the pay from PlayerPrefs. The wall sets and colour
 * counters are static, so they belong to no single instance.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Game.Minigames.Spikes;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.Spikes;

/// <summary>The spikes game in its scene: the spike table, the walls' spikes, the colour cycle and the end of a run.</summary>
public class SpikesTests : ArcadeTest
{
    public SpikesTests() : base(SpikesBuilder.BuildIndex) { }

    private KontrolaRibe K => GameObject.FindFirst<KontrolaRibe>()!;
    private PreprekeLevoDesno Walls => GameObject.FindFirst<PreprekeLevoDesno>()!;
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    // Score, spike counts it may give, speed.
    [Theory]
    [InlineData(0, 1, 1, 3f)]
    [InlineData(1, 1, 1, 3f)]
    [InlineData(2, 2, 2, 3f)]
    [InlineData(5, 2, 2, 3f)]
    [InlineData(6, 3, 3, 3f)]
    [InlineData(10, 3, 3, 3f)]
    [InlineData(11, 4, 4, 3f)]
    [InlineData(16, 5, 6, 3f)]
    [InlineData(25, 5, 6, 3f)]
    [InlineData(26, 6, 6, 3.25f)]
    [InlineData(31, 7, 7, 3.5f)]
    [InlineData(50, 7, 7, 3.5f)]
    [InlineData(51, 8, 8, 3.75f)]
    [InlineData(75, 8, 8, 3.75f)]
    [InlineData(76, 8, 8, 4f)]
    public void The_spikes_and_the_speed_follow_the_score(int score, int fewest, int most, float speed)
    {
        // The count is random for some scores, so sixty rounds gather what turns up: 16 to 25 must
        // yield both 5 and 6, and the other scores a single value.
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            K.progress = score;
            K.PodesiPreprekeLevo();
            seen.Add(K.koliko);
            // The sign of brzXosa is the flight direction: positive after setting the left spikes,
            // negative after the right ones.
            Assert.Equal(speed, K.brzXosa);
            K.PodesiPreprekeDesno();
            Assert.Equal(-speed, K.brzXosa);
        }
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), seen.Order());
    }

    /// <summary>
    /// A clip counts once it is playing or its time has moved past zero, so one that has stopped
    /// partway or been held still passes.
    /// </summary>
    private static bool Out(GameObject? spike, string clip) => spike!.GetComponent<LegacyAnimation>()!.IsPlayingClip(clip) ||
        spike.GetComponent<LegacyAnimation>()![clip]!.Time > 0f;

    [Fact]
    public void A_wall_shows_a_fresh_random_set_and_pulls_back_exactly_the_set_it_showed()
    {
        Walls.kolikoPreprekaDesno(4);
        StepSeconds(0.2);
        // Copied before the next wall call, so the later comparison uses the set that was really
        // shown.
        var shownRight = PreprekeLevoDesno.nizindekasaDesno.Take(4).ToArray();
        Assert.Equal(4, shownRight.Distinct().Count());
        Assert.All(shownRight, i => Assert.True(Out(Walls.preprekeDesno[i], PreprekeLevoDesno.RightOut)));
        // The left wall had nothing out yet, so nothing there may be pulled back.
        Assert.DoesNotContain(Walls.preprekeLevo, s => s!.GetComponent<LegacyAnimation>()![PreprekeLevoDesno.LeftBack]!.Time > 0f);

        // Eleven is the whole wall, so the left set must be a full permutation of 0 to 10, while
        // the same call pulls back the right wall's four.
        Walls.kolikoPreprekaLevo(11);
        StepSeconds(0.2);
        var back = Enumerable.Range(0, 11).Where(i => Out(Walls.preprekeDesno[i], PreprekeLevoDesno.RightBack)).ToArray();
        Assert.Equal(shownRight.Order(), back);
        Assert.Equal(Enumerable.Range(0, 11), PreprekeLevoDesno.nizindekasaLevo.Order());
        Assert.All(Walls.preprekeLevo, s => Assert.True(Out(s, PreprekeLevoDesno.LeftOut)));
    }

    [Fact]
    public void The_first_tap_starts_the_flight_without_a_kick_and_the_next_one_kicks()
    {
        Press(Key.Space);
        var body = K.GetComponent<Rigidbody2D>()!;
        Assert.False(body.IsKinematic);
        Assert.Equal(3f, body.Velocity.X, 2);
        // No upward speed after the first tap: gravity alone acts on the body once it stops being
        // kinematic.
        Assert.True(body.Velocity.Y <= 0f);
        Assert.False(Shown("Objashnjenje"));

        Press(Key.Space);
        Assert.InRange(body.Velocity.Y, 4f, 5f);
        Assert.Equal(new Vector2(0f, -12f), World2D.Gravity);
    }

    [Fact]
    public void Every_fifth_point_fades_to_the_next_colour_pair_and_the_24th_fade_starts_over()
    {
        var fade = GameObject.FindFirst<menjanjePozadineKamere>()!;
        var pairs = new List<(int, int)>();
        for (int i = 0; i < 25; i++)
        {
            fade.PromeniBojuPozadine(5 * (i + 1));
            pairs.Add((menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
        }
        // The pair moves on by one per fade, so this expects the static counters to start at (0,
        // 1). The 23rd fade gives (23, 24), and the 24th returns to (0, 1).
        Assert.Equal((1, 2), pairs[0]);
        Assert.Equal((23, 24), pairs[22]);
        Assert.Equal((0, 1), pairs[23]);
        Assert.Equal((1, 2), pairs[24]);
        // By now the fade must have ended by itself and cleared both flags.
        StepSeconds(1.2);
        Assert.False(fade.promeniBoju);
        Assert.False(menjanjePozadineKamere.menjanjebojePrepreka);
    }

    [Fact]
    public void A_spike_ends_the_run_paying_the_candies_once()
    {
        PlayerPrefs.SetInt("brojKoina", 30);
        PlayerPrefs.SetInt("score", 7);
        Press(Key.Space);
        K.brojSkupljenih = 3;
        K.progress = 4;
        // Four ways into the ending are called in a row, yet the candies may be added just once:
        // 30 + 3 = 33.
        K.Krajigre();
        K.Krajigre();
        K.PoginuoSigurnoSpikes();
        K.OdgledaoVideoSpikes();
        Step(3);

        Assert.True(Shown("KrajEkran"));
        Assert.Equal(33, Coins);
        Assert.Equal(4, PlayerPrefs.GetInt("trenutniSkor"));
        // A score of 4 leaves the best of 7 standing, and the best is what the bridge hears.
        Assert.Equal(7, PlayerPrefs.GetInt("score"));
        Assert.Contains("ScoreZaSpikes(7)", Bridge.Heard);
        Assert.Equal(new[] { (90, 1, 90), (47, 3, 47) }, Missions.Izvestaji);
    }

    [Fact]
    public void A_watched_video_pays_twice_and_reports_mission_8()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 30);
        Press(Key.Space);
        K.brojSkupljenih = 2;
        K.Krajigre();
        Assert.True(Shown("ReviveEkran"));
        // Nothing is paid while the offer is open; the amount is settled by the answer to it.
        Assert.Equal(30, Coins);

        K.OdgledaoVideoSpikes();
        StepSeconds(0.3);
        // Two candies paid twice: 30 + 2 × 2 = 34.
        Assert.Equal(34, Coins);
        Assert.Contains((8, 1, 8), Missions.Izvestaji);
    }

    [Fact]
    public void A_script_plays_a_run_to_its_end_with_a_fixed_seed()
    {
        // The first Space starts the flight and the next two kick; the long wait then leaves the
        // pet to fly on untouched until the run ends.
        Play("""
            frames 10
            key Space
            wait 0.4
            key Space
            wait 0.4
            key Space
            wait 5
            """);
        Assert.True(Shown("KrajEkran"));
        Assert.True(KontrolaRibe.KrajIgre);
        // Makes sure the run scored before it ended, so that the script covers a wall hit as well
        // as the death.
        Assert.True(K.progress >= 1, "the pet never reached a wall");
        Assert.Equal(1 + K.brojSkupljenih, Coins);
    }
}
