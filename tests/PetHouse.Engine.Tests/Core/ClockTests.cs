using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class ClockTests
{
    // Summer time as in central Europe: +1 h, +2 h from the last Sunday of March at 02:00 to the last Sunday of
    // October at 03:00. Built here, so the test needs no time-zone data on the machine.
    private static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1),
        "Test summer time", "Test standard", "Test summer", new[]
        {
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        });

    private static GameClock ClockAt(DateTime utc) => new(new ManualClockSource(utc, SummerTimeZone));

    [Theory]
    // an ordinary winter and summer time
    [InlineData("2026-01-10 12:00", "2026-01-10 11:00")]
    [InlineData("2026-07-10 12:00", "2026-07-10 10:00")]
    // the hour skipped on 29 March 2026: the moment the clocks jump, 03:00 local
    [InlineData("2026-03-29 01:59", "2026-03-29 00:59")]
    [InlineData("2026-03-29 02:00", "2026-03-29 01:00")]
    [InlineData("2026-03-29 02:30:15", "2026-03-29 01:00")]
    [InlineData("2026-03-29 02:59", "2026-03-29 01:00")]
    [InlineData("2026-03-29 03:00", "2026-03-29 01:00")]
    [InlineData("2026-03-29 03:01", "2026-03-29 01:01")]
    // the hour repeated on 25 October 2026: its second coming
    [InlineData("2026-10-25 02:30", "2026-10-25 01:30")]
    public void Local_times_skipped_or_repeated_by_summer_time_convert_without_throwing(string local, string expectedUtc)
    {
        var clock = ClockAt(new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc));
        var utc = clock.ToUtc(DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(DateTime.Parse(expectedUtc, System.Globalization.CultureInfo.InvariantCulture), utc);
        Assert.Equal(DateTimeKind.Utc, utc.Kind);
    }

    [Fact]
    public void Every_minute_of_a_summer_time_night_converts_there_and_back_in_order()
    {
        var clock = ClockAt(new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc));
        foreach (var night in new[] { new DateTime(2026, 3, 28, 22, 0, 0), new DateTime(2026, 10, 24, 22, 0, 0) })
        {
            DateTime last = DateTime.MinValue;
            for (int minute = 0; minute < 8 * 60; minute++)
            {
                var local = night.AddMinutes(minute);
                var utc = clock.ToUtc(local);
                Assert.True(utc >= last, $"{local} went back in time");
                last = utc;
                if (!SummerTimeZone.IsInvalidTime(local)) Assert.Equal(local, clock.ToLocal(utc));
            }
        }
    }
}
