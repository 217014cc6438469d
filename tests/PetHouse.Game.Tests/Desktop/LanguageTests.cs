/*
 * Checks how SystemLanguage.Resolve turns a UI culture and a LANG value into one of the game's
 * language names. The Cultures table feeds a test that resolves a row from the culture and again
 * from LANG, and a second test compares the table's names with Languages.ImenaLok. The last test
 * covers the order of the two sources and the fall back to Engleski.
 */
using System.Globalization;
using PetHouse.Desktop.Host;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Desktop;

public class LanguageTests
{
    public static TheoryData<string, string> Cultures => new()
    {
        { "en-US", "Engleski" }, { "fr-FR", "Francuski" }, { "es-MX", "Spanski" }, { "ru-RU", "Ruski" },
        { "pt-BR", "Portugalski" }, { "de-AT", "Nemacki" }, { "ar-EG", "Arapski" }, { "nl-BE", "Holandski" },
        { "tr-TR", "Turski" }, { "da-DK", "Danski" }, { "it-IT", "Italijanski" }, { "vi-VN", "Vijetnamski" },
        { "ms-MY", "Malezijski" }, { "id-ID", "Indonezanski" }, { "th-TH", "Tajlandski" }, { "pl-PL", "Poljski" },
        { "sr-Latn-RS", "Srpski" }, { "hr-HR", "Hrvatski" }, { "zh-Hans-CN", "Kineski" }, { "zh-TW", "Kineski" },
        { "nb-NO", "Norveski" }, { "nn-NO", "Norveski" }, { "no", "Norveski" }, { "sv-SE", "Svedski" },
        { "ja-JP", "Japanski" }, { "cs-CZ", "Ceski" }, { "ko-KR", "Koreanski" }, { "hu-HU", "Madjarski" },
        { "ro-RO", "Rumunski" },
    };

    [Theory]
    [MemberData(nameof(Cultures))]
    public void A_system_culture_maps_to_the_games_language_name(string culture, string expected)
    {
        // With lang null the culture has to give the answer by itself. The second call turns the
        // sources round: pt-BR becomes pt_BR.UTF-8 beside the invariant culture.
        Assert.Equal(expected, SystemLanguage.Resolve(new CultureInfo(culture), lang: null));
        // The same language from LANG alone, as a C locale leaves it.
        Assert.Equal(expected, SystemLanguage.Resolve(CultureInfo.InvariantCulture, culture.Replace('-', '_') + ".UTF-8"));
    }

    [Fact]
    public void The_table_reaches_each_of_the_26_names_and_only_those()
    {
        // The set folds repeated names: 29 rows, with Kineski twice and Norveski three times,
        // leave 26. A language added to ImenaLok needs a row in Cultures or this fails.
        var reached = Cultures.Select(row => (string)row[1]).ToHashSet();
        Assert.Equal(Languages.ImenaLok.ToHashSet(), reached);
    }

    [Theory]
    [InlineData("fi-FI", "de_DE.UTF-8", "Nemacki")]    // a culture the game lacks: LANG decides
    [InlineData("ja-JP", "fr_FR.UTF-8", "Japanski")]   // the UI culture comes first
    [InlineData("", "sr_RS@latin", "Srpski")]          // a locale with a modifier
    [InlineData("", "C", "Engleski")]
    [InlineData("", "POSIX", "Engleski")]
    [InlineData("", null, "Engleski")]
    [InlineData("fi-FI", "el_GR.UTF-8", "Engleski")]   // nothing fits
    public void The_ui_culture_then_LANG_decide_and_English_is_the_rest(string culture, string? lang, string expected)
    {
        // An empty culture stands for the invariant one, which names no language, so those rows
        // rest on lang.
        var ui = culture.Length == 0 ? CultureInfo.InvariantCulture : new CultureInfo(culture);
        Assert.Equal(expected, SystemLanguage.Resolve(ui, lang));
    }
}
