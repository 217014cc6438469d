using PetHouse.Engine.Audio;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>
/// The smash game's sounds by index: 0 kill, 1 heart lost, 2 sleepy zombie tapped, 3 helmet hit, 4 run over,
/// 5 music, 6 coin, 7 click. Kills and lost hearts start again on every call, so quick taps each sound.
/// </summary>
public sealed class KontrolaZvukaSmash : Component
{
    public const int Kill = 0, Heart = 1, Forbidden = 2, Strong = 3, RunOver = 4, Music = 5, Coin = 6, Click = 7;

    public AudioSource?[] Zvuci = Array.Empty<AudioSource?>();

    protected override void OnStart() => PustiPozadinskuMuziku();

    private AudioSource? At(int i) => i >= 0 && i < Zvuci.Length ? Zvuci[i] : null;

    public void PustiZvuk(int i)
    {
        if (At(i) is not { } s) return;
        if (i is Kill or Heart) s.Play();
        else if (!s.IsPlaying) s.Play();
    }

    public void PustiLoop(int i)
    {
        if (At(i) is { IsPlaying: false } s) s.Play();
    }

    public void ZaustaviLoop(int i) => At(i)?.Stop();

    public void ZaustaviZvuk()
    {
        foreach (var s in Zvuci) s?.Stop();
    }

    public void PustiPozadinskuMuziku()
    {
        if (At(Music) is not { } s) return;
        if (s.IsPaused) s.Resume();
        else if (!s.IsPlaying) s.Play();
    }

    public void PauzirajPozadinskuMuziku()
    {
        if (At(Music) is { IsPlaying: true } s) s.Pause();
    }
}
