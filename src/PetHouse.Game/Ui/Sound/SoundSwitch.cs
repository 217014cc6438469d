using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Sound;

/// <summary>The sound switch every scene applies at its start: <see cref="Shell.Prefs.SaveKeys.SoundOn"/> 1 is sound on, anything else off.</summary>
public static class SoundSwitch
{
    public static void Apply(int muzikaOn)
    {
        bool on = muzikaOn == 1;
        PetHouse.Engine.Audio.AudioOut.MasterVolume = on ? 1f : 0f;
        Shell.Konstante.muzika = on;
    }

    public static void ApplySaved() => Apply(Shell.Prefs.PlayerPrefs.GetInt(Shell.Prefs.SaveKeys.SoundOn, 1));
}
