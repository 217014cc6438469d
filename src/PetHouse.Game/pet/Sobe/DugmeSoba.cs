using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Pet;

/// <summary>A room button of the HUD: an active and an inactive look, and the bar of its need.</summary>
public sealed class DugmeSoba : Component
{
    public TextRenderer? energijaText, energijaText1;
    public GameObject? AktivnoDugme, NeAktivnoDugme;
    public FilledImage? progressFillImage;

    public void PodesiStanjeDugmeta(bool arg) { }

    public void PodesiProgress(float prog) { }
}
