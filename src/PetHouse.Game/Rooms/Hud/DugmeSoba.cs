using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Needs;
namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// A room button of the HUD (living room, kitchen, bathroom, bedroom, fur): an active look while its room is on
/// screen and an inactive one otherwise, and the bar of its need with two per-cent labels. It keeps whatever was
/// last written to it; only the rooms change its look and only the need meters its bar.
/// </summary>
public sealed class DugmeSoba : Component, INeedDisplay
{
    public TextRenderer? energijaText, energijaText1;
    public GameObject? AktivnoDugme, NeAktivnoDugme;
    public FilledImage? progressFillImage;

    /// <summary>The bar's colour from an empty need (0) to a full one (1); none leaves the bar's own colour.</summary>
    public NeedGradient? gradColor;

    public void PodesiStanjeDugmeta(bool arg)
    {
        AktivnoDugme?.SetActive(arg);
        NeAktivnoDugme?.SetActive(!arg);
    }

    /// <summary>The need, 0 to 100 (clamped): the bar's fill and colour, and both labels reading, say, "57 %".</summary>
    public void PodesiProgress(float prog)
    {
        if (progressFillImage != null) progressFillImage.FillAmount = 0f;
        prog = Math.Clamp(prog, 0f, 100f);
        string tekst = Tekst(prog);
        if (energijaText != null) energijaText.Text = tekst;
        if (energijaText1 != null) energijaText1.Text = tekst;
        if (progressFillImage == null) return;
        if (gradColor != null) progressFillImage.Color = gradColor.Evaluate(prog / 100f);
        progressFillImage.FillAmount = prog / 100f;
    }

    /// <summary>The label of a need: the whole number nearest (a half goes to the even one), a blank and the per-cent sign.</summary>
    public static string Tekst(float prog) =>
        MathF.Round(prog, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + " %";
}
