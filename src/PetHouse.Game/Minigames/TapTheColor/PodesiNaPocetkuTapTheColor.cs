using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.TapTheColor;

/// <summary>
/// The how-to screen of tap-the-colour: shown on every entry from the menu (leaving deletes its key), skipped on
/// a restart. A tap anywhere closes it and lets the game begin.
/// </summary>
public sealed class PodesiNaPocetkuTapTheColor : Component
{
    public const string Key = SaveKeys.TapTheColourTutorial;

    public GameObject? glavniEkran;

    private bool _waiting;

    protected override void OnStart()
    {
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
        if (!PlayerPrefs.HasKey(Key))
        {
            PlayerPrefs.SetString(Key, "sss");
            _waiting = true;
            return;
        }
        Otvori();
    }

    protected override void OnUpdate()
    {
        if (_waiting && Input.GetMouseButtonUp(0)) Otvori();
    }

    private void Otvori()
    {
        _waiting = false;
        GameObject.SetActive(false);
        glavniEkran?.SetActive(true);
    }
}
