using PetHouse.Engine.Audio;

namespace PetHouse.Game.Ui.Sound;

/// <summary>
/// Pauses the background music while its screen is shown and lets it play on when the screen goes, except on an
/// end screen ("KrajEkran"), after which the music stays paused.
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
        // Screens also hide while their scene is torn down; the music may already be gone then.
        if (pozadinskaMuz is { IsActiveAndEnabled: true }) pozadinskaMuz.Play();
    }
}
