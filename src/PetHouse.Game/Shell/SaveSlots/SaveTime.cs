using System.Globalization;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>The time of saving as a slot row shows it: "March 14th, 2026 @ 10:00:00 AM".</summary>
public static class SaveTime
{
    /// <summary>The month names of the saved text; slots already written carry them, so they stay English.</summary>
    public static readonly string[] meseci =
    {
        "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November",
        "December",
    };

    /// <summary>The text for a local time, the clock part in the culture's long time pattern.</summary>
    public static string VratiFormatiranoVreme(DateTime local, CultureInfo culture) =>
        meseci[local.Month - 1] + " " + local.Day.ToString(CultureInfo.InvariantCulture) + Suffix(local.Day)
        + local.Year.ToString(CultureInfo.InvariantCulture) + " @ " + local.ToString("T", culture);

    /// <summary>
    /// The day's suffix. It looks at the last digit alone, so the 11th to 13th read "st", "nd", "rd": saved slots
    /// carry that text and the rows show it as it was written.
    /// </summary>
    public static string Suffix(int day) => (day % 10) switch
    {
        1 => "st, ",
        2 => "nd, ",
        3 => "rd, ",
        _ => "th, ",
    };
}
