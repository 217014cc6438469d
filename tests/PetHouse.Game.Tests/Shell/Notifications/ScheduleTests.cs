using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Notifications;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>Which reminders one leave schedules, with which ids, delays and texts.</summary>
public class ScheduleTests : RemindersTest
{
    public enum NeedRecord { Zabava, Glad, Toalet, Cistoca, Zubi, Odmor }

    /// <summary>Sets one need so that it comes first: its meter and its period (cleanliness takes twice the toilet's).</summary>
    private void Postavi(NeedRecord potreba, float merac, int period)
    {
        switch (potreba)
        {
            case NeedRecord.Zabava: Meraci.zabava = (int)merac; Meraci.periodZabava = period; break;
            case NeedRecord.Glad: Meraci.glad = (int)merac; Meraci.periodGlad = period; break;
            case NeedRecord.Toalet: Meraci.toalet = (int)merac; Meraci.periodToalet = period; break;
            case NeedRecord.Cistoca: Meraci.cistoca = (int)merac; Meraci.periodToalet = period; break;
            case NeedRecord.Zubi: Meraci.zubi = (int)merac; break;
            case NeedRecord.Odmor:
                Konstante.spavaAvatar = true;
                Meraci.spavanje = merac;
                Meraci.periodSpavanje = period;
                break;
        }
    }

    // Wednesday 11 March 2026, Friday 13, Saturday 14, Sunday 15; local times.
    [Theory]
    [InlineData("2026-03-11 10:00:00", NeedRecord.Glad, 10, 300, 114, 3000)] // morning, inside the day
    [InlineData("2026-03-14 14:00:00", NeedRecord.Glad, 36, 100, 114, 3600)] // a Saturday is a day like any other
    [InlineData("2026-03-11 10:00:00", NeedRecord.Toalet, 49, 200, 115, 9800)]
    [InlineData("2026-03-11 10:00:00", NeedRecord.Cistoca, 25, 200, 111, 10000)] // cleanliness drops at half the toilet's pace
    [InlineData("2026-03-11 10:00:00", NeedRecord.Zubi, 2, 0, 110, 7200)] // teeth: a point an hour
    [InlineData("2026-03-11 20:30:00", NeedRecord.Glad, 72, 100, 114, 45000)] // due 22:30: 9:00 the next morning
    [InlineData("2026-03-11 07:10:00", NeedRecord.Toalet, 18, 100, 115, 6600)] // due 7:40: 9:00 the same morning
    [InlineData("2026-03-11 23:30:00", NeedRecord.Zubi, 1, 0, 110, 34200)] // late night, due 0:30: 9:00
    [InlineData("2026-03-13 21:30:00", NeedRecord.Glad, 100, 100, 114, 41400)] // Friday night: 9:00 on Saturday
    [InlineData("2026-03-11 21:50:00", NeedRecord.Glad, 18, 100, 114, 41400)] // due 22:20 within the hour: 9:20 the next morning
    [InlineData("2026-03-11 10:00:00", NeedRecord.Zabava, 100, 1080, 0, 108000)] // due 16:00 tomorrow: then, not at 9:00
    [InlineData("2026-03-11 03:00:00", NeedRecord.Zubi, 20, 0, 110, 108000)] // due 23:00: 9:00 after it, not this morning
    [InlineData("2026-03-11 10:00:00", NeedRecord.Toalet, 0, 200, 115, 60)] // an empty meter: at least a minute
    [InlineData("2026-03-15 08:59:59", NeedRecord.Toalet, 0, 200, 115, 60)] // a second before the day opens
    [InlineData("2026-03-11 10:00:00", NeedRecord.Toalet, -5, 200, 115, 60)] // a meter below 0 counts as 0
    [InlineData("2026-03-11 10:00:00", NeedRecord.Odmor, 40.7f, 9, 112, 531)] // asleep: (100 - 40, fraction dropped) x 9
    [InlineData("2026-03-11 23:00:00", NeedRecord.Odmor, 0f, 9, 112, 36000)] // rested at 23:15: 9:00
    public void The_need_reminder_has_the_needs_id_text_and_delay(string napusta, NeedRecord potreba, float merac, int period,
        int id, int sekunde)
    {
        Postavi(potreba, merac, period);

        Napusti(napusta);

        var prvi = Zakazani()[0];
        if (id == 0) Assert.Contains(prvi.Id, IdZabave);
        else Assert.Equal(id, prvi.Id);
        Assert.Equal(sekunde, prvi.Sekunde);
        ImaTekstZaId(prvi);
    }

