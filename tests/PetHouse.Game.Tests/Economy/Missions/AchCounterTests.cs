using PetHouse.Engine.Animation;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>The mission counter and the choice of the missions in play, on a small table of every kind.</summary>
public class AchCounterTests : GameTest
{
    // Entries: 0 once-only, 1 counted to 10, 2 three different subtasks, 3 counted and different (target 5),
    // 4 once-only, 5 only after a reward video, 6 only in the tutorial, 7 once-only.
    private const int Jednom = 0, Sum = 1, Different = 2, Both = 3, Once2 = 4, Video = 5, Tutorijal = 6, Last = 7;

    private readonly AchCounter _brojac;
    private readonly KontrolaZadataka _kontrola;
    private readonly GameObject[] _badges;
    private readonly BridgeStandIn _most;
    private readonly Animator _banner;

    public AchCounterTests()
    {
        // A mission's position in this list is its index in the saved keys and in the constants
        // above, so a new row belongs at the end or the constants must move with it.
        _brojac = new GameObject(AchCounter.ObjectName).AddComponent<AchCounter>(a => a.spisakZadataka = new List<Zadaci>
        {
            new() { ime_zadatka = "tJednom", samoJedanZadatak = true, brojMisijaKojeTrebaIzvrsiti = 1, brojDijamanata = 3 },
            new() { ime_zadatka = "tZbir", viseIstihZadataka = true, brojMisijaKojeTrebaIzvrsiti = 10, brojDijamanata = 4 },
            new() { ime_zadatka = "tRazliciti", viseRazlicitihZadataka = true, brojMisijaKojeTrebaIzvrsiti = 3, brojDijamanata = 5 },
            new() { ime_zadatka = "tOba", viseIstihZadataka = true, viseRazlicitihZadataka = true, brojMisijaKojeTrebaIzvrsiti = 5, brojDijamanata = 6 },
            new() { ime_zadatka = "tJednom2", samoJedanZadatak = true, brojMisijaKojeTrebaIzvrsiti = 1, brojDijamanata = 7 },
            new() { ime_zadatka = "tVideo", samoJedanZadatak = true, brojMisijaKojeTrebaIzvrsiti = 1, brojDijamanata = 8, availability = MissionAvailability.OnlyWithVideo },
            new() { ime_zadatka = "tTutorijal", samoJedanZadatak = true, brojMisijaKojeTrebaIzvrsiti = 1, brojDijamanata = 9, availability = MissionAvailability.OnlyInTutorial },
            new() { ime_zadatka = "tPoslednja", samoJedanZadatak = true, brojMisijaKojeTrebaIzvrsiti = 1, brojDijamanata = 2 },
        });
        var hud = Objects.Root("Hud", SceneCameras.HudLayer).Transform;
        _kontrola = new GameObject(KontrolaZadataka.ObjectName).AddComponent<KontrolaZadataka>();
        _badges = new[]
        {
            MissionsBuilder.AddBadge(_kontrola, hud, new Vector2(100f, 600f)),
            MissionsBuilder.AddBadge(_kontrola, hud, new Vector2(1180f, 600f)),
        };
        _banner = MissionsBuilder.Banner(hud).GetComponent<Animator>()!;
        _most = new GameObject(Komunikacija.ObjectName).AddComponent<BridgeStandIn>();
        // One frame passes before a test body runs, so the tests start from components that have
        // already been stepped.
        Step();
    }

    /// <summary>
    /// Puts exactly the given missions in play, bypassing the controller's choice, so a report can
    /// be tested on a mission the controller would not have picked.
    /// </summary>
    private void Active(params int[] n)
    {
        _brojac.ResetujSveMisije();
        foreach (int i in n) _brojac.PodesiAktivnuMisiju(i);
    }

    /// <summary>
    /// The default of -1 keeps a count that was never saved apart from a saved 0.
    /// </summary>
    private static int Broj(string kljuc) => PlayerPrefs.GetInt(kljuc, -1);

