using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Sound;

/// <summary>
/// The mute button of a mini-game's pause screen. The pause screens reach the latest one through
/// <see cref="soundButtonInstance"/>; its crossed-out speaker shows while sound is off.
/// </summary>
public sealed class MiniGamesSoundButton : Component
{

    /// <summary>The object of the most recently started mute button; gone with its scene.</summary>
    public static GameObject? soundButtonInstance { get => GameState.Current.MiniGamesSoundButton; set => GameState.Current.MiniGamesSoundButton = value; }

    public GameObject? SoundOFFLabel;

    protected override void OnShown() => SetUpButtonLook();

    protected override void OnStart() => soundButtonInstance = GameObject;

    public void SetUpButtonLook() => SoundOFFLabel?.SetActive(PlayerPrefs.GetInt(SaveKeys.SoundOn, 1) != 1);

    /// <summary>Flips sound on or off for the whole game: the saved switch, the master volume and the mirror flag.</summary>
    public void SoundButtonClicked()
    {
        int fresh = PlayerPrefs.GetInt(SaveKeys.SoundOn, 1) == 1 ? 2 : 1;
        PlayerPrefs.SetInt(SaveKeys.SoundOn, fresh);
        SoundSwitch.Apply(fresh);
        SetUpButtonLook();
    }
}
