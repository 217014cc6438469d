using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Notifications;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>Which reminders one leave schedules, with which ids, delays and texts.</summary>
public class ScheduleTests : RemindersTest
{
    public enum NeedRecord { Fun, Glad, Toilet, Cleanliness, Teeth, Rest }

    /// <summary>Sets one need so that it comes first: its meter and its period (cleanliness takes twice the toilet's).</summary>
    private void Set(NeedRecord need, float meter, int period)
    {
        switch (need)
        {
            case NeedRecord.Fun: Meters.fun = (int)meter; Meters.periodFun = period; break;
            case NeedRecord.Glad: Meters.glad = (int)meter; Meters.periodGlad = period; break;
            case NeedRecord.Toilet: Meters.toilet = (int)meter; Meters.periodToilet = period; break;
            case NeedRecord.Cleanliness: Meters.cleanliness = (int)meter; Meters.periodToilet = period; break;
            case NeedRecord.Teeth: Meters.teeth = (int)meter; break;
            case NeedRecord.Rest:
                Konstante.spavaAvatar = true;
                Meters.sleep = meter;
                Meters.periodSleep = period;
                break;
        }
    }

    // Wednesday 11 March 2026, Friday 13, Saturday 14, Sunday 15; local times.
    [Theory]
    [InlineData("2026-03-11 10:00:00", NeedRecord.Glad, 10, 300, 114, 3000)] // morning, inside the day
    [InlineData("2026-03-14 14:00:00", NeedRecord.Glad, 36, 100, 114, 3600)] // a Saturday is a day like any other
    [InlineData("2026-03-11 10:00:00", NeedRecord.Toilet, 49, 200, 115, 9800)]
    [InlineData("2026-03-11 10:00:00", NeedRecord.Cleanliness, 25, 200, 111, 10000)] // cleanliness drops at half the toilet's pace
    [InlineData("2026-03-11 10:00:00", NeedRecord.Teeth, 2, 0, 110, 7200)] // teeth: a point an hour
    [InlineData("2026-03-11 20:30:00", NeedRecord.Glad, 72, 100, 114, 45000)] // due 22:30: 9:00 the next morning
    [InlineData("2026-03-11 07:10:00", NeedRecord.Toilet, 18, 100, 115, 6600)] // due 7:40: 9:00 the same morning
    [InlineData("2026-03-11 23:30:00", NeedRecord.Teeth, 1, 0, 110, 34200)] // late night, due 0:30: 9:00
    [InlineData("2026-03-13 21:30:00", NeedRecord.Glad, 100, 100, 114, 41400)] // Friday night: 9:00 on Saturday
    [InlineData("2026-03-11 21:50:00", NeedRecord.Glad, 18, 100, 114, 41400)] // due 22:20 within the hour: 9:20 the next morning
    [InlineData("2026-03-11 10:00:00", NeedRecord.Fun, 100, 1080, 0, 108000)] // due 16:00 tomorrow: then, not at 9:00
    [InlineData("2026-03-11 03:00:00", NeedRecord.Teeth, 20, 0, 110, 108000)] // due 23:00: 9:00 after it, not this morning
    [InlineData("2026-03-11 10:00:00", NeedRecord.Toilet, 0, 200, 115, 60)] // an empty meter: at least a minute
    [InlineData("2026-03-15 08:59:59", NeedRecord.Toilet, 0, 200, 115, 60)] // a second before the day opens
    [InlineData("2026-03-11 10:00:00", NeedRecord.Toilet, -5, 200, 115, 60)] // a meter below 0 counts as 0
    [InlineData("2026-03-11 10:00:00", NeedRecord.Rest, 40.7f, 9, 112, 531)] // asleep: (100 - 40, fraction dropped) x 9
    [InlineData("2026-03-11 23:00:00", NeedRecord.Rest, 0f, 9, 112, 36000)] // rested at 23:15: 9:00
    public void The_need_reminder_has_the_needs_id_text_and_delay(string leaves, NeedRecord need, float meter, int period,
        int id, int seconds)
    {
        Set(need, meter, period);

        Leave(leaves);

        var prvi = Scheduled()[0];
        if (id == 0) Assert.Contains(prvi.Id, IdFun);
        else Assert.Equal(id, prvi.Id);
        Assert.Equal(seconds, prvi.Seconds);
        HasTextForId(prvi);
    }