    /// <summary>
    /// Gives the indices in table order, which is why the expected arrays of the theory are written
    /// in rising order.
    /// </summary>
    private int[] ActiveInputs() => _brojac.spisakZadataka.Select((z, i) => (z, i)).Where(p => p.z.aktivnaMisija).Select(p => p.i).ToArray();

    /// <summary>
    /// Writes only the collected mark; a caller that wants the state left by a real collection must
    /// mark the mission done as well.
    /// </summary>
    private static void Pokupljeno(params int[] n)
    {
        foreach (int i in n) PlayerPrefs.SetString(SaveKeys.MissionCollected + i, AchCounter.Oznaka);
    }

    private static void Filled(params int[] n)
    {
        foreach (int i in n) PlayerPrefs.SetString(SaveKeys.MissionDone + i, AchCounter.Ispunjen);
    }

    // ---- reports ----

    [Fact]
    public void A_counted_mission_adds_the_amounts_up_to_its_target_and_is_done_when_it_reaches_it()
    {
        Active(Sum);
        var counts = new List<int>();
        foreach (int k in new[] { 4, 4, 4 })
        {
            Assert.False(_brojac.DaLiJeIspunjenaMisija(Sum));
            // The first argument is one less than the mission's index, here 0 for mission 1. The
            // third names a subtask, and 77 shows that a purely counted mission ignores it.
            _brojac.IspunjenZadatak(Sum - 1, k, 77);
            counts.Add(Broj("tZbir"));
        }

        // Three reports of 4 make 12, but the saved count stops at the target of 10.
        Assert.Equal(new[] { 4, 8, 10 }, counts);
        Assert.True(_brojac.DaLiJeIspunjenaMisija(Sum));
        Assert.Equal(AchCounter.Ispunjen, PlayerPrefs.GetString(SaveKeys.MissionDone + Sum));
    }

    [Fact]
    public void A_mission_of_different_subtasks_counts_each_subtask_once()
    {
        Active(Different);
        var counts = new List<int>();
        foreach (int back in new[] { 1, 1, 2 })
        {
            // The last argument is the subtask. Its first report saves a mark under the mission's
            // name plus that number, and a repeat finds the mark and leaves the count alone:
            // reports 1, 1, 2 give counts 1, 1, 2.
            _brojac.IspunjenZadatak(Different - 1, 1, back);
            counts.Add(Broj("tRazliciti"));
        }

        Assert.Equal(new[] { 1, 1, 2 }, counts);
        Assert.Equal(AchCounter.Oznaka, PlayerPrefs.GetString("tRazliciti1"));
        Assert.Equal(AchCounter.Oznaka, PlayerPrefs.GetString("tRazliciti2"));
        Assert.False(PlayerPrefs.HasKey("tRazliciti3"));
        Assert.False(_brojac.DaLiJeIspunjenaMisija(Different));

        // The third distinct subtask brings the count to the target of 3, and only then is the
        // mission done.
        _brojac.IspunjenZadatak(Different - 1, 1, 3);
        Assert.True(_brojac.DaLiJeIspunjenaMisija(Different));
    }

    [Fact]
    public void A_mission_both_counted_and_of_different_subtasks_counts_every_report()
    {
        Active(Both);
        // Subtask 1 is reported three times and still counts each time, so four reports give 4,
        // one short of the target of 5.
        foreach (int back in new[] { 1, 1, 2, 1 }) _brojac.IspunjenZadatak(Both - 1, 1, back);

        Assert.Equal(4, Broj("tOba"));
    }

    [Fact]
    public void A_once_only_mission_is_done_at_its_first_report_with_its_count_saved_as_1()
    {
        Active(Jednom);

        // Index 0 is reported as -1, so a negative first argument can be valid. The amount of 25
        // is not added: the saved count is 1.
        _brojac.IspunjenZadatak(Jednom - 1, 25, 3);

        Assert.Equal(1, Broj("tJednom"));
        Assert.True(_brojac.DaLiJeIspunjenaMisija(Jednom));
    }

