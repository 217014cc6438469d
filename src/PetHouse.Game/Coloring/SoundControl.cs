using PetHouse.Engine.Audio;
using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Coloring;

/// <summary>The coloring book's sounds by number; each plays only while the sound setting is on and is not restarted while it plays.</summary>
public sealed class SoundControl : Component
{
    public const string ObjectName = "Sounds";
    public const int Click = 0, Fill = 1, Erase = 3, Music = 4, Refused = 5, Opens = 6, Celebration = 8, BrushLoop = 9, WaterLoop = 10;

    public List<AudioSource?> Sounds = new();

    public void PustiZvuk(int index)
    {
        if (!RunFrame.SoundOn || Source(index) is not { } s || s.IsPlaying) return;
        s.Play();
    }

    public void PustiLoop(int index) => PustiZvuk(index);

    public void ZaustaviZvuk(int index) => Source(index)?.Stop();

    public void ZaustaviLoop(int index) => ZaustaviZvuk(index);

    private AudioSource? Source(int index) =>
        index >= 0 && index < Sounds.Count && Sounds[index] is { IsAlive: true } s ? s : null;
}
