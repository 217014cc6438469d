namespace PetHouse.Engine.Core;

/// <summary>Where the date and time of day come from: the system, or a clock that a test sets by hand.</summary>
public interface IClockSource
{
    DateTime UtcNow { get; }
    TimeZoneInfo LocalZone { get; }
}

public sealed class SystemClockSource : IClockSource
{
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}

/// <summary>A clock that stands still until it is moved; the headless host moves it by each frame's delta.</summary>
public sealed class ManualClockSource(DateTime utcStart, TimeZoneInfo? zone = null) : IClockSource
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);
    public TimeZoneInfo LocalZone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public void Advance(TimeSpan by) => UtcNow += by;
}

/// <summary>
/// The calendar time that the game sees: needs, sleep, rewards and reminders all read it, so tests and scripts can
/// move it (<see cref="Move"/>) without touching the machine's clock.
/// </summary>
public sealed class GameClock
{
    public GameClock(IClockSource source) => Source = source;

    public IClockSource Source { get; set; }

    /// <summary>Added to the source's time: what "clock +HOURS" moves.</summary>
    public TimeSpan Offset { get; private set; }

    public DateTime UtcNow => DateTime.SpecifyKind(Source.UtcNow + Offset, DateTimeKind.Utc);
    public TimeZoneInfo LocalZone => Source.LocalZone;

    /// <summary>The local wall-clock time in the game's time zone (kind Unspecified: convert through this clock, not the machine's zone).</summary>
    public DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalZone), DateTimeKind.Unspecified);

    public DateTime Today => Now.Date;

    public TimeSpan UtcOffset => LocalZone.GetUtcOffset(UtcNow);

    public void Move(TimeSpan by) => Offset += by;

    /// <summary>
    /// The UTC time of a local wall-clock time. A time the clocks skip (the hour lost when summer time starts) is
    /// the moment the gap ends, so 02:30 in a gap from 02:00 to 03:00 comes at 03:00 and times keep their order. A
    /// time that comes twice (the hour repeated when summer time ends) is its second coming.
    /// </summary>
    public DateTime ToUtc(DateTime localWallClock)
    {
        var local = DateTime.SpecifyKind(localWallClock, DateTimeKind.Unspecified);
        var zone = LocalZone;
        if (zone.IsInvalidTime(local))
        {
            // Gaps end on a whole minute and last hours at most.
            var minute = new DateTime(local.Ticks - local.Ticks % TimeSpan.TicksPerMinute, DateTimeKind.Unspecified);
            for (int step = 0; step <= 24 * 60 && zone.IsInvalidTime(local); step++)
            {
                if (minute > DateTime.MaxValue.AddMinutes(-1)) break;
                minute = minute.AddMinutes(1);
                local = minute;
            }
            if (zone.IsInvalidTime(local)) return DateTime.SpecifyKind(local - zone.BaseUtcOffset, DateTimeKind.Utc);
        }
        return TimeZoneInfo.ConvertTimeToUtc(local, zone);
    }

    public DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), LocalZone), DateTimeKind.Unspecified);
}

/// <summary>The running game's calendar clock, for game code.</summary>
public static class Clock
{
    private static GameClock C => GameRuntime.Current.Clock;

    public static DateTime Now => C.Now;
    public static DateTime UtcNow => C.UtcNow;
    public static DateTime Today => C.Today;
    public static TimeZoneInfo LocalZone => C.LocalZone;
    public static DateTime ToUtc(DateTime local) => C.ToUtc(local);
    public static DateTime ToLocal(DateTime utc) => C.ToLocal(utc);
}