    [Theory]
    [InlineData(new[] { NeedRecord.Glad, NeedRecord.Toalet }, 114)]
    [InlineData(new[] { NeedRecord.Toalet, NeedRecord.Zabava }, 115)]
    [InlineData(new[] { NeedRecord.Zabava, NeedRecord.Cistoca }, 0)]
    [InlineData(new[] { NeedRecord.Cistoca, NeedRecord.Zubi }, 111)]
    [InlineData(new[] { NeedRecord.Zubi, NeedRecord.Toalet, NeedRecord.Cistoca, NeedRecord.Zabava, NeedRecord.Glad }, 114)]
    public void Needs_due_at_the_same_time_go_hunger_toilet_fun_cleanliness_teeth(NeedRecord[] jednake, int id)
    {
        // Each need named is due in 3600 s; the others far later.
        Meraci.periodToalet = 1800;
        foreach (var p in jednake)
        {
            switch (p)
            {
                case NeedRecord.Glad: Meraci.glad = 1; Meraci.periodGlad = 3600; break;
                case NeedRecord.Toalet: Meraci.toalet = 2; break;
                case NeedRecord.Zabava: Meraci.zabava = 1; Meraci.periodZabava = 3600; break;
                case NeedRecord.Cistoca: Meraci.cistoca = 1; break;
                case NeedRecord.Zubi: Meraci.zubi = 1; break;
            }
        }

        Napusti("2026-03-11 10:00:00");

        var prvi = Zakazani()[0];
        Assert.Equal(3600, prvi.Sekunde);
        if (id == 0) Assert.Contains(prvi.Id, IdZabave);
        else Assert.Equal(id, prvi.Id);
    }

    [Theory]
    [InlineData(10_000_000, true)] // 100 x 10,000,000 = 1,000,000,000 s: still a candidate
    [InlineData(10_000_001, false)] // beyond it: no need reminder at all
    public void A_need_more_than_a_billion_seconds_away_gets_no_reminder(int period, bool zakazan)
    {
        Meraci.zubi = Meraci.cistoca = 300_000; // beyond it as well
        Meraci.periodGlad = Meraci.periodToalet = Meraci.periodZabava = period;

        Napusti("2026-03-11 10:00:00");

        var ids = Zakazani().Select(p => p.Id).ToList();
        Assert.Equal(zakazan ? 3 : 2, ids.Count);
        Assert.Equal(new[] { 108, 107 }, ids.TakeLast(2));
    }

    [Fact]
    public void A_tired_awake_pet_gets_four_reminders_in_order_need_tired_week_evening()
    {
        Meraci.spavanje = 9.9f;
        Postavi(NeedRecord.Glad, 10, 300);

        Napusti("2026-03-11 10:00:00");

        var zakazani = Zakazani();
        Assert.Equal(new[] { 114, 113, 108, 107 }, zakazani.Select(p => p.Id));
        Assert.Equal(new[] { 3000, 60, 604800, 39600 }, zakazani.Select(p => p.Sekunde));
        Assert.All(zakazani, ImaTekstZaId);
        // The old reminders go first, before any new one.
        Assert.Equal(KontrolaNotifikacija.OtkaziPoruka, Host.Calls[0].Method);
    }