    /// <summary>
    /// Each row holds a label, the mission reported, the mission in play and whether the reported
    /// one is already marked done. The indices -2 and 50 lie outside the eight rows and must be
    /// ignored without an error.
    /// </summary>
    public static TheoryData<string, int, int, bool> NoChange => new()
    {
        { "not in play", Sum, Once2, false },
        { "already done", Sum, Sum, true },
        { "below the table", -2, Sum, false },
        { "past the table", 50, Sum, false },
    };

    [Theory]
    [MemberData(nameof(NoChange))]
    public void A_report_outside_the_missions_in_play_or_the_table_changes_no_saved_value(string _, int input, int inGame, bool filled)
    {
        Active(inGame);
        if (filled) Filled(input);
        // Taken after the setup has written its marks, so a difference can come only from the
        // report.
        var pre = Recording();

        _brojac.IspunjenZadatak(input - 1, 3, 1);

        Assert.Equal(pre, Recording());
        Assert.Equal(0, Runtime.ErrorCount);
    }

    /// <summary>
    /// Joins kind, text and number for each key, so a new key, a changed value or a changed type
    /// all make the two snapshots differ.
    /// </summary>
    private static Dictionary<string, string> Recording() =>
        App.Store.Keys.ToDictionary(k => k, k => App.Store.KindOf(k) + App.Store.GetString(k, "") + App.Store.GetInt(k, 0));

    [Fact]
    public void A_done_mission_shows_the_badges_drops_the_banner_and_tells_the_bridge()
    {
        // On a fresh table this puts missions 0, 1 and 2 in play, and with none done the badges
        // stay hidden.
        _kontrola.PodesiMisije();
        Assert.All(_badges, b => Assert.False(b.ActiveSelf));

        _brojac.IspunjenZadatak(Jednom - 1, 1, Jednom - 1);
        Step();

        Assert.All(_badges, b => Assert.True(b.ActiveSelf));
        Assert.Equal("Spusta", _banner.CurrentStateName);
        // The message carries the mission's index, 0, and not the -1 that was passed in.
        Assert.Equal(new[] { "IspunioMisiju: 0" }, _most.messages);
        // The banner returns by itself once its time is over; the extra 0.2 seconds let the change
        // of state finish.
        StepSeconds(MissionsBuilder.BannerSeconds + 0.2);
        Assert.Equal("Gore", _banner.CurrentStateName);
    }