    [Theory]
    [InlineData(new[] { NeedRecord.Glad, NeedRecord.Toilet }, 114)]
    [InlineData(new[] { NeedRecord.Toilet, NeedRecord.Fun }, 115)]
    [InlineData(new[] { NeedRecord.Fun, NeedRecord.Cleanliness }, 0)]
    [InlineData(new[] { NeedRecord.Cleanliness, NeedRecord.Teeth }, 111)]
    [InlineData(new[] { NeedRecord.Teeth, NeedRecord.Toilet, NeedRecord.Cleanliness, NeedRecord.Fun, NeedRecord.Glad }, 114)]
    public void Needs_due_at_the_same_time_go_hunger_toilet_fun_cleanliness_teeth(NeedRecord[] equal, int id)
    {
        // Each need named is due in 3600 s; the others far later.
        Meters.periodToilet = 1800;
        foreach (var p in equal)
        {
            switch (p)
            {
                case NeedRecord.Glad: Meters.glad = 1; Meters.periodGlad = 3600; break;
                case NeedRecord.Toilet: Meters.toilet = 2; break;
                case NeedRecord.Fun: Meters.fun = 1; Meters.periodFun = 3600; break;
                case NeedRecord.Cleanliness: Meters.cleanliness = 1; break;
                case NeedRecord.Teeth: Meters.teeth = 1; break;
            }
        }

        Leave("2026-03-11 10:00:00");

        var prvi = Scheduled()[0];
        Assert.Equal(3600, prvi.Seconds);
        if (id == 0) Assert.Contains(prvi.Id, IdFun);
        else Assert.Equal(id, prvi.Id);
    }

    [Theory]
    [InlineData(10_000_000, true)] // 100 x 10,000,000 = 1,000,000,000 s: still a candidate
    [InlineData(10_000_001, false)] // beyond it: no need reminder at all
    public void A_need_more_than_a_billion_seconds_away_gets_no_reminder(int period, bool scheduled)
    {
        Meters.teeth = Meters.cleanliness = 300_000; // beyond it as well
        Meters.periodGlad = Meters.periodToilet = Meters.periodFun = period;

        Leave("2026-03-11 10:00:00");

        var ids = Scheduled().Select(p => p.Id).ToList();
        Assert.Equal(scheduled ? 3 : 2, ids.Count);
        Assert.Equal(new[] { 108, 107 }, ids.TakeLast(2));
    }

    [Fact]
    public void A_tired_awake_pet_gets_four_reminders_in_order_need_tired_week_evening()
    {
        Meters.sleep = 9.9f;
        Set(NeedRecord.Glad, 10, 300);

        Leave("2026-03-11 10:00:00");

        var scheduled = Scheduled();
        Assert.Equal(new[] { 114, 113, 108, 107 }, scheduled.Select(p => p.Id));
        Assert.Equal(new[] { 3000, 60, 604800, 39600 }, scheduled.Select(p => p.Seconds));
        Assert.All(scheduled, HasTextForId);
        // The old reminders go first, before any new one.
        Assert.Equal(KontrolaNotifikacija.CancelMessage, Host.Calls[0].Method);
    }

    [Theory]
    [InlineData(10f, false, "2026-03-11 10:00:00", 0)] // not below 10
    [InlineData(9.9f, true, "2026-03-11 10:00:00", 0)] // asleep: it rests already
    [InlineData(0f, false, "2026-03-11 10:00:00", 60)]
    [InlineData(0f, false, "2026-03-11 23:00:00", 36060)] // at night it waits for 9:01
    public void The_tired_reminder_needs_a_low_sleep_meter_and_an_awake_pet(float sleep, bool sleeps, string leaves, int seconds)
    {
        Meters.sleep = sleep;
        Konstante.spavaAvatar = sleeps;

        Leave(leaves);

        var tired = Scheduled().Where(p => p.Id == 113).ToList();
        if (seconds == 0) Assert.Empty(tired);
        else Assert.Equal(seconds, Assert.Single(tired).Seconds);
    }