    [Theory]
    [InlineData(10f, false, "2026-03-11 10:00:00", 0)] // not below 10
    [InlineData(9.9f, true, "2026-03-11 10:00:00", 0)] // asleep: it rests already
    [InlineData(0f, false, "2026-03-11 10:00:00", 60)]
    [InlineData(0f, false, "2026-03-11 23:00:00", 36060)] // at night it waits for 9:01
    public void The_tired_reminder_needs_a_low_sleep_meter_and_an_awake_pet(float spavanje, bool spava, string napusta, int sekunde)
    {
        Meraci.spavanje = spavanje;
        Konstante.spavaAvatar = spava;

        Napusti(napusta);

        var umoran = Zakazani().Where(p => p.Id == 113).ToList();
        if (sekunde == 0) Assert.Empty(umoran);
        else Assert.Equal(sekunde, Assert.Single(umoran).Sekunde);
    }

    [Theory]
    [InlineData("2026-03-11 10:00:45", 39600)] // the seconds of the minute are not counted
    [InlineData("2026-03-11 20:59:30", 60)]
    [InlineData("2026-03-11 21:00:00", 43200)] // from 21:00 on: 9:00 the next morning
    [InlineData("2026-03-11 21:59:00", 39660)]
    [InlineData("2026-03-11 23:45:10", 33300)]
    [InlineData("2026-03-12 00:30:00", 73800)] // after midnight: 21:00 of that day
    [InlineData("2026-03-14 09:00:00", 43200)] // Saturday morning
    public void The_evening_reminder_comes_at_21_or_the_next_morning_at_9(string napusta, int sekunde)
    {
        Napusti(napusta);

        var vece = Zakazani().Single(p => p.Id == 107);
        Assert.Equal(sekunde, vece.Sekunde);
        Assert.Equal(Engleski(14), vece.Tekst);
    }

    [Theory]
    [InlineData("2026-03-11 10:00:00")]
    [InlineData("2026-03-11 23:30:00")] // it is not moved into the day
    [InlineData("2026-03-15 08:00:00")]
    public void The_week_later_reminder_is_always_seven_days_away(string napusta)
    {
        Napusti(napusta);

        Assert.Equal(new ReminderRecord(108, 604800, Engleski(15)), Zakazani().Single(p => p.Id == 108));
    }

    [Theory]
    [InlineData(NeedRecord.Zabava, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(NeedRecord.Glad, new[] { 6, 7 })]
    [InlineData(NeedRecord.Zubi, new[] { 12, 13 })]
    public void A_need_with_several_texts_draws_each_of_them_with_its_id(NeedRecord potreba, int[] tekstovi)
    {
        Postavi(potreba, 10, 300);
        var vidjeni = new HashSet<(string, int)>();
        for (int i = 0; i < 200; i++)
        {
            Host.Clear();
            Napusti("2026-03-11 10:00:00");
            var p = Zakazani()[0];
            vidjeni.Add((p.Tekst, p.Id));
        }

        var ocekivani = tekstovi.Select(e => (Engleski(e), TekstoviZaId.Single(t => t.Value.Contains(e)).Key));
        Assert.Equal(ocekivani.ToHashSet(), vidjeni);
    }

    [Fact]
    public void The_snapshot_copies_the_meters_and_derives_cleanliness_and_teeth_periods()
    {
        Meraci.zabava = 11; Meraci.glad = 22; Meraci.toalet = 33; Meraci.cistoca = 44; Meraci.zubi = 55; Meraci.spavanje = 66.5f;
        Meraci.periodZabava = 7; Meraci.periodGlad = 8; Meraci.periodToalet = 9; Meraci.periodSpavanje = 10;

        Napusti("2026-03-11 10:00:00");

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
        Postavi(NeedRecord.Glad, 10, 300);
        Napusti("2026-03-11 10:00:00");
        Assert.Equal(new[] { 114, 108, 107 }, Zakazani().Select(p => p.Id));

        Host.Clear();
        GameObject.DestroyImmediate(Meraci.GameObject);
        Napusti("2026-03-11 10:00:00");
        Assert.Equal(new[] { 108, 107 }, Zakazani().Select(p => p.Id));
    }
}
