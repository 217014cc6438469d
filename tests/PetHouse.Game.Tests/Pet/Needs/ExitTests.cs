using PetHouse.Engine.Storage;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Pet.Needs;

public class ExitTests : NeedsTest
{
    /// <summary>
    /// Listed in the order of Keys. Only the fourth value has a fraction, because the bedroom
    /// energy is the one meter stored as a float.
    /// </summary>
    private static readonly float[] Odd = { 61, 62, 43, 64.25f, 65, 16, 17, 38, 39 };

    /// <summary>The meters set to <see cref="Odd"/>, so each key must carry its own meter.</summary>
    private void SetOddMeters()
    {
        // The order must match both Odd and Keys, since AssertSaved pairs them by index alone.
        string[] fields =
        {
            "energijaDnevnaSoba", "energijaKuhinjaSoba", "energijaKupatiloSoba", "energijaSpavacaSoba", "energijaKrznoSoba",
            "trenutnaVrednostCistoce", "trenutnaVrednostCistoceZuba", "trenutnaVrednostBuve", "trenutnaVrednostKrpelji",
        };
        for (int i = 0; i < fields.Length; i++) SetMeter(fields[i], Odd[i]);
    }

    /// <summary>
    /// Call this before the clock moves again: the leave time is compared with the present clock,
    /// not with a remembered one.
    /// </summary>
    private void AssertSaved(KeyValueStore store)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            bool energy = Keys[i] == SaveKeys.EnergyBedroom;
            Assert.Equal(energy ? StoredKind.Float : StoredKind.Int, store.KindOf(Keys[i]));
            Assert.Equal(Odd[i], energy ? store.GetFloat(Keys[i]) : store.GetInt(Keys[i]));
        }
        Assert.Equal(StoredTime.Encode(ClockSource.UtcNow), store.GetString(SaveKeys.LeaveTime));
    }

    /// <summary>
    /// A new store on each call reads what was written to the folder, so a value that PlayerPrefs
    /// holds only in memory does not pass.
    /// </summary>
    private KeyValueStore OnDisk() => new(Folder);

    [Theory]
    [InlineData(true, "da")]
    [InlineData(false, "ne")]
    public void Going_to_the_background_saves_and_flushes_everything_then_plans_the_reminders(bool asleep, string left)
    {
        Build(AllPeriods(1000));
        Run(1);
        // Set after the run, so no timer step or catch-up can alter the values before the exit
        // saves them.
        SetOddMeters();
        Konstante.spavaAvatar = asleep;
        // This runs inside the scheduler call. Had planning come before the flush, Seen would hold
        // the fallback text instead of the answer.
        Scheduler.Look = () => OnDisk().GetString(SaveKeys.LeftAsleep, "not on disk yet");

        Runtime.SetPaused(true);

        AssertSaved(OnDisk());
        Assert.Equal(left, OnDisk().GetString(SaveKeys.LeftAsleep));
        Assert.Equal(new[] { "ZakaziSveNotifikacije" }, Scheduler.Calls);
        Assert.Equal(left, Scheduler.Seen[0]);
    }

    [Fact]
    public void A_pause_before_the_meters_have_started_is_ignored()
    {
        // Without the first frame the meters exist but have not started, and a save now would
        // write a leave time.
        Build(start: false);
        Runtime.SetPaused(true);

        Assert.False(PlayerPrefs.HasKey(SaveKeys.LeaveTime));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.LeftAsleep));
        Assert.Empty(Scheduler.Calls);
    }

    [Fact]
    public void Coming_back_catches_up_allows_reminders_again_and_cancels_the_old_ones()
    {
        Build(AllPeriods(20));
        Runtime.SetPaused(true);
        // Turned off by hand so that the later check proves the return turns it on.
        Konstante.moguNotifikacije = false;
        ClockSource.Advance(TimeSpan.FromSeconds(65));

        Runtime.SetPaused(false);

        // 65 s away at a 20 s period gives three whole steps, so 90, 85 and 49 each lose 3.
        Assert.Equal(new[] { 87f, 82, 46 }, AllMeters()[..3]);
        Assert.Equal(StoredTime.Encode(ClockSource.UtcNow), PlayerPrefs.GetString(SaveKeys.EntryTime));
        Assert.True(Konstante.moguNotifikacije);
        Assert.False(Konstante.odigraoMiniIgricu);
        Assert.Equal(new[] { "ZakaziSveNotifikacije", "ObrishiStareNotifikacije" }, Scheduler.Calls);
    }

    [Theory]
    [InlineData(true, "da")]
    [InlineData(false, "ne")]
    public void The_safe_quit_saves_adds_the_session_time_plans_the_reminders_and_ends_the_app(bool asleep, string left)
    {
        PlayerPrefs.SetFloat(SaveKeys.TotalTime, 1000f);
        Build(AllPeriods(1000));
        Run(10);
        SetOddMeters();
        Konstante.spavaAvatar = asleep;
        Scheduler.Look = () => PlayerPrefs.GetString(SaveKeys.LeftAsleep);

        Meters.IzlaziIzIgreSigurno();

        AssertSaved(OnDisk());
        Assert.Equal(left, OnDisk().GetString(SaveKeys.LeftAsleep));
        // The session time is added to the 1000 seeded before the build, not written over it.
        Assert.Equal(1000f + (float)Runtime.Time.RealtimeSinceStartup, OnDisk().GetFloat(SaveKeys.TotalTime), 3);
        Assert.Equal(new[] { "ZakaziSveNotifikacije" }, Scheduler.Calls);
        Assert.Equal(left, Scheduler.Seen[0]); // planned from the state the player leaves
        Assert.True(Runtime.QuitRequested);

        Runtime.Quit(); // the host ends the app: nothing is planned twice
        Assert.Single(Scheduler.Calls);
    }

    [Fact]
    public void Leaving_the_main_scene_saves_the_meters_and_the_leave_time_without_planning_reminders()
    {
        Build(AllPeriods(1000));
        Run(1);
        SetOddMeters();

        Meters.GameObject.SetActive(false);

        AssertSaved(OnDisk());
        // A scene change is not a departure from the game, so no sleep answer is stored.
        Assert.False(PlayerPrefs.HasKey(SaveKeys.LeftAsleep));
        Assert.Empty(Scheduler.Calls);
    }

    [Fact]
    public void Closing_the_window_saves_and_plans_as_the_background_does()
    {
        Build(AllPeriods(1000));
        Run(1);
        SetOddMeters();

        Runtime.Quit();

        AssertSaved(OnDisk());
        Assert.Equal("ne", OnDisk().GetString(SaveKeys.LeftAsleep));
        Assert.Equal(new[] { "ZakaziSveNotifikacije" }, Scheduler.Calls);
    }

    [Fact]
    public void Closing_the_window_while_in_the_background_changes_nothing_more()
    {
        Build(AllPeriods(1000));
        Runtime.SetPaused(true);
        string left = PlayerPrefs.GetString(SaveKeys.LeaveTime);
        // The clock moves on so that a second save at the quit would show up as a different leave
        // time.
        ClockSource.Advance(TimeSpan.FromMinutes(5));

        Runtime.Quit();

        Assert.Equal(left, OnDisk().GetString(SaveKeys.LeaveTime));
        Assert.Single(Scheduler.Calls);
    }

    [Fact]
    public void Without_a_reminder_scheduler_the_exits_still_save_and_say_so()
    {
        Scheduler.GameObject.SetActive(false);
        using var log = new LogCapture();
        // The setup runs after the default links are filled in, so this null is what the meters
        // see.
        Build(k => k.kontrolaNotif = null);

        Runtime.SetPaused(true);
        Runtime.SetPaused(false);

        Assert.True(OnDisk().HasKey(SaveKeys.LeaveTime));
        Assert.True(log.Contains("the reminders are not planned"));
        Assert.True(log.Contains("the old reminders are not cancelled"));
        Assert.Equal(0, Runtime.ErrorCount);
    }
}
