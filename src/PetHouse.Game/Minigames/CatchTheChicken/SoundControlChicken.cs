using PetHouse.Engine.Audio;
using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>The game's sound bank by index; a sound asked for again while it plays starts over.</summary>
public sealed class SoundControlChicken : Component
{
    public AudioSource?[] sfxSounds = Array.Empty<AudioSource?>();
    public GameObject?[] bckMusic = Array.Empty<GameObject?>();

    public void PustiZvuk(int index)
    {
        if (!RunFrame.SoundOn || index < 0 || index >= sfxSounds.Length || sfxSounds[index] is not { } source) return;
        if (source.IsPlaying)
        {
            Log.Info("pusta zvuk: " + index);
            source.Stop();
        }
        source.Play();
    }

    public void EnableBackgroundMusic(int index)
    {
        if (RunFrame.SoundOn && bckMusic.Length > 0) bckMusic[0]?.SetActive(true);
    }
}
