/*
 * Pins down how points become levels: the threshold table, saving, the arming flag that holds back
 * a second level-up, the choice of screen, and the mission report. Most tests set Konstante.level,
 * add points through the base class's Add, and then read the level, the saved preferences and the
 * calls recorded by the router. A level-up disarms the keeper until OmoguciPovecanjeLevela is
 * called, so tests that want several in a row must call it between additions.
 */
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Economy.Levels;

public class LevelKontrolerTests : LevelsTest
{
    /// <summary>
    /// Most rows sit where the threshold steps up, such as 200 at level 3 and 250 at level 4.
    /// Levels 51 and 80 lie past the 50 entries of the table and keep the 1500 of level 50.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(3, 200)]
    [InlineData(4, 250)]
    [InlineData(5, 300)]
    [InlineData(6, 400)]
    [InlineData(7, 400)]
    [InlineData(8, 500)]
    [InlineData(11, 550)]
    [InlineData(12, 600)]
    [InlineData(18, 700)]
    [InlineData(19, 750)]
    [InlineData(22, 800)]
    [InlineData(23, 850)]
    [InlineData(27, 900)]
    [InlineData(28, 950)]
    [InlineData(31, 1000)]
    [InlineData(34, 1100)]
    [InlineData(38, 1200)]
    [InlineData(42, 1300)]
    [InlineData(47, 1400)]
    [InlineData(48, 1500)]
    [InlineData(50, 1500)]
    [InlineData(51, 1500)]
    [InlineData(80, 1500)]
    public void Each_level_needs_its_own_points(int level, float threshold)
    {
        Assert.Equal(50, Level.MaxPoeniLevel.Length);
        Assert.Equal(threshold, Level.Threshold(level));
    }

    [Fact]
    public void A_first_start_is_level_1_with_no_points_and_an_empty_bar()
    {
        Assert.Equal(1, Konstante.level);
        Assert.Equal(0, Level.Poeni);
        Assert.Equal(0f, Level.progressFillImage!.FillAmount);
        Assert.Equal("1", Level.levelNumberText!.Text);
        Assert.Equal("1", Level.levelNumberTextIspred!.Text);
        Assert.True(Level.dozvoljenoPovecanjeLevela);
    }

    [Fact]
    public void The_saved_level_and_points_are_read_before_anything_starts_and_each_addition_is_saved_at_once()
    {
        PlayerPrefs.SetInt(SaveKeys.Level, 7);
        PlayerPrefs.SetInt(SaveKeys.LevelPoints, 120);
        // No frame runs between building this second keeper and the checks, so it must read the
        // save while it is being built.
        var second = LevelsBuilder.Controller(null, Ruter);
        Assert.Equal(7, Konstante.level);
        Assert.Equal(120, second.Poeni);

        second.PovecajPoene(25);
        Assert.Equal(145, PlayerPrefs.GetInt(SaveKeys.LevelPoints));
        Sacekaj();
        // Level 7 needs 400 points, so 145 fill 0.3625 of the bar. Where the keeper has no fill
        // image, the ratio is taken from OdnosTemp.
        Assert.Equal(145f / 400f, second.progressFillImage?.FillAmount ?? second.OdnosTemp, 2);
    }

    [Fact]
    public void Points_equal_to_the_threshold_fill_the_bar_without_a_level_up_and_the_next_point_levels_up()
    {
        // The comparison is strict: 200 points equal level 1's threshold and merely fill the bar,
        // while the 201st raises the level and sets the points back to 0.
        Add(200);
        Assert.Equal(1, Konstante.level);
        Assert.True(Level.progressFillImage!.FillAmount > 0.99f);
        Assert.Empty(Ruter.Calls);

        Add(1);
        Assert.Equal(2, Konstante.level);
        Assert.Equal(0, Level.Poeni);
        Assert.Equal(new[] { "UpaliLevelUp" }, Ruter.Calls.Take(1));
    }

