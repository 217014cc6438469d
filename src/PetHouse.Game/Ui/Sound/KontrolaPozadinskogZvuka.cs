using PetHouse.Engine.Audio;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Ui.Sound;

/// <summary>
/// Pauses the background music while its screen is shown and lets it play on when the screen goes, except on an
/// end screen ("KrajEkran"), after which the music stays paused. With the sound switched off it stays paused too,
/// as every other music start of the game does, so that switching sound on later does not bring back a tune the
/// player never heard start.
/// </summary>
public sealed class KontrolaPozadinskogZvuka : Component
{
    public const string KrajEkran = "KrajEkran";

    public AudioSource? pozadinskaMuz;

    protected override void OnShown()
    {
        if (pozadinskaMuz is { IsAlive: true }) pozadinskaMuz.Pause();
    }

    protected override void OnHidden()
    {
        if (Name == KrajEkran) return;
        if (PlayerPrefs.GetInt(SaveKeys.SoundOn, 1) != 1) return;
        // Screens also hide while their scene is torn down; the music may already be gone then.
        if (pozadinskaMuz is { IsActiveAndEnabled: true }) pozadinskaMuz.Play();
    }
}
