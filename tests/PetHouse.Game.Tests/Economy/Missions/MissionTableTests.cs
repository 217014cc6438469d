using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>The mission table against every report the game makes: each one lands on a row that its reports can finish.</summary>
public class MissionTableTests : GameTest
{
    /// <summary>
    /// Every mission report of the game: mission number, the amount of one typical report (a run's score or coins
    /// for score missions), and the subtasks it is reported with.
    /// </summary>
    public static TheoryData<int, int, int[]> Izvestaji()
    {
        var d = new TheoryData<int, int, int[]>();
        void Add(int m, int kolicina = 1, params int[] back) => d.Add(m, kolicina, back.Length == 0 ? new[] { m } : back);
        Add(-1, 1, 1); // the tutorial reports subtask 1
        foreach (int m in new[] { 0, 1, 2, 3, 4, 5, 7, 8, 10, 11, 13, 14, 15, 16, 17, 18, 20, 22, 23, 26, 27, 28, 29, 30, 31, 32,
                     33, 34, 35, 38, 39, 40, 41, 42, 43, 44, 45, 46, 48, 49, 50, 52, 53, 55, 56, 57, 59, 61, 64, 66, 67, 68, 70, 71,
                     72, 74, 75, 76, 77, 78, 80, 81, 82, 83, 85, 86, 88, 89, 90, 93, 95, 96, 97, 98 })
            Add(m);
        Add(6, 10); Add(9, 30); Add(36, 30); Add(60, 30); Add(79, 30); Add(65, 10); // watch-out and zombie scores, zombie coins
        Add(12, 10); Add(62, 10); // chickens caught
        Add(19, 15); Add(94, 15); Add(99, 15); // flappy distance
        Add(21, 600); Add(37, 600); Add(51, 600); Add(69, 600); Add(92, 600); Add(24, 15); // jump points and coins
        Add(25, 10); Add(47, 5); Add(63, 3); Add(84, 10); Add(91, 10);
        Add(54, 1, 1, 2, 3); Add(58, 1, 1, 2, 3, 4); Add(73, 1, 1, 2, 3, 4); Add(87, 1, 1, 2, 3);
        return d;
    }

    private static AchCounter Brojac() => new GameObject(AchCounter.ObjectName).AddComponent<AchCounter>(a => a.spisakZadataka = MissionTable.Build());

    [Fact]
    public void The_table_has_a_row_for_each_mission_from_minus_1_to_99_in_entry_order_named_by_its_entry()
    {
        var list = MissionTable.Build();

        Assert.Equal(Enumerable.Range(-1, 101), MissionTable.Rows.Select(r => r.Mission));
        // ...and the list of reports below names each of them once.
        Assert.Equal(Enumerable.Range(-1, 101), Izvestaji().Select(x => (int)x[0]).OrderBy(m => m));
        Assert.Equal(101, list.Count);
        Assert.Equal(Enumerable.Range(0, 101), list.Select(z => z.xmlBrojZaImeMisije));
        Assert.Equal(101, XmlTexts.InputCount(XmlTexts.Misije, Languages.Engleski));
        Assert.All(list, z => Assert.False(string.IsNullOrWhiteSpace(XmlTexts.Tekst(XmlTexts.Misije, z.xmlBrojZaImeMisije))));
    }

    [Fact]
    public void Progress_keys_are_unique_and_no_subtask_marker_of_one_mission_is_the_key_of_another()
    {
        var keys = MissionTable.Rows.Select(r => r.Kljuc).ToArray();

        Assert.Equal(keys.Length, keys.Distinct().Count());
        Assert.All(keys, k => Assert.Matches("^[A-Za-z][A-Za-z0-9]*$", k));
        // A marker is a key followed by digits: no key may be another key followed by digits.
        Assert.DoesNotContain(keys, k => keys.Any(o => o != k && k.StartsWith(o, StringComparison.Ordinal) && k[o.Length..].All(char.IsDigit)));
        Assert.DoesNotContain(keys, k => k.StartsWith(SaveKeys.MissionDone) || k.StartsWith(SaveKeys.MissionCollected) ||
                                                  k == SaveKeys.Coins || k == SaveKeys.Diamonds);
    }

    [Fact]
    public void Each_row_has_a_target_of_at_least_1_once_only_rows_exactly_1_and_a_reward_a_child_can_spend()
    {
        Assert.All(MissionTable.Rows, r =>
        {
            Assert.InRange(r.Target, 1, 20000);
            if (r.Kind == MissionKind.Jednom) Assert.Equal(1, r.Target);
            Assert.InRange(r.Dijamanti, 2, 10);
            Assert.False(string.IsNullOrWhiteSpace(r.Report));
        });
    }

    [Theory]
    [MemberData(nameof(Izvestaji))]
    public void Each_mission_the_game_reports_is_finished_by_its_own_reports_within_fifty(int mission, int kolicina, int[] subtasks)
    {
        var brojac = Brojac();
        int n = mission + 1;
        var red = MissionTable.Rows[n];
        brojac.PodesiAktivnuMisiju(n);
        Assert.Equal(subtasks.Length > 1, red.Kind == MissionKind.Different);
        if (red.Kind == MissionKind.Different) Assert.Equal(subtasks.Length, red.Target);

        int report = 0;
        while (!brojac.DaLiJeIspunjenaMisija(n) && report < 100)
        {
            brojac.IspunjenZadatak(mission, kolicina, subtasks[report % subtasks.Length]);
            report++;
        }

        Assert.True(brojac.DaLiJeIspunjenaMisija(n), $"mission {mission} not done after {report} reports");
        // At most fifty: a few runs for events that come many times in one (snake food, platforms, shots).
        Assert.InRange(report, 1, 50);
        Assert.Equal(red.Target, PlayerPrefs.GetInt(red.Kljuc));
    }

    [Fact]
    public void Only_the_video_tutorial_and_not_yet_reportable_missions_are_held_out_of_play()
    {
        var wait = MissionTable.Rows.Where(r => r.Availability != MissionAvailability.Always).Select(r => (r.Mission, r.Availability));

        Assert.Equal(new[]
        {
            (-1, MissionAvailability.OnlyInTutorial), (8, MissionAvailability.OnlyWithVideo),
            (33, MissionAvailability.OnlyWithVideo), (40, MissionAvailability.NotInGameYet), (66, MissionAvailability.OnlyWithVideo),
            (86, MissionAvailability.NotInGameYet), (89, MissionAvailability.OnlyWithVideo),
        }, wait);
    }
}
