using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>The spacing from the previous leave's last reminder, and the day's hours every spaced reminder keeps.</summary>
public class GapAndWindowTests : RemindersTest
{
    private const string Noon = "2026-03-11 10:00:00";

    private void Write(string kljuc, int? minutes)
    {
        if (minutes is int m) PlayerPrefs.SetString(kljuc, StoredTime.Encode(Clock.UtcNow.AddMinutes(m)));
    }

    private DateTime Read(string kljuc) => StoredTime.Read(kljuc);

    // The saved bar B, entry time E and last reminder L, in minutes from now (null: not saved); a reminder 10 min away.
    [Theory]
    [InlineData(null, null, null, 600, 70, 10)] // the first reminder ever: no bar yet
    [InlineData(60, -30, 20, 600, 70, 10)] // back before the last one was due: no spacing
    [InlineData(60, -30, -40, 3600, 120, 60)] // the last one came before the player was back: an hour after it
    [InlineData(5, -30, -40, 600, 70, 10)] // the bar lies before the reminder: it keeps its time
    [InlineData(60, null, -40, 3600, 120, 60)] // no entry time reads as now
    [InlineData(60, -30, null, 600, 70, 10)] // no last reminder reads as now
    public void A_spaced_reminder_waits_for_the_bar_only_when_the_last_one_came_before_the_player_returned(
        int? zabrana, int? ulaz, int? last, int seconds, int newBan, int newLast)
    {
        Now(Noon);
        var now = Clock.Now;
        Write(SaveKeys.NotificationBan, zabrana);
        Write(SaveKeys.EntryTime, ulaz);
        Write(SaveKeys.LastNotification, last);

        Kontrola.ZakaziFinalnuNotifikaciju(11, 600, 115);

        Assert.Equal(new ReminderRecord(115, seconds, Engleski(11)), Assert.Single(Scheduled()));
        Assert.Equal(now.AddMinutes(newBan), Read(SaveKeys.NotificationBan));
        Assert.Equal(now.AddMinutes(newLast), Read(SaveKeys.LastNotification));
    }

    [Theory]
    [InlineData("2026-03-11 21:30:00", 45, 42300)] // spaced to 22:15: 9:15 the next morning
    [InlineData("2026-03-11 23:50:00", 20, 33600)] // spaced to 0:10: 9:10
    [InlineData("2026-03-11 07:00:00", 30, 9000)] // spaced to 7:30: 9:30 the same morning
    [InlineData("2026-03-11 20:00:00", 100, 6000)] // spaced to 21:40: it stays
    public void A_spaced_time_outside_the_day_moves_to_nine_keeping_its_minutes(string now, int zabrana, int seconds)
    {
        Now(now);
        Write(SaveKeys.NotificationBan, zabrana);
        Write(SaveKeys.EntryTime, -30);
        Write(SaveKeys.LastNotification, -40);

        Kontrola.ZakaziFinalnuNotifikaciju(11, 60, 115);

        Assert.Equal(seconds, Assert.Single(Scheduled()).Seconds);
        // The spacing keeps the time before it was moved into the day.
        Assert.Equal(Clock.Now.AddMinutes(zabrana), Read(SaveKeys.LastNotification));
    }

    [Theory]
    [InlineData("2026-03-11 10:20:00", 2400)] // back after the 10:10 reminder: the next one waits for 11:10
    [InlineData("2026-03-11 10:05:00", 600)] // back before it came: no waiting
    public void Leaving_again_soon_after_a_reminder_came_spaces_the_next_one_an_hour(string back, int seconds)
    {
        Meters.toilet = 3;
        Meters.periodToilet = 200;
        Now(Noon);
        Runtime.SetPaused(true);
        Assert.Equal(600, Scheduled()[0].Seconds);

        Now(back);
        Runtime.SetPaused(false);
        Now("2026-03-11 10:30:00");
        Host.Clear();
        Runtime.SetPaused(true);

        var need = Scheduled()[0];
        Assert.Equal(115, need.Id);
        Assert.Equal(seconds, need.Seconds);
    }

    [Fact]
    public void The_reminders_of_one_leave_are_not_spaced_against_each_other()
    {
        Meters.sleep = 0f;
        Meters.glad = 1;
        Meters.periodGlad = 120;

        Leave(Noon);

        Assert.Equal(new[] { 120, 60 }, Scheduled().Take(2).Select(p => p.Seconds));
    }

    [Fact]
    public void A_need_reminder_comes_inside_the_day_never_before_the_need_and_at_most_a_night_after_it()
    {
        long[] needs = { 0, 59, 61, 1799, 3600, 5 * 3600, 13 * 3600 + 17, 20 * 3600, 30 * 3600, 47 * 3600 + 59, 3 * 86400 + 123 };
        var lose = new List<string>();
        // Leave times all round the clock, a little over every half hour, with odd seconds.
        for (int minute = 0; minute < 24 * 60; minute += 37)
        {
            var now = Lokalno("2026-03-11 00:00:00").AddMinutes(minute).AddSeconds(minute % 60);
            foreach (long need in needs)
            {
                PlayerPrefs.DeleteKey(SaveKeys.NotificationBan);
                Host.Clear();
                Meters.toilet = need == 0 ? 0 : 1;
                Meters.periodToilet = (int)Math.Max(1, need);
                Now(now);
                Kontrola.ZakaziSveNotifikacije();

                var p = Scheduled()[0];
                var when = now.AddSeconds(p.Seconds);
                var earliest = now.AddSeconds(Math.Max(need, KontrolaNotifikacija.ShortestWaiting));
                bool inDay = when.TimeOfDay >= TimeSpan.FromHours(9) && when.TimeOfDay < TimeSpan.FromHours(22);
                if (p.Id != 115 || !inDay || when < earliest || when - earliest > TimeSpan.FromHours(11))
                    lose.Add($"left {now:HH:mm:ss}, need in {need} s: reminder {p.Id} at {when:dd HH:mm:ss}");
            }
        }
        Assert.Empty(lose);
    }
}
