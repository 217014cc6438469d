using PetHouse.Engine.Input;
using PetHouse.Engine.Storage;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Dialogs.Common;

namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>
/// Leaving on the nights the clock skips or repeats an hour: the reminders are planned, and the quit dialog's
/// "Yes" saves and quits, whatever the planning meets.
/// </summary>
public class ClockChangeTests
{
    /// <summary>Central European time: 02:00 becomes 03:00 on the last Sunday of March, 03:00 becomes 02:00 in October.</summary>
    public static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone("pethouse summer time",
        TimeSpan.FromHours(1), "summer time test", "standard", "summer", new[]
        {
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        });

    // UTC instants: the hour before the skip (local 01:00 to 02:00, 29 March 2026), its last minute, and the
    // repeated hour's first and second pass (local 02:30, 25 October 2026).
    public static TheoryData<DateTime> Nights => new()
    {
        new DateTime(2026, 3, 29, 0, 10, 0, DateTimeKind.Utc),
        new DateTime(2026, 3, 29, 0, 59, 30, DateTimeKind.Utc),
        new DateTime(2026, 10, 25, 0, 30, 0, DateTimeKind.Utc),
        new DateTime(2026, 10, 25, 1, 30, 0, DateTimeKind.Utc),
    };

    [Theory]
    [MemberData(nameof(Nights))]
    public void Yes_in_the_quit_dialog_saves_plans_the_reminders_and_quits_on_a_night_the_clock_changes(DateTime utc)
    {
        // A tired pet: the tired reminder is planned a minute on, the spacing an hour after that.
        using var house = new LivingRoomScene(utcStart: utc.AddSeconds(-5), zone: SummerTimeZone,
            beforeLoad: () => PetHouse.Game.Shell.Prefs.PlayerPrefs.SetFloat("EnergijaSpavacaSoba", 5f));
        house.Host.Key(Key.Back);
        house.Host.StepSeconds(1.6);
        Assert.True(house.Host.Tap(QuitDiajalog.YesButton));
        house.Host.StepSeconds(1);

        Assert.True(house.Runtime.HasQuit);
        Assert.Equal(0, house.Runtime.ErrorCount);
        var saved = new KeyValueStore(house.Folder);
        Assert.Equal(5f, saved.GetFloat("EnergijaSpavacaSoba"), 0.5f);
        var host = (PetHouse.Engine.Host.RecordingHostActivity)house.Host.Host;
        var planned = RemindersTest.HostCode(host.Calls);
        Assert.Contains(KontrolaNotifikacija.IdTired, planned.Keys);
        Assert.Contains(KontrolaNotifikacija.IdWeek, planned.Keys);
        Assert.All(planned.Values, r => Assert.True(r.Seconds >= KontrolaNotifikacija.ShortestWaiting, $"reminder {r.Id} in {r.Seconds} s"));
    }

    // Local wall-clock times and the UTC instant each stands for.
    [Theory]
    [InlineData("2026-03-29 01:30:00", "2026-03-29 00:30:00")] // before the skip
    [InlineData("2026-03-29 02:30:00", "2026-03-29 01:30:00")] // inside the skipped hour: 03:30 summer time
    [InlineData("2026-03-29 03:30:00", "2026-03-29 01:30:00")]
    [InlineData("2026-10-25 02:30:00", "2026-10-25 00:30:00")] // repeated: the first pass
    [InlineData("2026-10-25 03:30:00", "2026-10-25 02:30:00")]
    public void A_local_time_converts_to_one_instant_even_in_a_skipped_or_repeated_hour(string local, string utc)
    {
        using var test = new GameTest(zone: SummerTimeZone);
        var at = DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), KontrolaNotifikacija.LocalToUtc(at));
    }
}
