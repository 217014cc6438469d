using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Pet.Needs;

public class CatchUpTests : NeedsTest
{
    [Fact]
    public void Away_65_seconds_with_every_period_at_20()
    {
        Save(SaveKeys.Fur, 50);
        LeftAgo(TimeSpan.FromSeconds(65.9)); // whole seconds count
        Build(AllPeriods(20));

        // fun, fullness, toilet, energy (an awake pet keeps it), fur, cleanliness 3 / 2, teeth (0 hours), fleas and ticks 65 / 10
        Assert.Equal(new[] { 87f, 82, 46, 10, 53, 24, 25, 44, 44 }, AllMeters());
        Assert.Empty(Points);
    }

    public static TheoryData<TimeSpan, float[]> Absences => new()
    {
        // periods of 600 s: fun, fullness, toilet, energy, fur (from 50), cleanliness, teeth, fleas, ticks
        { TimeSpan.FromHours(2), new[] { 78f, 73, 37, 40, 62, 19, 23, 26, 26 } },
        { TimeSpan.FromSeconds(3 * 3600 - 1), new[] { 73f, 68, 32, 40, 67, 17, 23, 15, 15 } },
        { TimeSpan.FromHours(3), new[] { 72f, 67, 31, 40, 68, 16, 22, 14, 14 } },
        { TimeSpan.FromDays(3), new[] { 0f, 0, 0, 40, 100, 0, 0, 0, 0 } }, // fur stops at its top
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void Hours_and_days_away_run_the_meters_down_and_never_below_empty(TimeSpan away, float[] after)
    {
        Save(SaveKeys.EnergyBedroom, 40);
        Save(SaveKeys.Fur, 50);
        LeftAgo(away);
        Build(AllPeriods(600));

        Assert.Equal(after, AllMeters());
        Assert.Equal(MathF.Min(after[4] / KontrolaEnergija.FurToShader, 0.03f), Fur.GetFloat("_FurLength"), 6);
    }

    [Fact]
    public void Days_away_set_the_flags_of_every_neglected_need()
    {
        LeftAgo(TimeSpan.FromDays(3));
        Build(AllPeriods(600));

        Assert.Equal(new[] { "smorenJe", "gladanJe", "pishkiMuSe", "prljavJe", "prljaviZubi", "imaBuve", "imaKrpelje" }, FlagsSet());
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.Teeth)); // the teeth are saved as they change
    }

    [Fact]
    public void A_pet_left_asleep_for_30_seconds_gains_one_and_a_half_points_and_one_experience_point()
    {
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "da");
        LeftAgo(TimeSpan.FromSeconds(30));
        Build(AllPeriods(20));

        Assert.Equal(11.5f, Meters.energijaSpavacaSoba);
        Assert.Equal(new[] { 1 }, Points);
    }

    [Fact]
    public void A_pet_left_asleep_for_days_wakes_full_with_at_most_101_points()
    {
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "da");
        Konstante.spavaAvatar = true; // as the router sets it at the start
        LeftAgo(TimeSpan.FromDays(2));
        Build(AllPeriods(20));

        Assert.Equal(100f, Meters.energijaSpavacaSoba);
        Assert.Equal(new[] { 101 }, Points);
        Assert.Equal(1, Bedroom.Wakes);
        Assert.Equal("ne", PlayerPrefs.GetString(SaveKeys.LeftAsleep));
    }

    [Theory]
    [InlineData("ne")]
    [InlineData("da")]
    public void A_clock_set_back_counts_no_time_away_and_keeps_every_meter_in_range(string asleep)
    {
        float[] saved = { 95, 95, 45, 95, 50, 24, 24, 48, 48 };
        for (int i = 0; i < Keys.Length; i++) Save(Keys[i], saved[i]);
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, asleep);
        LeftAgo(TimeSpan.FromDays(-3));

        using var log = new LogCapture();
        Build(AllPeriods(20));

        Assert.Equal(saved, AllMeters());
        Assert.Empty(Points);
        Assert.True(log.Contains("clock was set back"));
    }

    [Fact]
    public void A_damaged_leave_time_counts_as_no_time_away()
    {
        PlayerPrefs.SetString(SaveKeys.LeaveTime, "yesterday");
        Build(AllPeriods(1));

        Assert.Equal(new[] { 90f, 85, 49, 10, 100, 25, 25, 50, 50 }, AllMeters());
    }

    public static TheoryData<bool, bool, float, int, int> Games => new()
    {
        // mini-game, coloring book, seconds played, fun at the start, fun points
        { true, false, 95, 50, 10 },    // 9.5: halves go to even
        { true, false, 85, 50, 8 },     // 8.5
        { true, false, 4, 50, 0 },
        { false, true, 50, 50, 2 },     // 2.5
        { false, true, 70, 50, 4 },     // 3.5
        { true, true, 95, 50, 10 },     // the mini-game's time counts, not the coloring book's
        { true, false, 95, 95, 10 },    // fun stops at 100, the points do not
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Time_in_a_mini_game_or_the_coloring_book_turns_into_fun_paid_for_with_fullness_and_energy(
        bool miniGame, bool coloring, float seconds, int fun, int n)
    {
        Save(SaveKeys.EnergyLivingRoom, fun);
        Save(SaveKeys.EnergyKitchen, 60);
        Save(SaveKeys.EnergyBedroom, 40);
        // The catch-up runs in the first frame, at game time 0.25 s; the main scene was left when the game began.
        Konstante.odigraoMiniIgricu = miniGame;
        Konstante.igraoBojankice = coloring;
        Konstante.vremePaljenjaMiniIgrice = miniGame ? (float)Korak - seconds : 0f;
        Konstante.vremePaljenjaBojankice = (float)Korak - (miniGame ? 500f : seconds);
        LeftAgo(TimeSpan.FromSeconds(seconds));

        Build(AllPeriods(20));

        Assert.Equal(Math.Min(100, fun + n), Meters.energijaDnevnaSoba);
        Assert.Equal(60 - n, Meters.energijaKuhinjaSoba); // no time-away drop for fullness
        Assert.Equal(40 - n, Meters.energijaSpavacaSoba);
        Assert.Equal(49 - (int)seconds / 20, Meters.energijaKupatiloSoba); // the others do drop
        Assert.Equal(n > 0 ? new[] { n } : Array.Empty<int>(), Points);
        Assert.False(Konstante.odigraoMiniIgricu);
        Assert.False(Konstante.igraoBojankice);
    }

    [Fact]
    public void Coming_back_to_the_main_scene_catches_up_from_the_leave_time_saved_when_it_was_left()
    {
        Build(AllPeriods(20));
        Run(5);
        Meters.GameObject.SetActive(false); // the main scene goes, for a mini-game
        GameObject.Destroy(Meters.GameObject);
        ClockSource.Advance(TimeSpan.FromSeconds(100));
        Run(0.25);

        Konstante.odigraoMiniIgricu = true;
        Konstante.vremePaljenjaMiniIgrice = Time.Elapsed + (float)Korak - 100f;
        Build(AllPeriods(20));

        Assert.Equal(90 + 10, Meters.energijaDnevnaSoba);
        Assert.Equal(85 - 10, Meters.energijaKuhinjaSoba);
        Assert.Equal(49 - 5, Meters.energijaKupatiloSoba);
        Assert.Equal(new[] { 10 }, Points);
    }
}
