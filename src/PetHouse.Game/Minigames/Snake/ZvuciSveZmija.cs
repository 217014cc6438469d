using PetHouse.Engine.Audio;
namespace PetHouse.Game.Minigames.Snake;

/// <summary>The snake's sound bank, played by index; an index without a sound is silent.</summary>
public sealed class ZvuciSveZmija : Component
{
    public AudioSource?[] zvuciSvi = Array.Empty<AudioSource?>();

    public void PustiZvuk(int index)
    {
        if (index >= 0 && index < zvuciSvi.Length) zvuciSvi[index]?.Play();
    }
}
