using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Localisation;

/// <summary>The 26 language names, in their fixed order: each is a saved <see cref="Shell.Prefs.SaveKeys.Language"/> value and a resource file name.</summary>
public static class Languages
{
    public const string Engleski = "Engleski";
    public const string Arapski = "Arapski";
    public const string Tajlandski = "Tajlandski";

    public static readonly string[] ImenaLok =
    {
        "Engleski", "Francuski", "Spanski", "Ruski", "Portugalski", "Nemacki", "Arapski", "Holandski", "Turski",
        "Danski", "Italijanski", "Vijetnamski", "Malezijski", "Indonezanski", "Tajlandski", "Poljski", "Srpski",
        "Hrvatski", "Kineski", "Norveski", "Svedski", "Japanski", "Ceski", "Koreanski", "Madjarski", "Rumunski",
    };

    public static bool IsLanguage(string? name) => name != null && Array.IndexOf(ImenaLok, name) >= 0;

    public static int IndexOf(string name) => Array.IndexOf(ImenaLok, name);

    /// <summary>The current language: the saved <see cref="Shell.Prefs.SaveKeys.Language"/>, or English when none (or a foreign value) is stored.</summary>
    public static string Current
    {
        get
        {
            string stored = Shell.Prefs.PlayerPrefs.GetString(Shell.Prefs.SaveKeys.Language, Engleski);
            return IsLanguage(stored) ? stored : Engleski;
        }
    }
}
