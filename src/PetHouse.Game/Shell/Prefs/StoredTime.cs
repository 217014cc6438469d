using System.Globalization;

namespace PetHouse.Game.Shell.Prefs;

/// <summary>
/// Points in time as the game saves them: the decimal text of a signed 64-bit code whose top bit marks a local
/// time and whose low 62 bits are the instant in 100-nanosecond ticks since 0001-01-01 UTC. Local times are
/// therefore negative numbers. Reading turns the instant back into the game clock's local time, so a value
/// written in one time zone and read in another keeps its instant.
/// </summary>
public static class StoredTime
{
    private const long LocalFlag = unchecked((long)0x8000000000000000UL);
    private const long TicksMask = 0x3FFFFFFFFFFFFFFFL;
    private const long TwoToThe62 = 0x4000000000000000L;

    /// <summary>The code of an instant, as text.</summary>
    public static string Encode(DateTime utc)
    {
        long u = DateTime.SpecifyKind(utc, DateTimeKind.Utc).Ticks;
        if (u < 0) u += TwoToThe62;
        return (u | LocalFlag).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The code of the game clock's current time, as text.</summary>
    public static string NowText() => Encode(Clock.UtcNow);

    /// <summary>
    /// The local time a code stands for. Text that is not a code is logged and read as <paramref name="fallbackLocal"/>
    /// (a damaged save must not stop a screen).
    /// </summary>
    public static DateTime Decode(string text, DateTime fallbackLocal)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long code))
        {
            Log.Warning($"saved time \"{text}\" is not a time code; using the current time instead");
            return fallbackLocal;
        }
        if ((code & LocalFlag) == 0)
        {
            long ticks = code & TicksMask;
            return ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Unspecified) : fallbackLocal;
        }
        long u = code & TicksMask;
        if (u > TwoToThe62 - TimeSpan.TicksPerDay) u -= TwoToThe62;
        if (u < DateTime.MinValue.Ticks || u > DateTime.MaxValue.Ticks)
        {
            Log.Warning($"saved time \"{text}\" is out of range; using the current time instead");
            return fallbackLocal;
        }
        var utc = new DateTime(u, DateTimeKind.Utc);
        long local = u + Clock.LocalZone.GetUtcOffset(utc).Ticks;
        if (local < 0) local += TimeSpan.TicksPerDay;
        if (local > DateTime.MaxValue.Ticks) return fallbackLocal;
        return new DateTime(local, DateTimeKind.Unspecified);
    }

    /// <summary>Reads a saved point in time; a missing or damaged key reads as now.</summary>
    public static DateTime Read(string key) => Decode(PlayerPrefs.GetString(key, NowText()), Clock.Now);

    /// <summary>Saves the current time under <paramref name="key"/>.</summary>
    public static void WriteNow(string key) => PlayerPrefs.SetString(key, NowText());

    /// <summary>How long ago a saved time was, as local time now minus the local time read.</summary>
    public static TimeSpan Since(string key) => Clock.Now - Read(key);
}
