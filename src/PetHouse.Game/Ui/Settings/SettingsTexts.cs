using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Ui.Settings;

/// <summary>
/// The interface entries the settings, language, how-to and credits panels show, and how a panel writes one:
/// read afresh in the stored language each time the panel opens, in the Thai font for Thai.
/// </summary>
public static class SettingsTexts
{
    public const int Title = 305, Sound = 306, Reminders = 307, Language = 308, HowTo = 309, ChooseLanguage = 310,
        HowToBody = 311, Credits = 314, CreditsBody = 316, LegalAndSupport = 0, PrivacyPolicy = 1, Help = 2, Privacy = 3,
        ContactUs = 4, SaveGame = 5, LoadGame = 6, PrivacyIntro = 150;

    /// <summary>The partners' names on the privacy page, in the order of <see cref="PrivacyEkran.Partners"/>.</summary>
    public static readonly int[] PartnerNames = { 134, 135, 136, 139, 148, 149 };

    /// <summary>The save slots' art: the slot cards and the save and load icons.</summary>
    public const string SlotsArt = "Art/Settings/slots";

    /// <summary>Each language's own name, in the order of <see cref="Languages.ImenaLok"/>.</summary>
    public static readonly string[] DisplayNames =
    {
        "English", "Français", "Español", "Pусский", "Português", "Deutsch", "العربية", "Nederlands", "Türk", "Danske",
        "Italiano", "Việt", "Melayu", "Indonesia", "ภาษาไทย", "Polish", "Srpski", "Hrvatski", "漢語", "Norwegian",
        "Swedish", "日本語", "Czech", "한국어", "Hungarian", "Romanian",
    };

    /// <summary>A language's own name as drawn: Arabic shaped, Thai in its font.</summary>
    public static void WriteName(TextRenderer text, int language)
    {
        string name = DisplayNames[language];
        string jezik = Languages.ImenaLok[language];
        text.Text = jezik == Languages.Arapski ? ArabicShaper.Shape(name) : name;
        text.Font = jezik == Languages.Tajlandski ? FontPar.LoadThai() : null;
    }

    /// <summary>Writes entry <paramref name="entry"/> in the stored language onto a text.</summary>
    public static void Write(TextRenderer? text, int entry)
    {
        if (text == null) return;
        text.Text = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, entry);
        text.Font = Languages.Current == Languages.Tajlandski ? FontPar.LoadThai() : null;
    }

    /// <summary>The texts of a panel and the entries they show, written again each time it opens.</summary>
    public sealed class Labels
    {
        private readonly List<(TextRenderer Text, int Entry)> _labels = new();

        public void Add(TextRenderer text, int entry) => _labels.Add((text, entry));

        public void WriteAll()
        {
            foreach (var (text, entry) in _labels) Write(text, entry);
        }
    }
}