    [Theory]
    [InlineData("2026-03-11 10:00:45", 39600)] // the seconds of the minute are not counted
    [InlineData("2026-03-11 20:59:30", 60)]
    [InlineData("2026-03-11 21:00:00", 43200)] // from 21:00 on: 9:00 the next morning
    [InlineData("2026-03-11 21:59:00", 39660)]
    [InlineData("2026-03-11 23:45:10", 33300)]
    [InlineData("2026-03-12 00:30:00", 73800)] // after midnight: 21:00 of that day
    [InlineData("2026-03-14 09:00:00", 43200)] // Saturday morning
    public void The_evening_reminder_comes_at_21_or_the_next_morning_at_9(string leaves, int seconds)
    {
        Leave(leaves);

        var evening = Scheduled().Single(p => p.Id == 107);
        Assert.Equal(seconds, evening.Seconds);
        Assert.Equal(Engleski(14), evening.Tekst);
    }

    [Theory]
    [InlineData("2026-03-11 10:00:00")]
    [InlineData("2026-03-11 23:30:00")] // it is not moved into the day
    [InlineData("2026-03-15 08:00:00")]
    public void The_week_later_reminder_is_always_seven_days_away(string leaves)
    {
        Leave(leaves);

        Assert.Equal(new ReminderRecord(108, 604800, Engleski(15)), Scheduled().Single(p => p.Id == 108));
    }

    [Theory]
    [InlineData(NeedRecord.Fun, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(NeedRecord.Glad, new[] { 6, 7 })]
    [InlineData(NeedRecord.Teeth, new[] { 12, 13 })]
    public void A_need_with_several_texts_draws_each_of_them_with_its_id(NeedRecord need, int[] tekstovi)
    {
        Set(need, 10, 300);
        var seen = new HashSet<(string, int)>();
        for (int i = 0; i < 200; i++)
        {
            Host.Clear();
            Leave("2026-03-11 10:00:00");
            var p = Scheduled()[0];
            seen.Add((p.Tekst, p.Id));
        }

        var expected = tekstovi.Select(e => (Engleski(e), TextsForId.Single(t => t.Value.Contains(e)).Key));
        Assert.Equal(expected.ToHashSet(), seen);
    }

    [Fact]
    public void The_snapshot_copies_the_meters_and_derives_cleanliness_and_teeth_periods()
    {
        Meters.fun = 11; Meters.glad = 22; Meters.toilet = 33; Meters.cleanliness = 44; Meters.teeth = 55; Meters.sleep = 66.5f;
        Meters.periodFun = 7; Meters.periodGlad = 8; Meters.periodToilet = 9; Meters.periodSleep = 10;

        Leave("2026-03-11 10:00:00");

        var k = Kontrola;
        Assert.Equal((11, 22, 33, 44, 55, 66.5f), (k.energijaDnevnaSoba, k.energijaKuhinjaSoba, k.energijaKupatiloSoba,
            k.trenutnaVrednostCistoce, k.trenutnaVrednostCistoceZuba, k.energijaSpavacaSoba));
        Assert.Equal((7, 8, 9, 10, 18, 3600), (k.sekundeZaSmanjenjeDnevna, k.sekundeZaSmanjenjeKuhinja,
            k.sekundeZaSmanjenjeKupatilo, k.sekundeZaPovecanjeSpavaca, k.sekundeZaSmanjenjeCistoce, k.sekundeZaSmanjenjeZubi));
    }

    [Fact]
    public void Without_a_link_the_scheduler_finds_the_meters_and_without_meters_it_still_schedules_week_and_evening()
    {
        Kontrola.kontrolEnergija = null;
        Set(NeedRecord.Glad, 10, 300);
        Leave("2026-03-11 10:00:00");
        Assert.Equal(new[] { 114, 108, 107 }, Scheduled().Select(p => p.Id));

        Host.Clear();
        GameObject.DestroyImmediate(Meters.GameObject);
        Leave("2026-03-11 10:00:00");
        Assert.Equal(new[] { 108, 107 }, Scheduled().Select(p => p.Id));
    }
}