    [Fact]
    public void Without_the_panel_the_banner_or_the_bridge_a_done_mission_is_still_saved()
    {
        _kontrola.GameObject.SetActive(false);
        _banner.GameObject.SetActive(false);
        _most.GameObject.SetActive(false);
        // The controller is switched off here, so the mission is put in play through the counter
        // alone.
        Active(Jednom);

        _brojac.IspunjenZadatak(Jednom - 1, 1, 0);

        Assert.True(_brojac.DaLiJeIspunjenaMisija(Jednom));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    // ---- the missions in play ----

    public static TheoryData<string, int[], int[], bool, bool, int[]> Igra => new()
    {
        { "a fresh table", new int[0], new int[0], false, false, new[] { Jednom, Sum, Different } },
        { "collecting frees a place", new[] { Jednom }, new int[0], false, false, new[] { Sum, Different, Both } },
        { "a done reward keeps its place", new[] { Sum }, new[] { Jednom }, false, false, new[] { Jednom, Different, Both } },
        { "no video: its mission waits outside", new[] { Jednom, Sum, Different }, new int[0], false, false, new[] { Both, Once2, Last } },
        { "with a video it plays", new[] { Jednom, Sum, Different }, new int[0], true, false, new[] { Both, Once2, Video } },
        { "the tutorial's mission while it runs", new[] { Jednom, Sum, Different, Video }, new int[0], false, true, new[] { Both, Once2, Tutorijal } },
        { "a done tutorial mission after it", new[] { Jednom, Sum, Different }, new[] { Tutorijal }, false, false, new[] { Both, Once2, Tutorijal } },
        { "two left", new[] { Jednom, Sum, Different, Both, Once2, Video }, new int[0], false, false, new[] { Last } },
    };

    [Theory]
    [MemberData(nameof(Igra))]
    public void The_first_three_uncollected_missions_that_can_be_reported_are_in_play(string _, int[] collected, int[] filled,
        bool video, bool tutorijal, int[] inGame)
    {
        Pokupljeno(collected);
        // Collected missions are marked done too, the state a real collection leaves behind.
        Filled(collected.Concat(filled).ToArray());
        Konstante.imaVideoReklame = video;
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;

        _kontrola.PodesiMisije();

        Assert.Equal(inGame, ActiveInputs());
    }

    /// <summary>
    /// Columns: done missions, collected missions, badges visible. In the last row mission 7 is
    /// done but is not among the three in play (0, 2 and 3), and the badges still show, so the
    /// whole table counts.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], false)]
    [InlineData(new[] { Sum }, new int[0], true)]
    [InlineData(new[] { Sum }, new[] { Sum }, false)]
    [InlineData(new[] { Sum, Last }, new[] { Sum }, true)]
    public void The_badges_show_while_any_done_mission_waits_for_its_reward(int[] filled, int[] collected, bool visible)
    {
        // The badges start in the opposite state, so the test passes only if the controller really
        // sets them.
        foreach (var b in _badges) b.SetActive(!visible);
        Filled(filled);
        Pokupljeno(collected);

        _kontrola.PodesiMisije();

        Assert.All(_badges, b => Assert.Equal(visible, b.ActiveSelf));
    }

    [Fact]
    public void Without_a_counter_the_controller_keeps_the_badges_and_lists_nothing()
    {
        _brojac.GameObject.SetActive(false);
        foreach (var b in _badges) b.SetActive(true);
        // A real column is supplied, so an empty one at the end shows that no list was built and
        // not that there was nowhere to build it.
        _kontrola.sliderHolder = new GameObject("Kolona").Transform;

        _kontrola.PodesiMisije();
        _kontrola.PodesiSveMisije();
        _kontrola.PokupiNagraduZaMisiju(0);

        Assert.Null(_kontrola.achCounter);
        Assert.All(_badges, b => Assert.True(b.ActiveSelf));
        Assert.Equal(0, _kontrola.sliderHolder.ChildCount);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.MissionCollected + 0));
    }

    // ---- collecting ----

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Only_a_done_mission_whose_reward_waits_pays_when_collected(bool filled, bool alreadyCollected, bool pays)
    {
        var balance = new GameObject(CoinsKontroler.ObjectName).AddComponent<CoinsKontroler>();
        Step();
        _kontrola.kontrolaNovcica = balance;
        // The missions are chosen before the marks are written, so mission 1 is in play in each
        // case, even the one already collected.
        _kontrola.PodesiMisije();
        if (filled) Filled(Sum);
        if (alreadyCollected) Pokupljeno(Sum);
        int pre = Konstante.brojDijamanata;

        _kontrola.PokupiNagraduZaMisiju(Sum);
        StepSeconds(0.5);

        // The 4 is the reward of mission 1 in the table above.
        Assert.Equal(pre + (pays ? 4 : 0), Konstante.brojDijamanata);
        // The expected mark equals filled in all three rows: not done leaves none, the second
        // row's collection writes it, and the third had it from the start.
        Assert.Equal(filled, _kontrola.DaLiJePokupioNagradu(Sum));
    }

    [Fact]
    public void The_view_record_reads_the_saved_count()
    {
        // Saved after the counter was built, so the 6 in the record must come from the saved value
        // under the mission's name.
        PlayerPrefs.SetInt("tZbir", 6);

        var e = _brojac.VratiElementeMisije3(Sum);

        Assert.Equal(("tZbir", 10, 6, 4), (e.ime_zadatka, e.brojMisijaKojeTrebaIzvrsiti, e.brojZavrsenihMisija, e.brojDijamanta));
        // The total counts the whole table, including the video and tutorial missions that may not
        // be in play.
        Assert.Equal(8, _brojac.UkupanBrojMisija());
    }
}