    [Fact]
    public void A_single_huge_addition_gives_one_level_up_and_drops_the_excess()
    {
        // 5000 points would cover many thresholds, yet the remainder beyond the first is thrown
        // away and not carried into level 2.
        Add(5000);
        Assert.Equal(2, Konstante.level);
        Assert.Equal(0, Level.Poeni);
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.Level));
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.LevelPoints));
        Assert.Equal("2", Level.levelNumberText!.Text);
        Assert.Equal(0f, Level.progressFillImage!.FillAmount, 2);
    }

    /// <summary>
    /// In the second row 100 + 100 only reaches the threshold of 200, and the last single point
    /// gives the one level-up. In the fourth the closing 10 points are too few, so the level stays
    /// at 13. The last row passes level 51, where the screen changes.
    /// </summary>
    public static TheoryData<int, int[], int, int> Sequences => new()
    {
        // start level, points added (the level-up screen tapped after each), level reached, level-ups asked for
        { 1, new[] { 201, 201, 201 }, 4, 3 },
        { 1, new[] { 100, 100, 1 }, 2, 1 },
        { 4, new[] { 251, 301, 401 }, 7, 3 },
        { 10, new[] { 551, 551, 601, 10 }, 13, 3 },
        { 49, new[] { 1501, 1501, 1501, 1501 }, 53, 4 },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Level_ups_follow_one_another_across_several_levels(int initial, int[] extras, int expected, int levelUps)
    {
        Konstante.level = initial;
        foreach (int points in extras)
        {
            Add(points);
            // Does what the tap on the level-up screen does. Without it the keeper stays disarmed
            // and the next addition would only fill the bar.
            Level.OmoguciPovecanjeLevela();
        }
        Assert.Equal(expected, Konstante.level);
        // Matching by prefix counts both UpaliLevelUp and UpaliLevelUpNovi, which the row starting
        // at level 49 needs.
        Assert.Equal(levelUps, Ruter.Calls.Count(p => p.StartsWith("UpaliLevelUp", StringComparison.Ordinal)));
    }

    [Fact]
    public void Points_past_the_next_threshold_while_the_screen_is_up_wait_for_its_tap_then_level_up_at_once()
    {
        Add(201);
        Assert.Equal(2, Konstante.level);
        Assert.False(Level.dozvoljenoPovecanjeLevela);

        // 300 points exceed level 2's threshold of 200, but the keeper is disarmed: the bar stays
        // full and the points are kept and saved.
        Add(300);
        Assert.Equal(2, Konstante.level);
        Assert.True(Level.progressFillImage!.FillAmount > 0.99f);
        Assert.Equal(300, PlayerPrefs.GetInt(SaveKeys.LevelPoints));

        Level.OmoguciPovecanjeLevela();
        // No points are added here; arming the keeper and a few frames are enough for the waiting
        // 300 to raise the level.
        Step(3);
        Assert.Equal(3, Konstante.level);
    }

    /// <summary>
    /// The screen depends on the level reached: 51 still gets the ordinary one, 52 and above the
    /// new one. The second row adds exactly the threshold, so no screen is asked for and the
    /// expected name is empty.
    /// </summary>
    [Theory]
    [InlineData(50, 1501, 51, "UpaliLevelUp")]
    [InlineData(51, 1500, 51, "")]
    [InlineData(51, 1501, 52, "UpaliLevelUpNovi")]
    [InlineData(60, 1501, 61, "UpaliLevelUpNovi")]
    public void Level_51_is_the_last_with_the_ordinary_screen_and_the_level_rises_on_past_it(int level, int points, int posle, string ekran)
    {
        Konstante.level = level;
        Add(points);
        Assert.Equal(posle, Konstante.level);
        Assert.Equal(ekran, Ruter.Calls.FirstOrDefault() ?? "");
    }

    /// <summary>
    /// Starting levels 1 and 4 reach 2 and 5, the two ends of the reporting range; 5 reaches 6,
    /// just outside it. The last row shows that an active tutorial suppresses the report.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(1, true, false)]
    public void Reaching_levels_2_to_5_outside_the_tutorial_reports_mission_3(int level, bool tutorijal, bool reported)
    {
        var misije = Missions();
        Konstante.level = level;
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;
        // More than any threshold used in these rows, and still one level-up, since the excess is
        // dropped.
        Add(2000);
        Assert.Equal(reported ? new[] { (3, 1, 3) } : Array.Empty<(int, int, int)>(), misije.Reports);
    }

    [Fact]
    public void The_tutorials_own_level_up_leaves_the_arming_alone_and_ends_petting_in_the_living_room()
    {
        var dnevna = new GameObject("DnevnaSoba").AddComponent<LivingRoomStandIn>();
        Level.dnevnaScript = dnevna;
        // PovecajLevel is called directly with the keeper disarmed: the level must rise all the
        // same, and the flag must still be false afterwards.
        Level.dozvoljenoPovecanjeLevela = false;
        Level.PovecajLevel();
        Assert.Equal(2, Konstante.level);
        Assert.False(Level.dozvoljenoPovecanjeLevela);
        Assert.Equal(1, dnevna.interrupts);
        Assert.Equal("UpaliLevelUp", Ruter.Departures.Single());
    }

    [Fact]
    public void Added_points_play_the_badges_animation_for_50_frames_without_restarting_it()
    {
        var shine = Level.levelAnim!;
        Level.PovecajPoene(3);
        Step();
        Assert.True(Level.PointsAddedAnimationRunning);
        Assert.True(shine.GetBool(LevelKontroler.AnimacijaAktivna));
        // The second addition comes at frame 31 and the last check at frame 51. Had it restarted
        // the 50 frames, the animation would run on to about frame 81.
        Step(30);
        Level.PovecajPoene(3);
        Step(20);
        Assert.False(Level.PointsAddedAnimationRunning);
        Assert.False(shine.GetBool(LevelKontroler.AnimacijaAktivna));
        Assert.Equal(6, Level.Poeni);
    }

    [Fact]
    public void The_need_meters_reach_the_keeper_through_their_interface()
    {
        // Called through the interface type, to show that points given that way end in the same
        // saved total.
        PetHouse.Game.Pet.Needs.IExperienceSink experience = Level;
        experience.PovecajPoene(20);
        Assert.Equal(20, PlayerPrefs.GetInt(SaveKeys.LevelPoints));
    }
}
