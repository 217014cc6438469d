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

    public DateTime ToUtc(DateTime localWallClock) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(localWallClock, DateTimeKind.Unspecified), LocalZone);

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
