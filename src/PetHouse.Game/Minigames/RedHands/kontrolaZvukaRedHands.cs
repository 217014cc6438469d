using PetHouse.Engine.Audio;
using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>
/// The red hands game's sounds by index: 0 click, 1 how-to click, 2 music, 4 slap, 5 tap, 7 flinch, 8 lock,
/// 9 third minus point, 11 roles swap. Nothing starts while the sound switch is off.
/// </summary>
public sealed class kontrolaZvukaRedHands : Component
{
    public const string ObjectName = "SVIZVUCIRedHads";
    public const int Click = 0, HowToClick = 1, Music = 2, Slap = 4, Tap = 5, Flinch = 7, Lock = 8, ThirdMinus = 9, Swap = 11;

    public AudioSource?[] Zvuci = Array.Empty<AudioSource?>();

    public AudioSource? At(int i) => i >= 0 && i < Zvuci.Length ? Zvuci[i] : null;

    public void PustiZvuk(int i)
    {
        if (!RunFrame.SoundOn || At(i) is not { } s) return;
        if (s.IsPaused) s.Resume();
        else if (!s.IsPlaying) s.Play();
    }

    public void PustiLoop(int i) => PustiZvuk(i);

    public void ZaustaviLoop(int i) => At(i)?.Stop();

    public void ZaustaviZvuk(int i) => At(i)?.Stop();

    public void PuzirajLoop(int i)
    {
        if (At(i) is { IsPlaying: true } s) s.Pause();
    }
}
