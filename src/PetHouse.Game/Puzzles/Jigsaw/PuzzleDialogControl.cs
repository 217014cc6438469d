using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>The jigsaw's settings dialog, in both scenes: the sound switch and the easy/hard switch.</summary>
public sealed class PuzzleDialogControl : Component
{
    public const int GameBuildIndex = 18;

    public GameObject? SoundOFFLabel, SoundONLabel, ModeEasyLabel, ModeHardLabel;

    protected override void OnShown() => PodesiIzgled();

    public void PodesiIzgled()
    {
        bool soundOn = PlayerPrefs.GetInt(SaveKeys.SoundOn, 1) == 1;
        SoundONLabel?.SetActive(soundOn);
        SoundOFFLabel?.SetActive(!soundOn);
        bool hard = PlayerPrefs.GetInt(SaveKeys.PuzzleMode, 0) != 0;
        ModeHardLabel?.SetActive(hard);
        ModeEasyLabel?.SetActive(!hard);
    }

    public void SoundButtonClicked()
    {
        int fresh = PlayerPrefs.GetInt(SaveKeys.SoundOn, 1) == 1 ? 2 : 1;
        PlayerPrefs.SetInt(SaveKeys.SoundOn, fresh);
        SoundSwitch.Apply(fresh);
        PodesiIzgled();
    }

    /// <summary>Easy to hard and back; on the game page the board is built again at once with the other columns.</summary>
    public void ModeButtonClicked()
    {
        PlayerPrefs.SetInt(SaveKeys.PuzzleMode, PlayerPrefs.GetInt(SaveKeys.PuzzleMode, 0) == 0 ? 1 : 0);
        PlayerPrefs.Save();
        PodesiIzgled();
        var scenes = GameRuntime.Current.Scenes;
        if (scenes.Active.BuildIndex == GameBuildIndex) scenes.Load(GameBuildIndex);
    }
}
