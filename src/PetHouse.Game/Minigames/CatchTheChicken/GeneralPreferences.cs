using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The game's own preferences, read once when the scene is made: the worlds unlocked (kept for the level mode)
/// and the language, which the scene's texts are told to apply.
/// </summary>
public sealed class GeneralPreferences : Component
{
    public const string LanguageReceiver = "xmlParser";
    public const int Worlds = 8;

    public List<int> unlockedWorlds = new();
    public string currentLanguage = Languages.Engleski;

    protected override void OnCreated()
    {
        unlockedWorlds = new List<int>();
        if (PlayerPrefs.HasKey(SaveKeys.ChickenStartedBefore))
        {
            currentLanguage = PlayerPrefs.GetString(SaveKeys.Language, Languages.Engleski);
            GameObject.Find(LanguageReceiver)?.SendMessage("ChangeLanguage", null, MessageReceiver.Required);
            for (int w = 0; w < Worlds; w++)
                if (PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ChickenWorldUnlocked, w))) unlockedWorlds.Add(w);
            currentLanguage = PlayerPrefs.GetString(SaveKeys.Language, Languages.Engleski);
            return;
        }
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ChickenWorldUnlocked, 0), "aaa");
        unlockedWorlds.Add(0);
        PlayerPrefs.SetString(SaveKeys.ChickenStartedBefore, "aaa");
        PlayerPrefs.Save();
    }
}
