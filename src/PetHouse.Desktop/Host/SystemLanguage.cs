using System.Globalization;

namespace PetHouse.Desktop.Host;

/// <summary>The device language as one of the game's 26 language names.</summary>
public static class SystemLanguage
{
    public const string Fallback = "Engleski";

    // ISO 639 language codes to the game's names; Norwegian has three codes, Indonesian an old one.
    private static readonly Dictionary<string, string> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "Engleski", ["fr"] = "Francuski", ["es"] = "Spanski", ["ru"] = "Ruski", ["pt"] = "Portugalski",
        ["de"] = "Nemacki", ["ar"] = "Arapski", ["nl"] = "Holandski", ["tr"] = "Turski", ["da"] = "Danski",
        ["it"] = "Italijanski", ["vi"] = "Vijetnamski", ["ms"] = "Malezijski", ["id"] = "Indonezanski",
        ["in"] = "Indonezanski", ["th"] = "Tajlandski", ["pl"] = "Poljski", ["sr"] = "Srpski", ["hr"] = "Hrvatski",
        ["zh"] = "Kineski", ["nb"] = "Norveski", ["nn"] = "Norveski", ["no"] = "Norveski", ["sv"] = "Svedski",
        ["ja"] = "Japanski", ["cs"] = "Ceski", ["ko"] = "Koreanski", ["hu"] = "Madjarski", ["ro"] = "Rumunski",
    };

    /// <summary>The system's language now: the UI culture, then <c>LANG</c>.</summary>
    public static string Detect() => Resolve(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable("LANG"));

    /// <summary>
    /// The first of the UI culture and the <c>LANG</c> value ("sr_RS.UTF-8") that names a language the game has;
    /// <see cref="Fallback"/> when neither does (the invariant culture and "C" name none).
    /// </summary>
    public static string Resolve(CultureInfo? uiCulture, string? lang) =>
        FromName(uiCulture?.Name) ?? FromName(lang) ?? Fallback;

    /// <summary>The game's name for a culture or locale name ("pt-BR", "nb_NO.UTF-8", "zh-Hans"), or null.</summary>
    public static string? FromName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        string code = name.Trim();
        int end = code.IndexOfAny(new[] { '-', '_', '.', '@' });
        if (end >= 0) code = code[..end];
        return ByCode.GetValueOrDefault(code);
    }
}
