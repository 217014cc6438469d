using PetHouse.Engine.Audio;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// The monkeys game's sounds by index: 0 music (its pitch rises with the game), 1 click, 2 shot, 3 hit, 4 game
/// over, 5 shrink, 6 bomb shot, 7 bomb alarm, 8 grow back. A sound already playing is not started again.
/// </summary>
public sealed class kontrolaZvukaMajmuni : Component
{
    public const int Music = 0, Click = 1, Shot = 2, Hit = 3, Over = 4, Shrink = 5, BombShot = 6, Alarm = 7, Grow = 8;

    public AudioSource?[] Zvuci = Array.Empty<AudioSource?>();

    public AudioSource? At(int i) => i >= 0 && i < Zvuci.Length ? Zvuci[i] : null;

    public void PustiZvuk(int i)
    {
        if (At(i) is { IsPlaying: false } s) s.Play();
    }

    public void PustiLoop(int i)
    {
        if (At(i) is not { } s) return;
        if (s.IsPaused) s.Resume();
        else if (!s.IsPlaying) s.Play();
    }

    public void ZaustaviLoop(int i) => At(i)?.Stop();

    public void ZaustaviZvuk(int i) => At(i)?.Stop();

    public void PuzirajLoop(int i)
    {
        if (At(i) is { IsPlaying: true } s) s.Pause();
    }
}
