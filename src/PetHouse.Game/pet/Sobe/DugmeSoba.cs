using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Potrebe;

namespace PetHouse.Game.Pet;

/// <summary>A room button of the HUD: an active and an inactive look, and the bar of its need with its per-cent labels.</summary>
public sealed class DugmeSoba : Component, IPokazujePotrebu
{
    public TextRenderer? energijaText, energijaText1;
    public GameObject? AktivnoDugme, NeAktivnoDugme;
    public FilledImage? progressFillImage;

    /// <summary>The bar's colours from empty to full, evenly spaced; none leaves the bar's own colour.</summary>
    public Color[] gradColor = Array.Empty<Color>();

    /// <summary>The active look while its room is on screen, the inactive one otherwise.</summary>
    public void PodesiStanjeDugmeta(bool arg)
    {
        AktivnoDugme?.SetActive(arg);
        NeAktivnoDugme?.SetActive(!arg);
    }

    /// <summary>The need, 0 to 100: the bar's fill and colour and both labels ("57 %").</summary>
    public void PodesiProgress(float prog)
    {
        prog = Math.Clamp(prog, 0f, 100f);
        string tekst = MathF.Round(prog, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + " %";
        if (energijaText != null) energijaText.Text = tekst;
        if (energijaText1 != null) energijaText1.Text = tekst;
        if (progressFillImage == null) return;
        if (gradColor.Length > 0) progressFillImage.Color = Boja(prog / 100f);
        progressFillImage.FillAmount = prog / 100f;
    }

    private Color Boja(float t)
    {
        if (gradColor.Length == 1) return gradColor[0];
        float mesto = t * (gradColor.Length - 1);
        int i = Math.Min((int)mesto, gradColor.Length - 2);
        return Color.Lerp(gradColor[i], gradColor[i + 1], mesto - i);
    }
}
